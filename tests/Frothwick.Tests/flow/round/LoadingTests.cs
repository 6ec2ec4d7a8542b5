/*
 * Checks how maps, stages and field objects are brought in: the change to the next map, requests
 * for ids that do not exist, and the debug dialog. The tests build a TestRound, ask for the change
 * through the game or the field and then compare the state after a fixed time or a set number of
 * ticks. Failures are read from the host's log and error list.
 */
using Frothwick.Tools.Headless;
using Status = Frothwick.Controller.GameController.GameStatus;

namespace Frothwick.Tests.RoundTests;

public sealed class LoadingTests
{
    [Fact]
    public void TheNextMapSlidesInAfterTheWaitAndKeepsThePlayer()
    {
        TestRound round = new TestRound().Start();
        Model.Player player = round.Host.Player;
        // A special bubble type is set so that its reset to Normal can be seen on the same player
        // object after the change.
        player.SetBubbleType(Model.Bubble.Type.Fire);
        round.ClearMap();

        round.Host.Wait(6.5f);
        Assert.Equal(TestRound.FIRST, round.Game.Stage.MapId);
        // The map is still the old one at 6.5 seconds and must be the new one at 6.8, which pins
        // the change to that gap.
        round.Host.Wait(0.3f);
        Assert.Equal((TestRound.LAST, Status.StartWait), (round.Game.Stage.MapId, round.Game.Status));
        Assert.All(MapPlaces(round), place => Assert.NotEqual(Vector2.Zero, place));

        round.WaitForMap(TestRound.LAST);
        // At rest, one map node is parked 26 units up and the other is at the origin; during the
        // slide neither was at the origin.
        Assert.Equal([new Vector2(0, 26), Vector2.Zero], MapPlaces(round));
        Assert.Same(player, round.Host.Player);
        Assert.Equal(Model.Bubble.Type.Normal, player.BubbleType);
        round.AssertSound();
    }

    [Theory]
    [InlineData(TestRound.LAST, 1)]
    [InlineData(TestRound.OTHER, 0)]
    public void ABubblePressedAsPlayBeginsObeysTheNewMap(uint mapId, int bubbles)
    {
        TestRound round = new TestRound(isOtherSecret: true).Start();
        round.Host.LeaveFor(mapId);
        round.WaitUntil(() => round.Game.Map.Id == mapId && round.Game.Status == Status.Play, $"map {mapId} begins");

        // The press comes in the first tick of play, whose input is read before its play step.
        round.Host.Hold(Buttons.Bubble);
        round.Host.Tick();
        // The button is down for a single tick, so no more than one press can reach the game.
        round.Host.Hold(Buttons.None);
        round.Host.Tick();

        Assert.Equal(bubbles, round.Field.Bubbles.Count);
    }

    /// <summary>
    /// Each row breaks one of the three ids and leaves the other two at 1, so each level of the
    /// lookup has to notice its own missing id.
    /// </summary>
    [Theory]
    [InlineData(999u, 1u, 1u)]
    [InlineData(1u, 999u, 1u)]
    [InlineData(1u, 1u, 999u)]
    public void AStageThatDoesNotExistIsReportedOnce(uint roundId, uint groupId, uint mapId)
    {
        var round = new TestRound();
        int reports = 0;
        round.Host.World.Logged += (_, message) => reports += message.Contains("Stage Not Found", StringComparison.Ordinal) ? 1 : 0;

        round.Game.TranslationRound(roundId, groupId, mapId);
        // The request runs for a whole second so that a report repeated at each tick would be
        // counted.
        round.Host.Wait(1);

        Assert.Equal(1, reports);
    }

    [Fact]
    public void IdsForABossAreDistinctThoughTheClockStandsStill()
    {
        TestRound round = new TestRound().Start();

        uint[] ids = round.Field.GetUniqIds(16);

        // Except works on sets and drops duplicates, so a count of 16 proves two things: the ids
        // differ from one another and from those of the enemies. One repeated id would give 15.
        Assert.Equal(16, ids.Except(round.Field.Enemies.Select(enemy => enemy.UniqId)).Count());
    }

    [Fact]
    public void ARequestWithoutARowOrATemplateLeavesNothingBehind()
    {
        TestRound round = new TestRound().Start();
        TestRound.Tables.Food.Add(new() { Id = 900, PrefabName = "Nothing_Pr" });

        round.Field.CreateFood(901, Vector2.One, Model.Food.Type.Enemy, Model.Food.MoveType.Hold);
        // Id 901 has no row and must fail silently; this is checked before the next request, whose
        // row exists but names a missing template and must log one error.
        Assert.Empty(round.Host.Errors);
        round.Field.CreateFood(900, Vector2.One, Model.Food.Type.Enemy, Model.Food.MoveType.Hold);

        Assert.Empty(round.Field.Foods);
        Assert.Contains("Foods/Nothing_Pr", Assert.Single(round.Host.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void TheDebugDialogStopsPlayAndAppliesItsChoice()
    {
        TestRound round = new TestRound().Start();
        round.Game.CreateDebugDialog();
        Vector2 enemy = round.Field.Enemies[0].HitBox.Position;
        round.Host.Tick();

        Array.ForEach([Key.Down, Key.Down, Key.Right, Key.Down, Key.Z], round.Host.Tap);
        // The enemy's place was read before the dialog's tick and the five keys, so an unchanged
        // place shows that play stood still throughout.
        Assert.Equal(enemy, round.Field.Enemies[0].HitBox.Position);
        round.Host.Tap(Key.Enter);

        round.WaitForMap(TestRound.LAST);
        Assert.True(round.Host.Player.IsDebugMuteki, "The player is no longer invincible.");
        round.AssertSound();
    }

    /// <summary>
    /// Gives the places in child order, which the comparison after the slide depends on.
    /// </summary>
    private static Vector2[] MapPlaces(TestRound round) =>
        [.. round.Game.SceneObject.Children.Where(node => node.GetComponent<View.Map>() is not null).Select(node => node.LocalPosition)];
}
