using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Frothwick.Tools.Bake;

/// <summary>SVG shapes as pixels, trimmed to what they cover.</summary>
/// <param name="Area">The part of <paramref name="Bitmap"/> that is used, with a clear border of one pixel.</param>
/// <param name="Corner">The area's top left in SVG units.</param>
/// <param name="Scale">Pixels to an SVG unit.</param>
internal sealed record SvgRaster(SKBitmap Bitmap, SKRectI Area, Vector2 Corner, float Scale)
{
    public const float SVG_UNITS_PER_CELL = 32;
    public const float PIXELS_PER_CELL = 48;

    /// <summary>How far from the origin a shape may lie.</summary>
    private const int REACH = 4096;

    /// <summary>SVG units to a pixel of a trial picture.</summary>
    private const int SURVEY_STEP = 16;

    /// <summary>The text of a document around some elements, as <see cref="Render"/> takes it.</summary>
    public static string Document(params XElement[] content) => new XElement(
        content[0].Name.Namespace + "svg",
        new XAttribute("width", 2 * REACH),
        new XAttribute("height", 2 * REACH),
        new XAttribute("viewBox", $"{-REACH} {-REACH} {2 * REACH} {2 * REACH}"),
        content).ToString(SaveOptions.DisableFormatting);

    /// <summary>Roughly the size in cells that a document covers.</summary>
    public static Vector2 Measure(string document)
    {
        using SKPicture picture = Record(document, 1 / SVG_UNITS_PER_CELL, trim: true);
        return new Vector2(picture.CullRect.Width, picture.CullRect.Height);
    }

    public static SvgRaster Render(string document, float density)
    {
        float scale = density * PIXELS_PER_CELL / SVG_UNITS_PER_CELL;
        bool isFiltered = document.Contains("<filter", StringComparison.Ordinal);
        using SKPicture picture = Record(document, scale, trim: !isFiltered);
        SKRect bounds = isFiltered ? Survey(document, scale) : picture.CullRect;
        SKRectI frame = SKRectI.Inflate(SKRectI.Ceiling(bounds, outwards: true), 3, 3);
        SKBitmap bitmap = Draw(picture, frame);
        SKRectI area = SKRectI.Intersect(SKRectI.Inflate(Covered(bitmap), 1, 1), bitmap.Info.Rect);
        return new SvgRaster(bitmap, area, new Vector2(frame.Left + area.Left, frame.Top + area.Top) / scale, scale);
    }

    /// <summary>What the area covers in cells around a pivot given in SVG units.</summary>
    public Rect BoundsAround(Vector2 pivot)
    {
        Vector2 size = new Vector2(Area.Width, Area.Height) / Scale / SVG_UNITS_PER_CELL;
        Vector2 corner = (Corner - pivot) / SVG_UNITS_PER_CELL;
        return new Rect(corner.X, -corner.Y - size.Y, size.X, size.Y);
    }

    /// <summary>Recording with a spatial index makes Skia shrink the picture's bounds to what is drawn.</summary>
    private static SKPicture Record(string document, float scale, bool trim)
    {
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        float reach = REACH * scale;
        SKCanvas canvas = recorder.BeginRecording(new SKRect(-reach, -reach, reach, reach), trim);
        canvas.Scale(scale);
        canvas.Translate(-REACH, -REACH);
        svg.FromSvg(document)?.Playback(canvas);
        return recorder.EndRecording();
    }

    /// <summary>The bounds that Skia records for filtered shapes can miss them, so these are found in a small trial picture.</summary>
    private static SKRect Survey(string document, float scale)
    {
        const int RADIUS = REACH / SURVEY_STEP;
        using SKPicture picture = Record(document, 1f / SURVEY_STEP, trim: false);
        using SKBitmap trial = Draw(picture, new SKRectI(-RADIUS, -RADIUS, RADIUS, RADIUS));
        SKRectI covered = SKRectI.Inflate(Covered(trial), 2, 2);
        covered.Offset(-RADIUS, -RADIUS);
        return SKMatrix.CreateScale(SURVEY_STEP * scale, SURVEY_STEP * scale).MapRect(covered);
    }

    private static SKBitmap Draw(SKPicture picture, SKRectI frame)
    {
        var bitmap = new SKBitmap(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-frame.Left, -frame.Top);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private static SKRectI Covered(SKBitmap bitmap)
    {
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        SKRectI? covered = null;
        for (int y = 0; y < bitmap.Height; y++)
        {
            ReadOnlySpan<uint> row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is var left and >= 0)
            {
                var line = new SKRectI(left, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
                covered = SKRectI.Union(covered ?? line, line);
            }
        }

        return covered ?? SKRectI.Create(1, 1, 1, 1);
    }
}
