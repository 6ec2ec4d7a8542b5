/*
 * Renders one wave or noise for a note, in short blocks. For each block the curves, envelope and
 * wobbles are read once, the oscillator or the noise fills it, the filters run over it in series,
 * and the gain is applied last. Settings are parsed in the constructor and then stay unchanged,
 * while the oscillator, filters and noise generator are made anew for each note, since they carry
 * state from block to block.
 */
namespace Frothwick.Tools.Sound;

/// <summary>A wave or a noise with its envelope, modulation and filters. Instruments and effects are stacks of these.</summary>
internal sealed class Layer
{
    public const string SETTINGS = "pitch level length sweep attack decay sustain release vibrato tremolo fm depth low band high q";
    private const int BLOCK = 32;
    private const float SECONDS_PER_SAMPLE = 1f / Mixer.SAMPLE_RATE;

    // Even noise between these limits is as loud as a sine.
    private const float NOISE_PEAK = 1.22f;

    private readonly float[]? harmonics;
    private readonly Curve pitch;
    private readonly Curve level;
    private readonly float? length;
    private readonly float? sweep;
    private readonly Envelope envelope;
    private readonly Wobble vibrato;
    private readonly Wobble tremolo;
    private readonly float modulatorRatio;
    private readonly Curve modulatorDepth;
    private readonly List<(Filter.Pass Pass, Curve Frequency)> passes = [];
    private readonly float resonance;

    public Layer(string wave, SoundSettings settings)
    {
        // Null marks a noise layer. The throw belongs to the other branch, where a null means that
        // the wave is unknown.
        harmonics = wave == "noise" ? null : settings.Place.Blame(() => Wavetable.Harmonics(wave))
            ?? throw settings.Place.Fault($"\"{wave}\" is no instrument, and not noise, sine, triangle, square, pulse, saw or a list.");
        pitch = settings.Get("pitch", Curve.OfFrequencies, Curve.OfFrequencies("x1"));
        level = settings.Get("level", Curve.OfNumbers, Curve.OfNumbers("1"));
        length = settings.Has("length") ? settings.Positive("length", 0f) : null;
        sweep = settings.Has("sweep") ? settings.Positive("sweep", 0f) : null;
        envelope = Envelope.From(settings);
        vibrato = new Wobble(settings.List("vibrato", Maths.Parse));
        tremolo = new Wobble(settings.List("tremolo", Maths.Parse));
        modulatorRatio = settings.Number("fm");
        modulatorDepth = settings.Get("depth", Curve.OfNumbers, Curve.OfNumbers("0"));
        resonance = settings.Positive("q", 0.75f);
        // The setting names are the enum's names in lower case, and the filters run in the enum's
        // order. A new pass needs its name in SETTINGS as well.
        foreach (Filter.Pass pass in Enum.GetValues<Filter.Pass>())
        {
            if (settings.Get<Curve?>(pass.ToString().ToLowerInvariant(), Curve.OfFrequencies, null) is { } frequency)
            {
                passes.Add((pass, frequency));
            }
        }
    }

    /// <summary>Plays a note. The seed chooses the noise.</summary>
    public float[] Render(float noteHertz, float noteSeconds, int seed)
    {
        float held = length ?? noteSeconds;
        float duration = envelope.Duration(held);
        // One block is added to the whole ones, so the last block ends after the duration, where
        // the envelope is 0. A duration of 100 samples gives 4 blocks, or 128 samples.
        float[] samples = new float[((int)(duration * Mixer.SAMPLE_RATE / BLOCK) + 1) * BLOCK];
        Filter[] filters = [.. passes.Select(pass => new Filter(pass.Pass, pass.Frequency, resonance))];
        Oscillator? oscillator = harmonics is null ? null : new(new Wavetable(harmonics, pitch.Highest(noteHertz)), modulatorRatio);
        var noise = new RandomGenerator(seed);
        float gain = 0f;
        for (int start = 0; start < samples.Length; start += BLOCK)
        {
            Span<float> block = samples.AsSpan(start, BLOCK);
            // The time is taken at the block's end, where the gain ramp below reaches its target.
            float time = (start + BLOCK) * SECONDS_PER_SAMPLE;
            float progress = time / (sweep ?? held);
            float target = level.At(progress, noteHertz) * envelope.At(time, duration) * (1f + tremolo.At(time));
            if (oscillator is null)
            {
                target *= FillWithNoise(block, noise, filters, progress, noteHertz);
            }
            else
            {
                float hertz = pitch.At(progress, noteHertz) * Pitch.Ratio(vibrato.At(time));
                // Dividing by tau turns the depth from radians into cycles, the unit in which
                // phases are counted here.
                oscillator.Fill(block, hertz * SECONDS_PER_SAMPLE, modulatorDepth.At(progress, noteHertz) / MathF.Tau);
            }

            foreach (Filter filter in filters)
            {
                filter.Process(block, progress, noteHertz);
            }

            for (int i = 0; i < BLOCK; i++)
            {
                // Ramping from the last block's gain to the new one avoids a jump at each block
                // border, which could be heard.
                block[i] *= gain + ((target - gain) * (i + 1) / BLOCK);
            }

            gain = target;
        }

        return samples;
    }

    /// <summary>Returns the gain that makes up for what the filters will take away.</summary>
    private static float FillWithNoise(Span<float> block, RandomGenerator noise, Filter[] filters, float progress, float noteHertz)
    {
        foreach (ref float sample in block)
        {
            sample = noise.Range(-NOISE_PEAK, NOISE_PEAK);
        }

        float share = 1f;
        foreach (Filter filter in filters)
        {
            // The strictest filter alone sets the share, so the loss through several filters is
            // not multiplied.
            share = Math.Min(share, filter.PassedShare(progress, noteHertz));
        }

        // Power goes with the square of amplitude, so a share of 0.25 gives a gain of 2.
        return 1f / MathF.Sqrt(share);
    }

    /// <summary>A slow wave, written <c>rate,depth</c> or <c>rate,depth,seconds to set in</c>.</summary>
    private readonly struct Wobble(float[] values)
    {
        /// <summary>
        /// Fewer than two values, as when the setting is absent, mean no wobble. With an onset of
        /// 0.5, the depth has reached half at 0.25 seconds.
        /// </summary>
        public float At(float time) => values is [float rate, float depth, .. var rest]
            ? depth * Wavetable.Sine(rate * time) * (rest is [float onset] ? Math.Min(1f, time / onset) : 1f)
            : 0f;
    }

    private sealed class Oscillator(Wavetable table, float modulatorRatio)
    {
        /// <summary>
        /// Counted in double and cut to a fraction before it becomes a float, so that long notes
        /// keep their precision.
        /// </summary>
        private double cycles;

        public void Fill(Span<float> block, float step, float depth)
        {
            float phase = (float)(cycles % 1);
            float modulatorPhase = (float)(cycles * modulatorRatio % 1);
            for (int i = 0; i < block.Length; i++)
            {
                float bend = depth == 0f ? 0f : depth * Wavetable.Sine(modulatorPhase + (i * step * modulatorRatio));
                block[i] = table.At(phase + (i * step) + bend);
            }

            // The bend is left out of the count, so modulation does not build up into a drift of
            // the pitch.
            cycles += block.Length * (double)step;
        }
    }
}
