namespace Frothwick.Tools.Pilot;

/// <summary>A door or warp of the campaign, as the tables give it.</summary>
/// <param name="Position">Null for a warp, which has no door.</param>
internal sealed record Exit(Vector2? Position, uint ToRoundId, uint ToMapGroupId, bool IsLocked = false)
{
    private static Master.Tables Tables => Master.Tables.Current;

    /// <summary>The exits that appear once this map is cleared: none, unless it is the last of its group.</summary>
    public static Exit[] After(uint mapId)
    {
        Master.Record.MapGroup group = Campaign.GroupOf(mapId);
        if (Tables.Map.FindAll(group.Id)[^1].Id != mapId)
        {
            return [];
        }

        Exit[] exits = [.. Tables.MapGroupWarp.FindAll(group.Id).Where(warp => !warp.IsBonus).Select(warp => Of(warp, group))];
        return exits.Length > 0
            ? exits
            : [.. Tables.RoundWarp.FindAll(group.RoundId).Select(warp => new Exit(warp.Position, warp.ToRoundId, warp.ToMapGroupId, Locks(warp.DoorId)))];
    }

    /// <summary>The doors to secret rooms that show up for a while on this map.</summary>
    public static Exit[] SecretOn(uint mapId)
    {
        Master.Record.MapGroup group = Campaign.GroupOf(mapId);
        return [.. Tables.MapGroupWarp.FindAll(group.Id).Where(warp => warp.IsBonus && warp.BonusDoorMapId == mapId).Select(warp => Of(warp, group))];
    }

    private static Exit Of(Master.Record.MapGroupWarp warp, Master.Record.MapGroup from) =>
        new(warp.DoorId == 0 ? null : warp.Position, from.RoundId, warp.ToMapGroupId, Locks(warp.DoorId));

    private static bool Locks(uint doorId) => Tables.Door.Find(doorId)?.IsLock == true;
}
