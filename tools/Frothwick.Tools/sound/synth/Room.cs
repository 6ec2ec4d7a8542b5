namespace Frothwick.Tools.Sound;

/// <summary>The small wooden theatre: two diffusers feed four delays that stir into each other and grow duller as they fade.</summary>
internal static class Room
{
    /// <summary>The seconds in which the room falls by 60 dB.</summary>
    public const float TAIL = 1.2f;
    private const float DIFFUSION = 0.6f;
    private const float BRIGHTNESS = 0.55f;
    private const float OUTPUT_GAIN = 0.4f;

    // Keeps a dying tail clear of denormal numbers, which are very slow.
    private const float FLOOR = 1e-15f;

    /// <summary>Adds the room's answer to <paramref name="input"/>, which is used up, to <paramref name="output"/>.</summary>
    public static void Add(float[] input, float[] output)
    {
        Diffuse(input, 223);
        Diffuse(input, 587);
        Delay a = new(1427), b = new(1777), c = new(2179), d = new(2689);
        for (int i = 0; i < input.Length; i++)
        {
            float w = a.Read(), x = b.Read(), y = c.Read(), z = d.Read();
            a.Write(input[i] + (0.5f * (w + x + y + z)));
            b.Write(input[i] + (0.5f * (w - x + y - z)));
            c.Write(input[i] + (0.5f * (w + x - y - z)));
            d.Write(-input[i] + (0.5f * (w - x - y + z)));
            output[i] += OUTPUT_GAIN * (w + x + y + z);
        }
    }

    private static void Diffuse(float[] samples, int length)
    {
        float[] line = new float[length];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 < length ? at + 1 : 0)
        {
            float delayed = line[at];
            line[at] = samples[i] + (DIFFUSION * delayed) + FLOOR;
            samples[i] = delayed - (DIFFUSION * line[at]);
        }
    }

    private struct Delay(int length)
    {
        private readonly float[] line = new float[length];
        private readonly float gain = Loudness.Gain(-60f * length / Samples.In(TAIL));
        private int at;
        private float dulled;

        public float Read() => gain * (dulled += BRIGHTNESS * (line[at] - dulled));

        public void Write(float sample)
        {
            line[at] = sample;
            at = at + 1 < line.Length ? at + 1 : 0;
        }
    }
}
