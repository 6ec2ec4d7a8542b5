/*
 * Fires single boss shots on a shooting range and follows them step by step to check their path,
 * timing, sounds and what they leave behind. Row makes the shot's data and Fire puts it on the
 * range; StepUntil advances until its condition holds and returns the number of steps, which many
 * tests compare with a range. A boss or player that a shot depends on is placed before the shot is
 * fired.
 */
using Frothwick.Model.Base;
using Frothwick.Tests.BossTests;
using static Frothwick.Master.Shot;
using static Frothwick.Tests.ShotTests.ShootingRange;

namespace Frothwick.Tests.ShotTests;

public sealed class BossShotTests
{
    private readonly ShootingRange range = new((2, 37, 8, 8));

    /// <summary>
    /// The rock is thrown to the right from x 37 but breaks near x 34.1, so it must have turned
    /// back at the side. The two effects are compared in the order they were heard.
    /// </summary>
    [Fact]
    public void ALobbedRockReboundsFromTheFrameAndBreaksOnlyOnTheBottomRow()
    {
        Shot rock = range.Fire(Row(MoveType.GreatBrannoc, charge: 0.1f), new(37, 10), new(1, 1));

        range.StepUntil(() => !rock.IsHit());

        AssertNear(new(34.1f, 0.85f), rock.HitBox.Position, 0.2f);
        Assert.Equal([112, 50], range.Heard.Effects);
    }

    [Theory]
    [InlineData(0, 1, -1)]
    [InlineData(3, -1, 1)]
    public void ABeamLeavesTheGroundFireOfItsChainWhichWalksBack(int chain, float beamX, float fireX)
    {
        // This row is not fired by the test: the fire appears on the range once the beam is gone.
        Row(MoveType.HyperGrallowGroundFire, (uint)(76 + chain), charge: 0.3f);
        Shot beam = range.Fire(Row(MoveType.HyperGrallowBeam), new(20, 12), new(beamX, -1), chain: chain);
        range.StepUntil(() => beam.CanRemove);
        Shot fire = Assert.Single(range.Shots);
        Vector2 start = fire.HitBox.Position;

        // A higher chain starts to fall sooner and walks more slowly: chain 0 waits 19 to 20 steps
        // and then 9 to 10 per move, chain 3 waits 4 to 5 and then 36 to 37.
        Assert.InRange(range.StepUntil(() => fire.HitBox.Position != start), 19 - 5 * chain, 20 - 5 * chain);
        range.StepUntil(() => fire.HitBox.Position.Y <= 1);
        Assert.InRange(range.StepUntil(() => fire.HitBox.Position.X != start.X), 9 + 9 * chain, 10 + 9 * chain);

        // Each sideways move is 2 units, against the beam's direction: a beam going right (1)
        // gives start.X - 2.
        Assert.Equal(new Vector2(start.X + 2 * fireX, 1), fire.HitBox.Position);
        range.StepUntil(() => fire.CanRemove);
    }

    [Fact]
    public void ABottleOrbitsItsBossThenBreaksAwayTowardThePlayer()
    {
        range.Boss = DummyBoss.InBattle(new(20, 6));
        range.PutPlayer(new(20, 1));
        Shot bottle = range.Fire(Row(MoveType.HyperGrallowBottle, 71), new(20, 13.5f), new Vector2(1, 1).Normalized, range.Boss.UniqId);

        range.Step(22);
        AssertNear(new(24.24f, 17.74f), bottle.HitBox.Position, 0.05f);
        range.Step(2);
        Vector2 loopStart = bottle.HitBox.Position;
        range.Step(131);
        Assert.Equal(16.7f, Vector2.Distance(loopStart, bottle.HitBox.Position), 0.2f);
        // 155 steps have passed by now, so the bottle breaks away 327 to 329 steps after it was
        // fired.
        Assert.InRange(range.StepUntil(() => bottle.ExportAnimation.StatusName == "Shot"), 172, 174);
        range.StepUntil(() => !bottle.IsHit());

        Assert.InRange(bottle.HitBox.Position.Y, 0.6f, 1);
    }

    /// <summary>
    /// Id 69 spills one enemy, 70 nothing, 71 shot 80 and 72 shot 81. The 0 in the shot column
    /// means that no shot was requested.
    /// </summary>
    [Theory]
    [InlineData(69, 0, 1)]
    [InlineData(70, 0, 0)]
    [InlineData(71, 80, 0)]
    [InlineData(72, 81, 0)]
    public void ABottleSmashedByAShotSpillsWhatItsColourHolds(uint id, uint spiltShot, int spiltEnemies)
    {
        Shot bottle = range.Fire(Row(MoveType.HyperGrallowBottle, id), new(20, 14), Vector2.Up);
        // The note starts at the bottle's own position and does not pierce, so the hit uses it up.
        Shot note = range.Fire(Row(MoveType.Note, piercing: false), new(20, 14), Vector2.Right);

        range.StepUntil(() => bottle.CanRemove);

        Assert.True(note.CanRemove, "The note is still there.");
        Assert.Equal(spiltShot, range.Requests.SingleOrDefault()?.ShotId ?? 0);
        Assert.Equal(spiltEnemies, bottle.ExportEnemies.Count(enemy => enemy.EnemyId is 1 or 7 or 22 or 42));
    }

