namespace Frothwick.Engine;

/// <summary>A group of channels with one level and one pitch shifter.</summary>
internal sealed class MixerBus(string name)
{
    private const float SILENT_DECIBELS = -80f;

    private PitchShifter? shifter;
    private GainRamp gain;

    public string Name { get; } = name;

    public string VolumeParameter { get; } = name + "Volume";

    public string PitchParameter { get; } = name + "PitchShifter";

    public List<AudioChannel> Channels { get; } = [];

    public float Decibels { get; set; }

    public float PitchShift { get; set; } = 1f;

    /// <summary>Adds the channels to <paramref name="sum"/>, and that at the bus's pitch and level to <paramref name="output"/>.</summary>
    public void Mix(Span<float> sum, Span<float> output)
    {
        foreach (AudioChannel channel in Channels)
        {
            channel.AddTo(sum);
        }

        (shifter ??= new PitchShifter()).Process(sum, PitchShift);
        gain.Add(sum, output, Decibels <= SILENT_DECIBELS ? 0f : MathF.Pow(10f, Decibels / 20f));
    }
}
