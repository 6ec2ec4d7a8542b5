/*
 * Describes upright rectangles by corner and size, and builds them from a centre, from two corners
 * or from other rectangles. Union and Transformed both go through Between, which sorts the
 * coordinates, so their sizes are not negative. Transformed maps all four corners, since after a
 * rotation any of them can be the outermost.
 */
namespace Frothwick.Engine;

/// <summary>An upright rectangle; (X, Y) is its corner with the smallest coordinates.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public static Rect Around(Vector2 center, Vector2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    /// <summary>
    /// Takes opposite corners in any order: (3, 1) and (1, 4) give X 1, Y 1, width 2, height 3.
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));

    /// <summary>
    /// All four edges count as inside, so a point on the border between two touching rectangles is
    /// in both.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>
    /// Covers the gap between separate rectangles too.
    /// </summary>
    public Rect Union(Rect other) => Between(
        new Vector2(MathF.Min(X, other.X), MathF.Min(Y, other.Y)),
        new Vector2(MathF.Max(Max.X, other.Max.X), MathF.Max(Max.Y, other.Max.Y)));

    /// <summary>The upright rectangle that holds this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Between(Min.Transformed(matrix), Max.Transformed(matrix))
        .Union(Between(new Vector2(X, Max.Y).Transformed(matrix), new Vector2(Max.X, Y).Transformed(matrix)));
}
