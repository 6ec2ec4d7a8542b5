namespace Frothwick.Tools.Pilot;

/// <summary>A place where a special bubble, blown into a wall, bursts at once and hurts.</summary>
/// <param name="isPost">Only a place to stand counts, where the player can go on blowing.</param>
internal sealed class WallShot(Terrain terrain, Strike strike, bool isPost) : Target
{
    private const float NEAR_WALL = 1.5f;
    private const float FAR_WALL = 1.9f;

    protected override Vector2 Reach => Vector2.One * Config.Object.Map.WIDTH;

    public override Vector2 At(int tick) => strike.Aim;

    public override bool IsMet(in Body body, Vector2 position)
    {
        (float near, float far) = (body.Position.X + body.Facing * NEAR_WALL, body.Position.X + body.Facing * FAR_WALL);
        return (isPost ? body.IsStanding : body.Position.Y + 2 < Config.MAX_Y_POSITION)
            && terrain.HasSolid(MathF.Min(near, far), MathF.Max(near, far), body.Position.Y + 0.5f, body.Position.Y + 2)
            && strike.Hurts(body.Position, body.Facing);
    }
}
