using Frothwick.Tools.Headless;

namespace Frothwick.Tools.Pilot;

/// <summary>Works the stick and the jump button: follows a flight tick by tick, and says when it is time to choose the next.</summary>
internal sealed class Driver
{
    private const int TICKS_BETWEEN_THOUGHTS = 10;
    private const float OFF_COURSE = 0.05f;

    private Flight? flight;
    private int ticks;

    public (Flight? Flight, int Ticks) Current => (flight, ticks);

    public bool NeedsFlight(in Body body) =>
        flight is null
        || ticks >= Math.Min(flight.Path.Length, TICKS_BETWEEN_THOUGHTS)
        || (ticks > 0 && Vector2.Distance(flight.Path[ticks - 1].Position, body.Position) > OFF_COURSE);

    public void Follow(Flight? next) => (flight, ticks) = (next, 0);

    public Buttons Next() => flight?.Manoeuvre.At(flight.FirstTick + ticks++) ?? Buttons.None;
}
