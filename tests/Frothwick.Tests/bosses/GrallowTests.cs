/*
 * Checks the three Grallow bosses: SuperGrallow's charges, transformation and fans, the puppet's
 * rings and fall, and HyperGrallow's beams, bottles and dive. Each test builds a Sparring bout
 * whose starting life selects the form, places the player where the attack should aim, and steps
 * until a state or volley comes. StepUntil returns seconds, and Hit returns the life points taken,
 * so 0 shows a boss that cannot be hurt.
 */
using Frothwick.Tests.ShotTests;
using MoveType = Frothwick.Master.Boss.MoveType;

namespace Frothwick.Tests.BossTests;

public sealed class GrallowTests
{
    [Fact]
    public void ThreeChargesAreFollowedByATransformationThatNothingInterrupts()
    {
        var fight = new Sparring(MoveType.SuperGrallow, new(20, 15), life: 30);
        fight.PutPlayer(new(6, 1));

        for (int charge = 0; charge < 3; charge++)
        {
            // Three hits set off a charge. Three charges cost 9 of the 30 life, and the next three
            // hits, which bring it to 18, start the transformation instead.
            fight.Hit(3);
            fight.Step();
            Vector2 stand = fight.Position;
            // He stands still for 1.04 s before he moves, which is the player's time to get away.
            Assert.Equal(1.04f, fight.StepUntil(() => fight.Position != stand), 0.03f);
            fight.StepUntil("Move0");
            Assert.True(fight.Room.Player is { } player && fight.Boss.IsObjectOverlappings(player), $"The boss at {fight.Position} does not touch the player.");
            fight.Step(80);
        }

        fight.Hit(3);
        fight.Step(2);
        // In Action1 a hit costs no life; it does again once Move1 begins, 3 s later.
        Assert.Equal(("Action1", 0u), (fight.State, fight.Hit()));
        Assert.Equal(3f, fight.StepUntil("Move1"), 0.05f);
        Assert.Equal(1u, fight.Hit());
        Assert.Single(fight.Room.Heard.Effects, Config.Sound.SE.Number.SUPER_GRALLOW_ANGRY);
    }

    [Fact]
    public void HeComesHomeToAStartOnARoundingBorder()
    {
        // At .5 in both axes, rounding to even goes down for 20.5 and up for 15.5, so a homeward
        // flight that rounds its position could miss its goal.
        var fight = new Sparring(MoveType.SuperGrallow, new(20.5f, 15.5f), life: 30);
        // Columns 4, 20 and 36 draw the three charges to the left, about straight down and to the
        // right, so he comes home from different sides.
        for (int column = 4; column <= 36; column += 16)
        {
            fight.PutPlayer(new(column, 1));
            fight.Hit(3);
            fight.StepUntil("Action0");
            fight.StepUntil("Move0");
            fight.Step(100);
        }

        // Only a charge that has ended at home counts toward the transformation.
        fight.Hit(3);
        fight.Step();
        Assert.Equal("Action1", fight.State);
    }

    [Theory]
    [InlineData(false, new[] { -60f, 0f, 60f })]
    [InlineData(true, new[] { -67.5f, -22.5f, 22.5f, 67.5f })]
    public void AFlurryOfHitsWidensHisFansForGood(bool isFlurry, float[] angles)
    {
        // Both cases meet at life 10: the flurry takes 3 + 3 + 2 = 8 from 18. The wider fan can
        // then come only from the quick hits, not from the life left.
        var fight = new Sparring(MoveType.SuperGrallow, new(20, 15), life: isFlurry ? 18u : 10u);
        fight.PutPlayer(new(6, 1));
        if (isFlurry)
        {
            fight.Hit(3);
            fight.Step();
            fight.Hit(3);
            fight.Step(60);
            fight.Hit(2);
        }

        Model.Export.Shot[] fan = fight.NextVolley();

        float facing = fight.Boss.ImageDirection.X;
        // Facing left, the factor -1 turns the fan by half a turn. Three shots lie 60 degrees
        // apart, four lie 45 apart.
        Assert.Equal(angles.Select(angle => Vector2.FromDegrees(angle) * facing), fan.Select(shot => shot.ShotDirection));
    }

    [Fact]
    public void ThePuppetScattersRingsAndFallsAtTheLastHitWithoutBeingCaught()
    {
        var fight = new Sparring(MoveType.PuppetSuperGrallow, new(20, 15), life: 2);

        Model.Export.Shot[] ring = fight.NextVolley();
        Assert.Equal(11, ring.Length);
        // Eleven shots in an even ring are 360 / 11 = 32.73 degrees apart. The last is ten such
        // steps past the first, so 331.82 puts the first at 4.55.
        ShootingRange.AssertNear(Vector2.FromDegrees(331.82f), ring[^1].ShotDirection);

        fight.Hit(2);
        Assert.True(fight.Boss.IsFlow(), "The boss does not flow.");
        fight.Step(10);
        // A hit during the flight must not burst the bubble a second time.
        fight.Hit();
        Assert.Single(fight.Room.Heard.Effects, Config.Sound.SE.Number.BRAKE_BOSS_BUBBLE);
        fight.StepUntil("Action0");
        Assert.InRange(fight.Position.Y, 0.6f, 1f);
        Assert.Equal(1.733f, fight.StepUntil(() => fight.Boss.CanRemove), 0.02f);
    }

