using Chips = Frothwick.Config.Object.Map.Chip;
using Feet = Frothwick.Config.Object.Player.MoveBox;
using Probe = Frothwick.Model.Base.CheckBox;

namespace Frothwick.Tools.Pilot;

/// <summary>A map's cells as one bit mask a row. It answers the player's probes as they would, many times faster.</summary>
internal sealed class Terrain
{
    private const float HALF_WIDTH = Feet.WIDTH / 2;
    private const float GRAIN = Probe.CHECK_RANGE_PRECISION;
    private const float HAIR = 1e-6f;
    private const float LINE_SPACING = Feet.HEIGHT / (Probe.MAX_HORIZONTAL_CHECK_LINE_COUNT - 1);

    private readonly ulong[] solids;
    private readonly ulong[] walls;
    private readonly int columnCount;
    private readonly Probe feet = new(new(Vector2.Zero, Feet.WIDTH, Feet.HEIGHT));
    private readonly Probe trunk = new(new(Vector2.Zero, Config.Object.Player.WIDTH, Config.Object.Player.HEIGHT));

    public Terrain(Model.Map map)
    {
        Map = map;
        columnCount = map.ColumnCount;
        solids = Masks(Chips.WALL_AND_CEILING_AND_FRAME);
        walls = Masks(Chips.WALL_AND_FRAME);
    }

    public Model.Map Map { get; }

    public bool HasSolid(float left, float right, float bottom, float top) => Has(solids, left, right, bottom, top);

    public bool IsOnFloor(Vector2 at, Vector2 move)
    {
        // Two of the probe's lines must hit, which is to say any but the outermost.
        float inset = (MathF.Abs(move.X) + Feet.WIDTH) / (Probe.MAX_VERTICAL_CHECK_LINE_COUNT - 1);
        float left = at.X - HALF_WIDTH + MathF.Min(move.X, 0) + inset;
        float right = at.X + HALF_WIDTH + MathF.Max(move.X, 0) - inset;
        return Has(solids, left, right, at.Y - Depth(move.Y), at.Y) && IsInFreeAir(at);
    }

    /// <summary>Whether a sideways move is refused: by a wall ahead, by the field's side, or from deep inside a wall.</summary>
    public bool IsBlocked(Vector2 at, Vector2 move) =>
        at.X + move.X <= Config.MIN_X_POSITION + HALF_WIDTH || at.X + move.X >= Config.MAX_X_POSITION - HALF_WIDTH
        || IsAtWall(at, move.X) || (move.Y != 0 && IsDeepInWall(at, move.Y > 0));

    private static float Depth(float range) => MathF.Floor(MathF.Max(MathF.Abs(range), Probe.MIN_CHECK_RANGE) / GRAIN - 1e-3f) * GRAIN;

    private bool IsInFreeAir(Vector2 at) =>
        !Has(solids, at.X - HALF_WIDTH + GRAIN, at.X - HALF_WIDTH + (Feet.WIDTH - HAIR), at.Y + GRAIN, at.Y + Feet.HEIGHT - GRAIN);

    private bool IsAtWall(Vector2 at, float moveX)
    {
        // More than half of the probe's lines must hit, which is to say the two in the middle.
        (float from, float to) = moveX > 0
            ? (at.X + HALF_WIDTH, at.X + HALF_WIDTH + Depth(moveX))
            : (at.X - HALF_WIDTH - Depth(moveX), at.X - HALF_WIDTH);
        float upper = at.Y + LINE_SPACING * (Model.Player.CUSTOM_HORIZONTAL_CHECK_LINE_COUNT - 1);
        float lower = upper - LINE_SPACING;
        return Has(walls, from, to, upper, upper) && Has(walls, from, to, lower, lower) && IsInFreeAir(at);
    }

    private bool IsDeepInWall(Vector2 at, bool isRising)
    {
        // The real probe is slow, and can only say yes where the walls reach both ways from the box's middle.
        float middle = at.Y + (isRising ? Config.Object.Player.HEIGHT : Feet.HEIGHT) / 2;
        float lower = isRising ? middle - 1 : middle;
        if (!Has(walls, at.X, at.X, middle, middle)
            || !(Has(walls, at.X, at.X, lower, lower) || Has(walls, at.X, at.X, middle + 1, middle + 1)))
        {
            return false;
        }

        Probe box = isRising ? trunk : feet;
        box.SetPosition(at);
        return box.CheckOverlapping(Map, Chips.WALL_AND_FRAME, Model.Player.JUMP_CHECK_OVERLAPPING_PERCENT);
    }

    private bool Has(ulong[] rows, float left, float right, float bottom, float top)
    {
        ulong columns = (2UL << Cell(right, columnCount)) - (1UL << Cell(left, columnCount));
        for (int y = Cell(bottom, rows.Length), last = Cell(top, rows.Length); y <= last; y++)
        {
            if ((rows[y] & columns) != 0)
            {
                return true;
            }
        }

        return false;

        static int Cell(float coordinate, int count) => Math.Clamp((int)coordinate, 0, count - 1);
    }

    private ulong[] Masks(Model.ChipSet set) =>
    [
        .. Enumerable.Range(0, Map.RowCount).Select(y => Enumerable.Range(0, columnCount)
            .Aggregate(0UL, (mask, x) => set.Contains(Map.Chips[x, y].Type) ? mask | (1UL << x) : mask)),
    ];
}
