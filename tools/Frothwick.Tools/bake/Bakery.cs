using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Frothwick.Tools.Bake;

/// <summary>Brings a data folder up to date with a content folder, baking only what has changed and removing what has no source.</summary>
internal sealed class Bakery(string contentFolder, string dataFolder)
{
    private readonly ConcurrentDictionary<string, byte[]> fileHashes = new();
    private readonly ConcurrentDictionary<string, Receipt> receipts = new();
    private readonly ConcurrentQueue<ContentException> faults = new();
    private int baked;

    public string ContentFolder { get; } = contentFolder;

    public string DataFolder { get; } = dataFolder;

    private string LedgerFile => DataFolder + ".ledger.json";

    /// <summary>The C# files below a folder of the repository, so that a change to a baker bakes its content again.</summary>
    public static string[] Code(string folder) => Files(Path.Combine(Repository.Root, folder), "*.cs");

    /// <summary>The matching files below a folder of the content, in a fixed order.</summary>
    public string[] Sources(string folder, string pattern) => Files(Path.Combine(ContentFolder, folder), pattern);

    public Result Run(IEnumerable<IBakeStep> steps)
    {
        Dictionary<string, Receipt> earlier = ReadLedger();
        foreach (IGrouping<int, IBakeStep> stage in steps.GroupBy(step => step.Order).OrderBy(stage => stage.Key))
        {
            List<BakeJob> jobs = [];
            Attempt(() => jobs.AddRange(stage.SelectMany(step => step.Jobs(this))));
            Parallel.ForEach(
                Partitioner.Create(jobs, loadBalance: true),
                new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
                job => Attempt(() => receipts[job.Name] = Refresh(job, earlier.GetValueOrDefault(job.Name))));
            if (!faults.IsEmpty)
            {
                break;
            }
        }

        if (faults.IsEmpty)
        {
            RemoveOrphans();
        }

        // After a fault, the jobs that did not get their turn keep their receipts.
        var ledger = faults.IsEmpty ? receipts.ToDictionary() : receipts.UnionBy(earlier, entry => entry.Key).ToDictionary();
        Write(LedgerFile, JsonSerializer.SerializeToUtf8Bytes(ledger));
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

    private Receipt Refresh(BakeJob job, Receipt? earlier)
    {
        string hash = Hash(job.Inputs);
        if (earlier?.Hash == hash && earlier.Outputs.All(path => File.Exists(Path.Combine(DataFolder, path))))
        {
            return earlier;
        }

        List<(string Path, byte[] Bytes)> outputs = [.. job.Bake()];
        outputs.ForEach(output => Write(Path.Combine(DataFolder, output.Path), output.Bytes));
        Interlocked.Increment(ref baked);
        return new Receipt(hash, [.. outputs.Select(output => output.Path)]);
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

    private void RemoveOrphans()
    {
        IEnumerable<string> owned = receipts.Values.SelectMany(receipt => receipt.Outputs);
        foreach (string orphan in Files(DataFolder, "*").Except(owned.Select(path => Path.GetFullPath(path, DataFolder))))
        {
            File.Delete(orphan);
        }
    }

    /// <summary>How many jobs ran, how many were up to date, and the mistakes found.</summary>
    public sealed record Result(int Baked, int Unchanged, IReadOnlyList<ContentException> Faults);

    private sealed record Receipt(string Hash, string[] Outputs);
}
