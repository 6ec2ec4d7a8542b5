namespace Frothwick;

/// <summary>The only way to the browser: it opens web addresses and the pages that ship with the game, and nothing else.</summary>
public static class Pages
{
    public const string HELP = "help";
    public const string HELP_KOREAN = "help-ko";
    public const string TERMS = "terms";
    public const string PRIVACY = "privacy";

    public static void OpenWeb(string address)
    {
        if (WebRequest.ParseAddress(address) is { } page)
        {
            IDevice.Current?.OpenPage(page);
        }
    }

    public static void OpenOwn(string name)
    {
        if (World.Current.Resources.Folder is { } data)
        {
            string file = Path.GetFullPath(Path.Combine(data, "Pages", name + ".html"));
            IDevice.Current?.OpenPage(new UriBuilder { Scheme = Uri.UriSchemeFile, Host = "", Path = file }.Uri);
        }
    }

    public static void OpenStore(string packageName) => OpenWeb(Backends.Current.Addresses.StorePage(packageName));
}
