namespace Frothwick.Engine;

/// <summary>What a scene object has inherited by the time it is drawn. Its colour may exceed 1.</summary>
public readonly record struct Brush(Matrix3x2 Transform, Color Color, bool IsAdditive, int Layer, int Order)
{
    public static Brush Neutral => new(Matrix3x2.Identity, Color.White, IsAdditive: false, Layer: 0, Order: 0);

    /// <summary>The brush for something that lies inside this one, moved and tinted.</summary>
    public Brush Nested(in Matrix3x2 transform, Color color) => this with { Transform = transform * Transform, Color = Color * color };
}
