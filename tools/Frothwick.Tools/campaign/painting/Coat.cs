using SkiaSharp;

namespace Frothwick.Tools.Campaign;

/// <summary>The look of one material in one set.</summary>
/// <param name="Rounding">The radius of its corners, in cells.</param>
internal sealed record Coat(SKColor Fill, SKColor Top, SKColor Shade, float Rounding)
{
    public Dictionary<MotifRole, Motif> Motifs { get; } = [];
}
