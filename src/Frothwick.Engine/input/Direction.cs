namespace Frothwick.Engine;

/// <summary>One of the four directions, on the keyboard and on the pads alike.</summary>
public readonly record struct Direction(Key Arrow, Key Pad, Vector2 Vector)
{
    public static Direction Up => new(Key.Up, Key.PadUp, Vector2.Up);

    public static Direction Down => new(Key.Down, Key.PadDown, Vector2.Down);

    public static Direction Left => new(Key.Left, Key.PadLeft, Vector2.Left);

    public static Direction Right => new(Key.Right, Key.PadRight, Vector2.Right);

    public bool IsHeld(Input input) => input.IsHeld(Arrow) || input.IsHeld(Pad);

    public bool WentDown(Input input) => input.WentDown(Arrow) || input.WentDown(Pad);
}
