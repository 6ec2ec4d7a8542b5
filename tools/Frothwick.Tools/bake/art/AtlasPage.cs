/*
 * Packs a list of rasters into one page. The constructor tries a fixed number of widths through
 * Shelve, keeps the placement with the smallest padded area and takes the texture's size from it.
 * Cut then turns a raster's place into a sprite, and Encode draws the used area of each raster
 * into the same place, so index and picture agree.
 */
using SkiaSharp;

namespace Frothwick.Tools.Bake;

/// <summary>Some sprites packed on shelves into one picture, of whichever width wastes least.</summary>
internal sealed class AtlasPage
{
    private const int GAP = 1;
    private const int WIDTH_STEP = 16;
    private const int WIDTHS_TRIED = 48;

    // Counted on to both sides, so that a page does not come out as one long strip.
    private const int MARGIN = 32;

    private readonly Dictionary<SvgRaster, SKRectI> places;

    public AtlasPage(string path, List<SvgRaster> rasters)
    {
        // No trial is narrower than the widest raster, so a raster always fits on an empty shelf.
        // The list must not be empty, or Max throws.
        int widest = rasters.Max(raster => raster.Area.Width);
        (places, SKRectI all) = Enumerable.Range(0, WIDTHS_TRIED)
            .Select(step => Shelve(rasters, widest + (step * WIDTH_STEP)))
            .Select(shelved => (shelved, All: shelved.Values.Aggregate(SKRectI.Union)))
            .MinBy(trial => (trial.All.Width + MARGIN) * (trial.All.Height + MARGIN));
        Texture = new Texture(path, all.Width, all.Height);
    }

    public Texture Texture { get; }

    public bool Holds(SvgRaster raster) => places.ContainsKey(raster);

    public Sprite Cut(string name, SvgRaster raster, Vector2 pivot)
    {
        SKRectI place = places[raster];
        return new Sprite(name, Texture, new Rect(place.Left, place.Top, place.Width, place.Height), raster.BoundsAround(pivot));
    }

    public byte[] Encode()
    {
        using var bitmap = new SKBitmap(Texture.Width, Texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        foreach ((SvgRaster raster, SKRectI place) in places)
        {
            using SKImage image = SKImage.FromBitmap(raster.Bitmap);
            // Area and place have the same size, so the pixels are copied without scaling.
            canvas.DrawImage(image, raster.Area, place, SKSamplingOptions.Default);
        }

        return LosslessWebp.Encode(bitmap);
    }

    private static Dictionary<SvgRaster, SKRectI> Shelve(List<SvgRaster> rasters, int width)
    {
        Dictionary<SvgRaster, SKRectI> places = [];
        int x = 0, shelf = 0, nextShelf = 0;
        // Tallest first, so the raster that opens a shelf sets its height and the later ones fit
        // beneath it.
        foreach (SvgRaster raster in rasters.OrderByDescending(raster => raster.Area.Height))
        {
            // At width 100, a raster of 60 puts x at 61; one of 40 would then end at 101, so it
            // opens the next shelf.
            if (x + raster.Area.Width > width)
            {
                (x, shelf) = (0, nextShelf);
            }

            places[raster] = SKRectI.Create(x, shelf, raster.Area.Width, raster.Area.Height);
            x += raster.Area.Width + GAP;
            nextShelf = Math.Max(nextShelf, shelf + raster.Area.Height + GAP);
        }

        return places;
    }
}
