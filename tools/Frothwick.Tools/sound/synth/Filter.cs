/*
 * Filters a note block by block, taking the cutoff from its curve anew for each block. The two
 * state fields carry over between blocks, so an instance serves one rendering of one layer, with
 * its blocks in order.
 */
namespace Frothwick.Tools.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal sealed class Filter(Filter.Pass pass, Curve frequency, float resonance)
{
    private const float TOP_HERTZ = 0.45f * Mixer.SAMPLE_RATE;

    private float bandState;
    private float lowState;

    public enum Pass
    {
        Low,
        Band,
        High,
    }

    public void Process(Span<float> block, float progress, float noteHertz)
    {
        // The cap keeps the tangent in range, as it grows without bound towards half the sample
        // rate.
        float g = MathF.Tan(MathF.PI * Math.Min(frequency.At(progress, noteHertz), TOP_HERTZ) / Mixer.SAMPLE_RATE);
        float damping = 1f / resonance;
        float feedback = 1f / (1f + (g * (g + damping)));
        foreach (ref float sample in block)
        {
            float band = feedback * (bandState + (g * (sample - lowState)));
            float low = lowState + (g * band);
            bandState = (2f * band) - bandState;
            lowState = (2f * low) - lowState;
            // Damping scales the band output to a peak of about 1, and the high output is what low
            // and band leave over.
            sample = pass == Pass.Low ? low : pass == Pass.Band ? damping * band : sample - (damping * band) - low;
        }
    }

    /// <summary>The share of white noise's power that gets through, roughly.</summary>
    public float PassedShare(float progress, float noteHertz)
    {
        float share = frequency.At(progress, noteHertz) / (Mixer.SAMPLE_RATE / 2f);
        // A low pass at a tenth of half the sample rate, with a resonance of 0.75, gives a share
        // of about 0.12.
        return Math.Min(1f, pass == Pass.High ? 1f : share * MathF.PI / 2f * (pass == Pass.Low ? resonance : 1f / resonance));
    }
}
