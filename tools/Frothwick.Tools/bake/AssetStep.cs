/*
 * Makes one job for each file below the assets folder, which hands on the bytes unchanged once any
 * JSON has proved to parse.
 */
using System.Text.Json;

namespace Frothwick.Tools.Bake;

/// <summary>Copies the files that the game reads as they are written: data assets in JSON, and web pages.</summary>
internal sealed class AssetStep : IBakeStep
{
    private const string FOLDER = "assets";

    public int Order => 0;

    /// <summary>
    /// The job's name keeps the folder but the output path drops it: assets/a/b.json is baked to
    /// a/b.json.
    /// </summary>
    public IEnumerable<BakeJob> Jobs(Bakery bakery) =>
        from file in bakery.Sources(FOLDER, "*")
        let path = Path.GetRelativePath(Path.Combine(bakery.ContentFolder, FOLDER), file).Replace('\\', '/')
        select new BakeJob($"{FOLDER}/{path}", [file], () => [(path, Read(file))]);

    private static byte[] Read(string file)
    {
        byte[] bytes = File.ReadAllBytes(file);
        try
        {
            if (Path.GetExtension(file) == ".json")
            {
                JsonDocument.Parse(bytes).Dispose();
            }
        }
        catch (JsonException fault)
        {
            // JsonException counts lines from zero, hence the 1; without a line number the first
            // line is named.
            throw new Place(file, (int)(fault.LineNumber ?? 0) + 1).Fault($"this is not JSON: {fault.Message}");
        }

        return bytes;
    }
}
