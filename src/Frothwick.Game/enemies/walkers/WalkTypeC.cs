/*
 * Walks an enemy in one of two modes that decide how it treats ledges and whether it may jump or
 * strike. UpdateWalkMode switches between them by the player's distance and a timer, and both
 * UpdateWalk and MoveOn ask it once per step and pass the answer on. UpdateWalk then chooses
 * between walking, shooting, jumping and striking, while Patrol does the actual moving. The
 * distance walked, the cool-down and the shot interval are kept in fields between steps.
 */
using Frothwick.Model.Enemies.Base;
using static Frothwick.Config.Object.Enemy.AnimationName;

namespace Frothwick.Model.Enemies;

/// <summary>
/// The patroller. Left alone it keeps to its floor; with the player near it ignores gaps and jumps up after him.
/// It fires forward (with two hold shots, backward too), and strikes if it has nothing to fire.
/// </summary>
public sealed class WalkTypeC : WalkType
{
    private const float MODE_CHANGE_TIME = 3;
    private const float MIN_MOVE_HORIZONTAL_RANGE = 5;
    private const float APPROACH_RANGE = 15;
    private const float ATTACK_RANGE = 10;
    private const float ATTACK_TIME_NORMAL = 1.616f, ATTACK_TIME_ATTACK = 1.716f;
    private const float ATTACK_COOL_TIME_NORMAL = 1.067f, ATTACK_COOL_TIME_ATTACK = 2.633f;
    private const float SHOT_INTERVAL_TIME = 4.05f;

    private MoveStatus moveStatus;
    private WalkMode walkMode;
    private float modeTimer;
    /// <summary>
    /// Distance walked in normal mode since the last turn at a ledge. It begins at half the
    /// minimum, so the first such turn is possible after 2.5 units instead of 5.
    /// </summary>
    private float moveHorizontalRange;
    private float attackTimer;
    private float attackCoolTimer;
    private float shotIntervalTimer;

    public WalkTypeC(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy)
        : base(uniqId, enemy, exportEnemy) => ResetParam();

    private enum MoveStatus
    {
        Walk,
        Jump,
        Attack,
        Shot,
    }

    private enum WalkMode
    {
        Normal,
        Attack,
    }

    protected override void UpdateSpeed(Player? player, Map map, IReadOnlyList<Model.Base.Shot> shots)
    {
        UpdateXYTimer();
        moveStatus = moveStatus switch
        {
            MoveStatus.Jump => FullJump(map).HasEnded ? MoveStatus.Walk : MoveStatus.Jump,
            MoveStatus.Attack => UpdateAttack(),
            MoveStatus.Shot => UpdateShotSequence(player, map) ? MoveStatus.Walk : MoveStatus.Shot,
            _ => UpdateWalk(player, map),
        };
    }

    protected override void EmitShot(Map map)
    {
        Fire(0, ImageDirection);
        // Exactly two hold shots are needed for the backward one.
        if (HoldShots.Count == 2)
        {
            Fire(1, -ImageDirection);
        }

        // Set when the shot leaves, but run down only in UpdateWalk, so the rest of the shot
        // sequence does not use up the interval.
        shotIntervalTimer = SHOT_INTERVAL_TIME;
    }

    protected override void MoveOn(Player? player, Map map)
    {
        WalkMode mode = UpdateWalkMode(player);
        if (StandOrFall(map, mode))
        {
            Patrol(player, map, mode);
        }
    }

    protected override void ResetParam()
    {
        base.ResetParam();
        moveStatus = MoveStatus.Walk;
        // modeTimer needs no reset here, since entering attack mode sets it to 0.
        walkMode = WalkMode.Normal;
        moveHorizontalRange = MIN_MOVE_HORIZONTAL_RANGE / 2;
        attackTimer = 0;
        attackCoolTimer = 0;
        shotIntervalTimer = 0;
    }

    protected override string ChooseAnimation() => moveStatus switch
    {
        MoveStatus.Attack => ATTACK_00,
        MoveStatus.Jump => JumpAnimation,
        MoveStatus.Shot => SHOT,
        _ => GroundAnimation,
    };

