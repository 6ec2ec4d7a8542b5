using System.Globalization;

namespace Frothwick.Engine;

/// <summary>The single-precision helpers that <see cref="MathF"/> lacks.</summary>
public static class Maths
{
    public const float DEGREES_TO_RADIANS = MathF.PI / 180;

    /// <summary>Vectors and colours closer than this count as equal.</summary>
    public const float SAME_SQUARED_DISTANCE = 9.99999944e-11f;

    /// <summary>The nearest whole number; halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Reads a number the same way in every culture.</summary>
    /// <exception cref="FormatException">The text is not a finite number.</exception>
    public static float Parse(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"'{text}' is not a number");
}
