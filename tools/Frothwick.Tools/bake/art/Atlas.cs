namespace Frothwick.Tools.Bake;

/// <summary>
/// Collects sprites and deals them out to pages in the order of their source. The game decodes and keeps only the pages that it draws,
/// so pages are small, and a large sprite has one to itself. Sprites that look the same share their pixels.
/// </summary>
internal sealed class Atlas(Place source) : IDisposable
{
    private const int LARGEST_SIDE = 4096;
    private const int PAGE_PIXELS = 400 * 400;

    private readonly Dictionary<(string Document, float Density), SvgRaster> rasters = [];
    private readonly List<(string Name, SvgRaster Raster, Vector2 Pivot)> entries = [];

    public void Add(string name, string document, Vector2 pivot, float density)
    {
        if (!rasters.TryGetValue((document, density), out SvgRaster? raster))
        {
            rasters[(document, density)] = raster = SvgRaster.Render(document, density);
        }

        if (Math.Max(raster.Area.Width, raster.Area.Height) > LARGEST_SIDE)
        {
            throw source.Fault($"{name} would be {raster.Area.Width} x {raster.Area.Height} pixels; lower its density");
        }

        entries.Add((name, raster, pivot));
    }

    /// <summary>The files of the sheet at that path: its index and its pages.</summary>
    public List<(string Path, byte[] Bytes)> Pack(string path)
    {
        List<AtlasPage> pages = [.. Deal().Select((dealt, number) => new AtlasPage(SpriteSheet.PagePath(path, number), dealt))];
        var sheet = new SpriteSheet([.. entries.Select(entry =>
            pages.First(page => page.Holds(entry.Raster)).Cut(entry.Name, entry.Raster, entry.Pivot))]);
        return
        [
            (path + ".sheet", sheet.ToBytes([.. pages.Select(page => page.Texture)])),
            .. pages.Select(page => (page.Texture.Path + LosslessWebp.EXTENSION, page.Encode())),
        ];
    }

    public void Dispose()
    {
        foreach (SvgRaster raster in rasters.Values)
        {
            raster.Bitmap.Dispose();
        }
    }

    private static int Pixels(SvgRaster raster) => raster.Area.Width * raster.Area.Height;

    private List<List<SvgRaster>> Deal()
    {
        List<List<SvgRaster>> pages = [];
        List<SvgRaster>? shared = null;
        foreach (SvgRaster raster in entries.Select(entry => entry.Raster).Distinct())
        {
            if (Pixels(raster) > PAGE_PIXELS / 4)
            {
                pages.Add([raster]);
            }
            else if (shared is null || shared.Sum(Pixels) + Pixels(raster) > PAGE_PIXELS)
            {
                pages.Add(shared = [raster]);
            }
            else
            {
                shared.Add(raster);
            }
        }

        return pages;
    }
}
