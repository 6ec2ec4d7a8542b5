namespace Frothwick.Tools.Campaign;

/// <summary>How a floating bubble feels the air, for those who foretell its way.</summary>
internal static class Air
{
    private const float HALF_SIZE = Config.Object.Bubble.WIDTH / 2;

    /// <summary>The sum of the air at the corners, edges and middle of its box. Where that is nothing, it keeps its heading.</summary>
    public static Vector2 Heading(Func<Vector2, Vector2> airAt, Vector2 position, Vector2 heading)
    {
        Vector2 sum = Vector2.Zero;
        for (int row = 0; row <= 2; row++)
        {
            for (int column = -1; column <= 1; column++)
            {
                sum += airAt(position + new Vector2(column, row) * HALF_SIZE);
            }
        }

        return sum == Vector2.Zero ? heading : sum.Normalized;
    }
}
