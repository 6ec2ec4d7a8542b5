/*
 * Renders a world's draw list into a bitmap with SkiaSharp. A picture starts as a cleared canvas;
 * the list is built from the world's root, and its quads are drawn in list order, so later ones
 * cover earlier ones. Decoded images stay with the painter until it is disposed, so one painter
 * used for many pictures decodes each texture once.
 */
using System.Numerics;
using SkiaSharp;

namespace Frothwick.Tools.Sheet;

/// <summary>Draws what the window would, without one.</summary>
internal sealed class QuadPainter(ResourceStore resources) : IDisposable
{
    private static readonly SKSamplingOptions SAMPLING = new(SKFilterMode.Linear);

    private readonly Dictionary<Texture, SKImage?> images = [];

    /// <summary>Saves a world's present picture as a PNG file.</summary>
    public static void SaveScreenshot(World world, string file)
    {
        using var painter = new QuadPainter(world.Resources);
        using SKBitmap bitmap = painter.Screenshot(world);
        // Writing the file would fail in a missing folder; creating one that exists does nothing.
        new FileInfo(file).Directory?.Create();
        Png.Save(bitmap, file);
    }

    /// <summary>A world's present picture, at the size of its viewport.</summary>
    public SKBitmap Screenshot(World world, SKColor? backdrop = null)
    {
        Viewport viewport = world.Viewport;
        var bitmap = new SKBitmap((int)viewport.Size.X, (int)viewport.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(backdrop ?? SKColors.Black);
        DrawList list = new DrawList().Build(world.Root);
        for (int i = 0; i < list.Count; i++)
        {
            // Undoes the field's clip at the end of each pass, so quads of other layers are not
            // cut by it.
            using var restore = new SKAutoCanvasRestore(canvas);
            if (list[i].Layer == Viewport.FIELD_LAYER)
            {
                canvas.ClipRect(ToSkia(viewport.FieldPixels));
            }

            Draw(canvas, list[i], viewport.ToPixels(list[i].Layer));
        }

        return bitmap;
    }

    public void Draw(SKCanvas canvas, in Quad quad, Matrix3x2 toPixels)
    {
        if (!images.TryGetValue(quad.Texture, out SKImage? image))
        {
            // A texture without encoded bytes, or with bytes that do not decode, is remembered as
            // null, so it is skipped from then on without another try.
            image = quad.Texture.ReadEncoded(resources) is { } encoded ? SKImage.FromEncodedData(encoded)?.ToRasterImage(true) : null;
            images[quad.Texture] = image;
        }

        if (image is null)
        {
            return;
        }

        var color = (SKColor)new SKColorF(quad.Color.R, quad.Color.G, quad.Color.B, quad.Color.A);
        using var tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = tint, BlendMode = quad.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver };
        using var restore = new SKAutoCanvasRestore(canvas);
        // Vectors are rows here, so the leftmost step comes first: flip Y, then the quad's
        // transform, then pixels. The flip is needed because quads have Y upwards and images
        // downwards. Bounds from Y 2 to 5 are passed below as top -5 and height 3, and the flip
        // puts the image's top row at 5.
        Matrix3x2 m = Matrix3x2.CreateScale(1, -1) * quad.Transform * toPixels;
        // SKMatrix takes its values row by row with the translation last in each row, so the
        // matrix goes in transposed.
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        canvas.DrawImage(image, ToSkia(quad.Source), ToSkia(quad.Bounds with { Y = -quad.Bounds.Max.Y }), SAMPLING, paint);
    }

    public void Dispose()
    {
        foreach (SKImage? image in images.Values)
        {
            image?.Dispose();
        }
    }

    private static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);
}
