/*
 * Finds stages that repeat an earlier one, in name or in picture. Check turns each grid into bit
 * masks, once as drawn and once mirrored, and compares each stage with those before it, so a pair
 * is looked at once and the later one is blamed. AreAlike then slides one picture over the other
 * and measures how much they share.
 */
using System.Numerics;
using Frothwick.Tools.Campaign;

namespace Frothwick.Tools.Check.Maps;

/// <summary>No map is another one, or nearly another one, mirrored or shifted; nor do two share a name.</summary>
internal sealed class LikenessRule : IRule
{
    // The share of their solid cells that two maps must have in common to count as one.
    private const float SAME = 0.9f;

    public void Check(Inspection game)
    {
        Shape[] shapes = [.. game.Stages.Select(stage => new Shape(stage.Map, Rows(stage.Grid, false), Rows(stage.Grid, true)))];
        for (int i = 0; i < shapes.Length; i++)
        {
            Shape shape = shapes[i];
            foreach (Shape other in shapes.Take(i))
            {
                if (shape.Map.Name == other.Map.Name)
                {
                    game.Fault(shape.Map, $"{game.PlaceOf(other.Map)} has the same name", "give each map a name of its own");
                }

                // Mirroring one side is enough, because a mirrored A that matches B also means
                // that a mirrored B matches A.
                if (AreAlike(shape.Rows, other.Rows) || AreAlike(shape.MirroredRows, other.Rows))
                {
                    game.Fault(shape.Map, $"the map is {game.PlaceOf(other.Map)} again, at most mirrored or shifted", "draw a new one");
                }
            }
        }
    }

    // The solids inside the shell as one bit mask a row.
    private static ulong[] Rows(MapGrid grid, bool mirrored) =>
    [
        .. Enumerable.Range(1, MapGrid.TOP - 1).Select(y => MapGrid.InnerColumns
            .Where(x => grid.IsSolid(mirrored ? MapGrid.WIDTH - 1 - x : x, y))
            .Aggregate(0UL, (mask, x) => mask | (1UL << x))),
    ];

    private static bool AreAlike(ulong[] a, ulong[] b)
    {
        (int countA, int countB) = (a.Sum(BitOperations.PopCount), b.Sum(BitOperations.PopCount));
        // Spares the search when it cannot succeed: the shared cells are at most the smaller
        // count, and the cells of both together at least the larger. Counts of 80 and 100 end
        // here. Two empty maps go on and count as alike.
        if (Math.Min(countA, countB) < SAME * Math.Max(countA, countB))
        {
            return false;
        }

        for (int up = -a.Length / 2; up <= a.Length / 2; up++)
        {
            for (int across = -MapGrid.WIDTH / 2; across <= MapGrid.WIDTH / 2; across++)
            {
                int shared = 0;
                // The bounds keep both y and y + up inside the arrays. With 24 rows, up = 3 runs y
                // from 0 to 20, and up = -3 from 3 to 23.
                for (int y = Math.Max(0, -up); y < Math.Min(a.Length, a.Length - up); y++)
                {
                    shared += BitOperations.PopCount(BitOperations.RotateLeft(a[y], across) & b[y + up]);
                }

                // The bracket counts the cells solid in either map, with the shared ones taken
                // once. For two maps of 100 cells, 95 shared passes (95 against 94.5) and 94 does
                // not (94 against 95.4).
                if (shared >= SAME * (countA + countB - shared))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private sealed record Shape(Master.Record.Map Map, ulong[] Rows, ulong[] MirroredRows);
}
