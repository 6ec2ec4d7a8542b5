namespace Frothwick.Tools.Sound;

/// <summary>A finished sound: a part that plays once, a part that repeats, or the one leading into the other.</summary>
internal sealed record Take(float[]? Opening, float[]? Loop)
{
    private const float PEAK_CEILING = 0.89f;

    /// <summary>Folds whatever rings on past the loop's end back onto its start, so that the join cannot be heard.</summary>
    public static Take From(Recording? opening, Recording? loop)
    {
        if (loop is null)
        {
            return new Take(opening?.MixDown(), null);
        }

        float[] body = loop.MixDown();
        int period = Samples.In(loop.Seconds);
        float[] folded = new float[period];
        for (int start = 0; start < body.Length; start += period)
        {
            Samples.Add(body.AsSpan(start), 1f, folded);
        }

        if (opening is null)
        {
            return new Take(null, folded);
        }

        // The opening runs on into the loop until its own tail has died and the loop's has built up. The loop starts from there.
        float[] head = opening.MixDown();
        int written = Samples.In(opening.Seconds);
        int overlap = Math.Max(1, Math.Max(head.Length - written, body.Length - period));
        Array.Resize(ref head, written + overlap);
        for (int start = written; start < head.Length; start += period)
        {
            Samples.Add(body, 1f, head.AsSpan(start));
        }

        return new Take(head, [.. folded.AsSpan(overlap % period), .. folded.AsSpan(0, overlap % period)]);
    }

    /// <summary>The packed clips, as near to a loudness as their peaks allow.</summary>
    public IEnumerable<(string Path, byte[] Bytes)> Pack(Func<float[], float> measure, float decibels, string openingPath, string loopPath)
    {
        float[] whole = [.. Opening ?? [], .. Loop ?? []];
        float gain = Math.Min(Loudness.Gain(decibels) / measure(whole), PEAK_CEILING / Loudness.Peak(whole));
        foreach ((float[]? part, string path) in new[] { (Opening, openingPath), (Loop, loopPath) })
        {
            if (part is not null)
            {
                float[] scaled = new float[part.Length];
                Samples.Add(part, gain, scaled);
                yield return (path + AudioClip.EXTENSION, AudioClip.FromSamples(scaled).File.ToArray());
            }
        }
    }
}
