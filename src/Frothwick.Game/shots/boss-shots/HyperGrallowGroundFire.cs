/*
 * Moves one fire of a burst in two stages, chosen afresh in each step from its height: down at
 * Speed while above the bottom row, then along it in jumps of MOVE_RANGE. The constructor derives
 * both the charge timer and the stride timer from the request's chain count.
 */
namespace Frothwick.Model.Shots;

/// <summary>Sinks to the bottom row and strides along it. The fires of one burst are staggered by their chain count.</summary>
public sealed class HyperGrallowGroundFire : PhasedShot
{
    private const float MOVE_RANGE = 2f;
    private const float MOVE_TIME = 0.15f;
    private const float DELAY_TIME = 0.083f;

    private float moveTimer;

    public HyperGrallowGroundFire(uint uniqId, Export.Shot request, Master.Record.Shot row)
        : base(uniqId, request, row)
    {
        ChargeTimer = request.ChainCount * DELAY_TIME;
        // Chain count 2 starts this timer at -0.3, leaving 0.45 to cover before it first reaches
        // MOVE_TIME, against 0.15 for chain count 0.
        moveTimer = request.ChainCount * -MOVE_TIME;
    }

    protected override void StepShot(in Surroundings around)
    {
        if (Position.Y > Config.MIN_Y_POSITION)
        {
            MoveBy(new Vector2(0f, -Speed));
        }
        else if (Motion.Elapse(ref moveTimer, MOVE_TIME))
        {
            HitBox.SetPosition(Position + new Vector2(MoveDirection.X * MOVE_RANGE, 0f));
        }
        else
        {
            HitBox.SetPosition(Motion.Round(Position));
        }

        EndWhen(HasLeftField);
    }

    protected override void UpdateAnimation(in Surroundings around)
    {
        Color translucent = Config.Object.Shot.HyperGrallowGroundFire.DEFAULT_COLOR;
        SetExportAnimation(new Export.Animation(StateName, translucent, Config.Object.Shot.PLAY_SPEED));
    }
}
