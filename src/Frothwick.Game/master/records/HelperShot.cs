namespace Frothwick.Master.Record;

/// <summary>A shot that a helper can fire.</summary>
[Cells(9, Deleted = 7)]
public sealed class HelperShot : HoldShot
{
    [Cell(1, Refers = typeof(Helper))] public uint HelperId { get; init; }
}
