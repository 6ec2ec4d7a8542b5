using static Frothwick.Config.Object.Map.Chip;

namespace Frothwick.Model;

/// <summary>
/// Asks the map what a box would run into within a move. The move gives only the reach; the side to look at is the sign of the
/// direction that each question takes, and nothing is ever found in direction 0. Each question probes the grid anew.
/// </summary>
public readonly struct Probe(Base.CheckBox box, Map map, Vector2 move)
{
    private const int SIDE_ROWS = Base.CheckBox.HORIZONTAL_CHECK_LINE_COUNT;
    private const float FRAME_LEFT = 1f;
    private const float FRAME_RIGHT = 39f;
    private const float FRAME_BOTTOM = 1f;
    private const float FRAME_TOP = 26f;

    public bool FloorBelow => box.CheckBottomChips(map, MathF.Abs(move.Y), move.X, WALL_AND_CEILING_AND_FRAME);

    public bool CeilingAbove => box.CheckTopChips(map, MathF.Abs(move.Y), move.X, WALL_AND_CEILING_AND_FRAME);

    /// <summary>On a floor, and not merely stuck inside a wall.</summary>
    public bool IsGrounded => box.IsOnGround(map, MathF.Abs(move.Y), move.X);

    public bool WallVertical(float directionY) => directionY < 0f ? FloorBelow : directionY > 0f && CeilingAbove;

    public bool WallSide(float directionX) => WallSide(directionX, WALL_AND_CEILING_AND_FRAME);

    public bool WallSide(float directionX, ChipSet chips) => directionX switch
    {
        < 0f => box.CheckLeftChips(map, MathF.Abs(move.X), chips, SIDE_ROWS),
        > 0f => box.CheckRightChips(map, MathF.Abs(move.X), chips, SIDE_ROWS),
        _ => false,
    };

    public bool Wall(Vector2 direction) => WallVertical(direction.Y) || WallSide(direction.X);

    /// <summary>A surface stops only a box that lies wholly in free cells, so that an embedded one can work its way out.</summary>
    public bool Stops(Vector2 direction) => Wall(direction) && box.IsInFreeAir(map);

    public bool StopsSideways(float directionX) => Stops(new Vector2(directionX, 0f));

    public bool StopsVertically(float directionY) => Stops(new Vector2(0f, directionY));

    /// <summary>The bottom or top row, except where it has a hole.</summary>
    public bool FrameVertical(float directionY)
    {
        bool isAtFrame = directionY < 0f ? box.MinPositionY < FRAME_BOTTOM : box.MaxPositionY > FRAME_TOP;
        return isAtFrame && WallVertical(directionY);
    }

    public bool FrameSide(float directionX) =>
        (directionX < 0f && box.MinPositionX < FRAME_LEFT) || (directionX > 0f && box.MaxPositionX > FRAME_RIGHT);

    public bool Frame(Vector2 direction) => FrameVertical(direction.Y) || FrameSide(direction.X);
}
