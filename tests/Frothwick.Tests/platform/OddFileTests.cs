/*
 * Plants pipes, sockets, links, folders or leftover pending files where the game keeps its own,
 * lets the game write, and then checks both what was reported and what is left on disk. Some tests
 * run a whole Launch and save through the static BackUpDataCall and Preferences, which they use
 * only after making the Launch. Others call DataFolder, PlainFile or ImageCache directly. Work
 * that could hang on a pipe goes through Bounded.
 */
using System.Net.Sockets;
using System.Runtime.Versioning;
using Frothwick.Zorvane.MoreGame;
using static Frothwick.Tests.Patience;

namespace Frothwick.Tests.PlatformTests;

/// <summary>What the game does when the player's folder holds something other than the files it wrote there.</summary>
public sealed class OddFileTests : IDisposable
{
    private const string SAVE = "FOAMCANTOR.bin";
    private const string PREFERENCES = "preferences.json";

    /// <summary>
    /// xUnit makes a new instance for each test case, so every row of a theory starts with an empty
    /// root of its own.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    public OddFileTests() => Directory.CreateDirectory(Folder);

    private string Folder => Path.Combine(root, "Frothwick");

    /// <summary>
    /// Lies under the same root, so Dispose removes it as well. The constructor does not make it,
    /// so a test that puts files there itself has to create it first.
    /// </summary>
    private string Outside => Path.Combine(root, "outside");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData(SAVE, "named pipe")]
    [InlineData(PREFERENCES, "named pipe")]
    [InlineData(SAVE, "folder")]
    [InlineData(PREFERENCES, "socket")]
    [InlineData(SAVE, "device")]
    public async Task WhatIsNoFileIsReportedOnceWithoutWaitingAndLeftAsItIs(string name, string kind)
    {
        // The planted socket, if there is one, stays open until the test ends. For the other kinds
        // a null is fine, since using skips it.
        string path = Path.Combine(Folder, name);
        using Socket? socket = Planted.At(path, kind);

        // Opening a named pipe with nobody at its other end can block forever, so the start, the
        // save and the preferences all run inside the bounded call.
        Launch game = await Bounded(() =>
        {
            var launch = new Launch(Folder);
            BackUpDataCall.SystemBackupData.DiaNum = 7;
            BackUpDataCall.BackUpDataMainSave();
            Preferences.SetInt("a", 1);
            Preferences.Save();
            return launch;
        });

        // Only the last sentence of the complaint is compared, as the text before it may vary.
        // Single also proves that loading and then saving the same name gave one message, not two.
        Assert.Equal($"It is a {kind}, not a file.", Assert.Single(game.Complaints).Split(". ")[^1]);
        // A pipe or socket shows a length of zero, so a save written in its place would be noticed
        // by its size. The device is planted as a link, so its target is checked instead.
        Assert.True(kind switch
        {
            "folder" => Directory.Exists(path),
            "device" => new FileInfo(path).LinkTarget == "/dev/null",
            _ => new FileInfo(path) is { Exists: true, Length: 0 },
        }, $"The {kind} was not left as it was.");
        // The pattern also matches names with a suffix, such as ".rejected" or ".new", so nothing
        // was set aside or left pending either.
        Assert.Single(Directory.GetFileSystemEntries(Folder, name + "*"));
    }

    [Fact]
    public void APlantedLinkIsNeverWrittenThrough()
    {
        Directory.CreateDirectory(Outside);
        string[] planted = [SAVE + ".new", PREFERENCES + ".new"];
        foreach (string name in planted)
        {
            File.WriteAllText(Path.Combine(Outside, name), "precious");
            File.CreateSymbolicLink(Path.Combine(Folder, name), Path.Combine(Outside, name));
        }

        var game = new Launch(Folder);
        BackUpDataCall.BackUpDataMainSave();
        Preferences.SetInt("a", 1);
        Preferences.Save();

        Assert.Empty(game.Complaints);
        Assert.All(planted, name => Assert.Equal("precious", File.ReadAllText(Path.Combine(Outside, name))));
        // A link target that is still there shows that the link itself was not replaced by a plain
        // file.
        Assert.All(planted, name => Assert.NotNull(new FileInfo(Path.Combine(Folder, name)).LinkTarget));
        // A second run reads everything back, which proves that the first run's data reached the
        // real files despite the planted names.
        var next = new Launch(Folder);
        Assert.Equal((0, 1, 1), (next.Complaints.Count, BackUpDataCall.SystemBackupData.SaveNum, Preferences.GetInt("a")));
    }

    [Fact]
    public async Task TwoWritersOfOneFileSideBySideEachHaveAPendingFileOfTheirOwn()
    {
        // One copy of the game holds the folder, so what writes side by side is two threads of that copy.
        const int SAVES = 300;
        // The barrier holds each thread until both have arrived, so that their writes overlap from
        // the first save on.
        using var start = new Barrier(2);
        Task<int>[] writers = [.. Enumerable.Range(0, 2).Select(writer => Task.Factory.StartNew(() =>
        {
            start.SignalAndWait();
            return Enumerable.Range(0, SAVES).Count(save =>
            {
                try
                {
                    // Each save is one byte longer than the last, from 2000 to 2299 bytes.
                    // Whichever writer finishes last, its final save has 2299 bytes, so the length
                    // checked at the end does not depend on the order.
                    DataFolder.Replace(Path.Combine(Folder, SAVE), new byte[2000 + save]);
                    return false;
                }
                catch (IOException)
                {
                    return true;
                }
            });
        }, TaskCreationOptions.LongRunning))];

        int[] failures = await Task.WhenAll(writers);
        Assert.Equal([0, 0], failures);
        Assert.Equal([SAVE], Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName));
        Assert.Equal(2000 + SAVES - 1, new FileInfo(Path.Combine(Folder, SAVE)).Length);
    }

    [Fact]
    public void AFailedWriteTakesItsPendingFileAlong()
    {
        _ = new World();
        // A folder at the save's own name makes the write fail. Afterwards it must be the only
        // entry, with no pending file beside it.
        Directory.CreateDirectory(Path.Combine(Folder, SAVE));

        Assert.False(new DataFolder(Folder).Write(SAVE, [1, 2, 3]), "A write over a folder was said to succeed.");
        Assert.Equal([SAVE], Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName));
    }

    [Fact]
    public void OnlyPendingFilesThatKilledGamesLeftAreSweptAway()
    {
        _ = new World();
        // A name is swept only with a tag of sixteen hex digits, as in the abandoned one. The
        // first name here has no tag and the third has only four digits.
        string[] kept = [$"{SAVE}.new", $"{SAVE}.00000000000000ff.new", $"{SAVE}.0123.new"];
        string abandoned = $"{SAVE}.fedcba9876543210.new";
        foreach (string name in kept.Append(abandoned))
        {
            File.WriteAllText(Path.Combine(Folder, name), "left");
        }

        // The second of them is a link.
        File.Delete(Path.Combine(Folder, kept[1]));
        // The second name has a full tag, so only its being a link keeps it from the sweep.
        File.CreateSymbolicLink(Path.Combine(Folder, kept[1]), Path.Combine(Folder, kept[0]));

        Assert.True(new DataFolder(Folder).Write(SAVE, [1]), "The save was not written.");
        Assert.Equal(kept.Append(SAVE).Order(), Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// The targets hold wildcard characters that are legal in Unix file names. Used as a search
    /// pattern, "slot?.0123456789abcdef.new" would also match the neighbour
    /// "slot1.0123456789abcdef.new", which has to survive.
    /// </summary>
    [Theory]
    [InlineData(SAVE, "slot?", "slot1")]
    [InlineData(PREFERENCES, "*", "a")]
    [InlineData(SAVE, "s*t", "sat")]
    public void BesideALinkedFileOnlyThatFilesOwnPendingFilesAreSweptAway(string name, string target, string neighbour)
    {
        const string TAG = ".0123456789abcdef.new";
        // This run makes genuine files, so the linked target is not taken for a damaged one. The
        // launch itself has to leave a save behind, or the move below would throw in the rows for
        // the save.
        _ = new Launch(Outside);
        Preferences.Save();
        File.Move(Path.Combine(Outside, name), Path.Combine(Outside, target));
        File.CreateSymbolicLink(Path.Combine(Folder, name), Path.Combine(Outside, target));
        string own = Path.Combine(Outside, target + TAG);
        string neighbours = Path.Combine(Outside, neighbour + TAG);
        File.WriteAllText(own, "left");
        File.WriteAllText(neighbours, "the player's");

        var game = new Launch(Folder);
        BackUpDataCall.BackUpDataMainSave();
        Preferences.SetInt("a", 1);
        Preferences.Save();

        Assert.Empty(game.Complaints);
        Assert.Equal((false, true), (File.Exists(own), File.Exists(neighbours)));
    }

    [Fact]
    public async Task TheLogIsMadeAnewAndNeverThroughALinkOrIntoAPipe()
    {
        Directory.CreateDirectory(Outside);
        string precious = Path.Combine(Outside, "precious.txt");
        File.WriteAllText(precious, "precious");
        string log = Path.Combine(Folder, "log.txt");
        File.CreateSymbolicLink(log, precious);

        // The stream is closed at the end of the block, before the log is read back.
        using (FileStream file = PlainFile.CreateAnew(log, FileShare.ReadWrite))
        {
            file.Write("run"u8);
        }

        Assert.Equal(("precious", "run", null), (File.ReadAllText(precious), File.ReadAllText(log), new FileInfo(log).LinkTarget));

        File.Delete(log);
        Planted.At(log, "named pipe");
        await Assert.ThrowsAsync<NotAPlainFileException>(() => Bounded(() => PlainFile.CreateAnew(log, FileShare.ReadWrite)));
        Assert.True(new FileInfo(log) is { Exists: true, Length: 0 }, "The pipe at the log was not left as it was.");
    }

    /// <summary>
    /// The attribute tells the platform analyzer that Unix file modes are used here. It does not
    /// make xUnit skip the test.
    /// </summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task APromotionPictureIsNeitherWrittenThroughALinkNorWaitedOn()
    {
        _ = new World();
        string pictures = Path.Combine(Folder, "pictures");
        var cache = new ImageCache(pictures);
        Assert.True(cache.Store("https://example.invalid/icon", [1]), "The first picture was not cached.");
        // The cache picks the file name itself, so the test finds the picture as the only file in
        // the folder.
        string picture = Assert.Single(Directory.GetFiles(pictures));
        UnixFileMode made = File.GetUnixFileMode(picture);
        Directory.CreateDirectory(Outside);
        string precious = Path.Combine(Outside, "precious.txt");
        File.WriteAllText(precious, "precious");
        // C# has no octal literals, hence the parsing in base 8. With every permission granted on
        // the target, a picture that copied them would differ from the mode noted above.
        File.SetUnixFileMode(precious, (UnixFileMode)Convert.ToInt32("777", 8));
        File.Delete(picture);
        File.CreateSymbolicLink(picture, precious);

        // The picture takes nothing of the link's, its permissions neither.
        Assert.True(cache.Store("https://example.invalid/icon", [2]), "The picture was not cached again in place of the link.");
        Assert.Equal(
            ("precious", null, made), (File.ReadAllText(precious), new FileInfo(picture).LinkTarget, File.GetUnixFileMode(picture)));
        Assert.Equal([2], File.ReadAllBytes(picture));

        File.Delete(picture);
        Planted.At(picture, "named pipe");
        // Loading from a pipe has to give null, as for a picture that is not there, instead of
        // waiting for data.
        Assert.Null(await Bounded(() =>
        {
            _ = new World();
            return cache.Load("https://example.invalid/icon");
        }));
        Assert.True(new FileInfo(picture) is { Exists: true, Length: 0 }, "The pipe at the picture was not left as it was.");
    }
}
