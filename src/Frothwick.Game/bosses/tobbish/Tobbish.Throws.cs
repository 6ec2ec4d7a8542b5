/*
 * Times two kinds of throw, each called step by step until it sets the next moveStatus itself.
 * ThrowLeaves waits out a wind-up, sends up to four leaves along one aim, and goes to Move.
 * ThrowVolleys fires four shots at once at intervals along a snapped aim, and goes to HumanChange
 * when its time is up or the player dies. Both use statusTimer, so each calls ResetThrow as it
 * ends to let the next throw start from zero.
 */
using static Frothwick.Config.Sound.SE;

namespace Frothwick.Model.Bosses;

// The burst of leaves in his own shape, and the volleys of bouncing things in the other.
public sealed partial class Tobbish
{
    private const int BOSS_SHOT_LEAF_1_INDEX = 0;
    private const int BOSS_SHOT_LEAF_2_INDEX = 5;
    private const float LEAF_SHOT_GENERATED_TIME = 0.483f;
    private const int LEAF_SHOT_MAX_GENERATED_COUNT = 4;
    /// <summary>
    /// Leaves fall due at about 0.483, 0.616, 0.749 and 0.882 seconds, so all four fit before
    /// LEAF_SHOT_TIME at 0.917. Check that sum when changing any of these values.
    /// </summary>
    private const float LEAF_SHOT_GENERATE_INTERVAL_TIME = 0.133f;
    private const float LEAF_SHOT_TIME = 0.917f;
    private const int FIRST_VOLLEY_INDEX = 1;
    private const int LAST_VOLLEY_INDEX = 4;
    private const float TANUKI_SHOT_GENERATED_TIME = 1.066f;
    /// <summary>
    /// Eleven times the volley interval (11 × 1.066 = 11.726), so change the two together.
    /// </summary>
    private const float TANUKI_SHOT_TIME = 11.726f;

    private Vector2 leafShotDirection;
    private int leafShotGenerateCounter;
    private float leafShotGenerateIntervalTimer;
    private float tanukiShotGeneratedTimer;

    /// <summary>The sine of the aim, snapped to a multiple of 15 degrees. He lobs level at anyone below him.</summary>
    private static float SnapLift(float sine) => sine switch
    {
        < 0f => 0f,
        < 0.38268346f => 0.25881904f,
        < 0.6087614f => 0.5f,
        < 0.7933533f => 0.70710677f,
        < 0.9238795f => 0.86602545f,
        < 0.9914448f => 0.9659258f,
        _ => 1f,
    };

    private void ResetThrow()
    {
        statusTimer = 0f;
        leafShotGenerateCounter = 0;
        leafShotGenerateIntervalTimer = 0f;
        tanukiShotGeneratedTimer = 0f;
    }

    private void ThrowLeaves(Player? player)
    {
        statusTimer += Time.Delta;
        // The order of the tests matters: the interval only counts down once the wind-up is over
        // and leaves remain. It starts at 0, so the first leaf goes out as soon as the wind-up
        // ends.
        if (leafShotGenerateCounter < LEAF_SHOT_MAX_GENERATED_COUNT
            && statusTimer >= LEAF_SHOT_GENERATED_TIME
            && (leafShotGenerateIntervalTimer -= Time.Delta) <= 0f)
        {
            ThrowLeaf(player);
        }

        if (statusTimer >= LEAF_SHOT_TIME)
        {
            ResetThrow();
            moveStatus = MoveStatus.Move;
        }
    }

    private void ThrowLeaf(Player? player)
    {
        // The aim is taken once, with the first leaf, and the rest of the burst follows it even if
        // the player moves. With no player the leaves go straight down.
        if (leafShotGenerateCounter == 0)
        {
            Vector2 hand = GetShotPosition(BOSS_SHOT_LEAF_1_INDEX, ImageDirection);
            leafShotDirection = player is null ? Vector2.Down : (player.HitBox.CenterMiddlePosition - hand).Normalized;
        }

        // Alternates the two leaf shots, beginning with the second: indexes 5, 0, 5, 0.
        Throw(leafShotGenerateCounter % 2 == 0 ? BOSS_SHOT_LEAF_2_INDEX : BOSS_SHOT_LEAF_1_INDEX, leafShotDirection);
        SoundCall.SePlay(Number.TOBBISH_LEAF_SHOT);
        leafShotGenerateCounter++;
        leafShotGenerateIntervalTimer = LEAF_SHOT_GENERATE_INTERVAL_TIME;
    }

    private void ThrowVolleys(Player? player)
    {
        if (Motion.Elapse(ref tanukiShotGeneratedTimer, TANUKI_SHOT_GENERATED_TIME))
        {
            Vector2 aim = (PositionOf(player) - Position).Normalized;
            // Only the height is snapped. An aim of (0.8, 0.6) becomes (0.8, 0.5), and an exactly
            // level one is raised to 0.2588, since 0 is not below 0.
            aim.Y = SnapLift(aim.Y);
            SoundCall.SePlay(Number.TOBBISH_PON_SHOT);
            // Shots 1 to 4 share this aim; each index has its own starting point.
            for (int index = FIRST_VOLLEY_INDEX; index <= LAST_VOLLEY_INDEX; index++)
            {
                Throw(index, aim);
            }
        }

        // A dead player ends the volleys early, but a missing one does not: the comparison with
        // true is false for null, so only the time counts then.
        if (Motion.Elapse(ref statusTimer, TANUKI_SHOT_TIME) || player?.IsDie() == true)
        {
            ResetThrow();
            moveStatus = MoveStatus.HumanChange;
        }
    }

    /// <summary>
    /// The last argument is fixed to the right, whichever way he faces; only the starting point
    /// depends on his facing.
    /// </summary>
    private void Throw(int index, Vector2 direction) => Fire(index, GetShotPosition(index, ImageDirection), direction, Vector2.Right);
}
