namespace Frothwick.Master.Record;

/// <summary>A food that a treasure box throws out, after its items.</summary>
[Cells(9, Deleted = 8)]
public sealed class TreasureBoxFood : Row
{
    [Cell(1, Refers = typeof(TreasureBox))] public uint TreasureBoxId { get; init; }
    [Cell(3, Refers = typeof(Food))] public uint FoodId { get; init; }
    [Cell(5)] public Model.Food.Type FoodType { get; init; }
    [Cell(6)] public Vector2 PopForce { get; init; }
}
