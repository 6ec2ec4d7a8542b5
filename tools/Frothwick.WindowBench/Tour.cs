/*
 * Plays each selected scene for a fixed number of ticks with random buttons held, and prints its
 * speed, work, memory and disk reads as JSON for the process that started it. Show builds the
 * host, opens the window and runs the world; OnStart then starts the routine that visits the
 * scenes in turn and finally asks the world to quit. Visit resets the shared counters, which Paint
 * and the file-read handler raise while it waits between ticks.
 */
using System.Collections;
using System.Diagnostics;
using System.Text.Json;
using Frothwick.Desktop;
using Frothwick.Tools;
using Frothwick.Tools.Bench;
using Frothwick.Tools.Headless;

namespace Frothwick.WindowBench;

/// <summary>
/// Leads the real game, in its real window, through the busy scenes of every round and then through the first round's again.
/// It prints one <see cref="Stop"/> a line.
/// </summary>
internal sealed class Tour(GameHost host, Options options) : Component, IPainter
{
    public const string PART = "--tour";

    private const int MAP_TICKS = 4 * Time.TICKS_PER_SECOND;
    /// <summary>
    /// Scenes with a boss are measured for longer than the others.
    /// </summary>
    private const int ARENA_TICKS = 9 * Time.TICKS_PER_SECOND;
    private const int TICKS_BETWEEN_WEIGHINGS = 30;

    private readonly RandomGenerator random = new();
    private readonly int gameThread = Environment.CurrentManagedThreadId;
    private int frames;
    private int reads;
    /// <summary>
    /// Visit writes this each tick on the game's thread, and the file-read handler reads it on
    /// others, hence volatile.
    /// </summary>
    private volatile bool isPlaying;

    public static int Show(string[] words)
    {
        var host = new GameHost(scene: Launcher.MENU_SCENE, resources: Launcher.Preload(new ResourceStore(Repository.Data)));
        using GameWindow window = GameWindow.Open();
        host.StartFromMenus();
        new SceneObject(nameof(Tour)).AddComponent(new Tour(host, new Options(words)));
        window.Play(host.World);
        // Becomes the exit code, so any error in the game makes the tour count as failed.
        return host.Errors.Count;
    }

    /// <summary>Called once for every picture.</summary>
    public void Paint(DrawList list, in Brush brush) => frames++;

    protected override void OnStart()
    {
        // A tune read ahead on another thread must not look into the game, and goes by the last tick.
        World.Resources.FileRead += _ =>
            Interlocked.Add(ref reads, (Environment.CurrentManagedThreadId == gameThread ? host.IsPlaying : isPlaying) ? 1 : 0);
        StartRoutine(VisitAll());
    }

    private IEnumerator VisitAll()
    {
        BusyScene[] scenes = [.. BusyScene.All(host).Where(scene => options.Selects(scene.Name))];
        // The first two scenes come again at the end, so that their memory can be compared with
        // the first visit.
        foreach (BusyScene scene in scenes.Concat(scenes.Take(2)))
        {
            yield return Visit(scene);
        }

        World.IsQuitRequested = true;
    }

    private IEnumerator Visit(BusyScene scene)
    {
        // Stage is called once a tick until it reports true. The counters and clocks start only
        // afterwards, which keeps the way into the scene out of the figures.
        while (!scene.Stage())
        {
            yield return null;
        }

        (frames, reads) = (0, 0);
        int ticks = scene.HasBoss ? ARENA_TICKS : MAP_TICKS;
        TimeSpan work = Environment.CpuUsage.TotalTime;
        var watch = Stopwatch.StartNew();
        double longest = 0;
        long resident = 0;
        for (int tick = 0; tick < ticks; tick++)
        {
            // Stage comes first in the condition, so it is called on every tick whatever the draw.
            // Between changes the last buttons stay held.
            if (scene.Stage() && random.Range(0, 10) == 0)
            {
                host.Hold((Buttons)random.Range(0, (int)Buttons.Skip));
            }

            isPlaying = host.IsPlaying;
            // The time across the yield spans a whole turn of the game loop, not just this
            // routine's share.
            TimeSpan before = watch.Elapsed;
            yield return null;
            longest = Math.Max(longest, (watch.Elapsed - before).TotalMilliseconds);
            // Memory is weighed on ticks 0, 30, 60 and so on, and the highest value is kept.
            resident = tick % TICKS_BETWEEN_WEIGHINGS == 0 ? Math.Max(resident, Environment.WorkingSet) : resident;
        }

        double seconds = watch.Elapsed.TotalSeconds;
        // The difference covers the whole process, so dividing it by the frames gives the work for
        // one picture on all threads. For the speed, 240 ticks in 4.02 seconds give 59.7 a second.
        work = Environment.CpuUsage.TotalTime - work;
        Console.WriteLine(JsonSerializer.Serialize(
            new Stop(scene.Name, ticks / seconds, frames / seconds, work.TotalMilliseconds / frames, longest, resident / 1e6, reads)));
    }
}
