/*
 * Each update first refreshes the pad layer, then fills a table with one row per pad and one
 * column per condensed button. A column takes its main button, or a second one while the main one
 * is idle. Init_Joystick must come before the updates, since it sets how many pads are read.
 */
namespace Frothwick;

/// <summary>Drives the pad layer and condenses each pad into eight buttons: four directions, A, B, start and select.</summary>
public sealed class PadInputManager : Component
{
    public const int BUTTON_FC_UP = 0;
    public const int BUTTON_FC_DOWN = 1;
    public const int BUTTON_FC_LEFT = 2;
    public const int BUTTON_FC_RIGHT = 3;
    public const int BUTTON_FC_A = 4;
    public const int BUTTON_FC_B = 5;
    public const int BUTTON_FC_START = 6;
    public const int BUTTON_FC_SELECT = 7;

    /// <summary>
    /// Both lists are ordered by the BUTTON_FC columns, and -1 means no second button. The numbers
    /// are logical ones, so Get_Button still applies the swaps.
    /// </summary>
    private static readonly int[] BUTTON_LIST = [16, 17, 18, 19, 2, 1, 5, 4];
    private static readonly int[] FALLBACK_LIST = [28, 29, 30, 31, 0, 3, -1, -1];

    /// <summary>
    /// There are four rows, so Init_Joystick must not be given more than four pads.
    /// </summary>
    private readonly int[,] buttonStatus = new int[PadInputCTRL.STICK_COUNT, BUTTON_LIST.Length];

    public int GetButtonStatus(int pad, int column) => buttonStatus[pad, column];

    public void Init_Joystick(int pads, int touchPattern)
    {
        PadInputCTRL.Init_Joystick(pads, touchPattern);
        // Updates write only the rows of pads in use, so old states would otherwise linger after a
        // change to fewer pads.
        Array.Clear(buttonStatus);
    }

    public void SetJoystickType(int type) => SetJoystickType(0, type);

    public void SetJoystickType(int pad, int type) => PadInputCTRL.SetJoystickType(pad, type);

    public void SetChangeAB(int value) => PadInputCTRL.SetChangeAB(value);

    public void SetChangeXY(int value) => PadInputCTRL.SetChangeXY(value);

    public void Call_JoystickUpdate(int flag)
    {
        PadInputCTRL.Call_JoystickUpdate(flag);
        for (int pad = 0; pad < PadInputCTRL.JoystickCount; pad++)
        {
            for (int column = 0; column < BUTTON_LIST.Length; column++)
            {
                int state = PadInputCTRL.Get_Button(pad, BUTTON_LIST[column]);
                // RELEASED is not NONE, so a release of the main button is reported even while the
                // second one is held.
                bool fallsBack = state == ButtonState.NONE && FALLBACK_LIST[column] >= 0;
                buttonStatus[pad, column] = fallsBack ? PadInputCTRL.Get_Button(pad, FALLBACK_LIST[column]) : state;
            }
        }
    }
}
