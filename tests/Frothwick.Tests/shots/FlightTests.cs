/*
 * Checks how each kind of shot flies, turns, bounces, rests and ends, using a ShootingRange with
 * walls and platforms given as (first column, last column, bottom row, top row). A test fires a
 * row from a known point, steps at sixty steps a second, and compares the place, step count or
 * state with a value worked out by hand. Unless a row says otherwise, a shot is one cell wide and
 * high and flies at speed 6, or 0.1 cell a step. Position is the middle of the box's bottom edge.
 */
using Frothwick.Model.Base;
using static Frothwick.Master.Shot;
using static Frothwick.Tests.ShotTests.ShootingRange;

namespace Frothwick.Tests.ShotTests;

public sealed class FlightTests
{
    /// <summary>Each is fired from (20, 14) at speed 6. The places are the sums of each kind's velocities, worked out separately.</summary>
    [Theory]
    [InlineData(MoveType.StraightShot, 0.6f, -0.8f, 60, 23.6f, 9.2f)]
    [InlineData(MoveType.CurveShot, 0, 1, 60, 24.85f, 17.04f)]
    [InlineData(MoveType.CurveShot, -1, 0, 60, 16.96f, 9.15f)]
    [InlineData(MoveType.WaveShot, 1, 0, 7, 20.7f, 14.4f)]
    [InlineData(MoveType.WaveShot, 0, -1, 7, 20.4f, 13.3f)]
    [InlineData(MoveType.WaveShot, 1, 1, 7, 20, 14)]
    [InlineData(MoveType.LoopShot, 1, 0, 90, 27.46f, 19.94f)]
    [InlineData(MoveType.Hat, 1, 1, 20, 22, 10.98f)]
    [InlineData(MoveType.NoxelShot, -1, 0, 35, 16.8f, 14)]
    [InlineData(MoveType.PellacreBom, 1, 0, 60, 26, 6.43f)]
    [InlineData(MoveType.Thunder, 1, 0, 121, 14, 14)]
    [InlineData(MoveType.Rainbow, 1, 0, 121, 20, 8)]
    [InlineData(MoveType.GreatBrannoc, 1, 1, 60, 23, 26.9f)]
    [InlineData(MoveType.TobbishBoundShot, 1, 1, 40, 24, 15.33f)]
    [InlineData(MoveType.KelvaraRocketShot, 1, 1, 60, 25.26f, 12.62f)]
    [InlineData(MoveType.KelvaraZeroFighterShot, 1, 0.5f, 60, 16.4f, 17)]
    public void EachKindFollowsItsPath(MoveType type, float directionX, float directionY, int steps, float x, float y)
    {
        var range = new ShootingRange();
        Shot shot = range.Fire(Row(type, through: true), new(20, 14), new(directionX, directionY));

        // For the first row, 60 steps are one second, so the shot covers 6 × 0.6 = 3.6 to the
        // right and 6 × 0.8 = 4.8 down: (20 + 3.6, 14 - 4.8) = (23.6, 9.2).
        range.Step(steps);

        AssertNear(new(x, y), shot.HitBox.Position);
    }

    [Fact]
    public void EveryMoveTypeHasAClassAndAnyOtherValueIsLogged()
    {
        var range = new ShootingRange();
        var request = new Model.Export.Shot(1, Vector2.Zero, Vector2.Right, Vector2.Right, 0, false);

        Shot?[] shots = [.. Enum.GetValues<MoveType>().Select(type => Model.Shots.ShotFactory.Create(1, request, Row(type)))];

        // OfType drops the nulls, and DistinctBy makes two values that share a class count once. A
        // new move type with its own class changes this number.
        Assert.Equal(33, shots.OfType<Shot>().DistinctBy(shot => shot.GetType()).Count());
        // The exact list means that just one of the enum's values ends without a class; a value
        // added to the enum but not to the factory would log a second line.
        Assert.Equal(["[ERROR] Shot Move Type Not Found"], range.Logged);
    }

