using System.Numerics;

namespace Frothwick.Tools.Sound;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Samples
{
    public static int In(double seconds) => (int)Math.Round(seconds * Mixer.SAMPLE_RATE);

    /// <summary>Adds as much of the source as fits into the target.</summary>
    public static void Add(ReadOnlySpan<float> source, float gain, Span<float> target)
    {
        int count = Math.Min(source.Length, target.Length);
        int i = 0;
        for (; i <= count - Vector<float>.Count; i += Vector<float>.Count)
        {
            (new Vector<float>(target[i..]) + (new Vector<float>(source[i..]) * gain)).CopyTo(target[i..]);
        }

        for (; i < count; i++)
        {
            target[i] += source[i] * gain;
        }
    }
}
