namespace Frothwick.Engine;

/// <summary>An on-screen joystick, pushed by the arrow keys and the pads or dragged by the pointer.</summary>
public sealed class Stick : Widget
{
    private Vector2 lastPressed;
    private bool isDragged;

    /// <summary>Each axis from -1 to 1, right and up positive.</summary>
    public Vector2 Deflection { get; private set; }

    /// <summary>Follows the deflection.</summary>
    [Wired]
    private SceneObject? Knob { get; set; }

    [Wired]
    private float Travel { get; set; } = 1;

    internal override void TakePresses(Input input, Vector2 pointer, bool isPointedAt)
    {
        isDragged = (isPointedAt && input.Take(Key.Pointer)) || (isDragged && input.IsHeld(Key.Pointer));
        if (isDragged)
        {
            Vector2 offset = (pointer - Area.Center) / (Area.Width / 4);
            Deflection = offset.Length > 1 ? offset.Normalized : offset;
            return;
        }

        Deflection = new Vector2(
            Axis(input, Direction.Left, Direction.Right, ref lastPressed.X),
            Axis(input, Direction.Down, Direction.Up, ref lastPressed.Y));
    }

    internal override void TakeReleases(Input input, bool isInReach, bool isPointedAt)
    {
        if (!isInReach)
        {
            isDragged = false;
            Deflection = Vector2.Zero;
        }
    }

    protected internal override void OnAnimate() => Knob?.LocalPosition = Deflection.Normalized * MathF.Min(Deflection.Length, 1) * Travel;

    /// <summary>Of two opposite keys the later one counts, so that a quick turn never stalls.</summary>
    private static float Axis(Input input, Direction negative, Direction positive, ref float lastPressed)
    {
        lastPressed = positive.WentDown(input) ? 1 : negative.WentDown(input) ? -1 : lastPressed;
        return (negative.IsHeld(input), positive.IsHeld(input)) switch
        {
            (true, true) => lastPressed,
            (true, false) => -1,
            (false, true) => 1,
            _ => 0,
        };
    }
}
