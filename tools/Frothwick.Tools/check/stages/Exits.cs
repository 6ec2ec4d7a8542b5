namespace Frothwick.Tools.Check.Stages;

/// <summary>The ways out of a map group, as the game chooses them when the group's last map is cleared.</summary>
internal static class Exits
{
    /// <summary>The group's own exits, secret doors aside.</summary>
    public static List<Master.Record.MapGroupWarp> ToGroups(Master.Tables tables, uint groupId) =>
        tables.MapGroupWarp.FindAll(groupId).FindAll(warp => !warp.IsBonus);

    /// <summary>The round's doors, which appear only in a group without exits of its own.</summary>
    public static List<Master.Record.RoundWarp> ToRounds(Master.Tables tables, uint groupId) =>
        ToGroups(tables, groupId).Count == 0 && tables.MapGroup.Find(groupId) is { } group ? tables.RoundWarp.FindAll(group.RoundId) : [];

    public static bool IsLocked(Master.Tables tables, uint doorId) => tables.Door.Find(doorId) is { IsLock: true };

    /// <summary>The map that an exit leads to; an id of 0 stands for the first of its list.</summary>
    public static Master.Record.Map? Target(Master.Tables tables, uint roundId, uint groupId, uint mapId)
    {
        Master.Record.MapGroup? group = tables.MapGroup.FindAll(roundId).Find(group => groupId == 0 || group.Id == groupId);
        return group is null ? null : tables.Map.FindAll(group.Id).Find(map => mapId == 0 || map.Id == mapId);
    }

    /// <summary>The maps that can follow one: the next of its group, or those behind its doors.</summary>
    public static IEnumerable<Master.Record.Map> MapsAfter(Master.Tables tables, Stage stage)
    {
        uint groupId = stage.Map.MapGroupId;
        IEnumerable<Master.Record.Map?> byWarp = tables.MapGroupWarp.FindAll(groupId)
            .Where(warp => warp.IsBonus ? warp.BonusDoorMapId == stage.Map.Id : stage.IsLastOfGroup)
            .Select(warp => Target(tables, stage.RoundId, warp.ToMapGroupId, warp.ToMapId));
        IEnumerable<Master.Record.Map?> onwards = stage.IsLastOfGroup
            ? ToRounds(tables, groupId).Select(exit => Target(tables, exit.ToRoundId, exit.ToMapGroupId, exit.ToMapId))
            : [tables.Map.FindAll(groupId).SkipWhile(map => map != stage.Map).ElementAt(1)];
        return byWarp.Concat(onwards).OfType<Master.Record.Map>();
    }
}
