/*
 * Moves the player on to another map, map group or round. CheckDoors first looks for a door the
 * player can enter; Enters opens it over several steps, and DoorIn then gives the player a
 * transition. CheckDoors carries that transition out once it can start. Warps take effect without
 * a door, and WatchExits looks after exits that are announced or stay locked.
 */
using TransitionType = Frothwick.Model.Player.Transition.Type;

namespace Frothwick.Controller;

// Leaving through a door or a warp.
public sealed partial class GameController
{
    internal const uint DOOR_BIG_DOOR_ID = 3;

    private bool doorInSEFlag;
    private bool doorInBonusFlag;

    /// <summary>A locked door stays shut for want of keys, and the ending follows in a few seconds.</summary>
    internal bool IsEndingNear => Field.RoundDoors.CountOf(static door => door.IsUnLockFailureWait())
        + Field.MapGroupDoors.CountOf(static door => door.IsUnLockFailureWait()) > 0;

    private void CheckDoors()
    {
        Model.Player? player = Field.Player;
        if (player is not null)
        {
            CheckMapGroupDoor(player);
            CheckRoundDoor(player);
        }

        // True without a player as well, so warps still work then; only a player on the way
        // through a door holds them back.
        if (player?.IsDoorIn() != true)
        {
            Drain(MapGroup.ExportWarpMapGroups, static (game, warp) => game.TranslationMapGroup(warp.ToMapGroupId, warp.ToMapId));
        }

        // Read after the door checks, so a transition set just above can start in this same step.
        // No case matches without a player.
        switch (player?.NowTransiiton)
        {
            case { CanStart: true, NowType: TransitionType.MapGroup } to:
                TranslationMapGroup(to.MapGroupId, to.MapId);
                break;
            case { CanStart: true, NowType: TransitionType.Round } to:
                TranslationRound(to.RoundId, to.MapGroupId, to.MapId);
                break;
        }
    }

    private void CheckMapGroupDoor(Model.Player player)
    {
        if (Field.MapGroupDoors.Count == 0 || !player.CanDoorIn(Map))
        {
            return;
        }

        foreach (Model.MapGroupDoor door in Field.MapGroupDoors)
        {
            if (Enters(player, door, door.DoorInSENumber, door.Score, door.IsDoorInBGM))
            {
                // The round id of 0 goes unread, since CheckDoors uses only the group and map ids
                // for this type.
                player.DoorIn(TransitionType.MapGroup, 0, door.ToMapGroupId, door.ToMapId, door.IsDoorInBGM);
            }

            // Such a door needs nobody standing at it, but it is reached only if CanDoorIn held
            // above.
            if (door.CanAutoTranslation())
            {
                TranslationMapGroup(door.ToMapGroupId, door.ToMapId);
            }
        }
    }

    private void CheckRoundDoor(Model.Player player)
    {
        if (Field.RoundDoors.Count == 0 || !player.CanDoorIn(Map))
        {
            return;
        }

        foreach (Model.RoundDoor door in Field.RoundDoors)
        {
            if (Enters(player, door, door.DoorInSENumber, door.Score, door.IsDoorInBGM))
            {
                player.DoorIn(TransitionType.Round, door.ToRoundId, door.ToMapGroupId, door.ToMapId, door.IsDoorInBGM);
            }
        }
    }

    /// <summary>Opens a door that the player stands at, and is true once it stands open. A map pays one door's sound and score.</summary>
    private bool Enters(Model.Player player, Model.Base.Door door, int seNumber, uint score, bool isDoorInBGM)
    {
        Vector2 distance = door.HitBox.Position - player.HitBox.Position;
        // The larger of the two axis distances counts, so an offset of (3, -5) is a distance of 5;
        // the limit itself is still near enough.
        bool isAtDoor = MathF.Max(MathF.Abs(distance.X), MathF.Abs(distance.Y)) <= Config.Object.Door.POSITION_CHECK_DELTA;
        if (!isAtDoor || !(door.CanOpen() || door.CanClose()))
        {
            return false;
        }

        if (!doorInSEFlag)
        {
            SoundCall.SePlay(seNumber);
            doorInSEFlag = true;
        }

        // CanClose is the sign that the door stands open. Until then the player is kept waiting,
        // and a later step asks again.
        if (!door.CanClose())
        {
            door.Open();
            player.DoorInWait();
            return false;
        }

        // The flag stops a second payment while the player stays at the door. A door without a
        // score leaves it unset, so another door can still pay.
        if (score != 0 && !doorInBonusFlag)
        {
            AddScore(score);
            popups.Show(score, player.HitBox.Position, door.DoorId == DOOR_BIG_DOOR_ID);
            doorInBonusFlag = true;
        }

        bgmInfo = isDoorInBGM ? BGMInfo.DoorIn : bgmInfo;
        return true;
    }

    /// <summary>Announces a choice of exits. A locked one that stays shut puzzles the player and then ends the game.</summary>
    private void WatchExits<T>(Family<T> doors, int requested, View.NextAreaEffect.Type area, Model.Player player)
        where T : Model.Base.Door
    {
        if (requested > 1)
        {
            Views.NextArea.Show(scroll.Anchor)?.Initilize(area);
        }

        // Works on either family of doors, and the player is puzzled again on each call while a
        // lock is failing.
        foreach (T door in doors)
        {
            if (door.IsUnLockFailureWait())
            {
                player.Question();
            }

            if (door.IsUnlockFailure())
            {
                Transition(MainDirecter.Type.Ending);
            }
        }
    }
}
