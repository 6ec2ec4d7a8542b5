namespace Frothwick.Tools.Pilot;

/// <summary>An object to be touched, such as a food, an item or a box.</summary>
/// <param name="margin">Above 0 a near miss counts as a touch; below 0 a graze does not.</param>
internal sealed class Touch(Sighting sighting, float margin = 0) : Target
{
    private const float SIZE = Config.Object.Player.WIDTH;

    protected override Vector2 Reach => sighting.Size + Vector2.One * (SIZE + margin);

    public override Vector2 At(int tick) => sighting.At(tick);

    public override bool IsMet(in Body body, Vector2 position) =>
        MathF.Abs(position.X - body.Position.X) <= (sighting.Size.X + SIZE) / 2 + margin
        && body.Position.Y <= position.Y + sighting.Size.Y + margin
        && position.Y <= body.Position.Y + SIZE + margin;
}
