using SkiaSharp;

namespace Frothwick.Desktop;

/// <summary>Decodes pictures into memory outside the managed heap, which gives so large a block back at once.</summary>
internal static class Pictures
{
    /// <summary>The texture's pixels as RGBA. A missing or damaged picture is reported, and transparent.</summary>
    public static SKBitmap Decode(Texture texture, SKAlphaType alpha)
    {
        var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, alpha);
        using SKCodec? codec = SKCodec.Create(new MemoryStream(texture.ReadEncoded(World.Current.Resources) ?? []));
        if (codec?.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            Log.ErrorOnce($"[ERROR] The picture {texture.Path} is missing or damaged.");
            bitmap.Erase(SKColors.Transparent);
        }

        return bitmap;
    }
}
