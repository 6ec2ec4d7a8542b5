namespace Frothwick.Master.Record;

/// <summary>A shot that an enemy can fire.</summary>
[Cells(9, Deleted = 7)]
public sealed class EnemyShot : HoldShot
{
    [Cell(1, Refers = typeof(Enemy))] public uint EnemyId { get; init; }
}
