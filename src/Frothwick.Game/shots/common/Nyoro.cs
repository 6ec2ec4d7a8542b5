/*
 * Creeps at a steady speed and turns onto the other axis whenever its timer runs out. Charging
 * runs the flight step as well, so the timer and turns advance in both phases. It ends with the
 * loss of its owner or at the third turn, about nine seconds in.
 */
namespace Frothwick.Model.Shots;

/// <summary>Creeps through walls along one axis and turns toward the player every three seconds.</summary>
public sealed class Nyoro : PhasedShot
{
    private const float MOVE_TIME = 3f;
    private const int MAX_TURN_COUNT = 3;

    private float moveTimer;
    private int turnCounter;

    public Nyoro(uint uniqId, Export.Shot request, Master.Record.Shot row)
        : base(uniqId, request, row)
    {
        Status = StatusType.Charge;
        SetAttackMode(request.IsAttackMode);
    }

    protected override void CheckOwner(in Surroundings around)
    {
        ShareOwnerMood(around.Enemies);
        EndWhen(HasLostOwner(around.Enemies));
    }

    protected override void StepCharge(in Surroundings around)
    {
        base.StepCharge(around);
        StepShot(around);
    }

    protected override void StepShot(in Surroundings around)
    {
        if (Motion.Elapse(ref moveTimer, MOVE_TIME))
        {
            turnCounter++;
            TurnToward(around.PlayerPosition);
        }

        EndWhen(turnCounter >= MAX_TURN_COUNT);
        Velocity = Speed * MoveDirection;
    }

    protected override void Move(in Surroundings around) => MoveAndWrap(Velocity);

    private void TurnToward(Vector2 target)
    {
        if (Motion.IsHorizontal(MoveDirection))
        {
            // Only crosses axes, never reverses. Rounding makes near heights equal, and a tie goes
            // down or left: a target at 4.4 and a shot at 3.6 both round to 4, so it turns down.
            MoveDirection = MathF.Round(target.Y) > MathF.Round(Position.Y) ? Vector2.Up : Vector2.Down;
        }
        else if (Motion.IsVertical(MoveDirection))
        {
            MoveDirection = MathF.Round(target.X) > MathF.Round(Position.X) ? Vector2.Right : Vector2.Left;
        }
    }
}
