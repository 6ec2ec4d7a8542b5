namespace Frothwick.Tools.Pilot;

/// <summary>A place, level with an object, where a bubble blown into a wall bursts at once and sends its bolt back at it.</summary>
internal sealed class WallShot(Sighting sighting, Terrain terrain) : Target
{
    private const float NEAR_WALL = 1.5f;
    private const float FAR_WALL = 1.9f;

    protected override Vector2 Reach => new(Config.Object.Map.WIDTH, sighting.Size.Y + 2);

    public override Vector2 At(int tick) => sighting.At(tick);

    public static bool FacesWall(in Body body, Terrain terrain)
    {
        (float near, float far) = (body.Position.X + body.Facing * NEAR_WALL, body.Position.X + body.Facing * FAR_WALL);
        return terrain.HasSolid(MathF.Min(near, far), MathF.Max(near, far), body.Position.Y + 0.5f, body.Position.Y + 2);
    }

    public override bool IsMet(in Body body, Vector2 position) =>
        body.Position.Y + 1.5f >= position.Y && body.Position.Y + 0.5f <= position.Y + sighting.Size.Y
        && (position.X - body.Position.X) * body.Facing < sighting.Size.X / 2
        && FacesWall(body, terrain);
}
