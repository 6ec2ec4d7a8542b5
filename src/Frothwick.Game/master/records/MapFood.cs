namespace Frothwick.Master.Record;

/// <summary>A bonus food placed on a map.</summary>
[Cells(8, Deleted = 7)]
public sealed class MapFood : Row
{
    [Cell(1, Refers = typeof(Map))] public uint MapId { get; init; }
    [Cell(3, Refers = typeof(Food))] public uint FoodId { get; init; }
    [Cell(5)] public Vector2 Position { get; init; }
}
