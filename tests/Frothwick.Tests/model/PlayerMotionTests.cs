/*
 * Checks the player's movement in numbers: jumps, falls, walls, holes, speed items and contact
 * with bubbles. Distances are in map cells and speeds in cells per second, so sixty ticks of input
 * turn a speed directly into a distance. The base walking speed is 9.3, and each speed step adds
 * 1.86. The tests place a player on a map made for the case, run fixed inputs through Playground
 * and compare position, pose, score and sounds.
 */
using static Frothwick.Tests.ModelTests.Playground;

namespace Frothwick.Tests.ModelTests;

public sealed class PlayerMotionTests
{
    [Theory]
    [InlineData(0u, false, 5.24f)]
    [InlineData(1u, false, 5.39f)]
    [InlineData(2u, false, 5.53f)]
    [InlineData(0u, true, 5.83f)]
    [InlineData(1u, true, 5.98f)]
    public void TheJumpHasAFixedHeight(uint moveSpeed, bool isPowerUp, float apexAboveFloor)
    {
        var field = new Playground(moveSpeed: moveSpeed, isPowerUpMode: isPowerUp);

        field.Run(1, Jump);
        field.RunUntil(() => field.Pose == "JumpFall");
        // The height is taken from the floor's top edge at 1, so it includes the 0.25 by which a
        // standing player's position is already above it.
        Assert.Equal(apexAboveFloor, field.Position.Y - 1, tolerance: 0.03f);

        field.Run(30);
        Assert.Equal((new Vector2(20, GROUND), "Idle"), (field.Position, field.Pose));
        Assert.Equal([5], field.Heard);
    }

    /// <summary>
    /// The end height is the ledge's top edge plus 0.25: row 5 gives 5 + 1 + 0.25 = 6.25. A ledge
    /// in row 6 would need 7.25, more than the jump reaches.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 6.25f)]
    [InlineData(5, 5, 6.25f)]
    [InlineData(6, 6, GROUND)]
    public void AJumpPassesThroughALedgeAndLandsOnOneUpToFiveRowsHigh(int bottom, int top, float endY)
    {
        var field = new Playground(() => TestMap.WithBlocks((15, 25, bottom, top)));

        field.Run(1, Jump);
        field.Run(120);

        Assert.Equal(endY, field.Position.Y);
    }

    [Fact]
    public void ARunningJumpCoversFourCellsAndKeepsItsSpeedWithoutTheStick()
    {
        var field = new Playground();
        field.Run(5, Right);
        float takeOff = field.Position.X;

        // The jump needs a tick of its own, since the wait below would otherwise end at once on
        // the ground. That wait gives no input, so the distance comes from the speed kept at
        // take-off.
        field.Run(1, Right with { Jump = ButtonState.PRESSED });
        int ticks = field.RunUntil(() => field.Position.Y == GROUND);

        Assert.Equal(0.67f, ticks * Time.TICK, tolerance: 0.04f);
        Assert.Equal(4f, field.Position.X - takeOff, tolerance: 0.15f);
    }

