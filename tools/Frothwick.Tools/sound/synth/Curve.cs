/*
 * Parses a chain of points once and reads it at a progress from 0 to 1, for pitches, levels and
 * filter frequencies alike. Frequency points may be relative, so the played note is passed to each
 * reading instead of being fixed at parsing.
 */
namespace Frothwick.Tools.Sound;

/// <summary>A value that moves through evenly spaced points, written <c>300&gt;900&gt;200</c>.</summary>
internal sealed class Curve
{
    private readonly (float Value, bool IsRelative)[] points;
    private readonly bool isFrequency;

    private Curve(string text, bool isFrequency)
    {
        this.isFrequency = isFrequency;
        points = [.. text.Split('>').Select(point => isFrequency ? ParseFrequency(point) : (Maths.Parse(point), false))];
    }

    public static Curve OfNumbers(string text) => new(text, isFrequency: false);

    /// <summary>Points are hertz, note names, or multiples of the note being played ("x2"). They glide evenly in pitch.</summary>
    public static Curve OfFrequencies(string text) => new(text, isFrequency: true);

    public float At(float progress, float noteHertz)
    {
        // Progress past 1 holds the last point. With three points, 0.75 gives place 1.5, halfway
        // from the second to the third.
        float place = Math.Min(progress, 1f) * (points.Length - 1);
        int index = (int)place;
        float from = Point(index, noteHertz);
        if (index == points.Length - 1)
        {
            return from;
        }

        float to = Point(index + 1, noteHertz);
        // Frequencies are interpolated by ratio: halfway from 200 to 800 is 400, one octave from
        // each.
        return isFrequency ? from * MathF.Pow(to / from, place - index) : float.Lerp(from, to, place - index);
    }

    /// <summary>
    /// Between two points the curve stays within their values, so checking the points is enough.
    /// </summary>
    public float Highest(float noteHertz) => points.Select((_, index) => Point(index, noteHertz)).Max();

    private static (float, bool) ParseFrequency(string text)
    {
        float value = text is [>= 'a' and <= 'g', ..] ? Pitch.Hertz(Pitch.Parse(text)) : Maths.Parse(text.TrimStart('x'));
        return value > 0f ? (value, text.StartsWith('x')) : throw new FormatException("A frequency must be above 0.");
    }

    private float Point(int index, float noteHertz) => points[index].Value * (points[index].IsRelative ? noteHertz : 1f);
}
