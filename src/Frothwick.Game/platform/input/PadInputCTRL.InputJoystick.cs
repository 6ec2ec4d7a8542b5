/*
 * Turns one pad's raw reading into the arrays and axis pairs that the queries return. Read shifts
 * the axes, so that each pair holds this reading and the one before, then works out the physical
 * button states, maps them to logical buttons by pad type, and updates the held counts and repeat
 * flags. Physical indexes 0 to 15 are the pad's own buttons; 16 to 31 are four groups of
 * directions derived from the axes. The order inside Read matters, because later steps use what
 * earlier ones stored.
 */
namespace Frothwick;

public static partial class PadInputCTRL
{
    /// <summary>A pair of axes in this frame and in the one before.</summary>
    internal readonly record struct Axes(Vector2 Now, Vector2 Old)
    {
        public int CrossedX => Get_AnalogStickOldCk(Now.X, Old.X);

        public int CrossedY => Get_AnalogStickOldCk(Now.Y, Old.Y);

        public Axes Then(Vector2 next) => new(next, Now);
    }

    /// <summary>One pad: its axes, and the state, held count and repeat flag of its 32 logical buttons.</summary>
    internal sealed class InputJoystick
    {
        private const int BUTTON_REPEAT_A_WAIT = 16;
        private const int BUTTON_REPEAT_B_WAIT = 36;
        private const int BUTTON_REPEAT_B_DIV = 10;
        private const int BUTTON_REPEAT_Z_DIV = 6;
        /// <summary>
        /// A count that reaches 1024 drops to 512, so it cannot overflow and stays in the fastest
        /// repeat range. The rhythm stretches once there: the repeat at 1020 is followed by the one
        /// at 516, eight readings later.
        /// </summary>
        private const int COUNT_LIMIT = 1024;
        private const int REPEAT_FIRST = 1;
        private const int REPEAT_AGAIN = 2;

        // Logical button to physical button, by pad type.
        private static readonly int[][] KEY_INDEX =
        [
            [0, 1, 2, 3, 4, 5, 6, 7, 9, 15, 10, 11, 15, 15, 15, 15],
            [3, 2, 1, 0, 6, 7, 4, 5, 8, 15, 10, 11, 15, 15, 15, 15],
            [2, 0, 1, 3, 4, 5, BUTTON_EX_BUTTON_0, BUTTON_EX_BUTTON_1, 6, 15, 7, 8, 15, 15, 15, 15],
        ];

        /// <summary>
        /// States by physical index. They are kept apart from ButtonStatus because keepEdges must
        /// compare with the state before the mapping by type.
        /// </summary>
        private readonly int[] inputButtonStatus = new int[BUTTON_ALL_COUNT];
        private PadState last;

        public int Type { get; set; }

        /// <summary>
        /// The direction bits down in this reading, such as 1 + 8 = 9 for up and right. The Dpad
        /// axes count only when the stick gives no bit.
        /// </summary>
        public int DpadRepeatData { get; private set; }

        public Axes Direction { get; private set; }

        public Axes LeftStick { get; private set; }

        public Axes RightStick { get; private set; }

        public Axes Dpad { get; private set; }

        public Vector2 Triggers => last.Triggers;

        public int[] ButtonStatus { get; } = new int[BUTTON_ALL_COUNT];

        public int[] ButtonCount { get; } = new int[BUTTON_ALL_COUNT];

        public int[] ButtonRepeat { get; } = new int[BUTTON_ALL_COUNT];

        public void Read(in PadState pad, bool keepEdges)
        {
            // A stick shorter than 0.1 counts as centred on both axes here, while LeftStick keeps
            // the raw value.
            Direction = Direction.Then(pad.LeftStick.Length < ANALOGSTICK_SENSITIVITY ? default : pad.LeftStick);
            LeftStick = LeftStick.Then(pad.LeftStick);
            RightStick = RightStick.Then(pad.RightStick);
            Dpad = Dpad.Then(pad.Dpad);
            int mask = DirectionMask(Direction.Now);
            DpadRepeatData = mask != 0 ? mask : DirectionMask(Dpad.Now);

            for (int button = 0; button < BUTTON_COUNT; button++)
            {
                SetPhysical(button, pad.IsHeld(button), last.IsHeld(button), keepEdges);
            }

            SetDirections(BUTTON_ANALOG_UP, Direction, keepEdges);
            SetDirections(BUTTON_LSTICK_UP, LeftStick, keepEdges);
            SetDirections(BUTTON_RSTICK_UP, RightStick, keepEdges);
            SetDirections(BUTTON_KEY_UP, Dpad, keepEdges);
            // This must follow the comparisons with the previous reading and precede LogicalState,
            // which takes the triggers from this field.
            last = pad;

            for (int button = 0; button < BUTTON_ALL_COUNT; button++)
            {
                ButtonStatus[button] = LogicalState(button);
                Count(button);
            }
        }

