namespace Frothwick.Tools.Pilot;

/// <summary>A floating bubble to be burst. The player's front only pushes it, so it has to be met with horns, back or feet.</summary>
/// <param name="strike">If given, only where and facing how that would hurt.</param>
internal sealed class Burst(Drift drift, Strike? strike) : Target
{
    private const float PUSH_STEP = Model.Bubble.PLAYER_PUSH_SPEED * Time.TICK;

    protected override Vector2 Reach => Vector2.One * 3.5f;

    public override Vector2 At(int tick) => drift.At(tick);

    public override bool IsMet(in Body body, Vector2 position) =>
        Needles.Burst(body, position) && strike?.Hurts(position, body.Facing) != false;

    protected override int Scan(ReadOnlySpan<Body> path, int firstTick)
    {
        Vector2 pushed = Vector2.Zero;
        for (int i = 0; i < path.Length; i++)
        {
            Vector2 position = At(firstTick + i) + pushed;
            float push = Needles.Push(path[i], position) ? path[i].Facing * PUSH_STEP : 0;
            push = push != 0 && Model.Field.IsInsideSideLimits(position.X + push, Config.Object.Bubble.WIDTH) ? push : 0;
            pushed.X += push;
            if (IsMet(path[i], position + Vector2.Right * push))
            {
                return i;
            }
        }

        return NEVER;
    }
}
