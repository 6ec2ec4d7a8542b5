/*
 * Steers a note by adding a small pull toward a target to its heading in each step, then moving by
 * that heading times Speed. FindTarget chooses anew each time, so the note can change foes in
 * flight. The sum is not normalized: its length grows while the pull agrees with the course and
 * shrinks while it opposes it.
 */
namespace Frothwick.Model.Shots;

/// <summary>The note bubble's note: swerves toward the nearest foe, and gathers speed for as long as it keeps its course.</summary>
public sealed class Note : Base.Shot
{
    public const int SPRITE_COUNT = 15;

    private const float CHANGE_DIRECTION_VALUE = 0.05f;
    private const float SIGHT_RANGE = 100f;
    private const int DOWNWARD_PERCENT = 50;

    private static readonly Vector2 DEFAULT_POSITION = new(20f, 13f);

    private Vector2 moveDirection;

    public Note(uint uniqId, Export.Shot request, Master.Record.Shot row)
        : base(uniqId, request, row)
    {
        Reseed();
        // Draws below 50 send the note down and the others up, whatever the request's vertical
        // part says.
        moveDirection = new Vector2(request.ShotDirection.X, Rng.Range(0, 100) < DOWNWARD_PERCENT ? -1f : 1f);
        PickSprite(SPRITE_COUNT);
        SetExportAnimation(Config.Object.Shot.Note.AnimationName.NOTE);
        SoundCall.SePlay(Config.Sound.SE.Number.MELODY_BUBBLE);
    }

    public override bool IsHit() => true;

    public override void HitEnemy() => Remove();

    public override void HitBoss() => Remove();

    protected override void Step(in Surroundings around)
    {
        // Twenty steps straight along the course lengthen the heading by 1, which for a heading of
        // length 1 doubles the speed.
        moveDirection += CHANGE_DIRECTION_VALUE * (FindTarget(around.Enemies, around.Boss) - Position).Normalized;
        MoveBy(moveDirection * Speed);
        if (IsFarOutside)
        {
            Remove();
        }
    }

    private Vector2 FindTarget(IReadOnlyList<Base.Enemy> enemies, Base.Boss? boss)
    {
        // With no foe in sight the note is drawn to this fixed point.
        Vector2 target = DEFAULT_POSITION;
        float nearest = SIGHT_RANGE;
        for (int i = 0; i < enemies.Count; i++)
        {
            if (enemies[i].IsHit())
            {
                Consider(enemies[i]);
            }
        }

        // A boss that is still waiting to start is passed over together with its parts.
        if (boss is null || boss.IsStartWait())
        {
            return target;
        }

        Consider(boss);
        foreach (Base.Boss.Part part in boss.Parts)
        {
            if (part.IsObjectActive())
            {
                Consider(part);
            }
        }

        return target;

        void Consider(Base.Object foe)
        {
            float distance = (foe.HitBox.Position - Position).Length;
            // Each accepted foe narrows the range for the next. A foe at exactly 100 still counts,
            // and of two equally near the later one wins.
            if (distance <= nearest)
            {
                nearest = distance;
                target = foe.HitBox.Position;
            }
        }
    }
}
