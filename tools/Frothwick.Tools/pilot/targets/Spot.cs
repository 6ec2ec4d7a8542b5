namespace Frothwick.Tools.Pilot;

/// <summary>A place to stand at, such as a door's.</summary>
internal sealed class Spot(Vector2 place, float tolerance) : Target
{
    protected override Vector2 Reach => Vector2.One * tolerance;

    public override Vector2 At(int tick) => place;

    public override bool IsMet(in Body body, Vector2 position) =>
        !body.IsJump && MathF.Abs(position.X - body.Position.X) <= tolerance && MathF.Abs(position.Y - body.Position.Y) <= tolerance;
}
