/*
 * Launches the game and a bare window as separate processes, compares their start times and
 * memory, and scores the results against fixed limits. Start creates each process; WithWindow
 * waits for its picture, measures it and kills it, while the two tours end by themselves and
 * report as JSON lines on their output. All of them share one display, whose middle pixel tells
 * whether a picture is showing, so the programs must run one after another. The score card
 * collects the verdicts, and closing it gives the exit code.
 */
using System.Diagnostics;
using System.Text.Json;
using Frothwick.Tools;
using Frothwick.Tools.Bench;

namespace Frothwick.WindowBench;

/// <summary>Measures the game's window beside a bare one, under the software renderer. It needs an X display with nothing else on it.</summary>
internal sealed class Comparison
{
    /// <summary>
    /// An odd number, so that the median is a launch that was really measured: index 7 / 2 = 3 is
    /// the fourth of seven sorted times.
    /// </summary>
    private const int LAUNCHES = 7;
    private const double MAX_START_RATIO = 1.5;
    private const double MAX_MEMORY_RATIO = 2;

    // Sixty, less what the ends of a few seconds' measurement may cut off.
    private const double MIN_TICKS_PER_SECOND = 59.5;

    // The collector and the allocator do not give back all that they could.
    private const double MAX_GROWTH = 1.1;

    /// <summary>
    /// How long the display may take to turn blank, or to show a picture, before the bench gives
    /// up.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    /// <summary>
    /// This program's own assembly, which dotnet runs again with a part's name as the first
    /// argument.
    /// </summary>
    private static readonly string Self = typeof(Comparison).Assembly.Location;
    private static readonly string Game = Path.Combine(AppContext.BaseDirectory, Launcher.PRODUCT_NAME);

    private readonly Display display = new();
    private readonly Scorecard card = new();

    /// <param name="words">Limit the tour to the scenes whose name holds one of them.</param>
    public static int Run(string[] words)
    {
        var comparison = new Comparison();
        comparison.MeasureStart();
        // Arguments are evaluated from left to right, so the bare window is weighed and gone
        // before the tour opens the game's.
        comparison.MeasurePlay(comparison.WeighBareWindow(), TakeTour(words));
        TakeSceneTour();
        return comparison.card.Close("window bench");
    }

    private static Process Start(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["SDL_AUDIODRIVER"] = "dummy";
        // Gives the started programs a data folder among the artifacts, apart from the user's own.
        start.Environment["XDG_DATA_HOME"] = Path.Combine(Repository.Artifacts, "bench");
        return Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
    }

    /// <summary>The tour runs with the game's own runtime settings.</summary>
    private static List<Stop> TakeTour(string[] words)
    {
        using Process tour = Start(["exec", "--runtimeconfig", Game + ".runtimeconfig.json", Self, Tour.PART, .. words]);
        List<Stop> stops = [];
        // Reads until the output ends and only then waits for the exit. The other way round, a
        // tour that had filled the pipe would wait for a reader while this process waited for the
        // tour.
        while (tour.StandardOutput.ReadLine() is { } line && JsonSerializer.Deserialize<Stop>(line) is { } stop)
        {
            stops.Add(stop);
            Console.WriteLine(stop);
        }

        tour.WaitForExit();
        return tour.ExitCode == 0 && stops.Count > 0 ? stops : throw new InvalidOperationException("The tour failed or had no scene.");
    }

    /// <summary>Prints the longest frame as each scene around play begins. There is no target: the figures are for comparison.</summary>
    private static void TakeSceneTour()
    {
        using Process tour = Start(["exec", "--runtimeconfig", Game + ".runtimeconfig.json", Self, SceneTour.PART]);
        Console.WriteLine("As each scene begins, with the tunes' files out of the system's cache:");
        while (tour.StandardOutput.ReadLine() is { } line && JsonSerializer.Deserialize<SceneStart>(line) is { } start)
        {
            Console.WriteLine(start);
        }

        tour.WaitForExit();
        // The exit code is the number of errors the game host collected, so a single one fails the
        // bench.
        if (tour.ExitCode != 0)
        {
            throw new InvalidOperationException("The tour of the scenes failed.");
        }
    }

