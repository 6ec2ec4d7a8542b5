/*
 * Jumps one running game through every map in the table, in both modes, and checks that a hero
 * without input outlives the grace time.
 */
using Frothwick.Tools.Headless;

namespace Frothwick.Tests.CampaignTests;

public sealed class MapStartTests
{
    private const float GRACE_TIME = 2f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StandingStillAtTheStartOfAMapIsNotFatal(bool isSuperMode)
    {
        GameHost host = new GameHost().StartGame(isSuperMode: isSuperMode);
        foreach (Master.Record.Map map in Master.Tables.Current.Map.FindAll())
        {
            // The player is fetched again after each jump.
            Model.Player player = host.JumpTo(map.Id).Player;
            host.Wait(GRACE_TIME);

            Assert.False(player.IsDie(), $"The hero dies at the start of {map.Name}.");
        }
    }
}
