/*
 * ChoosePulseAttack and ChooseStandingAttack return the state of the attack to start, or null for
 * none. From then on that attack's update method sets the speed in each step and returns either
 * its own state, to go on, or the state that follows. The shared timers must be back at zero
 * before another attack uses them: EndAttack sees to that for the dash, wheel and rolling attacks,
 * and the dance relies on its timer starting again when it elapses.
 */
namespace Frothwick.Model.Enemies;

// When each ability's attack starts and how it runs. Only one runs at a time, so they share their timers.
public sealed partial class WalkTypeA
{
    private const float DASH_ATTACK_RANGE = 7.5f;
    private const float DASH_ATTACK_WALK_WAIT_TIME_NORMAL = 0.383f, DASH_ATTACK_WALK_WAIT_TIME_ATTACK = 0.267f;
    private const float DASH_ATTACK_WALK_TIME_NORMAL = 0.683f, DASH_ATTACK_WALK_TIME_ATTACK = 0.45f;
    private const float DASH_ATTACK_CHARGE_MOVE_TIME_NORMAL = 0.267f, DASH_ATTACK_CHARGE_MOVE_TIME_ATTACK = 0.133f;
    private const float DASH_ATTACK_CHARGE_TIME_NORMAL = 1.033f, DASH_ATTACK_CHARGE_TIME_ATTACK = 0.433f;
    private const float DASH_ATTACK_CHARGE_SPEED_NORMAL = 11.25f, DASH_ATTACK_CHARGE_SPEED_ATTACK = 22.5f;
    private const float DASH_ATTACK_TIME_NORMAL = 0.817f, DASH_ATTACK_TIME_ATTACK = 0.8f;
    private const float DASH_ATTACK_SPEED_NORMAL = 14.694f, DASH_ATTACK_SPEED_ATTACK = 27.5f;

    private const float DANCE_TIME = 3.85f;

    private const float CHECK_UPPER_RANGE = 8;
    private const float UPPER_BOOST_RANDOM_PERCENT = 0.5f;
    private const float UPPER_BOOST_SPEED_NORMAL = 11.471f, UPPER_BOOST_SPEED_ATTACK = 13.684f;

    private const float WHEEL_ATTACK_MIN_RANGE = 2;
    private const float WHEEL_ATTACK_SPEED = 20;
    private const float WHEEL_ATTACK_CHARGE_TIME_NORMAL = 1.6f, WHEEL_ATTACK_CHARGE_TIME_ATTACK = 1.617f;
    private const float WHEEL_ATTACK_BRAKE_TIME_NORMAL = 0.383f, WHEEL_ATTACK_BRAKE_TIME_ATTACK = 0.25f;

    private const float ROLLING_ATTACK_TIME_NORMAL = 5.15f, ROLLING_ATTACK_TIME_ATTACK = 4.533f;
    private const float ROLLING_ATTACK_WAIT_TIME_NORMAL = 1.083f, ROLLING_ATTACK_WAIT_TIME_ATTACK = 1.067f;
    private const float ROLLING_ATTACK_SPEED_NORMAL = 16.875f, ROLLING_ATTACK_SPEED_ATTACK = 30;

    private AttackPhase attackPhase;
    private float attackTimer;
    private float brakeTimer;
    private float dashAttackWalkTimer;
    private bool dashAttackWalkFlag;
    /// <summary>
    /// 1 or -1, fixed when the dash is chosen, so neither the step back nor the dash follows a
    /// player who changes sides.
    /// </summary>
    private float dashDirection;

    private enum AttackPhase
    {
        Charging,
        Rolling,
        Braking,
    }

    private float DashAttackChargeTime => ByTemper(DASH_ATTACK_CHARGE_TIME_NORMAL, DASH_ATTACK_CHARGE_TIME_ATTACK);

    private void ResetAttacks()
    {
        attackPhase = AttackPhase.Charging;
        attackTimer = 0;
        brakeTimer = 0;
        dashAttackWalkTimer = 0;
        // False means standing, so after a reset the dasher's rhythm begins with a wait.
        dashAttackWalkFlag = false;
    }

    private MoveStatus EndAttack()
    {
        ResetAttacks();
        return MoveStatus.Walk;
    }

