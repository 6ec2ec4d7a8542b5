namespace Frothwick.View;

/// <summary>An overlay that rains shots on the field until it is told to end.</summary>
public abstract class ShotRainEffect(float shotIntervalTime, int order, int startSound = Config.Sound.SE.Number.NONE)
    : Overlay(order, startSound)
{
    private const float SHOT_POSITION_Y = 23;

    private bool isEnd;
    private float shotIntervalTimer;

    public List<Model.Export.Shot> ExportShots { get; } = [];

    /// <summary>Set while the round does not take requests, so that none pile up.</summary>
    public bool IsSuspended { get; set; }

    public virtual void End() => isEnd = true;

    protected static float DrawX() => Rng.Range(Config.MIN_X_POSITION, Config.MAX_X_POSITION);

    protected override void Advance()
    {
        if (isEnd || IsSuspended)
        {
            return;
        }

        Rng.SeedFromClock();
        shotIntervalTimer += Time.Delta;
        if (shotIntervalTimer >= shotIntervalTime)
        {
            shotIntervalTimer = 0;
            Shoot();
        }
    }

    protected abstract void Shoot();

    protected void Export(uint shotId, float x, Vector2 direction) => ExportShots.Add(
        new Model.Export.Shot(shotId, new Vector2(x, SHOT_POSITION_Y), direction, Vector2.Right, 0, false));
}
