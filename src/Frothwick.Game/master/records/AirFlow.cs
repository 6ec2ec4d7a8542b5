namespace Frothwick.Master.Record;

/// <summary>One grid row of a map's walls and air currents.</summary>
[Cells(42)]
public sealed class AirFlow : Row
{
    /// <summary>The grid row, 0 at the bottom.</summary>
    [Cell(1)] public int PositionY { get; init; }

    /// <summary>One symbol a column, from the left.</summary>
    [Cell(2)] public string[] PositionXs { get; init; } = [];
}