    /// <summary>
    /// Expects exactly LAUNCHES times, as the index of the middle one comes from that constant.
    /// </summary>
    private static double Median(IEnumerable<double> times) => times.Order().ElementAt(LAUNCHES / 2);

    /// <summary>
    /// Each round launches the bare window and then the game, so a change in the machine's load
    /// over time touches both medians. With a bare median of 400 ms, the game passes at up to 600
    /// ms.
    /// </summary>
    private void MeasureStart()
    {
        (double Bare, double Game)[] launches = [.. Enumerable.Range(0, LAUNCHES).Select(_ => (Launch(Self, BareWindow.PART), Launch(Game + ".dll")))];
        double bare = Median(launches.Select(launch => launch.Bare));
        double game = Median(launches.Select(launch => launch.Game));
        card.Add(
            $"From launch to the first picture, the median of {LAUNCHES}",
            $"{game:0} ms, {game / bare:0.00} times the bare window's {bare:0} ms",
            $"within {MAX_START_RATIO} times",
            game <= bare * MAX_START_RATIO);
    }

    private double Launch(params string[] arguments)
    {
        // The last window's picture must be gone before the clock starts, or it would be taken for
        // the new window's first one.
        AwaitDisplay(isBlank: true);
        var watch = Stopwatch.StartNew();
        return WithWindow(arguments, _ => watch.Elapsed.TotalMilliseconds);
    }

    /// <summary>
    /// Memory is read only after the window has had time to settle, and in millions of bytes, the
    /// unit the tour uses too.
    /// </summary>
    private double WeighBareWindow() => WithWindow([Self, BareWindow.PART], window =>
    {
        Thread.Sleep(Settling);
        return window.WorkingSet64 / 1e6;
    });

    /// <summary>Starts a program, measures it once its first picture shows, and ends it.</summary>
    private double WithWindow(string[] arguments, Func<Process, double> measure)
    {
        using Process window = Start(arguments);
        try
        {
            AwaitDisplay(isBlank: false);
            return measure(window);
        }
        finally
        {
            // Runs after a timeout as well, so that no window is left on the display to spoil the
            // next measurement.
            window.Kill();
            window.WaitForExit();
        }
    }

    private void AwaitDisplay(bool isBlank)
    {
        // Looks every two milliseconds, which also limits how finely a launch can be timed.
        for (var watch = Stopwatch.StartNew(); display.IsBlank() != isBlank; Thread.Sleep(2))
        {
            if (watch.Elapsed > Patience)
            {
                throw new TimeoutException(isBlank ? "Something else is on the display." : "No picture came.");
            }
        }
    }

    private void MeasurePlay(double bare, List<Stop> stops)
    {
        // The slowest scene decides, not the average of them all.
        double ticks = stops.Min(stop => stop.TicksPerSecond);
        Stop busiest = stops.MaxBy(stop => stop.WorkMilliseconds) ?? stops[0];
        card.Add(
            "Ticks a second in the busy scenes",
            $"at least {ticks:0.0}, and {stops.Min(stop => stop.FramesPerSecond):0.0} frames; the most work in {busiest.Scene}",
            $"{Time.TICKS_PER_SECOND}",
            ticks >= MIN_TICKS_PER_SECOND);

        double most = stops.Max(stop => stop.Megabytes);
        card.Add(
            "Resident memory in play",
            $"at most {most:0} MB, {most / bare:0.00} times the bare window's {bare:0} MB",
            $"within {MAX_MEMORY_RATIO} times",
            most <= bare * MAX_MEMORY_RATIO);

        // The tour ends by repeating its first scenes, so its last stop has an earlier one of the
        // same name. After A, B, C, A, B the two visits to B are compared: 200 MB may grow to 220
        // MB.
        double last = stops[^1].Megabytes;
        double first = stops.First(stop => stop.Scene == stops[^1].Scene).Megabytes;
        card.Add(
            $"Memory in {stops[^1].Scene}, before and after all other rounds",
            $"{first:0} MB and {last:0} MB",
            $"no growth (within {MAX_GROWTH} times)",
            last <= first * MAX_GROWTH);

        int reads = stops.Sum(stop => stop.Reads);
        card.Add("Disk reads while a map is played", $"{reads}", "none", reads == 0);
    }
}
