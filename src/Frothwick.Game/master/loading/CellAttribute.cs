namespace Frothwick.Master;

/// <summary>Binds a property of a row to a cell of its line. A vector takes two cells, and an array the rest of the line.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class CellAttribute(int index) : Attribute
{
    public int Index { get; } = index;

    /// <summary>What 1 in the cell of a float or a vector stands for.</summary>
    public float Unit { get; init; } = 0.001f;

    /// <summary>A vector that keeps its default unless both of its cells are filled.</summary>
    public bool IsOptional { get; init; }

    /// <summary>The row type whose id the cell holds.</summary>
    public Type? Refers { get; init; }
}
