/*
 * Turns the shot button into bubbles or fire and holds the upgrades that change them. UpdateShot
 * reads the button: a press blows a single shot, holding fills the charge, and letting go of a
 * full charge calls ShootCharge. Both ways lead to Shoot, which restarts the interval and either
 * adds requests to the export lists or, where bubbles are forbidden, only counts and scores.
 * UpdateShotTimer has to run as well, or the interval would not pass.
 */
using ShotType = Frothwick.Master.Player.ShotType;

namespace Frothwick.Model;

// Blowing bubbles, the charge shot, the cross of fire, and their upgrades.
public sealed partial class Player
{
    public const float SHOT_INTERVAL_TIME = 0.4f;
    public const float SHOT_INTERVAL_TIME_BOSS_STAGE = 0.15f;
    public const float SHOT_ANIMATION_TIME = 0.2f;
    public const float CHARGE_SHOT_TIME = 2f;
    public const float SHOT_SPEED_BASE = 20.98f;
    public const float SHOT_SPEED_COEFFICIENT = 3.57f;
    public const float ADD_BUBBLE_SHOT_SPEED_BASE = 7.59f;
    public const float ADD_BUBBLE_SHOT_SPEED_CONFFICIENT = 2.23f;
    public const uint ADD_SHOT_SCORE = 100;
    public const uint CLOSS_OF_FIRE_SHOT_ID = 92;
    public const int CLOSS_OF_FIRE_SHOT_COUNT = 16;

    public static readonly Vector2 SHOT_OFFSET = new(0.5f, 0.25f);

    private const float UPGRADED_SHOT_INTERVAL_TIME = 0.15f;
    private const float BURST_SHOT_EXTRA_RANGE = 2f;

    /// <summary>
    /// With 0 a press blows nothing.
    /// </summary>
    private uint bubbleId;
    private ShotType shotType;
    private uint shotRangeCoefficient;
    private uint shotSpeedCoefficient;
    private bool addBubbleShotRangeFlag;
    private float addBubbleShotSpeedBase;
    private float addBubbleShotSpeedConfficient;
    private float shotIntervalTime = SHOT_INTERVAL_TIME;
    /// <summary>
    /// Starts at the full interval, so the first shot need not wait.
    /// </summary>
    private float shotIntervalTimer = SHOT_INTERVAL_TIME;
    private float shotChargeTimer;
    private float shotAnimationTimer;
    private int clossOfFireCounter;

    public Bubble.Type BubbleType { get; private set; }

    public List<Export.Bubble> ExportBubbles { get; } = [];

    public List<Export.Shot> ExportShots { get; } = [];

    private bool IsCharged => shotChargeTimer >= CHARGE_SHOT_TIME;

    public void SetBubbleType(Bubble.Type type) => BubbleType = type;

    public void AddBubbleShotRange() => addBubbleShotRangeFlag = true;

    /// <summary>
    /// Sets both values and adds nothing up, so taking the upgrade twice is the same as taking it
    /// once.
    /// </summary>
    public void AddBubbleShotSpeed()
    {
        addBubbleShotSpeedBase = ADD_BUBBLE_SHOT_SPEED_BASE;
        addBubbleShotSpeedConfficient = ADD_BUBBLE_SHOT_SPEED_CONFFICIENT;
    }

    /// <summary>
    /// The shorter of the possible intervals counts, so this 0.15 s also holds away from a boss and
    /// for normal bubbles.
    /// </summary>
    public void AddBubbleShotInterval() => shotIntervalTime = UPGRADED_SHOT_INTERVAL_TIME;

    public void GetClossOfFire() => clossOfFireCounter = CLOSS_OF_FIRE_SHOT_COUNT;

    public void ResetClossOfFire() => clossOfFireCounter = 0;

    /// <summary>Against a boss, special bubbles come fast even without the upgrade.</summary>
    public float GetShotIntervalTime(bool isBossStage) =>
        MathF.Min(shotIntervalTime, isBossStage && BubbleType != Bubble.Type.Normal ? SHOT_INTERVAL_TIME_BOSS_STAGE : SHOT_INTERVAL_TIME);

    /// <summary>
    /// Only the x offset is mirrored, which keeps the mouth on the side that the player faces.
    /// </summary>
    public Vector2 GetShotPosition() => HitBox.Position + new Vector2(SHOT_OFFSET.X * ImageDirection.X, SHOT_OFFSET.Y);

    /// <summary>
    /// With a coefficient of 2 this is 20.98 + 3.57 * 2 = 28.12. With the upgrade it is 28.57 + 5.8
    /// * 2 = 40.17.
    /// </summary>
    public float GetShotSpeed() =>
        SHOT_SPEED_BASE + addBubbleShotSpeedBase + (SHOT_SPEED_COEFFICIENT + addBubbleShotSpeedConfficient) * shotSpeedCoefficient;

    /// <summary>
    /// Only the steps 1 to 3 have a range. A character with another coefficient gets 0.
    /// </summary>
    public float GetShotRange() => shotRangeCoefficient switch
    {
        1 => addBubbleShotRangeFlag ? 12.75f : 7.5f,
        2 => addBubbleShotRangeFlag ? 16f : 10f,
        3 => addBubbleShotRangeFlag ? 20f : 11.25f,
        _ => 0f,
    };