    /// <summary>The attacks that start only at an X pulse.</summary>
    private MoveStatus? ChoosePulseAttack(Player? player)
    {
        if (!IsNearInHeight(player) || isHatLost)
        {
            return null;
        }

        // A wheel attacker needs the player in its own row and at least 2 ahead. Facing left, an
        // offset of -3 gives -3 * -1 = 3 and passes, while +3 gives -3 and fails. When the test
        // fails it falls through to the last case and may shoot instead.
        return abilityType switch
        {
            AbilityType.RollingAttack => MoveStatus.RollingAttack,
            AbilityType.WheelAttack when RowsTo(player) == 0 && OffsetTo(player)?.X * MoveDirection.X >= WHEEL_ATTACK_MIN_RANGE =>
                MoveStatus.WheelAttack,
            _ => IsArmed && shotIntervalTimer == 0 ? MoveStatus.Shot : null,
        };
    }

    /// <summary>The attacks that may start in any step on the floor.</summary>
    private MoveStatus? ChooseStandingAttack(Player? player)
    {
        switch (abilityType)
        {
            // Directly below the player the boost needs no luck; elsewhere each step has a chance
            // of half a percent.
            case AbilityType.UpperBoost when player is not null && (ColumnsTo(player) == 0 || Chance(UPPER_BOOST_RANDOM_PERCENT)):
                // The player must be above the top of the hit box by no more than 8: with the top
                // at 4, a player at 12 still counts and one at 4 does not.
                return player.HitBox.Position.Y - HitBox.MaxPositionY is > 0 and <= CHECK_UPPER_RANGE ? MoveStatus.UpperBoost : null;
            case AbilityType.Dance when turnContinueCounter >= TURN_COUNT:
                // The turns that earned this dance are used up, so the next one needs a full count
                // again.
                turnContinueCounter = 0;
                turnContinueTimer = 0;
                return MoveStatus.Dance;
            case AbilityType.DashAttack when AnchorDistanceTo(player) <= DASH_ATTACK_RANGE:
                dashDirection = ColumnsTo(player) > 0 ? 1 : -1;
                return MoveStatus.DashAttack;
            default:
                return null;
        }
    }

    /// <summary>The dasher walks in fits and starts; true while it is walking.</summary>
    private bool UpdateDashRhythm()
    {
        float time = dashAttackWalkFlag
            ? ByTemper(DASH_ATTACK_WALK_TIME_NORMAL, DASH_ATTACK_WALK_TIME_ATTACK)
            : ByTemper(DASH_ATTACK_WALK_WAIT_TIME_NORMAL, DASH_ATTACK_WALK_WAIT_TIME_ATTACK);
        // One timer measures the walk and the wait in turn, and each elapse swaps them: normally
        // 0.383 s standing, then 0.683 s walking.
        if (Motion.Elapse(ref dashAttackWalkTimer, time))
        {
            dashAttackWalkFlag = !dashAttackWalkFlag;
        }

        return dashAttackWalkFlag;
    }

    private MoveStatus UpdateDance()
    {
        Stop();
        return Motion.Elapse(ref attackTimer, DANCE_TIME) ? MoveStatus.Jump : MoveStatus.Dance;
    }

    /// <summary>Steps back, stands, then dashes, heedless of the floor.</summary>
    private MoveStatus UpdateDashAttack()
    {
        // One running timer marks all the stages. Normally it steps back until 0.267 s, stands
        // until 1.033 s and dashes until 1.033 + 0.817 = 1.85 s; when angry the limits are 0.133,
        // 0.433 and 1.233 s.
        attackTimer += Time.Delta;
        if (attackTimer < DashAttackChargeTime)
        {
            bool stepsBack = attackTimer < ByTemper(DASH_ATTACK_CHARGE_MOVE_TIME_NORMAL, DASH_ATTACK_CHARGE_MOVE_TIME_ATTACK);
            SetSpeed(stepsBack ? -dashDirection * ByTemper(DASH_ATTACK_CHARGE_SPEED_NORMAL, DASH_ATTACK_CHARGE_SPEED_ATTACK) : 0, 0);
            return MoveStatus.DashAttack;
        }

        SetSpeed(dashDirection * ByTemper(DASH_ATTACK_SPEED_NORMAL, DASH_ATTACK_SPEED_ATTACK), 0);
        bool isOver = attackTimer >= DashAttackChargeTime + ByTemper(DASH_ATTACK_TIME_NORMAL, DASH_ATTACK_TIME_ATTACK);
        return isOver ? EndAttack() : MoveStatus.DashAttack;
    }

