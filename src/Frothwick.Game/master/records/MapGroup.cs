namespace Frothwick.Master.Record;

/// <summary>A run of maps that slide in one after another.</summary>
[Cells(8, Deleted = 7)]
public sealed class MapGroup : Row
{
    [Cell(1, Refers = typeof(Round))] public uint RoundId { get; init; }
    [Cell(3)] public string Note { get; init; } = "";
    [Cell(4, Unit = 1f)] public Vector2 MapMoveDirection { get; init; } = new(0f, -1f);
    [Cell(6)] public bool IsBonusMapGroup { get; init; }
}
