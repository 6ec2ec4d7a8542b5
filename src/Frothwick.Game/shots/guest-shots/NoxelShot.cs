namespace Frothwick.Model.Shots;

/// <summary>Noxel's straight shot, which fizzles out after a short flight.</summary>
public sealed class NoxelShot(uint uniqId, Export.Shot request, Master.Record.Shot row) : PhasedShot(uniqId, request, row)
{
    private const float SHOT_TIME = 0.533f;

    private float shotTimer;

    protected override void StepShot(in Surroundings around)
    {
        base.StepShot(around);
        EndWhen(Motion.Elapse(ref shotTimer, SHOT_TIME));
    }
}
