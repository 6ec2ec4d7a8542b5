/*
 * Delays a stream by a varying amount, which changes its pitch. Process writes each sample into a
 * ring and reads it back at a delay that drifts by 1 minus the ratio per sample. When the delay
 * gets too short or too long, JumpIfDue moves it by the length that BestJump finds, and Process
 * fades from the old place to the new. The state carries over between calls, so one instance
 * serves one stream.
 */
namespace Frothwick.Engine;

/// <summary>
/// Changes the key of a stream and keeps its tempo. It reads the recent past at another speed, and whenever it runs out of room
/// it fades over to the place where the waveform looks most alike.
/// </summary>
internal sealed class PitchShifter
{
    /// <summary>
    /// Must stay a power of two, as Past wraps with a mask.
    /// </summary>
    private const int HISTORY = 8192;
    private const int FADE = 512;
    private const int MATCH = 768;
    private const int MATCH_STRIDE = 4;
    private const int SHORTEST_JUMP = 1100;
    private const int LONGEST_JUMP = 2100;
    /// <summary>
    /// At ratio 2 the old place loses one sample of delay per step, so it needs this much to last
    /// through a fade.
    /// </summary>
    private const int MIN_DELAY = FADE + 2;
    private const int MAX_DELAY = MIN_DELAY + (2 * LONGEST_JUMP);

    private readonly float[] history = new float[HISTORY];
    private int newest;
    private double delay;
    private double fadingDelay;
    private int fadeLeft;

    /// <summary>Shifts by a ratio between 0.5 and 2. At 1 the stream passes untouched.</summary>
    public void Process(Span<float> samples, float ratio)
    {
        double drift = 1 - Math.Clamp(ratio, 0.5f, 2f);
        for (int i = 0; i < samples.Length; i++)
        {
            newest = (newest + 1) % HISTORY;
            history[newest] = samples[i];
            if (fadeLeft == 0)
            {
                JumpIfDue(drift);
            }

            delay = Math.Max(0, delay + drift);
            samples[i] = Read(delay);
            if (fadeLeft > 0)
            {
                fadingDelay = Math.Max(0, fadingDelay + drift);
                samples[i] += (Read(fadingDelay) - samples[i]) * fadeLeft / FADE;
                fadeLeft--;
            }
        }
    }

    private void JumpIfDue(double drift)
    {
        // At ratio 1 the target is no delay at all, reached by a fade like any other jump.
        double target = drift switch
        {
            0 => 0,
            < 0 when delay < MIN_DELAY => delay + BestJump(1),
            > 0 when delay > MAX_DELAY => delay + BestJump(-1),
            _ => delay,
        };
        if (target != delay)
        {
            (fadingDelay, delay, fadeLeft) = (delay, target, FADE);
        }
    }

    private int BestJump(int direction)
    {
        int from = (int)delay;
        int best = direction * SHORTEST_JUMP;
        float bestLikeness = float.MinValue;
        for (int length = SHORTEST_JUMP; length <= LONGEST_JUMP; length += 2)
        {
            float product = 0f, energy = 1e-9f;
            for (int i = from; i < from + MATCH; i += MATCH_STRIDE)
            {
                float there = Past(i + (direction * length));
                product += Past(i) * there;
                energy += there * there;
            }

            // Dividing by the candidate's energy keeps a merely louder stretch from winning. The
            // tiny starting energy avoids a division by zero in silence.
            float likeness = product / MathF.Sqrt(energy);
            if (likeness > bestLikeness)
            {
                (best, bestLikeness) = (direction * length, likeness);
            }
        }

        return best;
    }

    private float Past(int age) => history[(newest - age) & (HISTORY - 1)];

    private float Read(double age) => float.Lerp(Past((int)age), Past((int)age + 1), (float)(age - (int)age));
}