    /// <summary>
    /// One second of falling gives the speed directly. Down wins when both directions are held, and
    /// the sideways drift is 1.86, a fifth of the walking speed.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 9.3f)]
    [InlineData(2, 0, 5.18f)]
    [InlineData(0, 2, 13.31f)]
    [InlineData(2, 2, 13.31f)]
    public void TheStickSetsTheSpeedOfAFallAndSteersItSlowly(int up, int down, float speed)
    {
        var field = new Playground();
        field.Place(20, 20);

        field.Run(60, Left with { Up = up, Down = down });

        Assert.Equal(20 - speed, field.Position.Y, tolerance: 0.01f);
        Assert.Equal(20 - 1.86f, field.Position.X, tolerance: 0.01f);
        Assert.Equal(("Fall", Vector2.Left), (field.Pose, field.Player.ImageDirection));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void ItTakesAHoleThreeWideToFallThroughAndComeBackAtTheTop(int width, bool falls)
    {
        // A picture of one line is row 0, so the gap starts at column 24 of the floor and the rest
        // of the room stays standard.
        var field = new Playground(() => TestMap.Room(new string(' ', 24) + new string('.', width)));
        float highest = 0;

        Steps.For(2, () =>
        {
            field.Run(1, Right);
            // The top is reached only in passing, so the height is recorded in every tick. A
            // player who falls through re-enters at 28.
            highest = MathF.Max(highest, field.Position.Y);
        });

        Assert.Equal(falls ? 28 : GROUND, highest);
    }

    [Fact]
    public void WallsAndStepsStopAWalkAndItsScore()
    {
        var field = new Playground(() => TestMap.WithBlocks((25, 25, 1, 1))) { IsScoring = true };

        field.Run(10, Right);
        Assert.Equal((100u, "Walk"), (field.Score, field.Pose));

        field.Run(60, Right);
        uint score = field.Score;
        field.Run(60, Right);
        // The player stops 1.29 to 1.45 cells from the block's edge at 25, and likewise from the
        // left wall's edge at 2. The range is about one tick of walking wide, 9.3 / 60 = 0.155.
        Assert.InRange(field.Position.X, 23.55f, 23.71f);
        Assert.Equal(score, field.Score);

        field.Run(200, Left);
        Assert.InRange(field.Position.X, 3.29f, 3.45f);
    }

    [Fact]
    public void AStepThatWouldReachTheSideLimitIsRefusedWhole()
    {
        var field = new Playground(() => TestMap.Room(TestMap.Draw((_, y) => y == 0 ? '#' : '.')));
        field.Place(36.9f, GROUND);

        // One step would lead to 36.9 + 0.155 = 37.055. It is dropped rather than shortened, so
        // the position must not change at all.
        field.Run(5, Right);

        Assert.Equal(36.9f, field.Position.X);
    }

    [Fact]
    public void SpeedItemsAddAtMostFourSteps()
    {
        var field = new Playground(moveSpeed: 1);
        field.Place(5, GROUND);
        // This calls AddMoveSpeed sixty times, but only four calls count. With the starting step
        // that makes five, or 18.6 cells in the second below.
        Steps.For(1, field.Player.AddMoveSpeed);

        field.Run(60, Right);

        Assert.Equal(9.3f + 1.86f * 5, field.Position.X - 5, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(ButtonState.HELD, true)]
    [InlineData(ButtonState.NONE, false)]
    public void HoldingJumpBouncesOffABubbleThatIsOtherwiseBurstUnderfoot(int jump, bool bounces)
    {
        var field = new Playground(() => TestMap.Room(row: new() { BubblePhase01Time = 9 }));
        var bubble = field.AddFloating(20, 8);
        field.Place(20, 14);

        // Either outcome ends the wait, so the assertions afterwards decide which one happened.
        field.RunUntil(() => field.Pose == "Jump" || field.Player.IsBreakBubble(bubble), new() { Jump = jump });

        Assert.Equal(bounces ? ("Jump", 10u) : ("Fall", 0u), (field.Pose, field.Score));
        Assert.Equal(bounces ? [6] : [], field.Heard);
    }

    [Theory]
    [InlineData(22f, GROUND, false)]
    [InlineData(18f, GROUND, true)]
    [InlineData(20f, GROUND + 2.1f, true)]
    public void TheBackAndTheHornsBurstABubbleAndTheFrontDoesNot(float x, float y, bool bursts)
    {
        var field = new Playground();

        Assert.Equal(bursts, field.Player.IsBreakBubble(field.AddFloating(x, y)));
    }

    [Fact]
    public void ABubbleDriftingIntoAStandingPlayerShovesAndSquashesBoth()
    {
        var field = new Playground();
        var bubble = field.AddFloating(22.3f, GROUND, drift: Vector2.Left);

        // Run steps the player before the bubbles, so the bubble's squash is checked after the
        // first tick and the player's shove after the second.
        field.Run();
        Assert.Equal(new Vector2(0.8f, 1), bubble.ImageScale);

        field.Run();
        Assert.Equal((20 - 9.3f * Time.TICK, "Crush"), (field.Position.X, field.Pose));

        field.Bubbles.Clear();
        field.Run(15);
        Assert.Equal("Idle", field.Pose);
    }

    [Fact]
    public void AFrameAmongBubblesLeavesNoGarbage()
    {
        var field = new Playground(() => TestMap.WithBlocks((8, 30, 5, 5)));
        for (int i = 0; i < 20; i++)
        {
            field.AddFloating(10 + i, 3 + i % 3);
        }

        // The first ticks may allocate for one-time work such as compiling methods and growing
        // lists, so they are run before measuring starts.
        field.Run(30, Right);
        long before = GC.GetAllocatedBytesForCurrentThread();

        field.Run(120, Left);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
