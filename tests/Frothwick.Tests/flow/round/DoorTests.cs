/*
 * Plays a test round through the ways out of a map: doors and warps to another group, exits to
 * another round, locked doors, secret rooms and the ending. A test builds the TestRound first,
 * adds its warp rows to the shared tables, and only then calls Start, so that the round finds
 * them. ClearMap ends the map, Fly steers the player until a condition holds, and WaitForMap
 * confirms where the way led.
 */
using Frothwick.Tools.Headless;
using Frothwick.Tools.Pilot;
using Scene = Frothwick.MainDirecter.Type;

namespace Frothwick.Tests.RoundTests;

public sealed class DoorTests
{
    private const uint ROUND_DOOR = 1;
    private const uint GROUP_DOOR = 2;
    private const uint SECRET_DOOR = 3;
    private const uint LOCKED_DOOR = 5;

    private static readonly Vector2 PLACE = new(12, 1);

    /// <summary>
    /// The row always offers 500 points, but they are paid only where the player walks through a
    /// door. An automatic move, or a warp with door 0, needs no steering and pays nothing.
    /// </summary>
    [Theory]
    [InlineData(GROUP_DOOR, false, true, 500)]
    [InlineData(GROUP_DOOR, true, false, 0)]
    [InlineData(0, false, false, 0)]
    public void ADoorOrAWarpLeadsToAnotherGroup(uint doorId, bool isAuto, bool walks, uint points)
    {
        var round = new TestRound();
        TestRound.Tables.MapGroupWarp.Add(new()
        {
            FromMapGroupId = TestRound.FIRST,
            ToMapGroupId = TestRound.OTHER,
            DoorId = doorId,
            Position = PLACE,
            IsAutoTranslation = isAuto,
            Score = 500,
        });
        round.Start(TestRound.LAST).ClearMap();

        if (walks)
        {
            round.Fly(round.Host.Player.IsDoorIn, "the player is at the door");
        }

        round.WaitForMap(TestRound.OTHER);
        Assert.Equal(points, round.Game.GetScore());
        round.AssertSound();
    }

    [Fact]
    public void OfTwoSignpostedDoorsThePlayerTakesOneToAnotherRound()
    {
        var round = new TestRound();
        AddRoundExit(ROUND_DOOR, PLACE, TestRound.ROUND);
        AddRoundExit(ROUND_DOOR, new Vector2(28, 1), 1);
        round.Start(TestRound.LAST).ClearMap();

        // The doors are not there at once when the map is cleared, so the signs are looked at only
        // after both have come.
        round.WaitUntil(() => round.Field.RoundDoors.Count == 2, "the doors are there");
        Assert.True(round.Game.Views.NextArea.IsShown, "The next area is not shown.");
        Assert.NotNull(round.Host.World.FindComponent<View.Signboard>());
        // The first exit leads back to the same round and the second to round 1, so arriving on
        // map 1 proves that the chosen door was used.
        round.Fly(round.Host.Player.IsDoorIn, "the player is at the door", new Orders { ChooseExit = exits => exits[1] });

        round.WaitForMap(1);
        Assert.Null(round.Host.World.FindComponent<View.Signboard>());
        round.AssertSound();
    }

    [Theory]
    [InlineData(4, Scene.Game)]
    [InlineData(3, Scene.Ending)]
    public void ALockedDoorOpensToAllKeysAndOtherwiseEndsTheGame(int keys, Scene scene)
    {
        var round = new TestRound();
        AddRoundExit(LOCKED_DOOR, PLACE, 1);
        round.Start(TestRound.LAST).ClearMap();
        for (int key = 0; key < keys; key++)
        {
            round.Ui.AddBigKey(key);
        }

        // The pattern also matches when there is no game at all, so the flight ends both when
        // another round begins and when the game gives way to the ending.
        round.Fly(() => round.Host.Directer.Game is not { RoundId: TestRound.ROUND }, "the round is left");

        Assert.Equal(scene, round.Host.Directer.State);
        round.AssertSound();
    }

    /// <summary>
    /// No warp is added, so the last map leads nowhere and the game ends.
    /// </summary>
    [Fact]
    public void TheLastMapOfTheLastRoundPaysItsTallyAndLeadsToTheEnding()
    {
        TestRound round = new TestRound().Start(TestRound.LAST);
        // The lives are read before the map is cleared, as the tally is worked out from them: with
        // 2 lives it is 1,000,000 + 3 * 100,000 = 1,300,000.
        uint lives = (uint)round.Lives;
        round.ClearMap();

        round.WaitUntil(() => round.Host.Directer.State == Scene.Ending, "the ending has begun");

        Assert.Equal(1_000_000 + (lives + 1) * 100_000, ExternalCall.GetScore());
        round.AssertSound();
    }

