namespace Frothwick.Master.Record;

/// <summary>An item placed on a map.</summary>
[Cells(11, Deleted = 10)]
public sealed class MapItem : Row
{
    [Cell(1, Refers = typeof(Map))] public uint MapId { get; init; }
    [Cell(3, Refers = typeof(Item))] public uint ItemId { get; init; }
    [Cell(5)] public Vector2 Position { get; init; }

    /// <summary>The item is placed again each time the player re-enters.</summary>
    [Cell(7)] public bool IsDieReset { get; init; }

    /// <summary>The player side the item is for; -1 for either.</summary>
    [Cell(8)] public int PlayerIndex { get; init; }

    /// <summary>The item stays locked while any food is left.</summary>
    [Cell(9)] public bool IsFoodLock { get; init; }
}
