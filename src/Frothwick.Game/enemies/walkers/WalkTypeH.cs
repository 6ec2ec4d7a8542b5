/*
 * Drives an enemy that rests in Idle until the player's position launches it. UpdateIdle picks a
 * full or a mini jump, and that state then runs until its step has ended, which leads back to
 * Idle. No jump passes straight into another.
 */
using Frothwick.Model.Enemies.Base;

namespace Frothwick.Model.Enemies;

/// <summary>The lurker: stands still until the player is near, then hops at him, or jumps if he is overhead.</summary>
public sealed class WalkTypeH(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy) : WalkType(uniqId, enemy, exportEnemy)
{
    private const float PLAYER_ATTACK_RANGE = 6;

    private MoveStatus moveStatus;

    private enum MoveStatus
    {
        Idle,
        Jump,
        MiniJump,
    }

    protected override void UpdateSpeed(Player? player, Map map, IReadOnlyList<Model.Base.Shot> shots)
    {
        // Reads the state in which the frame begins, so a jump chosen below changes the bounding
        // only from the next frame.
        SetBounding(moveStatus != MoveStatus.Idle);
        moveStatus = moveStatus switch
        {
            MoveStatus.Jump => FullJump(map).HasEnded ? MoveStatus.Idle : MoveStatus.Jump,
            MoveStatus.MiniJump => MiniJump(map).HasEnded ? MoveStatus.Idle : MoveStatus.MiniJump,
            _ => StandOrFall(map) ? UpdateIdle(player) : MoveStatus.Idle,
        };
    }

    protected override void ResetParam()
    {
        base.ResetParam();
        moveStatus = MoveStatus.Idle;
    }

    protected override string ChooseAnimation() => moveStatus switch
    {
        MoveStatus.Jump => JumpAnimation,
        MoveStatus.MiniJump => AirAnimation,
        _ => GroundAnimation,
    };

    private MoveStatus UpdateIdle(Player? player)
    {
        Stop();
        // A null distance counts as out of range; a distance of exactly 6 is in range.
        if (CenterDistanceTo(player) is null or > PLAYER_ATTACK_RANGE)
        {
            return MoveStatus.Idle;
        }

        // With the player two rows up and one column aside it jumps without turning; at two
        // columns aside it faces him and hops.
        if (RowsTo(player) > 0 && ColumnsTo(player) is >= -1 and <= 1)
        {
            return MoveStatus.Jump;
        }

        HeadFor(player);
        return MoveStatus.MiniJump;
    }
}
