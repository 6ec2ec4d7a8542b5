/*
 * Carries Velocity from step to step: gravity lowers it, and each landing throws it up again until
 * five are counted. The first drop is straight, sideways travel starts after the first landing,
 * and the hop after the fifth goes straight up and down. A separate timer of 3.583 seconds ends
 * the flight wherever the bomb is.
 */
namespace Frothwick.Model.Shots;

/// <summary>Fimbro's bomb: drops, skips along the floor five times, rests and explodes. Only the blast does harm.</summary>
public sealed class FimbroShot(uint uniqId, Export.Shot request, Master.Record.Shot row) : PiercingShot(uniqId, request, row)
{
    private const int MAX_BOUND_COUNT = 5;
    private const float BOUND_SPEED = 9.783333f;
    private const float SHOT_TIME = 3.583f;

    private float shotTimer;
    private int boundCounter;

    public override bool IsHit() => Status == StatusType.Hit;

    protected override void StepShot(in Surroundings around)
    {
        EndWhen(Motion.Elapse(ref shotTimer, SHOT_TIME));
        bool isSkipping = boundCounter < MAX_BOUND_COUNT;
        if (isSkipping)
        {
            Velocity = new Vector2(SkipSpeed(around.Map), Velocity.Y);
        }

        float verticalSpeed = Velocity.Y - Config.GRAVITY * Time.Delta;
        // A rising bomb is not tested for floor, or the step after a bounce could count a second
        // one.
        if (Velocity.Y <= 0f && Look(around.Map, Velocity).IsGrounded)
        {
            verticalSpeed = isSkipping ? BOUND_SPEED : 0f;
            boundCounter += isSkipping ? 1 : 0;
        }

        Velocity = new Vector2(isSkipping ? Velocity.X : 0f, verticalSpeed);
    }

    protected override void Move(in Surroundings around) => MoveAndLand(Velocity, around.Map);

    private float SkipSpeed(Map map)
    {
        float speed = Speed * MoveDirection.X;
        return boundCounter == 0 || Look(map, new Vector2(speed, 0f)).WallSide(MoveDirection.X) ? 0f : speed;
    }
}
