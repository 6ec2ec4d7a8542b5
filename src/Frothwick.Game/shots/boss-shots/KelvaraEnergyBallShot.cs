/*
 * Runs an orb through the three states of shotStatus: a burst along the requested heading at a
 * fixed speed, a pause, and a flight at Speed. StepShot picks a velocity for the current state and
 * passes it to Fly, even when it is zero.
 */
using static Frothwick.Config.Object.Shot.AnimationName;

namespace Frothwick.Model.Shots;

/// <summary>An orb that fans out, hangs until its turn comes, then flies at where the player is.</summary>
public sealed class KelvaraEnergyBallShot(uint uniqId, Export.Shot request, Master.Record.Shot row) : PhasedShot(uniqId, request, row)
{
    private const float INIT_TIME = 0.133f;
    private const float INIT_SPEED = 30f;
    private const float WAIT_TIME = 1.316f;

    private readonly float waitDelay = request.DelayTime;
    private ShotStatus shotStatus;
    private float initTimer;
    private float waitTimer;

    private enum ShotStatus
    {
        Init,
        Wait,
        Move,
    }

    protected override void StepShot(in Surroundings around)
    {
        Vector2 velocity = Vector2.Zero;
        switch (shotStatus)
        {
            case ShotStatus.Init:
                velocity = MoveDirection * INIT_SPEED;
                shotStatus = Motion.Elapse(ref initTimer, INIT_TIME) ? ShotStatus.Wait : ShotStatus.Init;
                break;
            // Until the guard holds, no case matches and the velocity stays zero. A DelayTime of
            // 0.5 makes the limit 1.816.
            case ShotStatus.Wait when Motion.Elapse(ref waitTimer, waitDelay + WAIT_TIME):
                // The aim is taken once, so the orb does not follow the player afterwards; it
                // starts moving in the next step.
                MoveDirection = (around.PlayerPosition - Position).Normalized;
                shotStatus = ShotStatus.Move;
                break;
            case ShotStatus.Move:
                velocity = MoveDirection * Speed;
                break;
        }

        Fly(velocity, around.Map);
    }

    protected override void UpdateAnimation(in Surroundings around)
    {
        SetExportAnimation(Status == StatusType.Shot && shotStatus != ShotStatus.Move ? CHARGE : StateName);
    }
}
