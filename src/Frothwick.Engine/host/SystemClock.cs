namespace Frothwick.Engine;

/// <summary>The machine's local time.</summary>
public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;

    public void Tick()
    {
    }
}
