/*
 * Checks only maps that are arenas, and leaves other stages at once. It first tests what concerns
 * the map as a whole: its closed rows, a weapon and its place in the group. Then it takes each
 * boss of the stage in turn and looks among the floors that can be stood on for one near the
 * caught boss and one high enough to escape to.
 */
using Frothwick.Tools.Campaign;
using MoveType = Frothwick.Master.Boss.MoveType;

namespace Frothwick.Tools.Check.Maps;

/// <summary>A boss's map is the closed box that bosses assume, and gives the hero a weapon and a way to the caught boss.</summary>
internal sealed class ArenaRule : MapRule
{
    protected override void Check(Inspection game, Stage stage)
    {
        if (!stage.IsArena)
        {
            return;
        }

        Master.Record.Map map = stage.Map;
        if (!MapGrid.InnerColumns.All(x => stage.Grid.IsSolid(x, 0) && stage.Grid.IsSolid(x, MapGrid.TOP)))
        {
            game.Fault(map, "bosses and their shots take the floor and the ceiling to be closed", "fill rows 0 and 25");
        }

        if (!game.Tables.MapItem.FindAll(map.Id).Exists(item => IsWeapon(game, item)))
        {
            game.Fault(map, "nothing here hurts a boss after a death", "place a bubble-change item with the word again");
        }

        if (!stage.IsLastOfGroup)
        {
            game.Fault(map, "the next map would cut the boss's defeat short", "make this the last map of its group");
        }

        // A boss id without a row becomes None, which still needs a floor in both tests below.
        foreach (MoveType boss in stage.Bosses.Select(row => game.Tables.Boss.Find(row.BossId)?.MoveType ?? MoveType.None))
        {
            // The bounds are inclusive, and one floor cell within them is enough. The two exempt
            // bosses still go through the refuge test.
            if (boss is not (MoveType.GiantCorrant or MoveType.PuppetSuperGrallow)
                && !stage.OnFoot.Floors.Any(floor => floor is { X: >= 16 and <= 27, Y: >= 4 and <= 18 }))
            {
                game.Fault(map, $"the caught {boss} circles out of reach", "add a platform between columns 16 and 27, 4 to 18 high");
            }

            int refuge = RefugeHeight(boss);
            if (!stage.OnFoot.Floors.Any(floor => floor.Y >= refuge))
            {
                game.Fault(map, $"the hero cannot get out of the way of {boss}", $"add a way up to a floor at {refuge} or higher");
            }
        }
    }

    private static bool IsWeapon(Inspection game, Master.Record.MapItem placed) =>
        placed is { IsDieReset: true, PlayerIndex: -1, IsFoodLock: false }
        && game.Tables.Item.Find(placed.ItemId) is { EffectType: Model.Item.EffectType.BubbleChange };

    /// <summary>
    /// The default of 0 accepts a floor at any height from the bottom row up.
    /// </summary>
    private static int RefugeHeight(MoveType boss) => boss switch
    {
        MoveType.Kelvara => 12,
        MoveType.Tobbish => 9,
        MoveType.HyperGrallow => 5,
        _ => 0,
    };
}
