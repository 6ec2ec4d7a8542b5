namespace Frothwick.Engine;

/// <summary>A control that a <see cref="Surface"/> above it works: a rectangle around its object, in screen space.</summary>
public abstract class Widget : Component
{
    [Wired]
    public Vector2 Size { get; set; } = Vector2.One;

    [Wired]
    public bool Interactable { get; set; } = true;

    public bool IsUsable => Interactable && IsRunning;

    /// <summary>In screen space.</summary>
    public Rect Area => Rect.Around(Vector2.Zero, Size).Transformed(SceneObject.WorldTransform);

    /// <summary>Takes what went down in this tick. Only the usable widgets of the top surface are asked.</summary>
    internal abstract void TakePresses(Input input, Vector2 pointer, bool isPointedAt);

    /// <summary>Lets go of what came up, or of everything when the widget is out of the player's reach.</summary>
    internal abstract void TakeReleases(Input input, bool isInReach, bool isPointedAt);

    protected internal override void OnCreate()
    {
        SceneObject? above = SceneObject;
        while (above is not null && above.GetComponent<Surface>() is null)
        {
            above = above.Parent;
        }

        above?.GetComponent<Surface>()?.Add(this);
    }
}
