/*
 * About twelve times a second the base class calls Shoot, which requests one shot of random size,
 * start and direction.
 */
namespace Frothwick.View;

/// <summary>A shower of shooting stars in three sizes.</summary>
public sealed class StartTiaraEffect()
    : ShotRainEffect(SHOT_INTERVAL_TIME, Config.ZOrder.MAP_EFFECT, Config.Sound.SE.Number.ITEM_START_TIALA)
{
    public const uint SMALL_SHOT_ID = 95;
    public const uint MEDIUM_SHOT_ID = 96;
    public const uint LARGE_SHOT_ID = 97;

    private const float SHOT_INTERVAL_TIME = 0.083f;
    /// <summary>
    /// In degrees, the range reaches 45 to either side of -90, and each shot draws its own angle.
    /// </summary>
    private const float MIN_ANGLE = -135;
    private const float MAX_ANGLE = -45;

    private static ReadOnlySpan<uint> ShotIds => [SMALL_SHOT_ID, MEDIUM_SHOT_ID, LARGE_SHOT_ID];

    protected override void Shoot()
    {
        uint shotId = ShotIds[Rng.Range(0, ShotIds.Length)];
        float x = DrawX();
        float angle = Rng.Range(MIN_ANGLE, MAX_ANGLE);
        Export(shotId, x, Vector2.FromDegrees(angle));
    }
}
