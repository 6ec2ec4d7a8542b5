using System.Runtime.InteropServices;
using System.Runtime.Versioning;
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
    private const int SHARING_VIOLATION = unchecked((int)0x80070020);

    private const string NOWHERE = "a link that leads nowhere";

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
    /// Where the path lies once every link on the way to it is followed as the system follows it, the name itself left as it is.
    /// A link climbs from the folder where it really lies, so a path worked out from the names as written may lead elsewhere.
    /// </summary>
    /// <exception cref="IOException">The folder that holds the name cannot be reached.</exception>
    public static string RealPlace(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return Path.GetFullPath(path);
        }

        string folder = Path.GetDirectoryName(path) is { Length: > 0 } parent ? parent : ".";
        return Path.Join(RealPath(folder) ?? throw ErrorOf(folder, Marshal.GetLastPInvokeError()), Path.GetFileName(path));
    }

    /// <summary>
    /// Where a write of the place lands: the file that a read of it opens, which is the place itself or the plain file that a link
    /// there finally leads to, with no link left on the way.
    /// </summary>
    /// <param name="place">A path as <see cref="RealPlace"/> gives it.</param>
    /// <exception cref="NotAPlainFileException">The link leads nowhere, or to what is not a plain file.</exception>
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

        if (RealPath(place) is { } target)
        {
            return PlainTarget(target);
        }

        int error = Marshal.GetLastPInvokeError();
        throw error is NO_SUCH_FILE or NOT_A_FOLDER ? new NotAPlainFileException(NOWHERE) : ErrorOf(place, error);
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

    /// <summary>The path with every link in it followed, and no "." or ".." left; null when that fails.</summary>
    private static string? RealPath(string path)
    {
        nint resolved = ResolvePath(path, 0);
        if (resolved == 0)
        {
            return null;
        }

        try
        {
            return Marshal.PtrToStringUTF8(resolved);
        }
        finally
        {
            Free(resolved);
        }
    }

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
