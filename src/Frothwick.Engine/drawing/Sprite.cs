namespace Frothwick.Engine;

/// <summary>A part of a texture.</summary>
/// <param name="Source">Where it lies in the texture, in pixels from the top left.</param>
/// <param name="Bounds">What it covers in units, with its pivot at the origin and y upwards.</param>
public sealed record Sprite(string Name, Texture Texture, Rect Source, Rect Bounds);
