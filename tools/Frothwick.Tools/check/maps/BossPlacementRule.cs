/*
 * Checks each placement of a boss on a map against limits that depend on its move type. Limits
 * gives the least life and the box for the start, and HitsNeeded covers the bosses whose forms
 * follow a number of hits. The tests are independent, so one row can get several faults.
 */
using MoveType = Frothwick.Master.Boss.MoveType;

namespace Frothwick.Tools.Check.Maps;

/// <summary>Each boss has the life and the hits that its forms need, and starts where its movement expects.</summary>
internal sealed class BossPlacementRule : IRule
{
    // The life bar has room for no more.
    private const int MAX_LIFE = 33;

    public void Check(Inspection game)
    {
        foreach (Master.Record.BossMap row in game.Tables.BossMap.FindAll())
        {
            // Without the boss's row there is no move type to pick limits by, so the placement is
            // passed over.
            if (game.Tables.Boss.Find(row.BossId) is not { } boss)
            {
                continue;
            }

            (int leastLife, int left, int right, int bottom, int top) = Limits(boss);
            if (row.Life < leastLife || row.Life > MAX_LIFE)
            {
                game.Fault(row, $"{boss.Name} cannot show all its forms with life {row.Life}", $"give it {leastLife} to {MAX_LIFE}");
            }

            // MinLife must stay below the full life: a life of 20 allows 1 to 19, but only 1 to 15
            // for MechaPimmet.
            uint mostMinLife = boss.MoveType == MoveType.MechaPimmet ? Math.Min(15, row.Life - 1) : row.Life - 1;
            if (boss.MoveType != MoveType.PuppetSuperGrallow && (row.MinLife < 1 || row.MinLife > mostMinLife))
            {
                game.Fault(row, $"{boss.Name} cannot escape with life {row.MinLife}", $"set min from 1 to {mostMinLife}");
            }

            // Other bosses give null, which does not match the pattern. For Wendel only the life
            // above MinLife counts, so life 10, minimum 2 and 3 hits a point make 24.
            if (HitsNeeded(boss, row) is ({ } hits, { } least, { } form) && hits < least)
            {
                game.Fault(row, $"{boss.Name} would never {form} in {hits} hits", $"let it take {least} hits before it is weak");
            }

            Vector2 start = row.StartPosition;
            if (start != Model.Motion.Round(start))
            {
                game.Fault(row, $"{boss.Name} would reach its points by rounding from between cells", "start it at whole numbers");
            }

            // The bounds are inclusive, with 0.01 of slack for floats.
            if (start.X < left - 0.01f || start.X > right + 0.01f || start.Y < bottom - 0.01f || start.Y > top + 0.01f)
            {
                game.Fault(row, $"{boss.Name} would leave the field from this start", $"start it within {left}..{right},{bottom}..{top}");
            }
        }
    }

    /// <summary>Some forms come after a number of hits, not at a life: the hits that it takes, those wanted and the form.</summary>
    private static (long Hits, long Least, string Form)? HitsNeeded(Master.Record.Boss boss, Master.Record.BossMap row) =>
        boss.MoveType switch
        {
            MoveType.Wendel => (((long)row.Life - row.MinLife) * boss.DamageCount, Model.Bosses.Wendel.HIT_COUNT, "lose its head"),
            MoveType.Tobbish => (
                (long)row.Life * boss.DamageCount,
                Model.Bosses.Tobbish.TANUKI_CHANGE_HIT_COUNT * Model.Bosses.Tobbish.WallCount,
                "bring in all its walls"),
            _ => null,
        };

    /// <summary>
    /// GiantCorrant needs the smallest life whose hits exceed 14: at 4 hits a point, 14 / 4 gives 3
    /// and the added 1 makes 4, or 16 hits. A DamageCount of 0 is taken as 1, which avoids dividing
    /// by zero. Its left and right are equal, so it must start in column 20.
    /// </summary>
    private static (int LeastLife, int Left, int Right, int Bottom, int Top) Limits(Master.Record.Boss boss) => boss.MoveType switch
    {
        MoveType.SuperGrallow => (11, 8, 32, 7, 19),
        MoveType.MechaPimmet => (16, 5, 35, 1, 19),
        MoveType.GreatBrannoc => (18, 5, 35, 1, 19),
        MoveType.KingThrimm => (2, 6, 34, 1, 19),
        MoveType.GiantCorrant => ((14 / Math.Max(1, boss.DamageCount)) + 1, 20, 20, 17, 18),
        MoveType.Tobbish => (2, 5, 35, 1, 18),
        MoveType.Kelvara => (29, 14, 26, 1, 19),
        MoveType.HyperGrallow => (21, 5, 35, 1, 10),
        _ => (1, 5, 35, 1, 19),
    };
}
