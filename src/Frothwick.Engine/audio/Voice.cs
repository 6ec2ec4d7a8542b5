namespace Frothwick.Engine;

/// <summary>One clip on its way through a channel. Positions and waits are counted in samples.</summary>
internal sealed class Voice
{
    private readonly ClipReader reader = new();

    public AudioClip? Clip
    {
        get => reader.Clip;
        set => reader.Clip = value;
    }

    public bool IsActive { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1f;

    public double Position { get; set; }

    /// <summary>The silence still to pass before the clip begins.</summary>
    public long Wait { get; set; }

    /// <summary>The last sample heard, from which the channel eases out when the voice is cut.</summary>
    public float LastOutput { get; set; }

    /// <summary>Moves on without making a sound.</summary>
    public void Skip(int count, float pitch)
    {
        if (Clip is not { } clip)
        {
            IsActive = false;
            return;
        }

        Position += (count - PassWait(count)) * (double)pitch;
        if (Position >= clip.SampleCount)
        {
            PassEnd(clip);
        }
    }

    public void AddTo(Span<float> output, float pitch)
    {
        if (Clip is not { } clip)
        {
            IsActive = false;
            return;
        }

        for (int i = PassWait(output.Length); i < output.Length && IsActive; i++)
        {
            int index = (int)Position;
            float sample = reader[index];
            float fraction = (float)(Position - index);
            if (fraction > 0f && index + 1 < clip.SampleCount)
            {
                sample += (reader[index + 1] - sample) * fraction;
            }

            LastOutput = sample * Volume;
            output[i] += LastOutput;
            Position += pitch;
            if (Position >= clip.SampleCount)
            {
                PassEnd(clip);
            }
        }
    }

    private int PassWait(int count)
    {
        int passed = (int)Math.Min(Wait, count);
        Wait -= passed;
        return passed;
    }

    private void PassEnd(AudioClip clip)
    {
        IsActive = Loop;
        Position = Loop ? Position % clip.SampleCount : 0;
        LastOutput = 0f;
    }
}
