/*
 * Carries the destination, sound settings and score of the request as read-only values, for
 * whoever handles the entry. Its behaviour, including opening and the keys, comes unchanged from
 * Base.Door.
 */
namespace Frothwick.Model;

/// <summary>A door to another round.</summary>
public sealed class RoundDoor(uint uniqId, Master.Record.Door door, Export.RoundDoor roundDoor, bool[] keyFlags)
    : Base.Door(uniqId, roundDoor.Position, door, keyFlags)
{
    public uint ToRoundId { get; } = roundDoor.ToRoundId;

    public uint ToMapGroupId { get; } = roundDoor.ToMapGroupId;

    public uint ToMapId { get; } = roundDoor.ToMapId;

    public bool IsDoorInBGM { get; } = roundDoor.IsDoorInBGM;

    public int DoorInSENumber { get; } = roundDoor.DoorInSENumber;

    public uint Score { get; } = roundDoor.Score;
}
