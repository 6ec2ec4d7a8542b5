/*
 * Checks how food and items fall, land, ripen and can be taken on one small map. The constructor
 * builds a fresh world and map for each case, and the tests call Update on the pickup by hand, one
 * call per tick. A resting height is the top edge of the solid row below, so row 10 gives 11 and
 * the floor in row 0 gives 1.
 */
using Frothwick.Model;

namespace Frothwick.Tests.ModelTests;

public sealed class PickupTests
{
    private readonly Map map;

    public PickupTests()
    {
        // The world has to exist first, because TestMap.Room adds its rows to the tables of the
        // current world.
        _ = new World();

        // A ledge at height 11 on the left, and a hole in the floor on the right.
        map = TestMap.Room(TestMap.Draw((x, y) => (x, y) switch
        {
            ( >= 5 and <= 15, 10) => '#',
            ( >= 30 and <= 35, 0) => '.',
            _ => ' ',
        }));
    }

    /// <summary>
    /// FallBottom ignores the ledge that stops Fall. A throw at 30 stays below the ledge and
    /// returns to 1, while one at 42 gets above it and lands at 11.
    /// </summary>
    [Theory]
    [InlineData(Food.MoveType.Hold, 20f, 0f, 20f)]
    [InlineData(Food.MoveType.Fall, 20f, 0f, 11f)]
    [InlineData(Food.MoveType.Fall, 25f, 0f, 11f)]
    [InlineData(Food.MoveType.FallBottom, 20f, 0f, 1f)]
    [InlineData(Food.MoveType.GravityFall, 1f, 30f, 1f)]
    [InlineData(Food.MoveType.GravityFall, 3f, 42f, 11f)] // Up through the ledge and down onto it.
    public void AFoodComesToRestExactlyOnAFloor(Food.MoveType moveType, float fromY, float throwSpeed, float restY)
    {
        var food = NewFood(new Vector2(10, fromY), moveType, new Vector2(0, throwSpeed));

        Steps.For(3, () => food.Update(map));

        Assert.Equal(new Vector2(10, restY), food.HitBox.Position);
    }

    [Theory]
    [InlineData(Food.Type.None, 0u)]
    [InlineData(Food.Type.Timer, 10u)]
    [InlineData(Food.Type.Enemy, 20u)]
    [InlineData(Food.Type.RoundClear, 30u)]
    [InlineData(Food.Type.Bounus, 40u)]
    public void AFoodRipensPaysByItsOriginAndGoesUpInSmoke(Food.Type type, uint score)
    {
        var food = NewFood(new Vector2(20, 5), Food.MoveType.Hold, Vector2.Zero, type);

        int ripening = Steps.Until(() => food.IsGetting, () => food.Update(map));
        // The 10.033 s count from the food's creation, so the ticks already spent ripening are
        // taken off: after 30 ticks, 9.533 s remain.
        Steps.AssertTakes(10.033f - ripening * Time.TICK, () => food.CanRemove, () => food.Update(map));

        Assert.InRange(ripening, 30, 31);
        Assert.Equal(score, food.Score);
        Assert.Equal(new Vector2(20, 5), Assert.Single(food.ExportEffects).Position);
    }

    [Fact]
    public void AThrownItemStopsAtTheSideNeverFallsFasterThanItsLimitAndLands()
    {
        var item = NewItem(new(1, new Vector2(33, 20), new Vector2(20, 5), 0));
        float longestDrop = 0;

        Steps.For(3, () =>
        {
            float before = item.HitBox.Position.Y;
            item.Update(map);
            longestDrop = MathF.Max(longestDrop, before - item.HitBox.Position.Y);
        });

        // The longest drop in a single tick shows the speed limit, here 30 cells per second.
        Assert.Equal(30 * Time.TICK, longestDrop, tolerance: 0.001f);
        Assert.True(item.HitBox.Position is ( > 36.6f and < 37f, 1f), item.HitBox.Position.ToString());
    }

    [Fact]
    public void AnItemFallsThroughAHoleAndTheCeilingAndComesRoundAgain()
    {
        var item = NewItem(new(1, new Vector2(33, 5), Vector2.Zero, 0));

        Steps.Until(() => item.HitBox.Position.Y == 28, () => item.Update(map));

        // The way from 28 down to 18 crosses the ceiling in row 25. An item that stopped there
        // would never get below 18, and the wait would fail.
        Steps.AssertTakes(10 / Item.FALL_SPEED, () => item.HitBox.Position.Y < 18, () => item.Update(map));
    }

    [Fact]
    public void ALockedItemLiesBehindAndCannotBeTaken()
    {
        var item = NewItem(new(Item.CAPTIVE_ID, new Vector2(20, 9), 0));

        item.Lock();
        item.Update(map);
        Assert.Equal((false, 170, 0), (item.IsGetting(), item.ZOrder, item.HoldSpriteIndex));

        item.UnLock();
        item.Update(map);
        Assert.Equal((true, 240, 1), (item.IsGetting(), item.ZOrder, item.HoldSpriteIndex));
        Assert.Equal(new Vector2(20, 9), item.HitBox.Position);
    }

    /// <summary>
    /// Each origin has a score of its own, so a mix-up between them shows in the result.
    /// </summary>
    private static Food NewFood(Vector2 position, Food.MoveType moveType, Vector2 force, Food.Type type = Food.Type.Enemy) => new(
        9,
        new(1, position, force, type, moveType, gettingTime: 0.5f, isTreasure: false, isAutoRemove: true, 0, 0),
        new() { Width = 2, Height = 2, TimerScore = 10, EnemyScore = 20, RoundClearScore = 30, BounusScore = 40 });

    private static Item NewItem(Model.Export.Item request) => new(9, request, new() { Id = request.Id, Width = 2, Height = 2 });
}
