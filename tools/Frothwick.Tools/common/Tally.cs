namespace Frothwick.Tools;

/// <summary>A number of things in words, as the tools' summaries give them: "1 fault", "3 faults".</summary>
internal static class Tally
{
    public static string Of(int count, string thing) => $"{count} {thing}{(count == 1 ? "" : "s")}";
}
