using SkiaSharp;

namespace Frothwick.Tools.Bake;

/// <summary>PNG encoding tuned for flat art: one cheap filter packs it nearly as well as trying them all, several times faster.</summary>
internal static class Png
{
    public static byte[] Encode(SKBitmap bitmap)
    {
        using SKPixmap pixels = bitmap.PeekPixels();
        using SKData data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 6))
            ?? throw new InvalidOperationException("The picture could not be encoded.");
        return data.ToArray();
    }
}
