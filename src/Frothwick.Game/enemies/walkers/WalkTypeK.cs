/*
 * Runs an enemy that picks its next jump or shot from the player's position, walls, pits and odds.
 * UpdateSpeed hands the frame to the handler of moveStatus, which returns the next state, and
 * finished jumps and shots lead to Home, except a failed jump that is retried. In the Shot state
 * UpdateShotSequence decides when firing is over, while EmitShot and IsVolleyComplete adapt the
 * volley to the ability. The rush keeps its own timer and counter, which ResetRush must clear
 * before another volley.
 */
using Frothwick.Model.Enemies.Base;
using static Frothwick.Config.Object.Enemy.AnimationName;

namespace Frothwick.Model.Enemies;

/// <summary>
/// The restless hopper: leaves the floor the moment it touches it, unless it stops to fire one shot, a rush of three or four at once.
/// With the walk ability it walks instead, jumps across pits, and never fires.
/// </summary>
public sealed partial class WalkTypeK : WalkType
{
    /// <summary>
    /// The one id treated apart in this class: it gets an extra, and its full jumps are never
    /// retried.
    /// </summary>
    public const uint VOLKIR_ID = 36;
    public const int RUSH_SHOT_MAX_COUNT = 3;
    public const float RUSH_SHOT_INTERVAL_TIME = 0.083f;

    private const float SHOT_RANGE = 10;
    private const float SHOT_PERCENT = 20;
    private const float TURN_PERCENT = 5;
    private const float ANGLE_JUMP_PERCENT = 50;

    private readonly AbilityType abilityType;
    private MoveStatus moveStatus;
    private float rushShotIntervalTimer;
    private int rushShotCounter;

    public WalkTypeK(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy)
        : base(uniqId, enemy, exportEnemy)
    {
        abilityType = (AbilityType)enemy.AbilityTypeValue;
        // Home depends on abilityType, so the ability has to be set first.
        moveStatus = Home;
        if (Id == VOLKIR_ID)
        {
            AddExtra(Config.ZOrder.Object.Enemy.WalkType.K.VOLKIR_OPTION);
        }
    }

    /// <summary>
    /// The numbers are cast straight from the enemy record, so they must keep matching its data.
    /// The value 1 has no name here.
    /// </summary>
    public enum AbilityType
    {
        None = 0,
        Walk = 2,
        RushShot = 3,
        ElectricalDischarge = 4,
    }

    private enum MoveStatus
    {
        Idle,
        MiniJump,
        Jump,
        AngleJump,
        TurnJump,
        Shot,
        Walk,
    }

    /// <summary>
    /// A rush is complete once FireRushShot has counted three shots; with any other ability one
    /// emission is enough.
    /// </summary>
    protected override bool IsVolleyComplete => abilityType != AbilityType.RushShot || rushShotCounter >= RUSH_SHOT_MAX_COUNT;

    /// <summary>The state that every other one returns to.</summary>
    private MoveStatus Home => abilityType == AbilityType.Walk ? MoveStatus.Walk : MoveStatus.Idle;

    protected override void UpdateSpeed(Player? player, Map map, IReadOnlyList<Model.Base.Shot> shots)
    {
        Rng.SeedFromClock((int)UniqId);
        // This line and the next read the state in which the frame begins, so a shot chosen below
        // shows the extra only from the next frame.
        Extra?.SetActive(moveStatus == MoveStatus.Shot);
        SetBounding(moveStatus is not (MoveStatus.Idle or MoveStatus.Walk or MoveStatus.Shot));
        moveStatus = moveStatus switch
        {
            MoveStatus.MiniJump => UpdateMiniJump(map),
            MoveStatus.Jump => UpdateJump(map),
            MoveStatus.AngleJump => UpdateAngleJump(map),
            MoveStatus.TurnJump => UpdateTurnJump(map),
            MoveStatus.Shot => UpdateShot(player, map),
            MoveStatus.Walk => StandOrFall(map) ? UpdateWalk(player, map) : MoveStatus.Walk,
            _ => StandOrFall(map) ? UpdateIdle(player, map) : MoveStatus.Idle,
        };
    }

