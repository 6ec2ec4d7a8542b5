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

    public void Dispose() => ForeignNames.RemoveAll(root);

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
    [InlineData("a climb out of a linked folder on the way to the data home")]
    [InlineData("a climb out of a linked folder in the file links")]
    [InlineData("a data home named in another encoding")]
    [InlineData("a file link into a linked folder named in another encoding")]
    public void EachSaveLandsInTheFileThatTheLinksLeadTo(string linked)
    {
        string elsewhere = Path.Combine(root, "elsewhere");
        SaveFirstIn(elsewhere);

        // The game is handed home/share/Frothwick, or a path that the system reads as the same folder. In it, each name leads to
        // the file of that name in the stored folder, which is elsewhere unless the row says otherwise.
        string home = Path.Combine(root, "home");
        string share = Path.Combine(home, "share");
        string folder = Path.Combine(share, "Frothwick");
        string handed = folder;
        string stored = elsewhere;
        string kept = Path.Combine(elsewhere, "share", "kept");
        string foreign = Path.Combine(elsewhere, "Spielst\u00e4nde");
        var links = new List<(string Link, string Target)>();
        string decoys = home;
        string[] climb = ["..", ".."];
        switch (linked)
        {
            case "the data home":
                links.Add((share, Path.Combine(elsewhere, "share")));
                break;
            case "a folder above the data home":
                links.Add((home, Path.Combine(elsewhere, "a")));
                (decoys, climb) = (root, ["..", "..", ".."]);
                break;
            case "a chain of relative links":
                links.Add((share, Path.Combine("..", "elsewhere", "share")));
                break;
            case "a climb out of a linked folder on the way to the data home":
                links.Add((Path.Combine(home, "link"), Path.Combine(elsewhere, "a")));
                handed = Path.Combine(home, "link", "..", "share", "Frothwick");
                folder = Path.Combine(elsewhere, "share", "Frothwick");
                break;
            case "a climb out of a linked folder in the file links":
                // The linked folder lies a step less deep than the one that it leads to, so the names as written climb too far.
                Directory.CreateDirectory(home);
                links.Add((share, Path.Combine(elsewhere, "share")));
                links.Add((Path.Combine(elsewhere, "share", "deep"), Path.Combine("..", "a", "share", "Frothwick")));
                (decoys, climb) = (root, ["..", "deep", "..", "..", ".."]);
                break;
            case "a data home named in another encoding":
                links.Add((share, ForeignNames.AsRead(Path.Combine("..", "elsewhere", Path.GetFileName(foreign)))));
                break;
            default:
                links.Add((share, Path.Combine(elsewhere, "share")));
                links.Add((Path.Combine(elsewhere, "share", "foreign"), ForeignNames.AsRead(Path.Combine("..", Path.GetFileName(foreign)))));
                (stored, climb) = (Path.Combine(elsewhere, "share", "foreign"), ["..", "foreign"]);
                break;
        }

        foreach (string made in (string[])[decoys, Path.Combine(elsewhere, "share", "Frothwick"), Path.Combine(elsewhere, "a", "share", "Frothwick"), kept])
        {
            Directory.CreateDirectory(made);
        }

        if (linked.Contains("another encoding", StringComparison.Ordinal))
        {
            ForeignNames.MakeFolder(foreign);
            ForeignNames.MakeFolder(Path.Combine(foreign, "Frothwick"));
        }

        foreach (string name in (string[])[SAVE, PREFERENCES])
        {
            File.WriteAllText(Path.Combine(decoys, name), "the player's own");
            links.AddRange(linked == "a chain of relative links"
                ? [(Path.Combine(folder, name), Path.Combine("..", "kept", name)), (Path.Combine(kept, name), Path.Combine("..", "..", name))]
                : [(Path.Combine(folder, name), Path.Join([.. climb, name]))]);
        }

        foreach ((string link, string target) in links)
        {
            if (target.Contains('\ufffd', StringComparison.Ordinal))
            {
                ForeignNames.Link(link, target.Replace('\ufffd', '\u00e4'));
            }
            else
            {
                File.CreateSymbolicLink(link, target);
            }
        }

        foreach (string name in stored == elsewhere ? [] : (string[])[SAVE, PREFERENCES])
        {
            File.Move(Path.Combine(elsewhere, name), Path.Combine(stored, name));
        }

        // What a killed save left beside the real file goes, by whichever links the tree shows it; what lies beside the decoy is
        // the player's.
        string leftover = Path.Combine(stored, SAVE + ".0123456789abcdef.new");
        File.WriteAllText(leftover, "half");
        File.WriteAllText(Path.Combine(decoys, Path.GetFileName(leftover)), "the player's own");
        string[] before = Tree();
        SaveAgainThrough(handed, stored);
        Assert.All([SAVE, PREFERENCES], name => Assert.Equal("the player's own", File.ReadAllText(Path.Combine(decoys, name))));
        Assert.All(links, link => Assert.Equal(link.Target, new FileInfo(link.Link).LinkTarget));
        Assert.False(File.Exists(leftover), "What a killed save left beside the real file is still there.");
        Assert.Equal(
            before.Where(path => Path.GetFileName(path) != Path.GetFileName(leftover) || Path.GetDirectoryName(path) == decoys), Tree());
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

    /// <summary>
    /// A link that leads to no file, or to a file whose name a string cannot hold. A player's file stands at the name that those
    /// bytes would become if they were read as a string.
    /// </summary>
    [Theory]
    [InlineData(SAVE, "nowhere")]
    [InlineData(PREFERENCES, "nowhere")]
    [InlineData(SAVE, "itself")]
    [InlineData(PREFERENCES, "itself")]
    [InlineData(SAVE, "a folder")]
    [InlineData(SAVE, "a name in another encoding")]
    [InlineData(PREFERENCES, "a name in another encoding")]
    public void ALinkThatLeadsToNoFileIsReportedOnceAndLeftAsItIs(string name, string leadsTo)
    {
        string link = Path.Combine(Folder, name);
        string target = leadsTo switch
        {
            "nowhere" => Path.Combine(Synced, "gone"),
            "itself" => link,
            "a folder" => Synced,
            _ => Path.Combine("..", "synced", "sav\u00e9" + Path.GetExtension(name)),
        };
        if (leadsTo == "a name in another encoding")
        {
            // The file holds what the game saved, and the game reads it through the link.
            SaveFirstIn(Folder);
            ForeignNames.Write(Path.Combine(Folder, target), File.ReadAllBytes(link));
            File.Delete(link);
            ForeignNames.Link(link, target);
            File.WriteAllText(Path.Combine(Synced, ForeignNames.AsRead(Path.GetFileName(target))), "the player's own");
        }
        else
        {
            File.CreateSymbolicLink(link, target);
        }

        string[] before = Contents(Synced);
        bool isForeign = leadsTo == "a name in another encoding";
        byte[]? through = isForeign ? File.ReadAllBytes(link) : null;
        var game = new Launch(Folder);
        for (int gems = 1; gems <= 2; gems++)
        {
            SaveGems(gems);
            Preferences.SetInt("a", gems);
            Preferences.Save();
        }

        Assert.Contains(link, Assert.Single(game.Complaints));
        Assert.Equal(ForeignNames.AsRead(target), new FileInfo(link).LinkTarget);
        Assert.Equal([name], Names(Folder, name + "*"));
        Assert.Equal(before, Contents(Synced));
        Assert.Equal(through, isForeign ? File.ReadAllBytes(link) : null);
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

    /// <summary>
    /// What holds the first name for a damaged save, and how the folder is reached: plainly, or by a path that climbs out of a link,
    /// where the names as written lead to another save of the player's.
    /// </summary>
    [Theory]
    [InlineData("folder")]
    [InlineData("link")]
    [InlineData("dangling link")]
    [InlineData("named pipe")]
    [InlineData("folder", "by a climb out of a link")]
    public void ADamagedSaveIsSetAsideUnderTheNextFreeNameWhateverHoldsTheFirst(string holder, string reached = "plainly")
    {
        string folder = Folder;
        string handed = Folder;
        string? other = null;
        if (reached != "plainly")
        {
            // The system climbs from where base/link leads, to elsewhere/x; the names as written climb to base/x.
            folder = Path.Combine(root, "elsewhere", "x", "Frothwick");
            handed = Path.Combine(root, "base", "link", "..", "x", "Frothwick");
            other = Path.Combine(root, "base", "x", "Frothwick", SAVE);
            Directory.CreateDirectory(folder);
            Directory.CreateDirectory(Path.GetDirectoryName(other)!);
            Directory.CreateDirectory(Path.Combine(root, "elsewhere", "deep"));
            File.CreateSymbolicLink(Path.Combine(root, "base", "link"), Path.Combine(root, "elsewhere", "deep"));
            File.WriteAllText(other, "another save of the player's");
        }

        string save = Path.Combine(folder, SAVE);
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
        var game = new Launch(handed);
        SaveGems(9);

        Assert.Contains($"{save} is damaged. It is kept as {taken}2.", Assert.Single(game.Complaints));
        Assert.Equal("damaged", File.ReadAllText(taken + "2"));
        Assert.Equal((9, 1), (SaveReader.Read(File.ReadAllBytes(save))?.DiaNum, BackUpDataCall.SystemBackupData.SaveNum));
        Assert.Equal([SAVE, SAVE + ".rejected", SAVE + ".rejected2"], Names(folder, SAVE + "*"));
        Assert.Equal("precious", File.ReadAllText(notes));
        if (other is not null)
        {
            Assert.Equal([SAVE], Names(Path.GetDirectoryName(other)!));
            Assert.Equal("another save of the player's", File.ReadAllText(other));
        }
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

    /// <summary>Each name in the folder with what it holds, as a string can read them.</summary>
    private static string[] Contents(string folder) =>
        [.. Names(folder).Select(name => $"{name}: {(File.Exists(Path.Combine(folder, name)) ? File.ReadAllText(Path.Combine(folder, name)) : "")}")];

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
