using System.Text.Json;
using Frothwick.BackUpDefine;

namespace Frothwick.Tests.PlatformTests;

/// <summary>What the game does with the player's links at its files, and with names that are taken when it sets a file aside.</summary>
public sealed class LinkedFileTests : IDisposable
{
    private const string SAVE = "FOAMCANTOR.bin";
    private const string PREFERENCES = "preferences.json";

    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    public LinkedFileTests()
    {
        Directory.CreateDirectory(Folder);
        Directory.CreateDirectory(Synced);
    }

    private string Folder => Path.Combine(root, "Frothwick");

    /// <summary>A folder of the player's, outside the game's own.</summary>
    private string Synced => Path.Combine(root, "synced");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void TheGameSavesThroughThePlayersLinksAndKeepsThem()
    {
        _ = new Launch(Synced);
        SaveGems(123);
        Preferences.SetInt("a", 1);
        Preferences.Save();

        // The save is linked straight, the preferences by a relative link to a second link.
        (string Link, string Target)[] links =
        [
            (Path.Combine(Folder, SAVE), Path.Combine(Synced, SAVE)),
            (Path.Combine(Synced, "kept.json"), PREFERENCES),
            (Path.Combine(Folder, PREFERENCES), Path.Combine("..", "synced", "kept.json")),
        ];
        foreach ((string link, string target) in links)
        {
            File.CreateSymbolicLink(link, target);
        }

        // A save that was killed while it wrote beside the linked file.
        File.WriteAllText(Path.Combine(Synced, SAVE + ".0123456789abcdef.new"), "half");
        var game = new Launch(Folder);
        Assert.Equal((123, 1), (BackUpDataCall.SystemBackupData.DiaNum, Preferences.GetInt("a")));
        SaveGems(124);
        Preferences.SetInt("a", 2);
        Preferences.Save();

        Assert.Empty(game.Complaints);
        Assert.All(links, link => Assert.Equal(link.Target, new FileInfo(link.Link).LinkTarget));
        SystemBackupData? stored = SaveReader.Read(File.ReadAllBytes(Path.Combine(Synced, SAVE)));
        Assert.Equal((124, 2), (stored?.DiaNum, stored?.SaveNum));
        var preferences = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(Synced, PREFERENCES)));
        Assert.Equal("2", preferences?["a"]);
        Assert.Equal([SAVE, PREFERENCES], Names(Folder));
        Assert.Equal([SAVE, "kept.json", PREFERENCES], Names(Synced));
    }

    [Theory]
    [InlineData(SAVE)]
    [InlineData(PREFERENCES)]
    public void ALinkToWhatIsNoSaveIsSetAsideAndWhatItLeadsToIsNeverWritten(string name)
    {
        string notes = Path.Combine(Synced, "notes.txt");
        File.WriteAllText(notes, "precious");
        string link = Path.Combine(Folder, name);
        File.CreateSymbolicLink(link, notes);

        var game = new Launch(Folder);
        SaveGems(5);
        Preferences.SetInt("a", 1);
        Preferences.Save();

        Assert.Contains("is damaged", Assert.Single(game.Complaints));
        Assert.Equal("precious", File.ReadAllText(notes));
        Assert.Equal(notes, new FileInfo(link + ".rejected").LinkTarget);
        Assert.True(PlainFile.IsPlain(link), $"{name} is not a plain file of the game's own.");
        var next = new Launch(Folder);
        Assert.Equal((0, 5, 1), (next.Complaints.Count, BackUpDataCall.SystemBackupData.DiaNum, Preferences.GetInt("a")));
    }

    [Theory]
    [InlineData(SAVE, "nowhere")]
    [InlineData(PREFERENCES, "nowhere")]
    [InlineData(SAVE, "itself")]
    [InlineData(PREFERENCES, "itself")]
    [InlineData(SAVE, "a folder")]
    public void ALinkThatLeadsToNoFileIsReportedOnceAndLeftAsItIs(string name, string leadsTo)
    {
        string link = Path.Combine(Folder, name);
        string target = leadsTo switch
        {
            "nowhere" => Path.Combine(Synced, "gone"),
            "itself" => link,
            _ => Synced,
        };
        File.CreateSymbolicLink(link, target);

        var game = new Launch(Folder);
        for (int gems = 1; gems <= 2; gems++)
        {
            SaveGems(gems);
            Preferences.SetInt("a", gems);
            Preferences.Save();
        }

        Assert.Contains(link, Assert.Single(game.Complaints));
        Assert.Equal(target, new FileInfo(link).LinkTarget);
        Assert.Equal([name], Names(Folder, name + "*"));
        Assert.Empty(Names(Synced));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("link")]
    [InlineData("dangling link")]
    [InlineData("named pipe")]
    public void ADamagedSaveIsSetAsideUnderTheNextFreeNameWhateverHoldsTheFirst(string holder)
    {
        string save = Path.Combine(Folder, SAVE);
        string taken = save + ".rejected";
        string notes = Path.Combine(Synced, "notes.txt");
        File.WriteAllText(notes, "precious");
        switch (holder)
        {
            case "link":
                File.CreateSymbolicLink(taken, notes);
                break;
            case "dangling link":
                File.CreateSymbolicLink(taken, Path.Combine(Synced, "gone"));
                break;
            default:
                Planted.At(taken, holder);
                break;
        }

        File.WriteAllText(save, "damaged");
        var game = new Launch(Folder);
        SaveGems(9);

        Assert.Contains($"kept as {taken}2", Assert.Single(game.Complaints));
        Assert.Equal("damaged", File.ReadAllText(taken + "2"));
        Assert.Equal((9, 1), (SaveReader.Read(File.ReadAllBytes(save))?.DiaNum, BackUpDataCall.SystemBackupData.SaveNum));
        Assert.Equal([SAVE, SAVE + ".rejected", SAVE + ".rejected2"], Names(Folder, SAVE + "*"));
        Assert.Equal("precious", File.ReadAllText(notes));
    }

    [Fact]
    public void EachProblemOfEachFileIsSaidOnce()
    {
        string[] files = [Path.Combine(Folder, SAVE), Path.Combine(Folder, PREFERENCES)];
        foreach (string file in files)
        {
            Directory.CreateDirectory(file);
        }

        var game = new Launch(Folder);
        for (int gems = 1; gems <= 2; gems++)
        {
            SaveGems(gems);
            Preferences.SetInt("a", gems);
            Preferences.Save();
        }

        Assert.All(files, file => Assert.Single(game.Complaints, complaint => complaint.Contains(file)));
        Assert.Equal(files.Length, game.Complaints.Count);
    }

    private static string[] Names(string folder, string pattern = "*") =>
        [.. Directory.GetFileSystemEntries(folder, pattern).Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal)];

    private static void SaveGems(int gems)
    {
        BackUpDataCall.SystemBackupData.DiaNum = gems;
        BackUpDataCall.BackUpDataMainSave();
    }
}
