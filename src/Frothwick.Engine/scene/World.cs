namespace Frothwick.Engine;

/// <summary>
/// One running game: its scene tree, its loop and all that the static facades stand for.
/// Making or ticking a world makes it the thread's <see cref="Current"/> one.
/// </summary>
public sealed class World
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> shared = [];
    private readonly List<Component> unstarted = [];
    private readonly List<Component> inputSteps = [];
    private readonly List<Component> fixedSteps = [];
    private readonly List<Component> frameSteps = [];
    private readonly List<Component> animateSteps = [];
    private readonly List<Routine> routines = [];
    private readonly List<Component> deadComponents = [];
    private readonly List<SceneObject> deadObjects = [];

    /// <summary>What is left out is empty, simulated or seeded with 0.</summary>
    public World(ResourceStore? resources = null, IClock? clock = null, RandomGenerator? random = null)
    {
        Resources = resources ?? new ResourceStore();
        Clock = clock ?? new SimulatedClock();
        Random = random ?? new RandomGenerator();
        Root = new SceneObject("", this);
        MakeCurrent();
    }

    public event Action<LogLevel, string>? Logged;

    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public ResourceStore Resources { get; }

    public IClock Clock { get; }

    public RandomGenerator Random { get; }

    public Viewport Viewport { get; } = new();

    public Input Input { get; } = new();

    public Controls Controls { get; } = new();

    public Mixer Mixer { get; } = new();

    /// <summary>The parent of all top-level objects.</summary>
    public SceneObject Root { get; }

    /// <summary>The name of the first scene loaded; later ones are added to it.</summary>
    public string ActiveScene { get; set; } = "";

    /// <summary>At 0 there is no fixed step and frames take no time.</summary>
    public float TimeScale { get; set; } = 1;

    public long TickCount { get; private set; }

    /// <summary>Set by the game to ask its host to close.</summary>
    public bool IsQuitRequested { get; set; }

    public void MakeCurrent() => current = this;

    /// <summary>This world's one <typeparamref name="T"/>, made on first use: the home of what would otherwise be static state.</summary>
    public T Shared<T>()
        where T : class, new() => Service<T>() ?? Provide(new T());

    /// <summary>What the host gave with <see cref="Provide"/>, if anything.</summary>
    public T? Service<T>()
        where T : class => (T?)shared.GetValueOrDefault(typeof(T));

    public T Provide<T>(T service)
        where T : class
    {
        shared[typeof(T)] = service;
        return service;
    }

    /// <summary>The first object of that name or path anywhere in the tree, hidden ones included. Not for use in every tick.</summary>
    public SceneObject? Find(string path) =>
        Root.SelfAndDescendants().Select(candidate => candidate.Find(path)).FirstOrDefault(found => found is not null);

    public T? FindComponent<T>()
        where T : class => Root.GetComponentInChildren<T>();

    /// <summary>Adds the template "Scenes/<paramref name="name"/>" to the world. Destroying the result unloads it.</summary>
    public SceneObject? LoadScene(string name)
    {
        if (ActiveScene.Length == 0)
        {
            ActiveScene = name;
        }

        return Resources.Template("Scenes/" + name)?.Instantiate(Root);
    }

    /// <summary>Advances the game by 1/60 s.</summary>
    public void Tick()
    {
        MakeCurrent();
        Resources.ReportFaults();
        TickCount++;
        Clock.Tick();

        RunStarts();
        Input.BeginTick();
        for (var stage = InputStage.Press; stage <= InputStage.HandOver; stage++)
        {
            Controls.Step(stage, Input, Viewport);
            Run(inputSteps, stage, static (component, stage) => component.OnInput(stage));
        }

        if (TimeScale > 0)
        {
            Run(fixedSteps, 0, static (component, _) => component.OnFixedStep());
        }

        RunStarts();
        Run(frameSteps, 0, static (component, _) => component.OnFrame());
        RunRoutines();
        Run(animateSteps, 0, static (component, _) => component.OnAnimate());
        SweepDestroyed();
        Mixer.Tick();
    }

    public void Suspend(bool suspended)
    {
        MakeCurrent();
        List<Component> all = [.. Root.SelfAndDescendants().SelectMany(sceneObject => sceneObject.Components)];
        Run(all, suspended, static (component, suspended) => component.OnSuspend(suspended));
    }

    /// <summary>Destroys everything, so that components can take their leave. The host calls it as the application ends.</summary>
    public void End()
    {
        MakeCurrent();
        foreach (SceneObject child in Root.Children)
        {
            child.Destroy();
        }

        SweepDestroyed();
    }

    internal void Write(LogLevel level, string message) => Logged?.Invoke(level, message);

    internal void Enlist(Component component)
    {
        ComponentSteps steps = ComponentSteps.Of(component.GetType());
        component.HasStarted = !steps.Start;
        (steps.Start ? unstarted : null)?.Add(component);
        (steps.Input ? inputSteps : null)?.Add(component);
        (steps.FixedStep ? fixedSteps : null)?.Add(component);
        (steps.Frame ? frameSteps : null)?.Add(component);
        (steps.Animate ? animateSteps : null)?.Add(component);
    }

    internal Routine Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume(TickCount);
        return routine;
    }

    internal void Bury(Component component) => deadComponents.Add(component);

    internal void Bury(SceneObject sceneObject) => deadObjects.Add(sceneObject);

    // Steps may add components, so the lists are walked by index; nothing leaves them before the end of the tick.
    private static void Run<T>(List<Component> components, T argument, Action<Component, T> step)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { HasStarted: true, IsRunning: true } component)
            {
                step(component, argument);
            }
        }
    }

    private void RunStarts()
    {
        for (int i = 0; i < unstarted.Count; i++)
        {
            if (unstarted[i] is { IsRunning: true } component)
            {
                component.HasStarted = true;
                component.OnStart();
            }
        }

        unstarted.RemoveAll(static component => component.HasStarted || !component.IsAlive);
    }

    private void RunRoutines()
    {
        for (int i = 0; i < routines.Count; i++)
        {
            routines[i].Resume(TickCount);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void SweepDestroyed()
    {
        for (int i = 0; i < deadComponents.Count; i++)
        {
            deadComponents[i].OnDestroy();
            deadComponents[i].SceneObject.Detach(deadComponents[i]);
        }

        if (deadComponents.Count > 0)
        {
            foreach (List<Component> steps in (ReadOnlySpan<List<Component>>)[inputSteps, fixedSteps, frameSteps, animateSteps])
            {
                steps.RemoveAll(static component => !component.IsAlive);
            }
        }

        foreach (SceneObject sceneObject in deadObjects)
        {
            sceneObject.LeaveParent();
        }

        deadComponents.Clear();
        deadObjects.Clear();
    }
}
