using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Frothwick.Tests;

/// <summary>
/// Files named as an older system or another language's disk names them, in one byte a letter. The paths are written with the
/// letters, as ä, and made with their single bytes, which a string cannot hold: read back, each becomes the replacement character.
/// </summary>
internal static partial class ForeignNames
{
    private const string C_LIBRARY = "libc";
    private const int TO_WRITE_MADE_ANEW = 0x1 | 0x40 | 0x80;
    private const int OWNER_ONLY = 0x180;
    private const int OWNERS_FOLDER = 0x1C0;

    /// <summary>The name as it reads back, with a replacement character for each letter of another encoding.</summary>
    public static string AsRead(string path) => Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(path));

    public static void MakeFolder(string path) => Assert.True(MakeFolder(Bytes(path), OWNERS_FOLDER) == 0, Failure("make", path));

    /// <summary>A link at a name of the usual kind, whose words are the target's bytes.</summary>
    public static void Link(string link, string target) =>
        Assert.True(MakeLink(Bytes(target), Encoding.UTF8.GetBytes(link + "\0")) == 0, Failure("link", target));

    public static void Write(string path, byte[] content)
    {
        int descriptor = Open(Bytes(path), TO_WRITE_MADE_ANEW, OWNER_ONLY);
        Assert.True(descriptor >= 0, Failure("make", path));
        using var file = new FileStream(new Microsoft.Win32.SafeHandles.SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Write);
        file.Write(content);
    }

    /// <summary>Removes the folder and all in it, whatever their names: the runtime cannot reach a folder by a name it cannot hold.</summary>
    public static void RemoveAll(string folder)
    {
        using var remove = Process.Start("rm", ["-rf", "--one-file-system", "--", folder]);
        Assert.True(remove.WaitForExit(Patience.PATIENCE), "rm still runs.");
        Assert.Equal(0, remove.ExitCode);
    }

    private static byte[] Bytes(string path) => Encoding.Latin1.GetBytes(path + "\0");

    private static string Failure(string deed, string path) =>
        $"Cannot {deed} {path}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}.";

    [LibraryImport(C_LIBRARY, EntryPoint = "mkdir", SetLastError = true)]
    private static partial int MakeFolder(byte[] path, int mode);

    [LibraryImport(C_LIBRARY, EntryPoint = "symlink", SetLastError = true)]
    private static partial int MakeLink(byte[] target, byte[] link);

    [LibraryImport(C_LIBRARY, EntryPoint = "open", SetLastError = true)]
    private static partial int Open(byte[] path, int flags, int mode);
}
