namespace Frothwick.Tools.Campaign;

/// <summary>The direction of the air in one cell.</summary>
internal enum Flow
{
    None,
    Up,
    Down,
    Right,
    Left,
}
