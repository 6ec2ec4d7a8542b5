/*
 * Steps two bosses, Wendel and Tobbish, through bouts that begin just past the entrance and checks
 * how they move, fire and answer damage. A test picks the start and life, places the player, then
 * lets time pass with Step, StepUntil or NextVolley. Hit lands its blows without a step between
 * them, so what is asserted straight after it comes from the damage alone. Exported shots pile up
 * until a test or NextVolley clears the list, and that decides which shots a comparison sees.
 */
using Frothwick.Model.Base;
using Frothwick.Tests.ShotTests;
using MoveType = Frothwick.Master.Boss.MoveType;

namespace Frothwick.Tests.BossTests;

public sealed class WendelAndTobbishTests
{
    [Theory]
    [InlineData(36, 26)]
    [InlineData(26, 14)]
    public void WendelStalksAFarPlayerAndShunsANearOneBetweenAlternatingRings(float playerX, float endX)
    {
        var bout = new Sparring(MoveType.Wendel, new(20, 6), life: 30);
        bout.PutPlayer(new(playerX, 6));

        // NextVolley empties the export list first, so the second ring is compared without the
        // fourteen shots of the first.
        Assert.Equal(Enumerable.Repeat(0u, 14), Sparring.Indexes(bout.NextVolley()));
        Assert.Equal(Enumerable.Repeat(1u, 14), Sparring.Indexes(bout.NextVolley()));
        // From x = 20 he ends 6 to the right when the player is 16 away, and 6 to the left when
        // the player is only 6 away.
        ShootingRange.AssertNear(new(endX, 6), bout.Position, 0.2f);
    }

    [Fact]
    public void WendelLosesHisHeadAtTheFourteenthHitAndIsHurtOnlyThereUntilHeHasFetchedIt()
    {
        var bout = new Sparring(MoveType.Wendel, new(20, 6), life: 30);
        bout.PutPlayer(new(4, 1));
        Boss.Part head = bout.Boss.Parts[0];
        // This enemy serves only as a box to test overlaps with, at the height of the coat.
        Enemy atTheCoat = bout.Room.AddEnemy(new(22.5f, 9));
        bout.Hit(13);
        Assert.True(bout.Boss.IsShotOverlappings(atTheCoat), "A shot at the coat misses.");

        bout.Hit();
        Assert.False(bout.Boss.IsShotOverlappings(atTheCoat), "A shot at the coat still hits.");
        // The body still touches what stands at the coat, but shots now count only where the head
        // is.
        Assert.Equal((true, true), (bout.Boss.IsObjectOverlappings(atTheCoat), bout.Boss.IsShotOverlappings(head)));

        // The player stands at x = 4, so the head has flown to his column.
        bout.StepUntil(() => head.HitBox.Position.X < 4.1f);
        Assert.Equal(("Bound0", "Action2"), (head.ExportAnimation.StatusName, bout.State));
        bout.StepUntil("Action3");
        Assert.Equal(bout.Position + new Vector2(0, 9), head.HitBox.Position);
    }

    [Fact]
    public void AWeakWendelKeepsHisHead()
    {
        // Twenty hits are six past the one that costs the head when minLife is 3; the 30 steps
        // would give it time to leave.
        var bout = new Sparring(MoveType.Wendel, new(20, 6), life: 30, minLife: 20);
        bout.Hit(20);
        bout.Step(30);

        Assert.Equal(bout.Position + new Vector2(0, 9), bout.Boss.Parts[0].HitBox.Position);
    }

    [Fact]
    public void TobbishDealsFourLeavesAlongOneAim()
    {
        var bout = new Sparring(MoveType.Tobbish, new(30, 1), life: 30);
        bout.PutPlayer(new(3, 1));
        Model.Export.Shot first = bout.NextVolley()[0];
        // The player crosses from the left of the boss to its right after the first shot, so a
        // fresh aim would turn the later leaves round.
        bout.PutPlayer(new(36, 1));
        bout.StepUntil("Move0");

        Assert.Equal([5u, 0u, 5u, 0u], Sparring.Indexes(bout.Boss.ExportShots));
        Assert.All(bout.Boss.ExportShots, leaf => Assert.Equal(first.ShotDirection, leaf.ShotDirection));
        Assert.True(first.ShotDirection.X < -0.9f, $"The leaves fly {first.ShotDirection}.");
    }

    [Fact]
    public void TobbishDropsOntoAPlayerBelowAndShakesTheMap()
    {
        var bout = new Sparring(MoveType.Tobbish, new(20, 12), life: 30);
        bout.PutPlayer(new(10, 1));
        bout.StepUntil("Action0");
        // The drop starts about 3 short of the player's column at x = 10.
        Assert.InRange(bout.Position.X, 12.7f, 13f);

        Assert.Equal(0.933f + 1.5f, bout.StepUntil(() => bout.Boss.MapEffect == View.Map.Effect.Earthquake), 0.05f);
        Assert.InRange(bout.Position.Y, 0.4f, 1f);
    }

    [Theory]
    [InlineData(1, 0f)]
    [InlineData(12, 0.25881904f)]
    [InlineData(24, 0.70710677f)]
    public void TobbishChangesShapeAtTheTenthHitAndLobsElevenVolleys(float playerY, float lift)
    {
        var bout = new Sparring(MoveType.Tobbish, new(20, 10), life: 30);
        bout.Hit(10);
        bout.StepUntil("Shot2");
        bout.PutPlayer(new(5, playerY));
        bout.Boss.ExportShots.Clear();
        // The list was cleared once and is left to grow, so it holds the shots of all the volleys
        // fired before the first option wakes.
        bout.StepUntil(() => bout.Boss.Options[0].ActiveFlag);

        // 44 shots are eleven volleys of four, each with hold shots 1, 2, 3 and 4 in turn.
        Assert.Equal(Enumerable.Range(0, 44).Select(i => (uint)(1 + i % 4)), Sparring.Indexes(bout.Boss.ExportShots));
        // The lifts are the sines of 0, 15 and 45 degrees.
        Assert.Equal(lift, bout.Boss.ExportShots[0].ShotDirection.Y);

        bout.Boss.Dead();
        bout.Step();
        Assert.DoesNotContain(bout.Boss.Options, option => option.ActiveFlag);
    }

    [Fact]
    public void TobbishCallsInThreeFlatsAndTheFourthWhenHeIsBeaten()
    {
        var bout = new Sparring(MoveType.Tobbish, new(20, 10), life: 60);
        bout.Hit(50);
        bout.Boss.Flow(Vector2.Zero, Vector2.Right);

        Assert.Equal(
            Enumerable.Range(0, 4).Select(i => new Boss.ExportBackgroundEffect($"BackgroundEffects/TobbishWall_{i}_Pr", false)),
            bout.Boss.ExporBackgroundEffects);
    }
}
