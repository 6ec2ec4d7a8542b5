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

    private readonly Dictionary<(Texture, bool IsHalved), Entry> entries = [];

    // The graphics library only takes arrays, so a picture passes through this one a few rows at a time.
    private readonly byte[] strip = new byte[1 << 18];
    private long frame;

    /// <param name="isHalved">A copy of half the size, for what is drawn so small that the whole would glitter.</param>
    public Entry Get(Texture texture, bool isHalved)
    {
        if (!entries.TryGetValue((texture, isHalved), out Entry? entry))
        {
            entries[(texture, isHalved)] = entry = Upload(texture, isHalved);
        }

        entry.LastFrame = frame;
        return entry;
    }

    public void EndFrame()
    {
        frame++;
        int idlePixels = 0;
        KeyValuePair<(Texture, bool), Entry>? oldest = null;
        foreach (KeyValuePair<(Texture, bool), Entry> pair in entries)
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

    /// <summary>Averages each two by two pixels, in place.</summary>
    private static (int Width, int Height) Halve(Span<byte> pixels, int width, int height)
    {
        int row = width * CHANNELS;
        int written = 0;
        for (int y = 0; y < height; y += 2)
        {
            int below = y + 1 < height ? row : 0;
            for (int x = 0; x < width; x += 2)
            {
                int beside = x + 1 < width ? CHANNELS : 0;
                for (int at = y * row + x * CHANNELS, end = at + CHANNELS; at < end; at++)
                {
                    int sum = pixels[at] + pixels[at + beside] + pixels[at + below] + pixels[at + below + beside];
                    pixels[written++] = (byte)((sum + 2) / 4);
                }
            }
        }

        return ((width + 1) / 2, (height + 1) / 2);
    }

    private Entry Upload(Texture texture, bool isHalved)
    {
        using SKBitmap bitmap = Pictures.Decode(texture, SKAlphaType.Premul);
        Span<byte> pixels = bitmap.GetPixelSpan();
        Rect[]? patches = Patches.Find(pixels, texture.Width, texture.Height);
        (int width, int height) = isHalved ? Halve(pixels, texture.Width, texture.Height) : (texture.Width, texture.Height);

        var uploaded = new Texture2D(device, width, height);
        int rowBytes = width * CHANNELS;
        for (int top = 0, rows; top < height; top += rows)
        {
            rows = Math.Min(strip.Length / rowBytes, height - top);
            pixels.Slice(top * rowBytes, rows * rowBytes).CopyTo(strip);
            uploaded.SetData(0, new Xna.Rectangle(0, top, width, rows), strip, 0, rows * rowBytes);
        }

        return new Entry(uploaded, patches);
    }

    /// <param name="Patches">What is not empty, in the texture's own pixels, if that is known.</param>
    public sealed record Entry(Texture2D Uploaded, Rect[]? Patches)
    {
        public long LastFrame { get; set; }
    }
}
