/*
 * Runs each helper in the shipped tables through the real game on a ProvingGround: it enters by
 * its door, walks on command, then defeats an enemy placed within its reach. Input goes through
 * the host's keys, and a final AssertSound closes the run.
 */
using Frothwick.Model.Base;
using Frothwick.Tools.Headless;
using static Frothwick.Master.Helper;

namespace Frothwick.Tests.ShotTests;

public sealed class ShippedGuestTests
{
    public static TheoryData<string> Names => [.. Shipped.LoadTables().Helper.FindAll().Select(guest => guest.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ItComesThroughItsDoorFollowsTheControlsAndDefeatsAnEnemy(string name)
    {
        var ground = new ProvingGround();
        GameHost host = ground.Host.MakeInvincible();
        Master.Record.Helper row = Master.Tables.Current.Helper.FindAll().Single(guest => guest.Name == name);

        host.Game.Map.CreateSummonDoor(row.Id);
        host.WaitUntil(() => ground.Field.Helpers.Count == 1 && ground.Field.SummonDoors.Count == 0, "the door has come and gone");
        Helper guest = ground.Field.Helpers[0];
        // Gives the guest time to finish its entrance, during which it may ignore the controls.
        host.Wait(2.5f);

        float before = guest.HitBox.Position.X;
        host.Hold(Buttons.Left);
        host.Wait(0.25f);
        host.Hold(Buttons.None);
        // Sorwick is the exception: holding Left must not move it this far.
        Assert.Equal(row.MoveType != MoveType.Sorwick, guest.HitBox.Position.X < before - 0.9f);

        Enemy target = ground.AddTarget(guest.HitBox.Position + Reach(row.MoveType));
        // These two wash away what they touch, so they have to keep walking into the target.
        if (row.MoveType is MoveType.Orrum or MoveType.Dresk)
        {
            host.Hold(Buttons.Left);
        }

        host.Tap(Key.X);
        host.WaitUntil(target.IsGameEnd, "the enemy is defeated", 8);

        host.Tap(Key.Z);
        host.Wait(2);
        ground.Host.AssertSound();
    }

    /// <summary>Where a guest that faces left can get at an enemy.</summary>
    private static Vector2 Reach(MoveType type) => type switch
    {
        MoveType.CorrantCanon => new(0, 10),
        MoveType.Vosk => new(-2.8f, 0),
        MoveType.Fimbro => new(-4.5f, 0),
        _ => new(-7, 0),
    };
}
