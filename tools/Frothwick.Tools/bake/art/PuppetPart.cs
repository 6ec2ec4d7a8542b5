namespace Frothwick.Tools.Bake;

/// <summary>A node of a puppet, placed in cells from its parent's pivot. Its sprite is a name in the puppet's own sheet.</summary>
internal sealed record PuppetPart(string Name, float X, float Y, bool Hidden, string? Sprite, List<PuppetPart> Parts);
