/*
 * The base class counts the interval and calls Shoot, which requests one falling shot at a random
 * x and lights the background. Advance puts the background out again after half a second, well
 * before the next bolt is due.
 */
namespace Frothwick.View;

/// <summary>Storm clouds that drop a bolt every second, each with a flash behind the field.</summary>
public sealed class ClossOfThunderEffect() : ShotRainEffect(SHOT_INTERVAL_TIME, Config.ZOrder.MapEffect.ClossOfThunderEffect.CLODUD)
{
    public const uint SHOT_ID = 91;

    private const float SHOT_INTERVAL_TIME = 1.033f;
    private const float BACKGROUND_TIME = 0.5f;

    private float backgroundTimer;

    [Wired]
    public SceneObject? BackgroundObject { get; private set; }

    /// <summary>
    /// Once the base has stopped the bolts, a flash still showing is cut off at once.
    /// </summary>
    public override void End()
    {
        base.End();
        BackgroundObject?.SetActive(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        BackgroundObject?.Order = Config.ZOrder.MapEffect.ClossOfThunderEffect.BACKGROUND;
    }

    protected override void Advance()
    {
        // Runs before the base, so a flash lit in this frame loses no time. It also runs while
        // shots are suspended, so a flash never hangs.
        if (BackgroundObject is { IsActive: true })
        {
            backgroundTimer += Time.Delta;
            BackgroundObject.SetActive(backgroundTimer < BACKGROUND_TIME);
        }

        base.Advance();
    }

    protected override void Shoot()
    {
        SoundCall.SePlay(Config.Sound.SE.Number.ITEM_CLOSS_OF_THUNDER);
        Export(SHOT_ID, DrawX(), Vector2.Down);
        backgroundTimer = 0;
        BackgroundObject?.SetActive(true);
    }
}
