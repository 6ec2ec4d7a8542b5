/*
 * Describes one helper per table line, with sizes and times in thousandths, so 500 reads as 0.5.
 */
namespace Frothwick.Master.Record;

/// <summary>A guest helper.</summary>
[Cells(9, Deleted = 8)]
public sealed class Helper : Row
{
    [Cell(1)] public string Name { get; init; } = "";
    [Cell(2)] public string PrefabName { get; init; } = "";
    [Cell(3)] public float Width { get; init; }
    [Cell(4)] public float Height { get; init; }
    /// <summary>
    /// An empty cell fails the whole row, not just this value.
    /// </summary>
    [Cell(5)] public Master.Helper.MoveType MoveType { get; init; }
    [Cell(6)] public float ShotGenerateWaitTime { get; init; }
    [Cell(7)] public float ShotAnimationTime { get; init; }
}
