/*
 * Runs a beam whose reach is held in addHeight and whose place is copied from the object that
 * carries it. Each step first checks the boss, then lets the current status set addHeight (growing
 * in the charge, full in the shot, zero in the hit), and last Move applies that height and follows
 * the carrier. Velocity plays no part, because Move replaces the base version.
 */
namespace Frothwick.Model.Shots;

/// <summary>A beam that hangs below its owner: it charges, stretches down to the floor, fires and fades.</summary>
public sealed class GiantCorrantBigBeam(uint uniqId, Export.Shot request, Master.Record.Shot row) : PiercingShot(uniqId, request, row)
{
    private const float SHOT_TIME = 1.766f;
    private const float ADD_HEIGHT = 4f;
    private const float MAX_ADD_HEIGHT = 12f;
    private const float EXTEND_START_TIME = 2f;
    private const float EXTED_TIME = 0.117f;

    private readonly Vector2 trakkingOffset = request.TrakkingOffset;
    private float shotTimer;
    private float extedTimer;
    private float addHeight;
    private bool soundFlag;

    protected override void CheckOwner(in Surroundings around)
    {
        // Removal here skips the normal end in StepHit, so OnExpire is called by hand to let the
        // sound stop. Beams carried by anything but the boss or its parts are left alone.
        if (around.Boss is { } boss && !boss.CanNormalUpdate() && FindInBoss(boss) is not null)
        {
            OnExpire(around);
            Remove();
        }
    }

    protected override void StepCharge(in Surroundings around)
    {
        base.StepCharge(around);
        if (Status != StatusType.Charge || ChargeTimer < EXTEND_START_TIME || addHeight >= MAX_ADD_HEIGHT)
        {
            return;
        }

        if (!soundFlag)
        {
            soundFlag = true;
            SoundCall.SePlay(Config.Sound.SE.Number.GIANT_CORRANT_BIG_LASER);
        }

        extedTimer += Time.Delta;
        if (extedTimer >= EXTED_TIME)
        {
            // Keeps the remainder so that the pace does not drift: growth starts at 2 s of charge
            // and goes 4, 8, 12 at intervals of 0.117 s, full after about 2.35 s.
            extedTimer -= EXTED_TIME;
            addHeight += ADD_HEIGHT;
        }
    }

    protected override void StepShot(in Surroundings around)
    {
        addHeight = MAX_ADD_HEIGHT;
        EndWhen(Motion.Elapse(ref shotTimer, SHOT_TIME));
    }

    protected override void StepHit(in Surroundings around)
    {
        addHeight = 0f;
        base.StepHit(around);
    }

    /// <summary>The beams share one sound track, which falls silent with the last of them.</summary>
    protected override void OnExpire(in Surroundings around)
    {
        // OnExpire runs before Remove, so this beam is not yet marked and has to be left out of
        // the search by identity.
        for (int i = 0; i < around.Shots.Count; i++)
        {
            Base.Shot other = around.Shots[i];
            if (other != this && other.Id == Id && !other.CanRemove)
            {
                return;
            }
        }

        SoundCall.SeStop(Config.Sound.SE.Track.SE2);
    }

    protected override void Move(in Surroundings around)
    {
        HitBox.ChangeSize(0f, addHeight, new Vector2(0f, -addHeight));
        if (FindCarrier(around) is { } carrier)
        {
            HitBox.SetPosition(carrier.HitBox.Position + trakkingOffset);
        }
    }

    private Base.Object? FindCarrier(in Surroundings around)
    {
        if (around.Player?.UniqId == RelationUniqId)
        {
            return around.Player;
        }

        return FindAmong(around.Enemies) ?? (around.Boss is { } boss ? FindInBoss(boss) : null);
    }

    private Base.Object? FindInBoss(Base.Boss boss) => boss.UniqId == RelationUniqId ? boss : FindAmong(boss.Parts);

    private Base.Object? FindAmong(IReadOnlyList<Base.Object> objects)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            if (objects[i].UniqId == RelationUniqId)
            {
                return objects[i];
            }
        }

        return null;
    }
}
