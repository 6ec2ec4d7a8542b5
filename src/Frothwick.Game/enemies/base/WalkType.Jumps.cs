using static Frothwick.Config.Object.Enemy.AnimationName;

namespace Frothwick.Model.Enemies.Base;

// The one flight that every jump, hop and bound of every walker makes. What follows an ending is the caller's business.
public abstract partial class WalkType
{
    private JumpKind jumpsUnderWay;
    private Vector2 jumpStartPosition;
    private float jumpWaitTimer;

    /// <summary>Each kind is under way on its own: a jump that a bubble cut short is over only when its kind is next tried.</summary>
    [Flags]
    protected enum JumpKind
    {
        None = 0,
        Full = 1,
        Mini = 2,

        /// <summary>A jump peculiar to the behaviour. Unlike the other two, it is forgotten on a reset.</summary>
        Own = 4,
    }

    protected enum JumpPhase
    {
        Crouching,
        TookOff,
        Flying,
        Landed,
        SankBack,
    }

    /// <summary>Whether the running jump is the second try of one that got nowhere.</summary>
    protected bool IsRetrying { get; set; }

    protected string AirAnimation => VerticalSpeed > 0 ? JUMP : JUMP_FALL;

    protected string JumpAnimation => jumpWaitTimer < GetParam().JumpWaitTime ? MOVE_00 : AirAnimation;

    protected bool IsUnderWay(JumpKind kind) => (jumpsUnderWay & kind) != 0;

    protected void CancelJump(JumpKind kind) => jumpsUnderWay &= ~kind;

    /// <summary>One step of a flight. There is no gravity in the step of the take-off, and no limit to the falling speed.</summary>
    protected JumpStep Leap(Map map, JumpKind kind, float takeOffSpeed, float forwardSpeed)
    {
        HorizonSpeed = forwardSpeed * MoveDirection.X;
        if (!IsUnderWay(kind))
        {
            jumpsUnderWay |= kind;
            jumpStartPosition = Position;
            VerticalSpeed = takeOffSpeed;
            return new JumpStep(JumpPhase.TookOff, Position);
        }

        JumpPhase phase = HasLanded(map) ? JumpPhase.Landed : Position.Y <= jumpStartPosition.Y ? JumpPhase.SankBack : JumpPhase.Flying;
        var step = new JumpStep(phase, jumpStartPosition);
        if (step.HasEnded)
        {
            CancelJump(kind);
            jumpStartPosition = Vector2.Zero;
            VerticalSpeed = 0;
        }
        else
        {
            ApplyGravity();
        }

        return step;
    }

    protected JumpStep MiniJump(Map map) => Leap(map, JumpKind.Mini, GetParam().MiniJumpSpeed, GetParam().MiniJumpHorizontalSpeed);

    protected JumpStep FullJump(Map map) => FullJump(map, GetParam().JumpHorizontalSpeed);

    /// <summary>A crouch and then a flight at the row's jump speed. The next one crouches anew.</summary>
    protected JumpStep FullJump(Map map, float forwardSpeed)
    {
        JumpStep step = Crouch() ? default : Leap(map, JumpKind.Full, GetParam().JumpSpeed, forwardSpeed);
        if (step.HasEnded)
        {
            ResetCrouch();
        }

        return step;
    }

    /// <summary>Stands still, and answers true, until the row's jump wait has passed since the last <see cref="ResetCrouch"/>.</summary>
    protected bool Crouch()
    {
        jumpWaitTimer += Time.Delta;
        bool crouches = jumpWaitTimer < GetParam().JumpWaitTime;
        if (crouches)
        {
            Stop();
        }

        return crouches;
    }

    protected void ResetCrouch() => jumpWaitTimer = 0;

    protected bool HasLanded(Map map) => VerticalSpeed <= 0 && IsOnFloor(map);

    protected void ApplyGravity() => VerticalSpeed -= GetParam().FallAcceleration * GetMoveTimeDelta();

    /// <summary>At the end of a jump: a failure is tried once more, a second one is not.</summary>
    protected bool Retry(bool hasFailed) => IsRetrying = hasFailed && !IsRetrying;

    /// <summary>Whether the jump landed where it took off, in whole units or, with more steps per unit, finer.</summary>
    protected bool GotNowhere(JumpStep step, float stepsPerUnit = 1) => step.HasLanded && IsAt(step.From, stepsPerUnit);

    protected bool IsAt(Vector2 point, float stepsPerUnit = 1) =>
        Motion.Round(Position * stepsPerUnit) == Motion.Round(point * stepsPerUnit);

    /// <summary>Hoppers are taller while in the air, so that they meet walls with more than their feet.</summary>
    protected void SetBounding(bool isBounding) =>
        MoveBox.ChangeSize(0, isBounding ? Config.Object.Enemy.MoveBox.BOUND_ADD_HEIGHT : 0, Vector2.Zero);

    /// <summary>What one step of a jump came to, and where that jump took off.</summary>
    protected readonly record struct JumpStep(JumpPhase Phase, Vector2 From)
    {
        public bool HasLanded => Phase == JumpPhase.Landed;

        public bool HasEnded => Phase is JumpPhase.Landed or JumpPhase.SankBack;
    }
}
