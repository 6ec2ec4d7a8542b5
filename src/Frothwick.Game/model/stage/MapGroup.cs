namespace Frothwick.Model;

/// <summary>Maps that are played one after another, and the exits that lead from them to other groups.</summary>
public sealed partial class MapGroup
{
    private readonly List<WarpData> warpDatas = [];

    public uint Id { get; private set; }

    public string Note { get; private set; } = "";

    /// <summary>The direction in which the next map scrolls in.</summary>
    public Vector2 MapMoveDirection { get; private set; } = Vector2.Down;

    public bool IsBonusMapGroup { get; private set; }

    public List<Export.MapGroupDoor> ExportMapGroupDoors { get; } = [];

    /// <summary>Exits without a door, which move the player at once.</summary>
    public List<Export.MapGroupDoor> ExportWarpMapGroups { get; } = [];

    public void Reset()
    {
        Id = 0;
        Note = "";
        IsBonusMapGroup = false;
        warpDatas.Clear();
        ExportMapGroupDoors.Clear();
        ExportWarpMapGroups.Clear();
    }

    public void Load(Master.Record.MapGroup? mapGroup)
    {
        Reset();
        if (mapGroup is null)
        {
            Log.Error("[ERROR] MapGroup Data not found.");
            return;
        }

        Id = mapGroup.Id;
        Note = mapGroup.Note;
        MapMoveDirection = mapGroup.MapMoveDirection;
        IsBonusMapGroup = mapGroup.IsBonusMapGroup;
        foreach (var row in Master.Tables.Current.MapGroupWarp.FindAll(Id))
        {
            warpDatas.Add(new WarpData(row));
        }
    }

    public List<Map> GetMaps(bool isSuperMode)
    {
        var maps = new List<Map>();
        foreach (var row in Master.Tables.Current.Map.FindAll(Id))
        {
            var map = new Map();
            map.Load(row, isSuperMode);
            maps.Add(map);
        }

        return maps;
    }

    /// <summary>Opens the current map's bonus doors when their time has come, to a player who has earned them.</summary>
    public void Update(Map map, bool isNoContinue, bool isOriginalMode)
    {
        if (!isNoContinue && !isOriginalMode)
        {
            return;
        }

        foreach (var exit in warpDatas)
        {
            if (exit.IsBonusDoorOf(map))
            {
                exit.Update();
                Request(exit);
            }
        }
    }

    /// <summary>Whether this map has a bonus door for the player, open already or still to come.</summary>
    public bool HasExportBonusDoor(Map map, bool isNoContinue, bool isOriginalMode)
    {
        foreach (var exit in warpDatas)
        {
            if (exit.IsBonusDoorOf(map))
            {
                return isNoContinue || isOriginalMode;
            }
        }

        return false;
    }

    public bool HasNextMapGroup() => warpDatas.Exists(static exit => !exit.IsBonus);

    public void CreateNextMapGroupDoorsAndWarp()
    {
        foreach (var exit in warpDatas)
        {
            if (!exit.IsBonus)
            {
                Request(exit);
            }
        }
    }

    private void Request(WarpData exit)
    {
        if (exit.CanExport() && !exit.IsExport)
        {
            (exit.IsWarp ? ExportWarpMapGroups : ExportMapGroupDoors).Add(exit.Export());
        }
    }
}
