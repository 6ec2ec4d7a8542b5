namespace Frothwick.Tools.Campaign;

/// <summary>What each cell of a map is made of and where its air blows. Row 0 is the bottom; reads are clamped into the grid.</summary>
internal sealed class MapGrid
{
    public const int WIDTH = Config.Object.Map.MAX_CHIP_COUNT_X;
    public const int HEIGHT = Config.Object.Map.MAX_CHIP_COUNT_Y;
    public const int TOP = HEIGHT - 1;
    public const int CELL_COUNT = WIDTH * HEIGHT;

    /// <summary>The first and last column between the side walls.</summary>
    public const int LEFT = (int)Config.MIN_X_POSITION;
    public const int RIGHT = (int)Config.MAX_X_POSITION - 1;

    // The AirFlow table's symbols, in the order of Flow.
    private const string FREE_SYMBOLS = "・↑↓→←";
    private const string SOLID_SYMBOLS = "□△▽▷◁";

    private readonly Material[,] materials = new Material[WIDTH, HEIGHT];
    private readonly Flow[,] air = new Flow[WIDTH, HEIGHT];

    /// <summary>The grid that a map's AirFlow rows describe. They do not tell one solid material from another.</summary>
    public static MapGrid FromRows(IEnumerable<Master.Record.AirFlow> rows)
    {
        var grid = new MapGrid();
        foreach (Master.Record.AirFlow row in rows)
        {
            for (int x = 0; x < WIDTH; x++)
            {
                int solid = SOLID_SYMBOLS.IndexOf(row.PositionXs[x], StringComparison.Ordinal);
                int free = FREE_SYMBOLS.IndexOf(row.PositionXs[x], StringComparison.Ordinal);
                grid.materials[x, row.PositionY] = solid >= 0 ? Material.Main : Material.Free;
                grid.air[x, row.PositionY] = (Flow)Math.Max(0, Math.Max(solid, free));
            }
        }

        return grid;
    }

    public static IEnumerable<int> InnerColumns => Enumerable.Range(LEFT, RIGHT - LEFT + 1);

    public static Vector2 Direction(Flow flow) => flow switch
    {
        Flow.Up => new(0f, 1f),
        Flow.Down => new(0f, -1f),
        Flow.Right => new(1f, 0f),
        Flow.Left => new(-1f, 0f),
        _ => default,
    };

    /// <summary>The stretches of a row of the field in which every column passes the test.</summary>
    public static IEnumerable<(int X, int Length)> Runs(Func<int, bool> test)
    {
        int start = 0;
        for (int x = 0; x <= WIDTH; x++)
        {
            if (x == WIDTH || !test(x))
            {
                if (x > start)
                {
                    yield return (start, x - start);
                }

                start = x + 1;
            }
        }
    }

    /// <summary>Whether a bubble can be carried out of the field through its top or bottom.</summary>
    public bool AirLeavesField => InnerColumns.Any(x => air[x, TOP] == Flow.Up || air[x, 0] == Flow.Down);

    public Material MaterialAt(int x, int y) => materials[Math.Clamp(x, 0, WIDTH - 1), Math.Clamp(y, 0, TOP)];

    public Flow AirAt(int x, int y) => air[Math.Clamp(x, 0, WIDTH - 1), Math.Clamp(y, 0, TOP)];

    public bool IsSolid(int x, int y) => MaterialAt(x, y) != Material.Free;

    public void Set(int x, int y, Material material) => materials[x, y] = material;

    public void Set(int x, int y, Flow flow) => air[x, y] = flow;

    /// <summary>Whether a box, given by its bottom centre, overlaps no solid cell.</summary>
    public bool IsFree(Vector2 position, float width, float height)
    {
        for (int y = (int)MathF.Floor(position.Y + 0.01f); y < position.Y + height - 0.01f; y++)
        {
            for (int x = (int)MathF.Floor(position.X - (width / 2f) + 0.01f); x < position.X + (width / 2f) - 0.01f; x++)
            {
                if (IsSolid(x, y))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>The AirFlow rows of this grid, from the top down.</summary>
    public IEnumerable<Master.Record.AirFlow> ToRows(uint id)
    {
        for (int y = TOP; y >= 0; y--)
        {
            string[] symbols = new string[WIDTH];
            for (int x = 0; x < WIDTH; x++)
            {
                symbols[x] = (IsSolid(x, y) ? SOLID_SYMBOLS : FREE_SYMBOLS).Substring((int)air[x, y], 1);
            }

            yield return new Master.Record.AirFlow { Id = id, PositionY = y, PositionXs = symbols };
        }
    }
}
