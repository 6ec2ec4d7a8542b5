namespace Frothwick.Master.Record;

/// <summary>One enemy of a map, in the normal and in the super mode.</summary>
[Cells(16, Deleted = 15)]
public sealed class EnemyMap : Row
{
    [Cell(1, Refers = typeof(Map))] public uint MapId { get; init; }
    [Cell(3, Refers = typeof(Enemy))] public uint EnemyId { get; init; }
    [Cell(5, Unit = 1f, IsOptional = true)] public Vector2 StartDirection { get; init; }
    [Cell(7, Refers = typeof(Enemy))] public uint SuperModeEnemyId { get; init; }
    [Cell(9, Unit = 1f, IsOptional = true)] public Vector2 SuperModeStartDirection { get; init; }

    /// <summary>Where the enemy comes into play.</summary>
    [Cell(11)] public Vector2 GeneratePosition { get; init; }

    /// <summary>Where it moves to before it starts to act.</summary>
    [Cell(13, IsOptional = true)] public Vector2 StartPosition { get; init; }

    internal override string FailureSuffix(string[]? cells) => cells is null ? "[1]" : cells[0].Length == 0 ? "[2]" : "";
}
