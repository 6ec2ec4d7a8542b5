using System.Globalization;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Frothwick.Engine;

/// <summary>The player's own files. A host gives one to <see cref="World.Provide"/>. Without one nothing is kept.</summary>
/// <param name="path">Where the folder is, which it need not be yet. It is found once, as the system finds it, and
/// <see cref="Path"/> holds the place, which every step on the folder or a file in it then takes.</param>
/// <exception cref="IOException">As for <see cref="PlainFile.FolderAt"/>: there is no place that the path could be said to lead
/// to.</exception>
public sealed class DataFolder(string path)
{
    private const string PENDING_SUFFIX = ".new";
    private const string SET_ASIDE_SUFFIX = ".rejected";
    private const int TAG_DIGITS = 16;
    private const string WRITTEN = "written";

    // Files that may hold something valuable which this run could not read.
    private readonly HashSet<string> guarded = [];
    private readonly HashSet<string> swept = [];

    // What could not be done to which file, each told once.
    private readonly HashSet<(string Name, string Deed)> reported = [];

    public static DataFolder? Current => World.Current.Service<DataFolder>();

    public string Path { get; } = PlainFile.FolderAt(path);

    /// <summary>
    /// The file's first bytes, or null when it is missing or cannot be opened. In the second case that is reported,
    /// and the file is never written in this run.
    /// </summary>
    public byte[]? Read(string name, int maxBytes)
    {
        try
        {
            return PlainFile.ReadAllBytes(PathOf(name), maxBytes);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            guarded.Add(name);
            Report(name, "read", exception);
            return null;
        }
    }

    /// <summary>Replaces the file in one step: whenever the game is killed, the file is whole, either old or new.</summary>
    /// <remarks>
    /// The new content goes to a file that this write alone creates, under a name of its own, so that it never goes through a
    /// link left in the folder. A link that the player put at the name itself stays: the file that it leads to is replaced in the
    /// same way, and what killed games left beside that file is swept away too.
    /// </remarks>
    /// <returns>False after a failure, which is reported once until a write of the file succeeds again.</returns>
    public bool Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (guarded.Contains(name))
        {
            return false;
        }

        try
        {
            Directory.CreateDirectory(Path);
            string place = PlainFile.RealPlace(PathOf(name));
            string target = PlainFile.WriteTarget(place);
            if (swept.Add(name))
            {
                SweepAbandoned(place);
                if (target != place)
                {
                    SweepAbandoned(target);
                }
            }

            Replace(target, bytes);
            reported.Remove((name, WRITTEN));
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // A link of the player's that leads to no file stays as it is for the rest of the run.
            if (exception is NotAPlainFileException)
            {
                guarded.Add(name);
            }

            Report(name, WRITTEN, exception);
            return false;
        }
    }

    /// <summary>
    /// Writes the bytes to a file that only this call creates, under a name of its own beside the target, and then renames it over
    /// the target, so that nothing is ever written through a link, and two writers never share a pending file. What a failed write
    /// leaves is removed.
    /// </summary>
    /// <remarks>
    /// The new file is given the permissions of the plain file that it replaces before anything is written to it, so that the
    /// content never lies open to more people than it did. A first write makes the file as any new file is made. A file that the
    /// player may not write is not replaced, although the folder would let it be.
    /// </remarks>
    /// <exception cref="IOException">The file could not be written; the target is as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or the file may not be written.</exception>
    public static void Replace(string file, ReadOnlySpan<byte> bytes)
    {
        string pending = $"{file}.{Random.Shared.NextInt64().ToString($"x{TAG_DIGITS}", CultureInfo.InvariantCulture)}{PENDING_SUFFIX}";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        UnixFileMode? permissions = OperatingSystem.IsWindows() ? null : PlainFile.PermissionsOf(file);
        if (!OperatingSystem.IsWindows() && permissions is { } narrowest)
        {
            PlainFile.RequireWritable(file);

            // Made with them, the file is never more open than the old one, whatever the process's mask takes away.
            options.UnixCreateMode = narrowest;
        }

        bool isCreated = false;
        try
        {
            using (var stream = new FileStream(pending, options))
            {
                isCreated = true;
                if (!OperatingSystem.IsWindows() && permissions is { } exact)
                {
                    GivePermissions(stream.SafeFileHandle, exact);
                }

                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(pending, file, overwrite: true);
        }
        catch (Exception exception) when (IsFileFailure(exception) && isCreated)
        {
            Discard(pending);
            throw;
        }
    }

    /// <summary>
    /// Renames a file whose content was rejected, so that it can still be rescued, under the first name that nothing holds. A link
    /// is renamed itself, and what it leads to is left as it is. Failing that, the file is never written.
    /// </summary>
    public void SetAside(string name)
    {
        string target = PathOf(name + SET_ASIDE_SUFFIX);
        for (int number = 2; System.IO.Path.Exists(target); number++)
        {
            target = PathOf($"{name}{SET_ASIDE_SUFFIX}{number}");
        }

        try
        {
            File.Move(PathOf(name), target);
            Log.Warning($"[WARNING] {PathOf(name)} is damaged. It is kept as {target}.");
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            guarded.Add(name);
            Report(name, "set aside", exception);
        }
    }

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Gives back what the process's mask took from the permissions at the file's making.</summary>
    [UnsupportedOSPlatform("windows")]
    private static void GivePermissions(SafeFileHandle file, UnixFileMode permissions)
    {
        try
        {
            File.SetUnixFileMode(file, permissions);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // A disk that keeps no permissions of its own leaves the file as it was made, never more open than the old one.
        }
    }

    private static void Discard(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // What the disk refuses to delete stays until a later start sweeps it away.
        }
    }

    /// <summary>
    /// Removes the pending files of the file that killed games left behind. Only plain files of the game's naming go, whatever their
    /// dates say: a host keeps the folder to one copy of the game, so no other write can be under way.
    /// </summary>
    /// <remarks>
    /// The file's name is compared as it is, never searched for: a file of the player's may be named with <c>*</c> or <c>?</c>, and
    /// the files of other names beside it are not the game's to remove.
    /// </remarks>
    private static void SweepAbandoned(string target)
    {
        string name = System.IO.Path.GetFileName(target);
        try
        {
            foreach (string file in Directory.EnumerateFiles(System.IO.Path.GetDirectoryName(target) ?? "."))
            {
                if (IsPendingFileOf(name, System.IO.Path.GetFileName(file)) && PlainFile.IsPlain(file))
                {
                    Discard(file);
                }
            }
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // The sweep only tidies up; the write itself tells whether the folder works.
        }
    }

    /// <summary>Whether the candidate is named as <see cref="Replace"/> names a pending file of that name: name, tag and suffix.</summary>
    private static bool IsPendingFileOf(string name, string candidate) =>
        candidate.Length == name.Length + 1 + TAG_DIGITS + PENDING_SUFFIX.Length
        && candidate.StartsWith(name, StringComparison.Ordinal)
        && candidate[name.Length] == '.'
        && candidate.EndsWith(PENDING_SUFFIX, StringComparison.Ordinal)
        && candidate[(name.Length + 1)..^PENDING_SUFFIX.Length].All(char.IsAsciiHexDigitLower);

    private string PathOf(string name) => System.IO.Path.Combine(Path, name);

    private void Report(string name, string deed, Exception exception)
    {
        if (reported.Add((name, deed)))
        {
            Log.Error($"[ERROR] {PathOf(name)} cannot be {deed}, so what changes in it may not be kept. {exception.Message}");
        }
    }
}
