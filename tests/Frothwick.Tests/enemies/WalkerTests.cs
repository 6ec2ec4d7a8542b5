/*
 * Plays one enemy at a time in a simulated room and checks how it walks, jumps, attacks and fires.
 * A test builds an Arena from a kind, a place, a heading and, where needed, blocks given as first
 * and last column, then first and last row. It steps the arena for some seconds or until a state
 * shows, then asserts on positions, states or shots. An arena's time only runs forward, so
 * successive Measure calls must follow the order of the enemy's states. An enemy stands one above
 * a block's top row: row 5 gives height 6.
 */
using Frothwick.Tests.ModelTests;

namespace Frothwick.Tests.EnemyTests;

public sealed class WalkerTests
{
    /// <summary>
    /// Tolerance for measured durations: two and a half ticks, about 0.04 seconds at sixty ticks a
    /// second.
    /// </summary>
    private const float TICKS = 2.5f * Time.TICK;

    [Theory]
    [InlineData("teapot")]
    [InlineData("false-teeth")]
    [InlineData("plunger")]
    public void AWalkerThatLandsStandsOnTheFloorLine(string kind)
    {
        // Slightly different drops make the fall meet the floor at different points within a tick,
        // so a landing that kept its overshoot would miss exactly 6 for some of them.
        for (float height = 9; height < 9.3f; height += 0.03f)
        {
            var arena = new Arena(kind, new(20, height), Vector2.Left, (2, 37, 5, 5));
            arena.Run(0.6f);

            Assert.Equal(6f, arena.Position.Y);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AWalkerSentOffDiagonallyStillSeesGaps(float x)
    {
        // The gaps are columns 13 to 15 and 24 to 26. Having moved more than 10 from column 20,
        // the walker has crossed one of them, and a height of exactly 6 shows that it did not drop
        // in.
        Arena arena = new Arena("teapot", new(20, 6), new Vector2(x, 1), (2, 12, 5, 5), (16, 23, 5, 5), (27, 37, 5, 5)).PutPlayer(20, 6);
        arena.RunUntil(() => MathF.Abs(arena.Position.X - 20) > 10);

        Assert.Equal(6f, arena.Position.Y);
        Assert.Contains("Jump", arena.Shown);
    }

    /// <summary>
    /// Up gives no side to walk to. With a player at 30 both kinds go right; with none, the plunger
    /// goes left and the stepladder must not move at all, as Sign gives 0 only for an unchanged
    /// column.
    /// </summary>
    [Theory]
    [InlineData("plunger", 30f, 1)]
    [InlineData("plunger", null, -1)]
    [InlineData("stepladder", 30f, 1)]
    [InlineData("stepladder", null, 0)]
    public void AWalkerPlacedWithoutASideSetsOffAtItsPulse(string kind, float? playerX, int heading)
    {
        var arena = new Arena(kind, new(20, 1), Vector2.Up);
        if (playerX is { } x)
        {
            arena.PutPlayer(x, 1);
        }

        arena.Run(arena.Row.XTime + 1);
        Assert.Equal(heading, MathF.Sign(arena.Position.X - 20));
    }

    [Fact]
    public void ADropperWithNothingToDropWalksOnAndSaysSoOnce()
    {
        var arena = new Arena("watering-can", new(20, 1), Vector2.Left);
        // Five seconds at speed 1 lead from 20 to 15, so any pause for a drop would show in the
        // position. XTime is 1, which leaves room for several attempts, yet only one complaint may
        // be recorded.
        arena.Recast(new() { Id = 999, MoveType = Master.Enemy.MoveType.WalkingTypeD, XTime = 1, HorizontalSpeed = 1 }, Vector2.Left);
        arena.Run(5);

        Assert.Equal(15, arena.Position.X, 0.01f);
        Assert.Empty(arena.Fired);
        Assert.Single(arena.Complaints);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void AWalkerJumpsUpToFloorsTwoToFiveAbove(int rise, bool jumps)
    {
        // The lower floor is row 10, so the walker starts at 11. With a rise of 2 the upper floor
        // is row 12 and a successful jump ends at 13; with 1 or 6 it must still be at 11.
        Arena arena = new Arena("broom", new(6, 11), Vector2.Right, (2, 37, 10, 10), (11, 37, 10 + rise, 10 + rise)).PutPlayer(20, 20);
        arena.Run(4);

        Assert.Equal(jumps ? 11 + rise : 11, arena.Position.Y);
    }

    /// <summary>
    /// The mouse faces a player on its right, so a negative way is a retreat: the calm one backs
    /// off 3 and then dashes 12 forward.
    /// </summary>
    [Theory]
    [InlineData(false, 1.033f, -3f, 0.817f, 12f)]
    [InlineData(true, 0.433f, -2.7f, 0.8f, 22f)]
    public void TheDasherBacksOffAndThenDashes(bool isAngry, float chargeTime, float backWay, float dashTime, float dashWay)
    {
        Arena arena = new Arena("clockwork-mouse", new(10, 1), Vector2.Right).PutPlayer(17, 1);
        arena.Enemy.SetAttackMode(isAngry);

        (float seconds, Vector2 way) = arena.Measure("Attack0");
        Assert.Equal(chargeTime, seconds, TICKS);
        Assert.Equal(backWay, way.X, 0.6f);

        (seconds, way) = arena.Measure("Attack1");
        Assert.Equal(dashTime, seconds, TICKS);
        Assert.Equal(dashWay, way.X, 0.6f);
    }

    /// <summary>
    /// Both 10.45 and 9.6 round to column 10, where the mouse starts, and both must give a dash to
    /// the left, although 10.45 lies slightly to the right of the start.
    /// </summary>
    [Theory]
    [InlineData(17f, 1)]
    [InlineData(10.45f, -1)]
    [InlineData(9.6f, -1)]
    public void TheDasherDashesTowardThePlayersColumn(float playerX, int heading)
    {
        Arena arena = new Arena("clockwork-mouse", new(10, 1), Vector2.Right).PutPlayer(playerX, 1);

        Assert.Equal(heading, MathF.Sign(arena.Measure("Attack1").Way.X));
    }

    /// <summary>
    /// The shooter sets off up and to the right, and the hero is kept level with it, this far from the middle of its column on the
    /// side it faces; he is in front of it as often as one who stands as far as the last number.
    /// </summary>
    [Theory]
    [InlineData("pincushion", 1f, 0.45f, -1f)]
    [InlineData("paper-crane", 10f, -0.45f, 1f)]
    public void InFrontMeansAnotherColumnOnTheFacingSide(string kind, float height, float ahead, float asFarAs)
    {
        // Each call plays a fresh arena for eight seconds, so counts do not add up between
        // distances. The player is put back before every step, because both the enemy's column and
        // the side it faces can change.
        int ShotsAt(float away)
        {
            var arena = new Arena(kind, new(20, height), Vector2.One);
            Steps.For(8, () => arena.PutPlayer(MathF.Round(arena.Position.X) + away * arena.Enemy.ImageDirection.X, arena.Position.Y).Step());
            return arena.Fired.Count;
        }

        (int inFront, int behind) = (ShotsAt(1), ShotsAt(-1));
        // This has to hold before the comparison below means anything: if the kind never fired,
        // both counts there would be equal at zero.
        Assert.True(inFront > 0 && behind == 0, $"It fired {inFront} shots at a player in front of it and {behind} at one behind.");
        Assert.Equal(ShotsAt(asFarAs), ShotsAt(ahead));
    }

    [Fact]
    public void TheWheelBrakesTwoShortOfThePlayer()
    {
        Arena arena = new Arena("unicycle", new(4, 1), Vector2.Right).PutPlayer(30, 1);
        arena.RunUntil("Action0");

        // The gap is taken between the facing edges of the two hit boxes, not between their
        // positions. A missing player counts as 0, which is out of range and fails the test.
        Assert.InRange(arena.Player?.HitBox.MinPositionX - arena.Enemy.HitBox.MaxPositionX ?? 0, 1.3f, 2f);
    }

    [Fact]
    public void TheBoosterRisesThroughEveryFloorToTheCeiling()
    {
        Arena arena = new Arena("soda-siphon", new(20, 1), Vector2.Right, (2, 37, 5, 5), (2, 37, 15, 15)).PutPlayer(20, 6);
        arena.RunUntil("Move1");
        Assert.Equal((true, "ON"), (arena.Enemy.Options[0].ActiveFlag, arena.Enemy.Options[0].StatusName));

        arena.Measure("Move1");
        Assert.InRange(arena.Enemy.HitBox.MaxPositionY, 25, 25.5f);
        // The height condition keeps a pause at the ceiling from ending the wait. When both
        // conditions first hold, the enemy must already stand at 16, on the floor at row 15.
        arena.RunUntil(() => !arena.Enemy.Options[0].ActiveFlag && arena.Position.Y < 20);
        Assert.Equal(16f, arena.Position.Y);
    }

    [Fact]
    public void TheHatThrowerGoesBareheadedUntilItHasFetchedItsHat()
    {
        Arena arena = new Arena("hat-stand", new(12, 1), Vector2.Right).PutPlayer(30, 1);
        arena.RunUntil(() => arena.Shots.Count > 0);
        Assert.Equal("PlombergOff_Pr", arena.Enemy.ChangePrefabName);

        arena.RunUntil(() => arena.Shots.Count == 0);
        Assert.Equal("Plomberg_Pr", arena.Enemy.ChangePrefabName);
        // Starting from 12, the thrower has itself travelled past 33 by the time the shot is gone:
        // it went to the hat, and did not wait for it to come back.
        Assert.True(arena.Position.X > 33, $"It is at {arena.Position}.");
        Assert.Single(arena.Fired);
    }

    [Fact]
    public void TheBoomerangThrowerStandsUntilItsShotIsBack()
    {
        Arena arena = new Arena("dress-form", new(8, 1), Vector2.Right).PutPlayer(30, 1);
        // Measuring runs to the end of the throwing state, so the comparison covers the wait after
        // the throw, when the enemy could otherwise walk off.
        arena.Measure("Shot");
        float x = arena.Position.X;
        arena.RunUntil(() => arena.Shots.Count == 0);

        Assert.Equal(x, arena.Position.X);
    }

    [Fact]
    public void TheBoltJumperBoundsLowerEachTime()
    {
        var arena = new Arena("thimble", new(5, 1), Vector2.Right);
        float[] heights = [.. Enumerable.Range(0, 4).Select(_ => arena.Measure("Jump").Way.Y)];
        // The shares are the squares of 4/4, 3/4, 2/4 and 1/4, which is how height falls when
        // take-off speed drops by equal steps under constant gravity. A first bound of 8 would be
        // followed by 4.5, 2 and 0.5.
        float[] shares = [1, 9 / 16f, 4 / 16f, 1 / 16f];

        Assert.All(shares.Zip(heights), pair => Assert.Equal(pair.First * heights[0], pair.Second, 0.1f));
        Assert.Equal(0.667f, arena.Measure("Move0").Seconds, 2 * TICKS);
        Assert.Empty(arena.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePatrollerLeavesItsLedgeOnlyWithThePlayerNear(bool isNear)
    {
        // The ledge is row 20, so 21 means still on it and 1 means down on the room's floor. The
        // near player is straight below the start, at height 12.
        Arena arena = new Arena("scissors", new(28, 21), Vector2.Right, (22, 33, 20, 20)).PutPlayer(isNear ? 28 : 4, isNear ? 12 : 1);
        arena.Run(10);

        Assert.Equal(isNear ? 1 : 21, arena.Position.Y);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(8, false)]
    public void TheClimberJumpsLowWallsAndTurnsAtTallOnes(int top, bool climbs)
    {
        // The block fills columns 20 to 22 from the floor up to the given row, so only a climber
        // that got over it can be beyond 23.
        var arena = new Arena("stepladder", new(16, 1), Vector2.Right, (20, 22, 1, top));
        arena.Run(3);

        Assert.Equal(climbs, arena.Position.X > 23);
    }

    [Fact]
    public void AGlideRunsOutAfterSixteenAndEndsInAHopOnTheSpot()
    {
        var arena = new Arena("flatiron", new(4, 1), Vector2.Right);

        Assert.Equal(0.32f, arena.Measure("Attack0").Seconds, TICKS);
        Assert.Equal(16, arena.Measure("Attack1").Way.X, 0.6f);
        Assert.Equal(0, arena.Measure("Jump").Way.X);
    }

    /// <summary>
    /// A null heading means no leap in the time given, while 0 means a leap straight up. From (20,
    /// 1) a player at (22, 6) is about 5.4 away, within reach though well above.
    /// </summary>
    [Theory]
    [InlineData(26.1f, 1, null)]
    [InlineData(25.9f, 1, 1)]
    [InlineData(15, 1, -1)]
    [InlineData(21, 6, 0)]
    [InlineData(22, 6, 1)]
    public void TheLurkerLeapsOnlyAtAPlayerWithinSix(float x, float y, int? heading)
    {
        Arena arena = new Arena("false-teeth", new(20, 1), Vector2.Left).PutPlayer(x, y);
        // Shifts the player by half the difference in height, so that its middle is level with
        // that of an enemy standing at y and the distances in the cases come out exactly.
        arena.Player?.HitBox.SetPosition(new Vector2(x, y + ((Config.Object.Enemy.HEIGHT - arena.Player.HitBox.Height) / 2)));
        arena.Run(0.55f);

        Assert.Equal(heading, arena.Shown.Contains("Jump") ? MathF.Sign(arena.Position.X - 20) : null);
    }

    [Fact]
    public void ASoldierJumpsOutOfAPenAtItsSecondWall()
    {
        // The soldier sets off left, so the room's own wall comes first. A jump beyond column 8
        // shows that it turned there without jumping and leapt only at the block, which it must
        // then clear.
        var arena = new Arena("skittle", new(6, 1), Vector2.Left, (10, 11, 1, 2));
        arena.RunUntil("Jump");
        Assert.True(arena.Position.X > 8, $"It is at {arena.Position}.");

        arena.Run(3);
        Assert.True(arena.Position.X > 12, $"It is at {arena.Position}.");
    }

    [Theory]
    [InlineData("skittle", false)]
    [InlineData("playing-card", true)]
    public void OnlyANinjaKicksOffAWall(string kind, bool kicks)
    {
        // This wall is too high to get over, so any movement to the left soon after the jump
        // begins is a kick off it.
        var arena = new Arena(kind, new(6, 1), Vector2.Left, (10, 11, 1, 24));
        arena.RunUntil("Jump");
        float x = arena.Position.X;
        arena.Run(0.4f);

        Assert.Equal(kicks, arena.Position.X < x);
    }

    [Fact]
    public void AHopperBlockedTwiceTurnsRound()
    {
        var arena = new Arena("boot", new(33, 1), Vector2.Right);
        arena.Run(6);

        Assert.True(arena.Position.X < 30, $"It is at {arena.Position}.");
    }

    [Theory]
    [InlineData("cracker", "1,0 -1,0", 0)]
    [InlineData("typewriter", "1,0 1,0 1,0", 9)]
    [InlineData("light-bulb", "0,1 1,0 0,-1 -1,0", 0)]
    [InlineData("stewpot", "0,1", 0)]
    [InlineData("watering-can", "0,-1", 0)]
    [InlineData("tambourine", "1,1 1,0 1,-1", 0)]
    public void AVolleyFliesItsWays(string kind, string ways, int ticksFromFirstToLast)
    {
        Vector2[] expected = [.. ways.Split(' ').Select(Wiring.ParseVector)];
        var arena = new Arena(kind, new(4, 1), Vector2.Right);
        // The player is kept 5 to the right only until the first shot; after that the volley must
        // finish without further placing.
        Steps.Until(() => arena.Fired.Count > 0, () => arena.PutPlayer(arena.Position.X + 5, 1).Step());

        // Until returns the steps it took, so 0 means that the whole volley left in one tick,
        // while the typewriter's three shots span 9.
        Assert.Equal(ticksFromFirstToLast, Steps.Until(() => arena.Fired.Count >= expected.Length, arena.Step));
        // Waiting for the state to end lets a surplus shot appear and break the equality below.
        arena.RunUntil(() => arena.State != "Shot");
        Assert.Equal(expected, arena.Fired.Select(shot => shot.ShotDirection));
    }
}
