namespace Frothwick.Master.Record;

/// <summary>A boss.</summary>
[Cells(6, Deleted = 5)]
public sealed class Boss : Row
{
    [Cell(1)] public string Name { get; init; } = "";

    /// <summary>The base name of the boss's templates.</summary>
    [Cell(2)] public string PrefabName { get; init; } = "";

    [Cell(3)] public Master.Boss.MoveType MoveType { get; init; }

    /// <summary>Hits that cost the boss one life point.</summary>
    [Cell(4)] public int DamageCount { get; init; }
}
