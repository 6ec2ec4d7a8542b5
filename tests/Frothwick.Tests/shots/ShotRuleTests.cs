/*
 * Checks the rules about shots and those who fire them, by giving them data with known faults and
 * looking for the problem texts in what they report. The first test spoils the shipped tables in
 * memory; the others bake a small campaign with a table of their own, where one value decides
 * whether the fault is there.
 */
using Frothwick.Tests.ToolTests;
using Frothwick.Tools.Check;
using Frothwick.Tools.Check.Shots;
using static Frothwick.Master.Shot;

namespace Frothwick.Tests.ShotTests;

public sealed class ShotRuleTests
{
    [Fact]
    public void FaultyShotsAndOwnersAreReported()
    {
        Inspection game = Inspection.OfShippedData();
        Master.Tables tables = game.Tables;
        tables.Shot.Add(new() { Id = 900, MoveType = MoveType.HyperGrallowBottle, PrefabName = "Rainbow_Pr" });
        tables.Shot.Add(new() { Id = 901, MoveType = MoveType.Hat, PrefabName = "Note_Pr", BossEffectType = BossEffectType.Damage });
        tables.Shot.Add(new() { Id = 902, MoveType = MoveType.StraightShot, PrefabName = "ToyArrow_Pr", ChargeTime = 1 });
        tables.Boss.Add(new() { Id = 900, MoveType = Master.Boss.MoveType.Kelvara });
        // This one row serves two expected problems: the boss has 1 hold shot where 3 are fired,
        // and that shot, a Hat, is not a KelvaraZeroFighterShot.
        tables.BossShot.Add(new() { BossId = 900, ShotId = 901 });
        tables.Helper.Add(new() { Id = 900, MoveType = Master.Helper.MoveType.Noxel, PrefabName = "Zabb_Pr", ShotGenerateWaitTime = 1 });
        tables.Helper.Add(new() { Id = 901, MoveType = Master.Helper.MoveType.Zabb, PrefabName = "Zabb_Pr", ShotAnimationTime = 0.5f });
        // Borrows the first shot of shipped helper 2, so the test needs that helper to keep at
        // least one shot.
        tables.HelperShot.Add(new() { HelperId = 901, ShotId = tables.HelperShot.FindAll(2)[0].ShotId });

        // The faults are joined into one text, so the test shows that each problem is reported,
        // but not for which row. Further faults do not fail it.
        string report = string.Join('\n', game.Run([new ShotRowRule(), new ShotTemplateRule(), new FoeShotRule(), new GuestRule()]));

        string[] expected =
        [
            "the bottle would break on itself",
            "it would never leave",
            "it lacks the states Charge, Shot, Hit",
            "it is drawn in flight for a frame before it charges",
            "SubImageObject is not wired",
            "it fires 3 hold shots and has 1",
            "hold shot 0 must be a KelvaraZeroFighterShot",
            "it would hit its own side",
            "it lacks the states Start",
            "its attack is over before the shot leaves",
            "its attack outlasts the interval between its shots",
        ];
        Assert.All(expected, problem => Assert.Contains(problem, report));
    }

    [Theory]
    [InlineData("None", false)]
    [InlineData("Incapacitated", false)]
    [InlineData("Die", true)]
    public void TheEnergyBallItemMustSpareTheHeroItStartsBeside(string playerEffect, bool isRefused)
    {
        // Plus turns the semicolons into line breaks. The section line holds values for the whole
        // section, the next names the columns, and the last is the row: name energy-ball, id 98,
        // and the effect under test.
        string rows = "[Shot] width=2 height=2 speed=20 enemyEffectType=Flow enemyFood=pear;name id moveType playerEffectType;"
            + $"energy-ball 98 EnergyBall {playerEffect}";
        string report = string.Join('\n', new SmallContent().Plus("subject.table", rows).Bake().Run([new FixedShotRule()]));

        Assert.Equal(isRefused, report.Contains("would kill him"));
    }

    /// <summary>
    /// The shot counts as fired only if an enemy holds it and that enemy is on a map. The second
    /// case places the dropper as an alternative to the walker; the third places nobody, and the
    /// fourth leaves the dropper without a shot.
    /// </summary>
    [Theory]
    [InlineData("  shot spike 0,0", "enemy 20,1 dropper", true)]
    [InlineData("  shot spike 0,0", "enemy 20,1 walker / dropper", true)]
    [InlineData("  shot spike 0,0", "", false)]
    [InlineData("", "enemy 20,1 dropper", false)]
    public void EveryKindOfShotIsFiredBySomeoneWhoTurnsUp(string holds, string placed, bool isFired)
    {
        // The holds text follows the dropper's row and is indented, which makes it part of that
        // row.
        string rows = "[Shot] width=1 height=1 speed=9 chargeTime=0.2 hitTime=3;name moveType;spike ObstacleShot;"
            + $"[Enemy] horizontalSpeed=5 xTime=3;name moveType;dropper WalkingTypeD;{holds}";
        Inspection game = new SmallContent().Plus("subject.table", rows).Plus("one/first.map", placed).Bake();

        IEnumerable<string> unfired = game.Run([new ShotKindRule()]).Select(fault => fault.Problem);

        Assert.Equal(!isFired, unfired.Contains("no shot of the kind ObstacleShot is ever fired"));
        // Nothing here fires a Bomb, so this fault is due in all cases. It shows that the rule ran
        // even where ObstacleShot is rightly absent.
        Assert.Contains("no shot of the kind Bomb is ever fired", unfired);
    }
}
