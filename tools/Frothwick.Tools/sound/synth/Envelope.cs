namespace Frothwick.Tools.Sound;

/// <summary>The loudness of a layer over time. Both ends are rounded, so that no sound begins or ends with a click.</summary>
/// <param name="Decay">Seconds in which the level falls to about a third of its way to the sustain level.</param>
internal sealed record Envelope(float Attack, float Decay, float Sustain, float Release)
{
    private const float DECAYS_TO_SILENCE = 6.5f;

    public static Envelope From(SoundSettings settings) => new(
        settings.Positive("attack", 0.003f),
        settings.Positive("decay", float.PositiveInfinity),
        settings.Number("sustain"),
        settings.Positive("release", 0.04f));

    /// <summary>How long a note that is held for this many seconds can be heard.</summary>
    public float Duration(float held) => Math.Min(held, Sustain > 0f ? held : Attack + (DECAYS_TO_SILENCE * Decay)) + Release;

    public float At(float time, float duration)
    {
        float body = float.Lerp(Sustain, 1f, MathF.Exp(-Math.Max(0f, time - Attack) / Decay));
        return Rounded(time / Attack) * body * Rounded((duration - time) / Release);
    }

    private static float Rounded(float ramp) => ramp >= 1f ? 1f : ramp <= 0f ? 0f : ramp * ramp * (3f - (2f * ramp));
}
