namespace Frothwick.Controller.Base;

/// <summary>
/// What the scenes around the round share. While paused they take no input and all their animation stands still;
/// otherwise each step asks for their music. They are put in the same state when made as when left.
/// </summary>
public abstract class ShowController : SceneControlller
{
    private Playback? playback;

    /// <summary>The tune that the scene asks for.</summary>
    public int Tune => Music;

    protected abstract int Music { get; }

    public override void Initilize()
    {
        playback = new Playback(SceneObject);
        Initilized = true;
        Rewind();
    }

    public sealed override void UpdateInput(in InputController.InputObject inputObject)
    {
        if (!IsPause)
        {
            ReadInput(inputObject);
        }
    }

    public override void UpdateData()
    {
        playback?.SetRunning(!IsPause);
        if (!IsPause)
        {
            SoundCall.BgmPlay(Music);
            SoundCall.ChangeBGMPitch(1);
            Step();
        }
    }

    public override void TransitionReset()
    {
        base.TransitionReset();
        Rewind();
    }

    protected static bool IsActionPressed(in InputController.InputObject input) =>
        input.Jump == ButtonState.PRESSED || input.Shot == ButtonState.PRESSED;

    /// <summary>Makes the scene ready for its next visit.</summary>
    protected abstract void Rewind();

    protected abstract void ReadInput(in InputController.InputObject input);

    protected abstract void Step();
}
