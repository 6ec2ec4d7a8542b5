/*
 * Covers how a Map, a MapGroup and a Round are loaded from table rows and what they then ask for.
 * A test first adds its rows to Tables, then builds or loads the object, and then calls Update or
 * one of the Create methods. The requests gather in export lists, and the tests read those lists
 * to see what came, in which order and how often. Many calls are made twice or kept running to
 * show that a request is not repeated.
 */
using Frothwick.Model;
using ChipType = Frothwick.Model.Map.Chip.ChipType;

namespace Frothwick.Tests.ModelTests;

public sealed class MapTests
{
    private readonly World world = new();

    /// <summary>
    /// Being a property, it reads Current at each use and cannot hold on to the tables of an
    /// earlier test.
    /// </summary>
    private static Master.Tables Tables => Master.Tables.Current;

    /// <summary>
    /// The place decides as much as the symbol: '□' is a ceiling in the top row and a frame in the
    /// left column, while '◁' at x 1 is already a wall. An arrow for air stays air even in the top
    /// row, and an unknown symbol becomes a free cell.
    /// </summary>
    [Theory]
    [InlineData('□', 0, 25, ChipType.Ceiling, 0, 0)]
    [InlineData('▷', 39, 25, ChipType.RightCeiling, 1, 0)]
    [InlineData('□', 0, 10, ChipType.Frame, 0, 0)]
    [InlineData('△', 20, 0, ChipType.UpFrame, 0, 1)]
    [InlineData('◁', 1, 10, ChipType.LeftWall, -1, 0)]
    [InlineData('▽', 20, 10, ChipType.DownWall, 0, -1)]
    [InlineData('←', 20, 25, ChipType.LeftAir, -1, 0)]
    [InlineData('?', 0, 0, ChipType.None, 0, 0)]
    public void ASymbolAndItsPlaceMakeTheCell(char symbol, int x, int y, ChipType type, float airX, float airY)
    {
        var map = TestMap.Room(TestMap.Draw((_, _) => symbol));

        Assert.Equal(type, map.Chips[x, y].Type);
        // The added 0.9 stays in the same cell only if the position is rounded down, so rounding
        // to the nearest cell would fail here.
        Assert.Equal(new Vector2(airX, airY), map.GetAirDirection(new Vector2(x + 0.9f, y + 0.9f)));
    }

    [Fact]
    public void AMissingRowCopiesTheFirstAndAShortRowEndsInFreeCells()
    {
        // This is the only row, so row 9 has to copy it. Its two symbols fill x 0 and x 1, and x 2
        // is left free.
        Tables.AirFlow.Add(new() { Id = 7, PositionY = 3, PositionXs = ["↑", "□"] });
        var map = new Map();

        // Wall is indexed by row first, 26 by 40, whereas Chips takes x first.
        map.Load(new() { AirFlowId = 7, Wall = new byte[26, 40] }, isSuperMode: false);

        Assert.Equal([ChipType.UpAir, ChipType.Wall, ChipType.None], Enumerable.Range(0, 3).Select(x => map.Chips[x, 9].Type));
        // The point (-3, 40) lies outside the map and is answered by the nearest cell, the one at
        // (0, 25).
        Assert.Equal(Vector2.Up, map.GetAirDirection(new Vector2(-3, 40)));
    }

    [Fact]
    public void MissingRowsAreLoggedAndLeaveAnEmptyStage()
    {
        var logged = new List<string>();
        world.Logged += (_, message) => logged.Add(message);
        // The map starts with a real stage, so the last check shows that loading null clears what
        // was there before.
        var map = TestMap.Room("^^^");

        map.Load(null, isSuperMode: false);
        new MapGroup().Load(null);
        new Round().Load(null);

        Assert.Equal(["[ERROR] Map Data not found.", "[ERROR] MapGroup Data not found.", "[ERROR] Round Data not found."], logged);
        Assert.Equal((0u, Vector2.Zero), (map.Id, map.GetAirDirection(Vector2.Zero)));
    }

