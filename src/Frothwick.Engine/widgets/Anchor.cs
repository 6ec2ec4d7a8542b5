namespace Frothwick.Engine;

/// <summary>Keeps its object at an edge or a corner of the window, whatever the window's shape.</summary>
public sealed class Anchor : Component
{
    /// <summary>From -1 (left, bottom) over 0 (the middle) to 1 (right, top).</summary>
    [Wired]
    private Vector2 Edge { get; set; }

    /// <summary>If set, the object is this large at scale 1 and grows, keeping its shape, until it covers the window.</summary>
    [Wired]
    private Vector2 Cover { get; set; }

    protected internal override void OnAnimate()
    {
        Vector2 screen = World.Viewport.Screen.Size;
        SceneObject.LocalPosition = Edge * screen / 2;
        if (Cover != Vector2.Zero)
        {
            SceneObject.LocalScale = Vector2.One * MathF.Max(1, MathF.Max(screen.X / Cover.X, screen.Y / Cover.Y));
        }
    }
}
