/*
 * Holds the handlers for the jump states, each returning the state for the next frame. Mini and
 * full jumps end in RetryOrGoHome, which repeats a failed jump or returns to Home; angle and turn
 * jumps end in UpdatePlainJump, which has no retry.
 */
namespace Frothwick.Model.Enemies;

// The hopper's jumps. One that gets nowhere is tried again, higher or faster; failing twice turns the hopper round.
public sealed partial class WalkTypeK
{
    private const float JUMP_FAILURE_HORIZONTAL_SPEED = 7.059f;
    private const float HOP_FAILURE_STEPS_PER_UNIT = 10;

    private MoveStatus UpdateMiniJump(Map map)
    {
        float takeOffSpeed = IsRetrying ? GetParam().JumpSpeed : GetParam().MiniJumpSpeed;
        JumpStep step = Leap(map, JumpKind.Mini, takeOffSpeed, GetParam().MiniJumpHorizontalSpeed);
        return step.HasEnded ? RetryOrGoHome(GotNowhere(step, HOP_FAILURE_STEPS_PER_UNIT)) : MoveStatus.MiniJump;
    }

    private MoveStatus UpdateJump(Map map)
    {
        if (Crouch())
        {
            return MoveStatus.Jump;
        }

        float forwardSpeed = IsRetrying ? JUMP_FAILURE_HORIZONTAL_SPEED : GetParam().JumpHorizontalSpeed;
        JumpStep step = Leap(map, JumpKind.Full, GetParam().JumpSpeed, forwardSpeed);
        if (!step.HasEnded)
        {
            return MoveStatus.Jump;
        }

        // After a failure the next jump takes off without a new crouch.
        bool hasFailed = Id != VOLKIR_ID && GotNowhere(step);
        // With VOLKIR_ID a full jump never counts as failed, so its crouch is reset each time.
        if (!hasFailed)
        {
            ResetCrouch();
        }

        return RetryOrGoHome(hasFailed);
    }

    private MoveStatus UpdateAngleJump(Map map) =>
        UpdatePlainJump(Leap(map, JumpKind.Full, GetParam().JumpSpeed, GetParam().HorizontalSpeed));

    private MoveStatus UpdateTurnJump(Map map)
    {
        JumpStep step = Leap(map, JumpKind.Full, GetParam().JumpSpeed, GetParam().JumpHorizontalSpeed);
        // Tests landing, not just the end of the jump: a jump that ends in another way keeps its
        // direction.
        if (step.HasLanded)
        {
            ReverseX();
        }

        return UpdatePlainJump(step);
    }

    private MoveStatus UpdatePlainJump(JumpStep step)
    {
        if (!step.HasEnded)
        {
            // Two states share this method, so staying in the air means returning whichever is
            // current.
            return moveStatus;
        }

        ResetCrouch();
        return Home;
    }

    private MoveStatus RetryOrGoHome(bool hasFailed)
    {
        // A first failure is granted a retry and keeps the state. A second is refused, so
        // hasFailed is still true below and turns the enemy before it goes Home. A success goes
        // Home without turning.
        if (Retry(hasFailed))
        {
            return moveStatus;
        }

        if (hasFailed)
        {
            ReverseX();
        }

        return Home;
    }
}