    protected override void EmitShot(Map map)
    {
        // Abilities without a case, such as Walk, fire nothing, and neither does a rush unless
        // exactly three hold shots are present.
        switch (abilityType)
        {
            case AbilityType.ElectricalDischarge:
                FireFourWays();
                break;
            case AbilityType.RushShot when HoldShots.Count == RUSH_SHOT_MAX_COUNT:
                UpdateRush();
                break;
            case AbilityType.None:
                Fire(0, MoveDirection, Vector2.Right);
                break;
        }
    }

    protected override void MoveOn(Player? player, Map map)
    {
        if (StandOrFall(map))
        {
            Walk();
        }
    }

    protected override void ResetParam()
    {
        base.ResetParam();
        Extra?.SetActive(false);
        moveStatus = Home;
        ResetRush();
    }

    /// <summary>
    /// Idle gives way to another state as soon as the enemy stands, so it keeps the running
    /// animation unless the enemy is moving down. AngleJump keeps it in either direction.
    /// </summary>
    protected override string ChooseAnimation() => moveStatus switch
    {
        MoveStatus.Idle => VerticalSpeed < 0 ? FALL : CurrentAnimation,
        MoveStatus.AngleJump => CurrentAnimation,
        MoveStatus.TurnJump => AirAnimation,
        MoveStatus.Shot => SHOT,
        _ => VerticalSpeed < 0 ? JUMP_FALL : JUMP,
    };

    private MoveStatus UpdateIdle(Player? player, Map map)
    {
        // Always leaves Idle. Later checks overwrite earlier ones: a shot beats a turn jump, which
        // beats the jump chosen here from the player's position.
        MoveStatus next = RowsTo(player) > 0 && ColumnsTo(player) == 0 ? MoveStatus.Jump : MoveStatus.MiniJump;
        if (IsWallAhead(map))
        {
            next = MoveStatus.TurnJump;
        }

        if (IsArmed && AnchorDistanceTo(player) <= SHOT_RANGE && Chance(SHOT_PERCENT))
        {
            next = MoveStatus.Shot;
        }

        Walk();
        return next;
    }

    private MoveStatus UpdateWalk(Player? player, Map map)
    {
        // A missing offset makes the comparison false, so without one the enemy neither jumps up
        // nor leaps across a pit.
        bool isPlayerNotLower = OffsetTo(player)?.Y >= 0;
        MoveStatus next = isPlayerNotLower && ColumnsTo(player) == 0 ? MoveStatus.Jump : MoveStatus.Walk;
        if (IsPit(map))
        {
            // At a pit it turns in 5 percent of rolls. Otherwise, with the player level or higher,
            // the two jumps share the rest at 47.5 percent each; with the player lower it walks
            // on.
            if (Chance(TURN_PERCENT))
            {
                ReverseX();
            }
            else if (isPlayerNotLower)
            {
                next = Chance(ANGLE_JUMP_PERCENT) ? MoveStatus.AngleJump : MoveStatus.MiniJump;
            }
        }

        TurnAtWallAhead(map);
        Walk();
        return next;
    }

    private MoveStatus UpdateShot(Player? player, Map map)
    {
        if (!UpdateShotSequence(player, map))
        {
            return MoveStatus.Shot;
        }

        // Must happen before the next volley: a counter left at 3 would make IsVolleyComplete true
        // at once and keep the opening shot from firing.
        ResetRush();
        return Home;
    }

    /// <summary>The first hold shot opens the rush and the last one follows twice.</summary>
    private void UpdateRush()
    {
        // The counter goes from 0 to 1 here, then to 2 and 3 as the interval of 0.083 elapses
        // twice, and at 3 IsVolleyComplete turns true. Index 1 is not fired; the rush uses 0, 2
        // and 2.
        if (rushShotCounter == 0)
        {
            FireRushShot(0);
        }

        if (Motion.Elapse(ref rushShotIntervalTimer, RUSH_SHOT_INTERVAL_TIME))
        {
            FireRushShot(RUSH_SHOT_MAX_COUNT - 1);
        }
    }

    private void FireRushShot(int index)
    {
        Fire(index, ImageDirection, Vector2.Right);
        rushShotCounter++;
    }

    private void ResetRush()
    {
        rushShotIntervalTimer = 0;
        rushShotCounter = 0;
    }
}
