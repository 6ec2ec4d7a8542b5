/*
 * Ranks what the pilot may do on one map and lists what its ways should avoid. Choose goes from
 * treasures through the secret door, food and the exit to the rod, and leaves the fight itself to
 * the hunter; Errands then drops whatever has no targets. Hazards uses the same orders and the
 * same test for wanted items, so that an item sought as a treasure is not avoided as well. The
 * clock starts at construction, so each map needs its own instance.
 */
using Frothwick.Controller;
using BubbleType = Frothwick.Model.Bubble.Type;
using Effect = Frothwick.Model.Item.EffectType;

namespace Frothwick.Tools.Pilot;

/// <summary>Decides what to do next on one map, and what to keep away from.</summary>
internal sealed class Tactics
{
    private const float AT_DOOR = 0.35f;
    /// <summary>
    /// Wider than AT_DOOR, so a wrong door is shunned from further off than the distance at which a
    /// door counts as reached.
    /// </summary>
    private const float NEAR_DOOR = 0.65f;
    private const float NEAR_ITEM = 0.1f;
    private const int PENALTY = 10 * Time.TICKS_PER_SECOND;

    /// <summary>Seconds after which a treasure that cannot be had no longer holds up the map.</summary>
    private const float TREASURE_PATIENCE = 60;
    private const float ROD_PATIENCE = 45;

    private readonly Lookout lookout;
    private readonly Orders orders;
    private readonly Hunter hunter;
    private readonly long startTick = World.Current.TickCount;
    private readonly Exit[] exits;
    private readonly Exit[] secretExits;
    private readonly int rod;

    public Tactics(Lookout lookout, Orders orders)
    {
        (this.lookout, this.orders) = (lookout, orders);
        hunter = new Hunter(lookout);
        uint mapId = Game.Map.Id;
        (exits, secretExits) = (Exit.After(mapId), Exit.SecretOn(mapId));
        Way = exits.Length > 0 ? orders.ChooseExit(exits) : null;
        // Shifts the table's number to an index from 0, with -1 for no rod: a 3 becomes 2, which
        // picks both Rods[2] and the bubble type two after RodOfR.
        rod = (int)(Master.Tables.Current.Map.Find(mapId)?.RodBubbleType ?? 0) - 1;
    }

    /// <summary>The exit to take once the map is cleared.</summary>
    public Exit? Way { get; }

    private GameController Game => lookout.Game;

    private PlayField Field => lookout.Field;

    private float Seconds => (World.Current.TickCount - startTick) * Time.TICK;

    private bool AwaitsSecretDoor => orders.EntersSecretDoors && secretExits.Length > 0 && !Game.IsGameEnd;

    /// <summary>
    /// The test for rod &gt;= 0 must come before Rods[rod] is read. With a time limit of 30, the
    /// wait ends 75 seconds after the start.
    /// </summary>
    private bool AwaitsRod =>
        orders.CollectsRods && rod >= 0 && !Game.IsHumanMode && !Game.Views.Rod.IsShown && !Game.IsGameEnd
        && Game.UiModel.Rods[rod] < 0 && Seconds < Game.Map.TimeLimit + ROD_PATIENCE;

    /// <summary>Best first; with none, the pilot stands and waits.</summary>
    public Errand[] Errands(Model.Player player) => [.. Choose(player).Where(errand => errand.Targets.Length > 0)];

    /// <summary>Doors that lead elsewhere are forbidden. Items are avoided, so that a map is beaten without their help.</summary>
    public Hazard[] Hazards(Model.Player player)
    {
        // Exits are records and compare by value, so one that equals Way in all its parts is not
        // wrong either. Warps have no position and drop out below.
        IEnumerable<Exit> wrong = Game.IsGameEnd ? exits.Where(exit => exit != Way) : [];
        IEnumerable<Vector2> doors = wrong.Select(exit => exit.Position).OfType<Vector2>()
            .Concat(Field.MapGroupDoors.Where(door => door.IsBonus && !orders.EntersSecretDoors).Select(door => door.HitBox.Position));
        return
        [
            .. doors.Select(door => new Hazard(new Spot(door, NEAR_DOOR), IsAt(door) ? PENALTY : Hazard.FORBIDDEN)),
            .. Field.Items.Where(IsUnwanted).Select(item => new Hazard(new Touch(lookout.See(item), NEAR_ITEM), PENALTY)),
        ];

        // One who is there already must be allowed to walk away.
        bool IsAt(Vector2 door) => Vector2.Distance(door, player.HitBox.Position) < 1;
    }

