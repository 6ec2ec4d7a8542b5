using Frothwick.Tools.Headless;

namespace Frothwick.Tools.Soak;

/// <summary>Finds a model or a picture whose position is not finite.</summary>
internal sealed class PositionWatch(GameHost host) : IWatch
{
    // Such a fault stays once it has happened, so a few looks a second are enough.
    private const int TICKS_BETWEEN_LOOKS = 10;

    private readonly DrawList picture = new();

    public string? Look()
    {
        if (host.World.TickCount % TICKS_BETWEEN_LOOKS != 0)
        {
            return null;
        }

        if (host.Directer.Game?.Field.Everything().FirstOrDefault(model => !IsFinite(model.HitBox.Position)) is { } lost)
        {
            return $"The position of a {lost.GetType().Name} is not finite.";
        }

        picture.Build(host.World.Root);
        for (int i = 0; i < picture.Count; i++)
        {
            ref readonly Quad quad = ref picture[i];
            if (!IsFinite(quad.Bounds.Max.Transformed(quad.Transform)))
            {
                return $"The position of a sprite of {quad.Texture.Path} is not finite.";
            }
        }

        return null;
    }

    private static bool IsFinite(Vector2 point) => float.IsFinite(point.X) && float.IsFinite(point.Y);
}
