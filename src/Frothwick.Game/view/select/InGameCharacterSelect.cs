/*
 * Lets one player pick a character before a countdown ends. It has no frame step of its own: the
 * owner calls Initilize, then UpdateInput and UpdateData as time passes, and asks Selected when to
 * take PlayerId. UpdateInput changes the choice, and UpdateData runs the clock and passes the
 * choice to Figures.
 */
using Frothwick.View.Parts;

namespace Frothwick.View;

/// <summary>The chooser that follows a continue: ten seconds in which to step through the characters and take one.</summary>
public sealed class InGameCharacterSelect : Component
{
    private const float SELECT_TIME = 10;
    private const uint CHARACTER_COUNT = 4;

    private static readonly Vector2 TIMER_PLAYER1_POSITION = new(9, 2);
    private static readonly Vector2 TIMER_PLAYER2_POSITION = new(32, 2);
    private static readonly Vector2 CHARACTERS_PLAYER1_POSITION = new(3, 1);
    private static readonly Vector2 CHARACTERS_PLAYER2_POSITION = new(31, 1);
    private static readonly Vector2 STICK_PLAYER1_POSITION = new(7, 2);
    private static readonly Vector2 STICK_PLAYER2_POSITION = new(33, 2);

    private bool isConfirmed;
    private bool isHuman;
    private float timer = SELECT_TIME;

    public uint PlayerId { get; private set; } = 1;

    public int PlayerIndex { get; private set; }

    /// <summary>In the order of the characters' ids.</summary>
    [Wired]
    public InGameCharacterObject[] Figures { get; private set; } = [];

    [Wired]
    private SceneObject? StickSceneNode { get; set; }

    [Wired]
    private SceneObject? CenterObject { get; set; }

    [Wired]
    private SceneObject? RightObject { get; set; }

    [Wired]
    private SceneObject? LeftObject { get; set; }

    [Wired]
    private SceneObject? CharactersSceneNode { get; set; }

    [Wired]
    private SceneObject? TimerSceneNode { get; set; }

    [Wired]
    private TextRoundNumber? TimerNumber { get; set; }

    /// <summary>
    /// Clears the last confirmation and countdown, so the chooser can be used again. The figures
    /// show the new choice only at the next UpdateData.
    /// </summary>
    public void Initilize(uint playerId, int playerIndex, bool isHuman)
    {
        (PlayerId, PlayerIndex, this.isHuman) = (playerId, playerIndex, isHuman);
        (isConfirmed, timer) = (false, SELECT_TIME);

        bool first = playerIndex == 0;
        StickSceneNode?.LocalPosition = first ? STICK_PLAYER1_POSITION : STICK_PLAYER2_POSITION;
        CharactersSceneNode?.LocalPosition = first ? CHARACTERS_PLAYER1_POSITION : CHARACTERS_PLAYER2_POSITION;
        TimerSceneNode?.LocalPosition = first ? TIMER_PLAYER1_POSITION : TIMER_PLAYER2_POSITION;
        TimerNumber?.Start(first ? Vector2.Right : Vector2.Left);
    }

    public void UpdateInput(in InputController.InputObject input)
    {
        if (input.Right == ButtonState.PRESSED)
        {
            // Ids run from 1 to 4 and wrap at both ends, which also keeps the unsigned id from
            // reaching 0.
            PlayerId = PlayerId == CHARACTER_COUNT ? 1 : PlayerId + 1;
        }
        else if (input.Left == ButtonState.PRESSED)
        {
            PlayerId = PlayerId == 1 ? CHARACTER_COUNT : PlayerId - 1;
        }

        // Once set, this stays set until Initilize. With AutoShot on, Jump confirms in place of
        // Shot.
        isConfirmed |= (input.AutoShot ? input.Jump : input.Shot) == ButtonState.PRESSED;
        // The stick's pictures follow every state but NONE, while a step needs PRESSED.
        RightObject?.SetActive(input.Right != ButtonState.NONE);
        LeftObject?.SetActive(input.Left != ButtonState.NONE);
        CenterObject?.SetActive(input.Right == ButtonState.NONE && input.Left == ButtonState.NONE);
    }

    public void UpdateData()
    {
        if (!isConfirmed)
        {
            timer -= Time.Delta;
            // Adding 1 counts the second that has begun: 9.98 shows 10, 0.5 shows 1, and a timer
            // just below 0 shows 0.
            TimerNumber?.Update(Maths.FloorToInt(timer + 1));
        }

        for (int i = 0; i < Figures.Length; i++)
        {
            // Figures[0] is the character with id 1.
            Figures[i].Update(PlayerId == i + 1, isHuman, PlayerIndex);
        }
    }

    /// <summary>
    /// Running out of time takes the character then chosen, just as a confirmation does.
    /// </summary>
    public bool Selected() => timer <= 0 || isConfirmed;

    protected override void OnStart() => SceneObject.Order = Config.ZOrder.INGAME_CHARACTER_SELECT;
}
