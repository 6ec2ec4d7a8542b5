using System.Text.Json;

namespace Frothwick.Tools.Bake;

/// <summary>Bakes each SVG file into pages, their index of sprites and the part trees of its puppets.</summary>
internal sealed class ArtStep : IBakeStep
{
    public const int ORDER = 10;

    /// <summary>The resource folder of all art.</summary>
    public const string FOLDER = "Sprites/";

    /// <summary>Added to a sheet's path to give the path of its puppets.</summary>
    public const string PUPPETS_SUFFIX = ".puppets";

    public int Order => ORDER;

    public IEnumerable<BakeJob> Jobs(Bakery bakery)
    {
        string[] code = Bakery.Code(["tools/Frothwick.Tools/bake/art", "src/Frothwick.Game/view/text/Font.cs", .. Bakery.SheetFormat]);
        string[] lettering = bakery.Sources("art", "*.strokes");
        foreach (string file in bakery.Sources("art", "*.svg"))
        {
            string name = Path.ChangeExtension(Path.GetRelativePath(Path.Combine(bakery.ContentFolder, "art"), file), null);
            string sheet = FOLDER + name.Replace('\\', '/');
            yield return new BakeJob(sheet, [file, .. lettering, .. code], () => Bake(file, sheet, new Strokes(lettering)));
        }
    }

    private static IEnumerable<(string, byte[])> Bake(string file, string sheet, Strokes strokes)
    {
        using var atlas = new Atlas(new Place(file, 1));
        Dictionary<string, PuppetPart> puppets = new PuppetCutter(ArtFile.Read(file, strokes), atlas).CutAll();
        return [.. atlas.Pack(sheet), (sheet + PUPPETS_SUFFIX + ".json", JsonSerializer.SerializeToUtf8Bytes(puppets))];
    }
}
