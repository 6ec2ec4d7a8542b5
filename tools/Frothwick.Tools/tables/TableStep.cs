using Frothwick.Tools.Bake;

namespace Frothwick.Tools.TableBake;

/// <summary>Bakes the master tables, from the tables of kinds and the campaign together.</summary>
internal sealed class TableStep : IBakeStep
{
    // After the sound tables, whose names rows may use.
    public int Order => 5;

    public IEnumerable<BakeJob> Jobs(Bakery bakery)
    {
        var content = ContentSource.InFolder(bakery.ContentFolder);
        string[] inputs = [.. content.Files, .. SoundNames.Files(bakery.DataFolder), .. Bakery.AllCode];
        yield return new BakeJob("tables", inputs, () => MasterData.Compile(content, SoundNames.InFolder(bakery.DataFolder)).Files());
    }
}
