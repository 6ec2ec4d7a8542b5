/*
 * Decodes the icon's encoded image to plain RGBA bytes and hands them to Sdl.SetIcon; a missing
 * icon logs a warning and leaves the window as it was.
 */
using SkiaSharp;

namespace Frothwick.Desktop;

/// <summary>Gives the window the game's own icon.</summary>
internal static class WindowIcon
{
    public static void Set(nint window, ResourceStore resources)
    {
        if (resources.Sprite(Launcher.ICON)?.Texture is not { } texture || texture.ReadEncoded(resources) is not { } encoded)
        {
            Log.Warning($"The window's icon, {Launcher.ICON}, is missing.");
            return;
        }

        // Must match the byte order and unmultiplied alpha that SetIcon expects.
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using SKBitmap? bitmap = SKBitmap.Decode(encoded, format);
        if (bitmap is not null)
        {
            Sdl.SetIcon(window, bitmap.GetPixels(), bitmap.Width, bitmap.Height);
        }
    }
}
