/*
 * Runs one guest frame in a fixed order: the attack slot first, then one movement step, then the
 * shot button, then Move. The jump flag from JumpingHelper wins over isFall; with neither set,
 * StepWalk decides whether the guest stands, hops off a ledge or drops. Subclasses choose the
 * gait, the hop's gravity and the shot interval.
 */
namespace Frothwick.Model.Helpers;

/// <summary>A guest that hops when it walks off a ledge, and stands still while its attack's interval runs.</summary>
public abstract class HoppingHelper : JumpingHelper
{
    protected const int SHOT_INDEX = 0;

    private const float FALL_JUMP_FORCE = 11.0797615f;

    private readonly float hopGravity;
    private bool isGround;
    private bool isFall;

    protected HoppingHelper(uint uniqId, Master.Record.Helper row, Export.Helper request, Gait gait, float hopGravity, float shotInterval)
        : base(uniqId, row, request, imageReverse: true, gait)
    {
        this.hopGravity = hopGravity;
        Slot = CreateSlot(shotInterval);
    }

    protected AttackSlot Slot { get; }

    /// <summary>The unique id that the guest's shot is tied to.</summary>
    protected virtual uint ShotRelation => 0;

    public override void UpdateInput(in InputController.InputObject input, Map map, Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        Slot.CoolDown();
        if (Slot.Advance())
        {
            Fire(SHOT_INDEX, ImageDirection, ImageDirection, ShotRelation);
        }

        // Taken before the movement step, so a press still counts in the frame that starts a hop,
        // but not in the one that lands it.
        bool isHopping = isFall;
        if (IsJump)
        {
            StepJump(input, map);
        }
        else if (isFall)
        {
            StepHop(map);
        }
        else
        {
            StepWalk(input, map);
        }

        Slot.Trigger(!isHopping && GuestControls.IsShotPressed(input));
        Move(map);
    }

    private void StepWalk(in InputController.InputObject input, Map map)
    {
        bool wasGround = isGround;
        isGround = IsGrounded(map);
        if (isGround)
        {
            StepOnGround(input, canWalk: Slot.IsReady);
        }
        else if (wasGround)
        {
            // Needs ground in the previous walking step. A guest that appears in mid-air has
            // isGround false and drops straight down instead.
            isFall = true;
            HorizontalSpeed = Steer(input, Gait.HorizontalSpeed);
            VerticalSpeed = FALL_JUMP_FORCE;
        }
        else
        {
            HorizontalSpeed = 0f;
            VerticalSpeed = -Gait.FallSpeed;
        }
    }

    private void StepHop(Map map)
    {
        VerticalSpeed = MathF.Max(VerticalSpeed - hopGravity * Time.Delta, -Gait.FallSpeed);
        if (VerticalSpeed <= 0f)
        {
            // Sideways travel ends at the top of the hop, so the guest comes down vertically.
            HorizontalSpeed = 0f;
        }

        isFall = !TryLand(map);
    }
}
