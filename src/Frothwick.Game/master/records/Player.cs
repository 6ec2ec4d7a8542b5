namespace Frothwick.Master.Record;

/// <summary>A player character.</summary>
[Cells(10, Deleted = 9)]
public sealed class Player : Row
{
    [Cell(1)] public string Name { get; init; } = "";
    [Cell(2)] public string PrefabName { get; init; } = "";
    [Cell(3)] public string HumanPrefabName { get; init; } = "";

    /// <summary>Walking speed, in steps.</summary>
    [Cell(4)] public uint MoveSpeed { get; init; }

    [Cell(5)] public Master.Player.ShotType ShotType { get; init; }
    [Cell(6, Refers = typeof(Bubble))] public uint BubbleId { get; init; }

    /// <summary>The row of the player's bubble range table.</summary>
    [Cell(7)] public uint BubbleRange { get; init; }

    /// <summary>Bubble speed, in steps.</summary>
    [Cell(8)] public uint BubbleSpeed { get; init; }
}
