using SkiaSharp;

namespace Frothwick.Desktop;

/// <summary>Decodes pictures into memory outside the managed heap, which gives so large a block back at once.</summary>
internal static class Pictures
{
    /// <summary>Whether a resource is one of the large pictures that show for the length of a map or a round, and then no more.</summary>
    public static bool IsScenery(string path) => path.Split('/') is ["MapFiles", ..] or ["Sprites", "backgrounds", ..];

    /// <summary>The texture's pixels as RGBA. A missing or damaged picture is reported, and transparent.</summary>
    public static SKBitmap Decode(Texture texture, ResourceStore resources, SKAlphaType alpha)
    {
        var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, alpha);
        using SKCodec? codec = SKCodec.Create(new MemoryStream(texture.ReadEncoded(resources) ?? []));
        if (codec?.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            Log.ErrorOnce($"[ERROR] The picture {texture.Path} is missing or damaged.");
            bitmap.Erase(SKColors.Transparent);
        }

        return bitmap;
    }
}
