using System.Collections.Concurrent;

namespace Frothwick.Tools;

/// <summary>A command's arguments: plain words, and options written <c>--name</c> or <c>--name=value</c>.</summary>
internal sealed class Options(string[] arguments)
{
    private const string PREFIX = "--";

    public string[] Words { get; } = [.. arguments.Where(argument => !argument.StartsWith(PREFIX, StringComparison.Ordinal))];

    /// <summary>The option's value, "true" if it was given without one, and null if it was not given.</summary>
    public string? this[string name] =>
        arguments.Select(Outline.Setting).Where(option => option.Name == PREFIX + name).Select(option => option.Value).LastOrDefault();

    public bool Has(string name) => this[name] is not null;

    public float Number(string name, float otherwise) => this[name] is { } text ? Maths.Parse(text) : otherwise;

    /// <summary>The values of an option, written with commas between them.</summary>
    public string[] List(string name) => this[name]?.Split(',') ?? [];

    /// <summary>Whether a name holds one of the words; with no words, every name does. A hyphen matches a blank.</summary>
    public bool Selects(string name) => Words.Length == 0
        || Words.Any(word => name.Replace(' ', '-').Contains(word.Replace(' ', '-'), StringComparison.OrdinalIgnoreCase));

    /// <summary>Does long jobs in their order, on as many threads as <c>--threads</c> says, or on all cores.</summary>
    public void InParallel<T>(IEnumerable<T> jobs, Action<T> work) => Parallel.ForEach(
        Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering),
        new ParallelOptions { MaxDegreeOfParallelism = (int)Number("threads", Environment.ProcessorCount) },
        work);
}
