namespace Frothwick.Model.Export;

/// <summary>A request for an exit to another map group.</summary>
public sealed class MapGroupDoor(
    uint doorId,
    Vector2 position,
    uint toMapGroupId,
    uint toMapId,
    bool isBonus,
    bool isDoorInBGM,
    int doorInSENumber,
    bool isAutoTranslation,
    uint score)
{
    public uint DoorId { get; } = doorId;

    public Vector2 Position { get; } = position;

    public uint ToMapGroupId { get; } = toMapGroupId;

    public uint ToMapId { get; } = toMapId;

    public bool IsBonus { get; } = isBonus;

    public bool IsDoorInBGM { get; } = isDoorInBGM;

    public int DoorInSENumber { get; } = doorInSENumber;

    /// <summary>After a while the door takes the player through by itself.</summary>
    public bool IsAutoTranslation { get; } = isAutoTranslation;

    public uint Score { get; } = score;
}
