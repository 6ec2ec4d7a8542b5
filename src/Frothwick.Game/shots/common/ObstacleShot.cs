/*
 * Falls at a steady speed, whatever its heading, until it reaches the lowest row, then ends there.
 * The hit phase holds the box on that row while the image blinks.
 */
namespace Frothwick.Model.Shots;

/// <summary>Drops through everything to the bottom row and lies there blinking, harmful throughout.</summary>
public sealed class ObstacleShot : PiercingShot
{
    public ObstacleShot(uint uniqId, Export.Shot request, Master.Record.Shot row)
        : base(uniqId, request, row)
    {
        // A shot that the base constructor leaves in any status but Charge is ended before its
        // first step.
        EndWhen(Status != StatusType.Charge);
    }

    public override bool IsHit() => true;

    protected override void StepShot(in Surroundings around)
    {
        bool hasLanded = Position.Y <= Config.MIN_Y_POSITION;
        Velocity = new Vector2(0f, hasLanded ? 0f : -Speed);
        EndWhen(hasLanded);
    }

    protected override void StepHit(in Surroundings around)
    {
        // The last falling step can overshoot the row, so the height is set back before the base
        // step runs.
        HitBox.SetPosition(new Vector2(Position.X, Config.MIN_Y_POSITION));
        base.StepHit(around);
    }

    protected override void UpdateAnimation(in Surroundings around)
    {
        if (Status == StatusType.Hit)
        {
            FreezeAndBlink(Config.Object.Shot.AnimationName.SHOT);
        }
        else
        {
            SetExportAnimation(Config.Object.Shot.AnimationName.SHOT);
        }
    }
}
