using TimeLimitPosition = Frothwick.Config.Object.Enemy.TimeLimit.Position;

namespace Frothwick.Model;

// What the map holds back and releases: enemies, bosses, boxes, items, foods and the summon door.
public sealed partial class Map
{
    public const float FALL_FOOD_MARGIN = 3f;
    public const float FALL_FOOD_FORBIDDEN_AREA = 6f;
    public const float FALL_FOOD_NO_BOTTOM_CHECK_RANGE = 2f;

    private const float RIGHT_HALF_X = 21f;
    private const float UPPER_HALF_Y = 14f;

    private float generateFoodTimer;
    private Vector2 fallFoodPosiiton;

    public List<MapTimer> MapTimers { get; } = [];

    public List<Export.Boss> HoldBosses { get; } = [];

    public List<Export.TreasureBox> HoldTreasureBoxes { get; } = [];

    public List<Export.Item> HoldItems { get; } = [];

    public Export.Boss? ExportBoss { get; set; }

    public List<Export.Enemy> ExportEnemys { get; } = [];

    public List<Export.TreasureBox> ExportTreasureBoxes { get; } = [];

    public List<Export.Food> ExportFoods { get; } = [];

    public List<Export.Item> ExportItems { get; } = [];

    public List<Export.SummonDoor> ExportSummonDoors { get; } = [];

    public void Update(bool isGameEnd, int bubbleCount, bool isBubbleGenerateStart, bool isGenerateEffectBubble)
    {
        if (isGameEnd)
        {
            return;
        }

        UpdateTimedFoods();
        if (bubbleCount >= Config.MAX_BUBBLE_COUNT)
        {
            return;
        }

        foreach (var generater in BubbleGeneraters)
        {
            generater.Update(isBubbleGenerateStart, isGenerateEffectBubble);
        }
    }

    /// <summary>Arms the timed foods, whose kind depends on the time taken on the map before.</summary>
    public void SetBeforeClearTime(float beforeClearTime)
    {
        foreach (var row in Master.Tables.Current.MapTimer.FindAll(Id))
        {
            MapTimers.Add(new MapTimer(row, beforeClearTime));
        }
    }

    public void SetTresureBoxData(bool isViewSecretBox)
    {
        foreach (var row in Master.Tables.Current.TreasureBoxMap.FindAll(Id))
        {
            HoldTreasureBoxes.Add(new Export.TreasureBox(row, isViewSecretBox));
        }
    }

    public void CreateEnemies(bool isSuperMode)
    {
        foreach (var row in Master.Tables.Current.EnemyMap.FindAll(Id))
        {
            uint enemyId = isSuperMode ? row.SuperModeEnemyId : row.EnemyId;
            var direction = isSuperMode ? row.SuperModeStartDirection : row.StartDirection;
            ExportEnemys.Add(new Export.Enemy(enemyId, row.GeneratePosition, row.StartPosition, direction, isMuteki: false, foodId: 0));
        }
    }

    /// <summary>Releases the next boss, if one is left.</summary>
    public void CreateBoss()
    {
        if (HoldBosses.Count > 0)
        {
            ExportBoss = HoldBosses[0];
            HoldBosses.RemoveAt(0);
        }
    }

    public void CreateTreasureBoxes() => ReleaseTreasureBoxes(isClearBox: false);

    public void CreateCrearTreasureBox() => ReleaseTreasureBoxes(isClearBox: true);

    /// <summary>Releases a side's items. Those that reset on death stay held, to be released again.</summary>
    public void CreateItems(bool isLargeThunderBubble, int playerIndex)
    {
        for (int i = HoldItems.Count - 1; i >= 0; i--)
        {
            var item = HoldItems[i];
            if (isLargeThunderBubble)
            {
                item.ChangeSuperThunder();
            }

            if (item.PlayerIndex != Export.Item.ANY_PLAYER && item.PlayerIndex != playerIndex)
            {
                continue;
            }

            ExportItems.Add(item);
            if (!item.IsDieReset)
            {
                HoldItems.RemoveAt(i);
            }
        }
    }

