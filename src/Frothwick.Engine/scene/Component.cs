using System.Collections;

namespace Frothwick.Engine;

/// <summary>Behaviour attached to a <see cref="SceneObject"/>. Its steps run while it is enabled and its object is shown.</summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool isRemoved;

    public SceneObject SceneObject
    {
        get => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");
        internal set => owner = value;
    }

    public World World => SceneObject.World;

    public bool Enabled { get; set; } = true;

    /// <summary>False from the moment the component or its object is destroyed.</summary>
    public bool IsAlive => !isRemoved && owner is { IsAlive: true };

    internal bool IsRunning => Enabled && !isRemoved && owner is { IsActiveInHierarchy: true };

    internal bool HasStarted { get; set; }

    /// <summary>Destroys this component alone; <see cref="SceneObject.Destroy"/> destroys its whole object.</summary>
    public void RemoveComponent()
    {
        if (IsAlive)
        {
            isRemoved = true;
            World.Bury(this);
        }
    }

    /// <summary>
    /// Runs a routine up to its first yield and resumes it once a frame until the component is destroyed; hiding does not stop it.
    /// It may yield null (one frame), a <see cref="Wait"/> or another routine.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => World.Start(new Routine(this, steps));

    /// <summary>Runs at once when the component is made, shown or not, after its wired properties are set.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Runs once, before the first step in which the object is shown. The maker's own calls come before it.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Runs when the object, having been hidden, is shown again.</summary>
    protected internal virtual void OnShown()
    {
    }

    protected internal virtual void OnInput(InputStage stage)
    {
    }

    protected internal virtual void OnFixedStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Runs after all frame steps and routines, with the animators.</summary>
    protected internal virtual void OnAnimate()
    {
    }

    /// <summary>The application lost (true) or regained (false) the player's attention.</summary>
    protected internal virtual void OnSuspend(bool suspended)
    {
    }

    /// <summary>Runs at the end of the tick in which the component was destroyed.</summary>
    protected internal virtual void OnDestroy()
    {
    }
}
