namespace Frothwick.Model;

/// <summary>The edges of the play field, as every moving object meets them.</summary>
public static class Field
{
    /// <summary>Whether a box of this height has dropped wholly out of the bottom.</summary>
    public static bool IsBelowBottom(float y, float height) => y < Config.MIN_TELEPORT_Y - height;

    public static bool IsAboveTop(float y) => y > Config.MAX_TELEPORT_Y;

    /// <summary>What leaves at the bottom comes back at the top, and the other way round.</summary>
    public static float WrapY(float y, float height)
    {
        if (IsBelowBottom(y, height))
        {
            return Config.MAX_TELEPORT_Y;
        }

        return IsAboveTop(y) ? Config.MIN_TELEPORT_Y - height : y;
    }

    public static bool ReachesLeftLimit(float x, float width) => x <= Config.MIN_X_POSITION + width * 0.5f;

    public static bool ReachesRightLimit(float x, float width) => x >= Config.MAX_X_POSITION - width * 0.5f;

    /// <summary>Only the limit on the side moved toward counts.</summary>
    public static bool ReachesLimitAhead(float x, float directionX, float width) =>
        directionX < 0f ? ReachesLeftLimit(x, width) : directionX > 0f && ReachesRightLimit(x, width);

    public static bool IsInsideSideLimits(float x, float width) => !ReachesLeftLimit(x, width) && !ReachesRightLimit(x, width);
}
