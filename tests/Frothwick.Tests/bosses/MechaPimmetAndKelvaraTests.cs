/*
 * Checks MechaPimmet's punches, the loss of its head and its second form, then Kelvara's entrance,
 * shots and change of form. Most tests run in a Sparring bout, where the starting life decides how
 * few hits bring on the change. The entrance is the exception: there the boss is built by hand and
 * updated directly. Waits return seconds, hits return the life they cost, and the order of waits
 * in a test is the order in which the states must come.
 */
using Frothwick.Model.Base;
using Frothwick.Tests.ShotTests;
using MoveType = Frothwick.Master.Boss.MoveType;

namespace Frothwick.Tests.BossTests;

public sealed class MechaPimmetAndKelvaraTests
{
    // A point on a rounding border, with the fist on the side that rounds the other way, is one that it could swing about for ever.
    [Theory]
    [InlineData(6f, 1f)]
    [InlineData(6.5f, 1.5f)]
    [InlineData(30.5f, 10.5f)]
    [InlineData(31.5f, 6.5f)]
    public void MechaPimmetPunchesWithEachArmAndRisesWhereverThePlayerStands(float x, float y)
    {
        var bout = new Sparring(MoveType.MechaPimmet, new(20, 16), life: 20);
        bout.PutPlayer(new(x, y));
        bout.StepUntil("Wait");

        // Parts[1] is the first fist to punch. The second one, Parts[2], must then come within 1.5
        // of the player before the body may rise to 16 again.
        Assert.Equal(1.033f, bout.StepUntil(() => bout.Boss.Parts[1].ExportAnimation.StatusName == "Shot"), 0.04f);
        bout.StepUntil(() => Vector2.Distance(bout.Boss.Parts[2].HitBox.Position, new(x, y)) < 1.5f);
        bout.StepUntil(() => bout.Position.Y >= 16);
        bout.StepUntil("Wait");

        // Of its 20 units, 15 lead to the wall.
        Assert.Equal(31f, bout.Position.X, 0.7f);
    }

    [Fact]
    public void MechaPimmetFinishesItsPunchAndIsImmuneUntilItsHeadIsOff()
    {
        var bout = new Sparring(MoveType.MechaPimmet, new(20, 16), life: 17);
        bout.PutPlayer(new(6, 1));
        bout.StepUntil("Wait");
        Assert.Equal(3u, bout.Hit(3));

        // Three hits while it waits do not break off the punch: it takes more than 5 s before it
        // leaves the ground.
        float rising = bout.StepUntil(() => bout.Position.Y > 2);
        Assert.True(rising > 5, $"It rose after {rising} s.");
        Assert.Equal(0u, bout.Hit());
        // The condition strikes in every step, so the wait ends with the first hit that counts,
        // and that hit costs one life.
        bout.StepUntil(() => bout.Hit() > 0);
        ShootingRange.AssertNear(new(20, 8), bout.Position, 0.75f);

        Vector2[] spread = [.. bout.NextVolley().Select(shot => shot.ShotDirection)];
        // Dot products with the first shot give the angles: 0.707 is the cosine of 45 degrees, so
        // the others lie 45 degrees to either side, the second below the third.
        Assert.Equal([1f, 0.707f, 0.707f], spread.Select(direction => MathF.Round(Vector2.Dot(direction, spread[0]), 3)));
        Assert.True(spread[1].Y < spread[2].Y, $"The spread is {string.Join(", ", spread)}.");

        // The box is fetched once and read in each step, so it has to remain the head's own box
        // for the whole wait.
        CheckBox head = bout.Boss.Parts[0].HitBox;
        bout.StepUntil(() => head.Position.X < 6);
        // From left of 6 to right of 36 the head crosses at least 30 units.
        Assert.Equal(4.19f, bout.StepUntil(() => head.Position.X > 36), 0.3f);
    }

    [Fact]
    public void KelvaraTimesTheSoundsOfHerEntranceAndBringsTheSea()
    {
        var room = new ShootingRange();
        var boss = new Model.Bosses.Kelvara([1, 2], new() { Id = 8 }, new(new() { Life = 33 }));
        // Nothing here calls AnimationEnd, so after 22 s the sounds, the sea and the shown life
        // all come from her own timing. She has no player to fight meanwhile.
        for (int i = 0; i < 22 * Time.TICKS_PER_SECOND; i++)
        {
            boss.Update(null, [], room.Map, []);
        }

        Assert.Equal([130, 63, 106, 131], room.Heard.Effects);
        Assert.Equal((true, true), (Assert.Single(boss.ExporBackgroundEffects).IsGameEndRemoveFlag, boss.CanShowHP()));
    }

    [Fact]
    public void KelvaraFiresRocketsGoingAheadAndPlanesGoingAstern()
    {
        var bout = new Sparring(MoveType.Kelvara, new(26, 1), life: 33);
        bout.PutPlayer(new(3, 1));
        bout.StepUntil("Move1");
        bout.StepUntil("Action0");

        List<Model.Export.Shot> shots = bout.Boss.ExportShots;
        // She goes left, towards the player at 3. The three shots of index 1 fly left and climb;
        // the three of index 0 fly right, and only the middle one climbs.
        Assert.Equal([1u, 1u, 1u, 0u, 0u, 0u], Sparring.Indexes(shots));
        Assert.Equal([-1, -1, -1, 1, 1, 1], shots.Select(shot => MathF.Sign(shot.ShotDirection.X)));
        Assert.Equal([1, 1, 1, 0, 1, 0], shots.Select(shot => MathF.Sign(shot.ShotDirection.Y)));
    }

    [Fact]
    public void KelvaraShedsHerDecksOnceThenRamsAndLeaps()
    {
        var bout = new Sparring(MoveType.Kelvara, new(20, 1), life: 29);
        bout.PutPlayer(new(30, 13));
        // One hit, from 29 to 28, is enough to make her change. Until the decks are off, further
        // hits cost nothing.
        bout.Hit();
        Assert.Equal(0.733f, bout.StepUntil("Action3"), 0.02f);
        Assert.Equal(0u, bout.Hit());

        // The shots leave one by one, 0.283 s apart, the seventh after 6 x 0.283 = 1.698 s.
        Assert.Equal(Enumerable.Range(0, 7).Select(i => 0.283f * i), bout.NextVolley().Select(shot => shot.DelayTime));
        bout.StepUntil("Move2");
        Assert.Equal(1u, bout.Hit());
        bout.StepUntil("Action1");
        Assert.Equal((Vector2.Right, 34), (bout.Boss.ImageDirection, (int)MathF.Round(bout.Position.X)));
        // She leaps higher than the player, who stands at 13.
        bout.StepUntil(() => bout.Position.Y > 13);
        bout.StepUntil("Action4");
        bout.StepUntil("Action1");

        bout.Boss.Dead();
        bout.StepUntil(bout.Boss.CanFlow);
        bout.StepUntil(bout.Boss.CanNormalUpdate);
        // After the escape she resumes in Action2 and not in Action3, so the decks are not shed
        // again. She stays immune until Action5.
        Assert.Equal(("Action2", 0u), (bout.State, bout.Hit()));
        bout.StepUntil("Action5");
        Assert.Equal(1u, bout.Hit());
    }
}
