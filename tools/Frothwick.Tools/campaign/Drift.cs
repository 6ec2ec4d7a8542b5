namespace Frothwick.Tools.Campaign;

/// <summary>The way that a lone floating bubble takes through a map's air.</summary>
internal static class Drift
{
    private const float STEP_TIME = 0.15f;
    private const float SIZE = Config.Object.Bubble.WIDTH;

    /// <summary>The bubble's positions, one for each time it looks at the air. It wraps as one that holds an enemy does.</summary>
    public static List<Vector2> Path(MapGrid grid, Vector2 from, float speed, float seconds)
    {
        List<Vector2> path = [];
        Vector2 position = from;
        Vector2 heading = Vector2.Up;
        Func<Vector2, Vector2> airAt = point => MapGrid.Direction(grid.AirAt(Maths.FloorToInt(point.X), Maths.FloorToInt(point.Y)));
        for (float time = 0f; time < seconds; time += STEP_TIME)
        {
            heading = Air.Heading(airAt, position, heading);
            position += heading * (speed * STEP_TIME);
            position = new Vector2(
                Math.Clamp(position.X, Config.MIN_X_POSITION + (SIZE / 2f), Config.MAX_X_POSITION - (SIZE / 2f)),
                Model.Field.WrapY(position.Y, SIZE));
            path.Add(position);
        }

        return path;
    }

    /// <summary>Whether an empty bubble can be here; beyond, it vanishes.</summary>
    public static bool IsInField(Vector2 position) => position.Y is > -SIZE and < Config.MAX_TELEPORT_Y;
}