    /// <summary>
    /// An exit that is null or has no door gives an errand without targets, which Errands removes,
    /// so the pilot waits where it is.
    /// </summary>
    private static Errand StandAt(string purpose, Exit? exit) => new(purpose, exit?.Position is { } door ? [new Spot(door, AT_DOOR)] : []);

    private IEnumerable<Errand> Choose(Model.Player player)
    {
        // After 60 seconds treasures are passed over so that the fight can go on; once the map is
        // cleared they come first again, with no limit.
        Target[] treasures = Seconds < TREASURE_PATIENCE || Game.IsGameEnd ? lookout.Touches(Treasures()) : [];
        if (treasures.Length > 0)
        {
            return [new Errand("fetching a treasure", treasures)];
        }

        if (AwaitsSecretDoor)
        {
            return [StandAt("going to the secret door", secretExits[0])];
        }

        if (Game.Views.Bonus.IsShown || (Game.Map.IsBonusMap && Field.Foods.Count > 0))
        {
            return [new Errand("gathering food", lookout.Touches(Field.Foods))];
        }

        if (Game.IsGameEnd)
        {
            Target[] boxes = lookout.Touches(Field.TreasureBoxes.Where(box => !box.IsOpend() && box.CanOpen()));
            return [boxes.Length > 0 ? new Errand("opening a box", boxes) : StandAt("going to the exit", Way)];
        }

        // This query runs only if AwaitsRod holds, so a rod of -1 is never looked for. Until the
        // rod's bubble floats by, the list is empty and the hunter is not asked.
        IEnumerable<Model.Bubble> rods = lookout.Floating.Where(bubble => bubble.BubbleType == BubbleType.RodOfR + rod);
        return AwaitsRod ? [new Errand("bursting the rod", lookout.Bursts(rods))] : hunter.Errands(player);
    }

    /// <summary>
    /// A locked item is left out here but is no hazard either if it is wanted, since IsUnwanted
    /// does not look at the lock.
    /// </summary>
    private IEnumerable<Model.Base.Object> Treasures() =>
    [
        .. Field.Items.Where(item => !item.IsLocked && IsWanted(item.NowEffectType, item.NowEffectValue)),
        .. Field.TreasureBoxes.Where(HoldsTreasure),
    ];

    private bool HoldsTreasure(Model.TreasureBox box) =>
        !box.IsOpend() && Master.Tables.Current.TreasureBoxItem.FindAll(box.Id)
            .Select(content => Master.Tables.Current.Item.Find(content.ItemId))
            .Any(item => item is not null && IsWanted(item.EffectType, item.EffectValue));

    /// <summary>A missing key, or a note towards one that does not break a run of another colour.</summary>
    private bool IsWanted(Effect effect, int colour)
    {
        IReadOnlyList<int> keys = Game.UiModel.BigKeyIndexs;
        int run = Game.UiModel.NotePanelIndexs[^1];
        // The effect is checked before keys[colour], as only keys and notes carry a colour. Say
        // the last note was 2 and key 2 is missing: a note of colour 1 is refused while a 2 lies
        // on the field, and wanted once none does.
        return orders.CollectsKeys && effect is Effect.BigKey or Effect.NotePanel && keys[colour] < 0
            && (effect == Effect.BigKey || run < 0 || run == colour || keys[run] >= 0 || !Field.Items.Any(item => IsNote(item, run)));
    }

    private static bool IsNote(Model.Item item, int colour) => item.NowEffectType == Effect.NotePanel && item.NowEffectValue == colour;

    /// <summary>
    /// On a boss stage the items that change the bubble are spared, because the hunter fetches them
    /// to arm the player.
    /// </summary>
    private bool IsUnwanted(Model.Item item) =>
        !IsWanted(item.NowEffectType, item.NowEffectValue) && !(Game.IsBossStage && item.NowEffectType == Effect.BubbleChange);
}
