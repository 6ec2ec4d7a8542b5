/*
 * Drives flames, bolts, cyclones, notes and water streams through a ShootingRange, which steps
 * them without the full game. Each test fires a shot from a row it sets up, steps until a state
 * shows, then checks places, step counts, sounds or requests. Sixty steps make one second. Where a
 * shot waits for its animation to finish, the test must call AnimationEnd itself before the next
 * step.
 */
using Frothwick.Model.Base;
using static Frothwick.Master.Shot;
using static Frothwick.Tests.ShotTests.ShootingRange;

namespace Frothwick.Tests.ShotTests;

public sealed class BubbleShotTests
{
    [Fact]
    public void AFlameLightsOneNeighbourBehindItAndBothBurnOut()
    {
        var range = new ShootingRange();
        Shot flame = range.Fire(Row(MoveType.GroundFire, id: 1), new(20, 6), Vector2.Right);

        range.StepUntil(flame.IsHit);
        Assert.Equal([20f, 19f], range.Shots.Select(shot => shot.HitBox.Position.X));
        // Counted from the step on which the first flame turns harmful: 120 steps at sixty a
        // second is a burn of two seconds.
        Assert.InRange(range.StepUntil(() => !flame.IsHit()), 120, 121);
        range.Step(30);
        Assert.Equal(["End", "End"], range.Shots.Select(shot => shot.ExportAnimation.StatusName));

        // Both flames stay in the list in their End state until the animation is reported over;
        // the following step then drops them.
        range.Shots.ForEach(shot => shot.AnimationEnd());
        range.Step();
        Assert.Empty(range.Shots);
    }

    [Fact]
    public void AFlameDoesNotBurnOnAClearedMap()
    {
        var range = new ShootingRange { IsGameEnd = true };
        Shot flame = range.Fire(Row(MoveType.GroundFire, id: 1), new(20, 6), Vector2.Right);

        range.StepUntil(() => flame.ExportAnimation.StatusName == "End");

        // With the map already cleared, the flame asks for no neighbour and plays no sound on its
        // way to End.
        Assert.Empty(range.Requests);
        Assert.Empty(range.Heard.Effects);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(99, 3)]
    public void ABoltPausesAtEachBossHitThatItSurvives(uint id, int hits)
    {
        var range = new ShootingRange();
        Shot bolt = range.Fire(Row(MoveType.Thunder, id), new(20, 6), Vector2.Right);
        range.StepUntil(bolt.IsHit);

        // The last hit is left out of the loop because it ends the bolt. With hits = 3 the loop
        // sees two pauses of 27 to 28 steps, and the third hit removes the bolt one step later;
        // with hits = 1 the loop is skipped.
        for (int i = 1; i < hits; i++)
        {
            bolt.HitBoss();
            Assert.InRange(range.StepUntil(bolt.IsHit), 27, 28);
        }

        bolt.HitBoss();
        Assert.Equal(1, range.StepUntil(() => bolt.CanRemove));
    }

    [Fact]
    public void ACycloneRidesTheAirAndKeepsItsHeadingInStillCells()
    {
        var range = new ShootingRange();
        // The updraught fills only rows 1 to 7 from column 15 on. The cyclone must still end near
        // y = 21.65, so it has to keep rising through the still cells above.
        range.Map = TestMap.Room(TestMap.Draw((x, y) => x >= 15 && y is > 0 and < 8 ? '^' : ' '));
        Shot cyclone = range.Fire(Row(MoveType.Cycron, speed: 2), new(10, 2), Vector2.Right);

        Assert.InRange(range.StepUntil(() => cyclone.ExportAnimation.StatusName == "Remove"), 649, 651);

        AssertNear(new(15, 21.65f), cyclone.HitBox.Position, 0.2f);
        cyclone.AnimationEnd();
        Assert.Equal(1, range.StepUntil(() => cyclone.CanRemove));
    }

    [Fact]
    public void ANoteHomesOnTheNearestFreeEnemy()
    {
        var range = new ShootingRange();
        // The caught enemy is one cell away and the free one ten, on the side away from the firing
        // direction. Overlapping the free one therefore takes both skipping the nearer and turning
        // round.
        range.AddEnemy(new(19, 12)).Catch(7);
        Enemy free = range.AddEnemy(new(10, 12));
        Shot note = range.Fire(Row(MoveType.Note, speed: 1), new(20, 12), Vector2.Right);

        range.StepUntil(() => note.HitBox.IsObjectOverlapping(free.HitBox));

        Assert.InRange(note.HoldSpriteIndex, 0, 14);
    }

    [Fact]
    public void AStreamGrowsToTwelveCellsPoursOverAnEdgeAndDrainsAfterFiveTurns()
    {
        var range = new ShootingRange((10, 20, 8, 8));
        Row(MoveType.Water, id: 3);
        Row(MoveType.Water, id: 4);
        Shot head = range.Fire(Row(MoveType.Water, id: 5), new(12.3f, 9.6f), Vector2.Right, chain: 1);

        range.Step(24);
        // One head of id 5, ten pieces of id 4 and one of id 3 make the twelve cells.
        Assert.Equal([5u, .. Enumerable.Repeat(4u, 10), 3u], range.Shots.Select(shot => shot.Id));
        Assert.Equal(new Vector2(21.5f, 6), head.HitBox.Position);
        Assert.Equal(12, range.Shots.DistinctBy(shot => shot.HitBox.Position).Count());
        Assert.Single(range.Shots, shot => shot.ExportAnimation.StatusName == "HorizontalCurveMove");

        range.StepUntil(() => !head.IsHit());
        // The looping track must outlast the head: it is still playing when the head turns
        // harmless, and has stopped once the last piece is gone.
        Assert.Empty(range.Heard.StoppedTracks);
        range.StepUntil(() => range.Shots.Count == 0);
        Assert.Equal([84], range.Heard.Effects);
        Assert.Equal([6], range.Heard.StoppedTracks);
    }
}