    [Fact]
    public void BigBeamsStretchBelowTheirPartAndFallSilentTogetherWhenTheBossIsCaught()
    {
        DummyBoss boss = DummyBoss.InBattle(new(20, 14));
        range.Boss = boss;
        Master.Record.Shot row = Row(MoveType.GiantCorrantBigBeam, charge: 2.5f);
        Shot beam = range.Fire(row, Vector2.Zero, Vector2.Down, boss.Parts[0].UniqId);
        // A second beam hangs on the boss itself, so the end of the test can show that two beams
        // stop their shared track once and not twice.
        range.Fire(row, Vector2.Zero, Vector2.Down, boss.UniqId);

        Assert.InRange(range.StepUntil(() => beam.HitBox.Height == 13), 140, 142);
        AssertNear(boss.Parts[0].HitBox.Position + Vector2.Up, beam.HitBox.CenterTopPosition);

        boss.Dead();
        // The boss takes its step before the range does, so that the beams meet a boss already
        // caught.
        boss.Step();
        range.Step();
        Assert.Empty(range.Shots);
        Assert.Equal([2], range.Heard.StoppedTracks);
    }

    [Fact]
    public void ATossedShotBouncesOnceAndThenFallsOut()
    {
        Shot shot = range.Fire(Row(MoveType.TobbishBoundShot, through: true), new(5, 11), Vector2.Right);
        range.StepUntil(() => shot.HitBox.Position.Y <= 1);
        float peak = 0;

        // The peak is measured after the first landing; the start at height 11 would otherwise
        // hide the bounce of about 7.4.
        range.StepUntil(() =>
        {
            peak = MathF.Max(peak, shot.HitBox.Position.Y);
            return !shot.IsHit();
        });

        Assert.Equal(7.4f, peak, 0.4f);
        // The top edge is below -2, so the whole shot has left the field and not just its centre.
        Assert.True(shot.HitBox.MaxPositionY < -2, $"The shot reaches up to {shot.HitBox.MaxPositionY}.");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ARocketLaunchedUpwardBurstsOnTheFloorItFallsOn(float side)
    {
        Shot rocket = range.Fire(Row(MoveType.KelvaraRocketShot), new(20, 12), new(side, 1));

        range.Step();
        // Touching the player does not end the rocket: it flies on and bursts later, on the floor.
        rocket.HitPlayer();
        Assert.Equal(135, rocket.ImageRotation, 0.01f);
        range.StepUntil(() => !rocket.IsHit());

        Assert.InRange(rocket.HitBox.Position.Y, 9, 9.5f);
        Assert.Equal([87], range.Heard.Effects);
    }

    [Fact]
    public void AFighterCanBeShotDownOnlyOnceItHasTurned()
    {
        Shot fighter = range.Fire(Row(MoveType.KelvaraZeroFighterShot, speed: 2), new(20, 14), Vector2.Right);
        Shot rainbow = range.Fire(Row(MoveType.Rainbow, piercing: false), new(20, 14), Vector2.Right);

        // Both shots start at the same point, yet the fighter is struck only after 26 steps, so
        // until then the rainbow passes through it without being used up.
        Assert.Equal(26, range.StepUntil(() => !fighter.IsHit()));

        Assert.True(rainbow.CanRemove, "The rainbow is still there.");
        range.StepUntil(() => fighter.CanRemove);
        Assert.True(fighter.HitBox.MaxPositionY < -2, $"The fighter reaches up to {fighter.HitBox.MaxPositionY}.");
    }

    [Fact]
    public void AnOrbFansOutHangsForItsDelayThenFliesAtThePlayer()
    {
        Model.Player player = range.PutPlayer(new(5, 10));
        Shot orb = range.Fire(Row(MoveType.KelvaraEnergyBallShot), new(20, 14), Vector2.Up, delay: 0.5f);

        // The orb has risen 4 units, from 14 to 18, when it changes to "Shot" after 117 steps.
        Assert.Equal(8 + 109, range.StepUntil(() => orb.ExportAnimation.StatusName == "Shot"));

        AssertNear(new(20, 18), orb.HitBox.Position);
        // The orb was fired straight up, so it can reach the player at (5, 10) only by aiming
        // anew.
        range.StepUntil(() => orb.HitBox.IsObjectOverlapping(player.HitBox));
    }
}
