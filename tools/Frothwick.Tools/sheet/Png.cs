using SkiaSharp;

namespace Frothwick.Tools.Sheet;

/// <summary>
/// PNG encoding for the pictures that people open, tuned for flat art: one cheap filter packs it nearly as well as trying them all,
/// several times faster.
/// </summary>
internal static class Png
{
    public static void Save(SKBitmap bitmap, string file)
    {
        using SKPixmap pixels = bitmap.PeekPixels();
        using SKData data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 6))
            ?? throw new InvalidOperationException("The picture could not be encoded.");
        File.WriteAllBytes(file, data.ToArray());
    }
}
