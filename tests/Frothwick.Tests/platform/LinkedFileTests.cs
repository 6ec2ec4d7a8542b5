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
        SaveFirstIn(Synced);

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
        SaveAgainThrough(Folder, Synced);
        Assert.All(links, link => Assert.Equal(link.Target, new FileInfo(link.Link).LinkTarget));
        Assert.Equal([SAVE, PREFERENCES], Names(Folder));
        Assert.Equal([SAVE, "kept.json", PREFERENCES], Names(Synced));
    }

    /// <summary>
    /// The folder handed to the game is reached through a link of the player's, and its files are relative links that climb out of
    /// it. The system climbs from the folder where each link really lies; climbing from the names as written leads to a decoy.
    /// </summary>
    [Theory]
    [InlineData("the data home")]
    [InlineData("a folder above the data home")]
    [InlineData("a chain of relative links")]
    public void EachSaveLandsInTheFileThatTheLinksLeadTo(string linked)
    {
        string elsewhere = Path.Combine(root, "elsewhere");
        SaveFirstIn(elsewhere);

        // The game is handed home/share/Frothwick; each name leads to the file of that name in elsewhere.
        string home = Path.Combine(root, "home");
        string folder = Path.Combine(home, "share", "Frothwick");
        string kept = Path.Combine(elsewhere, "share", "kept");
        List<(string Link, string Target)> links = linked switch
        {
            "the data home" => [(Path.Combine(home, "share"), Path.Combine(elsewhere, "share"))],
            "a folder above the data home" => [(home, Path.Combine(elsewhere, "a"))],
            _ => [(Path.Combine(home, "share"), Path.Combine("..", "elsewhere", "share"))],
        };
        string decoys = linked == "a folder above the data home" ? root : home;
        foreach (string made in (string[])[decoys, Path.Combine(elsewhere, "share", "Frothwick"), Path.Combine(elsewhere, "a", "share", "Frothwick"), kept])
        {
            Directory.CreateDirectory(made);
        }

        foreach (string name in (string[])[SAVE, PREFERENCES])
        {
            File.WriteAllText(Path.Combine(decoys, name), "the player's own");
            links.AddRange(linked switch
            {
                "the data home" => [(Path.Combine(folder, name), Path.Combine("..", "..", name))],
                "a folder above the data home" => [(Path.Combine(folder, name), Path.Combine("..", "..", "..", name))],
                _ => [(Path.Combine(folder, name), Path.Combine("..", "kept", name)), (Path.Combine(kept, name), Path.Combine("..", "..", name))],
            });
        }

        foreach ((string link, string target) in links)
        {
            File.CreateSymbolicLink(link, target);
        }

        // What a killed save left beside the real file goes; what lies beside the decoy is the player's.
        string leftover = Path.Combine(elsewhere, SAVE + ".0123456789abcdef.new");
        File.WriteAllText(leftover, "half");
        File.WriteAllText(Path.Combine(decoys, SAVE + ".0123456789abcdef.new"), "the player's own");
        string[] before = Tree();
        SaveAgainThrough(folder, elsewhere);
        Assert.All([SAVE, PREFERENCES], name => Assert.Equal("the player's own", File.ReadAllText(Path.Combine(decoys, name))));
        Assert.All(links, link => Assert.Equal(link.Target, new FileInfo(link.Link).LinkTarget));
        Assert.Equal(before.Except([leftover]), Tree());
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

    /// <summary>The links lead to the files at the first save, and the player changes them before the next saves of the run.</summary>
    [Theory]
    [InlineData("nowhere")]
    [InlineData("itself")]
    [InlineData("a folder")]
    public void ALinkThatTurnsBadBetweenTwoSavesIsReportedOnceAndLeftAsItIs(string leadsTo)
    {
        string[] names = [SAVE, PREFERENCES];
        string BadTarget(string link) => leadsTo switch
        {
            "nowhere" => Path.Combine(Synced, "gone"),
            "itself" => link,
            _ => Synced,
        };

        SaveFirstIn(Synced);
        foreach (string name in names)
        {
            File.CreateSymbolicLink(Path.Combine(Folder, name), Path.Combine(Synced, name));
        }

        var game = new Launch(Folder);
        SaveGems(7);
        Preferences.SetInt("a", 7);
        Preferences.Save();
        byte[][] saved = [.. names.Select(name => File.ReadAllBytes(Path.Combine(Synced, name)))];

        foreach (string name in names)
        {
            string link = Path.Combine(Folder, name);
            File.Delete(link);
            File.CreateSymbolicLink(link, BadTarget(link));
        }

        for (int gems = 8; gems <= 9; gems++)
        {
            SaveGems(gems);
            Preferences.SetInt("a", gems);
            Preferences.Save();
        }

        Assert.All(names, name => Assert.Single(game.Complaints, complaint => complaint.Contains(Path.Combine(Folder, name))));
        Assert.Equal(names.Length, game.Complaints.Count);
        Assert.Equal(names.Order(StringComparer.Ordinal), Names(Folder));
        Assert.Equal(names.Order(StringComparer.Ordinal), Names(Synced));
        Assert.Equal(saved, names.Select(name => File.ReadAllBytes(Path.Combine(Synced, name))));
        Assert.All(names, name => Assert.Equal(BadTarget(Path.Combine(Folder, name)), new FileInfo(Path.Combine(Folder, name)).LinkTarget));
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

    /// <summary>Everything under the test's folder, without following links.</summary>
    private string[] Tree() =>
        [.. Directory.GetFileSystemEntries(root, "*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 })
            .Order(StringComparer.Ordinal)];

    private static string[] Names(string folder, string pattern = "*") =>
        [.. Directory.GetFileSystemEntries(folder, pattern).Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal)];

    /// <summary>A save of 123 gems and preferences that hold 1, made by a run on the folder.</summary>
    private static void SaveFirstIn(string folder)
    {
        _ = new Launch(folder);
        SaveGems(123);
        Preferences.SetInt("a", 1);
        Preferences.Save();
    }

    /// <summary>A run on the folder reads what <see cref="SaveFirstIn"/> left in the other one, and saves 124 gems and 2 there.</summary>
    private static void SaveAgainThrough(string folder, string stored)
    {
        var game = new Launch(folder);
        Assert.Equal((123, 1), (BackUpDataCall.SystemBackupData.DiaNum, Preferences.GetInt("a")));
        SaveGems(124);
        Preferences.SetInt("a", 2);
        Preferences.Save();

        Assert.Empty(game.Complaints);
        SystemBackupData? save = SaveReader.Read(File.ReadAllBytes(Path.Combine(stored, SAVE)));
        var preferences = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(stored, PREFERENCES)));
        Assert.Equal((124, 2, "2"), (save?.DiaNum, save?.SaveNum, preferences?["a"]));
    }

    private static void SaveGems(int gems)
    {
        BackUpDataCall.SystemBackupData.DiaNum = gems;
        BackUpDataCall.BackUpDataMainSave();
    }
}
