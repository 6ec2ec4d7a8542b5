/*
 * Keeps a bolt in place for MOVE_TIME, then flies it level without looking at the map. HitPlayer
 * and HitBoss only set status; the next Step acts on it by pausing or removing the bolt. During a
 * pause IsHit is false.
 */
using static Frothwick.Config.Object.Shot.Thunder.AnimationName;

namespace Frothwick.Model.Shots;

/// <summary>The thunder bubble's bolt: gathers for a second, then flies level through walls, against the player's facing.</summary>
public sealed class Thunder(uint uniqId, Export.Shot request, Master.Record.Shot row) : Base.Shot(uniqId, request, row)
{
    private const float MOVE_TIME = 1f;
    private const float PLAYER_HIT_TIME = 0.45f;
    private const uint SUPER_THUNDER = Config.Object.Shot.SuperThunder.ID;
    private const int SUPER_THUNDER_MAX_BOSS_HIT_COUNT = 3;

    /// <summary>
    /// Only the sign of X counts: (0.7, 0.7) gives (-1, 0). An X of zero would leave the bolt
    /// standing.
    /// </summary>
    private readonly Vector2 moveDirection = new(-MathF.Sign(request.ShotDirection.X), 0f);
    private Status status;
    private float hideTimer;
    private float hitTimer;
    private int bossHitCount;

    private enum Status
    {
        Hide,
        Idle,
        Hit,
        Remove,
    }

    public override bool IsHit() => status == Status.Idle;

    public override void HitPlayer() => status = Status.Hit;

    public override void HitBoss()
    {
        bossHitCount++;
        // The super bolt pauses on its first and second boss hit and goes on the third; with
        // another Id the first hit is the last.
        status = Id == SUPER_THUNDER && bossHitCount < SUPER_THUNDER_MAX_BOSS_HIT_COUNT ? Status.Hit : Status.Remove;
    }

    protected override void Step(in Surroundings around)
    {
        switch (status)
        {
            case Status.Hide when Motion.Elapse(ref hideTimer, MOVE_TIME):
                SoundCall.SePlay(Config.Sound.SE.Number.BUBBLE_THUNDER);
                status = Status.Idle;
                break;
            case Status.Idle:
                MoveBy(Speed * moveDirection);
                status = IsFarOutside ? Status.Remove : Status.Idle;
                break;
            case Status.Hit when Motion.Elapse(ref hitTimer, PLAYER_HIT_TIME):
                status = Status.Idle;
                // Moving in the step that resumes flight carries the bolt onward before it can hit
                // again.
                MoveBy(Speed * moveDirection);
                break;
            case Status.Remove:
                Remove();
                break;
        }

        // Remove has no picture of its own, so the current name is kept.
        SetExportAnimation(status switch
        {
            Status.Hide => HIDE,
            Status.Idle => IDLE,
            Status.Hit => PLAYER_HIT,
            _ => ExportAnimation.StatusName,
        });
    }
}
