namespace Frothwick.Master.Record;

/// <summary>An exit of a round: a door that leads to another round.</summary>
[Cells(22, Deleted = 21)]
public sealed class RoundWarp : Row
{
    [Cell(1, Refers = typeof(Round))] public uint FromRoundId { get; init; }
    [Cell(3, Refers = typeof(Round))] public uint ToRoundId { get; init; }
    [Cell(5, Refers = typeof(MapGroup))] public uint ToMapGroupId { get; init; }
    [Cell(7, Refers = typeof(Map))] public uint ToMapId { get; init; }
    [Cell(9, Refers = typeof(Door))] public uint DoorId { get; init; }
    [Cell(11)] public Vector2 Position { get; init; }

    /// <summary>The signboard beside the door; negative for none.</summary>
    [Cell(13)] public int SignboardIndex { get; init; }

    [Cell(14)] public Vector2 SignboardPosition { get; init; }
    [Cell(16, Unit = 1f)] public Vector2 SignboardDirection { get; init; }
    [Cell(18)] public bool IsDoorInBGM { get; init; }
    [Cell(19)] public int DoorInSENumber { get; init; }
    [Cell(20)] public uint Score { get; init; }
}
