namespace Frothwick.Engine;

/// <summary>One textured rectangle to draw.</summary>
/// <param name="Source">The texture's pixels, from its top left.</param>
/// <param name="Bounds">The rectangle they fill, y upwards, before <paramref name="Transform"/>.</param>
/// <param name="Transform">Into the space of <paramref name="Layer"/>; <see cref="Viewport.ToPixels"/> leads on to the window.</param>
/// <param name="Color">Multiplies the texture; straight alpha, every channel from 0 to 1.</param>
public readonly record struct Quad(Texture Texture, Rect Source, Rect Bounds, Matrix3x2 Transform, Color Color, bool IsAdditive, int Layer);
