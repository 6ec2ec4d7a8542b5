/*
 * Plays the menus and a whole game with a gamepad alone, and checks where the focus goes. On waits
 * for a screen to be on top and then hands its presses to Press, which reports each one to the
 * input and releases it again. The tests are therefore a chain of screens and presses that depends
 * on the order of the buttons: a button that moves in a layout changes which one a press reaches.
 */
using Frothwick.Controller;
using Frothwick.Tools.Headless;

namespace Frothwick.Tests.ScreenTests;

public sealed class PadTests
{
    /// <summary>
    /// Reports come from index 1, so the tests also show that the menus and the game listen to a
    /// pad other than the first.
    /// </summary>
    private const int SECOND_PAD = 1;

    private static readonly PadState South = new(PadButtons.South);
    private static readonly PadState East = new(PadButtons.East);
    private static readonly PadState Start = new(PadButtons.Start);
    private static readonly PadState Up = new(Dpad: Vector2.Up);
    private static readonly PadState Down = new(Dpad: Vector2.Down);
    /// <summary>
    /// The stick is pushed slightly off its axis, so the larger part, here 0.8 against 0.2, has to
    /// decide the direction.
    /// </summary>
    private static readonly PadState Left = new(LeftStick: new Vector2(-0.8f, 0.2f));
    private static readonly PadState Right = new(LeftStick: new Vector2(0.8f, -0.2f));

    private readonly Visitor visitor = new();

    private GameHost Host => visitor.Host;

    private string? Focus => Host.World.Controls.Top?.Focus?.SceneObject.Name;

    [Fact]
    public void APadAloneWorksTheMenus()
    {
        On<TitleManager>(Start);
        On<MenuManager>(Left, South);
        On<ConfirmSceneManager>(South);
        On<MenuManager>(Right, South);
        On<ConfirmSceneManager>(South);
        visitor.Await<TipCard>();
        On<ConfirmSceneManager>(East);
        On<MenuManager>(Down, South);
        On<OptionManager>(South, East);
        On<MenuManager>(Left, South);
        On<GameserviceManager>(South);
        On<AchievementsView>(Down, Right);
        Assert.Equal("slot_7", Focus);
        Press(East, East, Left, South);
        On<ShopManager>(Right, South);
        On<ConfirmSceneManager>(South);
        On<ShopManager>(East);
        // The sum is the starting 500, 30 each for the bonus and the video, and 500 from the shop.
        // The sound is off because South was pressed on the options screen.
        Assert.Equal((500 + 30 + 30 + 500, false), (Gems.Total, SavedOptions.SoundOn));

        On<MenuManager>(East);
        On<CloseManager>(Left, South);
        Assert.True(Host.World.IsQuitRequested, "The game does not quit.");
    }

    [Fact]
    public void APadAlonePlaysAGame()
    {
        On<TitleManager>(South);
        On<MenuManager>(South);
        On<StartManager>(South);
        visitor.Await<IngameManager>();
        SkipTo(MainDirecter.Type.CharacterSelect);
        Press(Right, Right, South);
        var select = Assert.IsType<CharacterSelectController>(Host.Directer.Current);
        Assert.Equal(select.CharacterSelects[2].PlayerId, select.GetPlayerId());
        Host.WaitUntil(() => Host.Directer.State == MainDirecter.Type.Wait, "the character is carried off");
        SkipTo(MainDirecter.Type.Game);
        Host.WaitUntil(() => Host.IsPlaying, "the first map is in play");

        // In play the east button blows, and does not go back.
        Host.World.Input.ReportPad(SECOND_PAD, Right with { Buttons = PadButtons.East | PadButtons.South | PadButtons.Select });
        Host.Tick(2);
        InputController.InputObject held = InputController.Data;
        Assert.Equal((ButtonState.HELD, ButtonState.HELD, ButtonState.HELD), (held.Right, held.Shot, held.Jump));
        Assert.True(SavedOptions.AutoShot, "Auto-shot is not saved.");

        On<IngameManager>(Start);
        On<PauseManager>(Down, South);
        On<ManualManager>(Right, South, Left);
        Assert.True(((ManualManager)visitor.Top).PageGameObjeccts[1].IsActive, "The manual's second page is not shown.");
        Press(East, Up, South);
        // South chooses "continue" here but is also the jump button in play. Jump must be NONE, so
        // that the press which closes the menu does not carry over into the game.
        Assert.Equal((false, ButtonState.NONE), (ExternalCall.IsPause(), InputController.Data.Jump));

        visitor.Await<ResultManager>(Visitor.TIME_TO_LOSE);
        Press(Down, Down, South);
        On<ScoreManager>(Right, South);
        visitor.Await<MenuManager>();
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void TheFocusFollowsACharactersOwnKey()
    {
        Host.WaitUntil(() => visitor.Top is IngameManager, "the menus are left", step: () => Press(South));
        SkipTo(MainDirecter.Type.CharacterSelect);
        Host.Tap(Key.Digit3);
        Assert.Equal("character_3", Focus);
    }

    /// <summary>
    /// Steps through the scenes until the directer reaches the state. Start is pressed only while
    /// skipping is allowed, since in play it would open the pause menu; otherwise an empty press
    /// just lets a few ticks pass.
    /// </summary>
    private void SkipTo(MainDirecter.Type state) =>
        Host.WaitUntil(() => Host.Directer.State == state, $"the scene is {state}", step: () =>
        {
            Press(ExternalCall.IsUsableSkipButton() ? Start : default);
            Host.Wait(1);
        });

    private void On<T>(params PadState[] presses)
        where T : ScreenBase
    {
        visitor.Await<T>();
        Host.Wait(0.2f);
        Press(presses);
    }

    /// <summary>
    /// Each press is held for two ticks and released for two. Without the release, two equal
    /// presses in a row, such as Right and Right, would reach the input as one long hold.
    /// </summary>
    private void Press(params PadState[] presses)
    {
        foreach (PadState press in presses)
        {
            Host.World.Input.ReportPad(SECOND_PAD, press);
            Host.Tick(2);
            Host.World.Input.ReportPad(SECOND_PAD, default);
            Host.Tick(2);
        }
    }
}