    /// <summary>
    /// The tier taken is the highest that the clear time has reached: 40 and 50 both give 40, and
    /// 100 gives 60. Below the lowest tier, and at 180, the food is 0, yet one request is still
    /// made.
    /// </summary>
    [Theory]
    [InlineData(19.9f, 0u)]
    [InlineData(40f, 40u)]
    [InlineData(50f, 40u)]
    [InlineData(100f, 60u)]
    [InlineData(180f, 0u)]
    public void TheTimedFoodComesOnceAndDependsOnTheLastClearTime(float clearTime, uint foodId)
    {
        // The tiers are added out of order, so the choice cannot rest on the order of the rows.
        foreach (uint tier in new uint[] { 40, 20, 60 })
        {
            Tables.MapTimerFood.Add(new() { ClearTime = tier, FoodId = tier });
        }

        Tables.MapTimer.Add(new() { MapId = 1, ViewTime = 2 });
        var map = TestMap.Room();
        map.SetBeforeClearTime(clearTime);

        // These five seconds are longer than the ViewTime of 2 but do not count, because the game
        // has ended.
        Steps.For(5, () => map.Update(isGameEnd: true, 0, true, true));
        // A full field of bubbles and flags set to false do not hold this timer up.
        Steps.AssertTakes(2, () => map.ExportFoods.Count > 0, () => map.Update(false, Config.MAX_BUBBLE_COUNT, false, false));
        Steps.For(5, () => map.Update(false, 0, true, true));

        Assert.Equal(foodId, Assert.Single(map.ExportFoods).FoodId);
    }

    /// <summary>
    /// A count of 19 leaves room and 20 does not, whatever else is set.
    /// </summary>
    [Theory]
    [InlineData(19, true, 10)]
    [InlineData(20, true, 0)]
    [InlineData(0, false, 0)]
    public void ASourceRunsOnlyOnceStartedAndWhileThereIsRoom(int bubbleCount, bool isStarted, int released)
    {
        // An interval of 0.99 fits ten times into the ten seconds, ending at 9.9. The share for
        // Fire has no effect, as effect bubbles are turned off in the update.
        Tables.BubbleMap.Add(new() { MapId = 1, IntervalTime = 0.99f, GeneratePercent = 100, FirePercent = 1 });
        var map = TestMap.Room();

        Steps.For(10, () => map.Update(false, bubbleCount, isStarted, isGenerateEffectBubble: false));

        Assert.Equal(Enumerable.Repeat(Bubble.Type.Normal, released), map.BubbleGeneraters[0].ExportBubbles.Select(b => b.Type));
    }

    [Theory]
    [InlineData(25f, 75f)]
    [InlineData(0f, 0f)]
    public void ASourceDrawsTypesByTheirSharesAndNormalOnesWithoutAny(float fire, float water)
    {
        var source = new Map.BubbleGenerater(new() { GeneratePercent = 100, FirePercent = fire, WaterPercent = water });
        var clock = (SimulatedClock)world.Clock;
        for (int millisecond = 0; millisecond < 1000; millisecond++)
        {
            // The clock moves before each update, so no two draws are made at the same simulated
            // time.
            clock.Now = clock.Now.AddMilliseconds(1);
            source.Update(isGenerateStart: true, isGenerateEffectBubble: true);
        }

        // A thousand updates give a thousand bubbles, so a count divided by 10 is a percentage.
        float Share(Bubble.Type type) => source.ExportBubbles.Count(b => b.Type == type) / 10f;
        Assert.Equal(fire, Share(Bubble.Type.Fire), tolerance: 5f);
        Assert.Equal(water, Share(Bubble.Type.Water), tolerance: 5f);
        // No tolerance is needed: shares of 25 and 75 leave no room for a normal bubble, and
        // without shares all 1000 have to be normal.
        Assert.Equal(100 - fire - water, Share(Bubble.Type.Normal));
    }

