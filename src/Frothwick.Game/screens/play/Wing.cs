namespace Frothwick;

/// <summary>Keeps a column of controls in the margin beside the field. Without room there it shrinks, and lies faintly on the wall.</summary>
public sealed class Wing : Component
{
    private const float WIDTH = 4.8f;
    private const float WALL_WIDTH = 2;
    private const float LARGEST_SCALE = 1.2f;
    private const float ALPHA_OVER_FIELD = 0.8f;

    /// <summary>-1 for the left margin, 1 for the right.</summary>
    [Wired]
    private float Side { get; set; }

    protected override void OnAnimate()
    {
        Viewport viewport = World.Viewport;
        float fieldEdge = viewport.Field.Width * viewport.FieldScale.X / 2;
        float margin = viewport.Screen.Width / 2 - fieldEdge;
        float room = margin >= WIDTH ? margin : MathF.Min(WIDTH, margin + WALL_WIDTH * viewport.FieldScale.X);
        float width = MathF.Min(room, WIDTH * LARGEST_SCALE);
        float outerEdge = fieldEdge + MathF.Min(margin, width);

        SceneObject.LocalPosition = new Vector2(Side * (outerEdge - width / 2), SceneObject.LocalPosition.Y);
        SceneObject.LocalScale = Vector2.One * width / WIDTH;
        SceneObject.Color = Color.White.WithAlpha(margin < WIDTH / 2 ? ALPHA_OVER_FIELD : 1);
    }
}
