namespace Frothwick.Master;

/// <summary>A master table: rows read once from a text resource, then only looked up.</summary>
public abstract class Table<TRow> : ITable
    where TRow : Record.Row, new()
{
    private static readonly RowLayout LAYOUT = new(typeof(TRow));

    private readonly List<TRow> records = [];

    public RowLayout Layout => LAYOUT;

    public IReadOnlyList<Record.Row> Rows => records;

    /// <summary>The number of rows, deleted ones included.</summary>
    public int Count => records.Count;

    public void Load() => Load(CSV.Loader.GetTextFromFile(LAYOUT.FilePath));

    /// <summary>Appends the rows of a table text.</summary>
    public void Load(string text)
    {
        string[] lines = CSV.Loader.GetLineArray(text);
        for (int i = CSV.Loader.NO_READ_LINE; i < lines.Length; i++)
        {
            records.Add(ReadRow(CSV.Loader.GetColumnArray(lines[i], LAYOUT.CellCount), lineNumber: i + 1));
        }
    }

    /// <summary>Appends a row that was made in code.</summary>
    public void Add(TRow row) => records.Add(row);

    /// <summary>The first live row with this id.</summary>
    public TRow? Find(uint id)
    {
        foreach (TRow row in records)
        {
            if (row.Id == id && !row.Deleted)
            {
                return row;
            }
        }

        return null;
    }

    /// <summary>A new list of all live rows, in file order.</summary>
    public List<TRow> FindAll() => records.FindAll(static row => !row.Deleted);

    protected List<TRow> FindAll(Func<TRow, uint> keyOf, uint key)
    {
        var found = new List<TRow>();
        foreach (TRow row in records)
        {
            if (!row.Deleted && keyOf(row) == key)
            {
                found.Add(row);
            }
        }

        return found;
    }

    private static TRow ReadRow(string[]? cells, int lineNumber)
    {
        if (cells is null)
        {
            return FailedRow(cells, "");
        }

        var row = new TRow();
        foreach (Column column in LAYOUT.Columns)
        {
            if (column.Read(cells) is not { } value)
            {
                return FailedRow(cells, $" (line {lineNumber}: {column.Property.Name} is not a number)");
            }

            column.Property.SetValue(row, value);
        }

        row.OnLoaded();
        return row;
    }

    private static TRow FailedRow(string[]? cells, string detail)
    {
        var row = new TRow { Deleted = LAYOUT.HasDeletedFlag };
        string suffix = row.FailureSuffix(cells);
        Log.Warning($"[WARNING][Master][Record][{LAYOUT.Name}]読み込み失敗{(suffix.Length > 0 ? suffix : detail)}");
        return row;
    }
}
