/*
 * Checks both ways in which gems reach the player from outside: the reward server's answer and the
 * store's purchase message. The reward tests click through the options against a loopback server
 * and read the dialog or the error log; the store test sends its message straight to the
 * InappManager object. The results are compared with the gem total.
 */
using Frothwick.Tests.ScreenTests;

namespace Frothwick.Tests.ServiceTests;

public sealed class RewardTests
{
    private const string PAGE = "/ZorvaneGameData/GameReward.aspx";
    private const string NOTHING = "There is no reward to receive";

    /// <summary>
    /// The game starts with 500 gems, so 120 gives 620. Adding 2147483647 would overflow an int and
    /// -501 would lead to -1, so both are granted as 0.
    /// </summary>
    [Theory]
    [InlineData("120\r\n", "Get\n120\nDia", 620)]
    [InlineData("0", NOTHING, 500)]
    [InlineData("<html>oops", NOTHING, 500)]
    [InlineData("2147483647", "Get\n0\nDia", 500)]
    [InlineData("-501", "Get\n0\nDia", 500)]
    public void TheServersAnswerBecomesGemsWithinTheirRange(string answer, string message, int gems)
    {
        using var server = new LoopbackServer();
        server.Set(PAGE, answer);
        Visitor visitor = new Visitor(prepare: server.Connect).ToMenu();
        visitor.Click("option", "reward");
        visitor.AwaitAnswer(() => visitor.Top is ConfirmSceneManager);

        Assert.Equal((message, gems), (visitor.DialogText, Gems.Total));
        string id = ZK.SupportTools.UUID_LONG();
        // The 1 opens the third group as the version of a time-based UUID; the odd second digit of
        // the last group sets the multicast bit, which marks a node number that is not a network
        // card's.
        Assert.Matches("^[0-9A-F]{8}-[0-9A-F]{4}-1[0-9A-F]{3}-[89AB][0-9A-F]{3}-[0-9A-F][13579BDF][0-9A-F]{10}$", id);
        Assert.Contains($"POST {PAGE} idx={id[^12..]}&gameid=1375", server.Requests);
    }

    [Fact]
    public void AServerThatNeverAnswersIsOnlyLogged()
    {
        using var server = new LoopbackServer();
        Visitor visitor = new Visitor(prepare: server.Connect).ToMenu();
        visitor.Click("option", "reward");
        // No page is set, so the request stays open until the game gives up.
        visitor.AwaitAnswer(() => visitor.Host.Errors.Count > 0);

        Assert.StartsWith("connection error : ", Assert.Single(visitor.Host.Errors), StringComparison.Ordinal);
        Assert.IsType<OptionManager>(visitor.Top);
    }

    /// <summary>
    /// The two known packs add 1400 to 500, while the unknown id and the 7 are skipped without a
    /// warning. A message that is not an array, or not JSON, credits nothing and warns.
    /// </summary>
    [Theory]
    [InlineData("""[{"pid":"jp.frothwick2_dia_3000"},{"pid":"other"},7,{"pid":"jp.frothwick2_dia_10000"}]""", 500, 1900, 2)]
    [InlineData("""[{"pid":"jp.frothwick2_dia_100000"}]""", 990_000, 999_999, 1)]
    [InlineData("""{"pid":"jp.frothwick2_dia_3000"}""", 500, 500, 0, true)]
    [InlineData("[{", 500, 500, 0, true)]
    public void TheStoresMessagesCreditKnownPacksUpToTheCeiling(string message, int before, int after, int events, bool isMalformed = false)
    {
        List<string> warnings = [];
        Visitor visitor = new Visitor(prepare: world => world.Logged += (level, line) =>
        {
            if (level == LogLevel.Warning)
            {
                warnings.Add(line);
            }
        }).ToMenu();
        visitor.Click("dia");
        Assert.All(((ShopManager)visitor.Top).Prices, price => Assert.Equal("FREE", price.Text));
        // Set after the shop has opened, so each case starts from its own total.
        Visitor.Saved.DiaNum = before;

        visitor.Host.World.Find("InappManager")?.Send("purchaseSuccess", message);

        Assert.Equal((after, events), (Gems.Total, visitor.Events.Count));
        Assert.Equal(isMalformed, warnings.Contains("A malformed message from the store was ignored."));
    }
}
