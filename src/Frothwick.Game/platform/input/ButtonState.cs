namespace Frothwick;

/// <summary>The four states of a button in the input snapshot and in the pad layer.</summary>
public static class ButtonState
{
    public const int NONE = 0;
    public const int PRESSED = 1;
    public const int HELD = 2;
    public const int RELEASED = 3;

    public static bool IsDown(int state) => state is PRESSED or HELD;

    /// <summary>The state of a button from whether it is down now and was a frame ago.</summary>
    public static int Of(bool isDown, bool wasDown) => isDown ? (wasDown ? HELD : PRESSED) : (wasDown ? RELEASED : NONE);
}
