/*
 * Supplies the two-dimensional arithmetic behind positions, directions and scales. Its operators
 * work component by component and return new values. Length, Distance and the tolerant == all rest
 * on SquaredLength, while Equals and GetHashCode are exact and belong together for use as a key.
 * Transformed applies a matrix to a row vector, so in a product of matrices the left one acts
 * first.
 */
namespace Frothwick.Engine;

/// <summary>A point or direction in units, y upwards. <c>==</c> forgives rounding noise; <see cref="Equals(Vector2)"/> is exact.</summary>
public struct Vector2(float x, float y) : IEquatable<Vector2>
{
    /// <summary>
    /// Below this length the division in Normalized would blow rounding noise up into an arbitrary
    /// direction, or divide by zero.
    /// </summary>
    private const float SHORTEST_DIRECTION = 1e-5f;

    public float X = x;
    public float Y = y;

    public static Vector2 Zero => default;
    public static Vector2 One => new(1, 1);
    public static Vector2 Left => new(-1, 0);
    public static Vector2 Right => new(1, 0);
    public static Vector2 Up => new(0, 1);
    public static Vector2 Down => new(0, -1);

    public readonly float SquaredLength => X * X + Y * Y;

    public readonly float Length => MathF.Sqrt(SquaredLength);

    /// <summary>The same direction at length 1, or zero for a vector too short to have one.</summary>
    public readonly Vector2 Normalized
    {
        get
        {
            float length = Length;
            // A NaN length fails this comparison as well and gives zero.
            return length > SHORTEST_DIRECTION ? this / length : Zero;
        }
    }

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vector2 operator -(Vector2 a) => new(-a.X, -a.Y);
    /// <summary>
    /// Scales each axis on its own, (2, 3) * (4, 5) = (8, 15); Dot gives the single number 23.
    /// </summary>
    public static Vector2 operator *(Vector2 a, Vector2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vector2 operator *(Vector2 a, float factor) => new(a.X * factor, a.Y * factor);
    public static Vector2 operator *(float factor, Vector2 a) => a * factor;
    /// <summary>
    /// A zero divisor does not throw; it yields infinities or NaN, as floats do.
    /// </summary>
    public static Vector2 operator /(Vector2 a, float divisor) => new(a.X / divisor, a.Y / divisor);
    /// <summary>
    /// Compares squares to spare the root; points less than about 0.00001 apart are equal.
    /// Near-equality does not chain: a == b and b == c do not ensure a == c.
    /// </summary>
    public static bool operator ==(Vector2 a, Vector2 b) => (a - b).SquaredLength < Maths.SAME_SQUARED_DISTANCE;
    public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);

    public static float Distance(Vector2 a, Vector2 b) => (a - b).Length;

    public static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;

    /// <summary>
    /// The share is clamped, so the result does not run past either end: from (0, 0) to (10, 0),
    /// 0.25 gives (2.5, 0) and 1.5 gives (10, 0).
    /// </summary>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float share) => from + (to - from) * Maths.Clamp01(share);

    /// <summary>The unit vector at an angle, anticlockwise from the right.</summary>
    public static Vector2 FromDegrees(float degrees) =>
        new(MathF.Cos(degrees * Maths.DEGREES_TO_RADIANS), MathF.Sin(degrees * Maths.DEGREES_TO_RADIANS));

    /// <summary>
    /// M31 and M32 are the translation, which is added even when the vector is meant as a
    /// direction.
    /// </summary>
    public readonly Vector2 Transformed(in Matrix3x2 matrix) =>
        new(X * matrix.M11 + Y * matrix.M21 + matrix.M31, X * matrix.M12 + Y * matrix.M22 + matrix.M32);

    public readonly void Deconstruct(out float x, out float y) => (x, y) = (X, Y);

    /// <summary>
    /// Unlike ==, float.Equals counts NaN as equal to NaN, so such a vector can still be found as a
    /// key.
    /// </summary>
    public readonly bool Equals(Vector2 other) => X.Equals(other.X) && Y.Equals(other.Y);

    public override readonly bool Equals(object? obj) => obj is Vector2 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y);

    public override readonly string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###})");
}
