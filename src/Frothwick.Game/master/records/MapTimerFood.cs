namespace Frothwick.Master.Record;

/// <summary>A clear-time tier, which decides what the next map's timed food is.</summary>
[Cells(5, Deleted = 4)]
public sealed class MapTimerFood : Row
{
    /// <summary>The lower bound of the tier, in seconds.</summary>
    [Cell(1)] public float ClearTime { get; init; }

    [Cell(2, Refers = typeof(Food))] public uint FoodId { get; init; }

    /// <summary>Orders tiers with the largest clear time first.</summary>
    public static int SortClearTime(MapTimerFood a, MapTimerFood b) => b.ClearTime.CompareTo(a.ClearTime);
}
