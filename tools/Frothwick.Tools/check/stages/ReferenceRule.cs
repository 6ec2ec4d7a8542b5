/*
 * Collects the ids of all tables by row type before it looks at any column, so a reference may
 * point to a table that comes later.
 */
namespace Frothwick.Tools.Check.Stages;

/// <summary>Every id in a row names a row. The game drops whatever it cannot find without a word.</summary>
internal sealed class ReferenceRule : IRule
{
    public void Check(Inspection game)
    {
        Dictionary<Type, HashSet<uint>> ids =
            game.Tables.All.ToDictionary(table => table.Layout.RowType, table => table.Rows.Select(row => row.Id).ToHashSet());
        foreach (Master.ITable table in game.Tables.All)
        {
            foreach (Master.Column column in table.Layout.Columns)
            {
                // Equal values are looked up once, so a missing id gives one fault per column, at
                // the first row that holds it.
                foreach (Master.Record.Row row in table.Rows.DistinctBy(column.Property.GetValue))
                {
                    // An id of 0 means no reference.
                    if (column.Cell.Refers is { } target && column.Property.GetValue(row) is uint id and not 0 && !ids[target].Contains(id))
                    {
                        game.Fault(row, $"{column.Property.Name} names the missing {target.Name} {id}", "add it, or name another");
                    }
                }
            }
        }
    }
}
