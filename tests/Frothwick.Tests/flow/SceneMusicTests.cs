using System.Collections.Concurrent;
using Frothwick.Controller.Base;
using Frothwick.SoundDataDefine;
using Frothwick.Tools;
using Frothwick.Tools.Headless;
using static Frothwick.Tests.Patience;
using Scene = Frothwick.MainDirecter.Type;

namespace Frothwick.Tests.FlowTests;

public sealed class SceneMusicTests
{
    private static readonly string[] SceneTunes = ["title-intro", "title", "story", "select", "wait", "game-over", "ending"];

    /// <summary>
    /// Through the attract loop with both stories, a game that ends in game over and one that ends at a locked gate, no scene's tune
    /// is read on the game's thread: each is read ahead on another, while the scene before it runs. The game stands still as each
    /// scene begins until the reading of its tune is under way, so a tune that is only asked for as its scene plays it never comes.
    /// </summary>
    [Fact]
    public void EachSceneHasItsTuneReadAheadOffTheGamesThread()
    {
        var resources = new ResourceStore(Repository.Data);
        BGMData[] tunes = new SoundTable(SoundTable.BGM_PATH, resources.Text(SoundTable.BGM_PATH) ?? "").ReadCSVDataBGM();
        int gameThread = Environment.CurrentManagedThreadId;
        ConcurrentQueue<(string Tune, bool IsOnGameThread)> reads = [];
        resources.FileRead += path =>
        {
            if (path.StartsWith(SoundPlayerCTRL.BGM_FOLDER, StringComparison.Ordinal))
            {
                reads.Enqueue((path[SoundPlayerCTRL.BGM_FOLDER.Length..], Environment.CurrentManagedThreadId == gameThread));
            }
        };
        List<string> asked = [];
        List<string> unread = [];
        var host = new GameHost(resources: resources, prepare: world => world.Logged += (_, message) =>
        {
            // Said in the step that changes the scene, before the new one asks for its tune.
            const string SCENE = "Scene: ";
            if (!message.StartsWith(SCENE, StringComparison.Ordinal) || ExternalCall.Directer?.Current is not ShowController { Tune: >= 0 } scene)
            {
                return;
            }

            BGMData tune = tunes[scene.Tune];
            string[] files =
                [.. new[] { tune.Filename_intro[0], tune.Filename_loop[0] }.Where(file => resources.Contains(SoundPlayerCTRL.BGM_FOLDER + file))];
            asked.AddRange(files);

            // Once one has been waited for in vain, the others are only looked at.
            if (!SpinWait.SpinUntil(() => files.All(file => reads.Any(read => read.Tune == file)), unread.Count == 0 ? PATIENCE : TimeSpan.Zero))
            {
                unread.Add($"{message[SCENE.Length..]} began with {string.Join(" and ", files)} unread");
            }
        });

        for (int scene = 0; scene < 8; scene++)
        {
            Scene from = host.Directer.State;
            host.WaitUntil(() => host.Directer.State != from, $"{from} is over", 90);
        }

        host.StartGame().Game.Transition(Scene.GameOver);
        host.WaitUntil(() => host.Directer.State == Scene.Title, "the title follows the game over");
        host.StartGame().ShowLockedGate();
        host.WaitUntil(host.HasLockedGateFailed, "the gate stays shut");
        host.Game.Transition(Scene.Ending);
        host.WaitUntil(() => host.Directer.State == Scene.Title, "the title follows the ending", 90, () => host.Tap(Key.Enter));

        Assert.Equal(SceneTunes.Order(), asked.Intersect(SceneTunes).Order());
        Assert.Empty(unread);
        Assert.DoesNotContain(reads, read => read.IsOnGameThread && SceneTunes.Contains(read.Tune));
        host.AssertSound();
    }
}
