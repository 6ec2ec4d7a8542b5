/*
 * Runs one soak per seed in parallel, each for the same span of game time, and prints a line or a
 * failure report as each ends. Coverage and game time are summed from the finished runs, and the
 * exit code is 0 only if none had a fault.
 */
using System.Collections.Concurrent;

namespace Frothwick.Tools.Soak;

/// <summary>Plays the game on random input for hours, to find what no test has thought of.</summary>
internal sealed class SoakCommand : ICommand
{
    public string Name => "soak";

    public string Usage => "[--runs=20] [--minutes=60] [--seed=0] [--threads=N] - plays on random input, each run with the next seed";

    public int Run(string[] arguments)
    {
        var options = new Options(arguments);
        var time = TimeSpan.FromMinutes(options.Number("minutes", 60));
        // Seed 5 with 3 runs gives seeds 5, 6 and 7.
        int[] seeds = [.. Enumerable.Range((int)options.Number("seed", 0), (int)options.Number("runs", 20))];
        // Runs finish on several threads, so the queue must be concurrent; it holds them in order
        // of finishing, not of seed.
        var outcomes = new ConcurrentQueue<(SoakRun Run, string? Fault)>();
        options.InParallel(seeds, seed =>
        {
            var run = new SoakRun(seed);
            string? fault = run.Play(time);
            outcomes.Enqueue((run, fault));
            Console.WriteLine(fault is null ? $"ok   seed {seed}" : Account(run, seed, fault).ReplaceLineEndings("\n       "));
        });

        // Merged only after the parallel part, since Coverage takes no locks.
        var coverage = new Coverage();
        foreach ((SoakRun run, _) in outcomes)
        {
            coverage.Add(run.Coverage);
        }

        int failures = outcomes.Count(outcome => outcome.Fault is not null);
        var played = TimeSpan.FromSeconds(outcomes.Sum(outcome => outcome.Run.Host.Seconds));
        Console.WriteLine(coverage);
        Console.WriteLine($"soak: {played.TotalHours:0.0} hours of game time in {seeds.Length} runs; {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// The run has stopped at its fault, so the picture, tick and scene show the game at that
    /// moment.
    /// </summary>
    private static string Account(SoakRun run, int seed, string fault)
    {
        string picture = Path.Combine(Repository.Artifacts, "soak", $"seed-{seed}.png");
        run.Host.SaveScreenshot(picture);
        return $"""
            FAIL seed {seed} at tick {run.Host.World.TickCount} in {run.Host.Directer.State} {run.Host.Directer.Game?.Stage}
            {fault}
            {picture}
            Repeat it with: soak --seed={seed} --runs=1
            """;
    }
}
