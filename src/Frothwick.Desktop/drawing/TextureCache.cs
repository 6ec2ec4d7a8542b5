using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Texture = Frothwick.Engine.Texture;

namespace Frothwick.Desktop;

/// <summary>The textures on the graphics card: made when first drawn, and let go when they have not been drawn for a while.</summary>
internal sealed class TextureCache(GraphicsDevice device, ResourceStore resources) : IDisposable
{
    private const int CHANNELS = 4;

    // A map's scenery does not come back. Actors do, and decoding one again in play could cost a frame.
    private const int SCENERY_IDLE_FRAMES = 2 * Time.TICKS_PER_SECOND;
    private const int ACTOR_IDLE_FRAMES = 30 * Time.TICKS_PER_SECOND;

    private readonly Dictionary<(Texture, bool IsHalved), Entry> entries = [];

    // The graphics library only takes arrays, so a picture passes through this one a few rows at a time.
    private readonly byte[] strip = new byte[1 << 20];
    private long frame;

    /// <param name="isHalved">A copy of half the size, for what is drawn so small that the whole would glitter.</param>
    public Texture2D Get(Texture texture, bool isHalved)
    {
        if (!entries.TryGetValue((texture, isHalved), out Entry? entry))
        {
            int idleFrames = Pictures.IsScenery(texture.Path) ? SCENERY_IDLE_FRAMES : ACTOR_IDLE_FRAMES;
            entries[(texture, isHalved)] = entry = new Entry(Upload(texture, isHalved), idleFrames);
        }

        entry.ExpiryFrame = frame + entry.IdleFrames;
        return entry.Uploaded;
    }

    public void EndFrame()
    {
        frame++;
        foreach (((Texture, bool) key, Entry entry) in entries)
        {
            if (entry.ExpiryFrame < frame)
            {
                entry.Uploaded.Dispose();
                entries.Remove(key);
            }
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

    private Texture2D Upload(Texture texture, bool isHalved)
    {
        using SKBitmap bitmap = Pictures.Decode(texture, resources, SKAlphaType.Premul);
        Span<byte> pixels = bitmap.GetPixelSpan();
        (int width, int height) = isHalved ? Halve(pixels, texture.Width, texture.Height) : (texture.Width, texture.Height);

        var uploaded = new Texture2D(device, width, height);
        int rowBytes = width * CHANNELS;
        for (int top = 0, rows; top < height; top += rows)
        {
            rows = Math.Min(strip.Length / rowBytes, height - top);
            pixels.Slice(top * rowBytes, rows * rowBytes).CopyTo(strip);
            uploaded.SetData(0, new Xna.Rectangle(0, top, width, rows), strip, 0, rows * rowBytes);
        }

        return uploaded;
    }

    private sealed record Entry(Texture2D Uploaded, int IdleFrames)
    {
        public long ExpiryFrame { get; set; }
    }
}
