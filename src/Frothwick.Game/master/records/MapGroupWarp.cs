namespace Frothwick.Master.Record;

/// <summary>An exit of a map group, leading to another group of the same round.</summary>
[Cells(19, Deleted = 18)]
public sealed class MapGroupWarp : Row
{
    [Cell(1, Refers = typeof(MapGroup))] public uint FromMapGroupId { get; init; }
    [Cell(3, Refers = typeof(MapGroup))] public uint ToMapGroupId { get; init; }
    [Cell(5, Refers = typeof(Map))] public uint ToMapId { get; init; }

    /// <summary>The door shown; 0 makes the exit a warp without a door.</summary>
    [Cell(7, Refers = typeof(Door))] public uint DoorId { get; init; }

    [Cell(9)] public Vector2 Position { get; init; }
    [Cell(11)] public bool IsBonus { get; init; }

    /// <summary>The map on which a bonus door opens.</summary>
    [Cell(12, Refers = typeof(Map))] public uint BonusDoorMapId { get; init; }

    [Cell(13)] public float BounusDoorDelayTime { get; init; }
    [Cell(14)] public bool IsDoorInBGM { get; init; }
    [Cell(15)] public int DoorInSENumber { get; init; }

    /// <summary>The door takes the player through by itself after a while.</summary>
    [Cell(16)] public bool IsAutoTranslation { get; init; }

    [Cell(17)] public uint Score { get; init; }
}
