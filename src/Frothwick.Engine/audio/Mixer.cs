namespace Frothwick.Engine;

/// <summary>
/// Sums all channels into one mono stream and owns the audio clock. Each bus exposes two parameters, its name followed by "Volume"
/// (decibels, silent at -80) and by "PitchShifter" (a ratio). Everything runs on the game's thread.
/// </summary>
public sealed class Mixer
{
    public const int SAMPLE_RATE = 44100;
    public const string MASTER_BUS = "Master";
    private const int SAMPLES_PER_TICK = SAMPLE_RATE / Time.TICKS_PER_SECOND;
    private const int BLOCK = 256;
    private const float CEILING = 0.97f;
    private const float LIMITER_RECOVERY = 1f / (0.15f * SAMPLE_RATE);

    private readonly List<MixerBus> buses = [new(MASTER_BUS)];
    private long clock;
    private float limiterGain = 1f;

    /// <summary>Set by a host that pulls samples with <see cref="Render"/>. Without a device the clock follows the ticks.</summary>
    public bool HasDevice { get; set; }

    /// <summary>The audio clock in seconds.</summary>
    public double Clock => (double)clock / SAMPLE_RATE;

    /// <summary>Sets a bus's parameter. An unknown name changes nothing.</summary>
    public void SetParameter(string name, float value)
    {
        foreach (MixerBus bus in buses)
        {
            if (name == bus.VolumeParameter)
            {
                bus.Decibels = value;
            }
            else if (name == bus.PitchParameter)
            {
                bus.PitchShift = value;
            }
        }
    }

    /// <summary>Fills the buffer with the next samples and moves the clock on by as many.</summary>
    public void Render(Span<short> output)
    {
        for (int start = 0; start < output.Length; start += BLOCK)
        {
            RenderBlock(output.Slice(start, Math.Min(BLOCK, output.Length - start)));
        }

        clock += output.Length;
    }

    internal void Tick()
    {
        if (HasDevice)
        {
            return;
        }

        foreach (MixerBus bus in buses)
        {
            foreach (AudioChannel channel in bus.Channels)
            {
                channel.Skip(SAMPLES_PER_TICK);
            }
        }

        clock += SAMPLES_PER_TICK;
    }

    internal long SamplesUntil(double time) => Math.Max(0, (long)Math.Round(time * SAMPLE_RATE) - clock);

    internal MixerBus Bus(string name)
    {
        MixerBus? bus = buses.Find(known => known.Name == name);
        if (bus is null)
        {
            buses.Add(bus = new MixerBus(name));
        }

        return bus;
    }

    private void RenderBlock(Span<short> output)
    {
        Span<float> sum = stackalloc float[output.Length];
        Span<float> master = stackalloc float[output.Length];
        for (int i = 1; i < buses.Count; i++)
        {
            buses[i].Mix(sum, master);
            sum.Clear();
        }

        buses[0].Mix(master, sum);
        for (int i = 0; i < output.Length; i++)
        {
            // A long chain piles up effects: turn the whole mix down for a moment rather than clip it.
            limiterGain = MathF.Min(MathF.Min(1f, limiterGain + LIMITER_RECOVERY), CEILING / MathF.Abs(sum[i]));
            output[i] = (short)MathF.Round(sum[i] * limiterGain * short.MaxValue);
        }
    }
}
