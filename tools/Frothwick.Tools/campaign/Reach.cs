namespace Frothwick.Tools.Campaign;

/// <summary>
/// Where the slowest hero can get on a map, estimated cell by cell: solids are jumped through from below, block only the row of the
/// feet, and are never dropped through.
/// </summary>
internal sealed class Reach
{
    public const int JUMP_HEIGHT = 5;

    /// <summary>The narrowest hole that a hero falls through.</summary>
    public const int HOLE_WIDTH = 3;

    private const int BODY_SIZE = (int)Config.Object.Player.HEIGHT;

    // How many columns a jump carries, by the height gained.
    private static readonly int[] JUMP_LENGTHS = [6, 5, 5, 5, 5, 4];

    private readonly MapGrid grid;
    private readonly bool ridesBubbles;
    private readonly bool[,] feet = new bool[MapGrid.WIDTH, MapGrid.HEIGHT];
    private readonly Dictionary<(int X, int Y), HashSet<(int X, int Y)>> moves = [];

    /// <param name="grid">The map.</param>
    /// <param name="ridesBubbles">The hero may also bounce upwards on bubbles, wherever the air rises.</param>
    public Reach(MapGrid grid, bool ridesBubbles)
    {
        this.grid = grid;
        this.ridesBubbles = ridesBubbles;
        var open = new Queue<(int X, int Y)>([Start]);
        while (open.TryDequeue(out (int X, int Y) spot))
        {
            if (!moves.ContainsKey(spot))
            {
                moves[spot] = Landings(spot.X, spot.Y);
                moves[spot].ToList().ForEach(open.Enqueue);
            }
        }
    }

    public static (int X, int Y) Start => ((int)Config.PLAYER1_START_POSITION.X, (int)Config.MIN_Y_POSITION);

    /// <summary>The cells that the hero can stand in.</summary>
    public IEnumerable<(int X, int Y)> Floors => moves.Keys;

    /// <summary>The floors from which there is no way back to the start.</summary>
    public IEnumerable<(int X, int Y)> DeadEnds()
    {
        HashSet<(int X, int Y)> safe = [Start];
        int known;
        do
        {
            known = safe.Count;
            safe.UnionWith([.. Floors.Where(spot => moves[spot].Overlaps(safe))]);
        }
        while (safe.Count > known);

        return Floors.Except(safe);
    }

    public bool CanStandAt(Vector2 position) =>
        MathF.Abs(position.Y - MathF.Round(position.Y)) < 0.25f && moves.ContainsKey(((int)position.X, (int)MathF.Round(position.Y)));

    /// <summary>Whether the hero can touch something of its own size, or come within a further distance of it sideways.</summary>
    public bool CanTouch(Vector2 position, int sideways = 0)
    {
        int bottom = Math.Max(0, (int)MathF.Ceiling(position.Y - BODY_SIZE - 0.25f));
        int top = Math.Min(MapGrid.TOP, (int)(position.Y + BODY_SIZE - 0.25f));
        for (int y = bottom; y <= top; y++)
        {
            if (MapGrid.InnerColumns.Any(x => feet[x, y] && MathF.Abs(x + 0.5f - position.X) <= BODY_SIZE + sideways))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Where something dropped in this cell comes to stand; null when it falls for ever.</summary>
    public (int X, int Y)? Landing(int x, int y) => Fall(x, y).Last() is int row && IsFloor(x, row) ? (x, row) : null;

    private IEnumerable<int> Fall(int x, int y)
    {
        for (int dropped = 0; dropped < MapGrid.HEIGHT; dropped++)
        {
            int row = (y - dropped + MapGrid.HEIGHT) % MapGrid.HEIGHT;
            yield return row;
            if (IsFloor(x, row))
            {
                break;
            }
        }
    }

    // The mouth of a crack carries a hero as a floor does.
    private bool IsFloor(int x, int y) => y > 0 && !grid.IsSolid(x, y) && (grid.IsSolid(x, y - 1) || (IsWide(x, y) && !IsWide(x, y - 1)));

    // A step of one cell beside a wall is narrower than a hero's feet, and too hard to land on to count.
    private bool IsFoothold(int x, int y) =>
        IsFloor(x, y) && (IsFloor(x - 1, y) || IsFloor(x + 1, y) || !(grid.IsSolid(x - 1, y) || grid.IsSolid(x + 1, y)));

    private bool IsWide(int x, int y)
    {
        int free = 0;
        for (int column = x - HOLE_WIDTH + 1; column < x + HOLE_WIDTH && free < HOLE_WIDTH; column++)
        {
            free = grid.IsSolid(column, y) ? 0 : free + 1;
        }

        return free == HOLE_WIDTH;
    }

    private HashSet<(int X, int Y)> Landings(int x, int y)
    {
        int lift = 0;
        while (ridesBubbles && y + lift < MapGrid.TOP && grid.AirAt(x, y + lift + 1) == Flow.Up)
        {
            lift++;
        }

        HashSet<(int X, int Y)> landings = [];
        for (int rise = 0; rise <= lift + JUMP_HEIGHT && y + rise < MapGrid.TOP; rise++)
        {
            int length = JUMP_LENGTHS[Math.Max(0, rise - lift)];
            foreach ((int column, int row) in Glide(x, y + rise, -1, length).Concat(Glide(x, y + rise, 1, length)))
            {
                // A ride is a way to another floor; what it passes in mid-air does not count as within reach.
                feet[column, row] |= rise <= JUMP_HEIGHT;
                if (IsFoothold(column, row))
                {
                    landings.Add((column, row));
                }
            }

            feet[x, y + rise] |= rise <= JUMP_HEIGHT;
        }

        return landings;
    }

    // The cells that the feet pass when they move sideways at a height and drop anywhere on the way.
    private IEnumerable<(int X, int Y)> Glide(int x, int y, int step, int length) => Enumerable.Range(0, length + 1)
        .Select(moved => x + (moved * step))
        .TakeWhile(column => !grid.IsSolid(column, y))
        .SelectMany(column => Fall(column, y).Select(row => (column, row)));
}
