/*
 * Carries a door's destination from the moment of entry until the move is made. Player.DoorIn
 * fills it through SetData, UpdateDoorIn calls Active when the wait is over, and SetStartPosition
 * calls Reset on the next map.
 */
namespace Frothwick.Model;

public sealed partial class Player
{
    /// <summary>Where the door that the player is entering leads.</summary>
    public sealed class Transition
    {
        public enum Type
        {
            None,
            Round,
            MapGroup,
        }

        public Type NowType { get; private set; }

        /// <summary>The player is through, and the move may be carried out.</summary>
        public bool CanStart { get; private set; }

        public uint RoundId { get; private set; }

        public uint MapGroupId { get; private set; }

        public uint MapId { get; private set; }

        public bool IsDoorInBGM { get; private set; }

        /// <summary>
        /// Leaves CanStart alone, so Reset must come between two doors; otherwise the second would
        /// count as passed at once.
        /// </summary>
        public void SetData(Type type, uint roundId, uint mapGroupId, uint mapId, bool isDoorInBGM)
        {
            NowType = type;
            RoundId = roundId;
            MapGroupId = mapGroupId;
            MapId = mapId;
            IsDoorInBGM = isDoorInBGM;
        }

        public void Active() => CanStart = true;

        public void Reset()
        {
            SetData(Type.None, roundId: 0, mapGroupId: 0, mapId: 0, isDoorInBGM: false);
            CanStart = false;
        }
    }
}