    [Fact]
    public void ASecretDoorHoldsBackTheNextMapAndItsRoomIsLeftOnceEmptied()
    {
        TestRound round = WithSecretRoom().Start();
        // The door comes only after its delay of 3, and being there does not yet mean that it can
        // be opened.
        round.WaitUntil(() => round.Field.MapGroupDoors.Count == 1 && round.Field.MapGroupDoors[0].CanOpen(), "the door is there");

        // A door that the player has opened outlasts the map's end, and entering it outlasts the wait for the next map.
        round.Field.MapGroupDoors[0].Open();
        round.ClearMap();
        round.Host.Wait(3);
        round.Host.Hold(Buttons.Right);
        round.WaitUntil(round.Host.Player.IsDoorIn, "the player is at the door");
        // The button is let go so that the player does not arrive in the room still walking right.
        round.Host.Hold(Buttons.None);
        round.WaitUntil(() => round.Game.Stage.MapId != TestRound.FIRST, "the map is left");
        round.WaitForMap(TestRound.OTHER);

        // Waiting alone brings no door in the room. The way out has to come from what the player
        // does during the flight.
        round.Host.Wait(10);
        Assert.Empty(round.Field.MapGroupDoors);
        round.Fly(() => round.Game.Stage.MapId == TestRound.LAST, "the room is left");
        Assert.True(AchievementCall.Get(Config.Achievement.SERCRET_ROUND_INDEX), "The secret round's achievement is not earned.");
        round.AssertSound();
    }

    [Fact]
    public void ASecretDoorThatIsJustVanishingDoesNotHoldThePlayer()
    {
        TestRound round = WithSecretRoom().Start();
        round.WaitUntil(() => round.Field.MapGroupDoors.Count == 1, "the door is there");
        // This stops on the last tick on which the door still stands. A product of 90.5 would
        // round up to 91, less one is 90.
        round.Host.Tick(Maths.CeilToInt(Model.MapGroupDoor.AUTO_REMOVE_TIME * Time.TICKS_PER_SECOND) - 1);
        Assert.Single(round.Field.MapGroupDoors);

        // The player is set down at the door just before the tick that removes it, so entering and
        // vanishing fall together.
        round.Host.Player.SetPosition(PLACE + Vector2.Up * 0.25f, null);
        round.Host.Tick();

        Assert.Empty(round.Field.MapGroupDoors);
        Assert.False(round.Host.Player.IsDoorIn(), "The player still goes in at a door.");
    }

    /// <summary>
    /// One row leads from the first group into the secret one, by a bonus door on the first map.
    /// The other leads back, and names the last map so that the player does not return to the map
    /// just left. The food gives the room something to be emptied of.
    /// </summary>
    private static TestRound WithSecretRoom()
    {
        var round = new TestRound(isOtherSecret: true);
        TestRound.Tables.MapGroupWarp.Add(new()
        {
            FromMapGroupId = TestRound.FIRST,
            ToMapGroupId = TestRound.OTHER,
            DoorId = SECRET_DOOR,
            Position = PLACE,
            IsBonus = true,
            BonusDoorMapId = TestRound.FIRST,
            BounusDoorDelayTime = 3,
        });
        TestRound.Tables.MapGroupWarp.Add(new()
        {
            FromMapGroupId = TestRound.OTHER,
            ToMapGroupId = TestRound.FIRST,
            ToMapId = TestRound.LAST,
            DoorId = GROUP_DOOR,
            Position = PLACE,
        });
        TestRound.Tables.MapFood.Add(new() { MapId = TestRound.OTHER, FoodId = 1, Position = new Vector2(30, 4) });
        return round;
    }

    /// <summary>
    /// The signboard stands where the door does. Call this before Start, once for each exit.
    /// </summary>
    private static void AddRoundExit(uint doorId, Vector2 position, uint toRoundId) => TestRound.Tables.RoundWarp.Add(
        new() { FromRoundId = TestRound.ROUND, ToRoundId = toRoundId, DoorId = doorId, Position = position, SignboardPosition = position });
}
