using static Frothwick.Config.Object.Helper.AnimationName;

namespace Frothwick.Model.Helpers;

/// <summary>A guest with a short-range shot, who obeys the controls only once its entrance has played.</summary>
public sealed class Noxel(uint uniqId, Master.Record.Helper row, Export.Helper request)
    : HoppingHelper(uniqId, row, request, GAIT, Config.GRAVITY, SHOT_INTERVAL_TIME)
{
    public const float SHOT_INTERVAL_TIME = 0.35f;

    private static readonly Gait GAIT = new(HorizontalSpeed: 7.496f, JumpForce: 27.828655f, FallSpeed: 14.286f);

    private bool init;

    public override void UpdateInput(in InputController.InputObject input, Map map, Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        if (init)
        {
            base.UpdateInput(input, map, player, enemies);
        }
        else
        {
            init = ConsumeAnimationEnd();
        }

        string state = Slot.IsAttacking ? SHOT : MovementState;
        SetExportAnimation(init ? state : START);
    }

    /// <summary>Everything happens in the frame step.</summary>
    public override void Update(Map map, Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
    }
}
