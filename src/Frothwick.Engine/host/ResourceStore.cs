using System.Collections.Concurrent;
using System.Text;

namespace Frothwick.Engine;

/// <summary>
/// The baked data: a resource's path is its file's path without the extension. What is parsed from it never changes,
/// so worlds on several threads may share one store.
/// </summary>
public sealed class ResourceStore
{
    private readonly Dictionary<string, Func<byte[]>> sources = [];
    private readonly ConcurrentDictionary<(Type, string), object?> parsed = new();
    private readonly ConcurrentDictionary<string, WeakReference<byte[]>> read = new();
    private readonly ConcurrentDictionary<string, byte[]> kept = new();

    /// <summary>An empty store, to be filled with <see cref="Add(string, byte[])"/>.</summary>
    public ResourceStore()
    {
    }

    /// <summary>The files below a folder; none if it does not exist.</summary>
    public ResourceStore(string folder)
    {
        Folder = folder;
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];
        foreach (string file in files)
        {
            string path = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            sources[path] = () => Read(path, file);
        }
    }

    /// <summary>Tells of each resource that is read from the disk, for those who measure.</summary>
    public event Action<string>? FileRead;

    /// <summary>Where the files lie, for those that another program opens; null for a store in memory.</summary>
    public string? Folder { get; }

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
        foreach ((string path, Func<byte[]> source) in sources.Where(entry => isWanted(entry.Key) && !done.Contains(entry.Key)))
        {
            kept[path] = source();
        }
    }

    /// <summary>A file is not read again while anyone holds on to its bytes, which must not be changed.</summary>
    public byte[]? Bytes(string path) => sources.GetValueOrDefault(path)?.Invoke();

    public string? Text(string path) => Bytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Parses a resource on first use and keeps the result.</summary>
    public T? Load<T>(string path, Func<ResourceStore, string, byte[], T?> parse)
        where T : class
    {
        if (!parsed.TryGetValue((typeof(T), path), out object? value))
        {
            value = parsed.GetOrAdd((typeof(T), path), Bytes(path) is { } bytes ? parse(this, path, bytes) : null);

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

    private byte[] Read(string path, string file)
    {
        if (read.TryGetValue(path, out WeakReference<byte[]>? earlier) && earlier.TryGetTarget(out byte[]? held))
        {
            return held;
        }

        FileRead?.Invoke(path);
        byte[] bytes = File.ReadAllBytes(file);
        read[path] = new WeakReference<byte[]>(bytes);
        return bytes;
    }
}
