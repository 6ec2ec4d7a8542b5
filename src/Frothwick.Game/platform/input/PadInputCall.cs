/*
 * Gathers one frame's button states into a single value, which PadInput refreshes by calling Main.
 * Up, down and buttons C to F come from the pad layer as last updated; left, right and jump come
 * from the id map of TouchInputManager, which holds only 0 or 1. Main does not read the pads
 * itself, so Call_JoystickUpdate must run first for fresh states.
 */
namespace Frothwick;

/// <summary>The first pad under the names of its uses, overlaid by the on-screen keys.</summary>
public static class PadInputCall
{
    public static Buttons Pad => Shared.Pad;

    public static Buttons PadTmp => Shared.PadTmp;

    private static State Shared => World.Current.Shared<State>();

    public static void Main() => Shared.Pad = new Buttons(
        PadU: PadInputCTRL.Get_Button2(0, PadInputCTRL.BUTTON_ANALOG_UP),
        PadD: PadInputCTRL.Get_Button2(0, PadInputCTRL.BUTTON_ANALOG_DOWN),
        PadL: TouchInputManager.Get_Button(PadInputCTRL.BUTTON_ANALOG_LEFT),
        PadR: TouchInputManager.Get_Button(PadInputCTRL.BUTTON_ANALOG_RIGHT),
        ButtonShot: TouchInputManager.Get_Shot(),
        ButtonJump: TouchInputManager.Get_Button(PadInputCTRL.BUTTON_RKEY_R),
        ButtonC: PadInputCTRL.Get_Button(PadInputCTRL.BUTTON_RKEY_U),
        ButtonD: PadInputCTRL.Get_Button(PadInputCTRL.BUTTON_RKEY_D),
        ButtonE: PadInputCTRL.Get_Button(PadInputCTRL.BUTTON_L1),
        ButtonF: PadInputCTRL.Get_Button(PadInputCTRL.BUTTON_R1));

    /// <summary>
    /// Buttons is a value type, so this keeps a copy that later calls of Main leave alone until
    /// PadInput or PadInputInit runs again.
    /// </summary>
    public static void PadInput() => Shared.PadTmp = Pad;

    public static void PadInputInit() => Shared.PadTmp = default;

    /// <summary>The state of each named button.</summary>
    public readonly record struct Buttons(
        int PadU, int PadD, int PadL, int PadR, int ButtonShot, int ButtonJump, int ButtonC, int ButtonD, int ButtonE, int ButtonF);

    private sealed class State
    {
        public Buttons Pad { get; set; }

        public Buttons PadTmp { get; set; }
    }
}
