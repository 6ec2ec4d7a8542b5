/*
 * Checks the promotion list from download to display: its picture cache on disk, the link to the
 * store and the filter by country. Serve sets up a loopback server with an index, a list and one
 * picture per address; Start launches a game on that server and its data folder, so a second start
 * finds what the first one cached. Most tests wait until MoreManager reports ready or a line is
 * logged, and then inspect the folder, the requests or the screen. The country test skips the
 * server and reads a list made by List directly.
 */
using System.Text.Json;
using Frothwick.Tests.ScreenTests;
using Frothwick.Zorvane.MoreGame;
using SkiaSharp;

namespace Frothwick.Tests.ServiceTests;

public sealed class PromotionTests
{
    /// <summary>
    /// Each name serves three times: as a key in the list, as the end of the picture's address and
    /// as the name of the page that Serve sets.
    /// </summary>
    private static readonly string[] DECORATIONS =
        ["BG_IMG_URL_ROW", "GOTIT_IMG_URL", "ICONBACK_IMG_URL", "MORE_IMG_URL", "START_IMG_URL", "X_IMG_URL"];

    [Fact]
    public void TheListIsCachedUnderOurOwnNamesAndOpensByItselfFromTheSecondStart()
    {
        using LoopbackServer server = Serve(apps: 12);
        // The first start has an empty cache and has to fetch the pictures; here the list is
        // opened from the menu by hand.
        Visitor first = Start(server);
        first.AwaitAnswer(() => MoreManager.Instance.IsReady);
        // The package name holds characters that mean something in a query, so the store link must
        // escape them: & becomes %26, = becomes %3D and / becomes %2F.
        Assert.Equal("com.zorvane.app3&x=/", Assert.Single(MoreManager.Instance.Icons, icon => icon.IsInstalled).Package);
        first.ToMenu().Click("more", "app_3");
        Assert.EndsWith("?id=com.zorvane.app3%26x%3D%2F", Assert.Single(first.OpenedPages).AbsoluteUri, StringComparison.Ordinal);
        first.Click("close");
        Assert.IsType<MenuManager>(first.Top);
        string[] cached = Directory.GetFiles(server.Folder, "*.png", SearchOption.AllDirectories);
        // 12 icons and 6 decorations make 18 files.
        Assert.Equal(18, cached.Length);
        // The names are 64 hex digits and take nothing from the address. The first dot in the
        // pattern stands for the path separator of either kind of system.
        Assert.All(cached, file => Assert.Matches(@"^promotion.[0-9a-f]{64}\.png$", Path.GetRelativePath(server.Folder, file)));

        // Cleared so that the check below sees the second start alone: it asks for the index and
        // the list again but for no picture, as those come from the cache.
        server.Requests.Clear();
        Visitor second = Start(server);
        second.AwaitAnswer(() => MoreManager.Instance.IsReady);
        second.Await<MoreScene>();
        second.Host.Tap(Key.Escape);
        Assert.IsType<TitleManager>(second.Top);
        Assert.Equal(["GET /moregame/main.json", "GET /list"], server.Requests);

        // A cached file that is no picture is deleted at the next start, and the list is not made
        // ready in that run.
        File.WriteAllText(cached[0], "damaged");
        Start(server).AwaitAnswer(() => !File.Exists(cached[0]));
        Assert.False(MoreManager.Instance.IsReady, "The list was made ready with a picture that does not decode.");
    }

    [Fact]
    public void AnOversizedPictureIsNotKept()
    {
        using LoopbackServer server = Serve(apps: 12);
        // One picture of 3,000,000 bytes replaces a small valid one; the others stay as they were,
        // and still no picture may be left on disk.
        server.Pages["/BG_IMG_URL_ROW.png"] = new byte[3_000_000];
        List<string> log = [];
        var visitor = new Visitor(prepare: world =>
        {
            server.Connect(world);
            world.Logged += (_, line) => log.Add(line);
        });
        visitor.AwaitAnswer(() => log.Exists(line => line.StartsWith("connection error", StringComparison.Ordinal)));

        Assert.Empty(Directory.GetFiles(server.Folder, "*.png", SearchOption.AllDirectories));
    }

