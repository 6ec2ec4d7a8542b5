/*
 * Chooses the pose of the player and the blink or colour flash drawn over it, and sends both out
 * as one export animation. UpdateAnimation derives the pose from the status, or from speeds and
 * timers when the status has no pose of its own, and picks a look by priority. PlayCarry fixes the
 * pose and ranks the looks differently. Both end in Play, which turns the look into blink and
 * colour times.
 */
using AnimationName = Frothwick.Config.Object.Player.AnimationName;
using PlayerConfig = Frothwick.Config.Object.Player;

namespace Frothwick.Model;

// The pose, and the blinking or flashing that goes with it.
public sealed partial class Player
{
    public const float SLEEP_TIME = 4f;
    public const float DOOR_IN_ACTION_TIME = 2f;

    /// <summary>
    /// Seconds without a stir. SetPosition also clears it when the player is moved, so being pushed
    /// wakes the player too.
    /// </summary>
    private float sleepTimer;

    private enum Look
    {
        Plain,
        Protected,
        Charged,
        Invincible,
        Gone,
    }

    private bool IsInvincible => IsMuteki || IsDebugMuteki;

    private void UpdateSleep(in Frame frame)
    {
        // Only a fresh press of the shot button counts. Holding it down lets the timer run on.
        bool isStirring = frame.Steering != 0f || frame.IsJumpPressed || frame.Input.GetGameShotValue() == ButtonState.PRESSED;
        sleepTimer = isStirring ? 0f : sleepTimer + Time.Delta;
    }

    private void UpdateAnimation()
    {
        shotAnimationTimer = CountDown(shotAnimationTimer);
        // The first match wins, so an invincible player with a full charge flashes and does not
        // blink. At a door the figure stays visible for 2 seconds and then disappears.
        var look = Status == StatusType.DoorIn && doorInTimer >= DOOR_IN_ACTION_TIME ? Look.Gone
            : IsInvincible ? Look.Invincible
            : IsCharged ? Look.Charged
            : respawnTimer > 0f ? Look.Protected
            : Look.Plain;
        Play(GetStatusName(), look);
    }

    private void PlayCarry()
    {
        // Respawn protection comes first here, whereas UpdateAnimation puts it behind
        // invincibility and charge.
        var look = respawnTimer > 0f ? Look.Protected
            : IsInvincible ? Look.Invincible
            : IsCharged ? Look.Charged
            : Look.Plain;
        Play(AnimationName.CARRY, look);
    }

    private string GetStatusName() => Status switch
    {
        StatusType.Incapacitated => AnimationName.STUN,
        StatusType.DoorIn => AnimationName.DOOR_IN,
        StatusType.Question => ExportAnimation.StatusName,
        StatusType.Die => dieType switch
        {
            DieType.Fire => AnimationName.DIE_FIRE,
            DieType.Ice => AnimationName.DIE_ICE,
            DieType.Ray => AnimationName.DIE_RAY,
            DieType.Thunder => AnimationName.DIE_THUNDER,
            _ => AnimationName.DIE,
        },
        _ => GetMotionName(),
    };

    /// <summary>
    /// The order of the tests is the priority: a jump hides a plain fall, and on the ground a shot
    /// hides walking. Sleep comes only when nothing else applies and 4 seconds have passed.
    /// </summary>
    private string GetMotionName()
    {
        bool isShooting = shotAnimationTimer > 0f;
        bool isFalling = verticalSpeed < 0f;
        if (isJump)
        {
            return isShooting ? AnimationName.JUMP_SHOT : isFalling ? AnimationName.JUMP_FALL : AnimationName.JUMP;
        }

        if (isFalling)
        {
            return isShooting ? AnimationName.FALL_SHOT : AnimationName.FALL;
        }

        return isShooting ? AnimationName.SHOT
            : horizonSpeed != 0f ? AnimationName.WALK
            : crushAnimationTimer > 0f ? AnimationName.CRUSH
            : sleepTimer >= SLEEP_TIME ? AnimationName.SLEEP
            : AnimationName.IDLE;
    }

    private void Play(string statusName, Look look)
    {
        // Protected and Charged blink at the same pace. They differ in the sub image, which is not
        // synchronised for Protected, so its gaps stay bare.
        float blinkTime = look switch
        {
            Look.Protected or Look.Charged => Config.Object.CHANGE_ACTIVE_TIME,
            Look.Gone => Export.Animation.HIDDEN,
            _ => Export.Animation.OFF,
        };

        // The sub image is the charged look: synchronised, it shows in the gaps of the blink.
        SetExportAnimation(new Export.Animation(
            statusName,
            PlayerConfig.DEFAULT_COLOR,
            PlayerConfig.PLAY_SPEED,
            blinkTime,
            subSync: look is not (Look.Protected or Look.Gone),
            colorChangeTime: look == Look.Invincible ? Config.Object.CHANGE_COLOR_TIME : Export.Animation.OFF,
            PlayerConfig.CHANGE_COLOR,
            Export.Animation.ALL_IMAGES));
    }
}
