/*
 * Checks when the counts kept during play make an item pop. Load puts condition rows into the
 * current tables and has the counters take them up, DoABitOfEverything raises the counts by known
 * amounts, and PlayMap runs one map and gives the id of the item that popped, or null. The
 * counters are the playground's own, so what the player does there and what a test sets directly
 * end up in the same place.
 */
using Frothwick.Model;
using Frothwick.Tests.ModelTests;
using Counted = Frothwick.Master.ItemCondition.Type;

namespace Frothwick.Tests.FlowTests;

public sealed class ItemPopConditionTests
{
    private const uint PRIZE = 50;
    private const uint POTION = 7;
    private const uint UNCOUNTED = 8;
    private const uint WITHOUT_SLOT = 9;

    private readonly Playground playground = new();

    /// <summary>
    /// The playground is built before these rows are added, as field initialisers run ahead of the
    /// constructor's body. Of the three items, UNCOUNTED alone is not marked to be counted, and it
    /// alone calls for the attack alert.
    /// </summary>
    public ItemPopConditionTests()
    {
        Master.Tables.Current.Item.Add(new() { Id = POTION, Index = 0, IsCountItem = true, EffectType = Item.EffectType.BubbleChange });
        Master.Tables.Current.Item.Add(new() { Id = UNCOUNTED, Index = 1, IsAttackItemAlert = true });
        Master.Tables.Current.Item.Add(new() { Id = WITHOUT_SLOT, IsCountItem = true });
    }

    private Controller.ItemPopCondition Pops => playground.Counters;

    /// <summary>
    /// The last number is what one call of DoABitOfEverything adds to that count. A value of -1
    /// takes in every kind: two bubbles burst, of which one is of fire, so -1 expects 2 and Fire
    /// expects 1.
    /// </summary>
    [Theory]
    [InlineData(Counted.BubbleGenerateCount, -1, 1)]
    [InlineData(Counted.BubbleBrakeCount, -1, 2)]
    [InlineData(Counted.BubbleBrakeCount, (int)Bubble.Type.Fire, 1)]
    [InlineData(Counted.BubbleShotHitCount, (int)Bubble.Type.Water, 1)]
    [InlineData(Counted.JumpCount, -1, 1)]
    [InlineData(Counted.MoveDistance, -1, 3)]
    [InlineData(Counted.ThroughVentCount, -1, 1)]
    [InlineData(Counted.FoodCount, -1, 2)]
    [InlineData(Counted.FoodCount, (int)Food.Type.Enemy, 1)]
    [InlineData(Counted.TreasureFoodCount, -1, 1)]
    [InlineData(Counted.ItemCount, -1, 2)]
    [InlineData(Counted.ItemCount, (int)POTION, 1)]
    [InlineData(Counted.DrugCount, -1, 1)]
    [InlineData(Counted.RoundCount, -1, 1)]
    [InlineData(Counted.TotalMapCount, -1, 1)]
    [InlineData(Counted.TotalGameCount, -1, 1)]
    [InlineData(Counted.TimeLimitEnemyCount, -1, 1)]
    [InlineData(Counted.HurryUpCount, -1, 1)]
    public void AConditionReadsItsOwnCountAndStartsItAgain(Counted type, int value, int countPerMap)
    {
        // Twice one map's amount keeps the first map short of the bound and lets the second reach
        // it. With two foods a map the bound is 4, and the count runs 2, 4 with a pop, then 2, 4
        // again, which holds only if the pop sets it back to zero.
        int twoMaps = 2 * countPerMap;
        Load(new Master.Record.ItemCondition { ItemId = PRIZE, Type = type, Value = value, MinValue = twoMaps, MaxValue = twoMaps });

        uint?[] popped = [.. Enumerable.Range(0, 4).Select(_ =>
        {
            DoABitOfEverything();
            return PlayMap();
        })];

        Assert.Equal([null, PRIZE, null, PRIZE], popped);
    }

