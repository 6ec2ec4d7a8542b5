/*
 * Takes three measurements and enters each on a scorecard with its target; closing the card gives
 * the command's exit code. Each measurement launches its own host, so none profits from data that
 * another has parsed. The first and third replay the same recording, once for bare speed and once
 * with a meter for garbage and disk reads. The second lets the pilot play every busy scene and
 * reports the worst.
 */
using System.Diagnostics;
using Frothwick.Tools.Headless;
using Frothwick.Tools.Pilot;

namespace Frothwick.Tools.Bench;

/// <summary>Measures the game without a window, on one thread. Run it in the Release configuration on a quiet machine.</summary>
internal sealed class BenchCommand : ICommand
{
    /// <summary>
    /// At this speed ten minutes of play take three seconds.
    /// </summary>
    private const int MIN_TIMES_REAL_TIME = 200;
    /// <summary>
    /// The time of one tick divided by 16; at 60 ticks a second that would be about 1.04 ms.
    /// </summary>
    private const double MAX_TICK_MILLISECONDS = 1000.0 / Time.TICKS_PER_SECOND / 16;
    private const int MAX_BYTES_PER_TICK = 1024;
    /// <summary>
    /// Thirty seconds of game time, and ninety for arenas.
    /// </summary>
    private const int MAP_TICKS = 30 * Time.TICKS_PER_SECOND;
    private const int ARENA_TICKS = 90 * Time.TICKS_PER_SECOND;

    public string Name => "bench";

    public string Usage => "- measures speed, garbage and disk reads against their targets";

    public int Run(string[] arguments)
    {
        var card = new Scorecard();
        var game = new Recording();
        MeasureWholeGame(card, game);
        MeasureBusiestScene(card);
        MeasurePlay(card, game);
        return card.Close(Name);
    }

    /// <summary>With data that nothing has been parsed from yet, as at a launch.</summary>
    private static GameHost Launch() => Recording.Begin(Launcher.Preload(new ResourceStore(Repository.Data)));

    private static void MeasureWholeGame(Scorecard card, Recording game)
    {
        GameHost host = Launch();
        // Started after the launch, so preloading is not counted. The replay advances the world
        // alone, without draw lists or sound.
        var watch = Stopwatch.StartNew();
        game.Replay(host, host.World.Tick);
        double times = game.Length / watch.Elapsed;
        card.Add(
            $"A whole game without a window, on one core ({game})",
            $"{times:0} times real time",
            $"{MIN_TIMES_REAL_TIME} or more",
            times >= MIN_TIMES_REAL_TIME);
    }

    private static void MeasureBusiestScene(Scorecard card)
    {
        GameHost host = Launch();
        // The scenes share one host and run one after another. The busiest is the one with the
        // highest 99th percentile, so occasional slow ticks weigh more than the median.
        BusyScene[] scenes = BusyScene.All(host);
        (BusyScene busiest, double[] ticks) = scenes.Select(scene => (scene, TimeTicks(host, scene))).MaxBy(run => Percentile(run.Item2, 99));
        card.Add(
            $"One tick with its draw list in the busiest of {scenes.Length} scenes ({busiest.Name})",
            $"99th percentile {Percentile(ticks, 99):0.000} ms, median {Percentile(ticks, 50):0.000} ms",
            $"under {MAX_TICK_MILLISECONDS:0.000} ms, a sixteenth of a frame",
            Percentile(ticks, 99) < MAX_TICK_MILLISECONDS);
    }

    /// <summary>The pilot fights meanwhile, so that bubbles burst and bosses reach their later forms.</summary>
    private static double[] TimeTicks(GameHost host, BusyScene scene)
    {
        var pilot = new AutoPilot(host, new Orders());
        var picture = new DrawList();
        double[] milliseconds = new double[scene.HasBoss ? ARENA_TICKS : MAP_TICKS];
        for (int i = 0; i < milliseconds.Length; i++)
        {
            // Staging and steering come before the timestamp, so neither entering a map nor the
            // pilot's thinking is measured, only the tick and its draw list.
            host.WaitUntil(scene.Stage, $"{scene.Name} is in play");
            pilot.Steer();
            long start = Stopwatch.GetTimestamp();
            host.Tick();
            picture.Build(host.World.Root);
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // Percentile relies on this order.
        Array.Sort(milliseconds);
        return milliseconds;
    }

    /// <summary>
    /// Needs ascending, non-empty input and a percent below 100, which would index past the end.
    /// For 1000 ticks the 99th percentile is the item at index 990.
    /// </summary>
    private static double Percentile(double[] sorted, int percent) => sorted[sorted.Length * percent / 100];

    private static void MeasurePlay(Scorecard card, Recording game)
    {
        GameHost host = Launch();
        // Created before the replay, since it listens for file reads from its construction on.
        var meter = new PlayMeter(host);

        // What the earlier measurements have left behind is not this game's.
        GC.Collect();
        game.Replay(host, meter.Tick);
        // If no tick of play was counted, the average is NaN, which fails the comparison, so an
        // empty measurement misses the target.
        card.Add(
            "Allocation in the same game's ticks of play, with their draw lists and sound",
            $"{meter.BytesPerTick:0} bytes a tick, {meter.FullCollections} full collections during a map",
            $"under {MAX_BYTES_PER_TICK} bytes, and none",
            meter.BytesPerTick < MAX_BYTES_PER_TICK && meter.FullCollections == 0);
        // Shows the count, followed by the first three paths at most.
        card.Add(
            "Disk reads while a map is played",
            string.Join(", ", [$"{meter.Reads.Count}", .. meter.Reads.Take(3)]),
            "none",
            meter.Reads.Count == 0);
    }
}
