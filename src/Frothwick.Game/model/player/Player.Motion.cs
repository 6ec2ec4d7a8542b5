/*
 * Turns input into horizontal and vertical speed, and the speeds into the next position.
 * UpdateNormal first settles the vertical side, by UpdateJump in an arc or UpdateFooting
 * otherwise, then steers, moves, and adds the push of the bubbles. The order matters because
 * steering reads the jump flag and the vertical speed just set. Speed steps raise walking,
 * falling, gravity and jump speed together, but not the top speed in the air.
 */
namespace Frothwick.Model;

// Walking, jumping and falling: the speeds that the input asks for.
public sealed partial class Player
{
    public const float MOVE_SPEED_BASE = 9.3f;
    public const float MOVE_SPEED_COEFFICIENT = 1.86f;
    public const float SLOW_FALL_SPEED_BASE = 5.18f;
    public const float SLOW_FALL_SPEED_COEFFICIENT = 1.57f;
    public const float QUIQ_FALL_SPEED_BASE = 13.31f;
    public const float QUIQ_FALL_SPEED_COEFFICIENT = 1.57f;
    public const float DIE_FALL_SPEED = 9.090909f;
    public const float FALL_HORIZONTAL_COEFFICIENT = 5f;
    public const float JUMP_HORIZONTAL_COEFFICIENT = 1.5f;
    public const float JUMP_HORIZONTAL_BRAKE_COEFFICIENT = 50f;
    /// <summary>
    /// Counted on top of the character's own steps: one who starts with 1 can reach 5.
    /// </summary>
    public const uint MAX_ADD_MOVE_SPEED_COEFFICIENT = 4;
    public const uint ADD_JUMP_SCORE = 500;

    private const float JUMP_SPEED_BASE = 28.589f;
    private const float JUMP_SPEED_COEFFICIENT = 0.503f;
    private const float GRAVITY_COEFFICIENT = 0.503f;

    // Speed steps: the character's own, and those with the items taken.
    private uint defaultMoveSpeedCoefficient;
    private uint moveSpeedCoefficient;

    private float horizonSpeed;
    private float verticalSpeed;
    private bool isJump;

    // This jump freed the player from a carrying shot.
    private bool isEscapeJump;

    internal bool IsLeaping => isJump || isEscapeJump;

    /// <summary>
    /// With 2 steps this is 9.3 + 1.86 * 2 = 13.02. A character whose own steps are 2 gets 13.02 /
    /// 1.5 = 8.68 as its limit in the air.
    /// </summary>
    internal float WalkSpeed => MOVE_SPEED_BASE + MOVE_SPEED_COEFFICIENT * moveSpeedCoefficient;

    /// <summary>Speed items do not raise it.</summary>
    internal float MaxAirSpeed => (MOVE_SPEED_BASE + MOVE_SPEED_COEFFICIENT * defaultMoveSpeedCoefficient) / JUMP_HORIZONTAL_COEFFICIENT;

    internal Vector2 Speed => new(horizonSpeed, verticalSpeed);

    /// <summary>How far the present speeds carry the player in this frame.</summary>
    private Vector2 Move => Speed * Time.Delta;

    public float GetGravity() => Config.GRAVITY + GRAVITY_COEFFICIENT * moveSpeedCoefficient;

    public float GetJumpSpeed() => JUMP_SPEED_BASE + JUMP_SPEED_COEFFICIENT * moveSpeedCoefficient;

    public void AddMoveSpeed()
    {
        if (moveSpeedCoefficient < defaultMoveSpeedCoefficient + MAX_ADD_MOVE_SPEED_COEFFICIENT)
        {
            moveSpeedCoefficient++;
        }
    }

    public void AddMoveFullSpeed() => moveSpeedCoefficient = defaultMoveSpeedCoefficient + MAX_ADD_MOVE_SPEED_COEFFICIENT;

    private void UpdateNormal(in Frame frame, IReadOnlyList<Bubble> bubbles)
    {
        if (isJump)
        {
            UpdateJump(frame.Map, bubbles);
        }
        else
        {
            UpdateFooting(frame, bubbles);
        }

        Steer(frame.Steering);
        var position = GetPosition(frame);
        // The facing is set before the move because the attached boxes mirror their offsets by it
        // when they follow the player.
        SetImageDirection(new Vector2(frame.Steering, 0f));
        SetPosition(position, frame.Map);
        // A second, separate move, so the walls for the shove are tested from where the walk has
        // ended.
        SetPosition(GetBubblePushPosition(frame), frame.Map);
    }

