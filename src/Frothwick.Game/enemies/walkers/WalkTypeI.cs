/*
 * Moves an enemy that answers pits, walls and the player with jumps and steers itself while
 * falling. UpdateSpeed hands the frame to the handler of moveStatus; Walk covers both standing and
 * falling, told apart by IsOnFloor, and each jump ends there. The size of MoveBox is shared state:
 * jumping and falling change it, while walking and the crouch of a full jump restore it, and Move
 * passes its width on.
 */
using Frothwick.Model.Enemies.Base;
using static Frothwick.Config.Object.Enemy.AnimationName;

namespace Frothwick.Model.Enemies;

/// <summary>The wall jumper: meets every wall and gap with a jump, drifts while it falls, and now and then clings to a wall.</summary>
public sealed class WalkTypeI(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy) : WalkType(uniqId, enemy, exportEnemy)
{
    private const float ON_WALL_TIME = 2;
    private const float JUMP_FAILURE_HORIZONTAL_SPEED = 10;
    private const float ANGLE_JUMP_HORIZONTAL_SPEED = 2.5f;
    private const float CHANGE_SIZE = 1.7f;

    // Both are odds of one in so many.
    private const int QUICK_JUMP_PERCENT = 4;
    private const int FALL_WAIT_PERCENT = 10;

    private MoveStatus moveStatus;
    /// <summary>
    /// Time left to cling to a wall. It is set and run down in UpdateFall, and while it is above 0
    /// the Walk state shows FALL.
    /// </summary>
    private float onWallTimer;

    private enum MoveStatus
    {
        Walk,
        Jump,
        AngleJump,
        TurnJump,
        MiniJump,
    }

    protected override void UpdateSpeed(Player? player, Map map, IReadOnlyList<Model.Base.Shot> shots)
    {
        UpdateXYTimer();
        // Walk is left out because its two handlers set the box themselves: UpdateWalk restores it
        // and UpdateFall calls UseAirBox.
        if (moveStatus != MoveStatus.Walk)
        {
            UseAirBox();
        }

        moveStatus = moveStatus switch
        {
            MoveStatus.Jump => UpdateJump(map),
            MoveStatus.AngleJump => UpdateAngleJump(map),
            MoveStatus.TurnJump => UpdateTurnJump(map),
            MoveStatus.MiniJump => MiniJump(map).HasEnded ? MoveStatus.Walk : MoveStatus.MiniJump,
            _ => IsOnFloor(map) ? UpdateWalk(player, map) : UpdateFall(map),
        };
    }

    protected override void Move(Map map) => SetPosition(SnapToFloor(map, GetPosition(map, Stride, MoveBox.Width)));

    protected override void ResetParam()
    {
        base.ResetParam();
        moveStatus = MoveStatus.Walk;
        onWallTimer = 0;
    }

    protected override string ChooseAnimation() => moveStatus switch
    {
        MoveStatus.Walk => onWallTimer > 0 ? FALL : GroundAnimation,
        MoveStatus.Jump => JumpAnimation,
        _ => AirAnimation,
    };

    private void UseAirBox() => MoveBox.ChangeSize(-CHANGE_SIZE, CHANGE_SIZE, Vector2.Zero);

    private MoveStatus UpdateWalk(Player? player, Map map)
    {
        MoveBox.ResetSize();
        if (XPulse.IsUp)
        {
            SetOff(player);
        }

        // The checks run from weakest to strongest, each overwriting the last: a wall beats a jump
        // up to the player, which beats a pit.
        MoveStatus next = IsPit(map) ? MoveStatus.MiniJump : MoveStatus.Walk;
        if (CanJumpUpTo(player, map))
        {
            next = MoveStatus.Jump;
        }

        if (IsWallAhead(map))
        {
            // One time in four it rises without forward speed and turns at the end; otherwise it
            // turns at take-off and flies away from the wall.
            next = Rng.Range(0, QUICK_JUMP_PERCENT) == 0 ? MoveStatus.TurnJump : MoveStatus.AngleJump;
        }

        Walk();
        return next;
    }

    private MoveStatus UpdateFall(Map map)
    {
        UseAirBox();
        // Clinging skips the turn and the fall below. The frame that uses up the timer still
        // stands still, and the fall resumes in the next.
        if (onWallTimer > 0)
        {
            onWallTimer -= Time.Delta;
            Stop();
            return MoveStatus.Walk;
        }

        // The odds are rolled only in a frame that has just turned at a wall, since && stops
        // early. That frame still falls; the clinging starts with the next one.
        if (TurnAtWallAhead(map) && Rng.Range(0, FALL_WAIT_PERCENT) == 0)
        {
            onWallTimer = ON_WALL_TIME;
        }

        // The fall runs at the full fall speed from its first frame, with no build-up.
        SetSpeed(GetParam().HorizontalSpeed * MoveDirection.X, -GetParam().MaxVerticalFallSpeed);
        return MoveStatus.Walk;
    }

    private MoveStatus UpdateJump(Map map)
    {
        JumpStep step = FullJump(map, IsRetrying ? JUMP_FAILURE_HORIZONTAL_SPEED : GetParam().JumpHorizontalSpeed);
        // UpdateSpeed has already given the box its air size in this frame, so the crouch has to
        // take it back.
        if (step.Phase == JumpPhase.Crouching)
        {
            MoveBox.ResetSize();
        }

        // Retry is asked only once the jump has ended. If it agrees, the state stays Jump and the
        // next attempt uses the failure speed of 10.
        return step.HasEnded && !Retry(GotNowhere(step)) ? MoveStatus.Walk : MoveStatus.Jump;
    }

    /// <summary>Up and away from the wall; if that gets nowhere, it heads for the wall again.</summary>
    private MoveStatus UpdateAngleJump(Map map)
    {
        JumpStep step = Leap(map, JumpKind.Full, GetParam().JumpSpeed, ANGLE_JUMP_HORIZONTAL_SPEED);
        if (step.Phase == JumpPhase.TookOff || GotNowhere(step))
        {
            ReverseX();
        }
        else if (step.Phase == JumpPhase.Flying)
        {
            // Walls met in flight are probed with the hit box, not with the move box, whose size
            // has been changed for the air.
            TurnAtWalls(new Probe(HitBox, map, Stride));
        }

        return step.HasEnded ? MoveStatus.Walk : MoveStatus.AngleJump;
    }

    private MoveStatus UpdateTurnJump(Map map)
    {
        if (!Leap(map, JumpKind.Full, GetParam().JumpSpeed, 0).HasEnded)
        {
            return MoveStatus.TurnJump;
        }

        ReverseX();
        return MoveStatus.Walk;
    }
}
