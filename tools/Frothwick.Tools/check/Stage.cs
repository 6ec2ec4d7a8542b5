using Frothwick.Tools.Campaign;

namespace Frothwick.Tools.Check;

/// <summary>A baked map with its grid and placements, as the rules about maps look at it.</summary>
internal sealed class Stage
{
    private readonly Master.Tables tables;

    public Stage(Master.Tables tables, Master.Record.Map map)
    {
        this.tables = tables;
        Map = map;
        Grid = MapGrid.FromRows(tables.AirFlow.FindAll(map.AirFlowId));
    }

    public Master.Record.Map Map { get; }

    public MapGrid Grid { get; }

    public uint RoundId => tables.MapGroup.Find(Map.MapGroupId)?.RoundId ?? 0;

    /// <summary>Where the hero can get. No bubbles can be blown in a secret room.</summary>
    public Reach Reach => field ??= Map.IsBonusMap ? OnFoot : new Reach(Grid, ridesBubbles: true);

    /// <summary>Where the hero can get by jumping alone.</summary>
    public Reach OnFoot => field ??= new Reach(Grid, ridesBubbles: false);

    public List<Master.Record.BossMap> Bosses => tables.BossMap.FindAll(Map.Id);

    public List<Master.Record.BubbleMap> Sources => tables.BubbleMap.FindAll(Map.Id);

    public bool IsArena => Bosses.Count > 0;

    public bool IsOrdinary => !IsArena && !Map.IsBonusMap;

    public bool IsLastOfGroup => tables.Map.FindAll(Map.MapGroupId)[^1] == Map;

    /// <summary>Every item that stands on the map or comes out of one of its boxes.</summary>
    public IEnumerable<Master.Record.Item> Items => tables.MapItem.FindAll(Map.Id).Select(placed => placed.ItemId)
        .Concat(tables.TreasureBoxMap.FindAll(Map.Id)
            .SelectMany(box => tables.TreasureBoxItem.FindAll(box.TreasureBoxId))
            .Select(held => held.ItemId))
        .Select(tables.Item.Find)
        .OfType<Master.Record.Item>();

    /// <summary>The enemies of both modes.</summary>
    public IEnumerable<PlacedEnemy> Enemies => LineUp(isSuper: false).Concat(LineUp(isSuper: true));

    public IEnumerable<PlacedEnemy> LineUp(bool isSuper)
    {
        foreach (Master.Record.EnemyMap row in tables.EnemyMap.FindAll(Map.Id))
        {
            if (tables.Enemy.Find(isSuper ? row.SuperModeEnemyId : row.EnemyId) is { } kind)
            {
                yield return new PlacedEnemy(row, kind, isSuper ? row.SuperModeStartDirection : row.StartDirection);
            }
        }
    }
}
