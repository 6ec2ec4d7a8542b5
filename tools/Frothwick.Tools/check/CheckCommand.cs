/*
 * Runs each discovered rule over the shipped data, writes the distinct faults to standard error
 * and a one-line tally to standard output.
 */
namespace Frothwick.Tools.Check;

/// <summary>Tests the baked data against everything that the code expects of it.</summary>
internal sealed class CheckCommand : ICommand
{
    public string Name => "check";

    public string Usage => "- reports what the baked data lacks or gets wrong";

    public int Run(string[] arguments)
    {
        IReadOnlyList<IRule> rules = Discovery.All<IRule>();
        var game = Inspection.OfShippedData();
        IReadOnlyList<Fault> faults = game.Run(rules);
        foreach (Fault fault in faults)
        {
            Console.Error.WriteLine(fault);
        }

        int rows = game.Tables.All.Sum(table => table.Rows.Count);
        Console.WriteLine($"check: {rules.Count} rules, {rows} rows, {game.Stages.Count} maps, {Tally.Of(faults.Count, "fault")}");
        // Faults logged while the data was loading count too, so this can be 1 even if no rule
        // objects.
        return faults.Count == 0 ? 0 : 1;
    }
}