    [Fact]
    public void AShotChargesFliesShowsItsHitAtAWallAndGoes()
    {
        var range = new ShootingRange((26, 26, 1, 24));
        Shot shot = range.Fire(Row(MoveType.StraightShot, charge: 0.09f, hit: 0.19f), new(20, 14), Vector2.Right);

        // Times are rounded up to whole steps: 0.09 s is 5.4 steps, so charging ends on the sixth.
        // In the same way the 0.19 s of the hit state is 11.4 steps and takes twelve.
        Assert.Equal(6, range.StepUntil(() => shot.ExportAnimation.StatusName == "Shot"));
        // The shot must not have moved while it charged.
        Assert.Equal(20, shot.HitBox.Position.X);
        range.StepUntil(() => !shot.IsHit());
        Assert.Equal("Hit", shot.ExportAnimation.StatusName);
        // The wall's near side is at 25.5, and the shot's right edge is found slightly past it.
        Assert.InRange(shot.HitBox.MaxPositionX, 25.55f, 25.75f);
        Assert.Equal(12, range.StepUntil(() => shot.CanRemove));
    }

    [Theory]
    [InlineData(43, 0, -1, 0)]
    [InlineData(45, 0, 1, 180)]
    [InlineData(47, -1, 0, 90)]
    [InlineData(48, -1, 0, 0)]
    public void ABandBeamTurnsItsSplashToWhatItHit(uint id, float directionX, float directionY, float rotation)
    {
        var range = new ShootingRange();
        Shot shot = range.Fire(Row(MoveType.StraightShot, id), new(20, 14), new(directionX, directionY));

        range.StepUntil(() => !shot.IsHit());

        // Direction alone doesn't settle the angle: ids 47 and 48 both fly left, yet end at 90 and
        // 0.
        Assert.Equal(rotation, shot.ImageRotation);
    }

    [Theory]
    [InlineData(MoveType.StraightShot, 200, true)]
    [InlineData(MoveType.StraightShot, 23, false)]
    [InlineData(MoveType.BoomerangShot, 200, true)]
    [InlineData(MoveType.Hat, 200, true)]
    [InlineData(MoveType.Ball, 200, true)]
    [InlineData(MoveType.BoundShot, 200, true)]
    [InlineData(MoveType.ElectricalDischarge, 200, true)]
    [InlineData(MoveType.WaveShot, 200, true)]
    [InlineData(MoveType.Bomb, 200, true)]
    [InlineData(MoveType.CurveShot, 200, true)]
    [InlineData(MoveType.LoopShot, 200, false)]
    [InlineData(MoveType.Nyoro, 200, false)]
    public void MostKindsVanishTheMomentTheirOwnerIsCaught(MoveType type, uint id, bool vanishes)
    {
        var range = new ShootingRange();
        Enemy owner = range.AddEnemy(new(5, 1));
        Shot shot = range.Fire(Row(type, id), new(20, 14), Vector2.Right, owner.UniqId);
        range.Step(2);
        // Without this check, a shot that had already ended for another reason would pass as one
        // that vanished with its owner.
        Assert.False(shot.CanRemove, "The shot has gone.");

        owner.Catch(7);
        range.Step();

        // One step after the catch is all the shot gets. StraightShot is listed with ids 200 and
        // 23 because the second outlives its owner, so the id matters as well as the type.
        Assert.Equal(vanishes, shot.CanRemove);
    }

    [Fact]
    public void ABoomerangReturnsFromAWallToWhereItWasThrown()
    {
        var range = new ShootingRange((26, 26, 1, 24));
        Shot shot = range.Fire(Row(MoveType.BoomerangShot), new(20, 14), Vector2.Right);

        range.StepUntil(() => shot.ExportAnimation.ReverseOption == Model.Export.Animation.ReverseType.Reverse);
        range.StepUntil(() => !shot.IsHit());

        // The tolerance is just over the 0.1 cell flown in one step, as the shot can stop up to a
        // step away from the throwing point.
        AssertNear(new(20, 14), shot.HitBox.Position, 0.11f);
        // A list of one entry also shows that the sound isn't repeated on the way back.
        Assert.Equal([67], range.Heard.Effects);
    }