    private MoveStatus UpdateUpperBoost()
    {
        SetSpeed(0, ByTemper(UPPER_BOOST_SPEED_NORMAL, UPPER_BOOST_SPEED_ATTACK));
        // Height alone ends the boost. It uses none of the shared timers, so it can return to
        // walking without EndAttack.
        return HitBox.MaxPositionY >= Config.MAX_Y_POSITION ? MoveStatus.Walk : MoveStatus.UpperBoost;
    }

    private MoveStatus UpdateWheelAttack(Player? player, Map map)
    {
        // In the air the rolling case's guard fails and no case matches, so the attack goes on
        // with whatever StandOrFall has set.
        switch (attackPhase)
        {
            case AttackPhase.Charging:
                Stop();
                if (Motion.Elapse(ref attackTimer, ByTemper(WHEEL_ATTACK_CHARGE_TIME_NORMAL, WHEEL_ATTACK_CHARGE_TIME_ATTACK)))
                {
                    attackPhase = AttackPhase.Rolling;
                }

                break;
            case AttackPhase.Rolling when StandOrFall(map):
                Walk(WHEEL_ATTACK_SPEED);
                // Measured before TurnAtWalls, which can flip MoveDirection and with it the side
                // GapAheadTo measures from. A gap of 1.5 brakes, and so does a negative one;
                // without a player the gap is null and the comparison false.
                bool hasReachedPlayer = GapAheadTo(player) <= WHEEL_ATTACK_MIN_RANGE;
                if (TurnAtWalls(map) > 0 || hasReachedPlayer)
                {
                    attackPhase = AttackPhase.Braking;
                }

                break;
            // The guard does the work: calling Brake stops the walker and advances the timer, and
            // the case is taken only once the time is up.
            case AttackPhase.Braking when Brake(ByTemper(WHEEL_ATTACK_BRAKE_TIME_NORMAL, WHEEL_ATTACK_BRAKE_TIME_ATTACK)):
                return EndAttack();
        }

        return MoveStatus.WheelAttack;
    }

    private MoveStatus UpdateRollingAttack(Map map)
    {
        attackTimer += Time.Delta;
        // Set anew in each step and changed to Braking only further down. A walker that loses the
        // floor while braking therefore counts as rolling again, while brakeTimer keeps what it
        // had.
        attackPhase = AttackPhase.Rolling;
        if (!StandOrFall(map))
        {
            return MoveStatus.RollingAttack;
        }

        // The time also runs during falls, so a roll that comes due in the air starts braking only
        // on landing.
        if (attackTimer < ByTemper(ROLLING_ATTACK_TIME_NORMAL, ROLLING_ATTACK_TIME_ATTACK))
        {
            Walk(ByTemper(ROLLING_ATTACK_SPEED_NORMAL, ROLLING_ATTACK_SPEED_ATTACK));
            TurnAtWalls(map);
            return MoveStatus.RollingAttack;
        }

        attackPhase = AttackPhase.Braking;
        if (!Brake(ByTemper(ROLLING_ATTACK_WAIT_TIME_NORMAL, ROLLING_ATTACK_WAIT_TIME_ATTACK)))
        {
            return MoveStatus.RollingAttack;
        }

        // Pulse attacks start at an X pulse, so restarting it puts a fresh wait between this roll
        // and the next.
        XPulse.Reset();
        return EndAttack();
    }

    /// <summary>
    /// Must be called in each step of the braking, since it both holds the walker still and
    /// advances the timer; true when the time is up.
    /// </summary>
    private bool Brake(float time)
    {
        Stop();
        return Motion.Elapse(ref brakeTimer, time);
    }

    /// <summary>From the leading edge to the player's near edge, at any height; negative once the player is passed.</summary>
    private float? GapAheadTo(Player? player) =>
        MoveDirection.X > 0 ? player?.HitBox.MinPositionX - HitBox.MaxPositionX : HitBox.MinPositionX - player?.HitBox.MaxPositionX;
}
