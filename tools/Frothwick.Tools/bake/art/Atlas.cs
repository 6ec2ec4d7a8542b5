using SkiaSharp;

namespace Frothwick.Tools.Bake;

/// <summary>Collects sprites and packs them on shelves into one picture. Sprites that look the same share their pixels.</summary>
internal sealed class Atlas(Place source) : IDisposable
{
    private const int LARGEST_SIDE = 4096;
    private const int GAP = 1;

    private readonly Dictionary<(string Document, float Density), SvgRaster> rasters = [];
    private readonly List<(string Name, SvgRaster Raster, Vector2 Pivot)> entries = [];

    public void Add(string name, string document, Vector2 pivot, float density)
    {
        if (!rasters.TryGetValue((document, density), out SvgRaster? raster))
        {
            rasters[(document, density)] = raster = SvgRaster.Render(document, density);
        }

        entries.Add((name, raster, pivot));
    }

    public (SpriteSheet Index, byte[] Png) Pack(string path)
    {
        Dictionary<SvgRaster, SKRectI> places = Shelve();
        SKRectI all = places.Values.Aggregate(SKRectI.Create(1, 1), SKRectI.Union);
        if (Math.Max(all.Width, all.Height) > LARGEST_SIDE)
        {
            throw source.Fault($"its atlas would be {all.Width} x {all.Height} pixels; split the file or lower its density");
        }

        using var bitmap = new SKBitmap(all.Width, all.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        foreach ((SvgRaster raster, SKRectI place) in places)
        {
            using SKImage image = SKImage.FromBitmap(raster.Bitmap);
            canvas.DrawImage(image, raster.Area, place, SKSamplingOptions.Default);
        }

        var texture = new Texture(path + SpriteSheet.TEXTURE_SUFFIX, all.Width, all.Height);
        List<Sprite> sprites = [.. entries.Select(entry =>
            new Sprite(entry.Name, texture, ToRect(places[entry.Raster]), entry.Raster.BoundsAround(entry.Pivot)))];
        return (new SpriteSheet(texture, sprites), Png.Encode(bitmap));
    }

    public void Dispose()
    {
        foreach (SvgRaster raster in rasters.Values)
        {
            raster.Bitmap.Dispose();
        }
    }

    private static Rect ToRect(SKRectI place) => new(place.Left, place.Top, place.Width, place.Height);

    private Dictionary<SvgRaster, SKRectI> Shelve()
    {
        double area = rasters.Values.Sum(raster => (raster.Area.Width + GAP) * (double)(raster.Area.Height + GAP));
        int widest = rasters.Values.Select(raster => raster.Area.Width).DefaultIfEmpty().Max();
        int width = Math.Max(widest, Math.Min((int)Math.Sqrt(area * 1.3), LARGEST_SIDE));

        Dictionary<SvgRaster, SKRectI> places = [];
        int x = 0, shelf = 0, nextShelf = 0;
        foreach (SvgRaster raster in rasters.Values.OrderByDescending(raster => raster.Area.Height))
        {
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