    [Fact]
    public void AHatSinksHarmlessFromAWallAndSharesItsOwnersAnger()
    {
        // The first block is the wall that stops the hat; the second is a platform in front of it,
        // with its top at y = 9, on which the hat comes to rest.
        var range = new ShootingRange((26, 26, 1, 24), (20, 25, 8, 8));
        Enemy owner = range.AddEnemy(new(5, 1));
        Shot hat = range.Fire(Row(MoveType.Hat), new(20, 14), Vector2.Right, owner.UniqId);

        range.StepUntil(() => hat.ExportAnimation.StatusName == "Fall");
        Assert.False(hat.IsHit(), "The falling hat hits.");
        // The owner's mode changes while the hat is still falling, so the hat has to pick it up
        // after the throw for ChangeActiveTime to be 0 at rest.
        owner.SetAttackMode(true);
        range.StepUntil(() => hat.ExportAnimation.StatusName == "Idle");

        Assert.InRange(hat.HitBox.Position.Y, 9, 9.5f);
        Assert.Equal(0, hat.ExportAnimation.ChangeActiveTime);
    }

    [Fact]
    public void ANyoroTurnsTowardThePlayerEveryThreeSecondsAndEndsAtItsThirdTurn()
    {
        var range = new ShootingRange();
        range.PutPlayer(new(4, 20));
        Shot nyoro = range.Fire(Row(MoveType.Nyoro, speed: 2), new(20, 10), Vector2.Right);

        // Three legs of three seconds are 3 × 180 = 540 steps.
        Assert.InRange(range.StepUntil(() => !nyoro.IsHit()), 540, 543);

        // At speed 2 a leg is 6 cells. The first goes right to (26, 10); of the other two, one
        // goes left and one up towards the player, which gives (26 - 6, 10 + 6) = (20, 16).
        AssertNear(new(20, 16), nyoro.HitBox.Position, 0.1f);
    }

    [Fact]
    public void ABallDropsStraightOffALedgeAndRollsOn()
    {
        var range = new ShootingRange((10, 20, 8, 8));
        Shot ball = range.Fire(Row(MoveType.Ball), new(18, 9), Vector2.Right);

        range.StepUntil(() => ball.HitBox.Position.Y < 9);
        float edge = ball.HitBox.Position.X;
        // The stretch stops at 1.6, just above the floor's top at y = 1, so that the rolling which
        // resumes on the floor can't change x before it is compared.
        range.StepUntil(() => ball.HitBox.Position.Y < 1.6f);
        // Exact equality is meant: x must not drift at all during the drop.
        Assert.Equal(edge, ball.HitBox.Position.X);
        range.StepUntil(() => !ball.IsHit());

        Assert.InRange(ball.HitBox.MaxPositionX, 37.5f, 38);
    }

    [Fact]
    public void ABoundShotStaysBetweenFloorAndCeilingUntilTheSideWall()
    {
        // This block spans the room at row 8 and acts as the ceiling. Its underside is at y = 8,
        // so a shot one cell high turns when its bottom edge is near 7; near the floor it turns
        // around 1.
        var range = new ShootingRange((2, 37, 8, 8));
        Shot shot = range.Fire(Row(MoveType.BoundShot), new(5, 4), Vector2.Right);
        List<float> heights = [];

        // The condition runs on every step, so it also serves to record the height of each one.
        range.StepUntil(() =>
        {
            heights.Add(shot.HitBox.Position.Y);
            return !shot.IsHit();
        });

        Assert.InRange(heights.Min(), 0.3f, 1.5f);
        Assert.InRange(heights.Max(), 6.5f, 7.7f);
        Assert.InRange(shot.HitBox.MaxPositionX, 37.5f, 38);
    }

    [Theory]
    [InlineData(MoveType.Bomb, 140, 20, 20)]
    [InlineData(MoveType.FimbroShot, 215, 25, 26.5f)]
    public void ABombRestsOnTheFloorAndHarmsOnlyInItsBlast(MoveType type, int fuseSteps, float minX, float maxX)
    {
        var range = new ShootingRange();
        Shot bomb = range.Fire(Row(type, hit: 0.29f), new(20, 4), Vector2.Right);

        Assert.Equal(fuseSteps, range.StepUntil(bomb.IsHit));
        // Hitting an enemy must not cut the blast short: 0.29 s is 17.4 steps, and the bomb still
        // takes the full 18 to go.
        bomb.HitEnemy();

        // Bomb drops straight down from x = 20, while FimbroShot travels 5 to 6.5 cells to the
        // right before it goes off.
        Assert.InRange(bomb.HitBox.Position.X, minX, maxX);
        Assert.InRange(bomb.HitBox.Position.Y, 1, 1.5f);
        Assert.Equal(18, range.StepUntil(() => bomb.CanRemove));
    }

