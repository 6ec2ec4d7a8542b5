namespace Frothwick.Tools.Sound;

/// <summary>One cycle of a wave, built from only those harmonics that stay soft to the ear and far from aliasing.</summary>
internal readonly struct Wavetable
{
    private const int SIZE = 1024;
    private const int MAX_HARMONICS = 48;
    private const float TOP_HERTZ = 9000f;

    private static readonly float[] SINE_CYCLE = [.. Enumerable.Range(0, SIZE + 1).Select(i => MathF.Sin(MathF.Tau * i / SIZE))];

    private readonly float[] cycle;

    /// <param name="harmonics">Strengths, from the fundamental up. The wave is scaled to be as loud as a sine.</param>
    public Wavetable(float[] harmonics, float highestHertz)
    {
        cycle = new float[SIZE + 1];
        float scale = 1f / MathF.Sqrt(harmonics.Sum(strength => strength * strength));
        for (int n = 1; n <= harmonics.Length && n * highestHertz < TOP_HERTZ; n++)
        {
            float strength = scale * harmonics[n - 1] * (1f - MathF.Pow(n * highestHertz / TOP_HERTZ, 3f));
            for (int i = 0; i <= SIZE; i++)
            {
                cycle[i] += strength * SINE_CYCLE[i * n % SIZE];
            }
        }
    }

    /// <summary>The strengths of a named wave or of a list such as <c>1,0,0.3</c>; null for any other word.</summary>
    public static float[]? Harmonics(string wave) => wave switch
    {
        "sine" => [1f],
        "triangle" => Series(n => MathF.Sin(n * MathF.PI / 2f) / (n * n)),
        "square" => Series(n => n % 2f / n),
        "pulse" => Series(n => MathF.Sin(n * MathF.PI * 0.22f) / n),
        "saw" => Series(n => 1f / n),
        [>= '0' and <= '9', ..] => [.. wave.Split(',').Select(Maths.Parse)],
        _ => null,
    };

    public static float Sine(float phase) => Read(SINE_CYCLE, phase);

    /// <summary>The wave at a phase counted in cycles.</summary>
    public float At(float phase) => Read(cycle, phase);

    private static float Read(float[] cycle, float phase)
    {
        float place = phase * SIZE;
        float whole = MathF.Floor(place);
        int index = float.ConvertToIntegerNative<int>(whole) & (SIZE - 1);
        return cycle[index] + ((cycle[index + 1] - cycle[index]) * (place - whole));
    }

    private static float[] Series(Func<int, float> strength) => [.. Enumerable.Range(1, MAX_HARMONICS).Select(strength)];
}