        /// <summary>
        /// A tilt of 0.2 sets a bit here but presses no direction button, since those need more
        /// than 0.4.
        /// </summary>
        private static int DirectionMask(Vector2 axes) =>
            (axes.Y >= ANALOGSTICK_SENSITIVITY ? DPAD_UP : 0)
            | (axes.Y <= -ANALOGSTICK_SENSITIVITY ? DPAD_DOWN : 0)
            | (axes.X <= -ANALOGSTICK_SENSITIVITY ? DPAD_LEFT : 0)
            | (axes.X >= ANALOGSTICK_SENSITIVITY ? DPAD_RIGHT : 0);

        private void SetDirections(int up, Axes axes, bool keepEdges)
        {
            SetPhysical(up, axes.Now.Y > DIRECTION_BORDER, axes.Old.Y > DIRECTION_BORDER, keepEdges);
            SetPhysical(up + 1, axes.Now.Y < -DIRECTION_BORDER, axes.Old.Y < -DIRECTION_BORDER, keepEdges);
            SetPhysical(up + 2, axes.Now.X < -DIRECTION_BORDER, axes.Old.X < -DIRECTION_BORDER, keepEdges);
            SetPhysical(up + 3, axes.Now.X > DIRECTION_BORDER, axes.Old.X > DIRECTION_BORDER, keepEdges);
        }

        private void SetPhysical(int button, bool isDown, bool wasDown, bool keepEdges)
        {
            int state = ButtonState.Of(isDown, wasDown);
            bool edgeWouldPass = (inputButtonStatus[button], state)
                is (ButtonState.RELEASED, ButtonState.NONE) or (ButtonState.PRESSED, ButtonState.HELD);
            // With keepEdges, HELD cannot replace a stored PRESSED, nor NONE a stored RELEASED.
            // Other changes still go through, such as PRESSED to RELEASED.
            if (!(keepEdges && edgeWouldPass))
            {
                inputButtonStatus[button] = state;
            }
        }

        private int LogicalState(int button)
        {
            int physical = button < BUTTON_COUNT ? KEY_INDEX[Type][button] : button;
            if (physical < BUTTON_EX_BUTTON_0)
            {
                return inputButtonStatus[physical];
            }

            // The one pad type that maps its triggers to buttons has both on one axis.
            float trigger = Triggers.X - Triggers.Y;
            // A trigger has no entry among the physical states, so the button's own last logical
            // state serves as the previous one, and keepEdges has no effect on it.
            return ButtonState.Of(physical == BUTTON_EX_BUTTON_0 ? trigger > 0 : trigger < 0, ButtonState.IsDown(ButtonStatus[button]));
        }

        private void Count(int button)
        {
            int count = ButtonState.IsDown(ButtonStatus[button]) ? ButtonCount[button] + 1 : 0;
            if (count >= COUNT_LIMIT)
            {
                count -= COUNT_LIMIT / 2;
            }

            ButtonCount[button] = count;
            // A button held down gives 1 when pressed, then 2 at counts 20, 30, 36, 42 and so on
            // in steps of six. The cases are tried from the top, so the longest hold must come
            // first.
            ButtonRepeat[button] = count switch
            {
                >= BUTTON_REPEAT_B_WAIT => count % BUTTON_REPEAT_Z_DIV == 0 ? REPEAT_AGAIN : 0,
                >= BUTTON_REPEAT_A_WAIT => count % BUTTON_REPEAT_B_DIV == 0 ? REPEAT_AGAIN : 0,
                >= BUTTON_REPEAT_B_DIV => 0,
                _ => ButtonStatus[button] == ButtonState.PRESSED ? REPEAT_FIRST : 0,
            };
        }
    }
}
