using static Frothwick.Config.Object.Shot.AnimationName;

namespace Frothwick.Model.Shots;

/// <summary>
/// The life that most kinds share: charge, fly, show the hit, vanish. Left alone, it flies straight and ends at whatever it meets;
/// a kind overrides the steps in which it differs.
/// </summary>
public abstract class PhasedShot : Base.Shot
{
    private float hitTimer;

    protected PhasedShot(
        uint uniqId,
        Export.Shot request,
        Master.Record.Shot row,
        int zOrder = Config.ZOrder.Object.Shot.MAIN,
        int subZOrder = Config.ZOrder.Object.Shot.SUB,
        bool imageReverse = false)
        : base(uniqId, request, row, zOrder, subZOrder, imageReverse)
    {
        Status = ChargeTime > 0f ? StatusType.Charge : StatusType.Shot;
        MoveDirection = request.ShotDirection;
    }

    public enum StatusType
    {
        Charge,
        Shot,
        Hit,
    }

    public StatusType Status { get; protected set; }

    protected Vector2 MoveDirection { get; set; }

    protected Vector2 Velocity { get; set; }

    protected float ChargeTimer { get; set; }

    /// <summary>Whether the shot vanishes with the enemy that fired it.</summary>
    protected virtual bool NeedsOwner => false;

    protected string StateName => Status switch
    {
        StatusType.Charge => CHARGE,
        StatusType.Shot => SHOT,
        _ => HIT,
    };

    public override bool IsHit() => Status != StatusType.Hit;

    protected sealed override void Step(in Surroundings around)
    {
        CheckOwner(around);
        switch (Status)
        {
            case StatusType.Charge:
                StepCharge(around);
                break;
            case StatusType.Shot:
                StepShot(around);
                break;
            default:
                StepHit(around);
                break;
        }

        Move(around);
        UpdateAnimation(around);
    }

    protected override void OnHit() => Status = StatusType.Hit;

    protected virtual void CheckOwner(in Surroundings around)
    {
        if (NeedsOwner && HasLostOwner(around.Enemies))
        {
            Remove();
        }
    }

    protected virtual void StepCharge(in Surroundings around)
    {
        ChargeTimer += Time.Delta;
        if (ChargeTimer >= ChargeTime)
        {
            Status = StatusType.Shot;
        }
    }

    protected virtual void StepShot(in Surroundings around) => Fly(Speed * MoveDirection, around.Map);

    protected virtual void StepHit(in Surroundings around)
    {
        Velocity = Vector2.Zero;
        if (Motion.Elapse(ref hitTimer, HitTime))
        {
            OnExpire(around);
            Remove();
        }
    }

    /// <summary>Runs when the hit has been shown to its end, just before the shot is removed.</summary>
    protected virtual void OnExpire(in Surroundings around)
    {
    }

    /// <summary>Runs in every status, so a step that ends the flight still makes its move.</summary>
    protected virtual void Move(in Surroundings around) => MoveBy(Velocity);

    protected virtual void UpdateAnimation(in Surroundings around) => SetExportAnimation(StateName);

    /// <summary>Takes the velocity for this step, and ends the flight at a wall, the frame or the edge of the screen.</summary>
    protected void Fly(Vector2 velocity, Map map)
    {
        Velocity = velocity;
        EndWhen(IsBlocked(map) || HasLeftField);
    }

    /// <summary>Looks along <see cref="MoveDirection"/>, whichever way the velocity points just now.</summary>
    protected bool IsBlocked(Map map)
    {
        Probe probe = Look(map, Velocity);
        return (!IsWallThrough && probe.Wall(MoveDirection)) || (!IsFrameThrough && probe.Frame(MoveDirection));
    }

    /// <summary>For the kinds that answer each contact on its own: reports each of the four to <see cref="OnContact"/> in turn.</summary>
    protected void ReportContacts(Map map)
    {
        Probe probe = Look(map, Velocity);
        if (!IsWallThrough && probe.WallVertical(MoveDirection.Y))
        {
            OnContact(isSide: false);
        }

        if (!IsWallThrough && probe.WallSide(MoveDirection.X))
        {
            OnContact(isSide: true);
        }

        if (!IsFrameThrough && probe.FrameVertical(MoveDirection.Y))
        {
            OnContact(isSide: false);
        }

        if (!IsFrameThrough && probe.FrameSide(MoveDirection.X))
        {
            OnContact(isSide: true);
        }
    }

    protected virtual void OnContact(bool isSide) => OnHit();

    protected void EndWhen(bool condition)
    {
        if (condition)
        {
            Status = StatusType.Hit;
        }
    }

    protected void EndWithSound(int seNumber)
    {
        Status = StatusType.Hit;
        SoundCall.SePlay(seNumber);
    }
}
