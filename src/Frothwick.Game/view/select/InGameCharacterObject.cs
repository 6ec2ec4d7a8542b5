/*
 * Shows one character in either of its forms, or nothing at all. The owner passes the whole state
 * to Update each time, and every part is set from it, so no earlier call has to be undone.
 */
namespace Frothwick.View.Parts;

/// <summary>One character of the chooser that follows a continue: its figure and its name sign.</summary>
public sealed class InGameCharacterObject : Component
{
    private static readonly Vector2 PLAYER2_FIGURE_POSITION = new(2, 0);

    [Wired]
    private SceneObject? Signboard { get; set; }

    [Wired]
    private SceneObject? Dragon { get; set; }

    [Wired]
    private SceneObject? Human { get; set; }

    [Wired]
    private SceneObject? DragonName { get; set; }

    [Wired]
    private SceneObject? HumanName { get; set; }

    public void Update(bool isActive, bool isHuman, int playerIndex)
    {
        Signboard?.SetActive(isActive);
        HumanName?.SetActive(isActive && isHuman);
        DragonName?.SetActive(isActive && !isHuman);
        Place(Human, isActive && isHuman, playerIndex);
        Place(Dragon, isActive && !isHuman, playerIndex);
    }

    /// <summary>
    /// Everything stays hidden until the owner's first Update.
    /// </summary>
    protected override void OnCreate() => Update(isActive: false, isHuman: false, playerIndex: 0);

    private static void Place(SceneObject? figure, bool shown, int playerIndex)
    {
        figure?.SetActive(shown);
        // Set both ways, so a figure mirrored for player index 1 is turned back for index 0.
        figure?.IsMirrored = playerIndex == 1;
        figure?.LocalPosition = playerIndex == 1 ? PLAYER2_FIGURE_POSITION : Vector2.Zero;
    }
}
