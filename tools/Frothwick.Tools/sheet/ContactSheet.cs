/*
 * Gathers labelled bitmaps and writes them as PNG pages. A command adds pictures with Add or
 * AddStrip, calls Save once they are all in, and disposes of the sheet, which frees the pictures
 * too. Arrange does the layout during Save, since it needs the font to measure the labels.
 * Commands may also borrow the Painter for pictures that they make themselves.
 */
using System.Numerics;
using SkiaSharp;
using Vector2 = Frothwick.Engine.Vector2;

namespace Frothwick.Tools.Sheet;

/// <summary>Labelled pictures that flow in rows over as many pages as they need.</summary>
internal sealed class ContactSheet(string name) : IDisposable
{
    private const int PAGE_WIDTH = 1900;
    /// <summary>
    /// A limit for starting a new page, not for a page's size: a single picture taller than this is
    /// still put on a page, which grows to hold it.
    /// </summary>
    private const int PAGE_HEIGHT = 1500;
    private const int GAP = 8;
    private const int LABEL_HEIGHT = 19;

    private static readonly SKColor PAPER = new(0x15, 0x12, 0x2a);

    /// <summary>
    /// Pictures appear on the pages in this order, and stay alive until Dispose.
    /// </summary>
    private readonly List<(string Label, SKBitmap Picture)> tiles = [];

    /// <summary>A stage-like ground, against which outlines and dark limbs show as they will in play.</summary>
    public static SKColor Backdrop { get; } = new(0x33, 0x29, 0x6b);

    public QuadPainter Painter { get; } = new(Repository.Resources);

    /// <summary>Adds a picture, which the sheet then owns.</summary>
    public void Add(string label, SKBitmap picture) => tiles.Add((label, picture));

    /// <summary>Adds frames side by side, all cropped to what any of them covers and shrunk if that is large.</summary>
    public void AddStrip(string label, IReadOnlyList<DrawList> frames, float pixelsPerUnit)
    {
        var covered = frames
            .SelectMany(frame => Enumerable.Range(0, frame.Count).Select(i => frame[i].Bounds.Transformed(frame[i].Transform)));
        // If no frame draws anything, an empty Rect is used. The division by 0 below then yields
        // infinity, Min falls back to pixelsPerUnit, and each cell is just GAP wide.
        Rect bounds = covered.DefaultIfEmpty().Aggregate((all, next) => all.Union(next));
        // The room for one frame, at most a third of the page. Five frames get 1900 / 5 - 16 = 364
        // pixels each, while a single one gets 633 and not 1884. There must be at least one frame,
        // as the division is by their count.
        float widest = Math.Min(PAGE_WIDTH / frames.Count - 2 * GAP, PAGE_WIDTH / 3);
        // Fits the longer side of the bounds into that room. The scale can shrink below
        // pixelsPerUnit but not rise above it, and is shared by the whole strip, so sizes stay
        // comparable.
        float scale = Math.Min(pixelsPerUnit, widest / Math.Max(bounds.Width, bounds.Height));
        Vector2 cell = bounds.Size * scale + Vector2.One * GAP;

        var strip = new SKBitmap((int)(cell.X * frames.Count), (int)cell.Y);
        using var canvas = new SKCanvas(strip);
        canvas.Clear(Backdrop);
        foreach ((int index, DrawList frame) in frames.Index())
        {
            // Applied from left to right: the centre of the bounds goes to the origin, then the
            // picture is scaled and moved to the middle of its cell. The y scale is negative
            // because y points up in the world and down in a bitmap.
            Matrix3x2 toPixels = Matrix3x2.CreateTranslation(-bounds.Center.X, -bounds.Center.Y)
                * new Matrix3x2(scale, 0, 0, -scale, cell.X * (index + 0.5f), cell.Y / 2);
            for (int i = 0; i < frame.Count; i++)
            {
                Painter.Draw(canvas, frame[i], toPixels);
            }
        }

        Add(label, strip);
    }

