namespace Frothwick.Tools.Sound;

/// <summary>Measures of level. All are plain amplitudes, where 1 is full scale.</summary>
internal static class Loudness
{
    private const float PASSAGE_SECONDS = 0.4f;
    private const float QUIET_PASSAGE = 0.1f;

    public static float Gain(float decibels) => MathF.Pow(10f, decibels / 20f);

    public static float Decibels(float gain) => 20f * MathF.Log10(gain);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float sample in samples)
        {
            peak = float.MaxNative(peak, Math.Abs(sample));
        }

        return peak;
    }

    /// <summary>The root mean square of the loudest stretch of this many seconds: how loud a short sound seems.</summary>
    public static float Loudest(ReadOnlySpan<float> samples, float seconds)
    {
        int window = Samples.In(seconds);
        double most = 0;
        for (int start = 0; start < samples.Length; start += window / 4)
        {
            most = Math.Max(most, Energy(samples[start..Math.Min(samples.Length, start + window)]));
        }

        return (float)Math.Sqrt(most / window);
    }

    /// <summary>The root mean square of a piece, leaving out its rests and its dying tail.</summary>
    public static float Overall(float[] samples)
    {
        int window = Samples.In(PASSAGE_SECONDS);
        double[] powers = [.. Enumerable.Range(0, ((samples.Length - 1) / window) + 1)
            .Select(n => Energy(samples.AsSpan(n * window, Math.Min(window, samples.Length - (n * window)))) / window)];
        double gate = QUIET_PASSAGE * powers.Average();
        return (float)Math.Sqrt(powers.Where(power => power >= gate).Average());
    }

    private static double Energy(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
        {
            sum += sample * sample;
        }

        return sum;
    }
}
