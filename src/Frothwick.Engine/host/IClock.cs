namespace Frothwick.Engine;

/// <summary>The wall clock, handed to a <see cref="World"/> so that a run can be repeated.</summary>
public interface IClock
{
    DateTime Now { get; }

    /// <summary>Called once a tick, for clocks that follow the game and not the wall.</summary>
    void Tick();
}
