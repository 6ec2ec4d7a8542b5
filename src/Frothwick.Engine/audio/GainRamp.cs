namespace Frothwick.Engine;

/// <summary>A gain that glides to its target within a few milliseconds, since a sudden change is heard as a click.</summary>
internal struct GainRamp
{
    private const float STEP = 1f / (0.005f * Mixer.SAMPLE_RATE);

    private float gain;
    private bool isSet;

    public void Add(ReadOnlySpan<float> input, Span<float> output, float target)
    {
        if (!isSet)
        {
            (gain, isSet) = (target, true);
        }

        for (int i = 0; i < input.Length; i++)
        {
            gain += Math.Clamp(target - gain, -STEP, STEP);
            output[i] += input[i] * gain;
        }
    }

    /// <summary>Nothing is sounding, so the next sound may start at its target at once.</summary>
    public void Rest() => isSet = false;
}
