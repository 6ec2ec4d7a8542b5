namespace Frothwick.Controller.Base;

/// <summary>One scene of the game flow. The director makes it, hands it input, steps it, and resets it on leaving it.</summary>
public abstract class SceneControlller : Component
{
    public bool Initilized { get; protected set; }

    public bool IsPause { get; protected set; }

    /// <summary>The state that the scene asks for; None to stay.</summary>
    public MainDirecter.Type TransitionTo { get; private set; }

    protected bool IsMenuScene => World.ActiveScene == Launcher.MENU_SCENE;

    public abstract void Initilize();

    /// <summary>Once a frame.</summary>
    public abstract void UpdateInput(in InputController.InputObject inputObject);

    /// <summary>Once a fixed step.</summary>
    public abstract void UpdateData();

    public virtual void Transition(MainDirecter.Type type) => TransitionTo = type;

    public virtual void TransitionReset() => (TransitionTo, IsPause) = (MainDirecter.Type.None, false);

    public virtual void Pause()
    {
        SoundCall.Audio_Pause();
        IsPause = true;
    }

    public virtual void UnPause()
    {
        SoundCall.Audio_UnPause();
        IsPause = false;
    }
}
