/*
 * Takes the events of the on-screen controls along two paths. Handlers with an id write to a map
 * shared through the world, which PadInputCall reads by way of Get_Button. Handlers of named
 * buttons write PRESSED or RELEASED straight into the input snapshot, and OnInput moves those
 * states on at each Read stage. OnInput also turns the active stick into the four directions.
 */
namespace Frothwick;

/// <summary>Stands behind the on-screen controls, and is the only writer of the input snapshot.</summary>
public sealed class TouchInputManager : Component
{
    /// <summary>
    /// A deflection of exactly 0.4 does not count; it has to go beyond.
    /// </summary>
    private const float PAD_HORIZONTAL_BORDER = 0.4f;
    private const float PAD_VERTICAL_BORDER = 0.4f;

    // Whether a button's press has already been seen by one step.
    private bool jumpWait;
    private bool shotWait;
    private bool skipWait;
    private bool pauseWait;
    private bool selectCharacter1Wait;
    private bool selectCharacter2Wait;
    private bool selectCharacter3Wait;
    private bool selectCharacter4Wait;

    /// <summary>The stick of the normal layout, then that of the reversed one.</summary>
    [Wired]
    public Stick[] Joysticks { get; set; } = [];

    /// <summary>
    /// Returned by reference, so the handlers change the snapshot itself and not a copy of it.
    /// </summary>
    private static ref InputController.InputObject Data => ref InputController.Data;

    private static Dictionary<int, int> JoystickState => World.Current.Shared<KeyMap>().States;

    /// <summary>
    /// An id that no control has touched yet reads as 0, the same as one that was let go.
    /// </summary>
    public static int Get_Button(int id) => JoystickState.GetValueOrDefault(id);

    public static int Get_Shot() => 1;

    /// <summary>
    /// The 1 stays until OffButton, and OnInput does not turn it into HELD, so readers cannot tell
    /// a new press from a held one here.
    /// </summary>
    public void OnButton(int id) => JoystickState[id] = 1;

    public void OffButton(int id) => JoystickState[id] = 0;

    public void OnJumpButton() => Data.Jump = ButtonState.PRESSED;

    public void OffJumpButton() => Data.Jump = ButtonState.RELEASED;

    public void OnShotButton() => Data.Shot = ButtonState.PRESSED;

    public void OffShotButton() => Data.Shot = ButtonState.RELEASED;

    public void OnSkipButton() => Data.Skip = ButtonState.PRESSED;

    public void OffSkipButton() => Data.Skip = ButtonState.RELEASED;

    public void OnPauseButton() => Data.Pause = ButtonState.PRESSED;

    public void OffPauseButton() => Data.Pause = ButtonState.RELEASED;

    public void OnSelectCharacter1() => Data.SelectCharacter1 = ButtonState.PRESSED;

    public void OffSelectCharacter1() => Data.SelectCharacter1 = ButtonState.RELEASED;

    public void OnSelectCharacter2() => Data.SelectCharacter2 = ButtonState.PRESSED;

    public void OffSelectCharacter2() => Data.SelectCharacter2 = ButtonState.RELEASED;

    public void OnSelectCharacter3() => Data.SelectCharacter3 = ButtonState.PRESSED;

    public void OffSelectCharacter3() => Data.SelectCharacter3 = ButtonState.RELEASED;

    public void OnSelectCharacter4() => Data.SelectCharacter4 = ButtonState.PRESSED;

    public void OffSelectCharacter4() => Data.SelectCharacter4 = ButtonState.RELEASED;

    protected override void OnInput(InputStage stage)
    {
        // The states must move on once per step, so the other input stages are passed over.
        if (stage != InputStage.Read)
        {
            return;
        }

        ref InputController.InputObject data = ref Data;
        data.Jump = Promote(data.Jump, ref jumpWait);
        data.Shot = Promote(data.Shot, ref shotWait);
        data.Skip = Promote(data.Skip, ref skipWait);
        data.Pause = Promote(data.Pause, ref pauseWait);
        data.SelectCharacter1 = Promote(data.SelectCharacter1, ref selectCharacter1Wait);
        data.SelectCharacter2 = Promote(data.SelectCharacter2, ref selectCharacter2Wait);
        data.SelectCharacter3 = Promote(data.SelectCharacter3, ref selectCharacter3Wait);
        data.SelectCharacter4 = Promote(data.SelectCharacter4, ref selectCharacter4Wait);

        // The option picks the entry, so Joysticks needs two sticks in the order normal, reversed;
        // a missing one makes the access throw.
        Vector2 deflection = Joysticks[SavedOptions.ButtonReverse ? 1 : 0].Deflection;
        data.Left = Deflect(data.Left, deflection.X < -PAD_HORIZONTAL_BORDER);
        data.Right = Deflect(data.Right, deflection.X > PAD_HORIZONTAL_BORDER);
        data.Up = Deflect(data.Up, deflection.Y > PAD_VERTICAL_BORDER);
        data.Down = Deflect(data.Down, deflection.Y < -PAD_VERTICAL_BORDER);
    }

    /// <summary>
    /// Starting with wait false, PRESSED survives the first step and sets wait; the second step
    /// clears wait and gives HELD, which then stays until a handler writes again. RELEASED becomes
    /// NONE in the next step. The flag is passed by reference because it must outlast the call, and
    /// each button needs its own.
    /// </summary>
    private static int Promote(int state, ref bool wait)
    {
        if (state == ButtonState.PRESSED)
        {
            wait = !wait;
            return wait ? ButtonState.PRESSED : ButtonState.HELD;
        }

        return state == ButtonState.RELEASED ? ButtonState.NONE : state;
    }

    /// <summary>
    /// The previous state is the only memory: a stick held at 0.5 gives PRESSED, then HELD. Back
    /// within the border it gives NONE at once, so directions never show RELEASED.
    /// </summary>
    private static int Deflect(int state, bool isDeflected) =>
        !isDeflected ? ButtonState.NONE : state == ButtonState.NONE ? ButtonState.PRESSED : ButtonState.HELD;

    private sealed class KeyMap
    {
        public Dictionary<int, int> States { get; } = [];
    }
}
