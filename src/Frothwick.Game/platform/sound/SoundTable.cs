/*
 * Parses comma-separated text into arrays of music or effect records. The constructor splits the
 * text into cells and finds the START line; each public read method then hands ReadRows a function
 * that builds one record from one row. ReadRows cuts out the rows, collects the value lists that
 * coded cells refer to, and puts the Empty record where a row cannot be read. A record's index in
 * the result is therefore its row's position after START.
 */
using System.Globalization;
using Frothwick.SoundDataDefine;

namespace Frothwick;

/// <summary>
/// Reads the music and the effect table. Rows lie between a START line, whose cells tag the columns, and an END line. A coded cell
/// stands for its position in a list of values that is defined between ENUMTOP and START.
/// </summary>
public sealed class SoundTable
{
    public const string BGM_PATH = "CSV/BGMData";
    public const string SE_PATH = "CSV/SEData";
    private const char SPRITER = ',';
    private const int NO_CODE = -1;

    private readonly string path;
    private readonly string[][] lines;
    /// <summary>
    /// Index of the START line in lines, or -1 if there is none, in which case ReadRows logs an
    /// error and returns no rows.
    /// </summary>
    private readonly int start;

    public SoundTable(string path, string text)
    {
        // Empty cells vanish as well as blank lines: "a,,b" gives two cells, and b moves up to
        // index 1. A column without a value therefore needs a mark such as "-" to hold its place.
        const StringSplitOptions DROP_EMPTY = StringSplitOptions.RemoveEmptyEntries;
        this.path = path;
        lines = [.. text.Split(['\r', '\n'], DROP_EMPTY).Select(line => line.Split(SPRITER, DROP_EMPTY))];
        start = GetDataStartIndex();
    }

    /// <summary>
    /// Cells 3 and 4 form one pair of intro and clip, cells 5 and 6 the second.
    /// </summary>
    public BGMData[] ReadCSVDataBGM() => ReadRows(BGMData.Empty, (cells, values) => cells.Length < 7 ? null : new BGMData(
        cells[1],
        CheckCSVParam(cells[2], values[2]),
        [IntroName(cells[3]), IntroName(cells[5])],
        [cells[4], cells[6]]));

    public SEData[] ReadCSVDataSE() => ReadRows(SEData.Empty, (cells, values) =>
        cells.Length >= 8 && TryParse(cells[5], out float volume) && TryParse(cells[7], out float interval)
            ? new SEData(CheckCSVParam(cells[2], values[2]), cells[3], cells[4], volume, CheckCSVParam(cells[6], values[6]), interval)
            : null);

    private static string IntroName(string cell) => cell is "-" or "－" or "なし" or "無し" ? "" : cell;

    private static bool TryParse(string cell, out float value) =>
        float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// With the values A, B, C the cell B gives 1. A value that is not in the list gives -1, just
    /// like the marks for none.
    /// </summary>
    private static int CheckCSVParam(string cell, IEnumerable<string> values) =>
        cell is "-" or "－" or "―" or "‐" or "ー" or " " or "　" ? NO_CODE : values.ToList().IndexOf(cell);

    private T[] ReadRows<T>(T empty, Func<string[], ILookup<int, string>, T?> read)
        where T : class
    {
        if (start < 0)
        {
            Log.Error($"[ERROR] The sound table {path} is missing or has no START line.");
            return [];
        }

        string[][] rows = lines[(start + 1)..(start + 1 + GetDataCount())];
        ILookup<int, string> values = GetCustomEnums(rows);
        var result = new T[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            T? row = read(rows[i], values);
            if (row is null)
            {
                Log.Warning($"[WARNING] Row {i} of the sound table {path} cannot be read.");
            }

            result[i] = row ?? empty;
        }

        return result;
    }

    private int GetDataStartIndex() => Array.FindIndex(lines, line => line is ["START" or "start" or "Start", ..]);

    private int GetDataEnumTopIndex() => Array.FindIndex(lines, line => line is ["ENUMTOP", ..]);

    private int GetDataCount() =>
        lines.Skip(start + 1).TakeWhile(line => line is not ["END" or "end" or "End", ..]).Count(line => line.Length > 0);

    /// <summary>The values of each column, by column number. An ENUMTOP on the very first line defines none.</summary>
    private ILookup<int, string> GetCustomEnums(string[][] rows)
    {
        int top = GetDataEnumTopIndex();
        // The slice includes the ENUMTOP line itself, which does no harm because ValuesOf yields
        // nothing for a first cell other than ENUM or SELFLIST.
        string[][] definitions = top > 0 && top < start ? lines[top..start] : [];
        // A definition names its column's tag in its second cell. Several definitions for one tag
        // add up in the order of their lines, so moving or inserting one changes the codes.
        return (
            from column in lines[start].Index()
            from definition in definitions
            where definition.Length > 2 && definition[1] == column.Item
            from value in ValuesOf(definition, rows)
            select (column.Index, value)).ToLookup(entry => entry.Index, entry => entry.value);
    }

    private IEnumerable<string> ValuesOf(string[] definition, string[][] rows)
    {
        // For SELFLIST the third cell is the tag of the column to collect; an unknown tag falls
        // back to column 0. If no row is too short to have that column, a value's first position
        // is also the index of its row.
        int source = Math.Max(0, Array.IndexOf(lines[start], definition[2]));
        return definition[0] switch
        {
            "ENUM" => definition[2..],
            "SELFLIST" => rows.Where(row => row.Length > source).Select(row => row[source]),
            _ => [],
        };
    }
}
