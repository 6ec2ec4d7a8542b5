using System.Security.Cryptography;
using System.Text;

namespace Frothwick.Zorvane.MoreGame;

/// <summary>
/// Downloaded pictures in a folder of their own. A file is named by a hash, so no remote text ever becomes a path, and only a plain
/// file of that name is read, or written anew, so that nothing planted there is waited on or written through.
/// </summary>
public sealed class ImageCache(string folder)
{
    private const int NAME_DIGITS = 64;

    /// <summary>
    /// The cache in that folder, or none for this run when a link stands at its name: the folder it leads to is the player's,
    /// and nothing is written or deleted there.
    /// </summary>
    public static ImageCache? Open(string folder)
    {
        string? link = null;
        if (!Try(() => link = new DirectoryInfo(folder).LinkTarget))
        {
            return null;
        }

        if (link is not null)
        {
            Log.Warning($"The promotion pictures are not cached: '{folder}' is a link, and what it leads to is left alone.");
            return null;
        }

        return new ImageCache(folder);
    }

    public bool Has(string address) => File.Exists(PathOf(address));

    public bool Store(string address, byte[] bytes) => Try(() =>
    {
        Directory.CreateDirectory(folder);
        DataFolder.Replace(PathOf(address), bytes);
    });

    /// <summary>The cached picture. A file that does not decode is deleted, so that the next start fetches it again.</summary>
    public Sprite? Load(string address)
    {
        Texture? picture = null;
        Try(() =>
        {
            byte[] bytes = PlainFile.ReadAllBytes(PathOf(address), WebRequest.MAX_BODY_BYTES);
            picture = IDevice.Current?.DecodeImage(bytes);
            if (picture is null && PlainFile.IsPlain(PathOf(address)))
            {
                File.Delete(PathOf(address));
            }
        });
        return picture is null ? null : new Sprite(address, picture, new Rect(0, 0, picture.Width, picture.Height), new Rect(0, 0, 1, 1));
    }

    /// <summary>Deletes the pictures of earlier lists. Only plain files of the cache's own naming go: anything else there stays.</summary>
    public void KeepOnly(IEnumerable<string> addresses) => Try(() =>
    {
        foreach (string file in Directory.GetFiles(folder).Except(addresses.Select(PathOf)))
        {
            if (IsOwnName(Path.GetFileName(file)) && PlainFile.IsPlain(file))
            {
                File.Delete(file);
            }
        }
    });

    private static bool Try(Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The promotion pictures could not be cached: {exception.Message}");
            return false;
        }
    }

    private static bool IsOwnName(string name) =>
        name.Length == NAME_DIGITS + MoreManager.IMAGE_FORMAT.Length && name.EndsWith(MoreManager.IMAGE_FORMAT, StringComparison.Ordinal)
        && name[..NAME_DIGITS].All(char.IsAsciiHexDigitLower);

    private string PathOf(string address) =>
        Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address))) + MoreManager.IMAGE_FORMAT);
}
