using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Texture = Frothwick.Engine.Texture;

namespace Frothwick.Desktop;

/// <summary>The textures on the graphics card: made when first drawn, and let go when they have not been drawn for a while.</summary>
internal sealed class TextureCache(GraphicsDevice device, ResourceStore resources) : IDisposable
{
    // Large pictures belong to one map or one scene and do not come back; small ones are actors, which do.
    private const int LARGE_PIXELS = 1 << 20;
    private const int LARGE_IDLE_FRAMES = 2 * Time.TICKS_PER_SECOND;
    private const int SMALL_IDLE_FRAMES = 30 * Time.TICKS_PER_SECOND;

    private readonly Dictionary<Texture, Entry> entries = [];
    private byte[] pixels = [];
    private long frame;

    public Texture2D Get(Texture texture)
    {
        if (!entries.TryGetValue(texture, out Entry? entry))
        {
            entries[texture] = entry = new Entry(Upload(texture));
        }

        entry.ExpiryFrame = frame + (texture.Width * texture.Height >= LARGE_PIXELS ? LARGE_IDLE_FRAMES : SMALL_IDLE_FRAMES);
        return entry.Uploaded;
    }

    public void EndFrame()
    {
        frame++;
        foreach ((Texture texture, Entry entry) in entries)
        {
            if (entry.ExpiryFrame < frame)
            {
                entry.Uploaded.Dispose();
                entries.Remove(texture);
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

    private Texture2D Upload(Texture texture)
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

        var uploaded = new Texture2D(device, texture.Width, texture.Height);
        uploaded.SetData(pixels, 0, format.BytesSize);
        return uploaded;
    }

    private sealed record Entry(Texture2D Uploaded)
    {
        public long ExpiryFrame { get; set; }
    }
}
