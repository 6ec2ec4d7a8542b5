using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Frothwick.Engine;

/// <summary>
/// Opens the player's own files only when they are plain files. A named pipe would make the game wait for ever, and a device,
/// a socket or a folder holds nothing of the game's, so in place of one of its files each counts as a file that cannot be read.
/// </summary>
public static partial class PlainFile
{
    private const string C_LIBRARY = "libc";

    // The runtime's own layer over the system, which gives a file's kind in one layout on every system.
    private const string RUNTIME_LIBRARY = "libSystem.Native";

    private const int KIND_MASK = 0xF000;
    private const int PIPE = 0x1000;
    private const int CHARACTER_DEVICE = 0x2000;
    private const int FOLDER = 0x4000;
    private const int BLOCK_DEVICE = 0x6000;
    private const int PLAIN = 0x8000;
    private const int LINK = 0xA000;
    private const int PERMISSIONS = 0x1FF;

    private const int SHARED_LOCK = 1;
    private const int EXCLUSIVE_LOCK = 2;
    private const int DO_NOT_WAIT = 4;
    private const int NO_SUCH_FILE = 2;
    private const int NO_ACCESS = 13;
    private const int NOT_PERMITTED = 1;
    private const int NOT_A_FOLDER = 20;
    private const int LOOP = 40;
    private const int NAME_TOO_LONG = 36;

    // Not the system's: the name that it gave back cannot be held exactly in a string.
    private const int INEXACT = -1;

    // As many links as the system follows on one path before it calls them a loop.
    private const int MOST_LINKS = 40;
    private const int MOST_PATH_BYTES = 4096;
    private const int SHARING_VIOLATION = unchecked((int)0x80070020);

    private const string NOWHERE = "a link that leads nowhere";

    // Strings hold names as UTF-8; any other bytes would be read as another name, and written to a file of that name.
    private static readonly UTF8Encoding EXACT = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Opens the file for reading, following links, and never waits on what it finds.</summary>
    /// <exception cref="FileNotFoundException">There is nothing of that name.</exception>
    /// <exception cref="DirectoryNotFoundException">A folder on the way is missing or is not one.</exception>
    /// <exception cref="NotAPlainFileException">It is a pipe, device, socket or folder.</exception>
    /// <exception cref="IOException">Another program holds it, or it cannot be read.</exception>
    public static FileStream OpenRead(string path) => OperatingSystem.IsWindows()
        ? File.OpenRead(path)
        : OpenLocked(path, SHARED_LOCK) ?? throw new IOException($"The file '{path}' is in use by another program.");