    private MoveStatus UpdateWalk(Player? player, Map map)
    {
        MoveStatus next = MoveStatus.Walk;
        shotIntervalTimer = MathF.Max(shotIntervalTimer - Time.Delta, 0);
        WalkMode mode = UpdateWalkMode(player);
        if (!StandOrFall(map, mode))
        {
            return next;
        }

        // The decisions rise in priority, a later one replacing an earlier one. Shot and strike
        // exclude each other through IsArmed, and a strike beats a jump.
        if (XPulse.IsUp && IsNearInHeight(player) && IsArmed && shotIntervalTimer == 0)
        {
            next = MoveStatus.Shot;
        }

        if (mode == WalkMode.Attack && YPulse.IsUp && CanJumpUpTo(player, map))
        {
            next = MoveStatus.Jump;
        }

        // UpdateStrikeReadiness also advances the cool-down, so its place at the end of the
        // condition matters: the cool-down fills only on the floor, in attack mode and unarmed.
        if (mode == WalkMode.Attack && !IsArmed && UpdateStrikeReadiness(player))
        {
            next = MoveStatus.Attack;
        }

        Patrol(player, map, mode);
        return next;
    }

    /// <summary>Answers the mode that this step still runs in; a change shows from the next.</summary>
    private WalkMode UpdateWalkMode(Player? player)
    {
        WalkMode mode = walkMode;
        // Attack mode runs out after 3 seconds even with the player close by. The next step then
        // runs as Normal and, within 15 units, switches back, so the ledge rule applies for that
        // one step.
        if (mode == WalkMode.Attack && Motion.Elapse(ref modeTimer, MODE_CHANGE_TIME))
        {
            walkMode = WalkMode.Normal;
        }
        else if (mode == WalkMode.Normal && CenterDistanceTo(player) <= APPROACH_RANGE)
        {
            walkMode = WalkMode.Attack;
            modeTimer = 0;
        }

        return mode;
    }

    private bool StandOrFall(Map map, WalkMode mode)
    {
        bool stands = StandOrFall(map);
        if (!stands && mode == WalkMode.Normal)
        {
            // After a fall in normal mode the walker must cover 2.5 units on the new floor before
            // a ledge can turn it.
            moveHorizontalRange = MIN_MOVE_HORIZONTAL_RANGE / 2;
        }

        return stands;
    }

    private void Patrol(Player? player, Map map, WalkMode mode)
    {
        SetOff(player);
        TurnAtWalls(map);
        if (mode == WalkMode.Normal)
        {
            // At speed 2 and a step of 0.02 this adds 0.04, so 2.5 units take 63 steps. The
            // minimum keeps it from reversing step after step on a floor with gaps on both sides.
            moveHorizontalRange += MathF.Abs(GetParam().HorizontalSpeed * MoveDirection.X * GetMoveTimeDelta());
            if (moveHorizontalRange >= MIN_MOVE_HORIZONTAL_RANGE && IsPit(map))
            {
                moveHorizontalRange = 0;
                ReverseX();
            }
        }

        Walk();
    }

    private bool UpdateStrikeReadiness(Player? player)
    {
        float coolTime = ByTemper(ATTACK_COOL_TIME_NORMAL, ATTACK_COOL_TIME_ATTACK);
        // Capped at the cool time of the current temper. If the temper changes to the longer time,
        // a full timer of 1.067 has to go on filling up to 2.633.
        attackCoolTimer = MathF.Min(attackCoolTimer + Time.Delta, coolTime);
        return attackCoolTimer >= coolTime
            && CenterDistanceTo(player) <= ATTACK_RANGE
            && RowsTo(player) == 0
            && ColumnsTo(player) * ImageDirection.X > 0;
    }

    private MoveStatus UpdateAttack()
    {
        Stop();
        // Held at 0 throughout the strike, so the cool-down starts only after it has ended.
        attackCoolTimer = 0;
        return Motion.Elapse(ref attackTimer, ByTemper(ATTACK_TIME_NORMAL, ATTACK_TIME_ATTACK)) ? MoveStatus.Walk : MoveStatus.Attack;
    }
}
