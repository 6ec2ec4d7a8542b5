/*
 * Turns a map's grid into a picture of its solids. Paint lists the materials that occur, from back
 * to front, and takes them through three passes: shadows, then the ornaments below them, then the
 * solids themselves. The passes draw from two views of the grid: Shape gives the whole outline of
 * a material, and Edges gives the stretches where it lies open above or below. The painter
 * disposes of neither the set nor the canvas, so both must stay alive until Paint returns.
 */
using SkiaSharp;

namespace Frothwick.Tools.Campaign;

/// <summary>Draws a map's solids as cut paper: rounded, outlined shapes with a light top edge, a motif and a soft shadow.</summary>
internal sealed class MapPainter(MapGrid grid, StageSet set, SKCanvas canvas)
{
    /// <summary>Pixels a cell: a little more than the field gets at 1080p.</summary>
    public const int DENSITY = 40;

    /// <summary>
    /// These three are in pixels: 4 for the outline, 10.8 for the top band and 6.8 for the shade.
    /// Both bands fit into a platform one cell (40 pixels) high without meeting.
    /// </summary>
    private const float OUTLINE_WIDTH = 0.1f * DENSITY;
    private const float TOP_BAND = 0.27f * DENSITY;
    private const float SHADE_BAND = 0.17f * DENSITY;
    private const int HANG_SPACING = 9;

    private static readonly SKColor OUTLINE = new(0x2a, 0x1a, 0x3a);
    private static readonly SKColor SHADOW = new(0x0d, 0x0a, 0x24, 0x80);

    // Walls last: platforms run in behind them.
    private static readonly Material[] LAYERS = [Material.Third, Material.Second, Material.Main, Material.Wall];

    private static readonly SKSamplingOptions SAMPLING = new(SKFilterMode.Nearest);

    public static SKImageInfo Size { get; } =
        new(MapGrid.WIDTH * DENSITY, MapGrid.HEIGHT * DENSITY, SKColorType.Rgba8888, SKAlphaType.Premul);

    public void Paint()
    {
        Material[] materials = [.. LAYERS.Where(material => Rows().Any(y => Runs(material, y, _ => true).Any()))];
        // The gel must come first, as it clears the whole canvas. Each later pass goes through all
        // materials before the next begins, so that no shadow or hanging ornament falls on a
        // solid, even one of another material.
        set.Gel?.Paint(canvas, Size.Size);
        Array.ForEach(materials, PaintShadow);
        Array.ForEach(materials, PaintOrnaments);
        Array.ForEach(materials, PaintSolid);
    }

    private static IEnumerable<int> Rows() => Enumerable.Range(0, MapGrid.HEIGHT);

    /// <summary>
    /// Row 0 is the bottom of the grid while the canvas counts downwards, so row TOP starts at
    /// pixel 0.
    /// </summary>
    private static SKRect Bounds((int X, int Length) run, int y) =>
        SKRect.Create(run.X * DENSITY, (MapGrid.TOP - y) * DENSITY, run.Length * DENSITY, DENSITY);

    private IEnumerable<(int X, int Length)> Runs(Material material, int y, Func<int, bool> test) =>
        MapGrid.Runs(x => grid.MaterialAt(x, y) == material && test(x));

    // The stretches of a material that lie open above (side 1) or below (side -1).
    private IEnumerable<SKRect> Edges(Material material, int side) => Rows().SelectMany(y =>
        Runs(material, y, x => y + side is < 0 or > MapGrid.TOP || !grid.IsSolid(x, y + side)).Select(run => Bounds(run, y)));

    /// <summary>
    /// Uniting the cells first leaves one boundary around each connected piece, so that only its
    /// real corners are rounded and not the seams between cells. The caller disposes of the path.
    /// </summary>
    private SKPath Shape(Material material)
    {
        using var cells = new SKRegion();
        foreach (int y in Rows())
        {
            foreach ((int X, int Length) run in Runs(material, y, _ => true))
            {
                SKRect bounds = Bounds(run, y);
                // Beside a side wall the shape runs on by half a cell, 20 pixels, so that its
                // rounded end disappears under the wall, which is painted later.
                bounds.Left -= run.X == MapGrid.LEFT ? DENSITY / 2f : 0f;
                bounds.Right += run.X + run.Length - 1 == MapGrid.RIGHT ? DENSITY / 2f : 0f;
                cells.Op(SKRectI.Round(bounds), SKRegionOperation.Union);
            }
        }

        using SKPath square = cells.GetBoundaryPath();
        using SKPathEffect? corners = SKPathEffect.CreateCorner(set.CoatOf(material).Rounding * DENSITY);
        // This paint only applies the path effect. A rounding of 0.25 gives a radius of 10 pixels.
        using var rounding = new SKPaint { PathEffect = corners };
        return rounding.GetFillPath(square);
    }

