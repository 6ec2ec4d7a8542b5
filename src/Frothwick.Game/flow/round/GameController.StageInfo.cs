namespace Frothwick.Controller;

public sealed partial class GameController
{
    /// <summary>The round, map group and map to load or being played. A group or map id of 0 stands for the first of its list.</summary>
    public sealed class StageInfo
    {
        public uint RoundId { get; private set; } = 1;

        public uint MapGroupId { get; private set; } = 1;

        public uint MapId { get; private set; } = 1;

        public void Reset() => SetRound(1, 1, 1);

        public void SetRound(uint roundId, uint mapGroupId, uint mapId) => (RoundId, MapGroupId, MapId) = (roundId, mapGroupId, mapId);

        public void SetMapGroup(uint mapGroupId, uint mapId) => (MapGroupId, MapId) = (mapGroupId, mapId);

        public void SetMap(uint mapId) => MapId = mapId;

        public void CheckMapGroupId(IReadOnlyList<Model.MapGroup> mapGroups)
        {
            if (MapGroupId == 0 && mapGroups.Count > 0)
            {
                MapGroupId = mapGroups[0].Id;
            }
        }

        public void CheckMapId(IReadOnlyList<Model.Map> maps)
        {
            if (MapId == 0 && maps.Count > 0)
            {
                MapId = maps[0].Id;
            }
        }

        public override string ToString() => $"round {RoundId}, map group {MapGroupId}, map {MapId}";
    }
}
