namespace Frothwick.Tools.Pilot;

/// <summary>Something that the player meets by being in the right place at the right time.</summary>
internal abstract class Target
{
    public const int NEVER = int.MaxValue;

    /// <summary>How far from <see cref="At"/> the player's position can be, on each axis, when it meets the target.</summary>
    protected abstract Vector2 Reach { get; }

    /// <summary>Where the target will be that many ticks from now.</summary>
    public abstract Vector2 At(int tick);

    /// <summary>The tick of a flight in which it meets the target, if it sets off <paramref name="startTick"/> ticks from now.</summary>
    public int FirstHit(Flight flight, int startTick)
    {
        Vector2 first = At(startTick);
        Vector2 last = At(startTick + flight.Path.Length);
        Vector2 reach = Reach;
        bool isFar = flight.High.Y < MathF.Min(first.Y, last.Y) - reach.Y || flight.Low.Y > MathF.Max(first.Y, last.Y) + reach.Y
            || flight.High.X < MathF.Min(first.X, last.X) - reach.X || flight.Low.X > MathF.Max(first.X, last.X) + reach.X;
        return isFar ? NEVER : Scan(flight.Path, startTick + 1);
    }

    public abstract bool IsMet(in Body body, Vector2 position);

    protected virtual int Scan(ReadOnlySpan<Body> path, int firstTick)
    {
        for (int i = 0; i < path.Length; i++)
        {
            if (IsMet(path[i], At(firstTick + i)))
            {
                return i;
            }
        }

        return NEVER;
    }
}
