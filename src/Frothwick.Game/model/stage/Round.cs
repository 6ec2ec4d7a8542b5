/*
 * Loads one round's row with its exits, builds its map groups, and queues its doors in
 * ExportRoundDoors. Load must come before the other calls, since they all work from the Id and
 * exits it sets.
 */
namespace Frothwick.Model;

/// <summary>A set of map groups, and the doors that lead on to other rounds.</summary>
public sealed class Round
{
    private const uint FIRST_ID = 1;

    private readonly List<Master.Record.RoundWarp> warpDatas = [];
    private bool isExport;

    public uint Id { get; private set; } = FIRST_ID;

    public string Name { get; private set; } = "";

    public List<Export.RoundDoor> ExportRoundDoors { get; } = [];

    public void Reset()
    {
        Id = FIRST_ID;
        Name = "";
        isExport = false;
        warpDatas.Clear();
        ExportRoundDoors.Clear();
    }

    public void Load(Master.Record.Round? round)
    {
        // Clearing first means that a missing row leaves an empty round with Id 1 and no exits,
        // not the previous round's data.
        Reset();
        if (round is null)
        {
            Log.Error("[ERROR] Round Data not found.");
            return;
        }

        Id = round.Id;
        Name = round.Name;
        warpDatas.AddRange(Master.Tables.Current.RoundWarp.FindAll(Id));
    }

    public List<MapGroup> GetMapGroups()
    {
        var groups = new List<MapGroup>();
        foreach (var row in Master.Tables.Current.MapGroup.FindAll(Id))
        {
            // Each call builds new groups, so timers and export flags start afresh and are not
            // shared with an earlier list.
            var group = new MapGroup();
            group.Load(row);
            groups.Add(group);
        }

        return groups;
    }

    public bool HasNextRound() => warpDatas.Count > 0;

    /// <summary>Requests all the round's doors, once.</summary>
    public void CreatedNextRoundDoors()
    {
        // The flag, not the list, remembers the request, so emptying ExportRoundDoors does not
        // bring the doors back; Reset does.
        if (isExport)
        {
            return;
        }

        isExport = true;
        foreach (var exit in warpDatas)
        {
            ExportRoundDoors.Add(new Export.RoundDoor(
                exit.DoorId,
                exit.Position,
                exit.ToRoundId,
                exit.ToMapGroupId,
                exit.ToMapId,
                exit.SignboardIndex,
                exit.SignboardPosition,
                exit.SignboardDirection,
                exit.IsDoorInBGM,
                exit.DoorInSENumber,
                exit.Score));
        }
    }
}
