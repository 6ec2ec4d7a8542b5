namespace Frothwick.Engine;

/// <summary>A sprite stretched over a rectangle around its object. With a border it is a panel, whose corners keep their shape.</summary>
public sealed class Image : Component, IPainter
{
    [Wired]
    public Sprite? Sprite { get; set; }

    [Wired]
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>How much of each edge, in units, is not stretched.</summary>
    [Wired]
    private float Border { get; set; }

    /// <summary>How far it reaches beyond its size on every side: for a frame around something else of that size.</summary>
    [Wired]
    private float Outset { get; set; }

    /// <summary>Only the sprite's middle pixel is used, so that a plain colour has hard edges at any size.</summary>
    [Wired]
    private bool IsFlat { get; set; }

    public void Paint(DrawList list, in Brush brush)
    {
        if (Sprite is null || !Enabled)
        {
            return;
        }

        Rect area = Rect.Around(Vector2.Zero, Size + 2 * Outset * Vector2.One);
        if (Border <= 0)
        {
            list.Add(Sprite.Texture, IsFlat ? Rect.Around(Sprite.Source.Center, Vector2.One) : Sprite.Source, area, brush);
            return;
        }

        Rect source = Sprite.Source;
        float sourceBorder = Border * source.Width / Sprite.Bounds.Width;
        float border = MathF.Min(Border, MathF.Min(area.Width, area.Height) / 2);
        for (int row = 0; row < 3; row++)
        {
            // Pixels run down and units run up.
            (float top, float sourceHeight) = Slice(source.Y, source.Height, sourceBorder, 2 - row);
            (float y, float height) = Slice(area.Y, area.Height, border, row);
            for (int column = 0; column < 3; column++)
            {
                (float left, float sourceWidth) = Slice(source.X, source.Width, sourceBorder, column);
                (float x, float width) = Slice(area.X, area.Width, border, column);
                list.Add(Sprite.Texture, new Rect(left, top, sourceWidth, sourceHeight), new Rect(x, y, width, height), brush);
            }
        }
    }

    private static (float Start, float Length) Slice(float start, float length, float border, int third) => third switch
    {
        0 => (start, border),
        1 => (start + border, length - (2 * border)),
        _ => (start + length - border, border),
    };
}
