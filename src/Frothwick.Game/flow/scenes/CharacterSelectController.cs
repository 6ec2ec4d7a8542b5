/*
 * Lets a player pick a card by its own button, in two phases parted by isSelectFlag. Before the
 * choice, Step counts the time down and redraws; a press or the end of the time locks the card in.
 * After it, input is ignored and Step only waits for the card's action to play before it leaves.
 * SetParam has to follow Rewind, which sets the player index back to 0.
 */
using Frothwick.Controller.Base;
using Frothwick.View;
using Frothwick.View.Parts;

namespace Frothwick.Controller;

/// <summary>The choice of a character. If the countdown runs out, the first card is taken.</summary>
public sealed class CharacterSelectController : ShowController
{
    private const float TIME = 20;
    private const float WAIT_TIME = 3;
    private const float CURSOR_OFFSET_X = -3;

    private bool isHumanMode;
    private bool isPressed;
    private bool isSelectFlag;
    private int playerIndex;
    /// <summary>
    /// Stays 0 until a button is pressed, which is why the first card is taken when time runs out.
    /// </summary>
    private int selectIndex;
    private float timer;
    private float waitTimer;

    public enum LanguageType
    {
        Japanese,
        English,
    }

    /// <summary>In the order of the character buttons.</summary>
    [Wired]
    public CharacterSelect[] CharacterSelects { get; private set; } = [];

    protected override int Music => Config.Sound.BGM.Number.CHARACTER_SELECT_SCENE;

    [Wired]
    private LanguageType Language { get; set; }

    [Wired]
    private SceneObject? Cursor { get; set; }

    [Wired]
    private SceneObject? Player1Object { get; set; }

    [Wired]
    private SceneObject? Player2Object { get; set; }

    [Wired]
    private TextNumber? TextNumber { get; set; }

    public void SetParam(int playerIndex, bool isHumanMode)
    {
        (this.playerIndex, this.isHumanMode) = (playerIndex, isHumanMode);
        // Redraws at once, so the right player's sign and the mode of the cards do not wait for
        // the next Step.
        Refresh();
    }

    /// <summary>
    /// Needs at least one wired card. The answer is final only once the choice is locked, as a
    /// press can still change it before then.
    /// </summary>
    public uint GetPlayerId() => CharacterSelects[selectIndex].PlayerId;

    protected override void Rewind()
    {
        (isPressed, isSelectFlag, playerIndex, selectIndex, timer, waitTimer) = (false, false, 0, 0, TIME, 0);
        TextNumber?.Start(TextNumber.ColorType.Green, Vector2.Left);
        Cursor?.SetActive(true);
        foreach (CharacterSelect card in CharacterSelects)
        {
            card.Reset();
        }
    }

    protected override void ReadInput(in InputController.InputObject input)
    {
        ReadOnlySpan<int> buttons = [input.SelectCharacter1, input.SelectCharacter2, input.SelectCharacter3, input.SelectCharacter4];
        // IndexOf gives the first match, or -1 if nothing is pressed. With buttons 2 and 4 pressed
        // together the result is 1, the second card.
        if (!isSelectFlag && buttons.IndexOf(ButtonState.PRESSED) is var pressed and >= 0)
        {
            (selectIndex, isPressed) = (pressed, true);
            SoundCall.SePlay(Config.Sound.SE.Number.CHARACTER_SELECT_SCENE_MOVE);
        }
    }

    protected override void Step()
    {
        if (isSelectFlag)
        {
            waitTimer += Time.Delta;
            if (waitTimer >= WAIT_TIME)
            {
                // Reached WAIT_TIME seconds after the choice, since waitTimer starts at 0 and
                // grows only in this phase.
                Transition(MainDirecter.Type.Wait);
            }

            return;
        }

        // Held at 0 so that the display never shows a negative number.
        timer = MathF.Max(timer - Time.Delta, 0);
        Refresh();
        if (isPressed || timer <= 0)
        {
            // From here on ReadInput changes nothing, so selectIndex stays the same for
            // GetPlayerId.
            isSelectFlag = true;
            Cursor?.SetActive(false);
            CharacterSelects[selectIndex].Action();
            SoundCall.SePlay(Config.Sound.SE.Number.CHARACTER_SELECT_SCENE_SELECT);
        }
    }

    private void Refresh()
    {
        // The cast cuts off the fraction: 19.9 seconds show as 19, and 0 is already shown during
        // the last second.
        TextNumber?.Update((int)timer);
        float cardX = CharacterSelects[selectIndex].SceneObject.LocalPosition.X;
        // Only X follows the card; the cursor keeps the height it was given in the scene.
        Cursor?.LocalPosition = new Vector2(cardX + CURSOR_OFFSET_X, Cursor.LocalPosition.Y);
        Player1Object?.SetActive(playerIndex == 0);
        Player2Object?.SetActive(playerIndex == 1);
        foreach (CharacterSelect card in CharacterSelects)
        {
            card.UpdateData((int)Language, isHumanMode);
        }
    }
}
