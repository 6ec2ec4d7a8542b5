/*
 * Joins the first and second clip of each baked sound into one array of samples and measures it.
 * Listen tests that array for silence, clipping and clicks, reports what it finds and returns the
 * samples. Check needs them again just for the tunes, whose loudness it can compare only after the
 * last one has been heard.
 */
using Frothwick.Tools.Sound;

namespace Frothwick.Tools.Check;

/// <summary>Measures the baked clips: none is silent, clips or clicks at a join, and the tunes are about equally loud.</summary>
internal sealed class SoundQualityRule : IRule
{
    private const float SILENCE_DECIBELS = -40f;
    private const float CLIPPING = 0.98f;
    private const float MAX_TUNE_SPREAD_DECIBELS = 3f;

    // A join clicks when the waveform bends there much more sharply than anywhere close by.
    private const int NEIGHBOURHOOD = 200;
    private const float CLICK_FACTOR = 3f;
    private const float INAUDIBLE_BEND = 0.004f;

    public void Check(Inspection game)
    {
        List<(BakedSound Tune, float Decibels)> tunes = [];
        foreach (BakedSound tune in BakedSound.Music(game.Resources).Where(sound => sound.HasClip))
        {
            tunes.Add((tune, Loudness.Decibels(Loudness.Overall(Listen(game, tune)))));
        }

        foreach (BakedSound effect in BakedSound.Effects(game.Resources).Where(sound => sound.HasClip))
        {
            Listen(game, effect);
        }

        // With no tunes, DefaultIfEmpty supplies a 0, as Max would throw on an empty list.
        float loudest = tunes.Select(tune => tune.Decibels).DefaultIfEmpty().Max();
        foreach ((BakedSound tune, float decibels) in tunes.Where(tune => loudest - tune.Decibels > MAX_TUNE_SPREAD_DECIBELS))
        {
            game.Fault(tune.Place, $"the tune is {loudest - decibels:F1} dB below the loudest", "soften its peaks");
        }
    }

    private static float[] Listen(Inspection game, BakedSound sound)
    {
        float[] first = sound.First?.ToSamples() ?? [], second = sound.Second?.ToSamples() ?? [];
        float[] whole = first.Length == 0 ? second : [.. first, .. second];
        float peak = Loudness.Peak(whole);
        if (Loudness.Decibels(peak) < SILENCE_DECIBELS)
        {
            game.Fault(sound.Place, "the sound is silent", "give it something to play");
        }

        if (peak >= CLIPPING)
        {
            game.Fault(sound.Place, "the sound clips", "lower its level");
        }

        float[] silence = new float[NEIGHBOURHOOD];
        // The first test is the step from one clip to the other, the second is the end: a
        // repeating sound runs into the start of its second clip, another into silence.
        if (Clicks(first, second) || Clicks(second.Length > 0 ? second : first, sound.Repeats ? second : silence))
        {
            game.Fault(sound.Place, "the sound clicks where a clip ends", "let its layers fade in and out");
        }

        return whole;
    }

    private static bool Clicks(float[] before, float[] after)
    {
        // A clip that is absent has no samples, so its join is passed over here too.
        if (before.Length < NEIGHBOURHOOD || after.Length < NEIGHBOURHOOD)
        {
            return false;
        }

        float[] around = [.. before[^NEIGHBOURHOOD..], .. after[..NEIGHBOURHOOD]];
        // The bend is the second difference: 0.1, 0.2, 0.3 gives 0, while 0, 0, 0.5 gives 0.5.
        // Samples 199 and 200 touch the join; the range 1 to 398 leaves each sample a neighbour on
        // both sides.
        ILookup<bool, float> bends = Enumerable.Range(1, around.Length - 2)
            .ToLookup(i => i is NEIGHBOURHOOD - 1 or NEIGHBOURHOOD, i => Math.Abs(around[i - 1] - (2f * around[i]) + around[i + 1]));
        // Nearby bends of 0.01 allow 0.03 at the join; bends of 0.001 would allow 0.003, so the
        // floor of 0.004 decides.
        return bends[true].Max() > Math.Max(INAUDIBLE_BEND, CLICK_FACTOR * bends[false].Max());
    }
}
