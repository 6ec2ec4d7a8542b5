namespace Frothwick.Master.Record;

/// <summary>A condition under which a map offers an item.</summary>
[Cells(12, Deleted = 11)]
public sealed class ItemCondition : Row
{
    [Cell(1)] public int Index { get; init; } = -1;
    [Cell(2, Refers = typeof(Item))] public uint ItemId { get; init; }
    [Cell(4)] public string Note { get; init; } = "";
    [Cell(5)] public Master.ItemCondition.Type Type { get; init; }

    /// <summary>The part of the counter that is meant; -1 for all of it.</summary>
    [Cell(7)] public int Value { get; init; } = -1;

    [Cell(8)] public int MinValue { get; init; } = -1;

    /// <summary>When equal to the lower bound, there is no upper bound.</summary>
    [Cell(9)] public int MaxValue { get; init; } = -1;

    [Cell(10)] public int PriorityNumber { get; init; }
}