    [Fact]
    public void LettersNeedASourceAndTheRodComesOnce()
    {
        // This room has no BubbleMap row and so no source to release the letter.
        Assert.False(TestMap.Room().CreateExtendBubble(1), "A letter bubble came without a source.");

        Tables.BubbleMap.Add(new() { MapId = 2 });
        var map = TestMap.Room(row: new() { Id = 2, RodBubbleType = Master.Map.RodBubbleType.O });
        map.CreateRodBubble();
        map.CreateRodBubble();
        Assert.Equal(Bubble.Type.RodOfO, Assert.Single(map.BubbleGeneraters[0].ExportBubbles).Type);

        Assert.True(map.CreateExtendBubble(3), "No letter bubble came from a source.");
        // The count held equals the 3 asked for.
        Assert.Equal(3, map.GetHoldExtendBubbleCount());
    }

    /// <summary>
    /// The chaser takes the side and the height opposite the player: a player at (20.5, 13.4) is
    /// left and low, so it starts right and high at (36, 18), facing left. The sides change between
    /// x 20.5 and 21.5, the heights between 13.4 and 13.5. The bonus row starts it at (13, 13)
    /// instead of near a corner.
    /// </summary>
    [Theory]
    [InlineData(20.5f, 13.4f, false, 36, 18, -1)]
    [InlineData(21.5f, 13.5f, false, 4, 3, 1)]
    [InlineData(30f, 2f, true, 13, 13, 1)]
    public void TheChaserStartsAwayFromThePlayer(float playerX, float playerY, bool isBonus, float x, float y, float facing)
    {
        var map = TestMap.Room();

        map.CreateTimeLimitEnemies(new Vector2(playerX, playerY), isBonus);

        var chaser = Assert.Single(map.ExportEnemys);
        Assert.Equal((new Vector2(x, y), facing, true), (chaser.StartPosition, chaser.Direction.X, chaser.IsMuteki));
    }

    [Fact]
    public void FallingFoodsStepSidewaysAndStartOverNearTheEdge()
    {
        var map = TestMap.Room(row: new() { FallFoodPosition = new(30, 25), FallFoodBasePosition = new(8, 24) });

        for (uint food = 1; food <= 4; food++)
        {
            map.SetFallFood(food);
        }

        // Each food lands 3 to the right of the last. The third would be at x 36, so it goes to
        // the base position, which has its own height, and the steps go on from there.
        Assert.Equal([new(30, 25), new(33, 25), new(8, 24), new(11, 24)], map.ExportFoods.Select(food => food.Position));
    }

    [Fact]
    public void ItemsGoToTheirSideOnceUnlessTheyResetOnDeath()
    {
        // A PlayerIndex of -1 suits either side. The row for player 0 is left out below, and the
        // others come in reverse order of the rows.
        Tables.MapItem.Add(new() { MapId = 1, ItemId = 55, PlayerIndex = -1 });
        Tables.MapItem.Add(new() { MapId = 1, ItemId = 61, PlayerIndex = 1, IsDieReset = true });
        Tables.MapItem.Add(new() { MapId = 1, ItemId = 7, PlayerIndex = 0 });
        var map = TestMap.Room();

        map.CreateItems(isLargeThunderBubble: false, playerIndex: 1);
        Assert.Equal([61u, 55u], map.ExportItems.Select(item => item.Id));

        map.ExportItems.Clear();
        // Item 55 has been given once and does not return. The row with IsDieReset comes again,
        // now as 86 in place of 61 because isLargeThunderBubble is true.
        map.CreateItems(isLargeThunderBubble: true, playerIndex: 1);
        Assert.Equal([86u], map.ExportItems.Select(item => item.Id));
    }

