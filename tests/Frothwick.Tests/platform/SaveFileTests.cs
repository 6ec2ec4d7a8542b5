/*
 * Starts the game on a temporary data folder, changes the save record or the preferences through
 * the game's own calls, and checks the contents, names and permissions left on disk. Each Launch
 * stands for one start of the game, and the static calls after it act on the game launched last.
 * Stored reads the file afresh and ignores the record in memory, which separates what was saved
 * from what was only changed.
 */
using System.Runtime.Versioning;
using Frothwick.BackUpDefine;

namespace Frothwick.Tests.PlatformTests;

public sealed class SaveFileTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    /// <summary>
    /// The constructor makes none of these three levels, so a launch has to make the whole path,
    /// and a plain file at "not" blocks all of it.
    /// </summary>
    private string Folder => Path.Combine(root, "not", "made", "yet");

    private string SaveFile => Path.Combine(Folder, "FOAMCANTOR.bin");

    /// <summary>
    /// Null means that SaveReader rejected the bytes; a missing file throws instead.
    /// </summary>
    private SystemBackupData? Stored => SaveReader.Read(File.ReadAllBytes(SaveFile));

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// The folder is yet to be made, and it is handed to the game plainly, or by a path that climbs out of a link. The system climbs
    /// from where the link leads, so the folder is made there; the names as written climb from where the link lies.
    /// </summary>
    [Theory]
    [InlineData("plainly")]
    [InlineData("by a climb out of a link")]
    public void AFirstStartWritesDefaultsAndOnlySavedChangesReachTheNext(string handed)
    {
        string asWritten = Path.Combine(root, "base");
        if (handed != "plainly")
        {
            Directory.CreateDirectory(Path.Combine(root, "not", "deep"));
            Directory.CreateDirectory(asWritten);
            File.CreateSymbolicLink(Path.Combine(asWritten, "link"), Path.Combine(root, "not", "deep"));
        }

        // The link leads to not/deep, so the system reads base/link/../made/yet as not/made/yet,
        // which is Folder. Shortened as text it would be base/made/yet.
        string folder = handed == "plainly" ? Folder : Path.Combine(asWritten, "link", "..", "made", "yet");
        var first = new Launch(folder);
        // The start itself has written the file, yet SaveNum is 0: writing the defaults does not
        // count as a save.
        Assert.Equal((500, 0, 1), (Stored?.DiaNum, Stored?.SaveNum, Stored?.OptionData.SoundOn));
        Assert.InRange((Time.Now - BackUpDataCall.SystemBackupData.DateTimeInterval).TotalMinutes, 59.9, 60.1);
        SaveGems(123);
        // This change stays in memory, so the next launch must show 123 and not 7.
        BackUpDataCall.SystemBackupData.DiaNum = 7;

        var second = new Launch(folder);

        Assert.Equal((123, 1), (BackUpDataCall.SystemBackupData.DiaNum, BackUpDataCall.SystemBackupData.SaveNum));
        Assert.Empty(first.Complaints.Concat(second.Complaints));
        // A folder named "made" beside the link would show that the path had been shortened as
        // text.
        Assert.Equal(handed == "plainly" ? [] : ["link"], Directory.Exists(asWritten) ? Directory.GetFileSystemEntries(asWritten).Select(Path.GetFileName) : []);
    }

    [Fact]
    public void RejectedFilesAreSetAsideAndNoneReplacesAnother()
    {
        byte[] wrongFlag = SaveWriter.Write(new SystemBackupData { Flag = 1074, DiaNum = 9 });
        // The first file is whole and wrong only in its flag, 1074 for 1075; the second is cut to
        // 500 bytes and the third is empty.
        byte[][] files = [wrongFlag, wrongFlag[..500], []];
        Directory.CreateDirectory(Folder);
        foreach (byte[] file in files)
        {
            // This replaces the default record that the launch of the round before wrote, so each
            // round brings one new file to reject.
            File.WriteAllBytes(SaveFile, file);
            Assert.Single(new Launch(Folder).Complaints);
            Assert.Equal((1075, 500), (Stored?.Flag, Stored?.DiaNum));
        }

        // The ordinal order of the rejected names has to follow the order of rejection, and each
        // file must keep its bytes, the empty one included.
        Assert.Equal(files, Directory.GetFiles(Folder, "*.rejected*").Order(StringComparer.Ordinal).Select(File.ReadAllBytes));
    }

    [Fact]
    public void AFileThatCouldNotBeOpenedIsNeverOverwritten()
    {
        _ = new Launch(Folder);
        SaveGems(123);
        Launch locked;
        using (File.Open(SaveFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            locked = new Launch(Folder);
        }

        // The file is free again by now, so only the game's memory of the failed opening keeps
        // this save from replacing 123.
        SaveGems(1);

        Assert.Equal(123, Stored?.DiaNum);
        Assert.Single(locked.Complaints);
    }

    [Fact]
    public void AnUnwritableFolderIsReportedOnceForEachFileAndPlayGoesOnUntilASaveSucceeds()
    {
        string obstacle = Path.Combine(root, "not");
        File.WriteAllText(obstacle, "a file where the folder should be");
        var game = new Launch(Folder);
        SaveGems(41);
        Preferences.Save();
        Preferences.Save();

        // The start and the gem save both fail on one file and the two preference saves on the
        // other, yet each file is named once. Cutting at the first comma leaves out the rest of
        // the message.
        Assert.Equal(
            [$"[ERROR] {SaveFile} cannot be written", $"[ERROR] {Path.Combine(Folder, "preferences.json")} cannot be written"],
            game.Complaints.Select(complaint => complaint.Split(',')[0]));
        Assert.DoesNotContain(game.Notes, note => note.Contains("saveNum="));

        File.Delete(obstacle);
        BackUpDataCall.BackUpDataMainSave();
        Assert.Equal(41, Stored?.DiaNum);
        // The failed save had already raised the count to 1, so the one that succeeds is number 2.
        Assert.Contains(game.Notes, note => note.Contains("saveNum=2"));
    }

    /// <summary>
    /// The permissions that the player gave a file, which the game runs as root or as that player. A file whose mode keeps its
    /// owner from writing it stays as it is, said once; root writes it as the system lets root write.
    /// </summary>
    [Theory]
    [InlineData("FOAMCANTOR.bin", "in the folder", "600", "root")]
    [InlineData("preferences.json", "in the folder", "660", "root")]
    [InlineData("FOAMCANTOR.bin", "through a link", "640", "root")]
    [InlineData("preferences.json", "through a link", "600", "root")]
    [InlineData("FOAMCANTOR.bin", "in the folder", "666", "the player")]
    [InlineData("FOAMCANTOR.bin", "in the folder", "400", "the player")]
    [InlineData("preferences.json", "through a link", "400", "the player")]
    [InlineData("FOAMCANTOR.bin", "in the folder", "400", "root")]
    [UnsupportedOSPlatform("windows")]
    public async Task AFileKeepsThePermissionsThatThePlayerGaveIt(string name, string where, string permissions, string who)
    {
        // The digits are octal: "640" is 6 * 64 + 4 * 8 = 416, which lets the owner read and write
        // and the group read.
        var mode = (UnixFileMode)Convert.ToInt32(permissions, 8);
        string home = where == "through a link" ? Path.Combine(root, "synced") : Folder;
        _ = new Launch(home);
        Preferences.Save();
        string file = Path.Combine(home, name);
        // A first save makes its file as any new file of the player's is made.
        string fresh = Path.Combine(root, "fresh");
        File.Create(fresh).Dispose();
        // Comparing with a newly created file, not a fixed mode, keeps the check right under any
        // umask.
        Assert.Equal(File.GetUnixFileMode(fresh), File.GetUnixFileMode(file));

        File.SetUnixFileMode(file, mode);
        byte[] before = File.ReadAllBytes(file);
        if (home != Folder)
        {
            Directory.CreateDirectory(Folder);
            File.CreateSymbolicLink(Path.Combine(Folder, name), file);
        }

        // Each file is saved twice, so a mode lost at the first replacement, or a complaint made
        // again at the second, would show.
        List<string> Play()
        {
            var game = new Launch(Folder);
            SaveGems(2);
            Preferences.SetInt("a", 2);
            Preferences.Save();
            SaveGems(3);
            Preferences.Save();
            return game.Complaints;
        }

        List<string> complaints = who == "root" ? Play() : await Unprivileged.Bounded(Play);

        bool isWritable = who == "root" || mode.HasFlag(UnixFileMode.UserWrite);
        Assert.Equal(
            isWritable ? [] : [$"[ERROR] {Path.Combine(Folder, name)} cannot be written, so what changes in it may not be kept."],
            complaints.Select(complaint => complaint.Split(". ")[0] + "."));
        // Reading the real file, not the link, shows that a save through the link reached its
        // target.
        Assert.Equal(isWritable, !before.AsSpan().SequenceEqual(File.ReadAllBytes(file)));
        Assert.Equal(mode, File.GetUnixFileMode(file));
    }

    [Fact]
    public void AtEveryMomentOfASaveTheFileHoldsAWholeRecord()
    {
        _ = new Launch(Folder);
        File.WriteAllText(SaveFile + ".new", "left by a game that was killed");
        using var done = new CancellationTokenSource();
        int broken = 0;
        var watcher = new Thread(() =>
        {
            while (!done.IsCancellationRequested)
            {
                // Only the watcher writes this count, and the test reads it after Join, so it
                // needs no lock.
                broken += Stored is null ? 1 : 0;
            }
        });

        watcher.Start();
        for (int gems = 1; gems <= 100; gems++)
        {
            SaveGems(gems);
        }

        done.Cancel();
        watcher.Join();
        Assert.Equal((0, 100), (broken, Stored?.DiaNum));
    }

    [Fact]
    public void AnAchievementIsSavedOnceAndReportedEveryTime()
    {
        const int INDEX = Config.Achievement.KILL_HYPER_GRALLOW_INDEX;
        string key = AchievementCall.GetKeyValue(INDEX);
        _ = new Launch(Folder);
        AchievementCall.Set(INDEX);
        Assert.False(Preferences.HasKey(key), "The achievement was reported while the player was signed out.");

        GoogleplayserviceManager.Instance.SilentSignin();
        AchievementCall.Set(INDEX);
        _ = new Launch(Folder);

        // SaveNum is 1 after two calls of Set: the first saved the achievement while signed out,
        // and the second only reported it. The new launch shows that both were kept on disk.
        Assert.Equal((true, 1, 1), (AchievementCall.Get(INDEX), Preferences.GetInt(key), Stored?.SaveNum));
    }

    [Fact]
    public void SigningOutLastsUntilThePlayerAsksForTheAchievements()
    {
        _ = new Launch(Folder);
        GoogleplayserviceManager.Instance.Signout();
        // The new launch must learn of the signing out from what was stored, not from the game
        // before it.
        var game = new Launch(Folder);
        bool isShown = false;
        game.World.Shared<LocalProfile>().AchievementsRequested += () => isShown = true;

        GoogleplayserviceManager.Instance.SilentSignin();
        Assert.False(GoogleplayserviceManager.Instance.isLogin(), "A silent sign-in undid the player's signing out.");

        GoogleplayserviceManager.Instance.ShowAchievements();
        Assert.Equal((true, true), (isShown, GoogleplayserviceManager.Instance.isLogin()));
    }

    [Fact]
    public void DamagedPreferencesAreSetAsideAndReadAsEmpty()
    {
        var game = new Launch(Folder);
        // The damage is done after the launch, so the test relies on the file being read no sooner
        // than the first lookup.
        File.WriteAllText(Path.Combine(Folder, "preferences.json"), "{\"a\": [");

        Assert.Equal(5, Preferences.GetInt("a", 5));
        Assert.Single(game.Complaints);
        Assert.Single(Directory.GetFiles(Folder, "preferences*.rejected"));
    }

    private static void SaveGems(int gems)
    {
        BackUpDataCall.SystemBackupData.DiaNum = gems;
        BackUpDataCall.BackUpDataMainSave();
    }
}