    /// <summary>Sends the invincible chaser in from the corner away from the player.</summary>
    public void CreateTimeLimitEnemies(Vector2 playerPosition, bool isBonusStage)
    {
        bool fromLeft = MathF.Round(playerPosition.X) >= RIGHT_HALF_X;
        bool fromBelow = MathF.Round(playerPosition.Y) >= UPPER_HALF_Y;
        var position = isBonusStage
            ? new Vector2(
                fromLeft ? TimeLimitPosition.Bonus.X.MIN : TimeLimitPosition.Bonus.X.MAX,
                fromBelow ? TimeLimitPosition.Bonus.Y.MIN : TimeLimitPosition.Bonus.Y.MAX)
            : new Vector2(
                fromLeft ? TimeLimitPosition.Normal.X.MIN : TimeLimitPosition.Normal.X.MAX,
                fromBelow ? TimeLimitPosition.Normal.Y.MIN : TimeLimitPosition.Normal.Y.MAX);
        var direction = fromLeft ? Vector2.Right : Vector2.Left;
        ExportEnemys.Add(new Export.Enemy(TimeLimitEnemyId, position, position, direction, isMuteki: true, foodId: 0));
    }

    public void CreateSummonDoor(uint helperId) =>
        ExportSummonDoors.Add(new Export.SummonDoor(helperId, Config.Object.Door.SUMMON_DOOR_POSITION, Vector2.Right));

    /// <summary>Drops the food of an enemy that was carried off, and moves the drop point on so that such foods do not pile up.</summary>
    public void SetFallFood(uint exportFoodId)
    {
        AddFood(exportFoodId, fallFoodPosiiton, Food.Type.Enemy, Food.MoveType.Fall, isAutoRemove: true, FALL_FOOD_NO_BOTTOM_CHECK_RANGE);

        float x = fallFoodPosiiton.X + (record?.FallFoodDirection.X ?? 1f) * FALL_FOOD_MARGIN;
        bool isNearSide = x is < FALL_FOOD_FORBIDDEN_AREA or > Config.Object.Map.WIDTH - FALL_FOOD_FORBIDDEN_AREA;
        fallFoodPosiiton = isNearSide ? record?.FallFoodBasePosition ?? Vector2.Zero : new Vector2(x, fallFoodPosiiton.Y);
    }

    private void LoadPlacements()
    {
        foreach (var row in Master.Tables.Current.BubbleMap.FindAll(Id))
        {
            BubbleGeneraters.Add(new BubbleGenerater(row));
        }

        foreach (var row in Master.Tables.Current.BossMap.FindAll(Id))
        {
            HoldBosses.Add(new Export.Boss(row));
        }

        foreach (var row in Master.Tables.Current.MapItem.FindAll(Id))
        {
            HoldItems.Add(new Export.Item(row));
        }

        foreach (var row in Master.Tables.Current.MapFood.FindAll(Id))
        {
            AddFood(row.FoodId, row.Position, Food.Type.Bounus, Food.MoveType.Hold, isAutoRemove: false);
        }
    }

    private void UpdateTimedFoods()
    {
        generateFoodTimer += Time.Delta;
        foreach (var timer in MapTimers)
        {
            if (!timer.IsCreated && timer.ViewTime <= generateFoodTimer)
            {
                AddFood(timer.FoodId, timer.Position, Food.Type.Timer, Food.MoveType.Hold, isAutoRemove: true);
                timer.SetCreated(true);
            }
        }
    }

    private void ReleaseTreasureBoxes(bool isClearBox)
    {
        for (int i = HoldTreasureBoxes.Count - 1; i >= 0; i--)
        {
            if (HoldTreasureBoxes[i].IsClearBox == isClearBox)
            {
                ExportTreasureBoxes.Add(HoldTreasureBoxes[i]);
                HoldTreasureBoxes.RemoveAt(i);
            }
        }
    }

    private void AddFood(uint id, Vector2 position, Food.Type type, Food.MoveType moveType, bool isAutoRemove, float topBand = 0f)
    {
        ExportFoods.Add(new Export.Food(
            id,
            position,
            force: Vector2.Zero,
            type,
            moveType,
            gettingTime: 0f,
            isTreasure: false,
            isAutoRemove,
            noCheckBottomRange: topBand,
            Config.Sound.SE.Number.GET_FOOD));
    }
}
