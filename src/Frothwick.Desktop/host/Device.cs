using System.Globalization;
using SkiaSharp;

namespace Frothwick.Desktop;

/// <summary>This machine's language, browser and clipboard.</summary>
internal sealed class Device : IDevice
{
    private const int MAX_PICTURE_SIDE = 2048;

    // Read at once, before the game sets a culture of its own.
    public string Locale { get; } = CultureInfo.CurrentUICulture.Name;

    public void OpenPage(Uri page)
    {
        if (Sdl.OpenUrl(page.AbsoluteUri) != 0)
        {
            Log.Warning($"No browser could be started for {page.AbsoluteUri}");
        }
    }

    public bool CopyText(string text) => Sdl.SetClipboardText(text) == 0;

    public Texture? DecodeImage(byte[] encoded)
    {
        using SKCodec? codec = SKCodec.Create(new MemoryStream(encoded));
        return codec is { Info: { Width: <= MAX_PICTURE_SIDE, Height: <= MAX_PICTURE_SIDE } size }
            && codec.GetPixels(out _) == SKCodecResult.Success
            ? new Texture("download", size.Width, size.Height, encoded)
            : null;
    }
}
