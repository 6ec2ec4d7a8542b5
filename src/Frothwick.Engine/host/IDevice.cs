namespace Frothwick.Engine;

/// <summary>What only the machine around the game can do. A world without one speaks English and opens nothing.</summary>
public interface IDevice
{
    /// <summary>The user's language tag, such as "zh-TW"; empty when it is unknown.</summary>
    string Locale { get; }

    static IDevice? Current => World.Current.Service<IDevice>();

    /// <summary>Shows a page in the user's browser.</summary>
    void OpenPage(Uri page);

    /// <returns>Whether the text is now on the clipboard.</returns>
    bool CopyText(string text);

    /// <summary>The bytes as a picture, or null when they are none or it is unreasonably large.</summary>
    Texture? DecodeImage(byte[] encoded);
}
