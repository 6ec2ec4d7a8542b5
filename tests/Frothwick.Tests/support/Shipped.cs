using Frothwick.Tools;
using Frothwick.Tools.Headless;

namespace Frothwick.Tests;

/// <summary>What tests of the game with its shipped data have in common.</summary>
internal static class Shipped
{
    /// <summary>The indexes of the achievements that the current game has earned.</summary>
    public static int[] Achievements => [.. Enumerable.Range(0, AchievementCall.COUNT).Where(AchievementCall.Get)];

    /// <summary>The tables in a world of their own, for listing test cases.</summary>
    public static Master.Tables LoadTables()
    {
        _ = new World(Repository.Resources);
        Master.Tables.Current.LoadAll();
        return Master.Tables.Current;
    }

    /// <summary>No error was logged, and no animator was asked for a state that it lacks.</summary>
    public static void AssertSound(this GameHost host)
    {
        Assert.Empty(host.Errors);
        Assert.Empty(host.UnknownStates);
    }
}
