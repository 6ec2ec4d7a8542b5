namespace Frothwick.Master.Record;

/// <summary>A kind of door.</summary>
[Cells(7, Deleted = 6)]
public sealed class Door : Row
{
    [Cell(1)] public string Name { get; init; } = "";
    [Cell(2)] public string PrefabName { get; init; } = "";
    [Cell(3)] public float Width { get; init; }
    [Cell(4)] public float Height { get; init; }

    /// <summary>The door needs all big keys.</summary>
    [Cell(5)] public bool IsLock { get; init; }
}
