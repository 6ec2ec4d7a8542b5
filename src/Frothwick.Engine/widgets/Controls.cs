namespace Frothwick.Engine;

/// <summary>Hands a tick's input to the top <see cref="Surface"/>, so that a press which closes one never reaches the next.</summary>
public sealed class Controls
{
    private readonly List<Surface> surfaces = [];
    private Surface? worked;

    /// <summary>While set, no widget can be used.</summary>
    public bool IsLocked { get; set; }

    public Surface? Top
    {
        get
        {
            Surface? top = null;
            foreach (Surface surface in surfaces)
            {
                if (surface.IsRunning && (top is null || surface.Layer >= top.Layer))
                {
                    top = surface;
                }
            }

            return top;
        }
    }

    /// <summary>The top surface, if the player may use it now.</summary>
    public Surface? Reachable => !IsLocked && Top is { IsAwake: true } top ? top : null;

    internal void Add(Surface surface) => surfaces.Add(surface);

    internal void Remove(Surface surface) => surfaces.Remove(surface);

    internal void Step(InputStage stage, Input input, Viewport viewport)
    {
        if (stage == InputStage.Press)
        {
            worked = Reachable;
            worked?.TakePresses(input, viewport.ToScreen(input.Pointer));
        }
        else if (stage == InputStage.Release)
        {
            for (int i = 0; i < surfaces.Count; i++)
            {
                surfaces[i].TakeReleases(input, viewport.ToScreen(input.Pointer), surfaces[i] == worked && worked == Reachable);
            }
        }
    }
}
