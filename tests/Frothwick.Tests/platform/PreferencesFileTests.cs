/*
 * Checks that a preferences file which begins with a UTF-8 byte order mark is read whole, with no
 * complaint and no rejected copy, and is saved again without the mark.
 */
using System.Text;

namespace Frothwick.Tests.PlatformTests;

/// <summary>The preferences as the player's own editor may have left them.</summary>
public sealed class PreferencesFileTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    /// <summary>
    /// Inside this class the property hides System.IO.File, so the calls below write that name in
    /// full.
    /// </summary>
    private string File => Path.Combine(root, "preferences.json");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void AByteOrderMarkIsReadAsPartOfAWholeFileAndNeverWritten()
    {
        byte[] marked = [.. Encoding.UTF8.Preamble, .. "{\"a\": \"7\"}"u8];
        System.IO.File.WriteAllBytes(File, marked);
        var game = new Launch(root);

        Assert.Equal(7, Preferences.GetInt("a"));
        Assert.Empty(game.Complaints);
        Assert.Empty(Directory.GetFiles(root, "preferences*.rejected"));

        Preferences.Save();
        Assert.False(System.IO.File.ReadAllBytes(File).AsSpan().StartsWith(Encoding.UTF8.Preamble), "The saved file begins with a mark.");
    }
}
