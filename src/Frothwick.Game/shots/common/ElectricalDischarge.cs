/*
 * Shrinks the hit box to nothing along the arc's heading, lets StepCharge widen it again over
 * SIZE_UP_TIME, and ends the full arc after SHOT_TIME. The growth rate of the other axis stays
 * zero, so Grow can treat both axes alike.
 */
using static Frothwick.Config.ZOrder.Object.Shot.ElectricalDischarge;

namespace Frothwick.Model.Shots;

/// <summary>A standing arc that grows out from its owner while it charges.</summary>
public sealed class ElectricalDischarge : PiercingShot
{
    public const float SIZE_UP_TIME = 0.267f;
    public const float SHOT_TIME = 1.05f;

    private readonly float addWidth;
    private readonly float addHeight;
    private float sizeUpTimer;
    private float shotTimer;

    public ElectricalDischarge(uint uniqId, Export.Shot request, Master.Record.Shot row)
        : base(uniqId, request, row, MAIN, SUB)
    {
        Status = StatusType.Charge;
        // A heading that fits neither branch leaves both rates at zero, and the arc has its full
        // size from the start.
        if (Motion.IsVertical(MoveDirection))
        {
            addHeight = row.Height / SIZE_UP_TIME;
            HitBox.ChangeSize(0f, -row.Height, Vector2.Zero);
        }
        else if (Motion.IsHorizontal(MoveDirection))
        {
            addWidth = row.Width / SIZE_UP_TIME;
            HitBox.ChangeSize(-row.Width, 0f, Vector2.Zero);
        }
    }

    protected override bool NeedsOwner => true;

    protected override void StepCharge(in Surroundings around)
    {
        sizeUpTimer += Time.Delta;
        if (sizeUpTimer <= SIZE_UP_TIME)
        {
            Grow();
        }
        else
        {
            // The timer seldom lands exactly on the limit, so the full size is set outright.
            HitBox.ResetSize();
        }

        base.StepCharge(around);
    }

    protected override void StepShot(in Surroundings around) => EndWhen(Motion.Elapse(ref shotTimer, SHOT_TIME));

    /// <summary>The offset keeps the edge that the arc grows from in place.</summary>
    private void Grow()
    {
        float remaining = SIZE_UP_TIME - sizeUpTimer;
        float missingWidth = addWidth * remaining;
        float offsetY = MoveDirection == Vector2.Down ? HitBox.OriginalHeight - addHeight * sizeUpTimer : 0f;
        // A row 6 wide lacks 3 halfway through; heading right, the offset is then -1.5.
        HitBox.ChangeSize(-missingWidth, -addHeight * remaining, new Vector2(-MoveDirection.X * 0.5f * missingWidth, offsetY));
    }
}
