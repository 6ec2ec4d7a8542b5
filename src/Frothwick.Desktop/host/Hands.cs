/*
 * Turns SDL's key and mouse events and the polled state of the pads into reports to the Input it
 * is given. The constructor registers a native event watch, and SDL then calls Watch as an event
 * is queued; Watch finds its object through a GCHandle and passes the event to Handle. Pads are
 * read only when ReadPads is called. A full-screen request waits in a flag until
 * TakeFullScreenRequest collects it.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Input;

namespace Frothwick.Desktop;

/// <summary>Reports the keyboard, the mouse and the pads. Keys and clicks come as events, since polling would miss a quick tap.</summary>
internal sealed unsafe class Hands : IDisposable
{
    private const int LEFT_MOUSE_BUTTON = 1;
    private const int ALT_MODIFIERS = 0x300;
    private const int F11_SCANCODE = 68;

    /// <summary>
    /// Used when a key does not type a to z. On a French layout scancode 4 types q, so KeyOf gives
    /// null; on a Russian one it types a Cyrillic letter, so this table gives Key.A.
    /// </summary>
    private static readonly Dictionary<int, Key> KeyOfScancode = new()
    {
        [4] = Key.A,
        [27] = Key.X,
        [29] = Key.Z,
        [30] = Key.Digit1,
        [31] = Key.Digit2,
        [32] = Key.Digit3,
        [33] = Key.Digit4,
        [40] = Key.Enter,
        [41] = Key.Escape,
        [43] = Key.Tab,
        [44] = Key.Space,
        [79] = Key.Right,
        [80] = Key.Left,
        [81] = Key.Down,
        [82] = Key.Up,
        [88] = Key.Enter,
    };

    private static readonly (Buttons Button, PadButtons Meaning)[] PadLayout =
    [
        (Buttons.A, PadButtons.South), (Buttons.B, PadButtons.East), (Buttons.X, PadButtons.West), (Buttons.Y, PadButtons.North),
        (Buttons.LeftShoulder, PadButtons.LeftShoulder), (Buttons.RightShoulder, PadButtons.RightShoulder),
        (Buttons.Back, PadButtons.Select), (Buttons.Start, PadButtons.Start),
        (Buttons.LeftStick, PadButtons.LeftStick), (Buttons.RightStick, PadButtons.RightStick),
    ];

    private readonly Input input;
    private readonly delegate* unmanaged<nint, Sdl.Event*, int> watch = &Watch;
    /// <summary>
    /// Not readonly, because disposing a readonly struct field would act on a copy.
    /// </summary>
    private GCHandle<Hands> self;
    private bool wantsFullScreenToggle;

    public Hands(Input input)
    {
        this.input = input;
        self = new GCHandle<Hands>(this);
        Sdl.AddEventWatch(watch, GCHandle<Hands>.ToIntPtr(self));

        // An input method would swallow the letter keys.
        Sdl.StopTextInput();
    }

    /// <summary>
    /// Reads and clears the flag in one step, since SDL may run the watch on another thread. Two
    /// presses before a call count as one.
    /// </summary>
    public bool TakeFullScreenRequest() => Interlocked.Exchange(ref wantsFullScreenToggle, false);

    public void ReadPads()
    {
        for (int index = 0; index < Input.PAD_COUNT; index++)
        {
            input.ReportPad(index, Read(GamePad.GetState(index, GamePadDeadZone.None)));
        }
    }

    public void Dispose()
    {
        // The watch goes first; an event arriving after the handle was freed would have no object
        // to reach.
        Sdl.DeleteEventWatch(watch, GCHandle<Hands>.ToIntPtr(self));
        self.Dispose();
    }

    private static PadState Read(in GamePadState pad)
    {
        PadButtons held = PadButtons.None;
        foreach ((Buttons button, PadButtons meaning) in PadLayout)
        {
            held |= pad.IsButtonDown(button) ? meaning : PadButtons.None;
        }

        // The D-pad's button states count as 1 or 0, so right alone gives X 1, and left with right
        // gives 0.
        return new PadState(
            held,
            new Vector2(pad.ThumbSticks.Left.X, pad.ThumbSticks.Left.Y),
            new Vector2(pad.ThumbSticks.Right.X, pad.ThumbSticks.Right.Y),
            new Vector2(pad.DPad.Right - pad.DPad.Left, pad.DPad.Up - pad.DPad.Down),
            new Vector2(pad.Triggers.Left, pad.Triggers.Right));
    }

    /// <summary>A letter is the key that bears it; in a layout without Latin letters, the key in its usual place.</summary>
    private static Key? KeyOf(in Sdl.Event key) => key.Character switch
    {
        'a' => Key.A,
        'x' => Key.X,
        'z' => Key.Z,
        >= 'a' and <= 'z' => null,
        _ => KeyOfScancode.TryGetValue(key.Scancode, out Key known) ? known : null,
    };

    [UnmanagedCallersOnly]
    private static int Watch(nint hands, Sdl.Event* happening)
    {
        GCHandle<Hands>.FromIntPtr(hands).Target.Handle(*happening);
        return 0;
    }

    private void Handle(in Sdl.Event happening)
    {
        switch (happening.Type)
        {
            case Sdl.Event.KEY_DOWN when happening.IsRepeat == 0:
                Press(happening);
                break;
            // Modifiers are not looked at here, so a key held before Alt went down is still
            // released.
            case Sdl.Event.KEY_UP when KeyOf(happening) is { } key:
                input.Report(key, false);
                break;
            case Sdl.Event.MOUSE_MOTION:
                input.ReportPointer(new Vector2(happening.X, happening.Y));
                break;
            case Sdl.Event.MOUSE_DOWN or Sdl.Event.MOUSE_UP when happening.MouseButton == LEFT_MOUSE_BUTTON:
                // The place goes first, so that the click is reported with the pointer already
                // there.
                input.ReportPointer(new Vector2(happening.X, happening.Y));
                input.Report(Key.Pointer, happening.Type == Sdl.Event.MOUSE_DOWN);
                break;
        }
    }

    private void Press(in Sdl.Event press)
    {
        Key? key = KeyOf(press);
        bool withAlt = (press.Modifiers & ALT_MODIFIERS) != 0;
        // Alt+Enter only sets the flag and is not reported as Enter; Alt+Tab passes both branches
        // by and reports nothing.
        if (press.Scancode == F11_SCANCODE || (withAlt && key == Key.Enter))
        {
            wantsFullScreenToggle = true;
        }
        else if (key is not null && !(withAlt && key == Key.Tab))
        {
            input.Report(key.Value, true);
        }
    }
}
