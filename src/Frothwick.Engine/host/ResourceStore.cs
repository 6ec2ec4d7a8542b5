using System.Collections.Concurrent;
using System.Text;

namespace Frothwick.Engine;

/// <summary>
/// The baked data: a resource's path is its file's path without the extension. What is parsed from it never changes,
/// so worlds on several threads may share one store.
/// A folder with a <see cref="DataLedger"/> is checked against it: what is missing when it is opened, and each file's size and hash as
/// it is read, on whichever thread reads it, so that the launch waits for nothing more than the list of the folder. A picture or
/// a sound that fails reads as missing, and is reported once; any other file stops the game (<see cref="ReportFaults"/>).
/// </summary>
public sealed class ResourceStore
{
    private const string WRONG_SIZE = "is cut short or damaged";

    private readonly Dictionary<string, Func<byte[]>> sources = [];
    private readonly ConcurrentDictionary<(Type, string), object?> parsed = new();
    private readonly ConcurrentDictionary<string, WeakReference<byte[]>> read = new();
    private readonly ConcurrentDictionary<string, byte[]> kept = new();
    private readonly Dictionary<string, string> fileNames = [];
    private readonly Dictionary<string, DataLedger.Entry> expected = [];
    private readonly ConcurrentDictionary<string, DataFault> faults = new();
    private readonly ConcurrentQueue<DataFault> unreported = new();

    /// <summary>An empty store, to be filled with <see cref="Add(string, byte[])"/>.</summary>
    public ResourceStore()
    {
    }

    /// <summary>The files below a folder; none if it does not exist.</summary>
    public ResourceStore(string folder)
    {
        Folder = folder;
        string ledger = Path.Combine(folder, DataLedger.FILE);
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];
        foreach (string file in files.Where(file => file != ledger))
        {
            string name = Path.GetRelativePath(folder, file).Replace('\\', '/');
            string path = PathOf(name);
            fileNames[path] = name;
            sources[path] = () => Read(path, file);
        }

