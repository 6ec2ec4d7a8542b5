/*
 * Answers come from what the last Call_JoystickUpdate, and any TouchInput after it, left in each
 * pad; nothing is changed here. Button numbers first pass through ButtonExchange, so a changed
 * swap setting acts at once, without a new reading. Axis queries skip that step. The pad index
 * must lie within the array that Init_Joystick built, or the access throws.
 */
namespace Frothwick;

// What the pad layer can be asked about its last reading.
public static partial class PadInputCTRL
{
    public static int Get_Button(int button) => Get_Button(0, button);

    public static int Get_Button(int pad, int button) => Pad(pad).ButtonStatus[ButtonExchange(button)];

    public static int Get_Button2(int pad, int button) => WithDpadFallback(Pad(pad).ButtonStatus, button);

    /// <summary>
    /// Gives 1 for the first press, 2 for a later repeat and 0 otherwise, so a test for nonzero
    /// catches both.
    /// </summary>
    public static int Get_ButtonRepeat(int pad, int button) => Pad(pad).ButtonRepeat[ButtonExchange(button)];

    public static int Get_ButtonRepeat2(int pad, int button) => WithDpadFallback(Pad(pad).ButtonRepeat, button);

    /// <summary>
    /// Counts the readings in a row with the button down, from 1; a very long hold cycles between
    /// 512 and 1023.
    /// </summary>
    public static int Get_ButtonCount(int pad, int button) => Pad(pad).ButtonCount[ButtonExchange(button)];

    public static int Get_DigitalStick(int pad = 0) => Pad(pad).DpadRepeatData;

    public static Vector2 Get_AnalogStick(int pad = 0) => Pad(pad).Direction.Now;

    public static Vector2 Get_AnalogLStick(int pad = 0) => Pad(pad).LeftStick.Now;

    public static Vector2 Get_AnalogRStick(int pad = 0) => Pad(pad).RightStick.Now;

    public static Vector2 Get_AnalogKeyStick(int pad = 0) => Pad(pad).Dpad.Now;

    public static Vector2 Get_AnalogStickOld(int pad = 0) => Pad(pad).Direction.Old;

    public static Vector2 Get_AnalogLStickOld(int pad = 0) => Pad(pad).LeftStick.Old;

    public static Vector2 Get_AnalogRStickOld(int pad = 0) => Pad(pad).RightStick.Old;

    public static Vector2 Get_AnalogKeyStickOld(int pad = 0) => Pad(pad).Dpad.Old;

    public static Vector2 Get_AnalogTriggerStick(int pad) => Pad(pad).Type == PC_PS4_PAD ? Pad(pad).Triggers : default;

    /// <summary>1 in the frame an axis crosses above the direction border, -1 when it crosses below its negative, else 0.</summary>
    public static int Get_AnalogStickOldCk(float now, float old)
    {
        // The border itself counts as not yet crossed: 0.4 to 0.5 gives 1, while 0.5 to 0.6 and
        // any return to the centre give 0.
        if (now > DIRECTION_BORDER && old <= DIRECTION_BORDER)
        {
            return 1;
        }

        return now < -DIRECTION_BORDER && old >= -DIRECTION_BORDER ? -1 : 0;
    }

    public static int Get_AnalogStickOldCkX(int pad) => Pad(pad).Direction.CrossedX;

    public static int Get_AnalogStickOldCkY(int pad) => Pad(pad).Direction.CrossedY;

    public static int Get_AnalogLStickOldCkX(int pad) => Pad(pad).LeftStick.CrossedX;

    public static int Get_AnalogLStickOldCkY(int pad) => Pad(pad).LeftStick.CrossedY;

    public static int Get_AnalogRStickOldCkX(int pad) => Pad(pad).RightStick.CrossedX;

    public static int Get_AnalogRStickOldCkY(int pad) => Pad(pad).RightStick.CrossedY;

    public static int Get_AnalogLKeyOldCkX(int pad) => Pad(pad).Dpad.CrossedX;

    public static int Get_AnalogLKeyOldCkY(int pad) => Pad(pad).Dpad.CrossedY;

    private static int WithDpadFallback(int[] values, int button)
    {
        button = ButtonExchange(button);
        // Only state 0 falls back, so a stick direction that reads RELEASED is still reported.
        // Button 18 at 0 reads entry 18 - 16 + 28 = 30 instead.
        bool fallsBack = values[button] == 0 && button is >= BUTTON_ANALOG_UP and <= BUTTON_ANALOG_RIGHT;
        return values[fallsBack ? button - BUTTON_ANALOG_UP + BUTTON_KEY_UP : button];
    }
}
