/*
 * Walks an enemy that gets over obstacles instead of only turning at them. UpdateSpeed runs one
 * state per step, and UpdateWalk, called only on the floor, picks between jumping up, hopping a
 * gap and leaping over a wall. The leap depends on a probe box that is moved to the landing spot
 * and tested against the map. The other states lead back to walking, though a jump may follow
 * directly on another.
 */
using Frothwick.Model.Enemies.Base;

namespace Frothwick.Model.Enemies;

/// <summary>The climber: jumps over a wall that has open air behind its top, and from floor to floor while the player is above.</summary>
public sealed class WalkTypeF : WalkType
{
    private const float JUMP_FAILURE_HORIZONTAL_SPEED = 10;
    private const int DIAGONAL_JUMP_OVERLAPPING_COUNT = 50;
    private const float DIAGONAL_JUMP_HORIZONTAL_SPEED = 2.5f;
    private const float DIAGONAL_JUMP_DESTINATION_SIZE = 1;

    private static readonly Vector2 DIAGONAL_JUMP_DESTINATION_OFFSET = new(2.5f, 3);

    /// <summary>
    /// One box serves every check: IsOpenBeyondWall moves it into place before testing, so its
    /// position means nothing between calls.
    /// </summary>
    private readonly Model.Base.CheckBox diagonalJumpDestinationBox =
        CreateProbe(DIAGONAL_JUMP_DESTINATION_SIZE, DIAGONAL_JUMP_DESTINATION_SIZE);

    private MoveStatus moveStatus;

    public WalkTypeF(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy)
        : base(uniqId, enemy, exportEnemy) => ResetParam();

    private enum MoveStatus
    {
        Walk,
        Jump,
        MiniJump,
        DiagonalJump,
    }

    protected override void UpdateSpeed(Player? player, Map map, IReadOnlyList<Model.Base.Shot> shots)
    {
        UpdateXYTimer();
        moveStatus = moveStatus switch
        {
            MoveStatus.Jump => UpdateJump(player, map),
            MoveStatus.MiniJump => MiniJump(map).HasEnded ? MoveStatus.Walk : MoveStatus.MiniJump,
            MoveStatus.DiagonalJump => DiagonalJump(map).HasEnded ? MoveStatus.Walk : MoveStatus.DiagonalJump,
            _ => StandOrFall(map) ? UpdateWalk(player, map) : MoveStatus.Walk,
        };
    }

    protected override void ResetParam()
    {
        base.ResetParam();
        moveStatus = MoveStatus.Walk;
    }

    protected override string ChooseAnimation() => moveStatus switch
    {
        MoveStatus.Walk => GroundAnimation,
        MoveStatus.Jump => JumpAnimation,
        _ => AirAnimation,
    };

    private MoveStatus UpdateWalk(Player? player, Map map)
    {
        MoveStatus next = YPulse.IsUp && CanJumpUpTo(player, map) ? MoveStatus.Jump : MoveStatus.Walk;
        if (XPulse.IsUp)
        {
            SetOffToward(player);
        }

        // A gap replaces the jump chosen above. With a negative row difference it does not hop but
        // walks on over the edge.
        if (RowsTo(player) >= 0 && IsPit(map))
        {
            next = MoveStatus.MiniJump;
        }

        // A wall leap outranks the other decisions. TurnAtWalls is skipped then, since turning
        // would send the leap away from the wall it should clear.
        if ((Look(map).Stops(Vector2.Right) || Look(map).Stops(Vector2.Left)) && IsOpenBeyondWall(map))
        {
            next = MoveStatus.DiagonalJump;
        }
        else
        {
            TurnAtWalls(map);
        }

        Walk();
        return next;
    }

    private JumpStep DiagonalJump(Map map) => Leap(map, JumpKind.Own, GetParam().JumpSpeed, DIAGONAL_JUMP_HORIZONTAL_SPEED);

    private bool IsOpenBeyondWall(Map map)
    {
        diagonalJumpDestinationBox.SetPosition(Position + Ahead(DIAGONAL_JUMP_DESTINATION_OFFSET));
        return diagonalJumpDestinationBox.CheckOverlapping(map, Config.Object.Map.Chip.AIR_FLOW, DIAGONAL_JUMP_OVERLAPPING_COUNT);
    }

    /// <summary>Only a jump that ends on the point where the enemy entered the map counts as failed.</summary>
    private MoveStatus UpdateJump(Player? player, Map map)
    {
        JumpStep step = FullJump(map, IsRetrying ? JUMP_FAILURE_HORIZONTAL_SPEED : GetParam().JumpHorizontalSpeed);
        // The order matters: while the jump runs, neither later test is made, and the player is
        // checked only if no retry is due. If he can still be reached, the next jump starts
        // without waiting for a Y pulse.
        bool goesOn = !step.HasEnded || Retry(step.HasLanded && IsAt(StartPosition)) || CanJumpUpTo(player, map);
        return goesOn ? MoveStatus.Jump : MoveStatus.Walk;
    }
}
