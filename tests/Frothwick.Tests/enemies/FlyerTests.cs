/*
 * Times and tracks the flying enemies, each alone in an Arena with a player who is placed to
 * provoke it. Most tests run until a named state shows and then measure its length or the way
 * covered, so they depend on the order of the states. Durations are counted in whole steps and
 * compared within TICKS.
 */
using Frothwick.Tests.ModelTests;

namespace Frothwick.Tests.EnemyTests;

public sealed class FlyerTests
{
    /// <summary>
    /// Two and a half steps let a duration be off by two whole steps without rounding tipping the
    /// result.
    /// </summary>
    private const float TICKS = 2.5f * Time.TICK;

    [Fact]
    public void TheThundercloudFlashesForTheSecondBeforeItStrikes()
    {
        var arena = new Arena("thundercloud", new(20, 20), Vector2.Left);
        // This sits out a first strike, so the 3 seconds below count from its end and the flash
        // fills the fourth.
        arena.Measure("Shot");

        Assert.Equal(3, Steps.Until(() => arena.Enemy.ExportAnimation.ChangeColorTime > 0, arena.Step) * Time.TICK, TICKS);
        Assert.Equal(1, Steps.Until(() => arena.State == "Shot", arena.Step) * Time.TICK, TICKS);
        Assert.Equal([Config.Sound.SE.Number.SHOT_FENWIX_BEAM], arena.Heard);
    }

    [Fact]
    public void TheLooperLoopsFirstAndThenWavesAlongTheOtherAxis()
    {
        var arena = new Arena("kite", new(20, 5), Vector2.Left);
        arena.Run(0.1f);
        Assert.True(arena.Position is { X: < 20, Y: < 5 }, $"It is at {arena.Position}.");

        arena.Run(1);
        Vector2 afterLoop = arena.Position;
        arena.Run(0.27f);
        // Both distances are taken from the end of the loop: 2 to the right after 0.27 seconds,
        // then 4.1 up after 0.56.
        Assert.Equal(2, arena.Position.X - afterLoop.X, 0.3f);
        arena.Run(0.29f);
        Assert.Equal(4.1f, arena.Position.Y - afterLoop.Y, 0.3f);
    }

    [Theory]
    [InlineData(false, 5f)]
    [InlineData(true, 7.55f)]
    public void TheShellSkidsAlongTheFloorAndTakesOffAgain(bool isAngry, float seconds)
    {
        Arena arena = new Arena("tambourine", new(20, 6), Vector2.One).PutPlayer(25, 1);
        arena.Enemy.SetAttackMode(isAngry);
        arena.RunUntil("Move1");
        arena.PutPlayer(20, 24);

        // The state already shows, so Measure times the skid from about its start.
        Assert.Equal(seconds, arena.Measure("Move1").Seconds, TICKS);
        Assert.Equal(1f, arena.Position.Y);
        arena.Run(1);
        Assert.True(arena.Position.Y > 3, $"It is at {arena.Position}.");
    }

    [Fact]
    public void TheAxisFlyerHoldsItsFireWhileItsShotLives()
    {
        var arena = new Arena("sock-puppet", new(20, 10), Vector2.Right);
        Steps.For(30, () =>
        {
            // He is moved to the enemy's height before each step, so he stays in its line of fire
            // throughout.
            arena.PutPlayer(10, arena.Position.Y).Step();
            Assert.True(arena.Shots.Count <= 1, $"It has {arena.Shots.Count} shots out.");
        });

        // Fired keeps the shots that have since been removed, unlike Shots.
        Assert.Equal(3, arena.Fired.Count);
    }

