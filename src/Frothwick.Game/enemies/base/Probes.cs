using Frothwick.Model.Base;

namespace Frothwick.Model.Enemies.Base;

/// <summary>A box's four edge probes against solid cells, as one question with the side as a parameter.</summary>
internal static class Probes
{
    public static Side SideOfX(Vector2 direction) => direction.X > 0 ? Side.Right : direction.X < 0 ? Side.Left : Side.None;

    public static Side SideOfY(Vector2 direction) => direction.Y > 0 ? Side.Top : direction.Y < 0 ? Side.Bottom : Side.None;

    public static Vector2 AwayFrom(Side wall) => wall == Side.Right ? Vector2.Left : Vector2.Right;

    /// <summary>Whether a solid cell lies on that side, within the given move.</summary>
    public static bool Touches(this CheckBox box, Map map, Side side, Vector2 move) =>
        box.Touches(map, side, move, Config.Object.Map.Chip.WALL_AND_CEILING_AND_FRAME);

    public static bool Touches(this CheckBox box, Map map, Side side, Vector2 move, ChipSet chips) => side switch
    {
        Side.Left => box.CheckLeftChips(map, MathF.Abs(move.X), chips, CheckBox.HORIZONTAL_CHECK_LINE_COUNT),
        Side.Right => box.CheckRightChips(map, MathF.Abs(move.X), chips, CheckBox.HORIZONTAL_CHECK_LINE_COUNT),
        Side.Top => box.CheckTopChips(map, MathF.Abs(move.Y), move.X, chips),
        Side.Bottom => box.CheckBottomChips(map, MathF.Abs(move.Y), move.X, chips),
        _ => false,
    };

    /// <summary>A surface stops only a box that lies wholly in free cells, so that an embedded one can work its way out.</summary>
    public static bool IsBlocked(this CheckBox box, Map map, Side side, Vector2 move) =>
        box.Touches(map, side, move) && box.IsInFreeAir(map);
}
