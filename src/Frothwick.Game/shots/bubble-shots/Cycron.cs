/*
 * Drives a whirlwind for VISIBLE_TIME and then lets it stand while its REMOVE animation plays out.
 * Step calls Drift only during that time; Drift holds the requested heading at PHASE1_SPEED first,
 * then follows the map's air at Speed.
 */
using static Frothwick.Config.Object.Shot.Cycron.AnimationName;

namespace Frothwick.Model.Shots;

/// <summary>The cyclone bubble's whirlwind: sets off sideways, then rides the air currents until it blows itself out.</summary>
public sealed class Cycron : Base.Shot
{
    private const float VISIBLE_TIME = 10.817f;
    private const float MOVE_STATUS_TIME = 0.5667f;
    private const float PHASE1_SPEED = 7.067f;

    private MoveStatus moveStatus;
    private float moveStatusTimer;
    private Vector2 moveDirection;
    private float visibleTimer;

    public Cycron(uint uniqId, Export.Shot request, Master.Record.Shot row)
        : base(uniqId, request, row)
    {
        moveDirection = request.ShotDirection;
        SoundCall.SePlay(Config.Sound.SE.Number.BUBBLE_CYCRON);
    }

    private enum MoveStatus
    {
        Phase1,
        Phase2,
    }

    public override bool IsHit() => true;

    public override void HitBoss() => Remove();

    protected override void Step(in Surroundings around)
    {
        if (visibleTimer < VISIBLE_TIME)
        {
            visibleTimer += Time.Delta;
            Drift(around.Map);
        }

        // The animation's end is checked in every step, so an IDLE that reported an end would
        // remove the whirlwind early.
        if (IsAnimationEnd || IsFarOutside)
        {
            Remove();
        }

        SetExportAnimation(visibleTimer < VISIBLE_TIME ? IDLE : REMOVE);
    }

    private void Drift(Map map)
    {
        if (moveStatus == MoveStatus.Phase1)
        {
            // The step that switches the phase still moves at PHASE1_SPEED; the air is first read
            // in the next one.
            if (Motion.Elapse(ref moveStatusTimer, MOVE_STATUS_TIME))
            {
                moveStatus = MoveStatus.Phase2;
            }

            MoveBy(moveDirection * PHASE1_SPEED);
            return;
        }

        Vector2 air = map.GetAirDirection(Position);
        // Where the map gives no air direction, the last heading is kept, so the whirlwind does
        // not stall.
        if (air != Vector2.Zero)
        {
            moveDirection = air;
        }

        MoveBy(moveDirection * Speed);
    }
}
