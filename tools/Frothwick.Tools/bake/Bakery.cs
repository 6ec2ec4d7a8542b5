using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Frothwick.Tools.Bake;

/// <summary>Brings a data folder up to date with a content folder, baking only what has changed and removing what has no source.</summary>
internal sealed class Bakery(string contentFolder, string dataFolder)
{
    private static readonly string[] SHARED_CODE =
    [
        "Directory.Packages.props",
        "src/Frothwick.Engine/maths",
        "src/Frothwick.Engine/templates/Wiring.cs",
        "tools/Frothwick.Tools/common/Outline.cs",
    ];

    private readonly ConcurrentDictionary<string, byte[]> fileHashes = new();
    private readonly ConcurrentDictionary<string, Receipt> receipts = new();
    private readonly ConcurrentQueue<ContentException> faults = new();
    private int baked;

    /// <summary>All the code there is, for a job that is quick enough to be run again after any change to it.</summary>
    public static string[] AllCode => [.. new[] { typeof(World), typeof(Launcher), typeof(Bakery) }.Select(type => type.Assembly.Location)];

    /// <summary>The sources that decide the form of a sheet of sprites.</summary>
    public static string[] SheetFormat => ["src/Frothwick.Engine/drawing/SpriteSheet.cs", "src/Frothwick.Engine/host/BinaryLists.cs"];

    public string ContentFolder { get; } = contentFolder;

    public string DataFolder { get; } = dataFolder;

    private string LedgerFile => DataFolder + ".ledger.json";

    /// <summary>The ledger that ships with the data, by which the game checks it.</summary>
    private string DataLedgerFile => Path.Combine(DataFolder, DataLedger.FILE);

    /// <summary>
    /// The sources of a slow baker, as files or folders of the repository, and those that all bakers share: a change to any bakes again.
    /// </summary>
    public static string[] Code(params string[] paths) =>
    [
        .. from path in paths.Concat(SHARED_CODE)
           let full = Path.Combine(Repository.Root, path)
           from file in Directory.Exists(full) ? Files(full, "*.cs") : [full]
           select file,
    ];

    /// <summary>The matching files below a folder of the content, in a fixed order.</summary>
    public string[] Sources(string folder, string pattern) => Files(Path.Combine(ContentFolder, folder), pattern);

    public Result Run(IEnumerable<IBakeStep> steps)
    {
        Directory.CreateDirectory(DataFolder);
        Dictionary<string, Receipt> earlier = ReadLedger();

        // A step that reads what was baked before must not have it checked against a list that is about to change.
        File.Delete(DataLedgerFile);
        foreach (IGrouping<int, IBakeStep> stage in steps.GroupBy(step => step.Order).OrderBy(stage => stage.Key))
        {
            List<BakeJob> jobs = [];
            Attempt(() => jobs.AddRange(stage.SelectMany(step => step.Jobs(this))));
            Parallel.ForEach(
                Partitioner.Create(jobs, loadBalance: true),
                new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
                job => Attempt(() => receipts[job.Name] = Refresh(job, stage.Key, earlier.GetValueOrDefault(job.Name))));
            if (!faults.IsEmpty)
            {
                break;
            }

            // What has lost its source must be gone before a later step can build on it.
            RemoveOrphans(receipts.Values.Concat(earlier.Values.Where(receipt => receipt.Order > stage.Key)));
        }

        // After a fault, the jobs that did not get their turn keep their receipts. In order, so that a bake that changed nothing
        // writes nothing.
        var ledger = (faults.IsEmpty ? receipts : receipts.UnionBy(earlier, entry => entry.Key))
            .OrderBy(entry => entry.Key, StringComparer.Ordinal)
            .ToDictionary();
        Write(LedgerFile, JsonSerializer.SerializeToUtf8Bytes(ledger));
        if (faults.IsEmpty)
        {
            WriteDataLedger(ledger.Values.SelectMany(receipt => receipt.Outputs));
        }

        return new Result(baked, receipts.Count - baked, [.. faults.DistinctBy(fault => fault.Message).OrderBy(fault => fault.Message)]);
    }

    private static string[] Files(string folder, string pattern) =>
        Directory.Exists(folder) ? [.. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)] : [];

    /// <summary>Leaves a file that is already right untouched, so that the build does not copy it again.</summary>
    private static void Write(string file, byte[] bytes)
    {
        if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
        {
            new FileInfo(file).Directory?.Create();
            File.WriteAllBytes(file, bytes);
        }
    }

    private Dictionary<string, Receipt> ReadLedger()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Receipt>>(File.ReadAllBytes(LedgerFile)) ?? [];
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            return [];
        }
    }

    private void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException fault)
        {
            faults.Enqueue(fault);
        }
        catch (AggregateException several) when (several.Flatten().InnerExceptions.All(inner => inner is ContentException))
        {
            several.Flatten().InnerExceptions.Cast<ContentException>().ToList().ForEach(faults.Enqueue);
        }
    }

    private Receipt Refresh(BakeJob job, int order, Receipt? earlier)
    {
        string hash = Hash(job.Inputs);
        if (earlier?.Hash == hash && earlier.Outputs.All(path => File.Exists(Path.Combine(DataFolder, path))))
        {
            return earlier with { Order = order };
        }

        List<(string Path, byte[] Bytes)> outputs = [.. job.Bake()];

        // Were the bake cut short now, the old ledger would vouch for files that it has never seen.
        File.Delete(LedgerFile);
        outputs.ForEach(output => Write(Path.Combine(DataFolder, output.Path), output.Bytes));
        Interlocked.Increment(ref baked);
        return new Receipt(order, hash, [.. outputs.Select(output => output.Path)]);
    }

    private string Hash(IEnumerable<string> files)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string file in files)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(ContentFolder, file)));
            hash.AppendData(fileHashes.GetOrAdd(file, static name => SHA256.HashData(File.ReadAllBytes(name))));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    /// <summary>
    /// The assets in JSON are left without a size and a hash: they are settings too, which may be filled in where the game is installed,
    /// and the game parses each as a whole, which finds what breaks its form.
    /// </summary>
    private void WriteDataLedger(IEnumerable<string> outputs)
    {
        DataLedger.Entry[] entries = [.. outputs.Distinct().AsParallel().Select(path => path.EndsWith(".json", StringComparison.Ordinal)
            ? new DataLedger.Entry(path, null, null)
            : DataLedger.Of(path, File.ReadAllBytes(Path.Combine(DataFolder, path))))];
        Write(DataLedgerFile, DataLedger.ToBytes(entries));
    }

    private void RemoveOrphans(IEnumerable<Receipt> owners)
    {
        IEnumerable<string> owned = owners.SelectMany(receipt => receipt.Outputs);
        foreach (string orphan in Files(DataFolder, "*").Except(owned.Select(path => Path.GetFullPath(path, DataFolder))))
        {
            File.Delete(orphan);
        }
    }

    /// <summary>How many jobs ran, how many were up to date, and the mistakes found.</summary>
    public sealed record Result(int Baked, int Unchanged, IReadOnlyList<ContentException> Faults);

    private sealed record Receipt(int Order, string Hash, string[] Outputs);
}
