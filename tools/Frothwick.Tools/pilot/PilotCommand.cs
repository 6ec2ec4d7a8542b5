/*
 * Makes the list of trials, runs them in parallel and turns their outcomes into console lines and
 * an exit code. Run keeps the trials whose names the options select, lets each play in a host of
 * its own, and collects the outcomes in a concurrent queue because several threads add to it.
 * Summarize gets the queue as an array once the parallel run has returned.
 */
using System.Collections.Concurrent;
using Frothwick.Tools.Headless;
using Frothwick.Tools.TableBake;

namespace Frothwick.Tools.Pilot;

/// <summary>Has the automatic player prove that the campaign can be beaten.</summary>
internal sealed class PilotCommand : ICommand
{
    private static readonly string[] MODES = ["normal", "super"];

    public string Name => "pilot";

    public string Usage =>
        "[name...] [--round=1,2] [--mode=normal|super] [--character=1] [--seed=0] [--threads=N] [--film=seconds]"
        + " - plays every map, and whole games to each ending; or the trials whose name holds a word";

    public int Run(string[] arguments)
    {
        var options = new Options(arguments);
        var settings = new Sortie.Settings((int)options.Number("seed", 0), (int)options.Number("character", 1), options.Number("film", 0));
        // The spread runs the lazy queries to their end here, so the tables are read and the list
        // is fixed before a trial starts.
        Trial[] trials = [.. Trials(options).Where(trial => options.Selects(trial.Name))];
        if (trials.Length == 0)
        {
            Console.WriteLine("pilot: nothing matches");
            return 1;
        }

        var outcomes = new ConcurrentQueue<Outcome>();
        options.InParallel(trials, trial =>
        {
            Outcome outcome = trial.Run(settings);
            outcomes.Enqueue(outcome);
            // The leading line break puts the failure under its heading, with each line indented.
            // Heading and account go out in one call, so that other threads cannot print between
            // them.
            string account = outcome.Failure is null ? "" : $"\n{outcome.Failure}".ReplaceLineEndings("\n       ");
            Console.WriteLine($"{(outcome.Failure is null ? "ok  " : "FAIL")} {outcome.Seconds,5:0} s  {trial.Name}{account}");
        });

        return Summarize([.. outcomes]);
    }

    /// <summary>The journeys take longest, so they come first.</summary>
    private static IEnumerable<Trial> Trials(Options options)
    {
        // The tables are those of a running game.
        _ = new GameHost();
        // A round filter leaves the journeys out: --round=2 gives only the maps of round 2, while
        // no --round gives the journeys and the maps of all rounds.
        string[] rounds = options.List("round");
        string[] modes = options["mode"] is { } mode ? [MODES[Values.Choice(mode, MODES)]] : MODES;
        IEnumerable<Trial> journeys = Journey.All().Where(journey => rounds.Length == 0 && modes.Contains(journey.Mode));
        return journeys.Concat(
            from round in Master.Tables.Current.Round.FindAll()
            where rounds.Length == 0 || rounds.Contains($"{round.Id}")
            from map in Campaign.MapsOf(round.Id)
            from trial in MapTrial.All($"round {round.Id} map {map.Id} {map.Name}", map, modes)
            select trial);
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
        Console.WriteLine($"pilot: {string.Join(", ", counts)}; {failures} failed, {errors.Length} errors");
        // Errors count even where the play went well: a trial can print ok and still turn the exit
        // code to 1.
        return failures == 0 && errors.Length == 0 ? 0 : 1;
    }
}
