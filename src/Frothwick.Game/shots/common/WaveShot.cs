/*
 * Combines a constant speed along the heading with a sine velocity across it, both handed to Fly.
 */
namespace Frothwick.Model.Shots;

/// <summary>Flies along one axis and shivers across it. Given a slanted heading it stands still.</summary>
public sealed class WaveShot(uint uniqId, Export.Shot request, Master.Record.Shot row) : PhasedShot(uniqId, request, row)
{
    private const float MOVE_RANGE = 5f;
    private const float TIME_CONF = 4f;

    private float moveTimer;

    protected override bool NeedsOwner => true;

    protected override void StepShot(in Surroundings around)
    {
        moveTimer += Time.Delta;
        // Swings four times per second between -5 and 5: at 0.0625 seconds the sine is 1 and the
        // swing 5, at 0.125 it is back to 0.
        float swing = MOVE_RANGE * MathF.Sin(MathF.Tau * TIME_CONF * moveTimer);
        // Stays zero when the heading lies on neither axis.
        Vector2 velocity = Vector2.Zero;
        if (Motion.IsHorizontal(MoveDirection))
        {
            velocity = new Vector2(Speed * MoveDirection.X, swing);
        }
        else if (Motion.IsVertical(MoveDirection))
        {
            velocity = new Vector2(swing, Speed * MoveDirection.Y);
        }

        Fly(velocity, around.Map);
    }
}
