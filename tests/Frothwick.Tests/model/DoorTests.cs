/*
 * Takes the summon door and the map group door through their stages. Time passes only through
 * Update, and an animation ends only when a test says so by FinishAnimation, so the two can be
 * checked apart. NewDoor builds a map group door and gives it its first update; the tests then
 * wait for a change and read the door's state, its exports or the sounds heard.
 */
using Frothwick.Model;

namespace Frothwick.Tests.ModelTests;

public sealed class DoorTests
{
    private readonly Playground field = new();

    [Fact]
    public void ASummonDoorLetsOneGuestOutAndLeaves()
    {
        var door = new SummonDoor(9, new(), new(7, new Vector2(20, 14), Vector2.Left), new bool[4]);
        var played = new List<string>();

        // Each round runs half a second, notes the animation and then ends it, so a stage that was
        // repeated or left out would show in the list.
        Steps.Until(() => door.CanRemove, () =>
        {
            Steps.For(0.5f, () => door.Update(null));
            played.Add(door.ExportAnimation.StatusName);
            FinishAnimation(door);
        });

        Assert.Equal(["Show", "Open", "Close"], played);
        var guest = Assert.Single(door.ExportHelpers);
        Assert.Equal((7u, new Vector2(20, 14), Vector2.Left), (guest.HelperId, guest.Position, guest.Direction));
    }

    [Fact]
    public void ALockedDoorOpensByItselfToAllFourKeys()
    {
        var door = NewDoor(isLock: true, keys: [true, true, true, true]);

        // Nothing calls an opening method: the four keys and the end of the animation are enough.
        Steps.For(6, () => door.Update(null));
        FinishAnimation(door);

        Assert.Equal(("FullOpen", true), (door.ExportAnimation.StatusName, door.CanClose()));
        Assert.Equal([91, 91, 91, 91], field.Heard);
    }

    [Fact]
    public void ALockedDoorChimesForTheKeysHeldAndFailsThreeSecondsAfterItsAnimation()
    {
        var door = NewDoor(isLock: true, keys: [true, false, false, true]);
        Assert.True(door.IsUnLockFailureWait(), "The locked door does not wait for the keys.");

        // The first chime comes after 1.817 seconds. Ten more seconds bring only one further
        // chime, because two of the four keys are held.
        Steps.AssertTakes(1.817f, () => field.Heard.Count == 1, () => door.Update(null));
        Steps.For(10, () => door.Update(null));
        Assert.Equal(2, field.Heard.Count);

        FinishAnimation(door);
        // The ten seconds above do not count towards these three, which start when the animation
        // ends.
        Steps.AssertTakes(3, door.IsUnlockFailure, () => door.Update(null));
        Assert.Equal((false, false), (door.CanOpen(), door.CanClose()));
    }

    [Fact]
    public void ABonusDoorExpiresInSmokeAndCanThenNoLongerBeOpened()
    {
        var door = NewDoor(isBonus: true);
        FinishAnimation(door);
        Assert.True(door.CanOpen(), "The bonus door cannot open.");

        // The player is passed in but is not entering, so nothing delays the door's end.
        Steps.AssertTakes(10.033f, () => door.CanRemove, () => door.Update(field.Player));

        Assert.False(door.CanOpen(), "The door can open once it has gone.");
        Assert.Single(door.ExportEffects);
    }

    [Fact]
    public void ABonusDoorWaitsForAPlayerWhoIsEntering()
    {
        var door = NewDoor(isBonus: true);
        field.Player.DoorInWait();

        // Fifteen seconds is well past the 10.033 after which the door goes when nobody is
        // entering.
        Steps.For(15, () => door.Update(field.Player));

        Assert.False(door.CanRemove, "The bonus door went while the player was entering.");
    }

    [Fact]
    public void AnAutomaticDoorTakesThePlayerInTheEnd()
    {
        var door = NewDoor(isAutomatic: true);

        // NewDoor has already run one update, and no animation has to be ended for this timer to
        // run.
        Steps.AssertTakes(20.134f - Time.TICK, door.CanAutoTranslation, () => door.Update(field.Player));
    }

    private static MapGroupDoor NewDoor(bool isLock = false, bool[]? keys = null, bool isBonus = false, bool isAutomatic = false)
    {
        var request = new Model.Export.MapGroupDoor(1, Vector2.Zero, 1, 1, isBonus, false, 0, isAutomatic, 0);
        // Without a keys argument the door gets four keys, none of them held.
        var door = new MapGroupDoor(9, new() { IsLock = isLock }, request, keys ?? new bool[4]);
        door.Update(null);
        return door;
    }

    /// <summary>
    /// The end of an animation is followed by an update before a test looks at the door, so the
    /// door has had a tick to act on it.
    /// </summary>
    private static void FinishAnimation(Model.Base.Door door)
    {
        door.AnimationEnd();
        door.Update(null);
    }
}