    /// <summary>
    /// Holds the file alone until the stream is closed, or the program ends however it ends. Where the name is free an empty file
    /// is made first, never through a link. Nothing is ever written to it, and what is no plain file is not waited on.
    /// </summary>
    /// <returns>Null when another program holds it.</returns>
    /// <exception cref="NotAPlainFileException">It is a pipe, device, socket or folder, which is left as it is.</exception>
    /// <exception cref="IOException">It cannot be made or opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written, or the file not read.</exception>
    public static FileStream? Hold(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            }
            catch (IOException exception) when (exception.HResult == SHARING_VIOLATION)
            {
                return null;
            }
        }

        try
        {
            new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0).Dispose();
        }
        catch (IOException) when (KindAt(path, isFollowingLinks: false) != 0)
        {
            // Something has the name already.
        }

        return OpenLocked(path, EXCLUSIVE_LOCK);
    }

    /// <returns>Null when another program's lock is in the way.</returns>
    private static FileStream? OpenLocked(string path, int lockOperation)
    {
        // Without waiting, a pipe opens at once, even with nobody at its other end; its kind is then known.
        int descriptor = Open(path, ReadFlags);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            int kind = KindAt(path, isFollowingLinks: true);
            throw kind is 0 or PLAIN ? ErrorOf(path, error) : new NotAPlainFileException(Describe(kind));
        }

        var file = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if (FStat(file, out Status status) != 0)
            {
                throw ErrorOf(path, Marshal.GetLastPInvokeError());
            }

            if ((status.Mode & KIND_MASK) is not PLAIN and int kind)
            {
                throw new NotAPlainFileException(Describe(kind));
            }

            // The same lock as the runtime takes, so that a file another program holds alone is not read half written.
            if (Lock(file, lockOperation | DO_NOT_WAIT) != 0)
            {
                int error = Marshal.GetLastPInvokeError();
                if (error == WouldWait)
                {
                    file.Dispose();
                    return null;
                }

                // A read goes on without the lock where the disk keeps none; a hold would hold nothing.
                if (lockOperation == EXCLUSIVE_LOCK)
                {
                    throw ErrorOf(path, error);
                }
            }

            return new FileStream(file, FileAccess.Read);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>The file's first bytes, read as <see cref="OpenRead"/> opens it.</summary>
    /// <exception cref="IOException">As for <see cref="OpenRead"/>.</exception>
    public static byte[] ReadAllBytes(string path, long maxBytes = int.MaxValue)
    {
        using FileStream file = OpenRead(path);
        byte[] bytes = new byte[Math.Min(file.Length, maxBytes)];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// Makes the file anew, so that what is written to it can reach no other file: a plain file or a link of that name is removed
    /// first, and the new one is made only where the name is then free.
    /// </summary>
    /// <exception cref="NotAPlainFileException">It is a pipe, device, socket or folder, which is left as it is.</exception>
    public static FileStream CreateAnew(string path, FileShare share)
    {
        int kind = KindAt(path, isFollowingLinks: false);
        if (kind is not (0 or PLAIN or LINK))
        {
            throw new NotAPlainFileException(Describe(kind));
        }

        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, share, bufferSize: 0);
    }

    /// <summary>
    /// Where the folder lies as the system finds the path: the deepest part of it that exists, followed through its links, and then
    /// the rest, which is yet to be made. A ".." climbs where the system climbs, from the folder that a link leads to, so the place
    /// may be far from where the names as written would lead. The path given back has no link, "." or ".." in it, save a folder
    /// whose real name a string cannot hold: it keeps the name by which it was reached, which leads to the same place.
    /// </summary>
    /// <exception cref="IOException">A ".." climbs out of a link that leads nowhere, or to a folder that cannot be named.</exception>
    /// <exception cref="UnauthorizedAccessException">A ".." climbs out of a folder that may not be searched.</exception>
    public static string FolderAt(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return Path.GetFullPath(path);
        }

        string place = "/";
        var unmade = new List<string>();
        string written = Path.IsPathRooted(path) ? path : Path.Join(Environment.CurrentDirectory, path);
        foreach (string part in written.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (part == ".")
            {
                continue;
            }

            if (part == "..")
            {
                if (unmade.Count > 0)
                {
                    unmade.RemoveAt(unmade.Count - 1);
                }
                else
                {
                    place = Up(place);
                }
            }
            else if (unmade.Count > 0 || KindAt(Path.Join(place, part), isFollowingLinks: false) == 0)
            {
                unmade.Add(part);
            }
            else
            {
                // What cannot be followed, or named once followed, is kept as written; a step on from it fails as the system fails.
                string next = Path.Join(place, part);
                place = RealPath(next).Path ?? next;
            }
        }

        return Path.Join(place, string.Join('/', unmade));
    }

    /// <summary>
    /// Where the path lies once every link on the way to it is followed as the system follows it, the name itself left as it is.
    /// A link climbs from the folder where it really lies, so a path worked out from the names as written may lead elsewhere.
    /// </summary>
    /// <exception cref="IOException">As for <see cref="FolderAt"/>.</exception>
    public static string RealPlace(string path)
    {
        string name = Path.GetFileName(path);
        if (name is "" or "." or "..")
        {
            return FolderAt(path);
        }

        return Path.Join(FolderAt(Path.GetDirectoryName(path) is { Length: > 0 } parent ? parent : "."), name);
    }

    /// <summary>
    /// Where a write of the place lands: the file that a read of it opens, which is the place itself or the plain file that a link
    /// there finally leads to, with no link left on the way.
    /// </summary>
    /// <param name="place">A path as <see cref="RealPlace"/> gives it.</param>
    /// <exception cref="NotAPlainFileException">The link leads nowhere, or to what is not a plain file.</exception>
    /// <exception cref="InexactNameException">The name of the file it leads to cannot be held exactly.</exception>
    /// <exception cref="IOException">The links go round in a loop.</exception>
    public static string WriteTarget(string place)
    {
        if (OperatingSystem.IsWindows())
        {
            return new FileInfo(place).LinkTarget is null
                ? place
                : PlainTarget(File.ResolveLinkTarget(place, returnFinalTarget: true)?.FullName ?? place);
        }

        if (KindAt(place, isFollowingLinks: false) != LINK)
        {
            return place;
        }

        for (int hop = 0; hop < MOST_LINKS; hop++)
        {
            (string? target, int error) = RealPath(place);
            if (target is not null)
            {
                return PlainTarget(target);
            }

            if (error != INEXACT)
            {
                throw error is NO_SUCH_FILE or NOT_A_FOLDER ? new NotAPlainFileException(NOWHERE) : ErrorOf(place, error);
            }

            // The file's real name cannot be held, but the link's own words may reach it by names that can.
            place = RealPlace(Path.Combine(Path.GetDirectoryName(place) ?? "/", LinkText(place)));
            if (KindAt(place, isFollowingLinks: false) != LINK)
            {
                return PlainTarget(place);
            }
        }

        throw ErrorOf(place, LOOP);
    }

    /// <summary>
    /// Fails unless the player running the game may write the plain file, as the system judges it: root may, and a file whose
    /// mode keeps its owner out is kept as it is, although a write that replaces it would only need the folder.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The file may not be written.</exception>
    /// <exception cref="IOException">It cannot be opened to write, for another reason.</exception>
    [UnsupportedOSPlatform("windows")]
    public static void RequireWritable(string path)
    {
        // Opened and closed at once, nothing written: only the system's answer counts.
        int descriptor = Open(path, WriteCheckFlags);
        if (descriptor < 0)
        {
            throw ErrorOf(path, Marshal.GetLastPInvokeError());
        }

        new SafeFileHandle(descriptor, ownsHandle: true).Dispose();
    }

    private static string PlainTarget(string target)
    {
        int kind = KindAt(target, isFollowingLinks: false);
        return kind == PLAIN ? target : throw new NotAPlainFileException(kind == 0 ? NOWHERE : Describe(kind));
    }

    /// <summary>Whether the name holds a plain file itself, not a link or anything else.</summary>
    public static bool IsPlain(string path) => KindAt(path, isFollowingLinks: false) == PLAIN;

    /// <summary>
    /// Who may read, write and run the plain file that the name holds itself, or null when it holds none. A file's set-id bits are
    /// left out: the system drops them from a file that is written.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    public static UnixFileMode? PermissionsOf(string path) =>
        LStat(path, out Status status) == 0 && (status.Mode & KIND_MASK) == PLAIN ? (UnixFileMode)(status.Mode & PERMISSIONS) : null;

    private static int ReadFlags => OperatingSystem.IsMacOS()
        ? 0x4 | 0x20000 | 0x1000000 // not waiting, no terminal, closed for programs that the game starts
        : 0x800 | 0x100 | 0x80000;

    private static int WriteCheckFlags => OperatingSystem.IsMacOS()
        ? ReadFlags | 0x1 | 0x100 // to write, never through a link
        : ReadFlags | 0x1 | 0x20000;

    private static int WouldWait => OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>The kind of what the path names, or 0 for nothing.</summary>
    private static int KindAt(string path, bool isFollowingLinks)
    {
        if (OperatingSystem.IsWindows())
        {
            return Directory.Exists(path) ? FOLDER : File.Exists(path) ? PLAIN : 0;
        }

        return (isFollowingLinks ? Stat(path, out Status status) : LStat(path, out status)) == 0 ? status.Mode & KIND_MASK : 0;
    }

    private static string Describe(int kind) => kind switch
    {
        PIPE => "a named pipe",
        FOLDER => "a folder",
        CHARACTER_DEVICE or BLOCK_DEVICE => "a device",
        LINK => "a link",
        _ => "a socket",
    };

    private static Exception ErrorOf(string path, int error) => error switch
    {
        NO_SUCH_FILE => new FileNotFoundException($"Could not find file '{path}'.", path),
        NOT_A_FOLDER => new DirectoryNotFoundException($"Could not find a part of the path '{path}'."),
        NO_ACCESS or NOT_PERMITTED => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        _ => new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'"),
    };

    [LibraryImport(C_LIBRARY, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    /// <summary>A folder's parent as the system climbs to it: from where a link leads, not from where the link lies.</summary>
    private static string Up(string place)
    {
        if (place == "/")
        {
            return place;
        }

        (string? parent, int error) = RealPath(place + "/..");
        if (parent is not null)
        {
            return parent;
        }

        // A folder that is no link lies in the one that its own path names, whatever name that has.
        if (error == INEXACT && KindAt(place, isFollowingLinks: false) == FOLDER)
        {
            return Path.GetDirectoryName(place) ?? "/";
        }

        throw error == INEXACT ? new InexactNameException($"The folder above '{place}' has a name that the game cannot spell exactly.") : ErrorOf(place + "/..", error);
    }

    /// <summary>
    /// The path with every link in it followed, and no "." or ".." left. On failure the path is null and the error is the system's,
    /// or <see cref="INEXACT"/> when the name that it gave back cannot be held exactly in a string.
    /// </summary>
    private static unsafe (string? Path, int Error) RealPath(string path)
    {
        nint resolved = ResolvePath(path, 0);
        if (resolved == 0)
        {
            return (null, Marshal.GetLastPInvokeError());
        }

        try
        {
            return Spelled(MemoryMarshal.CreateReadOnlySpanFromNullTerminated((byte*)resolved)) is { } name ? (name, 0) : (null, INEXACT);
        }
        finally
        {
            Free(resolved);
        }
    }

    /// <summary>The words of the link itself.</summary>
    /// <exception cref="InexactNameException">They cannot be held exactly in a string.</exception>
    private static string LinkText(string link)
    {
        byte[] text = new byte[MOST_PATH_BYTES];
        nint length = ReadLink(link, text, text.Length);
        if (length < 0 || length == text.Length)
        {
            throw ErrorOf(link, length < 0 ? Marshal.GetLastPInvokeError() : NAME_TOO_LONG);
        }

        return Spelled(text.AsSpan(0, (int)length))
            ?? throw new InexactNameException($"'{link}' leads to a file whose name the game cannot spell exactly, so it is left as it is.");
    }

    /// <summary>The name that the bytes spell, or null when a string cannot hold them exactly.</summary>
    private static string? Spelled(ReadOnlySpan<byte> name)
    {
        try
        {
            return EXACT.GetString(name);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    [LibraryImport(C_LIBRARY, EntryPoint = "readlink", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial nint ReadLink(string path, [Out] byte[] text, nint size);

    [LibraryImport(C_LIBRARY, EntryPoint = "realpath", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial nint ResolvePath(string path, nint resolved);

    [LibraryImport(C_LIBRARY, EntryPoint = "free")]
    private static partial void Free(nint memory);

    [LibraryImport(C_LIBRARY, EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle file, int operation);

    [LibraryImport(RUNTIME_LIBRARY, EntryPoint = "SystemNative_FStat", SetLastError = true)]
    private static partial int FStat(SafeFileHandle file, out Status status);

    [LibraryImport(RUNTIME_LIBRARY, EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Stat(string path, out Status status);

    [LibraryImport(RUNTIME_LIBRARY, EntryPoint = "SystemNative_LStat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int LStat(string path, out Status status);

    /// <summary>The start of what the runtime's layer tells of a file; the room after it takes the rest.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct Status
    {
        public int Flags;
        public int Mode;
    }
}

/// <summary>Something other than a plain file lies where one of the player's files should be.</summary>
public sealed class NotAPlainFileException(string kind) : IOException($"It is {kind}, not a file.");

/// <summary>The system names a file by bytes that a string cannot hold, so the game cannot reach it by that name.</summary>
public sealed class InexactNameException(string message) : IOException(message);
