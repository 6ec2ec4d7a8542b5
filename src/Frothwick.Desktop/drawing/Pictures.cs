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

        // The WebP decoder premultiplies with a rounding of its own, one off in some pixels, so those are premultiplied here, as the
        // other decoders do it. Only there: it takes a third as long again as the decoding.
        bool premultiplies = alpha == SKAlphaType.Premul && codec?.EncodedFormat == SKEncodedImageFormat.Webp;
        using var decoded = new SKPixmap(
            premultiplies ? bitmap.Info.WithAlphaType(SKAlphaType.Unpremul) : bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        if (codec?.GetPixels(decoded.Info, decoded.GetPixels()) != SKCodecResult.Success)
        {
            // A file that the data's ledger finds wrong is reported as that.
            if (!World.Current.Resources.IsFaulty(texture.Path))
            {
                Log.ErrorOnce($"[ERROR] The picture {texture.Path} is missing or damaged.");
            }

            bitmap.Erase(SKColors.Transparent);
        }
        else if (premultiplies)
        {
            decoded.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        }

        return bitmap;
    }
}
