using static Frothwick.Config.Object.Map.Chip;

namespace Frothwick.Model.Shots;

/// <summary>Asks the map what a box would run into during this step. Each question probes the grid anew.</summary>
public readonly struct Probe
{
    private const int SIDE_ROWS = Base.CheckBox.HORIZONTAL_CHECK_LINE_COUNT;
    private const float FRAME_LEFT = 1f;
    private const float FRAME_RIGHT = 39f;
    private const float FRAME_BOTTOM = 1f;
    private const float FRAME_TOP = 26f;

    private readonly Base.CheckBox box;
    private readonly Map map;
    private readonly Vector2 move;

    public Probe(Base.CheckBox box, Map map, Vector2 velocity)
        : this(velocity * Time.Delta, box, map)
    {
    }

    private Probe(Vector2 move, Base.CheckBox box, Map map)
    {
        this.box = box;
        this.map = map;
        this.move = move;
    }

    public bool FloorBelow => box.CheckBottomChips(map, MathF.Abs(move.Y), move.X, WALL_AND_CEILING_AND_FRAME);

    public bool IsInOpenCells => box.IsInFreeAir(map);

    /// <summary>On a floor, and not merely stuck inside a wall.</summary>
    public bool IsGrounded => FloorBelow && IsInOpenCells;

    /// <summary>A probe for a displacement instead of a velocity.</summary>
    public static Probe ForMove(Base.CheckBox box, Map map, Vector2 move) => new(move, box, map);

    /// <summary>A solid cell below (negative direction) or above (positive direction).</summary>
    public bool WallVertical(float directionY) => directionY switch
    {
        < 0f => FloorBelow,
        > 0f => box.CheckTopChips(map, MathF.Abs(move.Y), move.X, WALL_AND_CEILING_AND_FRAME),
        _ => false,
    };

    /// <summary>A solid cell to the left (negative direction) or right (positive direction).</summary>
    public bool WallSide(float directionX) => directionX switch
    {
        < 0f => box.CheckLeftChips(map, MathF.Abs(move.X), WALL_AND_CEILING_AND_FRAME, SIDE_ROWS),
        > 0f => box.CheckRightChips(map, MathF.Abs(move.X), WALL_AND_CEILING_AND_FRAME, SIDE_ROWS),
        _ => false,
    };

    public bool Wall(Vector2 direction) => WallVertical(direction.Y) || WallSide(direction.X);

    /// <summary>The bottom or top row, except where it has a hole.</summary>
    public bool FrameVertical(float directionY)
    {
        bool isAtFrame = directionY < 0f ? box.MinPositionY < FRAME_BOTTOM : box.MaxPositionY > FRAME_TOP;
        return isAtFrame && WallVertical(directionY);
    }

    public bool FrameSide(float directionX)
    {
        return (directionX < 0f && box.MinPositionX < FRAME_LEFT) || (directionX > 0f && box.MaxPositionX > FRAME_RIGHT);
    }

    public bool Frame(Vector2 direction) => FrameVertical(direction.Y) || FrameSide(direction.X);
}
