/*
 * Holds the sideways speed constant and takes 14.89 per second off the vertical one; only the X of
 * the heading matters.
 */
namespace Frothwick.Model.Shots;

/// <summary>Pellacre's bomb: leaves level and sinks ever faster.</summary>
public sealed class PellacreBom(uint uniqId, Export.Shot request, Master.Record.Shot row) : PhasedShot(uniqId, request, row)
{
    private const float GRAVITY = 14.89f;

    protected override void StepShot(in Surroundings around)
    {
        Fly(new Vector2(Speed * MoveDirection.X, Velocity.Y - GRAVITY * Time.Delta), around.Map);
    }
}
