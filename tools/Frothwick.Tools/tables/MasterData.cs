using System.Globalization;
using Frothwick.Master.Record;

namespace Frothwick.Tools.TableBake;

/// <summary>The master tables while they are being put together: their rows, the rows' names, and the line that each came from.</summary>
internal sealed class MasterData(SoundNames sounds)
{
    private readonly Dictionary<Type, List<Row>> rows = Layouts.ToDictionary(layout => layout.RowType, _ => new List<Row>());
    private readonly Dictionary<(Type Table, string Name), uint> ids = [];
    private readonly Dictionary<(Type Table, uint Id), Place> places = [];

    public static IReadOnlyList<Master.RowLayout> Layouts { get; } = [.. new Master.Tables().All.Select(table => table.Layout)];

    public SoundNames Sounds { get; } = sounds;

    /// <summary>Reads all tables of kinds and the whole campaign.</summary>
    public static MasterData Compile(ContentSource content, SoundNames sounds)
    {
        var data = new MasterData(sounds);
        TableCompiler.Compile(content, data);
        Campaign.CampaignCompiler.Compile(content, data);
        return data;
    }

    public IEnumerable<TRow> Rows<TRow>() => rows[typeof(TRow)].Cast<TRow>();

    /// <summary>The id for the next row of a table whose rows are numbered as they come.</summary>
    public uint NextId<TRow>() => (uint)rows[typeof(TRow)].Count + 1;

    public void Add(Row row, Place place)
    {
        rows[row.GetType()].Add(row);
        places[(row.GetType(), row.Id)] = place;
    }

    public void Name(Type table, string name, uint id) => ids[(table, name)] = id;

    public uint IdOf<TRow>(string nameOrId) => IdOf(typeof(TRow), nameOrId);

    /// <summary>A number is taken on trust: whether such a row exists is for the check to say.</summary>
    public uint IdOf(Type table, string nameOrId) =>
        uint.TryParse(nameOrId, CultureInfo.InvariantCulture, out uint id) || ids.TryGetValue((table, nameOrId), out id)
            ? id
            : throw new FormatException($"No {table.Name} is named '{nameOrId}'. There are: "
                + string.Join(' ', ids.Keys.Where(key => key.Table == table).Select(key => key.Name)));

    public Place? PlaceOf(Row row) => places.TryGetValue((row.GetType(), row.Id), out Place place) ? place : null;

    /// <summary>The files that the game loads: every table, and the wall file that gives all maps their size.</summary>
    public IEnumerable<(string Path, byte[] Bytes)> Files() => Layouts
        .Select(layout => (layout.FilePath + ".csv", TableWriter.Write(layout, rows[layout.RowType])))
        .Append(($"{Config.FolderDirectoryName.BINARY}{Campaign.MapCompiler.WALL_FILE}.bin", new byte[Campaign.MapGrid.CELL_COUNT]));
}
