namespace Frothwick.Master.Record;

/// <summary>A treasure box of a map.</summary>
[Cells(12, Deleted = 11)]
public sealed class TreasureBoxMap : Row
{
    [Cell(1, Refers = typeof(Map))] public uint MapId { get; init; }
    [Cell(3, Refers = typeof(TreasureBox))] public uint TreasureBoxId { get; init; }

    /// <summary>Where the box comes into play.</summary>
    [Cell(5)] public Vector2 GeneratePosition { get; init; }

    /// <summary>Where it comes to rest.</summary>
    [Cell(7)] public Vector2 StartPosition { get; init; }

    /// <summary>The box is released when the map is cleared, not at its start.</summary>
    [Cell(9)] public bool IsClearBox { get; init; }

    [Cell(10)] public bool IsAutoOpen { get; init; }
}
