namespace Frothwick.Model.Export;

/// <summary>A request for a door to another round.</summary>
public sealed class RoundDoor(
    uint doorId,
    Vector2 position,
    uint toRoundId,
    uint toMapGroupId,
    uint toMapId,
    int signboardIndex,
    Vector2 signboardPosition,
    Vector2 signboardDirection,
    bool isDoorInBGM,
    int doorInSENumber,
    uint score)
{
    public uint DoorId { get; } = doorId;

    public Vector2 Position { get; } = position;

    public uint ToRoundId { get; } = toRoundId;

    public uint ToMapGroupId { get; } = toMapGroupId;

    public uint ToMapId { get; } = toMapId;

    /// <summary>Negative for no signboard.</summary>
    public int SignboardIndex { get; } = signboardIndex;

    public Vector2 SignboardPosition { get; } = signboardPosition;

    public Vector2 SignboardDirection { get; } = signboardDirection;

    public bool IsDoorInBGM { get; } = isDoorInBGM;

    public int DoorInSENumber { get; } = doorInSENumber;

    public uint Score { get; } = score;
}
