/*
 * Feeds deliberately unfit enemy data to the check rules and compares the faults they report. Row
 * rules and fixed ids are tried on SmallContent with an extra table named subject, while templates
 * are tried on the shipped data with one enemy added. A null problem marks a case that must pass.
 */
using Frothwick.Tests.ToolTests;
using Frothwick.Tools.Check;
using Frothwick.Tools.Check.Enemies;
using Kind = Frothwick.Master.Enemy.MoveType;

namespace Frothwick.Tests.EnemyTests;

public sealed class EnemyRuleTests
{
    /// <summary>
    /// The text breaks off after the name of the last row, so a case begins with that row's
    /// moveType and may go on with its own values and hold shots. In a value such as 50/0 the
    /// second number is the angry one.
    /// </summary>
    private const string SOUND_ROW = "[Shot] width=1 height=1 speed=9 isSameTimeExist=yes;name moveType;pin StraightShot;cap Hat;zap ElectricalDischarge;roll Ball;"
        + "[Enemy] xTime=2 yTime=2 maxVerticalFallSpeed=9 fallAcceleration=50 horizontalSpeed=5 verticalSpeed=5 jumpSpeed=24 "
        + "miniJumpSpeed=12 miniJumpHorizontalSpeed=8 shotGenerateWaitTime=0.4 shotAnimationTime=0.7 fimbroHeartFoodId=pear;"
        + "name moveType;subject ";

    /// <summary>
    /// It stops before the place of the fourth shot. With -1.45,0.5 that shot mirrors the second;
    /// with 1.45,0.5 it repeats it and is refused.
    /// </summary>
    private const string FOUR_WAYS = "WalkingTypeK abilityTypeValue=4 shotWaitTime=1.5 shotAnimationTime=1.5;"
        + "  shot zap 0,2;  shot zap 1.45,0.5;  shot zap 0,-1;  shot zap ";

    [Theory]
    [InlineData("WalkingTypeA;  shot pin 1,1", null)]
    [InlineData("WalkingTypeK abilityTypeValue=1", "with ability 1")]
    [InlineData("WalkingTypeA fallAcceleration=50/0", "fallAcceleration when angry")]
    [InlineData("WalkingTypeE jumpSpeed=22/24", "falls short")]
    [InlineData("WalkingTypeD", "0 hold shots")]
    [InlineData("WalkingTypeD;  shot pin 0,0", "end on the floor")]
    [InlineData("WalkingTypeE shotAnimationTime=0.3;  shot pin 1,1", "before it has fired")]
    [InlineData("FlyingTypeD;  shot cap 1,1", "a hat never does")]
    [InlineData("WalkingTypeJ abilityTypeValue=3;  shot cap 0,0", "helmet")]
    [InlineData("FlyingTypeA abilityTypeValue=2;  shot roll 0,0", "first floor")]
    [InlineData(FOUR_WAYS + "-1.45,0.5", null)]
    [InlineData(FOUR_WAYS + "1.45,0.5", "grow from its edges")]
    public void ARowThatItsBehaviourCannotUseIsRefused(string row, string? problem)
    {
        var game = new SmallContent().Plus("subject.table", SOUND_ROW + row).Bake();
        // Faults in the rows that SmallContent brings itself do not count.
        var faults = game.Run([new EnemyRowRule(), new EnemyWeaponRule()]).Where(fault => fault.Place.Contains("subject"));

        Assert.Equal(problem is null ? 0 : 1, faults.Count());
        // A row that passes leaves nothing to look at here, so the empty string is never compared.
        Assert.All(faults, fault => Assert.Contains(problem ?? "", fault.Problem));
    }

    [Theory]
    [InlineData(Kind.WalkingTypeE, "teapot", null)]
    [InlineData(Kind.FlyingTypeE, "teapot", "it lacks the states")]
    [InlineData(Kind.WalkingTypeG, "clockwork-mouse", "it has 0 OptionSceneNodes")]
    [InlineData(Kind.FlyingTypeI, "rocket", "Action1 must play once and fire OnMotionEnd")]
    public void ATemplateThatLacksWhatTheBehaviourAsksForIsRefused(Kind kind, string lookOf, string? problem)
    {
        Inspection game = Inspection.OfShippedData();
        string prefabName = game.Tables.Enemy.FindAll().Single(row => row.Name == lookOf).PrefabName;
        // The new row pairs the behaviour under test with the looks of a shipped enemy that may
        // move quite differently.
        game.Tables.Enemy.Add(new() { Id = 900, MoveType = kind, PrefabName = prefabName });

        string report = string.Join('\n', game.Run([new EnemyTemplateRule()]));

        // The rule runs over the shipped enemies too, so the passing case also needs all of them
        // to be free of faults.
        Assert.Equal(problem is null, report.Length == 0);
        Assert.Contains(problem ?? "", report);
    }

    [Fact]
    public void TheIdsThatTheCodeSinglesOutMustExistAndBeOfTheirKind()
    {
        // Enemy 1 fits, 3 and 4 exist with the wrong behaviour, and 47 is left out.
        const string ROWS = "[Enemy] horizontalSpeed=5;name id moveType;pot 1 WalkingTypeE;moth 3 FlyingTypeA;jar 4 WalkingTypeA";
        string report = string.Join('\n', new SmallContent().Plus("subject.table", ROWS).Bake().Run([new FixedEnemyRule()]));

        Assert.Contains("enemy 3 (stands while its shot lives) cannot be a FlyingTypeA", report);
        Assert.Contains("there is no Enemy 47", report);
        Assert.Contains("enemy 4 (is nudged off a ledge while it shoots) would never show it", report);
        // The space after the 1 keeps ids such as 10 from matching.
        Assert.DoesNotContain("enemy 1 ", report, StringComparison.OrdinalIgnoreCase);
    }
}
