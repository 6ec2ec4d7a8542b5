namespace Frothwick.Tools.Pilot;

/// <summary>An object's box as seen in this tick, and its move since the last, which is trusted to go on for a moment.</summary>
internal readonly record struct Sighting(Vector2 Position, Vector2 Size, Vector2 Step)
{
    private const int TRUSTED_TICKS = 24;

    public Vector2 At(int tick) => Position + Step * Math.Min(tick, TRUSTED_TICKS);
}
