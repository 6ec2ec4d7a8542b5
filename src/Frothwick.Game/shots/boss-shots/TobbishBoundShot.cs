/*
 * Throws a shot upward or downward by its heading's vertical part, then applies a constant
 * downward pull while it moves sideways at a steady speed. The launch velocity has to be in place
 * before StepShot builds on it, so LaunchWhenCharged runs after each charge step, and in the
 * constructor for a shot that is already in the Shot status.
 */
namespace Frothwick.Model.Shots;

/// <summary>Tossed in an arc; bounces once on the bottom row and falls out of the field the second time.</summary>
public sealed class TobbishBoundShot : PhasedShot
{
    private const int MAX_BOUND_COUN = 1;
    private const float ATTENUATION_VALUE = 0.8f;
    private const float ACCERARATION = 38.062f;
    private const float VERTICAL_CONF = 2.5f;

    private int boundCount;

    public TobbishBoundShot(uint uniqId, Export.Shot request, Master.Record.Shot row)
        : base(uniqId, request, row)
    {
        LaunchWhenCharged();
    }

    protected override void StepCharge(in Surroundings around)
    {
        base.StepCharge(around);
        LaunchWhenCharged();
    }

    protected override void StepShot(in Surroundings around)
    {
        float verticalSpeed = Velocity.Y - ACCERARATION * Time.Delta;
        // The test for a falling velocity keeps an upward throw from the bottom row from counting
        // as the bounce.
        if (Position.Y <= Config.MIN_Y_POSITION && Velocity.Y <= 0f && boundCount < MAX_BOUND_COUN)
        {
            boundCount++;
            // A fall at -10 turns into a rise at 8, without this step's pull.
            verticalSpeed = MathF.Abs(Velocity.Y) * ATTENUATION_VALUE;
        }

        Velocity = new Vector2(Speed * MoveDirection.X, verticalSpeed);
        EndWhen(IsBlocked(around.Map) || HasLeftSidesOrBottom);
    }

    /// <summary>Its template's default state plays throughout.</summary>
    protected override void UpdateAnimation(in Surroundings around)
    {
    }

    private void LaunchWhenCharged()
    {
        if (Status == StatusType.Shot)
        {
            Velocity = new Vector2(0f, MoveDirection.Y * Speed * VERTICAL_CONF);
        }
    }
}
