using System.Diagnostics;

namespace Frothwick.Desktop;

/// <summary>Keeps a world in step with real time: gathers input, ticks as often as is due and feeds the speakers.</summary>
internal sealed class GameLoop(World world, nint window) : IDisposable
{
    private readonly Pacer pacer = new();
    private readonly Hands hands = new(world.Input);
    private readonly Speakers? speakers = Speakers.Open(world.Mixer);
    private long lastUpdate = Stopwatch.GetTimestamp();

    /// <param name="size">The window's size in pixels.</param>
    /// <returns>How many ticks were due.</returns>
    public int Advance(Vector2 size)
    {
        if (hands.TakeFullScreenRequest())
        {
            Sdl.ToggleFullScreen(window);
        }

        hands.ReadPads();
        world.Viewport.Size = size;

        long now = Stopwatch.GetTimestamp();
        int ticks = pacer.TicksFor(Stopwatch.GetElapsedTime(lastUpdate, now));
        lastUpdate = now;
        for (int i = 0; i < ticks; i++)
        {
            world.Tick();
        }

        speakers?.Feed();
        return ticks;
    }

    public void Dispose()
    {
        speakers?.Dispose();
        hands.Dispose();
    }
}