    /// <summary>Writes the pages, prints where they are and returns the command's exit code.</summary>
    public int Save()
    {
        using var font = new SKFont(LabelTypeface(), 14);
        string folder = Directory.CreateDirectory(Path.Combine(Repository.Artifacts, "sheets")).FullName;
        List<string> files = [];
        foreach (var page in Arrange(font).GroupBy(placed => placed.Page))
        {
            // The page is cropped to what it holds. Boxes start at GAP from the top left, so
            // adding GAP here makes the margins equal.
            SKRectI used = page.Select(placed => placed.Box).Aggregate(SKRectI.Union);
            using var bitmap = new SKBitmap(used.Right + GAP, used.Bottom + GAP);
            using var canvas = new SKCanvas(bitmap);
            using var ink = new SKPaint { Color = SKColors.White };
            canvas.Clear(PAPER);
            foreach ((_, SKRectI box, string label, SKBitmap picture) in page)
            {
                using SKImage image = SKImage.FromBitmap(picture);
                // Text is placed by its baseline, hence the font's size is added to keep the
                // letters inside the box.
                canvas.DrawText(label, box.Left, box.Top + font.Size, SKTextAlign.Left, font, ink);
                canvas.DrawImage(image, box.Left, box.Top + LABEL_HEIGHT, SKSamplingOptions.Default);
            }

            files.Add(Path.Combine(folder, $"{name}-{page.Key}.png"));
            Png.Save(bitmap, files[^1]);
        }

        Console.WriteLine(files.Count == 0 ? "sheet: nothing matches" : $"sheet: {tiles.Count} pictures in {string.Join(' ', files)}");
        // An empty sheet counts as a failure, so a filter that matches nothing can be noticed by
        // whoever ran the command.
        return files.Count == 0 ? 1 : 0;
    }

    public void Dispose()
    {
        tiles.ForEach(tile => tile.Picture.Dispose());
        Painter.Dispose();
    }

    /// <summary>On Linux this build of Skia knows no installed font, so a file is looked for.</summary>
    public static SKTypeface LabelTypeface()
    {
        const string FONTS = "/usr/share/fonts";
        string[] files = Directory.Exists(FONTS) ? Directory.GetFiles(FONTS, "*.ttf", SearchOption.AllDirectories) : [];
        // Takes whichever of the two fonts the directory listing gives first; without either,
        // Skia's default is used.
        string? file = files.FirstOrDefault(candidate => Path.GetFileName(candidate) is "NotoSans-Regular.ttf" or "DejaVuSans.ttf");
        return file is null ? SKTypeface.Default : SKTypeface.FromFile(file);
    }

    private IEnumerable<(int Page, SKRectI Box, string Label, SKBitmap Picture)> Arrange(SKFont font)
    {
        // nextRow is where the next row may start: below the tallest box placed so far on this
        // page.
        int page = 1, x = GAP, y = GAP, nextRow = GAP;
        foreach ((string label, SKBitmap picture) in tiles)
        {
            int width = Math.Max(picture.Width, (int)font.MeasureText(label));
            int height = picture.Height + LABEL_HEIGHT;
            // The test on x lets a picture wider than the page stand at the start of a row, where
            // wrapping could not help it.
            if (x > GAP && x + width > PAGE_WIDTH + 2 * GAP)
            {
                (x, y) = (GAP, nextRow);
            }

            // Comes after the wrap, which may have changed y. It can also open a page in the
            // middle of a row, when a tall picture does not fit below y. The test on y keeps an
            // oversized picture from leaving an empty page behind.
            if (y > GAP && y + height > PAGE_HEIGHT)
            {
                (page, x, y, nextRow) = (page + 1, GAP, GAP, GAP);
            }

            yield return (page, SKRectI.Create(x, y, width, height), label, picture);
            x += width + GAP;
            nextRow = Math.Max(nextRow, y + height + GAP);
        }
    }
}
