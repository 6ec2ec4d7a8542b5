/*
 * Checks the rules for maps and rounds against a small campaign to which each test adds a few
 * lines. SmallContent gathers the lines, Bake turns them into an Inspection, and Faults runs the
 * rules from the Maps and Stages namespaces and returns their reports as text. Semicolons in the
 * added text separate lines. A map row is its height followed by its cells, and a closing bar
 * means that the right half mirrors the left.
 */
using Frothwick.Tools;
using Frothwick.Tools.Check;
using Frothwick.Tools.Check.Views;

namespace Frothwick.Tests.ToolTests;

public sealed class StageRuleTests
{
    private const string FIRST = "one/first.map";
    private const string LAST = "one/last.map";
    private const string ROUND = "one/one.round";
    /// <summary>
    /// The arena adds an item and a platform to this line and passes. Used alone, the same line
    /// breaks several rules.
    /// </summary>
    private const string BOSS = "boss 20,10 king life=10 min=3 score=1000";

    [Fact]
    public void ASoundCampaignWithASecretRoomAndAnArenaPasses()
    {
        // The way back leads to the last map, which lies beyond the one with the secret door.
        // Leading back to "first" is refused in a later test.
        SmallContent content = WithSecretRoom("last")
            .Plus(ROUND, "exit 20,1 to=2")
            .Plus("two/two.round", "round 2 Next;group only;  maps arena")
            .Plus("two/arena.map", BOSS + ";item 8,1 flame again;grid;  5 ................##|");

        Assert.Empty(Faults(content));
    }

