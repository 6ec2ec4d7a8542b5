/*
 * Alternates between bouncing flight and a shot sequence. UpdateSpeed counts down while flying;
 * once UpdateShotTimers reports a shot due, isShooting hands the following steps to the inherited
 * sequence until that reports its end. EmitShot picks the direction from the ability, and
 * ResetParam drops any shot under way whenever the enemy is not free to move.
 */
using Frothwick.Model.Enemies.Base;
using static Frothwick.Config.Object.Enemy.AnimationName;

namespace Frothwick.Model.Enemies;

/// <summary>The bouncer: flies in straight lines, usually diagonal. By ability it fires up, down, or forward at the player.</summary>
public sealed class FlyingTypeA : FlyingType
{
    public const uint THRIMM_ID = 37;
    public const uint TANNOCK_ID = 38;
    public const uint FENWIX_ID = 39;

    private const float SHOT_INTERVAL_TIME = 1;
    private const float SHOT_TIME = 3;
    private const float SHOT_BLINKING_TIME = 2;

    private readonly AbilityType abilityType;
    private bool isShooting;
    private float shotIntervalTimer;
    private float shotTimer;

    public FlyingTypeA(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy)
        : base(uniqId, enemy, exportEnemy, Facing.Movement)
    {
        // The row's number is cast directly, so the order of the enum members must match the data.
        // An undefined value never comes due.
        abilityType = (AbilityType)enemy.AbilityTypeValue;
        ResetParam();
    }

    public enum AbilityType
    {
        None,
        TopShot,
        BottomShot,
        AttackCounter,
    }

    protected override bool IsFlashing => Id == FENWIX_ID && shotTimer >= SHOT_BLINKING_TIME;

    protected override void UpdateSpeed(Player? player, Map map, IReadOnlyList<Model.Base.Shot> shots)
    {
        if (isShooting)
        {
            isShooting = !UpdateShotSequence(player, map);
            return;
        }

        if (IsArmed && UpdateShotTimers(player, shots))
        {
            isShooting = true;
            shotIntervalTimer = 0;
            shotTimer = 0;
        }

        // Also runs in the step in which a shot comes due; the sequence takes over from the next
        // one.
        MoveOn(player, map);
    }

    protected override void EmitShot(Map map)
    {
        Fire(0, abilityType switch
        {
            AbilityType.TopShot => Vector2.Up,
            AbilityType.BottomShot => Vector2.Down,
            _ => new Vector2(ImageDirection.X, 0),
        });
        if (Id is TANNOCK_ID or FENWIX_ID)
        {
            SoundCall.SePlay(Config.Sound.SE.Number.SHOT_TANNOCK_MISSILE);
        }
    }

    protected override void MoveOn(Player? player, Map map) => Bounce(map, MoveBox);

    /// <summary>
    /// Keeps the vertical part of the move, which the base would drop at a floor or ceiling.
    /// </summary>
    protected override bool IsHeldVertically(Map map, Vector2 move) => false;

    protected override void ResetParam()
    {
        isShooting = false;
        shotTimer = 0;
        // A random start keeps enemies placed together from firing in unison.
        shotIntervalTimer = Rng.Range(0f, SHOT_INTERVAL_TIME);
        ResetShotSequence();
    }

    protected override string ChooseAnimation() => isShooting ? SHOT : Id == THRIMM_ID && VerticalSpeed < 0 ? MOVE_01 : MOVE_00;

    /// <summary>Counts toward the next shot; true when it is due.</summary>
    private bool UpdateShotTimers(Player? player, IReadOnlyList<Model.Base.Shot> shots)
    {
        shotIntervalTimer += Time.Delta;
        if (shotIntervalTimer < SHOT_INTERVAL_TIME)
        {
            return false;
        }

        switch (abilityType)
        {
            case AbilityType.AttackCounter:
                // The product is positive when the player is ahead: 4 columns to the left, facing
                // left, gives -4 * -1 = 4. Without a player the result is false.
                return IsNearInHeight(player) && ColumnsTo(player) * ImageDirection.X >= 0;
            case AbilityType.TopShot or AbilityType.BottomShot:
                // Starts only after the interval has passed, so shots come at least 1 + 3 = 4
                // seconds apart. If a live shot blocks TopShot, the timer stays full and the next
                // fires once that is gone.
                shotTimer += Time.Delta;
                return shotTimer >= SHOT_TIME && (abilityType == AbilityType.BottomShot || !HasLiveShot(shots));
            default:
                return false;
        }
    }
}
