using MoveType = Frothwick.Master.Boss.MoveType;

namespace Frothwick.Tools.Check.Maps;

/// <summary>Each boss has the life that its forms need, and starts where its movement expects.</summary>
internal sealed class BossPlacementRule : IRule
{
    // The life bar has room for no more.
    private const int MAX_LIFE = 33;

    public void Check(Inspection game)
    {
        foreach (Master.Record.BossMap row in game.Tables.BossMap.FindAll())
        {
            if (game.Tables.Boss.Find(row.BossId) is not { } boss)
            {
                continue;
            }

            (int leastLife, int left, int right, int bottom, int top) = Limits(boss);
            if (row.Life < leastLife || row.Life > MAX_LIFE)
            {
                game.Fault(row, $"{boss.Name} cannot show all its forms with life {row.Life}", $"give it {leastLife} to {MAX_LIFE}");
            }

            uint mostMinLife = boss.MoveType == MoveType.MechaPimmet ? Math.Min(15, row.Life - 1) : row.Life - 1;
            if (boss.MoveType != MoveType.PuppetSuperGrallow && (row.MinLife < 1 || row.MinLife > mostMinLife))
            {
                game.Fault(row, $"{boss.Name} cannot escape with life {row.MinLife}", $"set min from 1 to {mostMinLife}");
            }

            Vector2 start = row.StartPosition;
            if (start.X < left - 0.01f || start.X > right + 0.01f || start.Y < bottom - 0.01f || start.Y > top + 0.01f)
            {
                game.Fault(row, $"{boss.Name} would leave the field from this start", $"start it within {left}..{right},{bottom}..{top}");
            }
        }
    }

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
