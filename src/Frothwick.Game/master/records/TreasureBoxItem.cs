namespace Frothwick.Master.Record;

/// <summary>An item that a treasure box throws out.</summary>
[Cells(8, Deleted = 7)]
public sealed class TreasureBoxItem : Row
{
    [Cell(1, Refers = typeof(TreasureBox))] public uint TreasureBoxId { get; init; }
    [Cell(3, Refers = typeof(Item))] public uint ItemId { get; init; }
    [Cell(5)] public Vector2 PopForce { get; init; }
}