    /// <summary>
    /// Index 0 is straight down, 8 is level, and the drawings are 11.25 degrees apart. A beam is a
    /// line, so opposite aims share a drawing: (-3, 7) lies 23.2 degrees off the vertical and takes
    /// index 2, at 22.5. The facing mirrors the drawing for the other slant.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 8, 1)]
    [InlineData(-10, -2, 7, 1)]
    [InlineData(6, -6, 4, -1)]
    [InlineData(-3, 7, 2, -1)]
    [InlineData(0.2f, -8, 0, 1)]
    public void BeamsSnapToTheNearestDrawnAngleAndComeInSevenChainedSets(float right, float up, uint index, float facing)
    {
        var fight = new Sparring(MoveType.HyperGrallow, new(20, 9), life: 30);
        fight.StepUntil("Shot0");
        fight.PutPlayer(fight.Position + new Vector2(right, up));

        fight.StepUntil("Move0");

        List<Model.Export.Shot> beams = fight.Boss.ExportShots;
        // 28 beams make seven sets of four, chained 0 to 3.
        Assert.Equal(Enumerable.Range(0, 28).Select(beam => beam % 4), beams.Select(beam => beam.ChainCount));
        Assert.All(beams, beam => Assert.Equal((Sparring.FIRST_SHOT_ID + index, facing), (beam.ShotId, beam.ImageDirection.X)));
        ShootingRange.AssertNear(new Vector2(right, up).Normalized, beams[0].ShotDirection, 0.1f);
    }

    /// <summary>
    /// In these rows enemies and bottles add up to 15: 11 leave room for 4 bottles, and 15 for
    /// none.
    /// </summary>
    [Theory]
    [InlineData(11, 4)]
    [InlineData(12, 3)]
    [InlineData(14, 1)]
    [InlineData(15, 0)]
    public void TheMoreEnemiesTheFewerBottles(int enemies, int bottles)
    {
        var fight = new Sparring(MoveType.HyperGrallow, new(8, 9), life: 20);
        for (int i = 0; i < enemies; i++)
        {
            fight.Room.AddEnemy(new(10, 1));
        }

        fight.StepUntil("Move1");
        Assert.Equal(0u, fight.Hit());
        fight.StepUntil("Shot1");
        fight.StepUntil("Move0");

        // The bottles use consecutive shot ids from 209 on, so fewer bottles means that the later
        // ids are missing.
        Assert.Equal(Enumerable.Range(209, bottles), fight.Boss.ExportShots.Select(shot => (int)shot.ShotId));
        Assert.All(fight.Boss.ExportShots, shot => Assert.Equal(fight.Boss.UniqId, shot.RelationUniqId));
    }

    [Fact]
    public void TheThirdFormDivesOnThePlayerAndComesApartInTheMiddle()
    {
        var fight = new Sparring(MoveType.HyperGrallow, new(20, 9), life: 10);
        fight.PutPlayer(new(31, 1));

        Model.Export.Shot[] blizzard = fight.NextVolley();
        Assert.Equal((30, 15), (blizzard.Length, blizzard.Count(shot => shot.ImageDirection == Vector2.Left)));
        fight.StepUntil("Shot3");
        Assert.Equal(0u, fight.Hit());
        Assert.Equal([.. Enumerable.Repeat(215u, 12), .. Enumerable.Repeat(214u, 12)], fight.NextVolley().Select(shot => shot.ShotId));
        // The dive ends in the player's column, 31, with the body's position at or just below the
        // bottom of the field.
        Assert.Equal(31, fight.Position.X);
        Assert.InRange(fight.Position.Y, -1f, 0f);

        fight.Hit(10);
        fight.Step(120);
        fight.Boss.Flow(Vector2.Zero, Vector2.Left);
        fight.StepUntil("Action4");
        Assert.Equal(4.117f, fight.StepUntil(() => fight.Boss.CanRemove), 0.02f);
        // Wherever the flight took him, he ends in the middle, at x 20.
        Assert.Equal(new Vector2(20, 5.5f), fight.Position);
        Assert.Equal(4, fight.Room.Heard.Effects.Count(sound => sound == Config.Sound.SE.Number.HYPER_GRALLOW_DESTORY));
    }
}