    /// <summary>
    /// A range of 5 to 10 includes 10 and shuts out 11, but 5 to 5 has no upper end and lets 11
    /// through.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 11, true)]
    [InlineData(5, 10, 10, true)]
    [InlineData(5, 10, 11, false)]
    public void EqualBoundsMeanAtLeast(int min, int max, float distance, bool isMet)
    {
        Load(new Master.Record.ItemCondition { ItemId = PRIZE, Type = Counted.MoveDistance, MinValue = min, MaxValue = max });

        // The distance is given as negative to show that a move to either side counts by its size.
        Pops.SetMovingDistance(-distance);

        Assert.Equal(isMet, PlayMap() == PRIZE);
    }

    [Fact]
    public void PopsComeOneAMapByPriorityAndWaitOutABossMap()
    {
        Load(
            new() { ItemId = PRIZE, Type = Counted.JumpCount, MinValue = 1, MaxValue = 1, PriorityNumber = 1 },
            new() { ItemId = UNCOUNTED, Type = Counted.HurryUpCount, MinValue = 1, MaxValue = 1, PriorityNumber = 2 });
        DoABitOfEverything();

        // Both conditions are already met, but a boss map pops nothing and must leave them due for
        // the maps after it.
        Assert.Null(PlayMap(isBossStage: true));
        Assert.True(Pops.CheckItemAttackAlert(), "No attack alert is due.");
        // The higher priority number goes first, and the other item waits a map. The third map is
        // empty because both counts have started again.
        Assert.Equal([UNCOUNTED, PRIZE, null], new[] { PlayMap(), PlayMap(), PlayMap() });
    }

    [Fact]
    public void ACertainChancePopsTenSecondsIntoTheMap()
    {
        // For a random condition the value is the chance, and 1 makes it certain, so the time can
        // be checked exactly.
        Load(new Master.Record.ItemCondition { ItemId = PRIZE, Type = Counted.Random, Value = 1 });
        Pops.SetExportItem();

        Steps.AssertTakes(10.233f, () => Pops.ExportItem is not null, () => Pops.Update(Vector2.One, false, false, false, false));

        Assert.Equal(Vector2.One, Pops.ExportItem?.Position);
    }

    private void Load(params Master.Record.ItemCondition[] rows)
    {
        Array.ForEach(rows, Master.Tables.Current.ItemCondition.Add);
        Pops.Load();
    }

    /// <summary>
    /// The item is chosen before the updates begin, and the updates then run long enough for a
    /// chosen item to appear.
    /// </summary>
    private uint? PlayMap(bool isBossStage = false)
    {
        Pops.SetExportItem();
        Pops.ExportReset();
        Steps.For(25, () => Pops.Update(Vector2.Zero, false, false, isBossStage, false));
        return Pops.ExportItem?.Id;
    }

    /// <summary>
    /// The amounts in AConditionReadsItsOwnCountAndStartsItAgain rest on these steps, so adding or
    /// dropping one means changing its rows.
    /// </summary>
    private void DoABitOfEverything()
    {
        playground.Place(20, Playground.GROUND);
        playground.Run(20, Playground.Left);
        playground.Run(1, Playground.Jump with { Shot = ButtonState.PRESSED });
        playground.Place(20, -3);
        playground.Run();
        playground.Burst(playground.AddFloating(10, 10));
        playground.Burst(playground.AddFloating(10, 10, Bubble.Type.Fire));
        Pops.SetHittingBubbleShot(Bubble.Type.Water);
        Pops.SetHittingBubbleShot(Bubble.Type.Fire);
        Pops.SetGettingFood(Food.Type.Enemy, isTreasure: false);
        Pops.SetGettingFood(Food.Type.Bounus, isTreasure: true);
        Array.ForEach([POTION, UNCOUNTED, WITHOUT_SLOT], Pops.SetGettingItem);
        Pops.SetTotalRoundCount();
        Pops.SetTotalMapCount();
        Pops.SetCreatingTimeLimitEnemy();
        Pops.SetHurryUpCount();
        // This count lives in the backup data and not in the counters, so it is raised there.
        BackUpDataCall.SystemBackupData.GamePlayNum++;
    }
}
