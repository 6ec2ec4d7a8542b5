/*
 * Plants faulty rows among the shipped tables and checks that the inspection names each fault. The
 * new bosses, placements and shots go in first, then four rules run over the whole set, and their
 * findings are joined into one text. The expected phrases are looked up in that text, so the
 * tables must be complete before Run is called.
 */
using Frothwick.Tools.Check;
using Frothwick.Tools.Check.Bosses;
using Frothwick.Tools.Check.Maps;
using Frothwick.Tools.Check.Shots;
using MoveType = Frothwick.Master.Boss.MoveType;

namespace Frothwick.Tests.BossTests;

public sealed class BossRuleTests
{
    /// <summary>
    /// The shipped boss whose prefab, kind and shots are copied for boss 903.
    /// </summary>
    private const uint HYPER_GRALLOW_ID = 9;

    [Fact]
    public void BossesThatCouldNotShowTheirFormsOrWouldHangAreReported()
    {
        Inspection game = Inspection.OfShippedData();
        Master.Tables tables = game.Tables;
        tables.Boss.Add(new() { Id = 900, Name = "stilts", PrefabName = "wendel", MoveType = MoveType.Wendel, DamageCount = 1 });
        tables.Boss.Add(new() { Id = 901, Name = "shifter", PrefabName = "tobbish", MoveType = MoveType.Tobbish, DamageCount = 1 });
        // DamageCount is left out and so stays 0, which brings the complaint that a life point
        // must cost some hits.
        tables.Boss.Add(new() { Id = 902, Name = "steamer", PrefabName = "kelvara", MoveType = MoveType.Kelvara });
        // Starting at x 20.5 puts stilts between cells, while shifter below starts on whole ones,
        // (20, 11), and must not be blamed for rounding. Shifter's 20 hits are its 20 life at one
        // hit a point.
        tables.BossMap.Add(new() { BossId = 900, Life = 10, MinLife = 5, StartPosition = new(20.5f, 6) });
        tables.BossMap.Add(new() { BossId = 901, Life = 20, MinLife = 5, StartPosition = new(20, 11) });
        // A MinLife of 0 would bring the boss back from its escape with no life.
        tables.BossMap.Add(new() { BossId = 902, Life = 40, MinLife = 0, StartPosition = new(20, 1) });

        // HyperGrallow's own shots, but with a bottle that starts off the orbit and blazes that start in the floor.
        Master.Record.Boss hyper = tables.Boss.Find(HYPER_GRALLOW_ID)!;
        tables.Boss.Add(new() { Id = 903, Name = "hasty", PrefabName = hyper.PrefabName, MoveType = hyper.MoveType, DamageCount = 1 });
        foreach ((int index, Master.Record.BossShot row) in tables.BossShot.FindAll(HYPER_GRALLOW_ID).Index())
        {
            // The choice goes by the position of the rows: the one at 10 and those from 14 on are
            // moved, the others keep their offsets. If the shipped rows are reordered, these
            // numbers must follow.
            Vector2 offset = index is 10 or >= 14 ? new Vector2(0, 1) : row.Offset;
            tables.BossShot.Add(new() { BossId = 903, ShotId = row.ShotId, Offset = offset });
        }

        tables.Shot.Add(new() { Id = 900, MoveType = Master.Shot.MoveType.KelvaraEnergyBallShot, Speed = 1, Width = 1, Height = 1 });
        // A shot that may not exist twice at the same time, given to boss 900 in the next line.
        tables.Shot.Add(new() { Id = 901, MoveType = Master.Shot.MoveType.StraightShot, IsSameTimeExist = false });
        tables.BossShot.Add(new() { BossId = 900, ShotId = 901 });

        IRule[] rules = [new BossTemplateRule(), new BossPlacementRule(), new FoeShotRule(), new ShotRowRule()];
        string report = string.Join('\n', game.Run(rules));

        string[] expected =
        [
            "the music waits for the entrance of boss 8",
            "a life point must cost some hits",
            "steamer cannot show all its forms with life 40",
            "steamer cannot escape with life 0",
            "stilts would never lose its head in 5 hits",
            "stilts would reach its points by rounding from between cells",
            "shifter would never bring in all its walls in 20 hits",
            "a bottle would jump to its orbit as it is thrown",
            "small-blaze would start in the floor",
            "big-blaze would start in the floor",
            "a platform would end it while it hangs",
            "all but the first shot would be dropped",
        ];
        // A phrase may stand anywhere in the report, and findings beyond the expected ones do not
        // fail the test.
        Assert.All(expected, problem => Assert.Contains(problem, report));
        Assert.DoesNotContain("shifter would reach its points", report);
    }
}
