using System.Collections.Concurrent;
using Frothwick.Tools.Headless;

namespace Frothwick.Tools.Pilot;

/// <summary>Has the automatic player prove that the campaign can be beaten.</summary>
internal sealed class PilotCommand : ICommand
{
    public string Name => "pilot";

    public string Usage =>
        "[name...] [--round=1,2] [--mode=normal|super] [--character=1] [--seed=0] [--threads=N] [--film=seconds]"
        + " - plays the maps whose name holds a word, or all";

    public int Run(string[] arguments)
    {
        var options = new Options(arguments);
        _ = new GameHost();
        Trial[] trials = [.. MapTrials(options).Where(trial => options.Selects(trial.Name))];
        var outcomes = new ConcurrentQueue<Outcome>();
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = (int)options.Number("threads", Environment.ProcessorCount) };
        Parallel.ForEach(Partitioner.Create(trials, EnumerablePartitionerOptions.NoBuffering), parallel, trial =>
        {
            Outcome outcome = trial.Run((int)options.Number("seed", 0), (int)options.Number("character", 1), options.Number("film", 0));
            outcomes.Enqueue(outcome);
            string account = outcome.Failure is null ? "" : "\n       " + outcome.Failure.ReplaceLineEndings("\n       ");
            Console.WriteLine($"{(outcome.Failure is null ? "ok  " : "FAIL")} {outcome.Seconds,5:0} s  {trial.Name}{account}");
        });

        return Summarize([.. outcomes]);
    }

    private static int Summarize(Outcome[] outcomes)
    {
        IGrouping<string, Trial>[] errors = [.. outcomes
            .SelectMany(outcome => outcome.Errors, (outcome, error) => (outcome.Trial, error))
            .GroupBy(pair => pair.error, pair => pair.Trial)];
        foreach (IGrouping<string, Trial> error in errors)
        {
            Console.WriteLine($"{error.Key} ({error.Count()} trials, such as {error.First().Name})");
        }

        int failures = outcomes.Count(outcome => outcome.Failure is not null);
        IEnumerable<string> counts = outcomes.GroupBy(outcome => outcome.Trial.Kind).OrderBy(kind => kind.Key, StringComparer.Ordinal)
            .Select(kind => $"{kind.Count(outcome => outcome.Failure is null)} of {kind.Count()} {kind.Key}");
        Console.WriteLine(outcomes.Length == 0 ? "pilot: nothing matches" : $"pilot: {string.Join(", ", counts)}; {failures} failed, {errors.Length} errors");
        return failures == 0 && errors.Length == 0 && outcomes.Length > 0 ? 0 : 1;
    }

    private static IEnumerable<Trial> MapTrials(Options options)
    {
        string[] rounds = options.List("round");
        string[] modes = options["mode"] is { } mode ? [mode] : ["normal", "super"];
        foreach (Master.Record.Round round in Master.Tables.Current.Round.FindAll())
        {
            foreach (Master.Record.Map map in rounds.Length == 0 || rounds.Contains($"{round.Id}") ? Campaign.MapsOf(round.Id) : [])
            {
                string name = $"round {round.Id} map {map.Id} {map.Name}";
                string kind = map.IsBonusMap ? "secret rooms" : Master.Tables.Current.BossMap.FindAll(map.Id).Count > 0 ? "boss fights" : "maps";

                // Each mode plays the map once, and between them they try every exit.
                int exits = Math.Max(Exit.After(map.Id).Length, 1);
                for (int run = 0; run < Math.Max(modes.Length, exits); run++)
                {
                    string runMode = modes[run % modes.Length];
                    yield return new MapTrial($"{name}, {runMode}{(exits > 1 ? $", exit {run % exits + 1}" : "")}", map.Id, runMode == "super", run % exits, kind);
                }

                if (Exit.SecretOn(map.Id).Length > 0)
                {
                    yield return new SecretDoorTrial($"{name}, secret door", map.Id);
                }
            }
        }
    }
}
