namespace Frothwick.Tools.Headless;

/// <summary>The controls of play, any of which can be held together.</summary>
[Flags]
internal enum Buttons
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
    Jump = 16,
    Bubble = 32,
    Skip = 64,
}
