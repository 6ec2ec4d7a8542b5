using System.Collections.Concurrent;
using Frothwick.Tools;
using Frothwick.Tools.Headless;
using Scene = Frothwick.MainDirecter.Type;

namespace Frothwick.Tests.FlowTests;

public sealed class SceneMusicTests
{
    private static readonly string[] SceneTunes = ["title-intro", "title", "story", "select", "wait", "game-over", "ending"];

    /// <summary>
    /// Through the attract loop with both stories, a game that ends in game over and one that ends at a locked gate, no scene's tune
    /// is read on the game's thread: each is read ahead on another, while the scene before it runs.
    /// </summary>
    [Fact]
    public void NoSceneReadsItsTuneOnTheGamesThread()
    {
        var resources = new ResourceStore(Repository.Data);
        int gameThread = Environment.CurrentManagedThreadId;
        ConcurrentQueue<(string Tune, bool IsOnGameThread)> reads = [];
        resources.FileRead += path =>
        {
            if (path.StartsWith(SoundPlayerCTRL.BGM_FOLDER, StringComparison.Ordinal))
            {
                reads.Enqueue((path[SoundPlayerCTRL.BGM_FOLDER.Length..], Environment.CurrentManagedThreadId == gameThread));
            }
        };
        var host = new GameHost(resources: resources);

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

        Assert.Equal(SceneTunes.Order(), reads.Select(read => read.Tune).Intersect(SceneTunes).Order());
        Assert.DoesNotContain(reads, read => read.IsOnGameThread && SceneTunes.Contains(read.Tune));
        host.AssertSound();
    }
}
