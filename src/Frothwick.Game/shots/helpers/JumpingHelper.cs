/*
 * Holds the jump state and the speeds that subclasses steer through. StepOnGround sets both speeds
 * and may start a jump; from then on the subclass calls StepJump each frame until TryLand clears
 * IsJump. StepJump leaves HorizontalSpeed alone, which is why a jump cannot be steered.
 */
using static Frothwick.Config.Object.Helper.AnimationName;

namespace Frothwick.Model.Helpers;

/// <summary>A guest that walks and jumps with the player's controls. A jump keeps its take-off speed until it lands.</summary>
public abstract class JumpingHelper(uint uniqId, Master.Record.Helper row, Export.Helper request, bool imageReverse, Gait gait)
    : GroundHelper(uniqId, row, request, imageReverse, gait.MoveBoxWidth)
{
    protected const float GRAVITY = Config.GRAVITY * Config.Object.Helper.GRAVITY_CONF;

    private bool checkMiniJump;
    private float keepJumpButtonTimer;

    protected Gait Gait { get; } = gait;

    protected bool IsJump { get; private set; }

    /// <summary>The state that shows how the guest is moving.</summary>
    protected string MovementState
    {
        get
        {
            // IsJump is tested first because a falling jump has its own state. A rise without
            // IsJump, such as a ledge hop, shows as MOVE_00 or IDLE.
            if (IsJump)
            {
                return VerticalSpeed > 0f ? JUMP : JUMP_FALL;
            }

            if (VerticalSpeed < 0f)
            {
                return FALL;
            }

            return HorizontalSpeed != 0f ? MOVE_00 : IDLE;
        }
    }

    protected void StepOnGround(in InputController.InputObject input, bool canWalk = true)
    {
        HorizontalSpeed = canWalk ? Steer(input, Gait.HorizontalSpeed) : 0f;
        IsJump = GuestControls.IsJumpPressed(input);
        VerticalSpeed = IsJump ? Gait.JumpForce : 0f;
        checkMiniJump = false;
        keepJumpButtonTimer = 0f;
    }

    protected void StepJump(in InputController.InputObject input, Map map)
    {
        // Letting go early cuts the jump once, until the button time runs out. With forces
        // 27.821154 and 13.91875 it takes off 13.902404, leaving the speed of a jump begun at the
        // smaller force.
        if (Gait.MiniJumpForce is { } miniJumpForce && !checkMiniJump)
        {
            checkMiniJump = Motion.Elapse(ref keepJumpButtonTimer, Config.KEEP_JUMP_BUTTON_TIME);
            if (GuestControls.IsJumpReleased(input))
            {
                checkMiniJump = true;
                VerticalSpeed -= Gait.JumpForce - miniJumpForce;
            }
        }

        VerticalSpeed -= GRAVITY * Time.Delta;
        IsJump = !TryLand(map);
    }

    protected bool TryLand(Map map)
    {
        // The speed test keeps a rising guest from landing on the floor it has just left.
        bool lands = VerticalSpeed <= 0f && IsGrounded(map);
        if (lands)
        {
            VerticalSpeed = 0f;
        }

        return lands;
    }
}
