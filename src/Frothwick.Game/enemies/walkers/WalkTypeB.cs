/*
 * Moves an enemy that hops whenever it touches the floor, with two abilities that change the
 * pattern. UpdateIdle is the branching point: on the floor it picks a full or small hop, a series
 * of bounds or a flight, and those states answer Idle when they are done. UpdateSpeed runs the
 * method of the current state once per step and stores the status it answers. Flight also replaces
 * the normal movement in Move.
 */
using Frothwick.Model.Enemies.Base;
using static Frothwick.Config.Object.Enemy.AnimationName;

namespace Frothwick.Model.Enemies;

/// <summary>The hopper. By ability it walks between series of ever lower bounds instead, or takes wing near the player.</summary>
public sealed class WalkTypeB(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy) : WalkType(uniqId, enemy, exportEnemy)
{
    public const uint QUIBBET_ID = 13;

    private const float BOLT_JUMP_WAIT_TIME = 0.667f;
    private const int BOLT_JUMP_COUNT = 4;
    private const float PELSIN_FLY_RANGE = 6;
    private const float PELSIN_FLY_TIME_NORMAL = 10.05f, PELSIN_FLY_TIME_ATTACK = 10;

    private readonly AbilityType abilityType = (AbilityType)enemy.AbilityTypeValue;
    private MoveStatus moveStatus;
    private float boltJumpWaitTimer;
    private int boltJumpCounter;
    private float pelsinFlayTimer;

    public enum AbilityType
    {
        None,
        BoltJump,
        PelsinFly,
    }

    private enum MoveStatus
    {
        /// <summary>
        /// Stays first: moveStatus has no initializer, so the zero value is the starting state.
        /// </summary>
        Idle,
        Jump,
        MiniJump,
        BoltJump,
        PelsinFly,
    }

    protected override void UpdateSpeed(Player? player, Map map, IReadOnlyList<Model.Base.Shot> shots)
    {
        // Uses the status from before this step's switch, so the flag follows a change of state
        // one step later.
        SetBounding(moveStatus is MoveStatus.Jump or MoveStatus.MiniJump or MoveStatus.BoltJump);
        moveStatus = moveStatus switch
        {
            MoveStatus.Jump => UpdateHop(map, Leap(map, JumpKind.Full, GetParam().JumpSpeed, GetParam().JumpHorizontalSpeed)),
            MoveStatus.MiniJump => UpdateHop(map, MiniJump(map)),
            MoveStatus.BoltJump => UpdateBoltJump(map),
            MoveStatus.PelsinFly => UpdatePelsinFly(map),
            _ => UpdateIdle(player, map),
        };
    }

    protected override void Move(Map map)
    {
        if (moveStatus == MoveStatus.PelsinFly)
        {
            SetPosition(GetPosition(map));
        }
        else
        {
            base.Move(map);
        }
    }

    protected override void ResetParam()
    {
        base.ResetParam();
        moveStatus = MoveStatus.Idle;
        boltJumpWaitTimer = 0;
        boltJumpCounter = 0;
        pelsinFlayTimer = 0;
    }

    protected override string ChooseAnimation() => moveStatus switch
    {
        MoveStatus.Idle => VerticalSpeed >= 0 && HorizonSpeed == 0 ? CurrentAnimation : GroundAnimation,
        MoveStatus.PelsinFly => MOVE_00,
        _ => AirAnimation,
    };

    private MoveStatus UpdateIdle(Player? player, Map map)
    {
        MoveStatus next = MoveStatus.Idle;
        if (StandOrFall(map))
        {
            SetOff(player);
            Walk();
            if (abilityType == AbilityType.PelsinFly && AnchorDistanceTo(player) <= PELSIN_FLY_RANGE)
            {
                // The flight needs a vertical direction to bounce with; the horizontal one is
                // kept.
                MoveDirection = new Vector2(MoveDirection.X, 1);
                return MoveStatus.PelsinFly;
            }

            if (abilityType != AbilityType.BoltJump)
            {
                // Level with the player it takes the full hop, on any other row the small one.
                next = RowsTo(player) == 0 ? MoveStatus.Jump : MoveStatus.MiniJump;
            }
            else if (Motion.Elapse(ref boltJumpWaitTimer, BOLT_JUMP_WAIT_TIME))
            {
                next = MoveStatus.BoltJump;
            }
        }

        // A zero direction means it has not set off yet, and there is nothing to turn.
        if (MoveDirection != Vector2.Zero)
        {
            TurnAtWalls(map);
        }

        return next;
    }

    private MoveStatus UpdateHop(Map map, JumpStep step)
    {
        if (step.Phase == JumpPhase.TookOff && Id == QUIBBET_ID)
        {
            SoundCall.SePlay(Config.Sound.SE.Number.QUIBBET_JUMP);
        }

        TurnAtWalls(map);
        return step.HasEnded ? MoveStatus.Idle : moveStatus;
    }

    /// <summary>Bounds at four, three, two and one quarter of the jump speed; the fifth does not leave the floor.</summary>
    private MoveStatus UpdateBoltJump(Map map)
    {
        // With a jump speed of 20 the bounds start at 20, 15, 10, 5 and 0. The counter rises at
        // take-off, so during a bound it already stands for the next one.
        float takeOffSpeed = GetParam().JumpSpeed * (BOLT_JUMP_COUNT - boltJumpCounter) / BOLT_JUMP_COUNT;
        JumpStep step = Leap(map, JumpKind.Own, takeOffSpeed, GetParam().JumpHorizontalSpeed);
        TurnAtWalls(map);
        if (step.Phase == JumpPhase.TookOff)
        {
            boltJumpCounter++;
        }
        else if (step.Phase == JumpPhase.SankBack || (step.HasLanded && boltJumpCounter > BOLT_JUMP_COUNT))
        {
            boltJumpCounter = 0;
            return MoveStatus.Idle;
        }

        return MoveStatus.BoltJump;
    }

    private MoveStatus UpdatePelsinFly(Map map)
    {
        Bounce(map, HitBox);
        float flyTime = ByTemper(PELSIN_FLY_TIME_NORMAL, PELSIN_FLY_TIME_ATTACK);
        // After the flight Idle first lets it fall to the floor; if the player is still in range
        // there, it takes off again.
        return Motion.Elapse(ref pelsinFlayTimer, flyTime) ? MoveStatus.Idle : MoveStatus.PelsinFly;
    }
}
