using Frothwick.Tools.TableBake;

namespace Frothwick.Tools.Check;

/// <summary>The baked data as the game loads it, and the faults that rules have found in it. It makes a world of its own current.</summary>
internal sealed class Inspection
{
    /// <summary>The place of a fault that concerns the campaign as a whole.</summary>
    public const string CAMPAIGN = "content/campaign";

    /// <summary>The place of a fault that is a missing row.</summary>
    public const string TABLES = "content/tables";

    private readonly MasterData sources;
    private readonly List<Fault> faults = [];

    /// <param name="sources">What the tables were baked from; it tells which line a row came from.</param>
    public Inspection(ResourceStore resources, MasterData sources)
    {
        this.sources = sources;
        var world = new World(resources);
        world.Logged += (level, message) =>
        {
            if (level != LogLevel.Info)
            {
                Fault("loading", message, "bake again");
            }
        };
        Resources = resources;
        Tables = Master.Tables.Current;
        Tables.LoadAll();
        Stages = [.. Tables.Map.FindAll().Select(map => new Stage(Tables, map))];
    }

    public ResourceStore Resources { get; }

    public Master.Tables Tables { get; }

    public IReadOnlyList<Stage> Stages { get; }

    public static Inspection OfShippedData() =>
        new(Repository.Resources, MasterData.Compile(ContentSource.InFolder(Repository.Content), SoundNames.InFolder(Repository.Data)));

    /// <summary>Runs the rules and returns all faults found so far, each once.</summary>
    public IReadOnlyList<Fault> Run(IEnumerable<IRule> rules)
    {
        foreach (IRule rule in rules)
        {
            rule.Check(this);
        }

        return [.. faults.Distinct()];
    }

    public void Fault(string place, string problem, string remedy) => faults.Add(new Fault(place, problem, remedy));

    public void Fault(Master.Record.Row row, string problem, string remedy) => Fault(PlaceOf(row), problem, remedy);

    /// <summary>The file and line that a row was written on.</summary>
    public string PlaceOf(Master.Record.Row row) => sources.PlaceOf(row) is { } place
        ? (place with { File = Path.IsPathRooted(place.File) ? Path.GetRelativePath(Repository.Root, place.File) : place.File }).ToString()
        : $"{row.GetType().Name} {row.Id}";

    /// <summary>The row with an id that the code singles out; a fault if there is none.</summary>
    /// <param name="use">What the code takes the row for, such as "the summon door".</param>
    public TRow? Require<TRow>(Master.Table<TRow> table, uint id, string use)
        where TRow : Master.Record.Row, new()
    {
        TRow? row = table.Find(id);
        if (row is null)
        {
            Fault(TABLES, $"there is no {table.Layout.Name} {id} ({use})", $"add a row with id {id}");
        }

        return row;
    }

    /// <summary>A template, by its path inside the template folder, to ask things of; a fault if there is none.</summary>
    /// <param name="user">The row that names it, which is blamed if it is missing.</param>
    public TemplateProbe Template(string path, Master.Record.Row? user = null)
    {
        string fullPath = Config.FolderDirectoryName.PREFABS + path;
        TemplateData? template = Resources.Load(fullPath, static (_, _, bytes) => TemplateData.Read(bytes));
        if (template is null)
        {
            Fault(user is null ? "content/templates" : PlaceOf(user), $"there is no template {fullPath}", "write it");
        }

        return new TemplateProbe(this, fullPath, template);
    }
}
