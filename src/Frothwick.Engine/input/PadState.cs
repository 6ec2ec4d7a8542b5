namespace Frothwick.Engine;

/// <summary>One reading of a pad. Axes run from -1 to 1, right and up positive; the triggers are X (left) and Y (right), 0 to 1.</summary>
public readonly record struct PadState(
    PadButtons Buttons = PadButtons.None,
    Vector2 LeftStick = default,
    Vector2 RightStick = default,
    Vector2 Dpad = default,
    Vector2 Triggers = default)
{
    public bool IsHeld(int physicalButton) => ((int)Buttons & (1 << physicalButton)) != 0;
}
