namespace Frothwick.Tools.Sound;

/// <summary>Sounds placed in time, to be mixed down in the room.</summary>
internal sealed class Recording
{
    // Relative to the peak: what is left when the tail has fallen this far is cut.
    private const float TAIL_FLOOR = 0.002f;
    private const float FADE_SECONDS = 0.01f;

    private readonly List<(int Start, float[] Sound, float Gain, float Room)> sounds = [];

    /// <summary>The written length, after which a loop repeats or the next part begins. Tails ring on beyond it.</summary>
    public double Seconds { get; set; }

    public void Add(double time, float[] sound, float gain, float room) => sounds.Add((Samples.In(time), sound, gain, room));

    public float[] MixDown()
    {
        int end = sounds.Select(entry => entry.Start + entry.Sound.Length).DefaultIfEmpty().Max();
        float[] mix = new float[end + Samples.In(Room.TAIL)];
        float[] sent = new float[mix.Length];
        foreach ((int start, float[] sound, float gain, float room) in sounds)
        {
            Samples.Add(sound, gain, mix.AsSpan(start));
            Samples.Add(sound, gain * room, sent.AsSpan(start));
        }

        Room.Add(sent, mix);
        float floor = Math.Max(TAIL_FLOOR * Loudness.Peak(mix), 1e-6f);
        Array.Resize(ref mix, Math.Max(1, Array.FindLastIndex(mix, sample => Math.Abs(sample) > floor) + 1));
        int fade = Math.Min(mix.Length, Samples.In(FADE_SECONDS));
        for (int i = 0; i < fade; i++)
        {
            mix[^(i + 1)] *= (float)i / fade;
        }

        return mix;
    }
}
