/*
 * Drives a walking enemy as a state machine: each step UpdateSpeed hands control to the method for
 * the current MoveStatus, which sets the speed and answers the status for the next step. Walking
 * is the hub, where UpdateWalk weighs jumps, hops, the hat search and attacks against each other;
 * jumps, hops and shots lead back to it when they end. The ability is read once from the master
 * record and decides which attacks and prefabs apply. The turn count and the lost hat outlive a
 * single step and are cleared by ResetParam.
 */
using Frothwick.Model.Enemies.Base;
using static Frothwick.Config.Object.Enemy.AnimationName;

namespace Frothwick.Model.Enemies;

/// <summary>The all-round walker: patrols, hops gaps, jumps up after the player, fires forward, and has one attack of its own.</summary>
public sealed partial class WalkTypeA : WalkType
{
    public const uint GRALLOW_ID = 3;
    public const uint MORLAT_ID = 4;
    public const uint GRUMMEL_ID = 9;
    public const string PLOMBERG_ON_PREFAB_NAME = "Plomberg_Pr";
    public const string PLOMBERG_OFF_PREFAB_NAME = "PlombergOff_Pr";

    private const float TURN_CONTITUNE_TIME = 2;
    private const int TURN_COUNT = 2;
    private const float JUMP_FAILURE_HORIZONTAL_SPEED = 7.059f;
    private const float MORLAT_MOVE_TIME = 0.466f;
    private const float MORLAT_MOVE_POSI = 0.8f;
    private const float SHOT_INTERVAL_TIME = 2.5f;

    private readonly AbilityType abilityType;
    private MoveStatus moveStatus;
    private int turnContinueCounter;
    private float turnContinueTimer;
    /// <summary>
    /// Latch for the sideways push in MoveOn: set when the push is given and cleared when the shot
    /// ends, so one shot cannot push twice.
    /// </summary>
    private bool isMorlatMove;
    private float shotIntervalTimer;
    private bool isHatLost;

    public WalkTypeA(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy)
        : base(uniqId, enemy, exportEnemy)
    {
        abilityType = (AbilityType)enemy.AbilityTypeValue;
        if (Id == GRUMMEL_ID)
        {
            AddExtra(Config.ZOrder.Object.Enemy.WalkType.A.GRUMMEL_OPTION);
        }

        ResetParam();
    }

    public enum AbilityType
    {
        None,
        DashAttack,
        Dance,
        UpperBoost,
        SearchHat,
        WheelAttack,
        RollingAttack,
    }

    private enum MoveStatus
    {
        Walk,
        Jump,
        MiniJump,
        Shot,
        Dance,
        DashAttack,
        UpperBoost,
        SearchHat,
        WheelAttack,
        RollingAttack,
    }

    protected override void UpdateSpeed(Player? player, Map map, IReadOnlyList<Model.Base.Shot> shots)
    {
        Rng.SeedFromClock((int)UniqId);
        UpdateXYTimer();
        // Runs down in every state, not just while walking, and stops at 0.
        shotIntervalTimer = MathF.Max(shotIntervalTimer - Time.Delta, 0);
        moveStatus = moveStatus switch
        {
            MoveStatus.Jump => UpdateJump(map),
            MoveStatus.MiniJump => MiniJump(map).HasEnded ? MoveStatus.Walk : MoveStatus.MiniJump,
            MoveStatus.Shot => UpdateShot(player, map),
            MoveStatus.Dance => UpdateDance(),
            MoveStatus.DashAttack => UpdateDashAttack(),
            MoveStatus.UpperBoost => UpdateUpperBoost(),
            MoveStatus.SearchHat => UpdateSearchHat(player, map, shots),
            MoveStatus.WheelAttack => UpdateWheelAttack(player, map),
            MoveStatus.RollingAttack => UpdateRollingAttack(map),
            _ => UpdateWalk(player, map, shots),
        };
    }

