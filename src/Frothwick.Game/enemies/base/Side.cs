namespace Frothwick.Model.Enemies.Base;

/// <summary>An edge of a box to probe. Nothing is ever found at <see cref="None"/>.</summary>
public enum Side
{
    None,
    Left,
    Right,
    Top,
    Bottom,
}
