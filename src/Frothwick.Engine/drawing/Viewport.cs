namespace Frothwick.Engine;

/// <summary>
/// How units become pixels. Layer 0 shows <see cref="Field"/> and is clipped to it. The layers above use screen space:
/// the origin in the window's centre, y upwards, and the same units, as large as lets the whole field fit.
/// </summary>
public sealed class Viewport
{
    public const int FIELD_LAYER = 0;

    /// <summary>The window's size in pixels.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>The part of layer 0 that is shown.</summary>
    public Rect Field { get; set; } = new(0, 0, 40, 28);

    /// <summary>Stretches the field about the window's centre.</summary>
    public Vector2 FieldScale { get; set; } = Vector2.One;

    public float PixelsPerUnit => MathF.Min(Size.X / Field.Width, Size.Y / Field.Height);

    /// <summary>The whole window in screen space.</summary>
    public Rect Screen => Rect.Around(Vector2.Zero, Size / PixelsPerUnit);

    /// <summary>The pixels that layer 0 is clipped to.</summary>
    public Rect FieldPixels => Field.Transformed(ToPixels(FIELD_LAYER));

    /// <summary>From pixels from the window's top left to screen space.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - Size.X / 2, Size.Y / 2 - pixel.Y) / PixelsPerUnit;

    /// <summary>From a layer's space to pixels from the window's top left.</summary>
    public Matrix3x2 ToPixels(int layer)
    {
        Matrix3x2 fromScreen = new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Size.X / 2, Size.Y / 2);
        return layer == FIELD_LAYER
            ? Matrix3x2.CreateTranslation(-Field.Center.X, -Field.Center.Y) * Matrix3x2.CreateScale(FieldScale.X, FieldScale.Y) * fromScreen
            : fromScreen;
    }
}
