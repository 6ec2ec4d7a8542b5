/*
 * Loads a promotion in stages and publishes it only when complete. Init fetches an index,
 * ReadIndex finds this game's category in it, and ReadCategory filters that category's list and
 * opens the picture cache. Download then fills the cache one picture at a time, and
 * package_install_check loads the pictures and sets Decorations and Icons. Decorations doubles as
 * the ready flag, so a stage that gives up leaves IsReady false and the waiting callback uncalled.
 * IsMoreViewOk and CheckMoreGame decide from that flag, a chance and stored preferences whether
 * the screen may open.
 */
using System.Text.Json;

namespace Frothwick.Zorvane.MoreGame;

/// <summary>Fetches the list of the maker's other apps with its pictures, and says when it may be shown.</summary>
public sealed class MoreManager : Service<MoreManager>
{
    public const string IMAGE_FORMAT = ".png";
    public const int MIN_ICONS = 12;

    private const string KEY_AUTO_IGNORE = "ZQX_AUTO_IGNORE";
    private const string CACHE_FOLDER = "promotion";
    private const string SISTER_APP_MARK = ".zorvane.";
    private const int DEFAULT_VIEW_RATE = 10;

    /// <summary>
    /// Held while the stages run; package_install_check calls it once and then drops it.
    /// </summary>
    private Action? onInitComplete;
    private string ownPackage = "";
    private int viewRate = DEFAULT_VIEW_RATE;
    private bool isFirstStart;
    private bool isFirstCheck;

    /// <summary>What closing the promotion screen does; set by whoever opens it.</summary>
    public Action? OnClose { get; set; }

    public IReadOnlyList<IconInfo> Icons { get; private set; } = [];

    /// <summary>Null until the list and all its pictures are ready.</summary>
    public MoreEtcImgInfo? Decorations { get; private set; }

    public bool IsReady => Decorations is not null;

    public void Init(string packageName, Action? onInitComplete)
    {
        // With the promotion already loaded, the callback runs at once and neither the first-start
        // flag nor the chance check is reset.
        if (IsReady)
        {
            onInitComplete?.Invoke();
            return;
        }

        this.onInitComplete = onInitComplete;
        // Read before the next line stores that the game has been opened; in the other order no
        // start would count as the first. The field keeps the answer for CheckMoreGame.
        isFirstStart = getFirstOpen();
        setFIrstOpen(false);
        isFirstCheck = true;
        viewRate = DEFAULT_VIEW_RATE;
        ownPackage = packageName;
        if (Backends.Current.Addresses.PromotionList is { Length: > 0 } address)
        {
            FetchJson(address, ReadIndex);
        }
    }

    /// <summary>Whether the promotion screen may open by itself now.</summary>
    public bool CheckMoreGame() => !GetAutoIgnore() && IsMoreViewOk() && !isFirstStart;

    /// <summary>
    /// Only the first call after Init is left to chance, and it uses that chance up even if the
    /// list is not ready. It passes when the draw is below viewRate: with 10, a draw of 9 passes
    /// and 10 fails. Later calls need only IsReady. CheckMoreGame does not get here while
    /// auto-ignore is set, so the chance then stays unspent.
    /// </summary>
    public bool IsMoreViewOk()
    {
        bool isByChance = isFirstCheck;
        isFirstCheck = false;
        return IsReady && (!isByChance || viewRate > Rng.Range(0, 100));
    }

    /// <summary>
    /// The flag is stored inverted, 0 for true, and the default of 1 makes an unset preference read
    /// as not ignored.
    /// </summary>
    public bool GetAutoIgnore() => Preferences.GetInt(KEY_AUTO_IGNORE, 1) == 0;

    public void SetAutoIgnore(bool val) => StoreInverted(KEY_AUTO_IGNORE, val);

    public bool getFirstOpen() => Preferences.GetInt(ConstantData.KEY_FIRST_OPEN) == 0;

    public void setFIrstOpen(bool val) => StoreInverted(ConstantData.KEY_FIRST_OPEN, val);

    /// <summary>Runs <see cref="OnClose"/> once, so that an earlier caller's action never answers for a later one.</summary>
    public void Close()
    {
        // Cleared before the call, so that an action which sets OnClose again does not have its
        // new value wiped.
        Action? onClose = OnClose;
        OnClose = null;
        onClose?.Invoke();
    }

    public void LoadMoreGameScene(Action onClose)
    {
        if (IsMoreViewOk())
        {
            MoreScene.Open(onClose);
        }
    }

