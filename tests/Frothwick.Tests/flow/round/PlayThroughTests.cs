/*
 * Runs the whole game twice from the same seed and compares the two traces line by line. Play
 * drives one host from the title through a cleared map, a continue, a game over and a new start,
 * asserting the state at each stage. Its local function Run advances the game and adds to the
 * trace, so both the pilot's part and the idle parts are compared.
 */
using Frothwick.Tools.Headless;
using Frothwick.Tools.Pilot;
using Scene = Frothwick.MainDirecter.Type;
using Status = Frothwick.Controller.GameController.GameStatus;

namespace Frothwick.Tests.RoundTests;

/// <summary>The shipped game, played by its keys alone.</summary>
public sealed class PlayThroughTests
{
    [Fact]
    public void AGameRunsFromTitleToGameOverAndRepeatsFromItsSeed() => Assert.Equal(Play(seed: 7), Play(seed: 7));

    /// <summary>Clears a map, loses every life, continues as another hero, loses again and gives up.</summary>
    private static List<string> Play(int seed)
    {
        var host = new GameHost(seed);
        Assert.Equal(Scene.Title, host.Directer.State);
        Controller.GameController game = host.StartGame(character: 2).Game;
        Assert.Equal((2u, 2), (host.Player.Id, game.UiModel.Players[0].Stock));

        List<string> trace = [];
        var pilot = new AutoPilot(host, new Orders(), seed);
        Run(() => game.Stage.MapId != 1, "the first map is cleared", () =>
        {
            // Invincibility is asked for again before each step, but only when a player is in play
            // to receive it.
            if (host.IsPlaying)
            {
                host.MakeInvincible();
            }

            pilot.Step();
        });
        Assert.True(game.GetScore() >= Config.ENEMY_FLOW_SCORE, $"The score is {game.GetScore()}.");

        // The pilot's last buttons are released, so from here on the lives are lost without any
        // input.
        host.Hold(Buttons.None);
        host.Player.DebugMuteki();
        Run(game.IsContinue, "the last life is lost", () => host.Tick());
        Assert.Single(game.Field.RouletBoxes);
        uint score = game.GetScore();
        host.Tap(Key.Enter);
        host.Tap(Key.Right);
        host.Tap(Key.X);
        Run(() => host.IsPlaying, "the next hero is in play", () => host.Tick());
        // Hero 3 follows hero 2, the stock is back at 2, and the score carries over with one point
        // added for the continue.
        Assert.Equal((3u, 2, score + 1), (host.Player.Id, game.UiModel.Players[0].Stock, game.GetScore()));

        Run(() => game.Status == Status.ContinueWait, "the last life is lost again", () => host.Tick());
        score = game.GetScore();
        host.Tap(Key.Z);
        Assert.Equal((Scene.GameOver, score), (host.Directer.State, (uint)BackUpDataCall.SystemBackupData.GamesData[0].HighScore));
        host.WaitUntil(() => host.Directer.State == Scene.Title, "the title is back");

        host.StartGame();
        // The new game starts from 0 on map 1, but the high score is kept.
        Assert.Equal((1u, 0u, score), (game.Stage.MapId, game.GetScore(), game.GetHiScore()));
        Assert.Empty(host.Errors);
        return trace;

        // Steps until the condition holds, for at most 600 seconds, and notes score, player and
        // enemies after each step. A missing player leaves an empty place in the line.
        void Run(Func<bool> until, string what, Action step) => host.WaitUntil(until, what, 600, () =>
        {
            step();
            string enemies = string.Concat(game.Field.Enemies.Select(enemy => (enemy.UniqId, enemy.HitBox.Position)));
            trace.Add($"{game.GetScore()} {game.Field.Player?.HitBox.Position} {enemies}");
        });
    }
}
