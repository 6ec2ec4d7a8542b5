namespace Frothwick.Master;

/// <summary>Gives a row type the least number of cells that its lines must have.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CellsAttribute(int count) : Attribute
{
    public int Count { get; } = count;

    /// <summary>The cell of the deleted flag; -1 where the table has none.</summary>
    public int Deleted { get; init; } = -1;
}
