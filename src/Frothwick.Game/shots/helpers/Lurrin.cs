/*
 * Replaces the shared shooting frame, because here the shot button may count only after
 * StepMovement has told whether the guest fell. A press is therefore triggered after Advance and
 * can fire in the next frame at the earliest. Fire's last argument stays Vector2.Right whichever
 * way the guest faces.
 */
namespace Frothwick.Model.Helpers;

/// <summary>A broad guest that throws water bombs, though never while falling.</summary>
public sealed class Lurrin(uint uniqId, Master.Record.Helper row, Export.Helper request)
    : ShootingHelper(uniqId, row, request, GAIT, SHOT_INTERVAL_TIME)
{
    public const float SHOT_INTERVAL_TIME = 0.883f;

    private static readonly Gait GAIT =
        new(HorizontalSpeed: 7.498f, JumpForce: 27.828655f, FallSpeed: 7.692f, FallDrift: 1.538f, MoveBoxWidth: 3f);

    protected override bool SlidesInsideWalls => true;

    public override void UpdateInput(in InputController.InputObject input, Map map, Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        Slot.CoolDown();
        if (Slot.Advance())
        {
            Fire(SHOT_INDEX, ImageDirection, Vector2.Right);
        }

        bool fell = StepMovement(input, map);
        Slot.Trigger(!fell && GuestControls.IsShotPressed(input));
    }
}
