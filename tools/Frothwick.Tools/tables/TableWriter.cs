/*
 * Turns the rows of one layout into comma-separated UTF-8 text, with a fixed number of header
 * lines before the data. Write joins the lines, Line puts each column's cells at that column's
 * index, and Cells turns a value into one or more cells.
 */
using System.Globalization;
using System.Text;

namespace Frothwick.Tools.TableBake;

/// <summary>Writes rows in the form that the game's table loader reads.</summary>
internal static class TableWriter
{
    public static byte[] Write(Master.RowLayout layout, IEnumerable<Master.Record.Row> rows)
    {
        // The lines between the note and the column names stay null, which Join writes as empty
        // lines.
        string[] header = new string[Master.CSV.Loader.NO_READ_LINE];
        header[0] = $"{layout.Name}: baked from the content folder; edit the sources there";
        header[^1] = Line(layout, column => [column.Property.Name]);

        // A line break at the end would be read as one more, broken, row.
        IEnumerable<string> lines = rows.Select(row => Line(layout, column => Cells(column.Property.GetValue(row), column.Cell.Unit)));
        return Encoding.UTF8.GetBytes(string.Join('\n', header.Concat(lines)));
    }

    private static string Line(Master.RowLayout layout, Func<Master.Column, string[]> cellsOf)
    {
        // A cell that no column fills stays null and is written empty, which keeps later cells at
        // their index.
        string[] cells = new string[layout.CellCount];
        foreach (Master.Column column in layout.Columns)
        {
            cellsOf(column).CopyTo(cells, column.Cell.Index);
        }

        return string.Join(',', cells);
    }

    /// <summary>
    /// Numbers are stored as whole multiples of the unit: 1.5 with a unit of 0.5 becomes 3. Convert
    /// rounds halves to the even number, so 2.5 becomes 2, and it turns null into 0.
    /// </summary>
    private static string[] Cells(object? value, float unit) => value switch
    {
        string text => [text.Contains(',') ? $"\"{text}\"" : text],
        string[] texts => texts,
        Vector2 vector => [Whole(vector.X / unit), Whole(vector.Y / unit)],
        float number => [Whole(number / unit)],
        _ => [Whole(value)],
    };

    private static string Whole(object? number) =>
        Convert.ToInt64(number, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture);
}
