namespace Frothwick.Master;

/// <summary>The conditions under which maps offer items.</summary>
public sealed class ItemCondition : Table<Record.ItemCondition>
{
    /// <summary>The counter that a condition tests.</summary>
    public enum Type
    {
        None = 0,
        BubbleGenerateCount = 1,
        BubbleBrakeCount = 2,
        JumpCount = 3,
        MoveDistance = 4,
        ThroughVentCount = 5,
        FoodCount = 6,
        ItemCount = 7,
        BubbleShotHitCount = 9,
        RoundCount = 10,
        Random = 11,
        TotalGameCount = 12,
        TotalMapCount = 13,
        TimeLimitEnemyCount = 14,
        DrugCount = 16,
        TreasureFoodCount = 17,
        HurryUpCount = 18,
    }
}
