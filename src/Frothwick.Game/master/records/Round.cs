namespace Frothwick.Master.Record;

/// <summary>A round: one stage set with its groups of maps.</summary>
[Cells(3, Deleted = 2)]
public sealed class Round : Row
{
    [Cell(1)] public string Name { get; init; } = "";
}
