/*
 * Runs the discovered bake steps from the content folder into the data folder, then prints the
 * faults to the error stream and a tally to the output.
 */
namespace Frothwick.Tools.Bake;

/// <summary>The command that the build runs after compiling the tools.</summary>
internal sealed class BakeCommand : ICommand
{
    public string Name => "bake";

    public string Usage => "- bakes what has changed in content/ into artifacts/Data/";

    public int Run(string[] arguments)
    {
        Bakery.Result result = new Bakery(Repository.Content, Repository.Data).Run(Discovery.All<IBakeStep>());
        foreach (ContentException fault in result.Faults)
        {
            Console.Error.WriteLine(fault.Message);
        }

        Console.WriteLine($"bake: {result.Baked} baked, {result.Unchanged} up to date, {Tally.Of(result.Faults.Count, "fault")}");
        // Any fault gives exit code 1, by which a calling build can tell failure.
        return result.Faults.Count == 0 ? 0 : 1;
    }
}
