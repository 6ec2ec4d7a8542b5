using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Texture = Frothwick.Engine.Texture;

namespace Frothwick.Desktop;

/// <summary>The textures on the graphics card: made when first drawn, and let go when too many lie idle.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const int CHANNELS = 4;

    // What has not been drawn for a while stays only as far as this much room goes, the most recently drawn first.
    private const int SPARE_PIXELS = 1 << 19;
    private const int IDLE_FRAMES = Time.TICKS_PER_SECOND / 2;

    private static readonly SKSamplingOptions Averaging = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Dictionary<(Texture, int Detail), Entry> entries = [];

    // The graphics library only takes arrays, so a picture passes through this one a few rows at a time.
    private readonly byte[] strip = new byte[1 << 18];
    private long frame;

    /// <param name="detail">The share of the picture's pixels in each direction that is uploaded, in sixteenths.</param>
    public Entry Get(Texture texture, int detail)
    {
        if (!entries.TryGetValue((texture, detail), out Entry? entry))
        {
            entries[(texture, detail)] = entry = Upload(texture, detail);
        }

        entry.LastFrame = frame;
        return entry;
    }

    public void EndFrame()
    {
        frame++;
        int idlePixels = 0;
        KeyValuePair<(Texture, int), Entry>? oldest = null;
        foreach (KeyValuePair<(Texture, int), Entry> pair in entries)
        {
            if (frame - pair.Value.LastFrame > IDLE_FRAMES)
            {
                idlePixels += pair.Value.Uploaded.Width * pair.Value.Uploaded.Height;
                oldest = oldest?.Value.LastFrame <= pair.Value.LastFrame ? oldest : pair;
            }
        }

        if (idlePixels > SPARE_PIXELS && oldest is var (key, entry))
        {
            entry.Uploaded.Dispose();
            entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (Entry entry in entries.Values)
        {
            entry.Uploaded.Dispose();
        }

        entries.Clear();
    }

    /// <summary>A smaller copy, each of its pixels an average of those it covers.</summary>
    private static SKBitmap Shrink(SKBitmap bitmap, int detail)
    {
        var shrunk = new SKBitmap(Detail.Of(bitmap.Width, detail), Detail.Of(bitmap.Height, detail), bitmap.ColorType, bitmap.AlphaType);
        bitmap.ScalePixels(shrunk, Averaging);
        return shrunk;
    }

    private Entry Upload(Texture texture, int detail)
    {
        using SKBitmap decoded = Pictures.Decode(texture, SKAlphaType.Premul);
        Rect[]? patches = Patches.Find(decoded.GetPixelSpan(), texture.Width, texture.Height);
        using SKBitmap? shrunk = detail < Detail.WHOLE ? Shrink(decoded, detail) : null;
        SKBitmap bitmap = shrunk ?? decoded;
        ReadOnlySpan<byte> pixels = bitmap.GetPixelSpan();

        var uploaded = new Texture2D(device, bitmap.Width, bitmap.Height);
        int rowBytes = bitmap.Width * CHANNELS;
        for (int top = 0, rows; top < bitmap.Height; top += rows)
        {
            rows = Math.Min(strip.Length / rowBytes, bitmap.Height - top);
            pixels.Slice(top * rowBytes, rows * rowBytes).CopyTo(strip);
            uploaded.SetData(0, new Xna.Rectangle(0, top, bitmap.Width, rows), strip, 0, rows * rowBytes);
        }

        return new Entry(uploaded, patches);
    }

    /// <param name="Patches">What is not empty, in the texture's own pixels, if that is known.</param>
    public sealed record Entry(Texture2D Uploaded, Rect[]? Patches)
    {
        public long LastFrame { get; set; }
    }
}
