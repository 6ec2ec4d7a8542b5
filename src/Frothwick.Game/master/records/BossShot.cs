namespace Frothwick.Master.Record;

/// <summary>A shot that a boss can fire.</summary>
[Cells(9, Deleted = 7)]
public sealed class BossShot : HoldShot
{
    [Cell(1, Refers = typeof(Boss))] public uint BossId { get; init; }
}
