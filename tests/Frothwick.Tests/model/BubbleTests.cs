/*
 * Follows bubbles on a Playground from being blown or set floating to their burst, their loss or
 * their way out of the field. A test adds them with AddBlown or AddFloating, may put an enemy
 * inside with CatchEnemyIn, then advances the field with Run or calls Burst or Decay. The outcome
 * is read from the bubble itself, from its exported shots, or from what the field collects: score,
 * sounds, freed enemies and letters. Each test builds its own field, so nothing carries over.
 */
using Frothwick.Model;

namespace Frothwick.Tests.ModelTests;

public sealed class BubbleTests
{
    /// <summary>
    /// The range is 7.35, as 10 + 7.35 = 17.35, and a diagonal gets that much on both axes. From
    /// 32.2 the wall cuts the path to 4.55, ending at 36.75. The block covers columns 5 to 20 of
    /// row 15, so the diagonal from (10, 10) ends below it at 12.8, while the bubble blown straight
    /// up reaches 17.35.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 1, 0, 17.35f, 5f)]
    [InlineData(10, 2, 1, 1, 17.35f, 9.35f)] // The range counts along each axis.
    [InlineData(32.2f, 5, 1, 0, 36.75f, 5f)]
    [InlineData(10, 10, 1, 1, 12.8f, 12.8f)]
    [InlineData(10, 10, 0, 1, 10f, 17.35f)] // Straight up it passes the ledge that stops a diagonal.
    public void ABlownBubbleTravelsItsRangeOrToAWall(float x, float y, float directionX, float directionY, float endX, float endY)
    {
        var field = new Playground(() => TestMap.WithBlocks((5, 20, 15, 15)));
        var bubble = field.AddBlown(x, y, new Vector2(directionX, directionY));

        // CanCatch holds only while a blown bubble travels, so its end marks the moment to measure
        // the position.
        field.RunUntil(() => !bubble.CanCatch());

        Assert.True(bubble.CanBrake(), "The bubble cannot burst.");
        Assert.Equal(endX, bubble.HitBox.Position.X, tolerance: 0.01f);
        Assert.Equal(endY, bubble.HitBox.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void ABubbleBlownIntoAWallBurstsAtOnceAndReportsTheEnemiesItsChainFrees()
    {
        var field = new Playground();
        var enemy = field.CatchEnemyIn(field.AddFloating(36, 7));
        // A bubble blown to the right comes to rest at x 36.75, so one that starts at 36.8 has no
        // room to travel.
        var blown = field.AddBlown(36.8f, 5, Vector2.Right);

        field.Run(5);

        // The floating bubble is about 2.2 away, near enough for the chain, so its enemy is set
        // free and counted in FreedByWall although the wall burst only the blown one.
        Assert.Equal((true, true, 1, 10u), (blown.IsBraking(), enemy.IsFlow(), field.FreedByWall, field.Score));
        Assert.Equal([3, 24], field.Heard);
    }

    [Fact]
    public void OnlyANormalBubbleAgesAndItLeavesWhenItsBurstHasPlayed()
    {
        var field = new Playground();
        var normal = field.AddFloating(10, 12, drift: Vector2.Left);
        var letter = field.AddFloating(30, 12, Bubble.Type.Extend3, Vector2.Right);

        // Each wait starts where the last one ended, so the phases begin 6, 9, 11 and 12 seconds
        // into the test.
        foreach (var (seconds, state) in new[] { (6, "Phase2"), (3, "Phase3"), (2, "Phase4"), (1, "Phase5") })
        {
            Steps.AssertTakes(seconds, () => normal.ExportAnimation.StatusName == state, () => field.Run());
        }

        // Reaching Phase5 is not the end: the bubble stays until its animation is reported as
        // over, and a bubble that ages away scores nothing. The letter has lived just as long and
        // is still in its first phase.
        Assert.Equal((false, 0u, "Phase1_EXTEND_3"), (normal.CanRemove, field.Score, letter.ExportAnimation.StatusName));
        // InRange includes both ends, so the largest float below 37 is used to keep 37 itself out.
        Assert.InRange(letter.HitBox.Position.X, 36.9f, MathF.BitDecrement(37f));
        normal.AnimationEnd();
        field.Run();
        Assert.True(normal.CanRemove, "The bubble is still there after its last animation.");
    }

    /// <summary>
    /// In still air the bubble rises from y 5 and sinks from y 13, so the height it makes for lies
    /// between them. With a current it follows the arrow instead: '&lt;' takes it from (10, 5) to
    /// (7, 5), and 'v' takes it down from y 10 to y 7.
    /// </summary>
    [Theory]
    [InlineData('.', 5, 0, 1)]
    [InlineData('.', 13, 0, -1)]
    [InlineData('<', 5, -1, 0)]
    [InlineData('v', 10, 0, -1)]
    public void AStoppedBubbleFollowsTheAirOrMakesForTheMiddle(char air, float y, float directionX, float directionY)
    {
        var field = new Playground(() => TestMap.Room(TestMap.Draw((_, _) => air)));
        // The tiny range makes the bubble stop almost where it was blown, so the expected place
        // can be reckoned from its start.
        var bubble = field.AddBlown(10, y, Vector2.Right, range: 0.1f);

        field.Run(61);

        var expected = new Vector2(10, y) + new Vector2(directionX, directionY) * 3;
        Assert.Equal(0, Vector2.Distance(expected, bubble.HitBox.Position), tolerance: 0.01f);
    }

    /// <summary>
    /// An empty bubble is lost at the bottom even on a warp map. One with an enemy comes back in at
    /// the top if the map warps and turns upwards if it does not; map 156 turns it although its row
    /// allows the warp.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1u, "gone")]
    [InlineData(true, true, 1u, "wrapped")]
    [InlineData(true, false, 1u, "turned")]
    [InlineData(true, true, 156u, "turned")]
    public void WhatBecomesOfABubbleThatSinksOutOfTheField(bool holdsEnemy, bool isWarpMap, uint mapId, string fate)
    {
        var field = new Playground(
            () => TestMap.Room(row: new() { Id = mapId, IsWarpBubble = isWarpMap, AirFlowSpeed = 3, BubblePhase01Time = 9 }));
        var bubble = field.AddFloating(10, 1, drift: Vector2.Down);
        if (holdsEnemy)
        {
            field.CatchEnemyIn(bubble);
        }

        field.Run(70);

        // The arms are tried in order, and CanRemove comes first so that a bubble already gone is
        // called gone wherever it last stood.
        Assert.Equal(fate, bubble switch
        {
            { CanRemove: true } => "gone",
            { HitBox.Position.Y: > 26 } => "wrapped",
            { MoveDirection.Y: > 0 } => "turned",
            _ => "sinking",
        });
    }

    /// <summary>
    /// With a gap of 0 both centres are the same point, so their positions give no direction to
    /// push in, and the bubbles must still come apart.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void OverlappingBubblesPushEachOtherApart(float gap)
    {
        var field = new Playground();
        var (first, second) = (field.AddFloating(10, 8, drift: Vector2.Up), field.AddFloating(10 + gap, 8, drift: Vector2.Up));

        field.Run(90);

        Assert.False(first.HitBox.IsObjectOverlapping(second.HitBox), $"The bubbles overlap, at {first.HitBox.Position} and {second.HitBox.Position}.");
    }

    [Fact]
    public void ABurstSpreadsThroughNearFloatingBubblesAndCountsThoseWithEnemies()
    {
        var field = new Playground();
        // With the empty bubble at 14.8 the gaps are 2.4, 2.4, 2.4 and 2.8. The chain crosses the
        // first three and stops before x 20.
        foreach (float x in new[] { 10f, 12.4f, 17.2f, 20f })
        {
            field.CatchEnemyIn(field.AddFloating(x, 10));
        }

        field.AddFloating(14.8f, 10);
        var travelling = field.AddBlown(10, 10, Vector2.Right);

        // The burst takes four bubbles but returns 3, because the empty one passes the chain on
        // without being counted.
        Assert.Equal(3, field.Burst(field.Bubbles[0]));

        Assert.Equal([true, true, true, false], field.Enemies.Select(enemy => enemy.IsFlow()));
        Assert.Equal([3, 24, 3, 17], field.Heard);
        // The travelling bubble lies exactly on the first one and can still catch afterwards, so
        // being near is not enough to join the chain.
        Assert.Equal((10u, true), (field.Score, travelling.CanCatch()));
    }

    /// <summary>
    /// The way the shot flies and the way its picture faces are separate values: Water and Cycron
    /// fly left with a picture facing right, and only Rainbow has both to the left.
    /// </summary>
    [Theory]
    [InlineData(Bubble.Type.Fire, 1u, 1, 1)]
    [InlineData(Bubble.Type.Thunder, 2u, 1, 1)]
    [InlineData(Bubble.Type.Water, 5u, -1, 1)]
    [InlineData(Bubble.Type.Rainbow, 6u, -1, -1)]
    [InlineData(Bubble.Type.Cycron, 7u, -1, 1)]
    [InlineData(Bubble.Type.Melody, 8u, 1, 1)]
    [InlineData(Bubble.Type.SuperThunder, 99u, 1, 1)]
    public void ASpecialBubbleBurstsSilentlyIntoItsAttack(Bubble.Type type, uint shotId, float direction, float facing)
    {
        var field = new Playground();
        // Melody needs this enemy, since it exports no shot when there is nobody to hit.
        field.CatchEnemyIn(field.AddFloating(30, 10));
        var bubble = field.AddFloating(10, 10, type);

        field.Burst(bubble);

        var shot = Assert.Single(bubble.ExportShots);
        Assert.Equal((shotId, direction, facing, true), (shot.ShotId, shot.ShotDirection.X, shot.ImageDirection.X, shot.IsBubble));
        Assert.Empty(field.Heard);
    }

    [Fact]
    public void NoAttackComesWhenShotsAreOffNorANoteWithNobodyToHit()
    {
        var field = new Playground();
        var (fire, note) = (field.AddFloating(10, 10, Bubble.Type.Fire), field.AddFloating(20, 10, Bubble.Type.Melody));
        // This enemy is in the field's list but already in its flow state, so the note finds no
        // target.
        field.CatchEnemyIn(field.AddFloating(30, 10)).Flow();

        fire.Decay(Vector2.Right, field.Enemies, null, isEnemyMoveStart: true, canExportShot: false);
        field.Burst(note);

        // Both bubbles must still burst; only the shot is held back.
        Assert.All([fire, note], bubble => Assert.Equal((true, 0), (bubble.IsBraking(), bubble.ExportShots.Count)));
    }

    [Fact]
    public void LettersAreCollectedByBurstingAndLostByDecay()
    {
        var field = new Playground();

        field.Burst(field.AddFloating(5, 10, Bubble.Type.RodOfD));
        field.Burst(field.AddFloating(10, 10, Bubble.Type.Extend2));
        field.AddFloating(15, 10, Bubble.Type.Extend6).Decay(Vector2.Right, [], null, true, true);

        // A collected letter turns its own place from -1 to 1. Extend6 went through Decay, so the
        // sixth place stays at -1, and 4 is heard only for the two bursts.
        Assert.Equal([-1, -1, 1], field.Ui.Rods);
        Assert.Equal([-1, 1, -1, -1, -1, -1], field.Ui.Players[0].Extends);
        Assert.Equal([4, 4], field.Heard);
    }
}