    public void OpenMoregameUrl(string packageName) => Pages.OpenStore(packageName);

    private static void StoreInverted(string key, bool val)
    {
        Preferences.SetInt(key, val ? 0 : 1);
        Preferences.Save();
    }

    /// <summary>
    /// Any text that begins with "none" counts as no value, as does null.
    /// </summary>
    private static bool IsNone(string? text) => text is null || text.StartsWith("none", StringComparison.Ordinal);

    private void Fetch(string address, Action<WebRequest> received) => AwaitAnswer(WebRequest.Get(address), received, Log.Info);

    private void FetchJson(string address, Action<JsonElement> read) => Fetch(address, request =>
    {
        JsonElement document = Json.Parse(request.Text);
        if (document.ValueKind == JsonValueKind.Object && document.GetPropertyCount() > 0)
        {
            read(document);
        }
        else
        {
            Log.Error("json parse failed");
        }
    });

    /// <summary>
    /// Two lookups lead to the list: APPS maps this game's package to a category, and CATEGORYS
    /// maps that category to the address of its document.
    /// </summary>
    private void ReadIndex(JsonElement index)
    {
        string? category = index.Member("APPS").Text(ownPackage);
        string? address = IsNone(category) ? null : index.Member("CATEGORYS").Text(category ?? "");
        if (address is null || IsNone(address))
        {
            Log.Info("setMoreJson_main is none");
            return;
        }

        FetchJson(address, ReadCategory);
    }

    private void ReadCategory(JsonElement document)
    {
        string country = ZK.SupportTools.getNationalCode();
        bool isPortrait = World.Viewport.Size.X <= World.Viewport.Size.Y;
        // A country of "none" is passed as empty text, which PromotionList treats as unknown.
        PromotionList? list = PromotionList.Read(document, ownPackage, country == "none" ? "" : country, isPortrait);
        if (list is null || DataFolder.Current is not { } folder)
        {
            Log.Info("The promotion list has nothing for this game.");
            return;
        }

        viewRate = list.ViewRate;
        if (ImageCache.Open(Path.Combine(folder.Path, CACHE_FOLDER)) is not { } cache)
        {
            return;
        }

        // Decorations come first and icons after them, the same order in which
        // package_install_check reads them.
        string[] pictures = [.. list.Decorations, .. list.Apps.Select(app => app.Icon)];
        Download(new Queue<string>(pictures), cache, () =>
        {
            // Old pictures are deleted only once all the new ones are stored, so an interrupted
            // download costs nothing already cached.
            cache.KeepOnly(pictures);
            package_install_check(list, cache);
        });
    }

    /// <summary>
    /// Walks the queue past cached pictures to the first missing one, fetches it and returns; the
    /// answer calls this method again with the rest of the queue. A picture that cannot be stored
    /// ends the chain without calling done. Those stored before it are found by Has on a later run,
    /// which goes on from there.
    /// </summary>
    private void Download(Queue<string> pictures, ImageCache cache, Action done)
    {
        while (pictures.TryDequeue(out string? address))
        {
            if (!cache.Has(address))
            {
                Fetch(address + IMAGE_FORMAT, request =>
                {
                    if (cache.Store(address, request.Body))
                    {
                        Download(pictures, cache, done);
                    }
                });
                return;
            }
        }

        done();
    }

    private void package_install_check(PromotionList list, ImageCache cache)
    {
        if (list.Apps.Count < MIN_ICONS)
        {
            return;
        }

        var pictures = new Queue<Sprite>();
        // All pictures are loaded before anything is published, so one that fails to load leaves
        // the promotion not ready rather than partly filled.
        foreach (string address in list.Decorations.Concat(list.Apps.Select(app => app.Icon)))
        {
            if (cache.Load(address) is not { } picture)
            {
                return;
            }

            pictures.Enqueue(picture);
        }

        Sprite Next() => pictures.Dequeue();
        string[] installed = [.. Backends.Current.InstalledApps.Where(name => name.Contains(SISTER_APP_MARK, StringComparison.Ordinal))];
        // The six calls rely on the order of the keys in PromotionList.Read, from background to
        // close button. What remains in the queue is one icon per app, in list order.
        Decorations = new MoreEtcImgInfo(Next(), Next(), Next(), Next(), Next(), Next());
        Icons = [.. list.Apps.Select(app => new IconInfo(app.Package, Next(), installed.Contains(app.Package)))];
        onInitComplete?.Invoke();
        onInitComplete = null;
    }
}
