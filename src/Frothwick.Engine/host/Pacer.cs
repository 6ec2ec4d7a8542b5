namespace Frothwick.Engine;

/// <summary>Turns the time between a host's frames into whole ticks.</summary>
public sealed class Pacer
{
    public const int MAX_CATCH_UP = 5;

    // A display that is this close to the tick rate gets exactly one tick a refresh, and never stutters.
    private const double SNAP_TOLERANCE = 0.03;

    private double owed;

    public int TicksFor(TimeSpan elapsed)
    {
        double ticks = elapsed.TotalSeconds * Time.TICKS_PER_SECOND;
        double whole = Math.Round(ticks);
        owed += whole >= 1 && Math.Abs(ticks - whole) < SNAP_TOLERANCE ? whole : ticks;

        int due = (int)Math.Min(owed, MAX_CATCH_UP);
        owed %= 1;
        return due;
    }
}
