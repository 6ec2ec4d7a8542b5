/*
 * Follows GiantCorrant from the parade of its marchers to the second form, in which a flying core
 * fights among escorts. Both forms use the same list of parts, so Parts[0] is first a marcher and
 * later an escort. Knocking out the fourteen marchers, or waiting until the parade ends, brings on
 * the state Move2. The tests damage parts directly and read the shots, foods and sounds that come
 * out.
 */
using Frothwick.Model.Base;
using Frothwick.Tests.ShotTests;
using MoveType = Frothwick.Master.Boss.MoveType;

namespace Frothwick.Tests.BossTests;

public sealed class GiantCorrantTests
{
    /// <summary>
    /// Parts 0 to 13 are the marchers, and the saucer follows them.
    /// </summary>
    private const int SAUCER = 14;

    private readonly Sparring bout = new(MoveType.GiantCorrant, new(20, 18), life: 30);

    private List<Boss.Part> Parts => bout.Boss.Parts;

    [Fact]
    public void OnlyMarchersCanBeHitAndEachLossQuickensTheParade()
    {
        Assert.False(bout.Boss.IsShotOverlappings(bout.Boss), "A shot at the boss itself hits.");
        bout.StepUntil("Move1");
        Assert.Equal(0.75f, bout.StepUntil("Move0"), 0.02f);

        Parts[..13].ForEach(bout.Boss.Damage);
        // The second round hits marchers that are already lost and must cost nothing: 30 - 13 =
        // 17.
        Parts[..13].ForEach(bout.Boss.Damage);
        Assert.Equal(17u, bout.Boss.Life);
        Assert.Equal(0.321f, bout.StepUntil("Move1"), 0.02f);

        // The last marcher takes the life to 16 and ends the parade; from then on the body itself
        // can be hit.
        bout.Boss.Damage(Parts[13]);
        Assert.Equal(0.15f, bout.StepUntil("Move2"), 0.02f);
        Assert.Equal(1u, bout.Hit());
    }

    [Fact]
    public void AnUntouchedParadeEndsNineRowsDownAndTheCoreFliesToItsPlace()
    {
        bout.Step(100 * Time.TICKS_PER_SECOND);
        bout.StepUntil("Move2");
        // Nine rows down from the start at 18 is 9.
        Assert.Equal(new Vector2(28, 9), bout.Position);

        // In the step of the change all the untouched marchers are still active, so Parts[0] alone
        // would end the wait at once. That Parts[2] is inactive shows that the escorts have begun
        // to come.
        Assert.Equal(3f, bout.StepUntil(() => Parts[0].IsActive && !Parts[2].IsActive), 0.07f);
        ShootingRange.AssertNear(new(18, 18), bout.Position, 0.2f);
    }

    /// <summary>
    /// Beams are drawn 22.5 degrees apart, counted from straight down. An aim of (-7, -17) lies
    /// 22.4 degrees off and takes index 1; (15, -1) lies 86 degrees off and takes index 4. A level
    /// aim, as in the last row, gets index 5 and is fired straight down.
    /// </summary>
    [Theory]
    [InlineData(0, -17, 0)]
    [InlineData(-7, -17, 1)]
    [InlineData(10, -10, 2)]
    [InlineData(-17, -7, 3)]
    [InlineData(15, -1, 4)]
    [InlineData(15, 0, 5)]
    public void TheCorePicksTheBeamDrawnNearestToItsAim(float x, float y, uint index)
    {
        bout.Step(235);
        bout.PutPlayer(bout.Position + new Vector2(x, y));
        bout.Boss.ExportShots.Clear();
        bout.Step(10);

        // Only a beam that starts at the body's own position counts, which leaves out shots of the
        // marchers.
        Model.Export.Shot beam = Assert.Single(bout.Boss.ExportShots, shot => shot.Position == bout.Position);
        Assert.Equal(Sparring.FIRST_SHOT_ID + index, beam.ShotId);
        Assert.Equal(index == 5 ? Vector2.Down : new Vector2(x, y).Normalized, beam.ShotDirection);
    }

