namespace Frothwick.Master;

/// <summary>A master table of any row type.</summary>
public interface ITable
{
    RowLayout Layout { get; }

    /// <summary>All rows in file order, deleted ones included.</summary>
    IReadOnlyList<Record.Row> Rows { get; }

    /// <summary>Fills the table from its resource. A missing resource leaves it empty.</summary>
    void Load();
}
