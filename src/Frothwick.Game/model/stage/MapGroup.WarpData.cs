/*
 * Tracks whether one exit is ready and whether it has been requested. MapGroup.Request exports it
 * when CanExport holds and IsExport does not, and IsWarp, a door id of 0, chooses the list it goes
 * to.
 */
namespace Frothwick.Model;

public sealed partial class MapGroup
{
    /// <summary>One exit of the group, and how long its bonus door has been waited for.</summary>
    private sealed class WarpData(Master.Record.MapGroupWarp warp)
    {
        private float bounusDelayTimer;

        public bool IsBonus => warp.IsBonus;

        public bool IsWarp => warp.DoorId == 0;

        public bool IsExport { get; private set; }

        public bool IsBonusDoorOf(Map map) => IsBonus && warp.BonusDoorMapId == map.Id;

        public void Update()
        {
            if (bounusDelayTimer < warp.BounusDoorDelayTime)
            {
                bounusDelayTimer += Time.Delta;
            }
        }

        /// <summary>
        /// Only bonus exits wait. With a delay of 2 s, Update must have added up 2 s of frames
        /// first; a delay of 0 is ready at once.
        /// </summary>
        public bool CanExport() => !IsBonus || bounusDelayTimer >= warp.BounusDoorDelayTime;

        public Model.Export.MapGroupDoor Export()
        {
            IsExport = true;
            return new(
                warp.DoorId,
                warp.Position,
                warp.ToMapGroupId,
                warp.ToMapId,
                warp.IsBonus,
                warp.IsDoorInBGM,
                warp.DoorInSENumber,
                warp.IsAutoTranslation,
                warp.Score);
        }
    }
}
