namespace Frothwick.Controller;

/// <summary>
/// Chooses each map's bonus item from what the player has been doing. A condition that is met earns its item a pop, and the most
/// important one pending comes a while into the map. Counts and pending pops carry over from game to game.
/// </summary>
public sealed partial class ItemPopCondition
{
    public const float GETTING_ITEM_TIME = 0.1f;
    public const float EXPORT_TIMER = 10.233f;

    private List<Condition> conditions = [];
    private Condition? holdCondition;

    // This map's pop has been decided.
    private bool exportFlag;
    private float exportTimer;

    public bool IsInitilize { get; private set; }

    public Model.Export.Item? ExportItem { get; set; }

    public void Load()
    {
        conditions = Master.Tables.Current.ItemCondition.FindAll().ConvertAll(row => new Condition(row));
        holdCondition = null;
        ExportReset();
        CounterReset();
        IsInitilize = true;
    }

    /// <summary>Starts the wait for a map's pop.</summary>
    public void ExportReset()
    {
        exportFlag = false;
        exportTimer = 0f;
        ExportItem = null;
    }

    /// <summary>After a map has been loaded: turns the conditions met into pops, and holds the most important for this map.</summary>
    public void SetExportItem()
    {
        foreach (var condition in conditions)
        {
            if (Check(condition))
            {
                condition.Add();
                ResetCounter(condition);
            }
        }

        // A stable order, so that among equals the table decides.
        conditions = [.. conditions.OrderByDescending(condition => condition.PriorityNumber)];
        holdCondition = conditions.Find(condition => condition.Counter > 0);
    }

    public bool CheckItemAttackAlert() =>
        holdCondition is not null && Master.Tables.Current.Item.Find(holdCondition.ItemId) is { IsAttackItemAlert: true };

    /// <summary>A pop that this map cannot have stays pending for a later one.</summary>
    public void Update(Vector2 itemPopPosition, bool isGameEnd, bool hasExportBonusDoor, bool isBossStage, bool isBonusStage)
    {
        if (!IsInitilize || exportFlag)
        {
            return;
        }

        exportTimer += Time.Delta;
        if (exportTimer < EXPORT_TIMER)
        {
            return;
        }

        if (holdCondition is not null && !isGameEnd && !hasExportBonusDoor && !isBossStage && !isBonusStage)
        {
            ExportItem = new Model.Export.Item(holdCondition.ItemId, itemPopPosition, GETTING_ITEM_TIME);
            holdCondition.Remove();
            holdCondition = null;
        }

        exportTimer = 0f;
        exportFlag = true;
    }

    /// <summary>A row of the ItemCondition table, and the pops it has earned.</summary>
    private sealed class Condition(Master.Record.ItemCondition row)
    {
        public uint ItemId => row.ItemId;

        public Master.ItemCondition.Type Type => row.Type;

        /// <summary>The kind of bubble, food or item meant; negative for all of them.</summary>
        public int Value => row.Value;

        public int PriorityNumber => row.PriorityNumber;

        public int Counter { get; private set; }

        /// <summary>Equal bounds mean "at least".</summary>
        public bool IsInRange(float count) => count >= row.MinValue && (row.MinValue == row.MaxValue || count <= row.MaxValue);

        public void Add() => Counter++;

        public void Remove() => Counter = Math.Max(Counter - 1, 0);
    }
}