    [Fact]
    public void TheRocketRisesToThePlayersHeightStreaksToTheWallAndRestsOnTheFloorLine()
    {
        Arena arena = new Arena("rocket", new(20, 1), Vector2.Right).PutPlayer(5, 10.9f);
        arena.RunUntil(() => arena.Enemy.ImageRotation != 0);
        // It stops rising within the player's row, 10.9 rounded down, and turns left towards him.
        Assert.Equal((10f, Vector2.Left), (MathF.Floor(arena.Position.Y), arena.Enemy.ImageDirection));

        arena.RunUntil("Action0");
        Assert.Equal(2, arena.Measure("Action1").Seconds, TICKS);
        Assert.True(arena.Position is { X: < 3.5f, Y: 1 }, $"It is at {arena.Position}.");
    }

    [Fact]
    public void TheDiverBouncesThreeTimesAndClimbsBackToItsHeight()
    {
        Arena arena = new Arena("bell", new(20, 12), Vector2.Right).PutPlayer(20, 1);
        arena.RunUntil("Attack1");
        List<float> heights = [];
        Steps.Until(() => arena.State != "Attack1", () =>
        {
            arena.Step();
            heights.Add(arena.Position.Y);
        });

        // Each pair holds the heights before and after a step, so only upward crossings of 3
        // count: 2.9 to 3.1 does, 3.1 to 2.9 does not.
        Assert.Equal(3, heights.Zip(heights.Skip(1)).Count(step => step is { First: < 3, Second: >= 3 }));
        arena.RunUntil("Move0");
        Assert.Equal(12, arena.Position.Y, 0.5f);
    }

    /// <summary>It is kept so, as the data may rely on it; check refuses maps with such a shaft.</summary>
    [Fact]
    public void ADiverOverAClearShaftFallsThroughTheFieldForEver()
    {
        // The gap is five columns wide around x = 20 and is cut into the first and last rows
        // alike, with the rows between left empty.
        string hole = new string(' ', 18) + "....." + new string(' ', 17);
        string shaft = hole + string.Concat(Enumerable.Repeat("\n", Config.Object.Map.MAX_CHIP_COUNT_Y - 1)) + hole;
        Arena arena = new Arena("bell", new(20, 12), Vector2.Zero, () => TestMap.Room(shaft)).PutPlayer(10, 1);
        arena.RunUntil("Attack1");

        int wraps = 0;
        Steps.For(6, () =>
        {
            float before = arena.Position.Y;
            arena.Step();
            // A rise of more than the field's height in one step can only be the jump from the
            // bottom back to the top.
            wraps += arena.Position.Y > before + Config.Object.Map.HEIGHT ? 1 : 0;
        });

        Assert.Equal(("Attack1", 20f), (arena.State, arena.Position.X));
        Assert.InRange(wraps, 2, int.MaxValue);
    }

    [Fact]
    public void TheChaserComesInLegsOfNineOnAlternateAxesEachSoonerAndFaster()
    {
        // The block stands across the first leg, from x = 30 to 21, and must not hold the chaser
        // up.
        Arena arena = new Arena("candle-ghost", new(30, 18), Vector2.Left, (24, 26, 1, 24)).PutPlayer(4, 1);
        arena.RunUntil("Move0");

        // Nine to the left, then nine down. The second leg takes 1.672 seconds instead of 1.833,
        // so it is the faster one.
        foreach ((float wait, float leg, Vector2 end) in new[] { (0, 1.833f, new Vector2(21, 18)), (1.617f, 1.672f, new Vector2(21, 9)) })
        {
            Assert.Equal(wait, SecondsUntil(arena, isMoving: true), TICKS);
            Assert.Equal(leg, SecondsUntil(arena, isMoving: false), TICKS);
            Assert.Equal(0, Vector2.Distance(end, arena.Position), 0.2f);
        }
    }

    /// <summary>
    /// Steps until the enemy starts or stops moving, judged by whether its position changed in the
    /// last step. The step that shows the change is part of the time.
    /// </summary>
    private static float SecondsUntil(Arena arena, bool isMoving)
    {
        // Null matches neither answer, so nothing is decided before a step has been taken.
        bool? moved = null;
        return Time.TICK * Steps.Until(() => moved == isMoving, () =>
        {
            Vector2 before = arena.Position;
            arena.Step();
            moved = arena.Position != before;
        });
    }
}