    /// <summary>
    /// Each case looks for one problem among the faults, and others may be reported beside it. That
    /// is why the bare boss line in the last map can serve three cases, each with a different
    /// complaint.
    /// </summary>
    [Theory]
    [InlineData(FIRST, "  3 ..##..............|", "start is blocked")]
    [InlineData(FIRST, "  14 ................##|", "guest")]
    [InlineData(FIRST, "  8 ..........########|", "burst at once")]
    [InlineData(FIRST, "  10 ##################|", "never get back")]
    [InlineData(FIRST, "  0 ################..|", "closed ceiling")]
    [InlineData(LAST, "  0 ################..|;  25 ################..|", "clear shaft")]
    [InlineData(FIRST, "  0 #################.|;  25 #################.|", "walked over")]
    [InlineData(FIRST, "air gather 20,20", "drifts out of reach")]
    [InlineData(FIRST, "item 20,20 flame", "cannot be reached")]
    [InlineData(FIRST, "enemy 20,4 walker", "inside a solid")]
    [InlineData(FIRST, "enemy 10,1 walker left", "within 2 s")]
    [InlineData(FIRST, "enemy 30,10 flyer 1,0", "cannot set off")]
    [InlineData(FIRST, "enemy 30,10 ghost", "time-limit enemy")]
    [InlineData(FIRST, "  6..12 .............#....|;enemy 33,1 brute", "one cell thick")]
    [InlineData(FIRST, "enemy 30,10 77", "missing Enemy 77")]
    [InlineData(FIRST, "enemy 30,6 walker / -", "fewer enemies")]
    [InlineData(FIRST, "rod R", "no source")]
    [InlineData(FIRST, "source 2,top", "freeze")]
    [InlineData(FIRST, "timer 20,6", "clearTime 0")]
    [InlineData(FIRST, "time 5", "hurry-up comes")]
    [InlineData(FIRST, "sub Café", "banner")]
    [InlineData(FIRST, "effects Nowhere_Pr", "no template")]
    [InlineData(FIRST, BOSS, "last map of its group")]
    [InlineData(LAST, BOSS, "nothing here hurts")]
    [InlineData(LAST, BOSS, "circles out of reach")]
    [InlineData(LAST, BOSS, "pile up")]
    [InlineData(LAST, BOSS + ";item 9,1 cards", "sweep away")]
    [InlineData(LAST, "boss 20,10 king life=40 min=0 score=1000", "life 40")]
    [InlineData(ROUND, "exit 20,9 to=1", "cannot stand")]
    [InlineData(ROUND, "exit 20,1 to=2", "missing Round 2")]
    [InlineData(ROUND, "exit 20,1 to=1 locked", "green key, blue key, yellow key, red key, rod R, rod O, rod D")]
    [InlineData(ROUND, "exit 20,1 to=1 locked;exit 30,1 to=1", "only exit")]
    public void ABrokenRuleIsReported(string file, string addedLines, string problem)
    {
        Assert.Contains(Faults(new SmallContent().Plus(file, addedLines)), fault => fault.Contains(problem, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("  7 ...............................####.;  8 ..................................#.", true)]
    [InlineData("  7 ...............................####.;  8 ................................#...", false)]
    public void AMapMirroredAndShiftedIsTheSameMap(string rows, bool isSame)
    {
        // Both maps share these lines, so the rows that follow decide whether they count as the
        // same.
        const string REST = "calm;air gather 20,4;enemy 30,1 walker / flyer;grid;";
        // With empties both maps before Plus fills them. The first has a bar in columns 8 to 11
        // with a block above its left end. Mirrored, that is 24 to 27 with the block at 27. Moved
        // seven columns right and two rows up, it becomes 31 to 34 with the block at 34, as in the
        // first case. The second case has the block at 32, so the shape differs.
        SmallContent content = new SmallContent().With(FIRST, "").With(LAST, "")
            .Plus(FIRST, REST + "  5 ........####........................;  6 ........#...........................")
            .Plus(LAST, REST + rows);

        Assert.Equal(isSame, Faults(content).Any(fault => fault.Contains("one/first.map(1) again", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Without added rows the ground is whole and free. Blocks on row 1 stand in the way on it, and
    /// a gap through rows 0 and 25 breaks it, so both are refused.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("  1 ........##........|", true)]
    [InlineData("  0 ########....######|;  25 ########....######|", true)]
    public void WhatFallsToTheBottomRowNeedsAWholeFreeGround(string rows, bool isRefused)
    {
        // Adds two tables: a shot that moves as an obstacle, and a walking enemy that holds it.
        // The indented shot line belongs to the enemy above it.
        const string DROPPER = "[Shot] width=1 height=1 speed=8 chargeTime=0.3 hitTime=3;name moveType;cube ObstacleShot;"
            + "[Enemy] horizontalSpeed=4 xTime=3;name moveType;dropper WalkingTypeD;  shot cube 1,0.5";
        SmallContent content = new SmallContent().Plus("subject.table", DROPPER).Plus(FIRST, rows + ";enemy 20,6 dropper");

        Assert.Equal(isRefused, Faults(content).Any(fault => fault.Contains("the bottom row", StringComparison.Ordinal)));
    }

    [Fact]
    public void EveryMapNeedsABackgroundThatExists()
    {
        Inspection game = new SmallContent().Plus(LAST, "background Nowhere_Pr").Bake();

        // Collection wants exactly two faults in this order: the first map names no background,
        // and the last names one without a template.
        Assert.Collection(
            game.Run([new BackgroundRule()]),
            fault => Assert.Contains("no background", fault.ToString(), StringComparison.Ordinal),
            fault => Assert.Contains("no template", fault.ToString(), StringComparison.Ordinal));
    }

    [Fact]
    public void ASecretRoomMustBeEmptiedOnFootAndLeadOnwards()
    {
        // Two things are wrong here: the pear at 20,15 hangs out of reach, and the door leads back
        // to the map that the secret was entered from.
        string[] faults = Faults(WithSecretRoom("first").Plus("one/vault.map", "air up;food 20,15 pear"));

        Assert.Equal(2, faults.Length);
        Assert.Contains("cannot be reached", faults[0], StringComparison.Ordinal);
        Assert.StartsWith("one/one.round(8): error CHECK: the way back passes", faults[1], StringComparison.Ordinal);
    }

    /// <summary>
    /// The secret opens in the first map and leads to the vault, whose door goes to the map named
    /// by wayBack.
    /// </summary>
    private static SmallContent WithSecretRoom(string wayBack) => new SmallContent()
        .Plus(ROUND, $"  secret 20,6 on=first to=vault;group vault secret;  maps vault;  door 20,1 to={wayBack}")
        .Plus("one/vault.map", "food 12,6 pear;grid;  4 .......######.....|");

    // The other rules ask for rows and templates that a small campaign does not have.
    private static string[] Faults(SmallContent content) =>
    [
        .. content.Bake()
            .Run(Discovery.All<IRule>().Where(rule => rule.GetType().Namespace?.Split('.')[^1] is "Maps" or "Stages"))
            .Select(fault => fault.ToString()),
    ];
}
