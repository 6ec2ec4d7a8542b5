namespace Frothwick.Engine;

/// <summary>Yielded by a routine to sleep.</summary>
public sealed class Wait
{
    private readonly bool isScaled;
    private float remaining;

    private Wait(float seconds, bool isScaled) => (remaining, this.isScaled) = (seconds, isScaled);

    public static Wait Seconds(float seconds) => new(seconds, isScaled: true);

    /// <summary>Sleeps for a time that also passes at time scale 0.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, isScaled: false);

    /// <summary>Counts one frame and tells whether the wait is over.</summary>
    internal bool Elapse() => (remaining -= isScaled ? Time.Delta : Time.TICK) < Time.TICK / 100;
}
