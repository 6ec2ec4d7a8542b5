namespace Frothwick.Tools.Pilot;

/// <summary>A door or warp of the campaign, as the tables give it.</summary>
/// <param name="Position">Null for a warp, which has no door.</param>
internal sealed record Exit(Vector2? Position, uint ToRoundId, uint ToMapGroupId)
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

        return Within(group, warp => !warp.IsBonus) is { Length: > 0 } exits
            ? exits
            : [.. Tables.RoundWarp.FindAll(group.RoundId).Select(warp => new Exit(warp.Position, warp.ToRoundId, warp.ToMapGroupId))];
    }

    /// <summary>The doors to secret rooms that show up for a while on this map.</summary>
    public static Exit[] SecretOn(uint mapId) => Within(Campaign.GroupOf(mapId), warp => warp.IsBonus && warp.BonusDoorMapId == mapId);

    public bool LeadsTo(Controller.GameController.StageInfo stage) =>
        ToRoundId == stage.RoundId && (ToMapGroupId == 0 || ToMapGroupId == stage.MapGroupId);

    private static Exit[] Within(Master.Record.MapGroup group, Func<Master.Record.MapGroupWarp, bool> which) =>
    [
        .. Tables.MapGroupWarp.FindAll(group.Id).Where(which)
            .Select(warp => new Exit(warp.DoorId == 0 ? null : warp.Position, group.RoundId, warp.ToMapGroupId)),
    ];
}
