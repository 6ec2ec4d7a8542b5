/*
 * Turns a heading at a steady rate and stretches it with the time flown before the base StepShot
 * uses it. MoveDirection is thus no unit vector here: its length is 1 after half a second and 2
 * after a whole one.
 */
namespace Frothwick.Model.Shots;

/// <summary>Starts at rest and speeds up while its heading turns: clockwise if it faces right, anticlockwise if left.</summary>
public sealed class CurveShot(uint uniqId, Export.Shot request, Master.Record.Shot row) : PhasedShot(uniqId, request, row)
{
    private const float CURVE_ANGLE_COEFFICIENT = 85.714f;
    private const float CURVE_SPEED_COEFFICIENT = 2f;
    private const uint HYPER_GRALLOW_BLIZERD = 82;

    private float angle = float.RadiansToDegrees(MathF.Atan2(request.ShotDirection.Y, request.ShotDirection.X));
    private float curveTimer;

    protected override bool NeedsOwner => true;

    protected override void StepShot(in Surroundings around)
    {
        // With another image direction the angle stays put and the shot speeds up along a straight
        // line.
        if (ImageDirection == Vector2.Right || ImageDirection == Vector2.Left)
        {
            // Facing right, a shot that starts at 0 degrees has reached about -43 after half a
            // second; facing left the sign is reversed.
            angle -= ImageDirection.X * CURVE_ANGLE_COEFFICIENT * Time.Delta;
        }

        curveTimer += Time.Delta;
        MoveDirection = Vector2.FromDegrees(angle) * CURVE_SPEED_COEFFICIENT * curveTimer;
        base.StepShot(around);
    }

    protected override void UpdateAnimation(in Surroundings around)
    {
        if (Id == HYPER_GRALLOW_BLIZERD)
        {
            Color translucent = Config.Object.Shot.HyperGrallowBlizerd.DEFAULT_COLOR;
            SetExportAnimation(new Export.Animation(StateName, translucent, Config.Object.Shot.PLAY_SPEED));
        }
        else
        {
            base.UpdateAnimation(around);
        }
    }
}
