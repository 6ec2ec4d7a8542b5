/*
 * Makes two separate passes: first over the bonus maps, which must be the last of their group,
 * then over the secret doors. For each door it takes the exits of the group behind it and compares
 * those that return to the door's own group by their place in the list of maps.
 */
namespace Frothwick.Tools.Check.Stages;

/// <summary>A secret room waits for its foods to be taken, then leads back to a point beyond its own door.</summary>
internal sealed class SecretRoomRule : IRule
{
    public void Check(Inspection game)
    {
        Master.Tables tables = game.Tables;
        foreach (Stage room in game.Stages.Where(stage => stage.Map.IsBonusMap && !stage.IsLastOfGroup))
        {
            game.Fault(room.Map, "the room slides away before its foods can be taken", "make it the only map of its group");
        }

        foreach (Master.Record.MapGroupWarp door in tables.MapGroupWarp.FindAll().Where(warp => warp.IsBonus))
        {
            List<Master.Record.MapGroupWarp> waysBack = Exits.ToGroups(tables, door.ToMapGroupId);
            if (waysBack.Count == 0)
            {
                game.Fault(door, "the secret room has no way back", "give its group a door or a warp");
            }

            List<Master.Record.Map> maps = tables.Map.FindAll(door.FromMapGroupId);
            foreach (Master.Record.MapGroupWarp back in waysBack.Where(back => back.ToMapGroupId == door.FromMapGroupId))
            {
                // With the door on the map at index 2, a return to index 3 passes and one to index
                // 2 is reported. An id of 0 stands for the first map; it is not found, gives -1
                // and is reported as well.
                if (maps.FindIndex(map => map.Id == back.ToMapId) <= maps.FindIndex(map => map.Id == door.BonusDoorMapId))
                {
                    game.Fault(back, "the way back passes the secret door again", "aim it at a later map");
                }
            }
        }
    }
}
