/*
 * Tests the rules that ask whether a campaign is complete: its rounds, their length, their variety
 * and their cast. The campaign of SmallContent is sound but tiny, so it lacks most of what these
 * rules want, and each test changes a few lines and searches the faults for one text.
 */
using Frothwick.Tools.Check.Completeness;

namespace Frothwick.Tests.ToolTests;

public sealed class CompletenessRuleTests
{
    private const string ROUND = "one/one.round";

    /// <summary>
    /// Where no lines are added, the small campaign itself has the fault, so a change to
    /// SmallContent's constants may break these cases.
    /// </summary>
    [Theory]
    [InlineData("", "there is no round 16")]
    [InlineData("", "there are 2 ordinary maps")]
    [InlineData("", "there are 0 secret rooms")]
    [InlineData("", "no map slides left")]
    [InlineData("", "without a boss")]
    [InlineData("", "boss KingThrimm is never met")]
    [InlineData("", "enemy flyer is never met")]
    [InlineData("", "effect TimeStop")]
    [InlineData("", "summon value 10")]
    [InlineData("", "bubble Melody")]
    [InlineData("exit 10,1 to=3;exit 30,1 to=2", "lead them to 2 and 3")]
    [InlineData("exit 20,1 to=16", "locked or open")]
    public void WhatACampaignLacksIsReported(string addedLines, string problem)
    {
        Assert.Contains(Faults(new SmallContent().Plus(ROUND, addedLines)), fault => fault.Contains(problem, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Lantern_Pr", true)]
    [InlineData("Teahouse_Pr", false)]
    public void EachRoundHasASetOfItsOwn(string secondBackground, bool isShared)
    {
        // Both rounds have sound maps and differ in their background, so only the second one's
        // name decides the outcome.
        SmallContent content = new SmallContent()
            .With(ROUND, "round 1 Test\nbackground Lantern_Pr\ngroup main\n  maps first last\nexit 20,1 to=2")
            .Plus("two/two.round", $"round 2 Next;background {secondBackground};group only;  maps stage")
            .With("two/stage.map", SmallContent.FIRST);

        Assert.Equal(isShared, Faults(content).Any(fault => fault.Contains("rounds 1 and 2 share the set", StringComparison.Ordinal)));
    }

    [Fact]
    public void ARoundIsAsLongAsItsShortestWay()
    {
        // From main, first and last lead either by the door at 30 straight to e, which makes 3
        // maps, or through a, b, c and d to e, which makes 7. The rule must report 3.
        SmallContent content = new SmallContent().Plus(ROUND, "  door 10,1 to=long;  door 30,1 to=end")
            .Plus(ROUND, "group long;  maps a b c d;  warp to=end;group end;  maps e");
        foreach (char name in "abcde")
        {
            content.With($"one/{name}.map", SmallContent.FIRST);
        }

        Assert.Contains(Faults(content), fault => fault.Contains("ends here after 3 ordinary maps", StringComparison.Ordinal));
    }

    /// <summary>
    /// All four rules run for each test, so callers look for their own fault among others.
    /// </summary>
    private static IEnumerable<string> Faults(SmallContent content) => content.Bake()
        .Run([new TriangleRule(), new RoundLengthRule(), new VarietyRule(), new FullCastRule()])
        .Select(fault => fault.ToString());
}
