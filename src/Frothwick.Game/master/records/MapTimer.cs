namespace Frothwick.Master.Record;

/// <summary>A timed food of a map.</summary>
[Cells(7, Deleted = 6)]
public sealed class MapTimer : Row
{
    [Cell(1, Refers = typeof(Map))] public uint MapId { get; init; }
    [Cell(3)] public Vector2 Position { get; init; }

    /// <summary>Seconds after which the food is released.</summary>
    [Cell(5)] public float ViewTime { get; init; }
}
