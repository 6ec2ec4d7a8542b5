namespace Frothwick.Tools.Pilot;

/// <summary>A manoeuvre as it would turn out from one place: the body after each of its ticks.</summary>
internal sealed class Flight
{
    /// <summary>Long enough to fall through the field twice over.</summary>
    private const int MAX_TICKS = 480;

    private Flight(Manoeuvre manoeuvre, int firstTick, Body[] path, ulong bubblesLeft)
    {
        (Manoeuvre, FirstTick, Path, BubblesLeft) = (manoeuvre, firstTick, path, bubblesLeft);
        (Low, High) = (path[0].Position, path[0].Position);
        foreach (ref readonly Body body in path.AsSpan())
        {
            Low = new Vector2(MathF.Min(Low.X, body.Position.X), MathF.Min(Low.Y, body.Position.Y));
            High = new Vector2(MathF.Max(High.X, body.Position.X), MathF.Max(High.Y, body.Position.Y));
        }
    }

    public Manoeuvre Manoeuvre { get; }

    /// <summary>The manoeuvre's tick at which the path begins: above 0 for one that is already under way.</summary>
    public int FirstTick { get; }

    public Body[] Path { get; }

    public ref readonly Body End => ref Path[^1];

    /// <summary>It never leaves the floor.</summary>
    public bool IsStep => Path.Length == Manoeuvre.SHORTEST && End.IsStanding;

    /// <summary>The corners of the box around the path.</summary>
    public Vector2 Low { get; }

    public Vector2 High { get; }

    /// <summary>The floating bubbles that this flight has not burst, one bit each.</summary>
    public ulong BubblesLeft { get; }

    public static Flight Of(Physics physics, Body body, Manoeuvre manoeuvre, int firstTick = 0, Floats floats = default, int minTicks = 0)
    {
        Span<Body> path = stackalloc Body[MAX_TICKS];
        int count = 0;
        bool isOver = false;
        while (!isOver && count < MAX_TICKS)
        {
            int tick = firstTick + count;
            bool hasBounced = physics.Step(ref body, manoeuvre.At(tick), body.Speed.Y < 2 && floats.IsUnder(body, count));
            floats.BurstTouched(body, count + 1);
            path[count++] = body;
            isOver = hasBounced || (body.IsStanding && tick + 1 >= Math.Max(minTicks, Manoeuvre.SHORTEST));
        }

        return new Flight(manoeuvre, firstTick, path[..count].ToArray(), floats.Left);
    }
}