    private void PaintShadow(Material material)
    {
        using SKPath shape = Shape(material);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.07f * DENSITY);
        using var paint = new SKPaint { Color = SHADOW, MaskFilter = blur };
        using var restore = new SKAutoCanvasRestore(canvas);
        // Moves the shadow 8 pixels right and 12 down. The other passes share this canvas, so the
        // offset has to be undone on return.
        canvas.Translate(0.2f * DENSITY, 0.3f * DENSITY);
        canvas.DrawPath(shape, paint);
    }

    private void PaintOrnaments(Material material)
    {
        Dictionary<MotifRole, Motif> motifs = set.CoatOf(material).Motifs;
        foreach (SKRect edge in Edges(material, -1))
        {
            // Hung motifs go first, so that the fringe covers their upper ends.
            if (motifs.TryGetValue(MotifRole.Hang, out Motif? ornament))
            {
                Hang(ornament, edge);
            }

            if (motifs.TryGetValue(MotifRole.Fringe, out Motif? fringe))
            {
                Repeat(fringe, edge, edge.Bottom);
            }
        }
    }

    private void PaintSolid(Material material)
    {
        Coat coat = set.CoatOf(material);
        using SKPath shape = Shape(material);
        using var paint = new SKPaint { Color = coat.Fill, IsAntialias = true };
        canvas.DrawPath(shape, paint);
        // The bands are plain rectangles and would stick out at rounded corners without this clip.
        // It has to end before the outline is drawn, half of whose width lies outside the shape.
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(shape, antialias: true);
            if (coat.Motifs.TryGetValue(MotifRole.Tile, out Motif? tile))
            {
                using SKShader pattern = tile.Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
                using var tiling = new SKPaint { Shader = pattern };
                canvas.DrawPath(shape, tiling);
            }

            paint.Color = coat.Shade;
            Edges(material, -1).ToList().ForEach(edge => canvas.DrawRect(edge with { Top = edge.Bottom - SHADE_BAND }, paint));
            paint.Color = coat.Top;
            Edges(material, 1).ToList().ForEach(edge => canvas.DrawRect(edge with { Bottom = edge.Top + TOP_BAND }, paint));
        }

        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (OUTLINE, true, OUTLINE_WIDTH);
        canvas.DrawPath(shape, paint);
        if (coat.Motifs.TryGetValue(MotifRole.Trim, out Motif? trim))
        {
            // Drawn last, to lie over the outline. Halving the height as an integer keeps the
            // copies on whole pixels.
            Edges(material, 1).ToList().ForEach(edge => Repeat(trim, edge, edge.Top - (trim.Image.Height / 2)));
        }
    }

    // As many whole copies as fit, centred on the edge.
    private void Repeat(Motif motif, SKRect edge, float top)
    {
        // An edge of 5 cells (200 pixels) takes two copies of a motif 80 pixels wide and leaves 20
        // pixels bare at either end. An edge narrower than the motif gets none.
        int count = (int)edge.Width / motif.Image.Width;
        float left = MathF.Round(edge.MidX - (count * motif.Image.Width / 2f));
        for (int i = 0; i < count; i++)
        {
            canvas.DrawImage(motif.Image, left + (i * motif.Image.Width), top, SAMPLING);
        }
    }

    private void Hang(Motif motif, SKRect edge)
    {
        // About one for every nine cells: an edge of 4 cells gets none, 5 cells get one and 20
        // cells get two, each in the middle of its equal share of the edge.
        int count = Maths.RoundToInt(edge.Width / DENSITY / HANG_SPACING);
        for (int i = 0; i < count; i++)
        {
            float x = MathF.Round(edge.Left + (edge.Width * (i + 0.5f) / count));
            // The bottom centre of the hung motif, converted back to cells counted upwards, as
            // IsFree expects. A motif that would reach below the floor or into a solid is left
            // out, not moved.
            var lowest = new Vector2(x / DENSITY, MapGrid.HEIGHT - (edge.Bottom / DENSITY) - motif.Size.Y);
            if (lowest.Y >= Config.MIN_Y_POSITION && grid.IsFree(lowest, 2f, motif.Size.Y))
            {
                canvas.DrawImage(motif.Image, x - (motif.Image.Width / 2), edge.Bottom, SAMPLING);
            }
        }
    }
}
