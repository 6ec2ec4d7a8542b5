using System.Diagnostics;
using System.Reflection;
using static Frothwick.Tests.Patience;

namespace Frothwick.Tests.PlatformTests;

/// <summary>One copy of the game at a time on a data folder, held by a lock that the system lets go of however the game ends.</summary>
public sealed class OneCopyTests : IDisposable
{
    private const string SAVE = "FOAMCANTOR.bin";

    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    public OneCopyTests() => Directory.CreateDirectory(Folder);

    private string Folder => Path.Combine(root, "Frothwick");

    private string LockFile => Path.Combine(Folder, "lock");

    private string Outside => Path.Combine(root, "outside.txt");

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>The data home is named plainly, or by a path that climbs out of a link to the same folder as the system reads it.</summary>
    [Theory]
    [InlineData("plainly")]
    [InlineData("by a climb out of a link")]
    public async Task ASecondCopyOfTheGameSaysSoInOneLineAndLeavesTheFolderAsItIs(string named)
    {
        string dataHome = root;
        if (named != "plainly")
        {
            // The system climbs from where base/link leads, back to the root; the names as written climb to base.
            Directory.CreateDirectory(Path.Combine(root, "inner"));
            Directory.CreateDirectory(Path.Combine(root, "base"));
            File.CreateSymbolicLink(Path.Combine(root, "base", "link"), Path.Combine(root, "inner"));
            dataHome = Path.Combine(root, "base", "link", "..");
        }

        string game = typeof(OneCopyTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "StartedGame").Value!;
        Assert.True(File.Exists(game), $"The tests' build made no game at {game}.");
        foreach (string name in (string[])["log.txt", SAVE, "preferences.json", $"{SAVE}.0123456789abcdef.new"])
        {
            File.WriteAllText(Path.Combine(Folder, name), "the first copy's " + name);
            File.SetLastWriteTimeUtc(Path.Combine(Folder, name), DateTime.UtcNow.AddHours(-1));
        }

        using FileStream? firstCopy = PlainFile.Hold(LockFile);
        Assert.NotNull(firstCopy);
        string[] before = Snapshot();

        var start = new ProcessStartInfo("dotnet", [game]) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["XDG_DATA_HOME"] = dataHome;
        using Process second = Process.Start(start)!;
        Task<string> said = second.StandardError.ReadToEndAsync();
        Task<string> printed = second.StandardOutput.ReadToEndAsync();
        try
        {
            await second.WaitForExitAsync().WaitAsync(PATIENCE);
        }
        finally
        {
            second.Kill();
        }

        Assert.Equal(
            ($"Frothwick cannot start: another copy of it is already running on {Folder}.", true),
            ((await said).TrimEnd(), second.ExitCode != 0));
        Assert.Equal("", await printed);
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public async Task TheLockIsLetGoWhenItsHolderIsKilled()
    {
        // Only the holder itself keeps the lock, not the command that it runs, so that the lock goes as soon as the holder has.
        var start = new ProcessStartInfo("flock", ["--nonblock", "--close", LockFile, "-c", "echo held; exec sleep 60"])
        {
            RedirectStandardOutput = true,
        };
        using (Process holder = Process.Start(start)!)
        {
            try
            {
                Assert.Equal("held", await holder.StandardOutput.ReadLineAsync().WaitAsync(PATIENCE));
                Assert.Null(PlainFile.Hold(LockFile));
            }
            finally
            {
                holder.Kill(entireProcessTree: true);
                await holder.WaitForExitAsync().WaitAsync(PATIENCE);
            }
        }

        using FileStream? held = PlainFile.Hold(LockFile);
        Assert.True(held is not null, "The killed holder still holds the lock.");
        Assert.Null(PlainFile.Hold(LockFile));
        held.Dispose();
        using FileStream? again = PlainFile.Hold(LockFile);
        Assert.True(again is not null, "The lock is still held after its stream was closed.");
    }

    /// <summary>What lies at the lock's name, and what holding it gives: held, or the reason it cannot be.</summary>
    [Theory]
    [InlineData("named pipe", "It is a named pipe, not a file.")]
    [InlineData("folder", "It is a folder, not a file.")]
    [InlineData("dangling link", "Could not find file")]
    [InlineData("link to a file", "held")]
    [InlineData("read-only file", "held")]
    public async Task WhatLiesAtTheLocksNameIsNeitherWaitedOnNorWrittenThrough(string kind, string outcome)
    {
        switch (kind)
        {
            case "named pipe" or "folder":
                Planted.At(LockFile, kind);
                break;
            case "read-only file":
                File.WriteAllText(LockFile, "someone's");
                File.SetAttributes(LockFile, FileAttributes.ReadOnly);
                break;
            default:
                if (kind == "link to a file")
                {
                    File.WriteAllText(Outside, "someone's");
                }

                File.CreateSymbolicLink(LockFile, Outside);
                break;
        }

        string[] before = Snapshot();
        // As a player, whom the read-only file's mode keeps from writing it even where the tests run as root.
        string got = await Unprivileged.Bounded(() =>
        {
            try
            {
                using FileStream? held = PlainFile.Hold(LockFile);
                return held is null ? "held by another" : "held";
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return exception.Message;
            }
        });

        Assert.StartsWith(outcome, got, StringComparison.Ordinal);
        Assert.Equal(before, Snapshot());
        Assert.Equal(kind == "link to a file" ? "someone's" : null, File.Exists(Outside) ? File.ReadAllText(Outside) : null);
    }

    [Theory]
    [InlineData(-24 * 365)]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(24 * 365)]
    public void EveryPendingFileOfTheGamesNamingIsSweptWhateverItsDate(int hoursAhead)
    {
        _ = new World();
        string pending = Path.Combine(Folder, $"{SAVE}.0123456789abcdef.new");
        File.WriteAllText(pending, "left");
        File.SetLastWriteTimeUtc(pending, DateTime.UtcNow.AddHours(hoursAhead));

        Assert.True(new DataFolder(Folder).Write(SAVE, [1]), "The save was not written.");
        Assert.Equal([SAVE], Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName));
    }

    /// <summary>Each entry of the root, with its kind, date and where a link points, and the content of the game's files.</summary>
    private string[] Snapshot() =>
    [
        .. Directory.GetFileSystemEntries(root, "*", SearchOption.AllDirectories).Order().Select(path =>
        {
            var entry = new FileInfo(path);
            string content = PlainFile.IsPlain(path) ? ContentOf(path) : "";
            return $"{path} {entry.Attributes} {entry.LinkTarget} {entry.LastWriteTimeUtc:O} {content}";
        }),
    ];

    private static string ContentOf(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException)
        {
            return "(held)";
        }
    }
}
