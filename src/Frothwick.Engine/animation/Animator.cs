namespace Frothwick.Engine;

/// <summary>
/// Plays one of its template's clips at a time and sends the clip's events to the components beside it.
/// Whatever a clip changed returns to its rest pose when another state begins.
/// </summary>
public sealed class Animator : Component
{
    // Sixty steps of 1/60 s fall just short of a second in single precision.
    private const float TIME_TOLERANCE = 1e-4f;

    private Clip[] clips = [];
    private SceneObject[] nodes = [];
    private Track.Rest[] rests = [];
    private Dictionary<string, float>? parameters;
    private Clip? clip;
    private string? directed;
    private double time;
    private int nextEvent;
    private int entries;

    /// <summary>Asked for a state that the animator lacks, which it ignores.</summary>
    public delegate void UnknownStateHandler(Animator animator, string state);

    /// <summary>The state that plays by itself, and again whenever the object is shown anew. Unless set, the first clip.</summary>
    [Wired]
    public string? Default { get; set; }

    [Wired]
    public float Speed { get; set; } = 1;

    /// <summary>The state being played; null if there are no clips.</summary>
    public string? State => clip?.Data.Name;

    /// <summary>Seconds into the current clip.</summary>
    public float StateTime => (float)time;

    public IEnumerable<ClipData> Clips => clips.Select(candidate => candidate.Data);

    /// <summary>Changes to a state. The current state is not rewound.</summary>
    public void Play(string state)
    {
        if (state != State)
        {
            Play(state, 0);
        }
    }

    /// <summary>Starts a state, the current one too, at a share (0 to 1) of its length.</summary>
    public void Play(string state, float start)
    {
        if (Find(state) is { } found)
        {
            Enter(found, start * found.Data.Length);
        }
        else
        {
            World.Service<UnknownStateHandler>()?.Invoke(this, state);
        }
    }

    /// <summary>Sets a parameter that clips may take their speed from. One that was never set is 1.</summary>
    public void SetFloat(string name, float value) => (parameters ??= [])[name] = value;

    internal void Bind(Clip[] templateClips, SceneObject[] templateNodes)
    {
        (clips, nodes) = (templateClips, templateNodes);
        int most = 0;
        foreach (Clip candidate in clips)
        {
            most = Math.Max(most, candidate.Tracks.Length);
        }

        rests = new Track.Rest[most];
    }

    /// <summary>Follows an outer clip's state track, which repeats its word every frame.</summary>
    internal void Direct(string state)
    {
        if (state != directed)
        {
            Play(state);
            directed = state;
        }
    }

    protected internal override void OnCreate() => PlayDefault();

    protected internal override void OnShown() => PlayDefault();

    protected internal override void OnAnimate()
    {
        if (clip is not { } playing)
        {
            return;
        }

        float parameter = parameters?.GetValueOrDefault(playing.Data.SpeedParameter, 1) ?? 1;
        float step = Time.Delta * Speed * parameter;
        if (step == 0)
        {
            return;
        }

        float length = playing.Data.Length;
        time += step;
        if (step < 0)
        {
            time = playing.Data.Loops ? (time % length + length) % length : Math.Max(time, 0);
        }
        else if (!Advance(playing))
        {
            return;
        }

        Pose(playing);
    }

    /// <summary>Sends the events that have come due and passes the clip's end. False if the clip no longer plays.</summary>
    private bool Advance(Clip playing)
    {
        ClipData data = playing.Data;
        while (SendEvents(playing))
        {
            if (time + TIME_TOLERANCE < data.Length)
            {
                return true;
            }

            if (!data.Loops)
            {
                time = data.Length;
                if (data.Next.Length > 0)
                {
                    Play(data.Next, 0);
                }

                return data.Next.Length == 0;
            }

            time = Math.Max(time - data.Length, 0);
            nextEvent = 0;
        }

        return false;
    }

    private bool SendEvents(Clip playing)
    {
        int entry = entries;
        while (nextEvent < playing.Events.Length && playing.Events[nextEvent].Time <= time + TIME_TOLERANCE)
        {
            SceneObject.Send(playing.Events[nextEvent++].Name);
            if (entry != entries || !IsAlive)
            {
                return false;
            }
        }

        return true;
    }

    private void PlayDefault()
    {
        directed = null;
        if (clips.Length > 0)
        {
            Play(Default ?? clips[0].Data.Name, 0);
        }
    }

    private void Enter(Clip next, float start)
    {
        Track[] left = clip?.Tracks ?? [];
        for (int i = 0; i < left.Length; i++)
        {
            left[i].Restore(nodes[left[i].Node], rests[i]);
        }

        for (int i = 0; i < next.Tracks.Length; i++)
        {
            rests[i] = next.Tracks[i].Capture(nodes[next.Tracks[i].Node]);
        }

        (clip, time, nextEvent) = (next, start, 0);
        entries++;
        while (nextEvent < next.Events.Length && next.Events[nextEvent].Time < start)
        {
            nextEvent++;
        }

        Pose(next);
    }

    private void Pose(Clip playing)
    {
        for (int i = 0; i < playing.Tracks.Length; i++)
        {
            playing.Tracks[i].Apply(nodes[playing.Tracks[i].Node], rests[i], (float)time);
        }
    }

    private Clip? Find(string state)
    {
        foreach (Clip candidate in clips)
        {
            if (candidate.Data.Name == state)
            {
                return candidate;
            }
        }

        return null;
    }
}