    [Fact]
    public void ALinkAtTheCacheFolderIsNotFollowed()
    {
        using LoopbackServer server = Serve(apps: 12);
        DirectoryInfo players = Directory.CreateTempSubdirectory();
        try
        {
            string[] theirs = [Path.Combine(players.FullName, "holiday.jpg"), Path.Combine(players.FullName, "notes.txt")];
            Array.ForEach(theirs, file => File.WriteAllText(file, "the player's own"));
            // The link takes the cache folder's place before the game starts, so files written to
            // or cleared from the cache would be the player's.
            Directory.CreateSymbolicLink(Path.Combine(server.Folder, "promotion"), players.FullName);
            List<string> log = [];
            var visitor = new Visitor(prepare: world =>
            {
                server.Connect(world);
                world.Logged += (_, line) => log.Add(line);
            });
            // Waiting for either outcome lets a list that wrongly becomes ready fail in the checks
            // below and not by running out of time.
            visitor.AwaitAnswer(() => MoreManager.Instance.IsReady || log.Exists(line => line.Contains("promotion", StringComparison.Ordinal)));
            visitor.Host.Wait(1);

            // The listing is sorted because its order is not guaranteed; `theirs` is already in
            // ordinal order.
            Assert.Equal(theirs, Directory.GetFileSystemEntries(players.FullName).Order(StringComparer.Ordinal));
            Assert.Single(log, line => line.Contains("promotion", StringComparison.Ordinal));
            Assert.False(MoreManager.Instance.IsReady, "The list was made ready through the link.");
            Assert.DoesNotContain(server.Requests, request => request.EndsWith(".png", StringComparison.Ordinal));
        }
        finally
        {
            players.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A file goes only if its name is 64 hex digits with .png and it is a real file. "holiday.png"
    /// fails on the name, and the row of b's, though named like a cached picture, is a link and
    /// stays.
    /// </summary>
    [Theory]
    [InlineData("notes.txt", false, true)]
    [InlineData("holiday.png", false, true)]
    [InlineData("aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa.png", false, false)]
    [InlineData("bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb.png", true, true)]
    public void TheCacheDeletesOnlyItsOwnOldPictures(string name, bool isLink, bool isKept)
    {
        using LoopbackServer server = Serve(apps: 12);
        string cache = Directory.CreateDirectory(Path.Combine(server.Folder, "promotion")).FullName;
        string elsewhere = Path.Combine(server.Folder, "elsewhere.png");
        File.WriteAllText(elsewhere, "the player's own");
        if (isLink)
        {
            File.CreateSymbolicLink(Path.Combine(cache, name), elsewhere);
        }
        else
        {
            File.WriteAllText(Path.Combine(cache, name), "an earlier list's");
        }

        Start(server).AwaitAnswer(() => MoreManager.Instance.IsReady);

        // The listing shows the link itself, whether or not its target exists; the target's
        // content is checked separately.
        Assert.True(
            Directory.GetFileSystemEntries(cache).Contains(Path.Combine(cache, name)) == isKept,
            $"{name} was {(isKept ? "deleted" : "kept")}.");
        Assert.Equal("the player's own", File.ReadAllText(elsewhere));
    }

    /// <summary>
    /// Codes are split at "|" and compared by case, so "jp" does not match "JP". An app that names
    /// the country in its allow list is kept even if the deny list has it too. With "all", an
    /// unknown country ("") is dropped as soon as the deny list names one, and kept if that is
    /// "empty".
    /// </summary>
    [Theory]
    [InlineData("KR|JP", "empty", "JP", true)]
    [InlineData("KR|JP", "empty", "jp", false)]
    [InlineData("KR|JP", "KR", "KR", true)]
    [InlineData("all", "US", "US", false)]
    [InlineData("all", "US", "DE", true)]
    [InlineData("all", "US", "", false)]
    [InlineData("all", "empty", "", true)]
    public void AppsAreFilteredByCountry(string allow, string deny, string country, bool isKept)
    {
        string list = List("", [new { AOS_PACKAGE = "app", IMG_URL = "icon", AOS_ALLOW_CONTRY_CODE = allow, AOS_DENY_CONTRY_CODE = deny }]);

        Assert.Equal(isKept ? 1 : 0, PromotionList.Read(Json.Parse(list), "game", country, isPortrait: false)?.Apps.Count);
        // The list's DENY_APPID is "other|denied", so for the game id "denied" there is no list at
        // all, not an empty one.
        Assert.Null(PromotionList.Read(Json.Parse(list), "denied", country, isPortrait: false));
    }

    /// <summary>
    /// The data folder belongs to the server, so games started on the same server share their cache
    /// while each gets a new world.
    /// </summary>
    private static Visitor Start(LoopbackServer server) => new(prepare: world =>
    {
        server.Connect(world);
        Backends.Current.InstalledApps = ["com.zorvane.app3&x=/"];
    });

    private static string List(string host, IEnumerable<object> apps) => JsonSerializer.Serialize(
        new Dictionary<string, object>(DECORATIONS.Select(key => KeyValuePair.Create(key, (object)$"{host}/{key}")))
        {
            ["DENY_APPID"] = "other|denied",
            ["RATE"] = "100",
            ["PACKAGE"] = apps,
        });

    private static LoopbackServer Serve(int apps)
    {
        var server = new LoopbackServer();
        server.Set("/moregame/main.json", $$"""
            { "APPS": { "{{ConstantData.PACKAGE_NAME}}": "arcade" }, "CATEGORYS": { "arcade": "{{server.Address}}/list" } }
            """);

        // Each icon's address ends in a name that would climb out of the folder.
        string[] icons = [.. Enumerable.Range(0, apps).Select(i => $"icon?name=..%5C..%5C{i}")];
        // These addresses lack the .png that the pages below are stored under: the game has to add
        // it when it asks. The server looks pages up by the raw address, query included.
        server.Set("/list", List(
            server.Address,
            icons.Select((icon, i) => new { AOS_PACKAGE = $"com.zorvane.app{i}&x=/", IMG_URL = $"{server.Address}/{icon}" })));
        using var picture = new SKBitmap(4, 4);
        foreach (string name in icons.Concat(DECORATIONS))
        {
            server.Pages[$"/{name}.png"] = picture.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        }

        return server;
    }
}
