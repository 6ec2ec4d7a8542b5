namespace Frothwick.Master.Record;

/// <summary>A kind of treasure box.</summary>
[Cells(10, Deleted = 9)]
public sealed class TreasureBox : Row
{
    [Cell(1)] public string Name { get; init; } = "";
    [Cell(2)] public string PrefabName { get; init; } = "";
    [Cell(3)] public float Width { get; init; }
    [Cell(4)] public float Height { get; init; }

    /// <summary>Where the contents come out, relative to the box.</summary>
    [Cell(5)] public Vector2 PopOffsetPosition { get; init; }

    /// <summary>Seconds after opening before the box may go.</summary>
    [Cell(7)] public float RemoveTime { get; init; }

    [Cell(8)] public bool IsSecretBox { get; init; }
}
