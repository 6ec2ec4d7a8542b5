namespace Frothwick.Model.Shots;

/// <summary>A rocket on a ballistic arc, drawn along its flight. It bursts on walls, but not on whom it hits.</summary>
public sealed class KelvaraRocketShot(uint uniqId, Export.Shot request, Master.Record.Shot row) : PiercingShot(uniqId, request, row)
{
    private const float GRAVITY = 15f;
    private const float AIR_RESISTANCE = 1.5f;
    private const float HALF_TURN = 180f;

    private bool isFirstSpeed = true;

    protected override void StepShot(in Surroundings around)
    {
        Velocity = isFirstSpeed
            ? MoveDirection * Speed
            : new Vector2(Motion.Brake(Velocity.X, AIR_RESISTANCE), Velocity.Y - GRAVITY * Time.Delta);
        isFirstSpeed = false;

        // Unlike the other kinds it looks where it is going now, not where it was aimed.
        MoveDirection = Velocity;
        ReportContacts(around.Map);
        if (HasLeftField)
        {
            EndWithSound(Config.Sound.SE.Number.KELVARA_ROCKET);
        }
    }

    protected override void OnContact(bool isSide) => EndWithSound(Config.Sound.SE.Number.KELVARA_ROCKET);

    protected override void UpdateAnimation(in Surroundings around)
    {
        Vector2 heading = Velocity.Normalized;
        float fromUp = float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Y));
        SetRotation(ImageDirection == Vector2.Left ? HALF_TURN + fromUp : HALF_TURN - fromUp, Vector2.Zero);
        base.UpdateAnimation(around);
    }
}