    [Fact]
    public void BossesComeOneByOneAndClearBoxesWaitForTheClear()
    {
        for (uint id = 1; id <= 3; id++)
        {
            Tables.BossMap.Add(new() { MapId = 1, BossId = id });
            Tables.TreasureBoxMap.Add(new() { MapId = 1, TreasureBoxId = id, IsClearBox = id == 2 });
        }

        var map = TestMap.Room();
        map.SetTresureBoxData(isViewSecretBox: false);

        map.CreateBoss();
        map.CreateTreasureBoxes();
        map.CreateCrearTreasureBox();

        // One boss is exported and the other two are held back for later calls.
        Assert.Equal((1u, 2), (map.ExportBoss?.BossId, map.HoldBosses.Count));
        // Box 2 is the clear box and joins only with the last call; the others come in reverse
        // order of their rows.
        Assert.Equal([3u, 1u, 2u], map.ExportTreasureBoxes.Select(box => box.Id));
    }

    [Fact]
    public void ABonusDoorOpensOnceAfterItsTimeOnItsOwnMapForAPlayerWhoNeverDied()
    {
        Tables.MapGroupWarp.Add(new() { FromMapGroupId = 1, DoorId = 1, IsBonus = true, BonusDoorMapId = 5, BounusDoorDelayTime = 10 });
        var (own, other, group) = (TestMap.Room(row: new() { Id = 5 }), TestMap.Room(row: new() { Id = 6 }), new MapGroup());
        group.Load(new() { Id = 1 });

        // Six of the ten seconds are spent here. The next two runs add nothing: one is on another
        // map, the other has both flags false.
        Steps.For(6, () => group.Update(own, isNoContinue: true, isOriginalMode: false));
        Steps.For(20, () => group.Update(other, isNoContinue: true, isOriginalMode: false));
        Steps.For(20, () => group.Update(own, isNoContinue: false, isOriginalMode: false));
        // The remaining four seconds count although isNoContinue is false, because isOriginalMode
        // is enough by itself.
        Steps.AssertTakes(4, () => group.ExportMapGroupDoors.Count > 0, () => group.Update(own, false, isOriginalMode: true));
        Steps.For(20, () => group.Update(own, true, true));

        Assert.Single(group.ExportMapGroupDoors);
        // The only warp row is a bonus one, and that does not make a next group.
        Assert.False(group.HasNextMapGroup(), "The group has a next group.");
        Assert.True(group.HasExportBonusDoor(own, true, false), "The bonus door is not offered to its own player.");
        Assert.Equal((false, false), (group.HasExportBonusDoor(own, false, false), group.HasExportBonusDoor(other, true, true)));
    }

    [Fact]
    public void ExitsAreRequestedOnceAndOneWithoutADoorIsAWarp()
    {
        Tables.MapGroup.Add(new() { Id = 4, RoundId = 2 });
        Tables.MapGroupWarp.Add(new() { FromMapGroupId = 4, DoorId = 1, ToMapGroupId = 5 });
        Tables.MapGroupWarp.Add(new() { FromMapGroupId = 4, DoorId = 0, ToMapGroupId = 6 });
        Tables.MapGroupWarp.Add(new() { FromMapGroupId = 4, DoorId = 1, IsBonus = true });
        Tables.RoundWarp.Add(new() { FromRoundId = 2, DoorId = 1, ToRoundId = 3 });
        var round = new Round();
        // Loading the round also brings in its map groups, here the one whose RoundId is 2.
        round.Load(new() { Id = 2 });
        var group = Assert.Single(round.GetMapGroups());

        // The second pass must add nothing, which the Single checks below rely on.
        for (int i = 0; i < 2; i++)
        {
            group.CreateNextMapGroupDoorsAndWarp();
            round.CreatedNextRoundDoors();
        }

        // Of the three rows for group 4, the one with a door goes here and the one with DoorId 0
        // goes to the warps. The bonus row appears in neither list.
        Assert.Equal(5u, Assert.Single(group.ExportMapGroupDoors).ToMapGroupId);
        Assert.Equal(6u, Assert.Single(group.ExportWarpMapGroups).ToMapGroupId);
        Assert.Equal(3u, Assert.Single(round.ExportRoundDoors).ToRoundId);
    }
}
