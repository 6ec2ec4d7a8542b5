/*
 * Builds a map's grid from the rows below its grid lines and remembers where each mark stands. The
 * constructor does all of this, so the grid and the marks are complete before another line of the
 * file asks for a point. Points hands out the places of a mark and notes that it was asked for;
 * UnusedMarks lists the rest, so it tells the truth only after the whole file has been read.
 */
using Frothwick.Tools.TableBake;

namespace Frothwick.Tools.Campaign;

/// <summary>The picture in a map file: its cells, and the marks that show where things stand.</summary>
internal sealed class GridPicture
{
    public const string KEYWORD = "grid";

    private const int INNER_WIDTH = MapGrid.RIGHT - MapGrid.LEFT + 1;
    private const char MIRROR = '|';

    // In the order of Material.
    private const string CELLS = ".#=%";

    /// <summary>
    /// The place is that of the first row that shows the mark, for reports; the points are gathered
    /// from all rows.
    /// </summary>
    private readonly Dictionary<char, (Place Place, List<Vector2> Points)> marks = [];
    private readonly HashSet<char> usedMarks = [];
    private readonly HashSet<int> drawnRows = [];

    public GridPicture(IEnumerable<Outline> mapLines, Mistakes mistakes)
    {
        for (int y = 0; y < MapGrid.HEIGHT; y++)
        {
            for (int x = 0; x < MapGrid.WIDTH; x++)
            {
                // Rows that are left undrawn keep this: a solid floor and ceiling with free cells
                // between. Drawn rows replace the inner columns only, so the side walls stay.
                Material between = y is 0 or MapGrid.TOP ? Material.Main : Material.Free;
                Grid.Set(x, y, x is < MapGrid.LEFT or > MapGrid.RIGHT ? Material.Wall : between);
            }
        }

        foreach (Outline row in mapLines.Where(line => line.Text == KEYWORD).SelectMany(grid => grid.Descendants))
        {
            mistakes.Try(row.Place, () => ReadRow(row));
        }
    }

    public MapGrid Grid { get; } = new();

    /// <summary>The marks that no line of the file has asked for.</summary>
    public IEnumerable<(char Mark, Place Place)> UnusedMarks =>
        marks.Where(mark => !usedMarks.Contains(mark.Key)).Select(mark => (mark.Key, mark.Value.Place));

    /// <summary>The bottom centre of each run of a mark, or the one point that is written out.</summary>
    public List<Vector2> Points(string where)
    {
        // One character is taken for a mark, even a digit; anything else has to be a point.
        if (where is not [char mark])
        {
            return [Values.Point(where)];
        }

        usedMarks.Add(mark);
        // This is the stored list itself, not a copy, so callers must only read it.
        return marks.TryGetValue(mark, out (Place, List<Vector2> Points) found)
            ? found.Points
            : throw new FormatException($"The grid has no mark '{mark}'.");
    }

    private void ReadRow(Outline line)
    {
        if (line.Words is not [string rows, string cells])
        {
            throw new FormatException("A row of the grid is its number and its cells, such as: 5 ....######........|");
        }

        // A half row is reflected: "abc|" becomes "abccba".
        string whole = cells[^1] == MIRROR ? cells[..^1] + string.Concat(cells[..^1].Reverse()) : cells;
        if (whole.Length != INNER_WIDTH)
        {
            throw new FormatException(
                $"A row has {INNER_WIDTH} cells, or {INNER_WIDTH / 2} and a {MIRROR}; this has {cells.TrimEnd(MIRROR).Length}.");
        }

        foreach (int y in Values.Range(rows))
        {
            if (y is < 0 or > MapGrid.TOP || !drawnRows.Add(y))
            {
                throw new FormatException($"Row {y} is drawn twice, or is not one of 0..{MapGrid.TOP}.");
            }

            Draw(whole, y, line.Place);
        }
    }

    private void Draw(string cells, int y, Place place)
    {
        foreach (int x in MapGrid.InnerColumns)
        {
            // A mark is not in CELLS, so its -1 is raised to 0 and the cell is drawn as '.'.
            Grid.Set(x, y, (Material)Math.Max(0, CELLS.IndexOf(cells[x - MapGrid.LEFT])));
        }

        foreach (char mark in cells.Except(CELLS))
        {
            marks.TryAdd(mark, (place, []));
            // Half the run's length finds its middle: a mark on columns 10 and 11 gives x = 11, on
            // column 10 alone 10.5.
            marks[mark].Points.AddRange(MapGrid.Runs(x => cells.ElementAtOrDefault(x - MapGrid.LEFT) == mark)
                .Select(run => new Vector2(run.X + (run.Length / 2f), y)));
        }
    }
}
