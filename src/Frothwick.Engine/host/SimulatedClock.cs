namespace Frothwick.Engine;

/// <summary>A clock that moves by one tick's length every tick. Its seed shifts the millisecond that the game reseeds from.</summary>
public sealed class SimulatedClock(int seed = 0) : IClock
{
    private static readonly TimeSpan TICK_LENGTH = TimeSpan.FromSeconds(1.0 / Time.TICKS_PER_SECOND);

    public DateTime Now { get; set; } = new DateTime(2030, 1, 1, 12, 0, 0).AddMilliseconds(seed * 37L);

    public void Tick() => Now += TICK_LENGTH;
}
