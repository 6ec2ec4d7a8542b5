namespace Frothwick.Tools.TableBake;

/// <summary>The source files of tables, sets, rounds and maps, on disk or made up by a test.</summary>
internal sealed class ContentSource(IEnumerable<string> files, Func<string, string> readText)
{
    public const string TABLE = ".table";
    public const string SET = ".set";
    public const string ROUND = ".round";
    public const string MAP = ".map";

    public IReadOnlyList<string> Files { get; } =
        [.. files.Where(file => Path.GetExtension(file) is TABLE or SET or ROUND or MAP).Order(StringComparer.Ordinal)];

    public static ContentSource InFolder(string folder) =>
        new(Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [], File.ReadAllText);

    public IEnumerable<string> OfKind(string extension) => Files.Where(file => Path.GetExtension(file) == extension);

    /// <summary>The files of a kind that lie in the same folder as another file.</summary>
    public IEnumerable<string> Beside(string file, string extension) =>
        OfKind(extension).Where(other => Path.GetDirectoryName(other) == Path.GetDirectoryName(file));

    public string SetFile(string name) => OfKind(SET).FirstOrDefault(file => Path.GetFileNameWithoutExtension(file) == name)
        ?? throw new FormatException($"There is no {name}{SET}.");

    public IReadOnlyList<Outline> Read(string file) => Outline.Parse(file, readText(file));
}
