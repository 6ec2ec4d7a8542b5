/*
 * Renders a fragment of SVG into an image when constructed, so that painting a map only copies
 * pixels. The size in cells sets both the pixel size and the view box, so shapes are written in
 * SVG units per cell, whatever the density. Whoever creates a motif must dispose of it, which
 * frees the image.
 */
using System.Xml;
using Frothwick.Tools.Bake;
using SkiaSharp;
using Svg.Skia;

namespace Frothwick.Tools.Campaign;

/// <summary>A small piece of SVG, drawn once at the density of the map pictures so that it can be stamped cheaply.</summary>
internal sealed class Motif : IDisposable
{
    public Motif(string shapes, Vector2 size)
    {
        Size = size;
        (int width, int height) = (Maths.RoundToInt(size.X * MapPainter.DENSITY), Maths.RoundToInt(size.Y * MapPainter.DENSITY));
        Vector2 box = size * SvgRaster.SVG_UNITS_PER_CELL;
        using var svg = new SKSvg();
        try
        {
            // Invariant formatting matters for fractional sizes: a decimal comma would break up
            // the view box.
            svg.FromSvg(FormattableString.Invariant($"""
                <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" stroke-linejoin="round" stroke-linecap="round"
                  viewBox="0 0 {box.X} {box.Y}">{shapes}</svg>
                """));
        }
        catch (XmlException exception)
        {
            throw new FormatException($"The motif is not well-formed: {exception.Message}");
        }

        // A size that rounds to zero pixels still gets a surface of one, which also keeps
        // MapPainter from dividing by a width of zero.
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, width), Math.Max(1, height)));
        surface.Canvas.DrawPicture(svg.Picture ?? throw new FormatException("The motif draws nothing."));
        Image = surface.Snapshot();
    }

    /// <summary>In cells.</summary>
    public Vector2 Size { get; }

    public SKImage Image { get; }

    public void Dispose() => Image.Dispose();
}
