/*
 * Foresees a shot in a straight line from the player's mouth: when the bubble would touch the
 * object, where the object will be by then, and whether a solid cell lies between.
 */
namespace Frothwick.Tools.Pilot;

/// <summary>A place from which a bubble, blown the way the player faces, would reach an object.</summary>
internal sealed class LineOfFire(Sighting sighting, Terrain terrain, float range, float speed) : Target
{
    private const float BUBBLE_SIZE = Config.Object.Bubble.WIDTH;
    private const float MARGIN = 0.15f;

    protected override Vector2 Reach => sighting.Size + new Vector2(range + BUBBLE_SIZE, BUBBLE_SIZE);

    public override Vector2 At(int tick) => sighting.At(tick);

    public override bool IsMet(in Body body, Vector2 position)
    {
        Vector2 mouth = body.Position + new Vector2(Model.Player.SHOT_OFFSET.X * body.Facing, Model.Player.SHOT_OFFSET.Y);
        float touching = (sighting.Size.X + BUBBLE_SIZE) / 2 - MARGIN;
        float ahead = (position.X - mouth.X) * body.Facing;
        float ticks = MathF.Max(ahead - touching, 0) / (speed * Time.TICK);
        // If touching is 1.85, an object 5 ahead leaves 3.15 to fly; at 0.5 a tick that takes 6.3
        // ticks, and an object coming 0.05 nearer each tick cuts it to about 2.84.
        float travel = MathF.Max(ahead - touching + sighting.Step.X * body.Facing * ticks, 0);
        float bottom = position.Y + sighting.Step.Y * ticks;
        if (ahead < -touching || travel > range || bottom > mouth.Y + BUBBLE_SIZE - MARGIN || bottom + sighting.Size.Y < mouth.Y + MARGIN)
        {
            return false;
        }

        // Starts at the bubble's front edge, so cells beside the mouth do not count.
        float from = mouth.X + body.Facing * BUBBLE_SIZE / 2;
        float to = from + body.Facing * travel;
        return travel == 0 || !terrain.HasSolid(MathF.Min(from, to), MathF.Max(from, to), mouth.Y + 0.1f, mouth.Y + BUBBLE_SIZE - 0.1f);
    }
}
