/*
 * Drives a bottle as an orbit centre, startPosition, plus an offset, diffPosition, which StepShot
 * sums and writes straight to the box; Velocity stays zero, so the base Move adds nothing. Within
 * the shot status, shotStatus goes from Init through Loop to Release, and the centre follows the
 * boss until the release and then travels toward the player. A contact, another shot or the limits
 * of the field switch to the hit status, whose end calls OnExpire to request the spilled shot or
 * enemy.
 */
using static Frothwick.Config.Object.Shot.AnimationName;

namespace Frothwick.Model.Shots;

/// <summary>
/// A bottle that flies out from HyperGrallow, orbits him, then breaks away toward the player. What it spills depends on its colour.
/// </summary>
public sealed class HyperGrallowBottle : PhasedShot
{
    public const uint GREEN_ID = 69;
    public const uint YELLOW_ID = 70;
    public const uint RED_ID = 71;
    public const uint BLUE_ID = 72;
    public const uint FIRE_SHOT_ID = 80;
    public const uint ICE_SHOT_ID = 81;

    /// <summary>From the boss's bottom centre to the middle of the orbit, which is where a bottle is thrown from.</summary>
    public static readonly Vector2 ORBIT_CENTER_OFFSET = new(0f, 7.5f);

    private const float INIT_TIME = 0.367f;
    private const float LOOP_TIME = 4.383f;
    private const float LOOP_RANGE = 6f;
    private const float TOTAL_LOOP_TIME = 5.081f;
    private const float MIN_X = 3f;
    private const float MAX_X = 37f;

    private ShotStatus shotStatus;
    private Vector2 startPosition;
    private Vector2 diffPosition;
    private Vector2 baseMoveDirection;
    private float initTimer;
    private float loopTimer;
    private float loopRange;
    private float totalLoopTimer;

    public HyperGrallowBottle(uint uniqId, Export.Shot request, Master.Record.Shot row)
        : base(uniqId, request, row)
    {
        startPosition = Position;
        // Spaces the four colours a quarter turn apart: red starts at 1/8 of the 4.383 s loop
        // (about 0.548 s, 45 degrees), blue at 135 degrees, yellow at 225 and green at 315.
        int eighths = Id switch
        {
            RED_ID => 1,
            BLUE_ID => 3,
            YELLOW_ID => 5,
            GREEN_ID => 7,
            _ => 0,
        };
        loopTimer = LOOP_TIME * eighths / 8f;
    }

    private enum ShotStatus
    {
        Init,
        Loop,
        Release,
    }

    /// <summary>The enemies that a green bottle may let out.</summary>
    public static ReadOnlySpan<uint> EnemyIds => [1, 7, 22, 42];

    private float LoopAngle => MathF.Tau / LOOP_TIME * loopTimer;

    protected override void OnHit() => EndWithSound(Config.Sound.SE.Number.HYPER_GRALLOW_BOTTLE_BRAKE);

    protected override void StepShot(in Surroundings around)
    {
        Vector2 swing = shotStatus == ShotStatus.Init ? FlyOut() : Orbit(around.PlayerPosition);
        BreakOnShots(around.Shots);

        // The swing acts with its components exchanged, which turns the orbit counter-clockwise.
        diffPosition += new Vector2(swing.Y, swing.X) * Time.Delta;
        // Must stop at the release, or the boss's place would overwrite the travel that Orbit adds
        // to startPosition.
        if (shotStatus != ShotStatus.Release && around.Boss is { } boss && boss.UniqId == RelationUniqId)
        {
            startPosition = boss.HitBox.Position + ORBIT_CENTER_OFFSET;
        }

        Vector2 next = startPosition + diffPosition;
        if (shotStatus == ShotStatus.Release && (next.Y < Config.MIN_Y_POSITION || MeetsCeiling(around.Map, swing * Time.Delta)))
        {
            OnHit();
        }

        // Only the box is clamped; the centre and offset keep their true values, so the bottle
        // slides along the limit and leaves it when the swing returns.
        HitBox.SetPosition(new Vector2(Math.Clamp(next.X, MIN_X, MAX_X), next.Y));
        if (HasLeftField)
        {
            OnHit();
        }
    }

    protected override void StepHit(in Surroundings around)
    {
        // Seeds before the base call because that call may reach OnExpire, where a green bottle
        // draws its enemy.
        Reseed();
        base.StepHit(around);
    }

    protected override void OnExpire(in Surroundings around)
    {
        Vector2 above = Position + Vector2.Up;
        // Yellow has no case and so spills nothing. With no player present, PlayerPosition is the
        // origin and the aims point there.
        switch (Id)
        {
            case BLUE_ID:
                Vector2 aim = (around.PlayerPosition - above).Normalized;
                ExportShots.Add(new Export.Shot(ICE_SHOT_ID, above, aim, ImageDirection, 0, false));
                break;
            case RED_ID:
                ExportShots.Add(new Export.Shot(FIRE_SHOT_ID, Position, ImageDirection, ImageDirection, 0, false));
                break;
            case GREEN_ID:
                var direction = new Vector2(around.PlayerPosition.X < Position.X ? -1f : 1f, 1f);
                ExportEnemies.Add(new Export.Enemy(EnemyIds[Rng.Range(0, EnemyIds.Length)], above, above, direction, false, 0));
                break;
        }
    }

    protected override void UpdateAnimation(in Surroundings around)
    {
        SetExportAnimation(Status == StatusType.Shot && shotStatus != ShotStatus.Release ? CHARGE : StateName);
    }

    private Vector2 FlyOut()
    {
        if (!Motion.Elapse(ref initTimer, INIT_TIME))
        {
            return MoveDirection * (LOOP_RANGE / INIT_TIME);
        }

        // Uses the distance actually covered, which depends on the step length and on
        // MoveDirection, to set the speed of the orbit.
        loopRange = diffPosition.Length;
        shotStatus = ShotStatus.Loop;
        return 2f * loopRange * Motion.Heading(LoopAngle);
    }

    private Vector2 Orbit(Vector2 playerPosition)
    {
        if (shotStatus == ShotStatus.Release)
        {
            startPosition += Speed * baseMoveDirection * Time.Delta;
        }
        else if (Motion.Elapse(ref totalLoopTimer, TOTAL_LOOP_TIME))
        {
            shotStatus = ShotStatus.Release;
            // Samples the player once, from the orbit centre and not from the bottle, so the
            // course is not corrected later; the swing goes on, which gives a looping approach.
            baseMoveDirection = (playerPosition - startPosition).Normalized;
        }

        loopTimer += Time.Delta;
        return 2f * loopRange * Motion.Heading(-LoopAngle);
    }

    private void BreakOnShots(IReadOnlyList<Base.Shot> shots)
    {
        // Compares against the place where the last step left the box, since StepShot moves it
        // afterwards. A shot that passes through neither enemies nor bosses receives both calls.
        for (int i = 0; i < shots.Count; i++)
        {
            Base.Shot other = shots[i];
            if (!HitBox.IsObjectOverlapping(other.HitBox))
            {
                continue;
            }

            if (!other.IsEnemyThrough)
            {
                OnHit();
                other.HitEnemy();
            }

            if (!other.IsBossThrough)
            {
                OnHit();
                other.HitBoss();
            }
        }
    }

    private bool MeetsCeiling(Map map, Vector2 move) =>
        HitBox.CheckTopChips(map, MathF.Abs(move.Y), move.X, Config.Object.Map.Chip.CEILING);
}
