/*
 * Drives a TestRound through the events that break into normal play: the time limit, a full set of
 * rods and a full bonus word. Each test sets up its own round, raises the event through the
 * round's helpers and then runs the host until a status or a field condition is reached. Because
 * the events are answered only while the host runs, several can be raised before one step, and the
 * last test relies on that.
 */
using Music = Frothwick.Config.Sound.BGM.Number;
using Status = Frothwick.Controller.GameController.GameStatus;

namespace Frothwick.Tests.RoundTests;

/// <summary>The hurry-up, the rods and the bonus word.</summary>
public sealed class InterruptionTests
{
    [Fact]
    public void WhenTimeIsUpTheEnemiesTurnAngryAndTheChaserComesUntilTheNextLife()
    {
        // The limit has to outlast the 1.5 seconds that Start waits, or the hurry-up could begin
        // before the journal listens.
        TestRound round = new TestRound(timeLimit: 3).Start();
        SoundJournal heard = SoundCall.Listen();
        Model.Map map = round.Game.Map;

        round.WaitFor(Status.HurryUpWait);
        round.WaitFor(Status.Play);
        Assert.All(round.Field.Enemies, enemy => Assert.True(enemy.IsAttackMode, $"The enemy at {enemy.HitBox.Position} does not attack."));
        // The map starts with two walkers, so a third enemy is the chaser.
        round.WaitUntil(() => round.Field.Enemies.Count == 3, "the chaser has come", 5.2f);
        Assert.Equal([map.BGMNumber, Music.NONE, map.HurryUpBGMNumber, Music.TIME_LIMIT_ENEMY], heard.Music);

        round.WaitUntil(() => round.Field.Player is null, "the chaser has caught the player");
        round.WaitUntil(() => round.Field.Enemies.Count == 2 && round.Host.IsPlaying, "the chaser has gone", 2.9f);
        Assert.All(round.Field.Enemies, enemy => Assert.False(enemy.IsAttackMode, $"The enemy at {enemy.HitBox.Position} still attacks."));
        round.AssertSound();
    }

    [Fact]
    public void ThePauseMenuDoesNotEndTheHurryUpsStandstill()
    {
        TestRound round = new TestRound(timeLimit: 3).Start();
        round.WaitFor(Status.HurryUpWait);

        ExternalCall.Pause();
        round.Host.Wait(10);
        ExternalCall.UnPause();

        Assert.Equal((Status.HurryUpWait, Config.Pause.HURRY_UP), (round.Game.Status, round.Host.Player.AnimationPauseValue));
        round.WaitFor(Status.Play);
        Assert.Equal(Config.Pause.NONE, round.Host.Player.AnimationPauseValue);
    }

    [Fact]
    public void TheRodsClearTheMapAndMakeThePlayerHumanForGood()
    {
        TestRound round = new TestRound().Start();
        // Kept from before the change, to compare with the player of a later life.
        string dragon = round.Host.Player.GetPrefabName();

        round.CollectRods();
        round.WaitUntil(() => round.Game.IsHumanMode, "the player is human");
        Assert.Equal((true, true), (round.Game.IsGameEnd, AchievementCall.Get(Config.Achievement.ROD_COMPLEATE_INDEX)));

        round.WaitForMap(TestRound.LAST);
        round.Kill();
        // Kill returns as soon as the field has no player, so the host runs one more tick before
        // its player is read again.
        round.Host.Tick();
        Assert.NotEqual(dragon, round.Host.Player.GetPrefabName());
        round.AssertSound();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBonusWordGivesOneLifeAndTheNextMap(bool isSkipped)
    {
        TestRound round = new TestRound().Start();
        int lives = round.Lives;

        round.SpellBonusWord();
        round.WaitFor(Status.Extend);
        if (isSkipped)
        {
            round.Host.Tap(Key.Enter);
            Assert.NotEqual(Status.Extend, round.Game.Status);
        }

        round.WaitForMap(TestRound.LAST);
        // Both cases expect exactly one more life, so skipping the show may neither lose the
        // reward nor pay it twice.
        Assert.Equal(lives + 1, round.Lives);
        round.AssertSound();
    }

    [Fact]
    public void TheBonusWordGivesItsLifeButDoesNotEndABossFight()
    {
        var round = new TestRound(enemies: 0);
        uint bossId = TestRound.Tables.Boss.FindAll()[0].Id;
        // The row must be in the table before Start enters the map.
        TestRound.Tables.BossMap.Add(new() { MapId = TestRound.FIRST, BossId = bossId, Life = 9, StartPosition = new Vector2(20, 10) });
        int lives = round.Start().Lives;
        round.Host.MakeInvincible();

        round.SpellBonusWord();
        round.WaitFor(Status.Extend);
        round.WaitFor(Status.Play);
        // One more second of play gives a late map end or a hit on the boss time to show in the
        // values below.
        round.Host.Wait(1);

        Assert.Equal((lives + 1, false, 9u), (round.Lives, round.Game.IsGameEnd, round.Field.Boss?.Life));
    }

    [Fact]
    public void ThreeInterruptionsInOneStepFollowOneAnotherAndNoneIsLost()
    {
        TestRound round = new TestRound(timeLimit: 0);
        // JumpTo replaces Start here: with a limit of 0, the 1.5 seconds in Start would let the
        // hurry-up begin before the other two events are raised.
        round.Host.JumpTo(TestRound.FIRST);
        int lives = round.Lives;
        round.CollectRods();
        round.SpellBonusWord();

        List<Status> seen = [];
        // Seen comes first so that it runs at each check, even while the right-hand side is still
        // false; it returns true and so never decides the wait.
        round.WaitUntil(() => Seen() && round.Game.IsHumanMode, "the player is human", 60);

        Assert.Equal([Status.HurryUpWait, Status.RodComplete, Status.Extend], seen);
        Assert.Equal((lives + 1, Config.Pause.NONE), (round.Lives, round.Host.Player.AnimationPauseValue));

        bool Seen()
        {
            // Play is left out and a status is noted only once, so the list gives the order of
            // first appearance and not how often or how long each one lasted.
            if (round.Game.Status != Status.Play && !seen.Contains(round.Game.Status))
            {
                seen.Add(round.Game.Status);
            }

            return true;
        }
    }
}
