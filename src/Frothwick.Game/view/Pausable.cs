namespace Frothwick.View;

/// <summary>A display component that stands still, with all its animation, while it holds a pause token.</summary>
public abstract class Pausable : Component
{
    private Model.PauseToken token;
    private Playback? playback;

    public bool IsPaused => token.Value > 0;

    /// <summary>The token of the event that this component itself shows, and so plays on through.</summary>
    protected virtual int IgnoredToken => Config.Pause.NONE;

    public void Pause(int value)
    {
        if (value != IgnoredToken && token.Take(value))
        {
            playback?.SetRunning(false);
        }
    }

    public void UnPause(int value)
    {
        if (token.Release(value))
        {
            playback?.SetRunning(true);
        }
    }

    protected override void OnCreate() => playback = new Playback(SceneObject);

    protected sealed override void OnFrame()
    {
        if (!IsPaused)
        {
            Advance();
        }
    }

    /// <summary>The work of one frame that is not paused.</summary>
    protected virtual void Advance()
    {
    }
}