    /// <summary>The arc ends on a floor, on a bubble, or when it falls as fast as it rose. From there the fall is steady.</summary>
    private void UpdateJump(Map map, IReadOnlyList<Bubble> bubbles)
    {
        // Gravity acts before the landing test, and a player still rising returns early, which
        // lets the jump pass up through floors.
        verticalSpeed -= GetGravity() * Time.Delta;
        if (verticalSpeed > 0f)
        {
            return;
        }

        // Without the middle test, a long drop would keep gaining speed. After the arc ends the
        // speed is 0, and UpdateFooting sets the steady fall in the next frame.
        if (IsOnFloor(map, new Vector2(0f, Move.Y)) || verticalSpeed <= -GetJumpSpeed() || CheckBottomBubble(bubbles))
        {
            verticalSpeed = 0f;
            isJump = false;
            isEscapeJump = false;
        }
    }

    private void UpdateFooting(in Frame frame, IReadOnlyList<Bubble> bubbles)
    {
        if (IsOnFloor(frame.Map, new Vector2(0f, Move.Y)))
        {
            verticalSpeed = 0f;
            // On a floor a jump needs IsJumpPressed, while the bubble branch below accepts any
            // state but NONE, so holding the button keeps the player bouncing from bubble to
            // bubble.
            if (frame.IsJumpPressed)
            {
                SoundCall.SePlay(Config.Sound.SE.Number.JUMP);
                StartJump(frame);
            }
        }
        else if (frame.Input.Jump != ButtonState.NONE && CheckBottomBubble(bubbles))
        {
            SoundCall.SePlay(Config.Sound.SE.Number.JUMP_ON_BUBBLE);
            frame.AddScore(Config.BUBBLE_JUMP_SCORE);
            StartJump(frame);
        }
        else
        {
            verticalSpeed = -GetFallSpeed(frame.Input);
        }
    }

    /// <summary>
    /// Down wins when both are given. With 1 step the speeds are 14.88 for down, 6.75 for up and
    /// 11.16 for neither. The result is positive, and the caller turns it downwards.
    /// </summary>
    internal float GetFallSpeed(in InputController.InputObject input)
    {
        if (input.Down != ButtonState.NONE)
        {
            return QUIQ_FALL_SPEED_BASE + QUIQ_FALL_SPEED_COEFFICIENT * moveSpeedCoefficient;
        }

        return input.Up != ButtonState.NONE ? SLOW_FALL_SPEED_BASE + SLOW_FALL_SPEED_COEFFICIENT * moveSpeedCoefficient : WalkSpeed;
    }

    private void StartJump(in Frame frame)
    {
        verticalSpeed = GetJumpSpeed();
        isJump = true;
        frame.Counters.SetJumping();
        if (frame.IsJumpScore)
        {
            frame.AddScore(ADD_JUMP_SCORE);
        }
    }

    /// <summary>In a jump the stick accelerates, and a player who lets go keeps the speed. Otherwise the stick sets it.</summary>
    private void Steer(float steering)
    {
        if (!isJump)
        {
            // Off the ground but not in a jump, the stick gives only a fifth of the walking speed.
            horizonSpeed = steering * (verticalSpeed < 0f ? WalkSpeed / FALL_HORIZONTAL_COEFFICIENT : WalkSpeed);
        }
        else if (steering != 0f)
        {
            // The speed measured along the stick, which works for a steering of -1 or 1. Moving
            // right at 5 with the stick left and a frame of 0.02 s gives -5 + 1 = -4, so the
            // player still moves right, at 4.
            float forwardSpeed = steering * horizonSpeed + JUMP_HORIZONTAL_BRAKE_COEFFICIENT * Time.Delta;
            // The limit applies only along the stick. With no speed steps, a run of 9.3 drops to
            // 6.2 as soon as the stick is pushed forward in the jump.
            horizonSpeed = steering * MathF.Min(forwardSpeed, MaxAirSpeed);
        }
    }

    private void Stop()
    {
        horizonSpeed = 0f;
        verticalSpeed = 0f;
    }

    /// <summary>
    /// Even with no speed the position is wrapped and set again, so the player can still be settled
    /// onto a floor.
    /// </summary>
    private void StandStill(in Frame frame)
    {
        Stop();
        Drift(frame);
    }

    /// <summary>Moves by the present speeds, facing the way it goes.</summary>
    private void Drift(in Frame frame)
    {
        var position = GetPosition(frame);
        // Has to be read before SetPosition. Afterwards the difference would no longer show the
        // way moved.
        SetImageDirection(position - HitBox.Position);
        SetPosition(position, frame.Map);
    }
}
