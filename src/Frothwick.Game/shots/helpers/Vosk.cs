/*
 * Differs from its base in the animation of its attack and in tying the shot to its own id, where
 * the default relation is 0. It passes on the GRAVITY of JumpingHelper, so hops and jumps slow
 * down alike.
 */
using static Frothwick.Config.Object.Helper.AnimationName;

namespace Frothwick.Model.Helpers;

/// <summary>The guest with the hammer.</summary>
public sealed class Vosk(uint uniqId, Master.Record.Helper row, Export.Helper request)
    : HoppingHelper(uniqId, row, request, GAIT, GRAVITY, SHOT_INTERVAL_TIME)
{
    public const float SHOT_INTERVAL_TIME = 0.317f;

    private static readonly Gait GAIT = new(HorizontalSpeed: 7.385f, JumpForce: 27.821154f, FallSpeed: 15f, MiniJumpForce: 13.91875f);

    protected override uint ShotRelation => UniqId;

    public override void Update(Map map, Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        SetExportAnimation(Slot.IsAttacking ? ACTION_00 : MovementState);
    }
}
