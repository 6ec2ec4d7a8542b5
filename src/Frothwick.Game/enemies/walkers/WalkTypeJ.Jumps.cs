namespace Frothwick.Model.Enemies;

// The soldier's jumps. Each one that gets nowhere is followed by a stronger one.
public sealed partial class WalkTypeJ
{
    private const float ESCAPE_JUMP_HORIZONTAL_SPEED = 2;
    private const float JUMP_FAILURE_HORIZONTAL_SPEED = 10;
    private const float MINI_HIGHT_JUMP_PERCENT = 30;

    private bool hasKickedWall;

    /// <summary>The height from which the hop of a salute or a shot took off; null before it has.</summary>
    private float? hopFloor;

    private void UpdateJump(Map map)
    {
        if (Crouch())
        {
            return;
        }

        float forwardSpeed = IsRetrying ? JUMP_FAILURE_HORIZONTAL_SPEED : GetParam().JumpHorizontalSpeed;
        JumpStep step = LeapAndKick(map, JumpKind.Full, GetParam().JumpSpeed, forwardSpeed);
        bool isInTakeOffCell = MathF.Floor(Position.X) == MathF.Floor(step.From.X) && MathF.Floor(Position.Y) == MathF.Floor(step.From.Y);
        if (step.HasEnded && !Retry(step.HasLanded && isInTakeOffCell))
        {
            moveStatus = MoveStatus.Walk;
            ResetCrouch();
        }
    }

    private void UpdateMiniJump(Map map)
    {
        bool takesOffHigh = !IsUnderWay(JumpKind.Mini) && (IsRetrying || Chance(MINI_HIGHT_JUMP_PERCENT));
        float takeOffSpeed = takesOffHigh ? GetParam().JumpSpeed : GetParam().MiniJumpSpeed;
        JumpStep step = LeapAndKick(map, JumpKind.Mini, takeOffSpeed, GetParam().MiniJumpHorizontalSpeed);
        if (step.HasEnded && !Retry(GotNowhere(step)))
        {
            moveStatus = MoveStatus.Walk;
        }
    }

    private void UpdateEscapeJump(Map map)
    {
        JumpStep step = LeapAndKick(map, JumpKind.Own, GetParam().JumpSpeed, ESCAPE_JUMP_HORIZONTAL_SPEED);
        if (step.HasEnded)
        {
            escapeTurnCounter = 0;
            moveStatus = Retry(GotNowhere(step)) ? MoveStatus.Jump : MoveStatus.Walk;
        }
    }

    /// <summary>A flight in which a ninja kicks off the first wall it meets: it turns, and takes off afresh in mid-air.</summary>
    private JumpStep LeapAndKick(Map map, JumpKind kind, float takeOffSpeed, float forwardSpeed)
    {
        JumpStep step = Leap(map, kind, takeOffSpeed, forwardSpeed);
        if (step.HasEnded)
        {
            hasKickedWall = false;
        }
        else if (step.Phase == JumpPhase.Flying && IsNinja && !hasKickedWall && TurnAtWallAhead(map))
        {
            hasKickedWall = true;
            CancelJump(kind);
        }

        return step;
    }

    private void HopOnTheSpot(Map map)
    {
        HorizonSpeed = 0;
        if (hopFloor is null)
        {
            hopFloor = Position.Y;
            VerticalSpeed = GetParam().MiniJumpSpeed;
        }
        else if (HasLanded(map) || Position.Y <= hopFloor)
        {
            VerticalSpeed = 0;
        }
        else
        {
            ApplyGravity();
        }
    }
}
