/*
 * Counts events of play and tells whether a condition on them is met. The Set methods add to
 * counts or moveDistance, Check compares the matching figure with the condition's range, and
 * ResetCounter clears that same figure. Writers and readers must build equal keys: CountWithKind
 * stores a total under ALL_KINDS and a second count under the kind, and GetCountKey picks one of
 * the two. The number of games played lives in the system backup data instead, so CounterReset
 * leaves it alone.
 */
using Counted = Frothwick.Master.ItemCondition.Type;

namespace Frothwick.Controller;

// What is counted, and which count a condition reads.
public sealed partial class ItemPopCondition
{
    /// <summary>
    /// Cannot clash with a real kind, because CountWithKind stores separate counts only for kinds
    /// from 0 up.
    /// </summary>
    private const int ALL_KINDS = -1;

    // For bubbles, foods and items there is a count for each kind beside the total.
    private readonly Dictionary<(Counted What, int Kind), int> counts = [];
    private float moveDistance;

    public void CounterReset()
    {
        counts.Clear();
        moveDistance = 0f;
    }

    public void SetCreatingTimeLimitEnemy() => Count(Counted.TimeLimitEnemyCount);

    public void SetCreatingBubble() => Count(Counted.BubbleGenerateCount);

    public void SetBrakingBubble(Model.Bubble.Type type) => CountWithKind(Counted.BubbleBrakeCount, (int)type);

    public void SetHittingBubbleShot(Model.Bubble.Type type) => CountWithKind(Counted.BubbleShotHitCount, (int)type);

    public void SetJumping() => Count(Counted.JumpCount);

    /// <summary>
    /// Abs makes both directions add up: 3 one way and 3 back count as 6.
    /// </summary>
    public void SetMovingDistance(float distance) => moveDistance += MathF.Abs(distance);

    public void SetThroughVent() => Count(Counted.ThroughVentCount);

    public void SetTotalRoundCount() => Count(Counted.RoundCount);

    public void SetTotalMapCount() => Count(Counted.TotalMapCount);

    public void SetHurryUpCount() => Count(Counted.HurryUpCount);

    public void SetGettingItem(uint itemId)
    {
        // An id without a record, or an item not marked for counting, leaves both the item and the
        // drug counts unchanged.
        if (Master.Tables.Current.Item.Find(itemId) is not { IsCountItem: true } item)
        {
            return;
        }

        CountWithKind(Counted.ItemCount, item.Index);
        if (item.EffectType == Model.Item.EffectType.BubbleChange)
        {
            Count(Counted.DrugCount);
        }
    }

    public void SetGettingFood(Model.Food.Type type, bool isTreasure)
    {
        CountWithKind(Counted.FoodCount, (int)type);
        if (isTreasure)
        {
            Count(Counted.TreasureFoodCount);
        }
    }

    /// <summary>
    /// For bubbles and foods a value from 0 up names a kind and a negative one means the total:
    /// FoodCount with 4 reads kind 4, with -1 all foods. For items the value is an id, turned into
    /// the Index that SetGettingItem counts by; an id without a record reads the total.
    /// </summary>
    private static (Counted, int) GetCountKey(Condition condition) => (condition.Type, condition.Type switch
    {
        Counted.BubbleBrakeCount or Counted.BubbleShotHitCount or Counted.FoodCount when condition.Value >= 0 => condition.Value,
        Counted.ItemCount => Master.Tables.Current.Item.Find((uint)condition.Value)?.Index ?? ALL_KINDS,
        _ => ALL_KINDS,
    });

    private static bool IsLucky(int odds)
    {
        Rng.SeedFromClock();
        return Rng.Range(0, odds) == 0;
    }

    /// <summary>
    /// An event not yet counted reads as 0, so a range that includes 0 is met from the start. None
    /// and undefined types are never met.
    /// </summary>
    private bool Check(Condition condition) => condition.Type switch
    {
        Counted.None => false,
        Counted.Random => IsLucky(condition.Value),
        Counted.MoveDistance => condition.IsInRange(moveDistance),
        Counted.TotalGameCount => condition.IsInRange(BackUpDataCall.SystemBackupData.GamePlayNum),
        _ => Enum.IsDefined(condition.Type) && condition.IsInRange(counts.GetValueOrDefault(GetCountKey(condition))),
    };

    private void ResetCounter(Condition condition)
    {
        switch (condition.Type)
        {
            case Counted.MoveDistance:
                moveDistance = 0f;
                break;
            case Counted.TotalGameCount:
                BackUpDataCall.SystemBackupData.GamePlayNum = 0;
                // This count outlives the session, so its reset has to be saved as well.
                BackUpDataCall.BackUpDataMainSave();
                break;
            default:
                // Removes one key only: clearing the count of a kind leaves the total standing,
                // and the other way round. For Random there is no such key, so nothing changes.
                counts.Remove(GetCountKey(condition));
                break;
        }
    }

    private void Count(Counted what, int kind = ALL_KINDS) => counts[(what, kind)] = counts.GetValueOrDefault((what, kind)) + 1;

    private void CountWithKind(Counted what, int kind)
    {
        Count(what);
        // A negative kind adds to the total alone; without the check, -1 would count the same
        // event twice under ALL_KINDS.
        if (kind >= 0)
        {
            Count(what, kind);
        }
    }
}
