/*
 * Moves a rock in two phases told apart by the sign of MoveDirection.Y: Rise handles an upward
 * throw until it turns the direction to down, after which the rock drops straight at the row's
 * speed. Neither phase calls Fly, so walls do not stop it.
 */
namespace Frothwick.Model.Shots;

/// <summary>GreatBrannoc's rock, lobbed or dropped. It passes through platforms and breaks on the bottom row.</summary>
public sealed class GreatBrannocShot : PhasedShot
{
    private const float UPPER_RANGE = 20f;
    private const float UPPER_TIME_CONF = 0.25f;
    private const float UPPER_TIME = 2f;
    private const float DRIFT_CONF = 0.5f;

    private float upperTimer;

    public GreatBrannocShot(uint uniqId, Export.Shot request, Master.Record.Shot row)
        : base(uniqId, request, row)
    {
        if (Status == StatusType.Charge)
        {
            SoundCall.SePlay(Config.Sound.SE.Number.SHOT_GREATE_BRANNOC_ROCK_CHARGE);
        }
    }

    protected override bool NeedsOwner => true;

    protected override void StepShot(in Surroundings around)
    {
        if (MoveDirection.Y > 0f)
        {
            Rise(around.Map);
        }
        else
        {
            Velocity = new Vector2(0f, MoveDirection.Y * Speed);
            if (Look(around.Map, Velocity).FrameVertical(Vector2.Down.Y))
            {
                EndWithSound(Config.Sound.SE.Number.SHOT_GREATE_BRANNOC_ROCK_HIT);
            }
        }

        if (HasLeftSidesOrBottom)
        {
            EndWithSound(Config.Sound.SE.Number.SHOT_GREATE_BRANNOC_ROCK_HIT);
        }
    }

    private void Rise(Map map)
    {
        // The cosine has a period of 4 s: vertical speed is 20 at the start, 0 after 1 s and -20
        // at 2 s, when the drop takes over.
        Velocity = new Vector2(MoveDirection.X * Speed * DRIFT_CONF, UPPER_RANGE * MathF.Cos(upperTimer * MathF.Tau * UPPER_TIME_CONF));
        if (Motion.Elapse(ref upperTimer, UPPER_TIME))
        {
            MoveDirection = Vector2.Down;
        }

        if (Look(map, Velocity).FrameSide(MoveDirection.X))
        {
            // Keeps Y as it is so that the rise goes on; the new drift acts from the next step.
            MoveDirection = new Vector2(-MathF.Sign(MoveDirection.X), MoveDirection.Y);
        }
    }
}
