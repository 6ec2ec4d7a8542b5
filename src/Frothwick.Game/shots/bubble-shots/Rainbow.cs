/*
 * Holds an arch still until waitTimer reaches WAIT_TIME, then lowers it at Speed without asking
 * the map. The same timer picks the animation.
 */
using static Frothwick.Config.Object.Shot.Rainbow.AnimationName;

namespace Frothwick.Model.Shots;

/// <summary>The rainbow bubble's arch: stands for a second, then drops through every floor.</summary>
public sealed class Rainbow : Base.Shot
{
    private const float WAIT_TIME = 1f;

    private float waitTimer;

    public Rainbow(uint uniqId, Export.Shot request, Master.Record.Shot row)
        : base(uniqId, request, row)
    {
        SoundCall.SePlay(Config.Sound.SE.Number.BUBBLE_RAINBOW);
    }

    public override bool IsHit() => true;

    public override void HitBoss() => Remove();

    protected override void Step(in Surroundings around)
    {
        if (waitTimer < WAIT_TIME)
        {
            waitTimer += Time.Delta;
        }
        else
        {
            MoveBy(new Vector2(0f, -Speed));
        }

        // The height test removes the arch as soon as it is below zero, without waiting for
        // IsFarOutside.
        if (Position.Y < 0f || IsFarOutside)
        {
            Remove();
        }

        // FALL already shows in the step that completes the wait, one step before the arch moves.
        SetExportAnimation(waitTimer < WAIT_TIME ? SHOW : FALL);
    }
}
