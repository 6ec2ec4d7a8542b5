/*
 * Adds a circling velocity to a steady drift, with one full turn of the angle every 0.967 seconds.
 */
namespace Frothwick.Model.Shots;

/// <summary>Drifts along its heading in widening loops.</summary>
public sealed class LoopShot(uint uniqId, Export.Shot request, Master.Record.Shot row) : PhasedShot(uniqId, request, row)
{
    private const float LOOP_TIME = 0.967f;
    private const float LOOP_START_RANGE = 15f;
    private const float LOOP_RANGE_CONF = 10f;
    private const float MAX_LOOP_RANGE = 25f;

    private float loopTimer;
    private float loopRange = LOOP_START_RANGE;

    protected override void StepShot(in Surroundings around)
    {
        loopTimer += Time.Delta;
        // The range is a speed, not a distance: it grows from 15 by 10 per second and stays at 25
        // after one second.
        loopRange = MathF.Min(loopRange + LOOP_RANGE_CONF * Time.Delta, MAX_LOOP_RANGE);
        Fly((Speed * MoveDirection) + (loopRange * Motion.Heading(MathF.Tau * loopTimer / LOOP_TIME)), around.Map);
    }
}
