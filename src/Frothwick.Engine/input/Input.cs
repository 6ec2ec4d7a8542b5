namespace Frothwick.Engine;

/// <summary>
/// What the player holds. A host or a test reports changes whenever they happen; each tick then sees at most one edge of each key,
/// so that no tap is lost, however short it was.
/// </summary>
public sealed class Input
{
    public const int PAD_COUNT = 4;

    // A pad's direction goes down at one deflection and up at a smaller one, so that a resting thumb does not flutter.
    private const float TILT_DOWN = 0.45f;
    private const float TILT_UP = 0.35f;

    // Taps that pile up while the game stands still would otherwise be played back long after.
    private const int MAX_PENDING_EDGES = 6;

    private static readonly int KEY_COUNT = Enum.GetValues<Key>().Length;

    private readonly KeyState[] keys = new KeyState[KEY_COUNT];
    private readonly PadState[] pads = new PadState[PAD_COUNT];
    private Vector2? reportedPointer;

    public static Input Current => World.Current.Input;

    /// <summary>In pixels from the window's top left.</summary>
    public Vector2 Pointer { get; private set; }

    public bool HasPointerMoved { get; private set; }

    public PadState Pad(int index) => pads[index];

    public bool IsHeld(Key key) => keys[(int)key].IsHeld;

    /// <summary>Whether the key went down in this tick and nothing has taken that press yet.</summary>
    public bool WentDown(Key key) => keys[(int)key].IsFresh;

    /// <summary>As <see cref="WentDown"/>, and nobody else will see the press.</summary>
    public bool Take(Key key)
    {
        bool wentDown = WentDown(key);
        keys[(int)key].IsFresh = false;
        return wentDown;
    }

    /// <summary>Reports a key's state. Reporting the same state again changes nothing.</summary>
    public void Report(Key key, bool isDown)
    {
        ref KeyState state = ref keys[(int)key];
        if (state.IsReportedDown != isDown)
        {
            state.PendingEdges += state.PendingEdges < MAX_PENDING_EDGES ? 1 : -1;
        }
    }

    /// <summary>Where the pointer is first found is no movement: a resting mouse must not take the focus from the keys.</summary>
    public void ReportPointer(Vector2 pixel)
    {
        Pointer = reportedPointer is null ? pixel : Pointer;
        reportedPointer = pixel;
    }

    /// <summary>Reports a pad's reading. All pads together press the pad keys.</summary>
    public void ReportPad(int index, in PadState pad)
    {
        pads[index] = pad;
        PadButtons buttons = PadButtons.None;
        Vector2 tilt = Vector2.Zero;
        foreach (PadState each in pads)
        {
            buttons |= each.Buttons;
            tilt += each.Dpad == Vector2.Zero ? each.LeftStick : each.Dpad;
        }

        ReportTilt(Key.PadUp, tilt.Y);
        ReportTilt(Key.PadDown, -tilt.Y);
        ReportTilt(Key.PadLeft, -tilt.X);
        ReportTilt(Key.PadRight, tilt.X);
        Report(Key.PadSouth, (buttons & PadButtons.South) != 0);
        Report(Key.PadEast, (buttons & PadButtons.East) != 0);
        Report(Key.PadWest, (buttons & PadButtons.West) != 0);
        Report(Key.PadStart, (buttons & PadButtons.Start) != 0);
        Report(Key.PadSelect, (buttons & PadButtons.Select) != 0);
    }

    internal void BeginTick()
    {
        HasPointerMoved = Pointer != (reportedPointer ?? Pointer);
        Pointer = reportedPointer ?? Pointer;
        foreach (ref KeyState state in keys.AsSpan())
        {
            state.IsFresh = false;
            if (state.PendingEdges > 0)
            {
                state.PendingEdges--;
                state.IsFresh = state.IsHeld = !state.IsHeld;
            }
        }
    }

    private void ReportTilt(Key key, float tilt) => Report(key, tilt > (keys[(int)key].IsReportedDown ? TILT_UP : TILT_DOWN));

    /// <summary>Edges alternate, so the queue of a key is just their number.</summary>
    private struct KeyState
    {
        public bool IsHeld;
        public bool IsFresh;
        public int PendingEdges;

        public readonly bool IsReportedDown => IsHeld ^ int.IsOddInteger(PendingEdges);
    }
}
