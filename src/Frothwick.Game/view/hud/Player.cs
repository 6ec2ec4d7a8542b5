/*
 * Start fixes the label and its colour and leaves the placeholder showing; Update then passes on
 * the score and picks which of the two is seen. Parts that are not wired are skipped.
 */
namespace Frothwick.View.Parts;

/// <summary>One side's label and score, or a placeholder while that side does not play.</summary>
public sealed class Player : Component
{
    [Wired]
    public TextUS? Score { get; private set; }

    [Wired]
    private SceneObject? InsertObject { get; set; }

    [Wired]
    private TextUS? PlayerText { get; set; }

    public void Start(int playerIndex)
    {
        SetActive(false);
        PlayerText?.Start(playerIndex == 0 ? TextUS.ColorType.Green : TextUS.ColorType.Blue, Vector2.Right);
        PlayerText?.Update(playerIndex == 0 ? "1UP" : "2UP");
        Score?.Start(TextUS.ColorType.White, Vector2.Left);
    }

    public void Update(uint score, bool active)
    {
        SetActive(active);
        Score?.Update(score);
    }

    private void SetActive(bool active)
    {
        // The placeholder takes the opposite flag, so it and the label with its score are not
        // shown together.
        InsertObject?.SetActive(!active);
        PlayerText?.SceneObject.SetActive(active);
        Score?.SceneObject.SetActive(active);
    }
}
