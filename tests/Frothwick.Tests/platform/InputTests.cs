/*
 * Checks the way from raw keys, pads and pointer to the input the game reads, and the pacing of
 * ticks. Most tests start a GameHost, report device changes to its world and read
 * InputController.Data after each tick. The button states appear there as numbers: 1 pressed, 2
 * held, 3 released and 0 none. The pad repeat test and the pacer test work without a host.
 */
using Frothwick.Tools.Headless;

namespace Frothwick.Tests.PlatformTests;

public sealed class InputTests
{
    /// <summary>
    /// Each group is one tick, with + for a press, - for a release and a dot for nothing. A tap
    /// within one tick is spread over several, so +- gives 1 and then 3. A second + without a
    /// release is not a new tap.
    /// </summary>
    [Theory]
    [InlineData("+ . . - .", "1 2 2 3 0")]
    [InlineData("+- . .", "1 3 0")]
    [InlineData("+-+- . . . .", "1 3 1 3 0")]
    [InlineData("++ + -", "1 2 3")]
    public void TheGameSeesEveryTapOnceHoweverShortItWas(string edgesByTick, string states)
    {
        GameHost host = new GameHost().StartGame();
        foreach (Key key in new[] { Key.Z, Key.Space, Key.PadSouth })
        {
            Assert.Equal(states, string.Join(' ', edgesByTick.Split(' ').Select(edges =>
            {
                edges.Replace(".", "").ToList().ForEach(edge => host.World.Input.Report(key, edge == '+'));
                host.Tick();
                return InputController.Data.Jump;
            })));
            // Some sequences end on a release, so one more tick brings the button back to none
            // before the next key uses the same host.
            host.Tick();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PadKeysAndMouseAllPushTheStickOfEitherLayout(bool isReversed)
    {
        GameHost host = new GameHost().StartGame();
        Input input = host.World.Input;
        SavedOptions.ButtonReverse = isReversed;
        host.World.FindComponent<IngameManager>()?.ButtonReverseCheck();

        input.ReportPad(1, new PadState(LeftStick: new Vector2(-0.6f, 0.2f)));
        // The pad is reported once but stays pushed, so the second tick reads held. The slight
        // upward tilt of 0.2 does not disturb the left direction.
        Assert.Equal([(1, 0), (2, 0)], [Step(), Step()]);
        // The pad still points left here, yet the key takes over and Left drops to 0.
        input.Report(Key.Right, true);
        Assert.Equal((0, 1), Step());
        input.Report(Key.Right, false);
        input.ReportPad(1, default);
        Assert.Equal((0, 0), Step());

        Rect stick = Assert.Single(host.World.Controls.Top?.Widgets.OfType<Stick>() ?? [], each => each.IsUsable).Area;
        Assert.Equal(isReversed, stick.Center.X > 0);
        // The pointer is moved onto the stick before it is pressed, one unit right of the centre,
        // and converted to the pixels in which it is reported.
        input.ReportPointer((stick.Center + Vector2.Right).Transformed(host.World.Viewport.ToPixels(1)));
        input.Report(Key.Pointer, true);
        Assert.Equal((0, 1), Step());

        (int Left, int Right) Step()
        {
            host.Tick();
            return (InputController.Data.Left, InputController.Data.Right);
        }
    }

    [Fact]
    public void AMenuLetsGoOfTheControlsAndTheKeyThatClosesItDoesNotReachPlay()
    {
        GameHost host = new GameHost(scene: Launcher.MENU_SCENE).StartFromMenus();
        host.Hold(Buttons.Bubble | Buttons.Right);
        host.Tick(3);
        host.World.Suspend(true);
        host.Tick(2);
        Assert.Equal(default, InputController.Data);

        // The held key closes the menu in the first tick and then stays down. Play must not see it
        // as a jump in any of the five ticks.
        host.Hold(Buttons.Jump);
        for (int tick = 0; tick < 5; tick++)
        {
            host.Tick();
            Assert.Equal((false, ButtonState.NONE), (ExternalCall.IsPause(), InputController.Data.Jump));
        }

        host.Tap(Key.PadEast);
        Assert.False(ExternalCall.IsPause(), "The game is still paused.");
        host.Tap(Key.Tab);
        host.Tap(Key.PadStart);
        Assert.Equal((true, ButtonState.PRESSED), (ExternalCall.IsPause(), InputController.Data.GetGameShotValue()));
    }

    [Fact]
    public void AHeldPadButtonRepeatsAndTheDpadStandsInForTheStick()
    {
        var world = new World();
        PadInputManager pads = new SceneObject("Pads").AddComponent<PadInputManager>();
        pads.Init_Joystick(2, 0);
        pads.SetJoystickType(1, PadInputCTRL.PC_XBOX_PAD);
        world.Input.ReportPad(1, new PadState(PadButtons.South, Dpad: Vector2.Left, Triggers: new Vector2(0, 1)));

        // The filter steps the pad as it runs, and the array makes all fifty updates happen before
        // the assertions. The repeats come after 19 ticks, then 10, then every 6.
        int[] repeats = [.. Enumerable.Range(1, 50).Where(_ =>
        {
            pads.Call_JoystickUpdate(1);
            return PadInputCTRL.Get_ButtonRepeat2(1, PadInputCTRL.BUTTON_ANALOG_LEFT) != 0;
        })];

        Assert.Equal([1, 20, 30, 36, 42, 48], repeats);
        Assert.Equal([1, 7, 30], Enumerable.Range(0, 32).Where(button => PadInputCTRL.Get_Button(1, button) == ButtonState.HELD));
        Assert.Equal(ButtonState.HELD, pads.GetButtonStatus(1, PadInputManager.BUTTON_FC_LEFT));
        Assert.Equal(PadInputCTRL.DPAD_LEFT, PadInputCTRL.Get_DigitalStick(1));
    }

    /// <summary>
    /// At 59.94 Hz each frame gets exactly one tick, so the game follows the display. At 50 Hz
    /// frames get one or two, averaging 1.2. At 2 Hz keeping up would take 30 ticks a frame, but
    /// the cap holds it to 10 a second.
    /// </summary>
    [Theory]
    [InlineData(59.94, 1, 1, 59.94)]
    [InlineData(144, 0, 1, 60)]
    [InlineData(50, 1, 2, 60)]
    [InlineData(2, Pacer.MAX_CATCH_UP, Pacer.MAX_CATCH_UP, 10)]
    public void ThePacerKeepsTheGamesSpeedOnAnyDisplay(double hertz, int fewest, int most, double ticksPerSecond)
    {
        var pacer = new Pacer();
        int[] ticks = [.. Enumerable.Range(0, 3000).Select(_ => pacer.TicksFor(TimeSpan.FromSeconds(1 / hertz)))];

        // The average alone could not tell 59.94 from 60 within the tolerance. The extremes can,
        // because a strict 60 would need a frame with two ticks now and then.
        Assert.Equal((fewest, most), (ticks.Min(), ticks.Max()));
        Assert.Equal(ticksPerSecond, ticks.Average() * hertz, tolerance: 0.1);
    }
}
