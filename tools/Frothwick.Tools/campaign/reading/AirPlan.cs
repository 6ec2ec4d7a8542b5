using Frothwick.Tools.TableBake;

namespace Frothwick.Tools.Campaign;

/// <summary>Turns a map's air lines into arrows. A later line blows over an earlier one.</summary>
internal sealed class AirPlan(MapGrid grid)
{
    private const float WHIRL_BAND = 1.5f;

    /// <summary>Bubbles may leave through the solid floor and ceiling.</summary>
    public bool Leaks { get; set; }

    public void Read(Statement line)
    {
        string kind = line.Next("its kind: gather, whirl, up, down, left, right, none or leak");
        if (kind == "leak")
        {
            Leaks = true;
            return;
        }

        int[] columns = Span(line.Option("x"), MapGrid.WIDTH);
        int[] rows = Span(line.Option("y"), MapGrid.HEIGHT);
        Func<Vector2, Flow> flowAt = kind switch
        {
            "gather" => Gather(line),
            "whirl" => Whirl(line),
            _ => Steady(Values.Member<Flow>(kind)),
        };
        foreach (int y in rows)
        {
            Array.ForEach(columns, x => grid.Set(x, y, flowAt(new Vector2(x + 0.5f, y + 0.5f))));
        }
    }

    /// <summary>Points the shell inwards, so that bubbles leave the field only through its holes, unless the air is to leak.</summary>
    public void CloseShell()
    {
        if (Leaks)
        {
            return;
        }

        for (int x = 0; x < MapGrid.WIDTH; x++)
        {
            for (int y = 0; y < MapGrid.HEIGHT; y++)
            {
                if (x is < MapGrid.LEFT or > MapGrid.RIGHT)
                {
                    grid.Set(x, y, x < MapGrid.LEFT ? Flow.Right : Flow.Left);
                }
                else if (y is 0 or MapGrid.TOP && grid.IsSolid(x, y))
                {
                    grid.Set(x, y, y == 0 ? Flow.Up : Flow.Down);
                }
            }
        }
    }

    private static int[] Span(string? range, int size)
    {
        int[] span = [.. range is null ? Enumerable.Range(0, size) : Values.Range(range)];
        return span[0] >= 0 && span[^1] < size ? span : throw new FormatException($"{range} is not within 0..{size - 1}.");
    }

    private static Func<Vector2, Flow> Steady(Flow flow) => _ => flow;

    // Up or down to the height of the nearest spot, then along that height to it.
    private static Func<Vector2, Flow> Gather(Statement line)
    {
        List<Vector2> spots = [Values.Point(line.Next("the spot to gather at"))];
        while (line.TakeIf(word => word.Contains(',')) is { } spot)
        {
            spots.Add(Values.Point(spot));
        }

        return cell =>
        {
            Vector2 spot = spots.MinBy(spot => Vector2.Distance(spot, cell));
            return cell.Y < spot.Y ? Flow.Up
                : cell.Y > spot.Y + Config.Object.Bubble.HEIGHT + 1f ? Flow.Down
                : cell.X < spot.X ? Flow.Right
                : Flow.Left;
        };
    }

    // Round a ring, and towards the ring from inside and outside it.
    private static Func<Vector2, Flow> Whirl(Statement line)
    {
        bool clockwise = line.Flag("clockwise");
        float radius = line.Option("radius", 6f);
        Vector2 centre = Values.Point(line.Next("its centre"));
        return cell =>
        {
            Vector2 outwards = (cell - centre).Normalized;
            Vector2 along = clockwise ? new Vector2(outwards.Y, -outwards.X) : new Vector2(-outwards.Y, outwards.X);
            Vector2 wind = along + (outwards * Math.Clamp((radius - Vector2.Distance(cell, centre)) / (2f * WHIRL_BAND), -1f, 1f));
            return Enum.GetValues<Flow>().MaxBy(flow => Vector2.Dot(MapGrid.Direction(flow), wind));
        };
    }
}
