namespace Frothwick.Engine;

/// <summary>
/// The packed pages of all that an object and those below it draw. Whoever holds them has them read once, when the object is
/// made, and never again while it is drawn.
/// </summary>
public static class HeldPages
{
    public static byte[]?[] Of(SceneObject root, ResourceStore resources) =>
    [
        .. root.SelfAndDescendants()
            .SelectMany(each => each.Components.OfType<ParticleEmitter>().SelectMany(emitter => emitter.Sprites).Prepend(each.Sprite))
            .Select(sprite => sprite?.Texture)
            .OfType<Texture>()
            .Distinct()
            .Select(texture => texture.ReadEncoded(resources)),
    ];

    /// <summary>Every page of every sheet in a folder, such as "Sprites/bosses/".</summary>
    public static byte[]?[] Below(string folder, ResourceStore resources) =>
        [.. resources.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal) && SpriteSheet.IsPagePath(path)).Select(resources.Bytes)];
}
