/*
 * UpdateSpeed runs a cycle: UpdateMove until the shell ability finds a player in range, the shot
 * sequence until it reports its end, UpdateShellAttack until its timer runs out, then UpdateMove
 * again. Each branch yields the state for the next step. While flying, MoveOn carries on a turn
 * that is under way, or else looks for a new one and cruises. A turn direction serves both as the
 * flag that its turn is running and as the direction to leave in, and MoveDirection keeps its old
 * value until that turn ends.
 */
using Frothwick.Model.Enemies.Base;
using static Frothwick.Config.Object.Enemy.AnimationName;

namespace Frothwick.Model.Enemies;

/// <summary>
/// The swooper: flies diagonally, swings round at walls and levels out under ceilings and over floors.
/// With the shell ability it fires a fan of three at a player near by, then drops and skids along the floor.
/// </summary>
public sealed class FlyingTypeC(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy)
    : FlyingType(uniqId, enemy, exportEnemy, Facing.Movement)
{
    public const uint GLIMMOT_ID = 42;

    private const float TURN_RANGE = 5;
    /// <summary>
    /// Circles per second in the wall turn. Together with TURN_TIME it gives 2 * 0.25 = half a
    /// circle, so the two must change together or the arc no longer ends pointing away from the
    /// wall.
    /// </summary>
    private const float TIME_CONF = 2;
    private const float TURN_TIME = 0.25f;
    private const float SHELL_ATTACK_RANGE = 10;
    private const float SHELL_ATTACK_TIME_NORMAL = 5, SHELL_ATTACK_TIME_ATTACK = 7.55f;
    private const float SHELL_ATTACK_SPEED_NORMAL = 20, SHELL_ATTACK_SPEED_ATTACK = 26.667f;

    // These give the move box a walker's shape.
    private const float SHELL_ADD_WIDTH = 0.6f;
    private const float SHELL_ADD_HEIGHT = -1.1f;
    private static readonly Vector2 SHELL_OFFSET = new(0, -0.1f);

    private readonly AbilityType abilityType = (AbilityType)enemy.AbilityTypeValue;
    private MoveStatus moveStatus;
    private Vector2 horizontalTurnDirection;
    private float horizontalTurnTimer;
    private Vector2 verticalTurnDirection;
    private float verticalTurnTimer;
    private float shellAttackTimer;

    /// <summary>
    /// The row's number is cast straight to this type, so the order of the members is part of the
    /// data: 1 selects ShellAttack.
    /// </summary>
    public enum AbilityType
    {
        None,
        ShellAttack,
    }

    private enum MoveStatus
    {
        Move,
        Shot,
        ShellAttack,
    }

    protected override bool SnapsToFloor => true;

    private bool IsTurning => horizontalTurnDirection != Vector2.Zero || verticalTurnDirection != Vector2.Zero;

    protected override void UpdateSpeed(Player? player, Map map, IReadOnlyList<Model.Base.Shot> shots)
    {
        // The shell shape holds for one step at a time. UpdateShellAttack applies it again in each
        // step of the attack, so the normal box is back in the first step after it.
        MoveBox.ResetSize();
        moveStatus = moveStatus switch
        {
            MoveStatus.Shot => UpdateShotSequence(player, map) ? MoveStatus.ShellAttack : MoveStatus.Shot,
            MoveStatus.ShellAttack => UpdateShellAttack(map),
            _ => UpdateMove(player, map),
        };
    }

    protected override void EmitShot(Map map)
    {
        // One shot each for y = 1, 0 and -1: facing right, the directions are (1, 1), (1, 0) and
        // (1, -1).
        for (int y = 1; y >= -1; y--)
        {
            Fire(0, new Vector2(ImageDirection.X, y));
        }
    }

    /// <summary>While the flyer is shooting, no surface cuts a turn short and the slow-down does not stretch a pause.</summary>
    protected override void MoveOn(Player? player, Map map)
    {
        bool isShooting = moveStatus == MoveStatus.Shot;
        // LookForTurns can start both turns in one step, as in a corner. The arc is tested first,
        // so it runs to its end before the level stretch begins.
        if (horizontalTurnDirection != Vector2.Zero)
        {
            UpdateArc(map, canEndEarly: !isShooting);
        }
        else if (verticalTurnDirection != Vector2.Zero)
        {
            UpdatePause(map, isShooting ? Time.Delta : GetMoveTimeDelta(), canEndEarly: !isShooting);
        }
        else
        {
            LookForTurns(map);
            Cruise();
        }
    }

    protected override void ResetParam()
    {
        MoveBox.ResetSize();
        moveStatus = MoveStatus.Move;
        // Clearing the directions is enough to drop a turn, because LookForTurns zeroes the
        // matching timer whenever it starts one.
        horizontalTurnDirection = Vector2.Zero;
        verticalTurnDirection = Vector2.Zero;
        shellAttackTimer = 0;
        ResetShotSequence();
    }

    protected override string ChooseAnimation() => moveStatus switch
    {
        MoveStatus.Shot => SHOT,
        MoveStatus.ShellAttack => MOVE_01,
        _ => Id == GLIMMOT_ID && VerticalSpeed < 0 ? MOVE_01 : MOVE_00,
    };

    private MoveStatus UpdateMove(Player? player, Map map)
    {
        // Decided before MoveOn, which may itself start a turn in this step. The field still reads
        // Move while MoveOn runs, since UpdateSpeed assigns the new state only afterwards.
        bool attacks = !IsTurning && abilityType == AbilityType.ShellAttack && IsArmed && AnchorDistanceTo(player) <= SHELL_ATTACK_RANGE;
        MoveOn(player, map);
        return attacks ? MoveStatus.Shot : MoveStatus.Move;
    }

    private void LookForTurns(Map map)
    {
        if (Look(map).StopsVertically(MoveDirection.Y))
        {
            // Keeps the sideways direction and flips the vertical one: a flyer going (1, 1) under
            // a ceiling will leave along (1, -1).
            verticalTurnDirection = new Vector2(MoveDirection.X, -MathF.Sign(MoveDirection.Y));
            verticalTurnTimer = 0;
        }

        if (IsWallAhead(map))
        {
            horizontalTurnDirection = new Vector2(-MathF.Sign(MoveDirection.X), MoveDirection.Y);
            horizontalTurnTimer = 0;
        }
    }

    /// <summary>Half a circle away from a wall, bulging the way the flyer climbs or sinks.</summary>
    private void UpdateArc(Map map, bool canEndEarly)
    {
        Vector2 exit = horizontalTurnDirection;
        horizontalTurnTimer += GetMoveTimeDelta();
        // At 0 s the speed still points at the wall, at 0.125 s it is purely vertical, and at 0.25
        // s the cosine is -1 and it points away.
        float angle = horizontalTurnTimer * MathF.Tau * TIME_CONF;
        SetSpeed(MathF.Cos(angle) * TURN_RANGE * -MathF.Sign(exit.X), MathF.Sin(angle) * TURN_RANGE * MathF.Sign(exit.Y));
        // A ceiling or floor met on the way ends the arc early, and the next search for turns can
        // then start the level stretch there.
        if (horizontalTurnTimer >= TURN_TIME || (canEndEarly && Look(map).StopsVertically(exit.Y)))
        {
            MoveDirection = exit;
            horizontalTurnDirection = Vector2.Zero;
        }
    }

    /// <summary>A short level stretch along a ceiling or floor.</summary>
    private void UpdatePause(Map map, float time, bool canEndEarly)
    {
        verticalTurnTimer += time;
        // Only the vertical part is cleared, so the flyer glides on with the horizontal speed it
        // already had.
        VerticalSpeed = 0;
        if (verticalTurnTimer >= TURN_TIME || (canEndEarly && Look(map).StopsSideways(verticalTurnDirection.X)))
        {
            MoveDirection = verticalTurnDirection;
            verticalTurnDirection = Vector2.Zero;
        }
    }

    private MoveStatus UpdateShellAttack(Map map)
    {
        MoveBox.ChangeSize(SHELL_ADD_WIDTH, SHELL_ADD_HEIGHT, SHELL_OFFSET);
        if (IsOnFloor(map))
        {
            // The vertical direction outlasts the skid: it takes the flyer back into the air.
            float climb = MoveDirection.Y;
            TurnAtWalls(map);
            MoveDirection = new Vector2(MoveDirection.X, climb);
            Walk(ByTemper(SHELL_ATTACK_SPEED_NORMAL, SHELL_ATTACK_SPEED_ATTACK));
        }
        else
        {
            Fall();
        }

        // The timer also runs during the drop, so a longer fall leaves less time for the skid.
        bool isOver = Motion.Elapse(ref shellAttackTimer, ByTemper(SHELL_ATTACK_TIME_NORMAL, SHELL_ATTACK_TIME_ATTACK));
        return isOver ? MoveStatus.Move : MoveStatus.ShellAttack;
    }
}
