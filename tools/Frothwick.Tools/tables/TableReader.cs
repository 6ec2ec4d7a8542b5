/*
 * Turns the outline of one table file into row drafts, one top-level line at a time. A line such
 * as [Shot] opens a section, the next line names its columns, and the following ones become rows
 * until another section opens. The section and header fields carry this state from line to line,
 * so the lines must come in file order. Lines indented below a section or a row add held rows to
 * it or set more of its columns. A second Read on the same reader would go on with the same list
 * and state.
 */
using System.Text.RegularExpressions;

namespace Frothwick.Tools.TableBake;

/// <summary>Reads the sections, headers and rows of one table file.</summary>
internal sealed partial class TableReader(Mistakes mistakes)
{
    /// <summary>
    /// Sections of these names are refused and left out of the choices that the error message
    /// lists.
    /// </summary>
    private static readonly string[] CAMPAIGN_TABLES =
    [
        "Round", "RoundWarp", "MapGroup", "MapGroupWarp", "Map", "AirFlow", "MapTimer", "MapItem", "MapFood", "EnemyMap", "BossMap",
        "BubbleMap", "TreasureBoxMap",
    ];

    private readonly List<RowDraft> rows = [];
    private RowDraft? section;
    private string[]? header;

    public List<RowDraft> Read(IEnumerable<Outline> lines)
    {
        foreach (Outline line in lines)
        {
            mistakes.Try(line.Place, () => ReadLine(line));
        }

        return rows;
    }

    private static Master.RowLayout? FindLayout(string name) =>
        MasterData.Layouts.FirstOrDefault(layout => layout.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    private static bool IsSetting(string word) => SettingPattern().IsMatch(word);

    private static void ReadSettings(RowDraft row, IEnumerable<string> words, Place place)
    {
        foreach ((string name, string value) in words.Select(Outline.Setting))
        {
            row.Set(name, value, place);
        }
    }

    /// <summary>
    /// Joins the row's layout name and the line's first word to look for a held row's layout,
    /// ignoring case: Enemy and shot find EnemyShot. Without a match, the whole line is read as
    /// settings of the row itself.
    /// </summary>
    private static void ReadLinesBelow(RowDraft row, Outline line)
    {
        foreach (Outline below in line.Descendants)
        {
            below.Place.Blame(() =>
            {
                if (FindLayout(row.Layout.Name + below.Words[0]) is { } held)
                {
                    row.Held.Add(ReadHeldRow(held, below));
                }
                else
                {
                    ReadSettings(row, below.Words, below.Place);
                }
            });
        }
    }

    // "shot ember 1,0.5" below an Enemy is an EnemyShot: after its id and its owner come the name and the other columns.
    private static RowDraft ReadHeldRow(Master.RowLayout layout, Outline line)
    {
        var row = new RowDraft(layout, line.Place);
        // Of six columns this leaves the third to the fifth. Fewer cells than that are accepted,
        // and Zip then leaves the last columns unset.
        Master.Column[] columns = [.. layout.Columns.Skip(2).SkipLast(1)];
        string[] cells = line.Words[1..];
        if (cells.Length == 0 || cells.Length > columns.Length)
        {
            throw new FormatException($"Expected: {line.Words[0]} {string.Join(' ', columns.Select(column => column.Property.Name))}");
        }

        foreach ((Master.Column column, string text) in columns.Zip(cells))
        {
            row.Set(column, text, line.Place);
        }

        return row;
    }

    [GeneratedRegex(@"^\w+=")]
    private static partial Regex SettingPattern();

    private void ReadLine(Outline line)
    {
        if (line.Words[0] is ['[', .. string table, ']'])
        {
            OpenSection(table, line);
        }
        else if (section is null)
        {
            throw new FormatException("A row must stand in a section such as [Shot].");
        }
        else if (header is null)
        {
            header = line.Words;
            // The row is thrown away: it only passes each column name through Set, so that a name
            // Set refuses is reported here and not at each row. The header is stored first, so the
            // next line is read as a row even if this check fails.
            ReadSettings(new RowDraft(section.Layout, line.Place), header.Select(column => column + "=-"), line.Place);
            if (line.Children is [var indented, ..])
            {
                throw indented.Place.Fault("Rows are not indented below their header.");
            }
        }
        else
        {
            rows.Add(ReadRow(section, header, line));
        }
    }

    /// <summary>
    /// Section and header are cleared before anything can fail. Otherwise the rows below a refused
    /// section would be added to the one before it.
    /// </summary>
    private void OpenSection(string table, Outline line)
    {
        (section, header) = (null, null);
        if (FindLayout(table) is not { } layout || CAMPAIGN_TABLES.Contains(layout.Name))
        {
            IEnumerable<string> tables = MasterData.Layouts.Select(known => known.Name).Except(CAMPAIGN_TABLES);
            throw new FormatException($"'{table}' is none of: {string.Join(' ', tables)}");
        }

        section = new RowDraft(layout, line.Place);
        ReadSettings(section, line.Words[1..], line.Place);
        ReadLinesBelow(section, line);
    }

    private static RowDraft ReadRow(RowDraft section, string[] header, Outline line)
    {
        // Cells end at the first word such as speed=3. In "ember 5 speed=3" two cells go to the
        // first two columns, and the words from index 2 on are settings.
        string[] cells = [.. line.Words.TakeWhile(word => !IsSetting(word))];
        if (cells.Length > header.Length)
        {
            throw new FormatException($"The row has {cells.Length} cells, but its header has only {header.Length}.");
        }

        var row = new RowDraft(section.Layout, line.Place) { Section = section };
        foreach ((string column, string text) in header.Zip(cells))
        {
            row.Set(column, text, line.Place);
        }

        ReadSettings(row, line.Words[cells.Length..], line.Place);
        ReadLinesBelow(row, line);
        return row;
    }
}