    public float GetChargeShotRange(Vector2 shotDirection)
    {
        // An exact comparison, so the slanting blows of the front shot do not count as forward and
        // reach 6 where the middle one reaches 12.
        bool isForward = shotDirection == ImageDirection;
        return shotType switch
        {
            ShotType.BurstShot => 11.25f,
            ShotType.FrontThreeWayShot => isForward ? 12f : 6f,
            ShotType.DownwardThreeWayShot when shotDirection.Y < 0f => 4.5f,
            ShotType.UpwardThreeWayShot when shotDirection.Y > 0f => 3.5f,
            ShotType.DownwardThreeWayShot or ShotType.UpwardThreeWayShot => isForward ? 10f : 10.5f,
            _ => 0f,
        };
    }

    private void UpdateShot(in Frame frame, bool isBossStage, bool isBubbleGenerate)
    {
        // Returns before the charge is cleared, so this method leaves it as it was while the
        // status is not Normal.
        if (Status != StatusType.Normal)
        {
            return;
        }

        int button = frame.Input.GetGameShotValue();
        // Holding only gathers charge. The return keeps the reset at the end from wiping it out in
        // each frame.
        if (button == ButtonState.HELD)
        {
            shotChargeTimer += Time.Delta;
            return;
        }

        // A full charge goes off in the first frame in which the button is neither held nor
        // pressed. Letting go after 1.9 s fires nothing, and the charge is lost. The shot interval
        // is not asked here, though Shoot restarts it.
        if (button != ButtonState.PRESSED && IsCharged)
        {
            ShootCharge(frame, isBubbleGenerate);
        }
        else if (button == ButtonState.PRESSED && bubbleId != 0 && shotIntervalTimer >= GetShotIntervalTime(isBossStage))
        {
            Shoot(frame, isBubbleGenerate, [(ImageDirection, GetShotRange())]);
        }

        shotChargeTimer = 0f;
    }

    private void UpdateShotTimer(bool isBossStage)
    {
        // Counting stops once the interval has passed. If a longer interval applies later, it goes
        // on from where it stood.
        if (shotIntervalTimer < GetShotIntervalTime(isBossStage))
        {
            shotIntervalTimer += Time.Delta;
        }
    }

    private void ShootCharge(in Frame frame, bool isBubbleGenerate)
    {
        var ahead = ImageDirection;
        // Three equal blows straight ahead, each with a range of 11.25 + 2 = 13.25.
        var burst = (ahead, GetChargeShotRange(ahead) + BURST_SHOT_EXTRA_RANGE);
        ReadOnlySpan<(Vector2, float)> blows = shotType switch
        {
            ShotType.BurstShot => [burst, burst, burst],
            ShotType.FrontThreeWayShot => [Aim(ahead + Vector2.Up), Aim(ahead), Aim(ahead + Vector2.Down)],
            ShotType.DownwardThreeWayShot => [Aim(Vector2.Left), Aim(Vector2.Down), Aim(Vector2.Right)],
            ShotType.UpwardThreeWayShot => [Aim(Vector2.Left), Aim(Vector2.Up), Aim(Vector2.Right)],
            _ => [],
        };
        // A shot type outside the list gives no blows. Shoot then still restarts the interval and
        // shows the pose, but nothing leaves the mouth.
        Shoot(frame, isBubbleGenerate, blows);

        (Vector2, float) Aim(Vector2 direction) => (direction, GetChargeShotRange(direction));
    }

    /// <summary>While bubbles are forbidden the player still puffs, and the puffs are counted and scored.</summary>
    private void Shoot(in Frame frame, bool isBubbleGenerate, ReadOnlySpan<(Vector2 Direction, float Range)> blows)
    {
        shotIntervalTimer = 0f;
        shotAnimationTimer = SHOT_ANIMATION_TIME;
        if (blows.IsEmpty)
        {
            return;
        }

        // Fire takes the place of bubbles. A three-way charge shot makes one flame and uses up one
        // breath, and the bubble counter and the shot score are skipped. While bubbles are
        // forbidden no breath is spent.
        if (clossOfFireCounter > 0)
        {
            if (isBubbleGenerate)
            {
                BreatheFire();
            }

            return;
        }

        if (isBubbleGenerate)
        {
            SoundCall.SePlay(Config.Sound.SE.Number.SHOT_BUBBLE);
        }

        // Counting and scoring go by the blow, so a charge shot of three counts 3 bubbles and can
        // bring 300 points.
        foreach (var (direction, range) in blows)
        {
            if (isBubbleGenerate)
            {
                ExportBubbles.Add(new(bubbleId, GetShotPosition(), direction, BubbleType, range, GetShotSpeed(), isFirstCheck: true));
            }

            frame.Counters.SetCreatingBubble();
            if (frame.IsShotScore)
            {
                frame.AddScore(ADD_SHOT_SCORE);
            }
        }
    }

    private void BreatheFire()
    {
        SoundCall.SePlay(Config.Sound.SE.Number.SHOT_FIRE);
        var ahead = ImageDirection;
        ExportShots.Add(new(CLOSS_OF_FIRE_SHOT_ID, GetShotPosition(), ahead, ahead, relationUniqId: 0, isAttackMode: false));
        // Goes down by one for each flame, so a cross lasts for 16. At 0 the next shot blows
        // bubbles again.
        clossOfFireCounter--;
    }
}
