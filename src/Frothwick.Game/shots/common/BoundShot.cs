/*
 * Carries a shot along a zigzag in basePosition and places its HitBox there with a cosine offset.
 * Because Move adds the velocity to basePosition alone, the wobble never builds up in the path.
 * StepShot turns the heading at floor and ceiling and ends the shot at the sides.
 */
namespace Frothwick.Model.Shots;

/// <summary>Zigzags between floor and ceiling with a wobble, until it meets a side wall.</summary>
public sealed class BoundShot : PhasedShot
{
    public const int SPRITE_COUNT = 3;

    private const float SHOT_COS_RANGE = 0.5f;
    private const float SHOT_COS_CONF = 3f;
    private const float WOBBLE_TIME = 1.5f;

    private Vector2 basePosition;
    private float shotTimer;

    public BoundShot(uint uniqId, Export.Shot request, Master.Record.Shot row)
        : base(uniqId, request, row)
    {
        // The request's vertical part is dropped, so each shot sets off downward.
        MoveDirection = new Vector2(request.ShotDirection.X, -1f);
        basePosition = Position;
        Reseed();
        PickSprite(SPRITE_COUNT);
    }

    protected override bool NeedsOwner => true;

    protected override void StepCharge(in Surroundings around)
    {
        base.StepCharge(around);
        if (Status == StatusType.Shot)
        {
            Velocity = new Vector2(0f, Speed * MoveDirection.Y);
        }
    }

    protected override void StepShot(in Surroundings around)
    {
        // The result is not needed; the call keeps shotTimer running for the wobble in Move.
        Motion.Elapse(ref shotTimer, WOBBLE_TIME);
        Velocity = Speed * MoveDirection;
        Probe probe = Look(around.Map, Velocity);
        if (!IsWallThrough)
        {
            BounceWhen(probe.StopsVertically(MoveDirection.Y));
            EndWhen(probe.StopsSideways(MoveDirection.X));
        }

        if (!IsFrameThrough)
        {
            // MoveDirection.Y may have been turned just above, so this asks about the new heading,
            // and a wall that lies on the frame does not turn it twice.
            BounceWhen(probe.FrameVertical(MoveDirection.Y));
            EndWhen(probe.FrameSide(MoveDirection.X));
        }

        EndWhen(HasLeftField);
    }

    protected override void Move(in Surroundings around)
    {
        basePosition += Velocity * Time.Delta;
        // The offset is -0.5 at timer 0 and 0.5 a sixth of a second later.
        HitBox.SetPosition(basePosition + new Vector2(0f, -SHOT_COS_RANGE * MathF.Cos(MathF.Tau * SHOT_COS_CONF * shotTimer)));
    }

    /// <summary>Its look is the sprite it was given at creation.</summary>
    protected override void UpdateAnimation(in Surroundings around)
    {
    }

    private void BounceWhen(bool condition)
    {
        if (condition)
        {
            MoveDirection = new Vector2(MoveDirection.X, -MoveDirection.Y);
        }
    }
}
