using System.Collections;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;
using Frothwick.Desktop;
using Frothwick.Tools;
using Frothwick.Tools.Headless;
using Scene = Frothwick.MainDirecter.Type;

namespace Frothwick.WindowBench;

/// <summary>
/// Leads the real game, in its real window, through the scenes around play: the attract loop with both stories, character select,
/// the wait, a game that ends in game over and one that ends at a locked gate, each followed by the title. It prints one
/// <see cref="SceneStart"/> a line: the longest frame of each scene's first second, and the tunes read in it on the game's thread.
/// </summary>
internal sealed partial class SceneTour(GameHost host) : Component
{
    public const string PART = "--scenes";

    private const int MEASURED_TICKS = Time.TICKS_PER_SECOND;
    private const int POSIX_FADV_DONTNEED = 4;

    private readonly int gameThread = Environment.CurrentManagedThreadId;
    private readonly Dictionary<Scene, int> visits = [];
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private Scene scene = Scene.None;
    private string name = "";
    private int ticksInScene;
    private int tunesRead;
    private double longestFrame;
    private double longestStep;
    private TimeSpan lastResume;
    private TimeSpan stepStart;

    public static int Show()
    {
        var host = new GameHost(scene: Launcher.ARCADE_SCENE, resources: Launcher.Preload(new ResourceStore(Repository.Data)));
        using GameWindow window = GameWindow.Open();
        new SceneObject(nameof(SceneTour)).AddComponent(new SceneTour(host));
        window.Play(host.World);
        return host.Errors.Count;
    }

    protected override void OnStart()
    {
        World.Resources.FileRead += path => tunesRead += IsTuneReadHere(path) ? 1 : 0;
        StartRoutine(Watch());
        StartRoutine(Lead());
    }

    protected override void OnInput(InputStage stage)
    {
        if (stage == InputStage.Press)
        {
            stepStart = watch.Elapsed;
        }
    }

    [LibraryImport("libc", EntryPoint = "posix_fadvise")]
    private static partial int Advise(int file, long offset, long length, int advice);

    /// <summary>Asks the system to forget what it holds of the tunes' files, so that a tune is read from the disk again.</summary>
    private static void ForgetTunes()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        foreach (string file in Directory.GetFiles(Path.Combine(Repository.Data, "Sounds", "BGM")))
        {
            using Microsoft.Win32.SafeHandles.SafeFileHandle handle = File.OpenHandle(file);
            _ = Advise((int)handle.DangerousGetHandle(), 0, 0, POSIX_FADV_DONTNEED);
        }
    }

    /// <summary>Times every frame, and reports each scene once its first second is over.</summary>
    private IEnumerator Watch()
    {
        while (true)
        {
            TimeSpan now = watch.Elapsed;
            (double frame, double step) = ((now - lastResume).TotalMilliseconds, (now - stepStart).TotalMilliseconds);
            lastResume = now;
            if (host.Directer.State != scene)
            {
                scene = host.Directer.State;
                visits[scene] = visits.GetValueOrDefault(scene) + 1;
                name = $"{scene} {visits[scene]}";
                (ticksInScene, longestFrame, longestStep, tunesRead) = (0, 0, 0, 0);
                ForgetTunes();
            }
            else if (++ticksInScene <= MEASURED_TICKS)
            {
                (longestFrame, longestStep) = (Math.Max(longestFrame, frame), Math.Max(longestStep, step));
                if (ticksInScene == MEASURED_TICKS)
                {
                    Console.WriteLine(JsonSerializer.Serialize(new SceneStart(name, longestFrame, longestStep, tunesRead)));
                }
            }

            yield return null;
        }
    }

    private IEnumerator Lead()
    {
        // The attract loop: a card, the first story, a card, the title, a card, the second story, a card, the title.
        for (int story = 0; story < 2; story++)
        {
            yield return Await(Scene.CharacterIntroduction);
            yield return Press(Buttons.Jump, Scene.Story);
            yield return Press(Buttons.Jump, Scene.CharacterIntroduction);
            yield return Press(Buttons.Jump, Scene.Title);
        }

        foreach (bool isGameOver in (bool[])[true, false])
        {
            yield return Press(Buttons.Skip, Scene.CharacterSelect);
            yield return PressKey(Key.Digit1, Scene.Wait);
            yield return Press(Buttons.Skip, Scene.Game);
            yield return Await(() => host.IsPlaying);
            yield return Await(() => ticksInScene > 2 * MEASURED_TICKS);
            if (isGameOver)
            {
                host.Game.Transition(Scene.GameOver);
                yield return Await(Scene.GameOver);
            }
            else
            {
                // As when a cleared map's way on is a locked gate, and the keys are missing.
                host.ShowLockedGate();
                yield return Await(host.HasLockedGateFailed);
                host.Game.Transition(Scene.Ending);
                yield return Await(Scene.Ending);
            }

            yield return Press(Buttons.Skip, Scene.Title);
        }

        yield return Await(() => ticksInScene > MEASURED_TICKS);
        World.IsQuitRequested = true;
    }

    private bool IsTuneReadHere(string path) =>
        Environment.CurrentManagedThreadId == gameThread && path.StartsWith(SoundPlayerCTRL.BGM_FOLDER, StringComparison.Ordinal);

    private IEnumerator Await(Scene next) => Await(() => host.Directer.State == next);

    private IEnumerator Await(Func<bool> condition)
    {
        while (!condition())
        {
            yield return null;
        }
    }

    /// <summary>Once a scene's first second has been measured, taps a button until the next scene comes.</summary>
    private IEnumerator Press(Buttons button, Scene next)
    {
        yield return Await(() => ticksInScene > MEASURED_TICKS);
        while (host.Directer.State != next)
        {
            host.Hold(host.Held == button ? Buttons.None : button);
            yield return null;
        }

        host.Hold(Buttons.None);
    }

    private IEnumerator PressKey(Key key, Scene next)
    {
        yield return Await(() => ticksInScene > MEASURED_TICKS);
        for (bool isDown = true; host.Directer.State != next; isDown = !isDown)
        {
            host.World.Input.Report(key, isDown);
            yield return null;
        }

        host.World.Input.Report(key, false);
    }
}

/// <summary>The longest frame of a scene's first second, the longest step of the game within those frames, and the tunes it read.</summary>
internal sealed record SceneStart(string Scene, double LongestFrameMilliseconds, double LongestStepMilliseconds, int TunesRead)
{
    public override string ToString() => $"{Scene,-28}longest frame {LongestFrameMilliseconds,5:0.0} ms, "
        + $"of it the game's step {LongestStepMilliseconds,5:0.0} ms; {TunesRead} tune files read on the game's thread";
}