    [Theory]
    [InlineData(0, 1, 19.5f, 14, 20.5f, 14.5f)]
    [InlineData(0, -1, 19.5f, 14.5f, 20.5f, 15)]
    [InlineData(1, 0, 19.5f, 14, 20, 15)]
    [InlineData(-1, 0, 20, 14, 20.5f, 15)]
    [InlineData(1, 1, 19.5f, 14, 20.5f, 15)]
    public void ADischargeGrowsFromTheEdgeBehindIt(float directionX, float directionY, float left, float bottom, float right, float top)
    {
        var range = new ShootingRange();
        Shot arc = range.Fire(Row(MoveType.ElectricalDischarge, charge: 0.3f), new(20, 14), new(directionX, directionY));

        // Eight steps fall inside the charge of 0.3 s, or 18 steps, while the arc is at half size
        // along its direction. Fired up, its box covers y 14 to 14.5, with the bottom edge fixed;
        // fired down, it covers 14.5 to 15, with the top edge fixed. A diagonal arc has its full
        // size already.
        range.Step(8);
        AssertNear(new(left, bottom), arc.HitBox.LeftBottomPosition);
        AssertNear(new(right, top), arc.HitBox.RightTopPosition);

        // Twenty steps in all are past the 18 of the charge, so the box must now be one cell each
        // way.
        range.Step(12);
        Assert.Equal((1, 1), (arc.HitBox.Width, arc.HitBox.Height));
    }

    [Fact]
    public void TheEnergyBallRicochetsUntilNoEnemyIsLeft()
    {
        var range = new ShootingRange();
        Enemy enemy = range.AddEnemy(new(5, 1));
        Shot ball = range.Fire(Row(MoveType.EnergyBall, speed: 22), new(30, 5), new Vector2(1, -1).Normalized);

        // Waiting for four sounds lets the ball bounce repeatedly before the check that it is
        // still there.
        range.StepUntil(() => range.Heard.Effects.Count == 4);
        Assert.Equal([56, 56, 57, 57], range.Heard.Effects);
        Assert.False(ball.CanRemove, "The ball has gone.");

        // This was the only enemy in the range, so washing it away leaves the ball none to last
        // for.
        enemy.Flow();
        Assert.InRange(range.StepUntil(() => ball.CanRemove), 7, 8);
    }

    [Fact]
    public void AnObstacleFallsThroughPlatformsAndBlinksOnTheBottomRow()
    {
        var range = new ShootingRange((10, 30, 8, 8));
        // The charge is shorter than one step, so the fall starts almost at once.
        Shot shot = range.Fire(Row(MoveType.ObstacleShot, charge: 0.001f), new(20, 14), Vector2.Right);

        range.StepUntil(() => shot.CanRemove);

        // The platform at row 8 lies right below the start; ending at exactly y = 1 shows that the
        // shot passed through it.
        Assert.Equal(new Vector2(20, 1), shot.HitBox.Position);
        // The shot is still harmful, and blinking, at the moment it may be removed.
        Assert.Equal((0.025f, true), (shot.ExportAnimation.ChangeActiveTime, shot.IsHit()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AWaterBombHopsToTheSideAndBurstsIntoOneStream(float direction)
    {
        var range = new ShootingRange();
        Shot bomb = range.Fire(Row(MoveType.LurrinShot), new(20, 3), new(direction, 0));

        range.StepUntil(() => bomb.CanRemove);

        Model.Export.Shot stream = Assert.Single(range.Requests);
        Assert.Equal((5u, 1, direction), (stream.ShotId, stream.ChainCount, stream.ShotDirection.X));
        // The absolute distance lets one range serve both sides: 17.5 cells means x = 37.5 to the
        // right and x = 2.5 to the left.
        Assert.InRange(MathF.Abs(stream.Position.X - 20), 17, 17.7f);
    }
}
