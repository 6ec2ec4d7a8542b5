/*
 * Runs the enemy as a small state machine: each UpdateSpeed call hands the frame to the handler of
 * the current moveStatus, and the state it returns applies from the next frame. Walking leads to a
 * jump on the vertical pulse or a glide on the horizontal one; a glide ends in a mini jump, or in
 * walking if the floor runs out, and both kinds of jump lead back to walking. The flag isGliding
 * splits the glide into a motionless wait and the skid itself, and the animation follows it.
 */
using Frothwick.Model.Enemies.Base;
using static Frothwick.Config.Object.Enemy.AnimationName;

namespace Frothwick.Model.Enemies;

/// <summary>The glider: crouches and skids along a stretch of solid floor, hops out of the skid, and climbs every floor it can.</summary>
public sealed class WalkTypeG : WalkType
{
    private const float GLIDING_WAIT_TIME = 0.32f;
    private const float GLIDING_BOX_HEIGHT = 0.8f;
    private const float GLIDING_RANGE = 5;
    private const float GLIDING_FIRST_SPEED = 20;
    private const float GLIDING_BRAKE = 12.5f;
    private const int WHOLE_PERCENT = 100;

    private static readonly Vector2 GLIDING_BOX_OFFSET = new(3.5f, -1);

    private readonly Model.Base.CheckBox glidingBox = CreateProbe(GLIDING_RANGE, GLIDING_BOX_HEIGHT);
    private MoveStatus moveStatus;
    /// <summary>
    /// Written in each skid frame and read by the hop that follows: true if the skid ran out of
    /// speed, so the hop goes straight up, false if a wall ended it with speed left.
    /// </summary>
    private bool isVerticalMiniJump;
    private bool isGliding;
    private float glidingWaitTimer;

    public WalkTypeG(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy)
        : base(uniqId, enemy, exportEnemy)
    {
        AddExtra(Config.ZOrder.Object.Enemy.WalkType.G.SPINDRE_OPTION);
        ResetParam();
    }

    private enum MoveStatus
    {
        Walk,
        Jump,
        Gliding,
        GlidingMiniJump,
    }

    protected override void UpdateSpeed(Player? player, Map map, IReadOnlyList<Model.Base.Shot> shots)
    {
        UpdateXYTimer();
        moveStatus = moveStatus switch
        {
            MoveStatus.Jump => UpdateJump(map),
            MoveStatus.Gliding => UpdateGliding(map),
            MoveStatus.GlidingMiniJump => UpdateGlidingMiniJump(map),
            _ => StandOrFall(map) ? UpdateWalk(player, map) : MoveStatus.Walk,
        };
        // Drops the skid flag once the state is no longer Gliding, so the next glide begins with
        // its wait again. The &= can only clear the flag; UpdateGliding sets it.
        isGliding &= moveStatus == MoveStatus.Gliding;
    }

    protected override void ResetParam()
    {
        base.ResetParam();
        moveStatus = MoveStatus.Walk;
        glidingWaitTimer = 0;
        isGliding = false;
    }

    protected override void UpdateAnimation()
    {
        Extra?.SetActive(false);
        base.UpdateAnimation();
        if (isGliding || moveStatus == MoveStatus.GlidingMiniJump)
        {
            ShowExtra(isGliding ? EXTRA_ON : EXTRA_OFF);
        }
    }

    protected override string ChooseAnimation() => moveStatus switch
    {
        MoveStatus.Jump => JumpAnimation,
        MoveStatus.Gliding => isGliding ? ATTACK_01 : ATTACK_00,
        MoveStatus.GlidingMiniJump => AirAnimation,
        _ => GroundAnimation,
    };

    private MoveStatus UpdateWalk(Player? player, Map map)
    {
        MoveStatus next = YPulse.IsUp && player is not null && IsJump(map) ? MoveStatus.Jump : MoveStatus.Walk;
        // Checked after the jump, so the glide wins when both pulses are up in one frame.
        if (XPulse.IsUp && IsFloorSolidAhead(map))
        {
            next = MoveStatus.Gliding;
        }

        TurnAtWalls(map);
        Walk();
        return next;
    }

    private bool IsFloorSolidAhead(Map map)
    {
        glidingBox.SetPosition(Position + Ahead(GLIDING_BOX_OFFSET));
        return glidingBox.CheckOverlapping(map, Config.Object.Map.Chip.WALL_AND_CEILING_AND_FRAME, WHOLE_PERCENT);
    }

    private MoveStatus UpdateJump(Map map)
    {
        JumpStep step = FullJump(map);
        // A jump that ends by landing goes straight into another while IsJump holds; one that ends
        // without landing goes back to Walk.
        return !step.HasEnded || (step.HasLanded && IsJump(map)) ? MoveStatus.Jump : MoveStatus.Walk;
    }

    private MoveStatus UpdateGliding(Map map)
    {
        if (!isGliding)
        {
            // Speed is held at 0 until the wait elapses. In the frame it does, the skid starts at
            // 20 and runs on into the floor check and the brake below.
            isGliding = Motion.Elapse(ref glidingWaitTimer, GLIDING_WAIT_TIME);
            Walk(isGliding ? GLIDING_FIRST_SPEED : 0);
            if (!isGliding)
            {
                return MoveStatus.Gliding;
            }
        }

        if (!IsOnFloor(map))
        {
            XPulse.Reset();
            return MoveStatus.Walk;
        }

        // Abs is needed because the speed carries the sign of the direction. Braking from 20 at
        // 12.5 takes 1.6 units of move time, and Max makes it end at exactly 0, which the next
        // line tests.
        Walk(MathF.Max(MathF.Abs(HorizonSpeed) - (GLIDING_BRAKE * GetMoveTimeDelta()), 0));
        isVerticalMiniJump = HorizonSpeed == 0;
        return TurnAtWalls(map) > 0 || isVerticalMiniJump ? MoveStatus.GlidingMiniJump : MoveStatus.Gliding;
    }

    private MoveStatus UpdateGlidingMiniJump(Map map)
    {
        if (!Leap(map, JumpKind.Mini, GetParam().MiniJumpSpeed, isVerticalMiniJump ? 0 : GetParam().MiniJumpHorizontalSpeed).HasEnded)
        {
            return MoveStatus.GlidingMiniJump;
        }

        // Both ways out of a glide, over an edge or through this hop, reset the pulse that starts
        // one.
        XPulse.Reset();
        return MoveStatus.Walk;
    }
}
