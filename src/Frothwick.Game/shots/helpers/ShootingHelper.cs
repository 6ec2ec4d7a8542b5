/*
 * Joins one attack slot to the movement of DroppingHelper. Each frame cools the slot, passes it
 * the button and advances it before the guest moves, so a press can fire at once, in the direction
 * faced before the step. Update then lets the attack animation win over the movement state.
 */
namespace Frothwick.Model.Helpers;

/// <summary>A dropping guest that fires its one shot forward, in the air as on the ground.</summary>
public abstract class ShootingHelper : DroppingHelper
{
    protected const int SHOT_INDEX = 0;

    protected ShootingHelper(uint uniqId, Master.Record.Helper row, Export.Helper request, Gait gait, float shotInterval)
        : base(uniqId, row, request, imageReverse: false, gait)
    {
        Slot = CreateSlot(shotInterval);
    }

    protected AttackSlot Slot { get; }

    public override void UpdateInput(in InputController.InputObject input, Map map, Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        Slot.CoolDown();
        Slot.Trigger(GuestControls.IsShotPressed(input));
        if (Slot.Advance())
        {
            Fire(SHOT_INDEX, ImageDirection, ImageDirection);
        }

        StepMovement(input, map);
    }

    public override void Update(Map map, Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        SetExportAnimation(Slot.IsAttacking ? Config.Object.Helper.AnimationName.SHOT : MovementState);
    }
}
