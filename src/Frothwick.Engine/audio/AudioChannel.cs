namespace Frothwick.Engine;

/// <summary>
/// Plays one clip, now or at a time on the audio clock, and any number of overlapping one-shots beside it.
/// Stop, pause and resume change nothing when repeated.
/// </summary>
public sealed class AudioChannel : Component
{
    private const int MAX_ONE_SHOTS = 24;
    private const float EASE_DECAY = 0.99f;
    private const float INAUDIBLE = 1e-5f;

    private readonly Voice main = new();
    private readonly List<Voice> oneShots = [];
    private int oneShotCount;
    private bool isPaused;
    private GainRamp gain;

    // The step in the waveform that a cut or a resume would leave, which dies away instead of clicking.
    private float ease;

    /// <summary>The name of the mixer bus that the channel feeds.</summary>
    [Wired]
    public string Bus { get; set; } = Mixer.MASTER_BUS;

    /// <summary>Setting the clip stops the one before, but not the one-shots.</summary>
    public AudioClip? Clip
    {
        get => main.Clip;
        set
        {
            Cut(main);
            main.Clip = value;
        }
    }

    public bool Loop
    {
        get => main.Loop;
        set => main.Loop = value;
    }

    /// <summary>The play position in the clip, in seconds.</summary>
    public double Position => main.Position / Mixer.SAMPLE_RATE;

    public float Pitch { get; set; } = 1f;

    public float Volume { get; set; } = 1f;

    public bool Mute { get; set; }

    /// <summary>True also while only one-shots sound or the clip waits for its start, and false while paused.</summary>
    public bool IsPlaying => !isPaused && (main.IsActive || oneShotCount > 0);

    /// <summary>Starts the clip from its beginning at a time on the audio clock, or now if that has passed.</summary>
    public void PlayScheduled(double time)
    {
        Cut(main);
        UnPause();
        main.IsActive = main.Clip is not null;
        main.Wait = World.Mixer.SamplesUntil(time);
    }

    /// <summary>Moves a start that is still to come. Once the clip has begun it does nothing.</summary>
    public void Reschedule(double time)
    {
        if (main.IsActive && main.Wait > 0)
        {
            main.Wait = World.Mixer.SamplesUntil(time);
        }
    }

    public void PlayOneShot(AudioClip? clip, float volume)
    {
        if (clip is null)
        {
            return;
        }

        UnPause();
        if (oneShotCount == MAX_ONE_SHOTS)
        {
            Cut(oneShots[0]);
            DropEndedOneShots();
        }

        if (oneShotCount == oneShots.Count)
        {
            oneShots.Add(new Voice());
        }

        Voice voice = oneShots[oneShotCount++];
        voice.Clip = clip;
        voice.Volume = volume;
        voice.IsActive = true;
    }

    public void Stop()
    {
        Cut(main);
        while (oneShotCount > 0)
        {
            Cut(oneShots[--oneShotCount]);
        }

        isPaused = false;
    }

    /// <summary>Holds everything where it is, a start that is still to come included.</summary>
    public void Pause()
    {
        if (!isPaused)
        {
            isPaused = true;
            ease += LastOutput();
        }
    }

    public void UnPause()
    {
        if (isPaused)
        {
            isPaused = false;
            ease -= LastOutput();
        }
    }

    internal void Skip(int count)
    {
        if (!IsPlaying)
        {
            return;
        }

        if (main.IsActive)
        {
            main.Skip(count, Pitch);
        }

        for (int i = 0; i < oneShotCount; i++)
        {
            oneShots[i].Skip(count, Pitch);
        }

        DropEndedOneShots();
    }

    internal void AddTo(Span<float> output)
    {
        if (!IsPlaying && MathF.Abs(ease) < INAUDIBLE)
        {
            gain.Rest();
            return;
        }

        Span<float> sum = stackalloc float[output.Length];
        for (int i = 0; i < sum.Length && MathF.Abs(ease) >= INAUDIBLE; i++)
        {
            ease *= EASE_DECAY;
            sum[i] = ease;
        }

        if (IsPlaying)
        {
            main.AddTo(sum, Pitch);
            for (int i = 0; i < oneShotCount; i++)
            {
                oneShots[i].AddTo(sum, Pitch);
            }

            DropEndedOneShots();
        }

        gain.Add(sum, output, Mute ? 0f : Volume);
    }

    protected internal override void OnCreate() => World.Mixer.Bus(Bus).Channels.Add(this);

    protected internal override void OnDestroy() => World.Mixer.Bus(Bus).Channels.Remove(this);

    private void Cut(Voice voice)
    {
        if (!isPaused)
        {
            ease += voice.LastOutput;
        }

        voice.IsActive = false;
        voice.LastOutput = 0f;
        voice.Position = 0;
        voice.Wait = 0;
    }

    private float LastOutput()
    {
        float sum = main.LastOutput;
        for (int i = 0; i < oneShotCount; i++)
        {
            sum += oneShots[i].LastOutput;
        }

        return sum;
    }

    /// <summary>Keeps the sounding one-shots at the front of the list, oldest first, and the rest behind them for reuse.</summary>
    private void DropEndedOneShots()
    {
        int kept = 0;
        for (int i = 0; i < oneShotCount; i++)
        {
            if (oneShots[i].IsActive)
            {
                (oneShots[kept], oneShots[i]) = (oneShots[i], oneShots[kept]);
                kept++;
            }
        }

        oneShotCount = kept;
    }
}
