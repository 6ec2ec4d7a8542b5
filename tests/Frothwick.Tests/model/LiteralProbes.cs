/*
 * Gives CheckBoxTests the expected answers by looking up each sample point in the map. Bottom and
 * Top send 40 upright lines down or up, and the two row counts send 20 level lines sideways, with
 * Depths saying how far out each one is sampled. PercentInside covers the inside of the box with a
 * grid instead, and each point ends in Hits.
 */
using Frothwick.Model;
using Frothwick.Model.Base;

namespace Frothwick.Tests.ModelTests;

/// <summary>What the probes mean, written out sample by sample: slow, and plainly right.</summary>
internal sealed class LiteralProbes(Map map, CheckBox box, ChipSet chips)
{
    private const float STEP = 0.05f;

    /// <summary>
    /// A line counts once however many of its depths hit, and two lines are needed.
    /// </summary>
    public bool Bottom(float range, float moveX) => Columns(moveX).Count(x => Depths(range).Any(d => Hits(x, box.MinPositionY - d))) >= 2;

    public bool Top(float range, float moveX) => Columns(moveX).Count(x => Depths(range).Any(d => Hits(x, d + box.MaxPositionY))) >= 2;

    public int RowsHitRight(float range) => Rows().Count(y => Depths(range).Any(d => Hits(d + box.MaxPositionX, y)));

    public int RowsHitLeft(float range) => Rows().Count(y => Depths(range).Any(d => Hits(box.MinPositionX - d, y)));

    /// <summary>Null for a box too thin to hold a sample.</summary>
    public float? PercentInside()
    {
        var (hits, total) = (0, 0);
        // The samples start one step inside the edge and stop short of the far one: a width of
        // 0.12 gets them at 0.05 and 0.1, and 0.05 or less gets none.
        for (float u = STEP; u < box.Width; u += STEP)
        {
            for (float v = STEP; v < box.Height; v += STEP)
            {
                total++;
                hits += Hits(box.MinPositionX + u, box.MinPositionY + v) ? 1 : 0;
            }
        }

        return total == 0 ? null : (float)hits / total * 100f;
    }

    private static IEnumerable<float> Depths(float range)
    {
        // A range under 0.5 is raised to 0.5. The steps are added up one by one, so their rounding
        // error is part of the result.
        for (float depth = 0f; depth <= MathF.Max(range, 0.5f); depth += STEP)
        {
            yield return depth;
        }
    }

    /// <summary>
    /// The 40 lines have 39 gaps and run from edge to edge. Movement widens the span on its own
    /// side: with a width of 1, -0.3 starts it 0.3 further left and 0.3 ends it 0.3 further right.
    /// </summary>
    private IEnumerable<float> Columns(float moveX) =>
        Enumerable.Range(0, 40).Select(c => (MathF.Abs(moveX) + box.Width) / 39f * c + box.MinPositionX + MathF.Min(moveX, 0f));

    private IEnumerable<float> Rows() => Enumerable.Range(0, 20).Select(i => box.Height / 19f * i + box.MinPositionY);

    /// <summary>
    /// A point outside the map takes the cell at the nearest edge.
    /// </summary>
    private bool Hits(float x, float y) =>
        chips.Contains(map.Chips[Math.Clamp((int)MathF.Floor(x), 0, 39), Math.Clamp((int)MathF.Floor(y), 0, 25)].Type);
}
