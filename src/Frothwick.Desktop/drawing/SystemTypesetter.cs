/*
 * Turns a line of text into one outlined picture. Measuring and drawing both cut the line into
 * runs of one font each and add up the shaped widths of those runs, so a picture is as wide as its
 * measure says, plus a margin for the outline. Lengths are in pixels inside and are divided by
 * PIXELS_PER_UNIT on the way out. Fonts are looked up once for each character and kept in two
 * dictionaries that all calls share.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Frothwick.Desktop;

/// <summary>Text in any script, shaped from the machine's fonts. A font is chosen run by run, as few have all that a line needs.</summary>
internal sealed class SystemTypesetter(string locale) : ITypesetter
{
    private const float PIXELS_PER_UNIT = 44;
    private const float FONT_SIZE = PIXELS_PER_UNIT * 1.25f;
    private const float OUTLINE = PIXELS_PER_UNIT * 0.2f;
    private const int LINE_PIXELS = (int)(PIXELS_PER_UNIT * 2.6f);
    private const float BASELINE = (LINE_PIXELS / 2f) + (PIXELS_PER_UNIT * 0.45f);

    private static readonly SKColor Ink = new(0x2a, 0x1a, 0x3a);

    /// <summary>
    /// A null is kept too: it marks a character that no font has, so the search is not repeated.
    /// </summary>
    private readonly Dictionary<int, SKFont?> fontOfCharacter = [];
    private readonly Dictionary<string, SKFont> fontOfFamily = [];

    /// <summary>
    /// Ask this before setting a line, as a cluster without a font is left out of the picture
    /// without notice.
    /// </summary>
    public bool CanSet(string text) => text.EnumerateRunes().All(rune => Rune.IsWhiteSpace(rune) || FontFor(rune) is not null);

    public float Measure(string line) => Runs(line).Sum(run => Width(run.Text, run.Font)) / PIXELS_PER_UNIT;

    public IEnumerable<(Sprite Picture, float X)> Set(string line)
    {
        // The margin keeps the stroke from being cut off at the ends. An empty line measures 0 and
        // still gets 18 pixels, 17.6 rounded up.
        int width = Maths.CeilToInt((Measure(line) * PIXELS_PER_UNIT) + (2 * OUTLINE));
        using var surface = SKSurface.Create(new SKImageInfo(width, LINE_PIXELS));
        using var outline = new SKPaint
        {
            Color = Ink,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = OUTLINE,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        Draw(surface.Canvas, line, outline);
        // The fill goes last, to cover the half of the stroke that lies inside the letters.
        Draw(surface.Canvas, line, fill);

        using SKImage image = surface.Snapshot();
        using SKData encoded = image.Encode();
        // Starts left of zero by the margin, so that the text itself begins at X 0, and is centred
        // on zero in height, from -57 to 57.
        var bounds = new Rect(-OUTLINE, -LINE_PIXELS / 2f, width, LINE_PIXELS);
        var texture = new Texture(line, width, LINE_PIXELS, encoded.ToArray());
        Rect inUnits = Rect.Between(bounds.Min / PIXELS_PER_UNIT, bounds.Max / PIXELS_PER_UNIT);
        return [(new Sprite(line, texture, new Rect(0, 0, width, LINE_PIXELS), inUnits), 0)];
    }

    private static float Width(string text, SKFont font)
    {
        using var shaper = new SKShaper(font.Typeface);
        return shaper.Shape(text, font).Width;
    }

    private void Draw(SKCanvas canvas, string line, SKPaint paint)
    {
        float x = OUTLINE;
        foreach ((string text, SKFont font) in Runs(line))
        {
            canvas.DrawShapedText(text, x, BASELINE, SKTextAlign.Left, font, paint);
            x += Width(text, font);
        }
    }

    /// <summary>Cuts a line, between clusters, wherever the font in use lacks the next one.</summary>
    private List<(string Text, SKFont Font)> Runs(string line)
    {
        List<(string Text, SKFont Font)> runs = [];
        TextElementEnumerator clusters = StringInfo.GetTextElementEnumerator(line);
        while (clusters.MoveNext())
        {
            string cluster = clusters.GetTextElement();
            // The font in use goes on as long as it can, which keeps runs long and lets
            // neighbouring letters be shaped together.
            if (runs.Count > 0 && runs[^1].Font.ContainsGlyphs(cluster))
            {
                runs[^1] = (runs[^1].Text + cluster, runs[^1].Font);
            }
            else if (FontFor(Rune.GetRuneAt(cluster, 0)) is { } font)
            {
                runs.Add((cluster, font));
            }
        }

        return runs;
    }

    private SKFont? FontFor(Rune rune)
    {
        if (!fontOfCharacter.TryGetValue(rune.Value, out SKFont? font))
        {
            SKTypeface? face = SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [locale], rune.Value);
            // Characters matched to the same family share one font object.
            if (face is not null && !fontOfFamily.TryGetValue(face.FamilyName, out font))
            {
                fontOfFamily[face.FamilyName] = font = new SKFont(face, FONT_SIZE) { Hinting = SKFontHinting.None, Subpixel = true };
            }

            fontOfCharacter[rune.Value] = font;
        }

        return font;
    }
}
