/*
 * Checks what outside influences do to a single enemy: weakening, freezing, bubbles, being carried
 * off and slowing down. The tests call the enemy's status methods directly and let the Arena step
 * it, since some effects show at once and others only after an update.
 */
using Frothwick.Model.Base;
using Frothwick.Tests.ModelTests;

namespace Frothwick.Tests.EnemyTests;

public sealed class EnemyStatusTests
{
    [Fact]
    public void AWeakenedEnemyStaysHarmlessUntilTheItemEnds()
    {
        var arena = new Arena("moth", new(20, 9.4f), Vector2.One);
        Steps.For(20, () =>
        {
            // The weakening is renewed before each step, for 20 seconds on end.
            arena.Enemy.Debuff(isMuteki: false);
            arena.Step();
            Assert.False(arena.Enemy.CanAttack(), "The weakened enemy can attack.");
        });
        // It has sunk from 9.4 straight down to the floor at 1.
        Assert.Equal((new Vector2(20, 1), "Debuff"), (arena.Position, arena.State));

        arena.Enemy.UnDebuff();
        Assert.True(arena.Enemy.CanAttack(), "The enemy cannot attack again.");
    }

    [Fact]
    public void AFrozenEnemyHangsInTheAirAndStillKills()
    {
        var arena = new Arena("teapot", new(20, 12), Vector2.Left);
        // A short fall first, so that the freeze catches it in mid-air.
        arena.Run(0.2f);
        Vector2 frozenAt = arena.Position;

        arena.Enemy.TimeStop();
        arena.Run(1);

        Assert.Equal((frozenAt, "Fall", 0f), (arena.Position, arena.State, arena.Enemy.ExportAnimation.PlaySpeed));
        Assert.True(arena.Enemy.CanAttack(), "The enemy cannot attack.");
    }

    [Fact]
    public void ACaughtEnemyHangsBelowItsBubbleAndIsReleasedCalm()
    {
        var arena = new Arena("teapot", new(20, 1), Vector2.Left);
        // The bubble is moved after the catch; one step must bring the enemy along, 1 below it.
        arena.Trap().HitBox.SetPosition(new Vector2(25, 9));
        arena.Step();
        Assert.Equal((new Vector2(25, 8), Vector2.Right), (arena.Position, arena.Enemy.ImageDirection));

        arena.Enemy.Release();
        arena.Step();
        Assert.Equal((Enemy.StatusType.Normal, false), (arena.Enemy.Status, arena.Enemy.IsAttackMode));
    }

    [Fact]
    public void AnEnemyThatFindsNoFloorBecomesFoodAfterSevenSeconds()
    {
        // The block fills columns 2 to 37 from row 1 to row 24, which leaves no floor to land on.
        var arena = new Arena("teapot", new(20, 10), Vector2.Left, (2, 37, 1, 24));
        arena.Enemy.Flow();

        Steps.AssertTakes(7.133f, () => arena.Enemy.CanRemove, arena.Step);
        Assert.NotNull(arena.Enemy.ExportFood);
    }

    [Fact]
    public void AnEnemyWhoseCarrierIsGoneFallsInAsFood()
    {
        var arena = new Arena("teapot", new(20, 1), Vector2.Left);
        // Single below would fail on food that the map already held.
        arena.Map.ExportFoods.Clear();
        // The arena has no shot 7: its list is empty and its own ids start above 100.
        arena.Enemy.CarriedAway(shotUniqId: 7);
        arena.Step();

        Assert.True(arena.Enemy.CanRemove, "The enemy carried away is still there.");
        Assert.Equal(Arena.FOOD, Assert.Single(arena.Map.ExportFoods).FoodId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATimeStopDoesNotCallBackAChaserThatWasSentAway(bool isSentAwayFirst)
    {
        Arena arena = new Arena("candle-ghost", new(30, 10), Vector2.Left).PutPlayer(5, 1);
        arena.RunUntil("Move0");
        // Both orders are tried, as either the leaving or the stop may come first.
        if (isSentAwayFirst)
        {
            arena.Enemy.Die();
            arena.Run(0.2f);
            arena.Enemy.TimeStop();
        }
        else
        {
            arena.Enemy.TimeStop();
            arena.Enemy.Die();
        }

        arena.Run(2);
        Assert.False(arena.Enemy.CanAttack(), "The stopped enemy can attack.");

        arena.Enemy.UnTimeStop();
        // Once time runs again it must finish leaving within a second, not take up the chase.
        arena.Run(1);
        Assert.True(arena.Enemy.CanRemove, "The enemy is still there.");
    }

    [Fact]
    public void TheSlowDownHalvesTheWay()
    {
        var arena = new Arena("teapot", new(20, 1), Vector2.Right);
        arena.Enemy.MoveSpeedDown();
        arena.Run(2);

        // Two seconds at half speed cover as much as one second at full speed, which is
        // HorizontalSpeed itself.
        Assert.Equal(20 + arena.Row.HorizontalSpeed, arena.Position.X, 0.01f);
    }
}
