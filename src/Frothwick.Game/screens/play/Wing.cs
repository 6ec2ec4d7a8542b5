namespace Frothwick;

/// <summary>Keeps a column of controls in the margin beside the field. Where there is no margin, it shrinks onto the side wall.</summary>
public sealed class Wing : Component
{
    private const float WIDTH = 4.8f;
    private const float WALL_WIDTH = 2;
    private const float LARGEST_SCALE = 1.2f;
    private const float SECONDS_UNTIL_FADED = 5;

    private float idleTime;

    /// <summary>-1 for the left margin, 1 for the right.</summary>
    [Wired]
    private float Side { get; set; }

    /// <summary>On the wall it would hide the player's notes and keys, so there it fades while the mouse rests.</summary>
    [Wired]
    private bool IsShy { get; set; }

    protected override void OnShown() => idleTime = 0;

    protected override void OnAnimate()
    {
        Viewport viewport = World.Viewport;
        float fieldEdge = viewport.Field.Width * viewport.FieldScale.X / 2;
        float margin = viewport.Screen.Width / 2 - fieldEdge;
        bool isOnWall = margin < WALL_WIDTH;
        float width = MathF.Min(isOnWall ? margin + WALL_WIDTH * viewport.FieldScale.X : margin, WIDTH * LARGEST_SCALE);
        float outerEdge = fieldEdge + MathF.Min(margin, width);
        SceneObject.LocalPosition = new Vector2(Side * (outerEdge - width / 2), SceneObject.LocalPosition.Y);
        SceneObject.LocalScale = Vector2.One * width / WIDTH;

        idleTime = World.Input.HasPointerMoved || World.Input.IsHeld(Key.Pointer) ? 0 : idleTime + Time.Delta;
        SceneObject.Color = Color.White.WithAlpha(isOnWall && IsShy ? Maths.Clamp01(SECONDS_UNTIL_FADED - idleTime) : 1);
    }
}
