namespace Frothwick.Tests;

/// <summary>Builds maps for tests from pictures in characters, in the current world.</summary>
internal static class TestMap
{
    private const int COLUMNS = Config.Object.Map.MAX_CHIP_COUNT_X;
    private const int ROWS = Config.Object.Map.MAX_CHIP_COUNT_Y;

    /// <summary>
    /// The standard room (two solid columns on each side, a floor in row 0, a ceiling in row 25) with a picture drawn over it.
    /// The picture's last line is row 0 and its first character column 0. <c>#</c> is solid, <c>.</c> free, <c>^ v &lt; &gt;</c>
    /// are currents and a blank leaves the room as it is; any other character is taken as a symbol of the AirFlow table.
    /// </summary>
    /// <param name="row">The map's settings. Where a world has several maps, each needs its own AirFlowId.</param>
    public static Model.Map Room(string picture = "", Master.Record.Map? row = null)
    {
        row ??= new()
        {
            Id = 1,
            AirFlowId = (uint)Master.Tables.Current.AirFlow.Count + 1,
            AirFlowSpeed = 3,
            BubblePhase01Time = 6,
            BubblePhase02Time = 3,
            BubblePhase03Time = 2,
            BubblePhase04Time = 1,
        };
        row.Wall = new byte[ROWS, COLUMNS];

        string[] lines = picture.ReplaceLineEndings("\n").Split('\n');
        for (int y = 0; y < ROWS; y++)
        {
            string line = (y < lines.Length ? lines[^(y + 1)] : "").PadRight(COLUMNS);
            string[] symbols = [.. Enumerable.Range(0, COLUMNS).Select(x => ToSymbol(line[x], x, y))];
            Master.Tables.Current.AirFlow.Add(new() { Id = row.AirFlowId, PositionY = y, PositionXs = symbols });
        }

        var map = new Model.Map();
        map.Load(row, isSuperMode: false);
        return map;
    }

    /// <summary>The standard room with solid blocks in it, each given by its first and last column and row.</summary>
    public static Model.Map WithBlocks(params (int Left, int Right, int Bottom, int Top)[] blocks)
    {
        char Cell(int x, int y) => blocks.Any(b => x >= b.Left && x <= b.Right && y >= b.Bottom && y <= b.Top) ? '#' : ' ';
        return Room(Draw(Cell));
    }

    /// <summary>The picture of a whole map, from what stands at each column and row.</summary>
    public static string Draw(Func<int, int, char> cell) => string.Join(
        '\n',
        Enumerable.Range(0, ROWS).Reverse().Select(y => string.Concat(Enumerable.Range(0, COLUMNS).Select(x => cell(x, y)))));

    private static string ToSymbol(char drawn, int x, int y) => drawn switch
    {
        ' ' => x is < 2 or >= COLUMNS - 2 || y is 0 or ROWS - 1 ? "□" : ".",
        '#' => "□",
        '^' => "↑",
        'v' => "↓",
        '<' => "←",
        '>' => "→",
        _ => drawn.ToString(),
    };
}