    protected override void EmitShot(Map map)
    {
        Vector2 position = GetShotPosition(0, ImageDirection);
        if (abilityType == AbilityType.SearchHat)
        {
            // From here on the fired shot is the hat: UpdateWalk sends the walker after it, and
            // the prefab without the hat is shown.
            isHatLost = true;
            // With a wall on the firing side the shot starts at the walker's own X, keeping only
            // the height of the muzzle, so that it does not begin inside the wall.
            if (new Probe(HitBox, map, position - Position).WallSide(MoveDirection.X, Config.Object.Map.Chip.WALL_AND_FRAME))
            {
                position = new Vector2(Position.X, position.Y);
            }
        }

        FireFrom(position, 0, MoveDirection, ImageDirection);
    }

    protected override void MoveOn(Player? player, Map map)
    {
        if (StandOrFall(map))
        {
            ForgetOldTurns();
            TurnAndCount(map);
            Walk();
        }
        else if (Id == MORLAT_ID && !isMorlatMove && ShotTimer >= MORLAT_MOVE_TIME)
        {
            isMorlatMove = true;
            // Dividing by the step time makes a single step cover the whole distance: with a step
            // of 0.02 the speed is 0.8 / 0.02 = 40, and 40 * 0.02 gives 0.8 again.
            HorizonSpeed = MORLAT_MOVE_POSI / GetMoveTimeDelta();
        }
    }

    protected override void ResetParam()
    {
        base.ResetParam();
        moveStatus = MoveStatus.Walk;
        turnContinueCounter = 0;
        turnContinueTimer = 0;
        isMorlatMove = false;
        isHatLost = false;
        ResetAttacks();
    }

    protected override void UpdateAnimation()
    {
        // Hidden first in every step, so the extra stays visible only while one of the cases below
        // asks for it again.
        Extra?.SetActive(false);
        if (abilityType == AbilityType.SearchHat)
        {
            ChangePrefab(isHatLost ? PLOMBERG_OFF_PREFAB_NAME : PLOMBERG_ON_PREFAB_NAME);
        }

        base.UpdateAnimation();
        // Has to follow the base call, because the second case reads the animation chosen there.
        if (moveStatus == MoveStatus.UpperBoost)
        {
            ShowExtra(EXTRA_ON);
        }
        else if (Status == StatusType.Normal && CurrentAnimation == FALL)
        {
            ShowExtra(EXTRA_OFF);
        }
    }

    /// <summary>
    /// The first matching arm wins, so the braking arm must stay above the plain arms of the wheel
    /// and rolling attacks. SearchHat has no arm and uses the walking animations.
    /// </summary>
    protected override string ChooseAnimation() => moveStatus switch
    {
        MoveStatus.Jump => JumpAnimation,
        MoveStatus.MiniJump => AirAnimation,
        MoveStatus.Shot => SHOT,
        MoveStatus.Dance => ACTION_00,
        MoveStatus.DashAttack => attackTimer < DashAttackChargeTime ? ATTACK_00 : ATTACK_01,
        MoveStatus.UpperBoost => MOVE_01,
        MoveStatus.WheelAttack or MoveStatus.RollingAttack when attackPhase == AttackPhase.Braking => ACTION_00,
        MoveStatus.WheelAttack => attackPhase == AttackPhase.Charging ? ATTACK_00 : ATTACK_01,
        MoveStatus.RollingAttack => ATTACK_00,
        _ => dashAttackWalkFlag && VerticalSpeed >= 0 ? MOVE_01 : GroundAnimation,
    };

