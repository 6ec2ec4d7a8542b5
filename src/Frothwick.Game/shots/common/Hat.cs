/*
 * Runs a shot through two phases that only go forward: flight, then rest. Step checks the owner,
 * works out the velocity for the current status and then moves. Fly is the one place that ends the
 * flight, and at rest the hat sinks at a steady speed until it finds a floor or the lowest row.
 */
namespace Frothwick.Model.Shots;

/// <summary>Harmful while it flies; once stopped it sinks to a floor and lies there for as long as its owner is free.</summary>
public sealed class Hat : Base.Shot
{
    public const uint PLOMBERG_HAT = 17;

    private const float FALL_SPEED = 5f;

    private readonly Vector2 moveDirection;
    /// <summary>
    /// Starts as Shot without being set, as that is the enum's zero value.
    /// </summary>
    private Status status;
    private Vector2 velocity;

    public Hat(uint uniqId, Export.Shot request, Master.Record.Shot row)
        : base(uniqId, request, row)
    {
        moveDirection = request.ShotDirection;
        velocity = moveDirection * Speed;
        SetAttackMode(request.IsAttackMode);
    }

    private enum Status
    {
        Shot,
        Idle,
    }

    public override bool IsHit() => status == Status.Shot;

    protected override void Step(in Surroundings around)
    {
        ShareOwnerMood(around.Enemies);
        if (HasLostOwner(around.Enemies))
        {
            Remove();
        }

        if (status == Status.Shot)
        {
            Fly(around.Map);
        }
        else
        {
            var sinking = new Vector2(0f, -FALL_SPEED);
            // Decided anew each step, so a hat whose floor is gone sinks again.
            velocity = Look(around.Map, sinking).IsGrounded || Position.Y <= Config.MIN_Y_POSITION ? Vector2.Zero : sinking;
        }

        // Tested again because Fly may just have set Idle; that same step then already moves with
        // landing.
        if (status == Status.Shot)
        {
            MoveBy(velocity);
            SetExportAnimation(Config.Object.Shot.AnimationName.SHOT);
        }
        else
        {
            MoveAndLand(velocity, around.Map);
            ShowAtRest();
        }
    }

    private void Fly(Map map)
    {
        // Goes by the launch heading, which stays fixed, so an upward throw is still pulled down
        // after its peak, while a level or downward one keeps its speed.
        if (moveDirection.Y > 0f)
        {
            velocity += Vector2.Down * (Config.GRAVITY * Time.Delta);
        }

        Probe probe = Look(map, velocity);
        if ((!IsWallThrough && probe.Stops(moveDirection)) || (!IsFrameThrough && probe.Frame(moveDirection)) || HasLeftSidesOrBottom)
        {
            // Drops the sideways speed at once; the vertical part lasts only for this step, as the
            // resting branch replaces it in the next.
            velocity = new Vector2(0f, velocity.Y);
            status = Status.Idle;
        }
    }

    private void ShowAtRest()
    {
        if (Id == PLOMBERG_HAT)
        {
            FreezeAnimation();
        }
        else
        {
            SetExportAnimation(velocity.Y < 0f ? Config.Object.Shot.Hat.AnimationName.FALL : Config.Object.Shot.Hat.AnimationName.Idle);
        }
    }
}
