/*
 * Owns the pads of the current world and the settings that apply to all of them. Init_Joystick
 * builds the pads, Call_JoystickUpdate then refreshes them, and TouchInput may write touch states
 * over the first pad's buttons afterwards. The queries read the result through Pad and
 * ButtonExchange. The state hangs on the world, not on static fields, so another world has its own
 * pads and settings.
 */
namespace Frothwick;

/// <summary>Turns the readings of up to four pads into per-button states with press, hold, release and auto-repeat.</summary>
public static partial class PadInputCTRL
{
    /// <summary>
    /// The pad types index both KEY_INDEX and PLATFORM_NAMES, so a new type needs an entry in each.
    /// </summary>
    public const int PC_PS4_PAD = 0;
    public const int PC_PS2_PAD = 1;
    public const int PC_XBOX_PAD = 2;

    public const int BUTTON_RKEY_L = 0;
    public const int BUTTON_RKEY_D = 1;
    public const int BUTTON_RKEY_R = 2;
    public const int BUTTON_RKEY_U = 3;
    public const int BUTTON_L1 = 4;
    public const int BUTTON_R1 = 5;
    /// <summary>
    /// From 16 on, directions come in groups of four in the order up, down, left, right.
    /// SetDirections and WithDpadFallback compute with that order.
    /// </summary>
    public const int BUTTON_ANALOG_UP = 16;
    public const int BUTTON_ANALOG_DOWN = 17;
    public const int BUTTON_ANALOG_LEFT = 18;
    public const int BUTTON_ANALOG_RIGHT = 19;
    public const int BUTTON_LSTICK_UP = 20;
    public const int BUTTON_RSTICK_UP = 24;
    public const int BUTTON_KEY_UP = 28;
    /// <summary>
    /// These two lie above the 32 stored buttons, so LogicalState can tell that it must read the
    /// triggers and not the state array.
    /// </summary>
    public const int BUTTON_EX_BUTTON_0 = 100;
    public const int BUTTON_EX_BUTTON_1 = 101;

    public const int DPAD_UP = 1;
    public const int DPAD_DOWN = 2;
    public const int DPAD_LEFT = 4;
    public const int DPAD_RIGHT = 8;

    public const int BUTTON_COUNT = 16;
    public const int BUTTON_ALL_COUNT = 32;
    public const int STICK_COUNT = 4;
    public const float ANALOGSTICK_SENSITIVITY = 0.1f;
    public const float DIRECTION_BORDER = 0.4f;

    private static readonly string[] PLATFORM_NAMES = ["PC_PS4", "PC_PS2", "PC_XBOX"];

    public static int JoystickCount => Shared.JoystickCount;

    private static State Shared => World.Current.Shared<State>();

    public static void Init_Joystick(int pads, int touchPattern = 0)
    {
        State state = Shared;
        state.JoystickCount = pads;
        state.Touch = new TouchKeys(touchPattern);
        // Fresh pads drop all held states and counts. They must be in place before the loop below,
        // which sets the types on them.
        state.Joysticks = NewJoysticks(pads);
        state.ChangeAB = 0;
        state.ChangeXY = 0;
        for (int pad = 0; pad < pads; pad++)
        {
            SetJoystickType(pad, pad == 0 ? PC_PS4_PAD : PC_PS2_PAD);
        }
    }

    /// <summary>
    /// Any other number becomes PC_PS2_PAD, which keeps the type within the tables it indexes.
    /// </summary>
    public static void SetJoystickType(int pad, int type) => Pad(pad).Type = type is PC_PS4_PAD or PC_XBOX_PAD ? type : PC_PS2_PAD;

    /// <summary>Reads every pad. With flag 0 a press or a release stays until a reading with another flag moves it on.</summary>
    public static void Call_JoystickUpdate(int flag)
    {
        State state = Shared;
        for (int pad = 0; pad < state.JoystickCount; pad++)
        {
            // Read rewrites every button state, so TouchInput has to come after this call for its
            // states to be seen.
            state.Joysticks[pad].Read(World.Current.Input.Pad(pad), keepEdges: flag == 0);
        }
    }

    /// <summary>Lets touches in the key zones of a touch screen stand for the buttons of the first pad.</summary>
    public static void TouchInput(ReadOnlySpan<TouchKeys.Touch> touches, Vector2 screenSize) =>
        Shared.Touch.Apply(touches, screenSize, Pad(0).ButtonStatus);

    /// <summary>
    /// Subtracting from the sum of a pair swaps its two members: with ChangeAB set, 1 becomes 1 + 2
    /// - 1 = 2 and 2 becomes 1. ChangeXY does the same for 0 and 3. Other buttons pass unchanged,
    /// and the stored states stay unswapped.
    /// </summary>
    public static int ButtonExchange(int button)
    {
        if (Shared.ChangeAB != 0 && button is BUTTON_RKEY_D or BUTTON_RKEY_R)
        {
            return BUTTON_RKEY_D + BUTTON_RKEY_R - button;
        }

        return Shared.ChangeXY != 0 && button is BUTTON_RKEY_L or BUTTON_RKEY_U ? BUTTON_RKEY_L + BUTTON_RKEY_U - button : button;
    }

    public static string GetPlatformName(int pad) => PLATFORM_NAMES[Pad(pad).Type];

    public static int GetChangeAB() => Shared.ChangeAB;

    public static void SetChangeAB(int value) => Shared.ChangeAB = value;

    public static int GetChangeXY() => Shared.ChangeXY;

    public static void SetChangeXY(int value) => Shared.ChangeXY = value;

    internal static InputJoystick Pad(int pad) => Shared.Joysticks[pad];

    private static InputJoystick[] NewJoysticks(int count)
    {
        var joysticks = new InputJoystick[count];
        for (int i = 0; i < count; i++)
        {
            joysticks[i] = new InputJoystick();
        }

        return joysticks;
    }

    private sealed class State
    {
        public int JoystickCount { get; set; }

        /// <summary>
        /// Four idle pads stand ready before Init_Joystick, so queries work, but the count is still
        /// 0 and no pad is read.
        /// </summary>
        public InputJoystick[] Joysticks { get; set; } = NewJoysticks(STICK_COUNT);

        public TouchKeys Touch { get; set; } = new(0);

        public int ChangeAB { get; set; }

        public int ChangeXY { get; set; }
    }
}
