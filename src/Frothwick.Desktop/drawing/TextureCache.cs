using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Texture = Frothwick.Engine.Texture;

namespace Frothwick.Desktop;

/// <summary>The textures on the graphics card: made when first drawn, and let go when they have not been drawn for a while.</summary>
internal sealed class TextureCache(GraphicsDevice device, ResourceStore resources) : IDisposable
{
    private const int CHANNELS = 4;

    // Large pictures belong to one map or one scene and do not come back; small ones are actors, which do.
    private const int LARGE_PIXELS = 1 << 20;
    private const int LARGE_IDLE_FRAMES = 2 * Time.TICKS_PER_SECOND;
    private const int SMALL_IDLE_FRAMES = 30 * Time.TICKS_PER_SECOND;

    private readonly Dictionary<(Texture, bool IsHalved), Entry> entries = [];
    private byte[] pixels = [];
    private long frame;

    /// <param name="isHalved">A copy of half the size, for what is drawn so small that the whole would glitter.</param>
    public Texture2D Get(Texture texture, bool isHalved)
    {
        if (!entries.TryGetValue((texture, isHalved), out Entry? entry))
        {
            entries[(texture, isHalved)] = entry = new Entry(Upload(texture, isHalved));
        }

        entry.ExpiryFrame = frame + (texture.Width * texture.Height >= LARGE_PIXELS ? LARGE_IDLE_FRAMES : SMALL_IDLE_FRAMES);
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

    private Texture2D Upload(Texture texture, bool isHalved)
    {
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (pixels.Length < format.BytesSize)
        {
            pixels = new byte[format.BytesSize];
        }

        using SKCodec? codec = SKCodec.Create(new MemoryStream(texture.ReadEncoded(resources) ?? []));
        if (codec?.GetPixels(format, pixels) != SKCodecResult.Success)
        {
            Log.ErrorOnce($"[ERROR] The picture {texture.Path} is missing or damaged.");
            Array.Clear(pixels);
        }

        (int width, int height) = isHalved ? Halve(texture.Width, texture.Height) : (texture.Width, texture.Height);
        var uploaded = new Texture2D(device, width, height);
        uploaded.SetData(pixels, 0, width * height * CHANNELS);
        return uploaded;
    }

    /// <summary>Averages each two by two pixels, in place.</summary>
    private (int Width, int Height) Halve(int width, int height)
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

    private sealed record Entry(Texture2D Uploaded)
    {
        public long ExpiryFrame { get; set; }
    }
}
