using Frothwick.Tools.Bake;
using Frothwick.Tools.TableBake;
using SkiaSharp;

namespace Frothwick.Tools.Campaign;

/// <summary>Bakes each map's two pictures from its grid and its set, so that they cannot disagree with its walls.</summary>
internal sealed class MapPictureStep : IBakeStep
{
    private const string SPRITE = "map";

    private static readonly string[] CODE =
    [
        "src/Frothwick.Game/master/config/Config.cs",
        "src/Frothwick.Game/master/config/Config.Object.Map.cs",
        "tools/Frothwick.Tools/bake/art/SvgRaster.cs",
        "tools/Frothwick.Tools/campaign",
        "tools/Frothwick.Tools/tables/Values.cs",
    ];

    // Flat colours pack well enough without filters, and several times as fast. Lossless WebP would pack them in less than half, but
    // only two maps' pictures are held at a time, and they would take several times as long to decode in the frame that first shows them.
    private static readonly SKPngEncoderOptions QUICK_PNG = new(SKPngEncoderFilterFlags.None, zLibLevel: 2);

    // After the tables, whose bake reports the mistakes in map files.
    public int Order => 10;

    /// <summary>The path of a map's picture below the folder of map pictures.</summary>
    public static string SpriteName(string mapFile, bool isSuper) => $"{SheetName(mapFile, isSuper)}/{SPRITE}";

    public IEnumerable<BakeJob> Jobs(Bakery bakery)
    {
        var content = ContentSource.InFolder(bakery.ContentFolder);
        string[] code = Bakery.Code([.. CODE, .. Bakery.SheetFormat]);
        foreach (string map in content.OfKind(ContentSource.MAP))
        {
            string set = new Place(map, 1).Blame(() => content.SetFile(SetName(content, map)));
            yield return new BakeJob(
                Config.FolderDirectoryName.MAP_FILES + SheetName(map, isSuper: false),
                [map, set, .. code],
                () => [.. Bake(content, map, set, isSuper: false), .. Bake(content, map, set, isSuper: true)]);
        }
    }

    private static string SheetName(string mapFile, bool isSuper) =>
        $"{Path.GetFileName(Path.GetDirectoryName(mapFile))}/{Path.GetFileNameWithoutExtension(mapFile)}{(isSuper ? "@super" : "")}";

    private static string SetName(ContentSource content, string map) => content.Beside(map, ContentSource.ROUND).Prepend(map)
        .SelectMany(content.Read)
        .FirstOrDefault(line => line.Words[0] == MapSettings.SET_KEYWORD)?.Words[^1]
        ?? throw new FormatException("Neither the map nor a round beside it names a set.");

    private static (string Path, byte[] Bytes)[] Bake(ContentSource content, string map, string setFile, bool isSuper)
    {
        using var set = new StageSet(content, setFile, isSuper);
        using var surface = SKSurface.Create(MapPainter.Size);
        new MapPainter(new GridPicture(content.Read(map), new Mistakes()).Grid, set, surface.Canvas).Paint();
        using SKPixmap pixels = surface.PeekPixels();
        using SKData png = pixels.Encode(QUICK_PNG) ?? throw new InvalidOperationException("The map's picture could not be encoded.");

        string path = Config.FolderDirectoryName.MAP_FILES + SheetName(map, isSuper);
        var texture = new Texture(SpriteSheet.PagePath(path, 0), pixels.Width, pixels.Height);
        var field = new Rect(0, 0, MapGrid.WIDTH, MapGrid.HEIGHT);
        var sprite = new Sprite(SPRITE, texture, new Rect(0, 0, pixels.Width, pixels.Height), field);
        return [(path + ".sheet", new SpriteSheet([sprite]).ToBytes([texture])), (texture.Path + ".png", png.ToArray())];
    }
}
