namespace Frothwick.Model.Shots;

/// <summary>Rolls along floors and drops straight off their edges.</summary>
public sealed class Ball : PhasedShot
{
    public Ball(uint uniqId, Export.Shot request, Master.Record.Shot row)
        : base(uniqId, request, row)
    {
        Status = StatusType.Charge;
    }

    protected override bool NeedsOwner => true;

    protected override void StepShot(in Surroundings around)
    {
        float rollSpeed = Speed * MoveDirection.X;
        if (Look(around.Map, new Vector2(rollSpeed, Speed)).IsGrounded)
        {
            // The heading's vertical part decides where the ball looks, though it only ever rolls level.
            base.StepShot(around);
            Velocity = new Vector2(rollSpeed, 0f);
        }
        else
        {
            Velocity = new Vector2(0f, -Speed);
            EndWhen(HasLeftField);
        }
    }

    protected override void Move(in Surroundings around) => MoveAndLand(Velocity, around.Map);
}
