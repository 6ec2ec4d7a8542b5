namespace Frothwick.Master.Record;

/// <summary>The boss of a map.</summary>
[Cells(11, Deleted = 10)]
public sealed class BossMap : Row
{
    [Cell(1, Refers = typeof(Map))] public uint MapId { get; init; }
    [Cell(3, Refers = typeof(Boss))] public uint BossId { get; init; }
    [Cell(5)] public uint Score { get; init; }
    [Cell(6)] public uint Life { get; init; }

    /// <summary>The life the boss has again after it escapes from a bubble.</summary>
    [Cell(7)] public uint MinLife { get; init; }

    [Cell(8)] public Vector2 StartPosition { get; init; }
}