        HasLedger = File.Exists(ledger);
        if (HasLedger)
        {
            Check(ledger);
        }
    }

    /// <summary>Tells of each resource that is read from the disk, for those who measure.</summary>
    public event Action<string>? FileRead;

    /// <summary>Where the files lie, for those that another program opens; null for a store in memory.</summary>
    public string? Folder { get; }

    /// <summary>The folder came with the list of what it should hold.</summary>
    public bool HasLedger { get; }

    /// <summary>For the game's own data, which cannot be checked without its ledger.</summary>
    /// <exception cref="DataFault">There is no ledger.</exception>
    public ResourceStore RequireLedger() => HasLedger ? this : throw new DataFault(DataLedger.FILE, "is missing");

    public IEnumerable<string> Paths => sources.Keys;

    public bool Contains(string path) => sources.ContainsKey(path);

    /// <summary>Adds or replaces a resource. Only for a store that is not in use yet.</summary>
    public ResourceStore Add(string path, byte[] bytes)
    {
        sources[path] = () => bytes;
        return this;
    }

    /// <inheritdoc cref="Add(string, byte[])"/>
    public ResourceStore Add(string path, string text) => Add(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Reads the chosen resources now and holds on to them, so that they never wait for the disk.</summary>
    public void KeepInMemory(Func<string, bool> isWanted)
    {
        HashSet<string> done = [.. parsed.Keys.Select(key => key.Item2)];
        foreach ((string path, Func<byte[]> source) in sources.Where(entry => isWanted(entry.Key) && !done.Contains(entry.Key) && !IsFaulty(entry.Key)))
        {
            try
            {
                kept[path] = source();
            }
            catch (DataFault)
            {
                // The next tick reports it, and whoever asks for the file is told again.
            }
        }
    }

    /// <summary>A file is not read again while anyone holds on to its bytes, which must not be changed.</summary>
    /// <exception cref="DataFault">The file is not as the bake made it, and it is not a picture or a sound.</exception>
    public byte[]? Bytes(string path)
    {
        try
        {
            return faults.TryGetValue(path, out DataFault? fault) ? throw new DataFault(fault.File, fault.What) : sources.GetValueOrDefault(path)?.Invoke();
        }
        catch (DataFault fault) when (IsOptional(fault.File))
        {
            return null;
        }
    }

    /// <summary>A fault was found in this file.</summary>
    public bool IsFaulty(string path) => faults.ContainsKey(path);

    /// <summary>What to throw when a sprite that must be there is not, because its sheet is missing or damaged; null if it is not that.</summary>
    public DataFault? SpriteFault(string spritePath)
    {
        string sheet = spritePath[..Math.Max(0, spritePath.LastIndexOf('/'))];
        return (faults.GetValueOrDefault(sheet) ?? faults.GetValueOrDefault(SpriteSheet.PagePath(sheet, 0))) is { } fault
            ? new DataFault(fault.File, fault.What)
            : null;
    }

    /// <summary>
    /// Logs, once, each fault that has been found in a picture or a sound, and throws the first in any other file. For the world,
    /// which calls it every tick, since files may be read on any thread.
    /// </summary>
    public void ReportFaults()
    {
        while (!unreported.IsEmpty && unreported.TryDequeue(out DataFault? fault))
        {
            if (IsOptional(fault.File))
            {
                Log.Error(fault.Logged);
            }
            else
            {
                throw new DataFault(fault.File, fault.What);
            }
        }
    }

    /// <summary>Records that a file's contents were found wrong by the code that read them, and gives what to throw.</summary>
    public DataFault Damaged(string path) => Fault(path, "is damaged");

    public string? Text(string path) => Bytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Parses a resource on first use and keeps the result.</summary>
    public T? Load<T>(string path, Func<ResourceStore, string, byte[], T?> parse)
        where T : class
    {
        if (!parsed.TryGetValue((typeof(T), path), out object? value))
        {
            value = parsed.GetOrAdd((typeof(T), path), Bytes(path) is { } bytes ? Parse(path, bytes, parse) : null);

            // What has been parsed is never parsed again, so its bytes need not be kept as well.
            kept.TryRemove(path, out _);
        }

        return (T?)value;
    }

    public Template? Template(string path) => Load(path, static (store, name, bytes) => Engine.Template.Read(store, name, bytes));

    /// <summary>A clip is no more than its file's bytes, so it stays in memory only while it is held.</summary>
    public AudioClip? Audio(string path) => Bytes(path) is { } bytes ? AudioClip.FromFile(bytes) : null;

    /// <summary>A sprite by its path: the path of its sheet, a slash and its name.</summary>
    public Sprite? Sprite(string path)
    {
        int slash = path.LastIndexOf('/');
        return slash < 0 ? null : Sheet(path[..slash])?.Find(path[(slash + 1)..]);
    }

    public SpriteSheet? Sheet(string path) =>
        Contains(SpriteSheet.PagePath(path, 0)) ? Load(path, static (_, name, bytes) => SpriteSheet.Read(name, bytes)) : null;

    private static string PathOf(string fileName) => Path.ChangeExtension(fileName, null);

    /// <summary>The game can do without pictures and sounds.</summary>
    private static bool IsOptional(string fileName) =>
        SpriteSheet.IsPagePath(fileName) || fileName.EndsWith(SpriteSheet.EXTENSION, StringComparison.Ordinal)
        || fileName.EndsWith(AudioClip.EXTENSION, StringComparison.Ordinal);

    private void Check(string ledger)
    {
        List<DataLedger.Entry>? entries;
        try
        {
            // Its size first, as for the files that it lists: what the bake never makes is not read at all.
            if (new FileInfo(ledger).Length > DataLedger.MAX_BYTES)
            {
                Fault(DataLedger.FILE, DataLedger.FILE, WRONG_SIZE);
                return;
            }

            entries = DataLedger.Read(PlainFile.ReadAllBytes(ledger, DataLedger.MAX_BYTES));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Fault(DataLedger.FILE, DataLedger.FILE, "cannot be read");
            return;
        }

        if (entries is null)
        {
            Fault(DataLedger.FILE, DataLedger.FILE, "is damaged");
            return;
        }

        HashSet<string> present = [.. fileNames.Values];
        foreach (DataLedger.Entry entry in entries)
        {
            if (!present.Contains(entry.File))
            {
                Fault(PathOf(entry.File), entry.File, "is missing");
            }
            else if (entry.Hash is not null)
            {
                expected[entry.File] = entry;
            }
        }
    }

    private DataFault Fault(string path, string what) => Fault(path, fileNames.GetValueOrDefault(path, path), what);

    private DataFault Fault(string path, string fileName, string what)
    {
        var fault = new DataFault(fileName, what);
        if (faults.TryAdd(path, fault))
        {
            unreported.Enqueue(fault);
        }

        return fault;
    }

    private T? Parse<T>(string path, byte[] bytes, Func<ResourceStore, string, byte[], T?> parse)
        where T : class
    {
        try
        {
            return parse(this, path, bytes);
        }
        catch (Exception exception) when (exception is not DataFault)
        {
            // What the bake made always reads; so does the same file unchanged.
            DataFault fault = Damaged(path);
            return IsOptional(fault.File) ? null : throw fault;
        }
    }

    private byte[] Read(string path, string file)
    {
        if (read.TryGetValue(path, out WeakReference<byte[]>? earlier) && earlier.TryGetTarget(out byte[]? held))
        {
            return held;
        }

        FileRead?.Invoke(path);
        DataLedger.Entry? made = expected.GetValueOrDefault(fileNames[path]);
        byte[] bytes;
        try
        {
            // Its size first, so that what is cut short is not read at all; what is no file, such as a pipe, is never waited on.
            bytes = made is not null && new FileInfo(file).Length != made.Size ? throw Fault(path, WRONG_SIZE) : PlainFile.ReadAllBytes(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Fault(path, "cannot be read");
        }

        if (made is not null && (bytes.Length != made.Size || DataLedger.Hash(bytes) != made.Hash))
        {
            throw Fault(path, "is damaged");
        }

        read[path] = new WeakReference<byte[]>(bytes);
        return bytes;
    }
}