    /// <summary>The decisions in rising order of priority: a later one replaces an earlier one.</summary>
    private MoveStatus UpdateWalk(Player? player, Map map, IReadOnlyList<Model.Base.Shot> shots)
    {
        MoveStatus next = MoveStatus.Walk;
        // This id stands still while a shot of its own is alive, and skips the floor check and all
        // decisions below.
        if (Id == GRALLOW_ID && HasLiveShot(shots))
        {
            Stop();
            return next;
        }

        if (!StandOrFall(map))
        {
            return next;
        }

        if (isHatLost && HasLiveShot(shots))
        {
            next = MoveStatus.SearchHat;
        }

        if (YPulse.IsUp && CanJumpUpTo(player, map))
        {
            next = MoveStatus.Jump;
        }

        if (XPulse.IsUp)
        {
            SetOffToward(player);
            // A null answer means no attack was chosen and keeps the decision made so far; the
            // same holds for the standing attack below.
            next = ChoosePulseAttack(player) ?? next;
        }

        ForgetOldTurns();
        next = ChooseStandingAttack(player) ?? next;
        // Checked last because a gap cannot wait: the hop replaces even an attack chosen above.
        // With a negative row difference there is no hop, and the walker goes on over the edge.
        if (RowsTo(player) >= 0 && IsPit(map))
        {
            next = MoveStatus.MiniJump;
        }

        TurnAndCount(map);
        // The rhythm is advanced only for the dash ability, thanks to the short circuit, and only
        // in steps that get this far, so it rests during falls and other states. While it answers
        // false the walker stands.
        Walk(abilityType == AbilityType.DashAttack && !UpdateDashRhythm() ? 0 : GetParam().HorizontalSpeed);
        return next;
    }

    private MoveStatus UpdateJump(Map map)
    {
        JumpStep step = FullJump(map, IsRetrying ? JUMP_FAILURE_HORIZONTAL_SPEED : GetParam().JumpHorizontalSpeed);
        // Retry is asked only once the jump has ended. If it agrees, the status stays Jump and the
        // next attempt uses the special horizontal speed.
        return step.HasEnded && !Retry(GotNowhere(step)) ? MoveStatus.Walk : MoveStatus.Jump;
    }

    private MoveStatus UpdateShot(Player? player, Map map)
    {
        if (!UpdateShotSequence(player, map))
        {
            return MoveStatus.Shot;
        }

        shotIntervalTimer = SHOT_INTERVAL_TIME;
        isMorlatMove = false;
        return MoveStatus.Walk;
    }

    private MoveStatus UpdateSearchHat(Player? player, Map map, IReadOnlyList<Model.Base.Shot> shots)
    {
        // If the shot is gone before it was caught, the walker returns to walking with the hat
        // still lost.
        MoveStatus next = HasLiveShot(shots) ? MoveStatus.SearchHat : MoveStatus.Walk;
        for (int i = 0; i < shots.Count; i++)
        {
            if (Owns(shots[i]) && HitBox.IsObjectOverlapping(shots[i].HitBox))
            {
                shots[i].Remove();
                isHatLost = false;
                next = MoveStatus.Walk;
            }
        }

        if (!StandOrFall(map))
        {
            return next;
        }

        ForgetOldTurns();
        TurnAndCount(map);
        Walk();
        // The hop ends in Walk, not here, but UpdateWalk resumes the search as long as the hat is
        // lost and the shot alive.
        return RowsTo(player) >= 0 && IsPit(map) ? MoveStatus.MiniJump : next;
    }

    private void ForgetOldTurns()
    {
        // The timer measures the time since the last turn at a wall. Turns at 0 s and 1.5 s count
        // as 2; a third at 3.6 s counts as 1, since the count was cleared at 3.5 s. This must run
        // before TurnAndCount, or an old count would be added to.
        turnContinueTimer += Time.Delta;
        if (turnContinueTimer >= TURN_CONTITUNE_TIME)
        {
            turnContinueCounter = 0;
        }
    }

    private void TurnAndCount(Map map)
    {
        int turns = TurnAtWalls(map);
        if (turns > 0)
        {
            turnContinueCounter += turns;
            turnContinueTimer = 0;
        }
    }
}
