namespace Frothwick.Master.Record;

/// <summary>The food of one enemy in a chain.</summary>
[Cells(5, Deleted = 4)]
public sealed class EnemyFood : Row
{
    [Cell(1, Refers = typeof(Food))] public uint FoodId { get; init; }
    [Cell(3)] public uint SameTimeKillCount { get; init; }
}
