/*
 * Runs a simple walker through four states, with walking as the one that all others return to.
 * UpdateSpeed advances the current state and stores the status it answers; decisions are made in
 * UpdateWalk, which is called only while the enemy stands on a floor. Hops and shots require the
 * player on the same row, jumps a Y pulse and a reachable player.
 */
using Frothwick.Model.Enemies.Base;
using static Frothwick.Config.Object.Enemy.AnimationName;

namespace Frothwick.Model.Enemies;

/// <summary>The basic walker: hops gaps and fires when level with the player, and jumps up when he is above.</summary>
public sealed class WalkTypeE : WalkType
{
    private MoveStatus moveStatus;

    public WalkTypeE(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy)
        : base(uniqId, enemy, exportEnemy) => ResetParam();

    private enum MoveStatus
    {
        Walk,
        Jump,
        MiniJump,
        Shot,
    }

    protected override void UpdateSpeed(Player? player, Map map, IReadOnlyList<Model.Base.Shot> shots)
    {
        UpdateXYTimer();
        moveStatus = moveStatus switch
        {
            MoveStatus.Jump => FullJump(map).HasEnded ? MoveStatus.Walk : MoveStatus.Jump,
            MoveStatus.MiniJump => MiniJump(map).HasEnded ? MoveStatus.Walk : MoveStatus.MiniJump,
            MoveStatus.Shot => UpdateShotSequence(player, map) ? MoveStatus.Walk : MoveStatus.Shot,
            _ => StandOrFall(map) ? UpdateWalk(player, map) : MoveStatus.Walk,
        };
    }

    protected override void EmitShot(Map map) => FireAsChainHead(ImageDirection);

    protected override void ResetParam()
    {
        base.ResetParam();
        moveStatus = MoveStatus.Walk;
    }

    /// <summary>
    /// The small hop has no animation of its own and keeps the one that was playing.
    /// </summary>
    protected override string ChooseAnimation() => moveStatus switch
    {
        MoveStatus.Jump => JumpAnimation,
        MoveStatus.MiniJump => CurrentAnimation,
        MoveStatus.Shot => SHOT,
        _ => GroundAnimation,
    };

    private MoveStatus UpdateWalk(Player? player, Map map)
    {
        MoveStatus next = MoveStatus.Walk;
        // The product is positive only with the player ahead, so it does not fire at one behind it
        // or in its own column.
        if (XPulse.IsUp && IsArmed && RowsTo(player) == 0 && ColumnsTo(player) * ImageDirection.X > 0)
        {
            next = MoveStatus.Shot;
        }

        // The tests rise in priority: a gap replaces the shot, and the jump below replaces both.
        if (RowsTo(player) == 0 && IsPit(map))
        {
            next = MoveStatus.MiniJump;
        }

        if (YPulse.IsUp && CanJumpUpTo(player, map))
        {
            next = MoveStatus.Jump;
        }

        TurnAtWalls(map);
        Walk();
        return next;
    }
}