    [Fact]
    public void AHitOnAnEscortCostsNoLifeButBringsItsBigBeamForward()
    {
        Parts[..SAUCER].ForEach(bout.Boss.Damage);
        bout.StepUntil("Move2");
        bout.StepUntil(() => Parts[0].IsActive);

        bout.Boss.Damage(Parts[1]);

        Assert.Equal(16u, bout.Boss.Life);
        // The hit escort fires 0.333 s before its time of 8.081 s. The untouched Parts[0] fires
        // 0.333 s later, which is just at 8.081 s. The hit itself leaves the life at 30 - 14 = 16.
        Assert.Equal(8.081f - 0.333f, bout.StepUntil(() => HasFiredBigBeam(Parts[1])), 0.04f);
        Assert.Equal(0.333f, bout.StepUntil(() => HasFiredBigBeam(Parts[0])), 0.02f);

    }

    [Fact]
    public void AnUntouchedEscortStartsItsHoldInTheStepItsChargeBegins()
    {
        Parts[..SAUCER].ForEach(bout.Boss.Damage);
        bout.StepUntil("Move2");
        bout.StepUntil(() => HasFiredBigBeam(Parts[0]));
        // Without this the first big beam would still be found, and the wait for the second would
        // end at once.
        bout.Boss.ExportShots.Clear();

        // 366 steps to charge and 119 to hold, and the two share the step in which the charge begins.
        Assert.Equal(366 + 119 - 1, MathF.Round(bout.StepUntil(() => HasFiredBigBeam(Parts[0])) / Time.TICK));
    }

    [Fact]
    public void TheRestOfTheParadeStillCountsInTheStepOfTheChange()
    {
        Parts[..8].ForEach(bout.Boss.Damage);
        // With 8 of the 14 marchers gone, the other 6 march on until the parade ends by itself.
        bout.Step(60 * Time.TICKS_PER_SECOND);
        bout.StepUntil("Move2");
        Assert.True(Parts[8].IsActive, "The last marcher is not there.");
        Assert.Equal("Move2", Parts[8].ExportAnimation.StatusName);

        bout.Room.Heard.Effects.Clear();
        bout.Boss.Damage(Parts[8]);
        Assert.Equal([Config.Sound.SE.Number.BOSS_DAMAGE], bout.Room.Heard.Effects);
        // A marcher left over can still be hit in the step of the change, and is gone one step
        // later.
        bout.Step();
        Assert.False(Parts[8].IsActive, "The last marcher is still there.");
    }

    [Fact]
    public void TheSaucerComesFromTheFarSideAndLeavesItsFoodInsideTheField()
    {
        // With the player at 4 the saucer comes in at 34, on the other side.
        bout.PutPlayer(new(4, 1));
        bout.Step(60);
        bout.StepUntil(() => Parts[SAUCER].IsActive);
        ShootingRange.AssertNear(new(34, 21), Parts[SAUCER].HitBox.Position, 0.2f);

        bout.StepUntil(() => Parts[SAUCER].HitBox.Position.X < 8);
        bout.Boss.Damage(Parts[SAUCER]);
        bout.StepUntil(() => !Parts[SAUCER].IsActive);

        Model.Export.Food food = Assert.Single(bout.Boss.ExportFoods);
        // Hit beyond x 8 on its way out, the saucer still drops its food at 4, and the life stays
        // at 30.
        Assert.Equal((99u, 4f, 30u), (food.FoodId, food.Position.X, bout.Boss.Life));
    }

    /// <summary>
    /// Tells an escort's beam by the id it is tied to. Beams already exported count too, so clear
    /// the list before waiting for another one.
    /// </summary>
    private bool HasFiredBigBeam(Boss.Part escort) => bout.Boss.ExportShots.Exists(shot => shot.RelationUniqId == escort.UniqId);
}
