namespace Frothwick.Tools.Pilot;

/// <summary>How the rounds of the current world's tables hang together.</summary>
internal static class Campaign
{
    private static Master.Tables Tables => Master.Tables.Current;

    public static Master.Record.MapGroup GroupOf(uint mapId) =>
        Tables.MapGroup.Find(Tables.Map.Find(mapId)?.MapGroupId ?? 0) ?? throw new InvalidDataException($"Map {mapId} is in no group.");

    /// <summary>A round's maps, group by group.</summary>
    public static IEnumerable<Master.Record.Map> MapsOf(uint roundId) =>
        Tables.MapGroup.FindAll(roundId).SelectMany(group => Tables.Map.FindAll(group.Id));

    /// <summary>The first of the exits from which that round can be reached, or else the first of all.</summary>
    public static Exit Toward(uint roundId, Exit[] exits) => exits.FirstOrDefault(exit => Leads(exit.ToRoundId, roundId), exits[0]);

    public static bool Leads(uint fromRoundId, uint toRoundId) =>
        fromRoundId == toRoundId
        || Tables.RoundWarp.FindAll(fromRoundId).Any(warp => warp.ToRoundId > fromRoundId && Leads(warp.ToRoundId, toRoundId));
}
