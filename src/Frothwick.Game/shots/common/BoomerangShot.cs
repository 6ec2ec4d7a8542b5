/*
 * Measures the way out by adding up the distance flown on each axis, and ends the way back when
 * that sum is used up. A contact on the way out calls OnContact, which reverses the heading; after
 * that StepShot reports no more contacts, and a wall ends the flight.
 */
namespace Frothwick.Model.Shots;

/// <summary>Flies out to the first wall and comes back as far as it went.</summary>
public sealed class BoomerangShot(uint uniqId, Export.Shot request, Master.Record.Shot row) : PhasedShot(uniqId, request, row)
{
    private bool isReturning;
    private Vector2 moveRange;

    protected override bool NeedsOwner => true;

    protected override void StepShot(in Surroundings around)
    {
        Velocity = Speed * MoveDirection;
        // Absolute values make the sum independent of direction: 1 unit flown left adds 1, and 1
        // unit back right takes it off.
        var covered = new Vector2(MathF.Abs(Velocity.X * Time.Delta), MathF.Abs(Velocity.Y * Time.Delta));
        if (isReturning)
        {
            moveRange -= covered;
            // On a level flight Y stays at 0, so X alone decides.
            EndWhen(IsBlocked(around.Map) || (moveRange.X <= 0f && moveRange.Y <= 0f));
        }
        else
        {
            moveRange += covered;
            ReportContacts(around.Map);
        }

        EndWhen(HasLeftField);
    }

    protected override void OnContact(bool isSide)
    {
        SoundCall.SePlay(Config.Sound.SE.Number.SHOT_GRALLOW);
        MoveDirection = -MoveDirection;
        isReturning = true;
    }

    protected override void UpdateAnimation(in Surroundings around)
    {
        Export.Animation animation = CreateAnimation(StateName, Config.Object.Shot.PLAY_SPEED);
        if (isReturning && Status == StatusType.Shot)
        {
            animation.Reverse();
        }
        else
        {
            animation.UnReverse();
        }

        SetExportAnimation(animation);
    }
}
