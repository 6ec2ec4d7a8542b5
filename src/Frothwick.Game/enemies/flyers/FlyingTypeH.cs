/*
 * In level flight UpdateMove fires at intervals or, at an X pulse, starts a dive through
 * StartDive. UpdateFall then hovers, falls and counts the landings, and UpdateRise rests and
 * climbs in short steps to the height where the dive began. Each of these returns the state for
 * the next step, and both the shot and the climb lead back to level flight. The dive's own timers
 * and counter are set by StartDive rather than ResetParam, so a dive must begin there.
 */
using Frothwick.Model.Enemies.Base;
using static Frothwick.Config.Object.Enemy.AnimationName;

namespace Frothwick.Model.Enemies;

/// <summary>The diver: flies level and fires forward; over the player it drops, bounces, rests, and climbs back in steps.</summary>
public sealed class FlyingTypeH : FlyingType
{
    private const float FALL_TIME = 0.833f;
    private const float RISE_TIME = 1.067f;
    private const float RISE_WAIT_TIME_NORMAL = 0.183f, RISE_WAIT_TIME_ATTACK = 0.117f;
    private const float RISE_MOVE_TIME_NORMAL = 0.25f, RISE_MOVE_TIME_ATTACK = 0.167f;
    private const float SHOT_INTERVAL_TIME = 2.083f;
    private const float FALL_CHECK_RANGE = 2;
    private const float SHOT_CHECK_RANGE = 4;
    private const int BOUND_COUNT = 3;
    private const float BOUND_SPEED = 22.419f;
    private const float MINI_BOUND_SPEED = 16.814f;

    private MoveStatus moveStatus;
    private float fallTimer;
    private int boundCounter;
    private float risePositionY;
    private float riseTimer;
    /// <summary>
    /// True while it hangs between two climbing steps, false while it climbs; riseStepTimer
    /// measures both in turn.
    /// </summary>
    private bool riseWaitFlag;
    private float riseStepTimer;
    /// <summary>
    /// The height at which the latest wait ended, kept to tell whether the climb after it got
    /// anywhere.
    /// </summary>
    private float tmpRisePositionY;
    private float shotIntervalTimer;

    public FlyingTypeH(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy)
        : base(uniqId, enemy, exportEnemy, Facing.Heading) => ResetParam();

    private enum MoveStatus
    {
        Move,
        Fall,
        Rise,
        Shot,
    }

    protected override void UpdateSpeed(Player? player, Map map, IReadOnlyList<Model.Base.Shot> shots)
    {
        UpdateXYTimer();
        moveStatus = moveStatus switch
        {
            MoveStatus.Fall => UpdateFall(map),
            MoveStatus.Rise => UpdateRise(),
            MoveStatus.Shot => UpdateShotSequence(player, map) ? MoveStatus.Move : MoveStatus.Shot,
            _ => UpdateMove(player, map),
        };
    }

    protected override void MoveOn(Player? player, Map map)
    {
        if (Motion.IsHorizontal(MoveDirection))
        {
            TurnAtWallAhead(map);
        }

        Walk();
    }

    protected override bool IsHeldVertically(Map map, Vector2 move) => new Probe(HitBox, map, move).StopsVertically(move.Y);

    protected override void ResetParam()
    {
        moveStatus = MoveStatus.Move;
        riseWaitFlag = false;
        shotIntervalTimer = 0;
        ResetShotSequence();
        ResetXYTimer();
    }

    protected override string ChooseAnimation() => moveStatus switch
    {
        MoveStatus.Fall => fallTimer < FALL_TIME ? ATTACK_00 : ATTACK_01,
        MoveStatus.Rise => riseTimer < RISE_TIME ? ACTION_00 : MOVE_01,
        MoveStatus.Shot => SHOT,
        _ => MOVE_00,
    };

    private MoveStatus UpdateMove(Player? player, Map map)
    {
        MoveOn(player, map);
        // The shot is tested before the dive and wins when both are due. It needs a player no more
        // than four rows below; one above qualifies at any height.
        if (Motion.Elapse(ref shotIntervalTimer, SHOT_INTERVAL_TIME) && IsArmed && RowsTo(player) >= -SHOT_CHECK_RANGE)
        {
            return MoveStatus.Shot;
        }

        return XPulse.IsUp && IsArmed && RowsTo(player) <= -FALL_CHECK_RANGE ? StartDive() : MoveStatus.Move;
    }

    private MoveStatus StartDive()
    {
        fallTimer = 0;
        boundCounter = 0;
        riseTimer = 0;
        riseStepTimer = 0;
        tmpRisePositionY = 0;
        risePositionY = Position.Y;
        return MoveStatus.Fall;
    }

    private MoveStatus UpdateFall(Map map)
    {
        HorizonSpeed = 0;
        if (fallTimer < FALL_TIME)
        {
            // The hover counts Time.Delta but the fall below uses GetMoveTimeDelta, so a slow-down
            // stretches the fall and not the hover.
            fallTimer += Time.Delta;
            VerticalSpeed = 0;
        }
        else if (VerticalSpeed <= 0 && IsOnFloor(map))
        {
            // A landing counts only when the flyer is not moving up. Otherwise the step just after
            // a bounce, still close to the floor, could count as another landing.
            boundCounter++;
            // Landings 1 and 2 bounce at 22.419 and landing 3 at 16.814. Landing 4 gets no speed
            // and, being above BOUND_COUNT, starts the rise.
            VerticalSpeed = boundCounter < BOUND_COUNT ? BOUND_SPEED : boundCounter == BOUND_COUNT ? MINI_BOUND_SPEED : 0;
        }
        else
        {
            VerticalSpeed -= GetParam().FallAcceleration * GetMoveTimeDelta();
        }

        return boundCounter > BOUND_COUNT ? MoveStatus.Rise : MoveStatus.Fall;
    }

    private MoveStatus UpdateRise()
    {
        Stop();
        if (riseTimer < RISE_TIME)
        {
            riseTimer += Time.Delta;
            return MoveStatus.Rise;
        }

        bool isStuck = false;
        if (!riseWaitFlag)
        {
            VerticalSpeed = GetParam().VerticalSpeed;
            riseWaitFlag = Motion.Elapse(ref riseStepTimer, ByTemper(RISE_MOVE_TIME_NORMAL, RISE_MOVE_TIME_ATTACK));
            // A climbing step that ends at the very height where it began was blocked, so the
            // climb is given up and level flight resumes from there.
            isStuck = riseWaitFlag && Position.Y == tmpRisePositionY;
        }
        else if (Motion.Elapse(ref riseStepTimer, ByTemper(RISE_WAIT_TIME_NORMAL, RISE_WAIT_TIME_ATTACK)))
        {
            riseWaitFlag = false;
            tmpRisePositionY = Position.Y;
        }

        // Rounded heights are compared, so the climb may stop a little short: 5.6 is enough for a
        // start at 6.4, as both round to 6.
        return isStuck || MathF.Round(Position.Y) >= MathF.Round(risePositionY) ? MoveStatus.Move : MoveStatus.Rise;
    }
}
