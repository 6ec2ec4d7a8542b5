/*
 * Flies a plane whose horizontal heading swings over to its opposite during TURN_TIME and then
 * stays there. Until the turn is complete, StepShot looks at neither the map, the other shots nor
 * the edge of the field. After it, TakeFire may call OnHit, and StepHit pulls the plane down until
 * it has left the field.
 */
using static Frothwick.Config.Object.Shot.AnimationName;

namespace Frothwick.Model.Shots;

/// <summary>A plane that takes off backward, turns about and flies straight. The player's attacks can bring it down.</summary>
public sealed class KelvaraZeroFighterShot : PhasedShot
{
    private const float TURN_TIME = 0.417f;
    private const float CRASH_GRAVITY = 20f;

    private readonly Vector2 takeOffDirection;
    private float turnTimer;

    public KelvaraZeroFighterShot(uint uniqId, Export.Shot request, Master.Record.Shot row)
        : base(uniqId, request, row)
    {
        takeOffDirection = request.ShotDirection;
        SoundCall.SePlay(Config.Sound.SE.Number.KELVARA_ZERO_FIGHTER);
    }

    private bool IsTurn => turnTimer >= TURN_TIME;

    protected override void OnHit() => EndWithSound(Config.Sound.SE.Number.KELVARA_ZERO_FIGHTER_BRAKE);

    protected override void StepShot(in Surroundings around)
    {
        // The cap holds the cosine at -1 once the turn is over; without it the plane would go on
        // swinging back and forth.
        turnTimer = MathF.Min(turnTimer + Time.Delta, TURN_TIME);
        // A take-off X of 1 becomes 0 halfway through the turn and -1 at its end, while Y stays as
        // requested.
        MoveDirection = new Vector2(takeOffDirection.X * MathF.Cos(MathF.PI * turnTimer / TURN_TIME), takeOffDirection.Y);
        Velocity = Speed * MoveDirection;
        if (IsTurn)
        {
            ReportContacts(around.Map);
            TakeFire(around.Shots);
            EndWhen(HasLeftField);
        }
    }

    protected override void StepHit(in Surroundings around)
    {
        Velocity += Vector2.Down * (CRASH_GRAVITY * Time.Delta);
        if (HasLeftField)
        {
            Remove();
        }
    }

    protected override void UpdateAnimation(in Surroundings around)
    {
        // The picture faces its later flight from the start, so it need not flip during the turn.
        SetImageDirection(-takeOffDirection);
        SetExportAnimation(Status == StatusType.Shot && !IsTurn ? CHARGE : StateName);
    }

    private void TakeFire(IReadOnlyList<Base.Shot> shots)
    {
        // Checking Status here ends the loop once a hit has changed it, so one plane does not use
        // up further shots.
        for (int i = 0; i < shots.Count && Status == StatusType.Shot; i++)
        {
            Base.Shot other = shots[i];
            if (other.UniqId == UniqId || !HitBox.IsObjectOverlapping(other.HitBox))
            {
                continue;
            }

            // Damage is tested first: a shot with both effects gets HitBoss and not HitEnemy.
            if (other.BossEffectType == Master.Shot.BossEffectType.Damage)
            {
                OnHit();
                other.HitBoss();
            }
            else if (other.EnemyEffectType == Master.Shot.EnemyEffectType.Flow)
            {
                OnHit();
                other.HitEnemy();
            }
        }
    }
}
