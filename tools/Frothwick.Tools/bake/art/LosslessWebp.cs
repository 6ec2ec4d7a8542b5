using SkiaSharp;

namespace Frothwick.Tools.Bake;

/// <summary>The encoding of the pages of sprites, which the game keeps packed in memory: lossless WebP, a fifth smaller than PNG.</summary>
internal static class LosslessWebp
{
    public const string EXTENSION = ".webp";

    // In lossless mode the quality is the effort. The most packs smallest and decodes fastest, for little more time than the least.
    private static readonly SKWebpEncoderOptions MOST_EFFORT = new(SKWebpEncoderCompression.Lossless, 100);

    public static byte[] Encode(SKPixmap pixels)
    {
        using SKData data = pixels.Encode(MOST_EFFORT) ?? throw new InvalidOperationException("The picture could not be encoded.");
        return data.ToArray();
    }

    public static byte[] Encode(SKBitmap bitmap)
    {
        using SKPixmap pixels = bitmap.PeekPixels();
        return Encode(pixels);
    }
}
