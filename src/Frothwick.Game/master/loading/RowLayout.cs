using System.Reflection;

namespace Frothwick.Master;

/// <summary>The columns of a row type, as its attributes declare them. Loading and baking both follow it.</summary>
public sealed class RowLayout
{
    public RowLayout(Type rowType)
    {
        CellsAttribute cells = rowType.GetCustomAttribute<CellsAttribute>()
            ?? throw new ArgumentException($"{rowType.Name} does not declare its cells.", nameof(rowType));
        var columns = new List<Column>();
        foreach (PropertyInfo property in rowType.GetProperties())
        {
            if (property.GetCustomAttribute<CellAttribute>() is { } cell)
            {
                columns.Add(new Column(property, cell));
            }
            else if (property.Name == nameof(Record.Row.Deleted) && cells.Deleted >= 0)
            {
                columns.Add(new Column(property, new CellAttribute(cells.Deleted)));
            }
        }

        RowType = rowType;
        CellCount = cells.Count;
        HasDeletedFlag = cells.Deleted >= 0;
        Columns = [.. columns.OrderBy(column => column.Cell.Index)];
    }

    public Type RowType { get; }

    /// <summary>The name of the table.</summary>
    public string Name => RowType.Name;

    public string FilePath => Config.FolderDirectoryName.CSV + Name;

    /// <summary>The least number of cells in a line.</summary>
    public int CellCount { get; }

    public bool HasDeletedFlag { get; }

    /// <summary>The columns from left to right.</summary>
    public IReadOnlyList<Column> Columns { get; }
}
