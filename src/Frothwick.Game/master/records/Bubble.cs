/*
 * Each table line fills one row by cell index; sizes are whole hundredths, so 150 reads as 1.5.
 */
namespace Frothwick.Master.Record;

/// <summary>A kind of bubble.</summary>
[Cells(6, Deleted = 5)]
public sealed class Bubble : Row
{
    [Cell(1)] public string Name { get; init; } = "";
    [Cell(2)] public string PrefabName { get; init; } = "";
    [Cell(3, Unit = 0.01f)] public float Width { get; init; }
    [Cell(4, Unit = 0.01f)] public float Height { get; init; }
}
