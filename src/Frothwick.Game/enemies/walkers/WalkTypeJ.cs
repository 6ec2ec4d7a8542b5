/*
 * Steers a patrolling enemy whose handlers set moveStatus themselves, one handler running per
 * frame. Walk is the hub: UpdateWalk may choose a salute, a shot or a jump, and March comes last,
 * so a wall can still replace that choice with an escape jump. Turns add up in escapeTurnCounter,
 * and the second one at a wall means the enemy is penned in. Salute and shot share hopFloor, which
 * must be null again when either ends, or the next hop would not take off. The ability type sets
 * the jump odds, the salute, the direction of the shot and the stance while firing.
 */
using Frothwick.Model.Enemies.Base;
using static Frothwick.Config.Object.Enemy.AnimationName;

namespace Frothwick.Model.Enemies;

/// <summary>
/// The soldier: patrols, jumps out of a pen at its second wall, and fires now and then at a player near by.
/// By ability it salutes, tosses its helmet, or kicks off walls in mid-air.
/// </summary>
public sealed partial class WalkTypeJ(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy)
    : WalkType(uniqId, enemy, exportEnemy)
{
    private const int ESCAPE_TURN_COUNT = 2;
    private const float RANDOM_TURN_PERCENT = 5;
    private const float RANDOM_JUMP_PERCENT_T1 = 30;
    private const float RANDOM_JUMP_PERCENT_T2 = 40;
    private const float SHOT_RANGE = 10;
    private const float SHOT_INTERVAL_TIME = 5;
    private const float RANDOM_SHOT_PERCENT = 20;
    private const float SALUTE_TIME = 3;
    private const float SALUTE_ACTION_RANGE = 5;
    private const float SALUTE_WAIT_TIME = 0.704f;

    /// <summary>
    /// The cast does not check the value: a number without a named member is kept and behaves like
    /// None in this class.
    /// </summary>
    private readonly AbilityType abilityType = (AbilityType)enemy.AbilityTypeValue;
    private MoveStatus moveStatus;
    /// <summary>
    /// Counts turns made by chance at pits as well as walls met. A fall, the end of an escape jump
    /// or ResetParam sets it back to 0.
    /// </summary>
    private int escapeTurnCounter;
    private float shotIntervalTimer;
    private float saluteTimer;
    private float saluteWaitTimer;
    /// <summary>
    /// True from the toss of the helmet until no live shot is left; meanwhile the shot timer stands
    /// still and no new shot starts.
    /// </summary>
    private bool isHatLost;

    public enum AbilityType
    {
        None,
        Salute,
        SearchUpgrade,
        SearchKabuto,
        Ninja,
        NinjaComander,
    }

    private enum MoveStatus
    {
        Walk,
        Jump,
        MiniJump,
        EscapeJump,
        Salute,
        Shot,
    }

    private bool IsNinja => abilityType is AbilityType.Ninja or AbilityType.NinjaComander;

    private float JumpPercent => abilityType is AbilityType.SearchUpgrade or AbilityType.SearchKabuto or AbilityType.NinjaComander
        ? RANDOM_JUMP_PERCENT_T2
        : RANDOM_JUMP_PERCENT_T1;

    protected override void UpdateSpeed(Player? player, Map map, IReadOnlyList<Model.Base.Shot> shots)
    {
        Rng.SeedFromClock((int)Id);
        // Comes before the handlers, so ReactTo sees in the same frame that the helmet is back.
        if (isHatLost)
        {
            CatchHelmet(shots);
        }

        switch (moveStatus)
        {
            case MoveStatus.Walk:
                UpdateWalk(player, map);
                break;
            case MoveStatus.Jump:
                UpdateJump(map);
                break;
            case MoveStatus.MiniJump:
                UpdateMiniJump(map);
                break;
            case MoveStatus.EscapeJump:
                UpdateEscapeJump(map);
                break;
            case MoveStatus.Salute:
                UpdateSalute(map);
                break;
            case MoveStatus.Shot:
                UpdateShot(player, map);
                break;
        }
    }

    protected override void EmitShot(Map map)
    {
        isHatLost = abilityType == AbilityType.SearchKabuto;
        Fire(0, isHatLost ? Vector2.Up : MoveDirection);
    }

    protected override void WaitForShot(Map map)
    {
        if (IsNinja || abilityType == AbilityType.SearchKabuto)
        {
            Stop();
        }
        else
        {
            HopOnTheSpot(map);
        }
    }

    /// <summary>
    /// The patrol step of UpdateWalk without its reactions to the player and without the hop at a
    /// pit. March can still set EscapeJump from here.
    /// </summary>
    protected override void MoveOn(Player? player, Map map)
    {
        if (!StandOrForgetTurns(map))
        {
            return;
        }

        if (IsPit(map))
        {
            TurnByChance();
        }

        March(map);
    }

    protected override void ResetParam()
    {
        base.ResetParam();
        moveStatus = MoveStatus.Walk;
        escapeTurnCounter = 0;
        shotIntervalTimer = 0;
        saluteTimer = 0;
        saluteWaitTimer = 0;
        hopFloor = null;
        hasKickedWall = false;
    }

    protected override string ChooseAnimation() => moveStatus switch
    {
        MoveStatus.Walk => GroundAnimation,
        MoveStatus.Jump => JumpAnimation,
        MoveStatus.Salute => ACTION_00,
        MoveStatus.Shot => SHOT,
        _ => AirAnimation,
    };

    private void CatchHelmet(IReadOnlyList<Model.Base.Shot> shots)
    {
        for (int i = 0; i < shots.Count; i++)
        {
            // Y grows upwards and the helmet is tossed up, so it is caught only after it has
            // dropped below the enemy's own position.
            if (Owns(shots[i]) && shots[i].HitBox.Position.Y < Position.Y)
            {
                shots[i].Remove();
            }
        }

        isHatLost = HasLiveShot(shots);
    }

    private void UpdateWalk(Player? player, Map map)
    {
        if (!StandOrForgetTurns(map))
        {
            return;
        }

        if (player is not null)
        {
            ReactTo(player, map);
        }

        // TurnByChance does the turn as well as the roll, so its place in the condition matters:
        // it runs only at a pit, and a turn rules out the hop. With no turn and no player on a
        // higher row, the enemy just marches on.
        if (IsPit(map) && !TurnByChance() && RowsTo(player) > 0)
        {
            moveStatus = MoveStatus.MiniJump;
        }

        March(map);
    }

    private void ReactTo(Player player, Map map)
    {
        // The timer comes before the distance in the condition, so it also runs while the player
        // is far away.
        if (abilityType == AbilityType.Salute
            && Motion.Elapse(ref saluteTimer, SALUTE_TIME)
            && CenterDistanceTo(player) <= SALUTE_ACTION_RANGE)
        {
            moveStatus = MoveStatus.Salute;
        }

        // Later checks overwrite earlier ones, so a shot beats a jump and a jump beats a salute.
        if (ColumnsTo(player) == 0 && CanJumpUpTo(player, map) && Chance(JumpPercent))
        {
            moveStatus = MoveStatus.Jump;
        }

        if (IsArmed && !isHatLost)
        {
            shotIntervalTimer += Time.Delta;
            // A failed roll leaves the timer as it is. Once 5 is reached, the 20 percent chance is
            // therefore rolled again in each walking frame until a shot starts.
            if (shotIntervalTimer >= SHOT_INTERVAL_TIME && Chance(RANDOM_SHOT_PERCENT) && CenterDistanceTo(player) <= SHOT_RANGE)
            {
                shotIntervalTimer = 0;
                moveStatus = MoveStatus.Shot;
            }
        }
    }

    private bool StandOrForgetTurns(Map map)
    {
        bool stands = StandOrFall(map);
        if (!stands)
        {
            // A fall takes the enemy out of the pen, so turns made on the old floor no longer
            // count.
            escapeTurnCounter = 0;
        }

        return stands;
    }

    private bool TurnByChance()
    {
        bool turns = Chance(RANDOM_TURN_PERCENT);
        if (turns)
        {
            ReverseX();
            // Counts towards the escape too: one chance turn at a pit and then a single wall are
            // enough for an escape jump.
            escapeTurnCounter++;
        }

        return turns;
    }

    private void March(Map map)
    {
        // The order matters in a narrow pen. An enemy moving right into a wall turns left in the
        // first call, and if a wall is there too, the second call raises the count to 2 and starts
        // the escape in the same frame. One moving left turns in the second call and meets the
        // right wall a frame later at the earliest.
        MeetWall(map, Vector2.Right);
        MeetWall(map, Vector2.Left);
        Walk();
    }

    private void MeetWall(Map map, Vector2 side)
    {
        if (MoveDirection != side || !IsWallAhead(map))
        {
            return;
        }

        // The first wall makes the count 1 and turns the enemy; the second makes it 2 and starts
        // the escape jump without a turn.
        if (++escapeTurnCounter >= ESCAPE_TURN_COUNT)
        {
            moveStatus = MoveStatus.EscapeJump;
        }
        else
        {
            ReverseX();
        }
    }

    private void UpdateSalute(Map map)
    {
        HopOnTheSpot(map);
        // The salute ends by time, not by landing.
        if (Motion.Elapse(ref saluteWaitTimer, SALUTE_WAIT_TIME))
        {
            moveStatus = MoveStatus.Walk;
            hopFloor = null;
        }
    }

    private void UpdateShot(Player? player, Map map)
    {
        if (UpdateShotSequence(player, map))
        {
            moveStatus = MoveStatus.Walk;
        }

        // A wall can cut the sequence short with an escape jump; the next shot must still begin at the beginning.
        if (moveStatus != MoveStatus.Shot)
        {
            ResetShotSequence();
            hopFloor = null;
        }
    }
}
