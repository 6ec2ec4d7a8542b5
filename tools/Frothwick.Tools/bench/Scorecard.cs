namespace Frothwick.Tools.Bench;

/// <summary>Prints measurements beside their targets and counts those that fall short.</summary>
internal sealed class Scorecard
{
    private int rows;
    private int misses;

    public void Add(string what, string measured, string target, bool isMet)
    {
        rows++;
        misses += isMet ? 0 : 1;
        Console.WriteLine($"{(isMet ? "ok  " : "MISS")} {what}\n       {measured}\n       target: {target}");
    }

    /// <summary>Prints the summary and returns the exit code.</summary>
    public int Close(string command)
    {
        Console.WriteLine($"{command}: {rows - misses} of {rows} targets met");
        return misses == 0 ? 0 : 1;
    }
}
