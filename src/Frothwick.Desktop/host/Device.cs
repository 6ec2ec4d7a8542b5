using System.Globalization;
using SkiaSharp;

namespace Frothwick.Desktop;

/// <summary>This machine's language, browser and clipboard.</summary>
internal sealed class Device : IDevice
{
    private const int MAX_PICTURE_SIDE = 2048;

    private static readonly string[] PosixVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    // Read at once, before the game sets a culture of its own.
    public string Locale { get; } = ReadLocale();

    /// <summary>
    /// The runtime's language. It takes an LC_ALL that is set but empty for no language at all, where the rule is to pass over an
    /// empty variable, so then the first variable that says something is read instead: "ko_KR.UTF-8" is "ko-KR".
    /// </summary>
    private static string ReadLocale()
    {
        string name = CultureInfo.CurrentUICulture.Name;
        if (name.Length > 0)
        {
            return name;
        }

        string? posix = PosixVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        string tag = posix?.Split('.', '@')[0].Replace('_', '-') ?? "";
        return tag is "C" or "POSIX" ? "" : tag;
    }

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
