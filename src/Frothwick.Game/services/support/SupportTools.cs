/*
 * Answers questions about the player's device and opens or shares pages through the current
 * backends. The language comes from the device's locale, the country from the network. The
 * installation id lives in the backup record and is created and saved when first asked for;
 * UUID_SHORT is cut from it.
 */
namespace Frothwick.ZK;

/// <summary>The device's language and country, the maker's pages, and the installation id.</summary>
public static class SupportTools
{
    private const string NO_UUID = "000000000-000000000-000000000-000000";
    private const int SHORT_UUID_LENGTH = 12;

    public static bool IsKorLan => getLanguageCode().StartsWith("ko", StringComparison.Ordinal);

    public static string getLanguageCode()
    {
        string[] locale = (IDevice.Current?.Locale ?? "").Split('-', '_');
        // Splitting empty text still gives one empty part, so a missing locale falls back to "en".
        string code = locale[0].Length > 0 ? locale[0] : "en";
        Log.Info($"language code : {code}");
        if (code != "zh")
        {
            return code;
        }

        // An explicit Hans outweighs the region: "zh-TW" gives "zh-Hant", but "zh-Hans-HK" and
        // plain "zh" give "zh-Hans".
        bool isTraditional = !locale.Contains("Hans") && locale.Any(tag => tag is "Hant" or "TW" or "HK" or "MO");
        return isTraditional ? "zh-Hant" : "zh-Hans";
    }

    public static string getNationalCode() => Backends.Current.NetworkCountry;

    /// <summary>Copies the title and the address of the store page to the clipboard; false when there was nothing to copy.</summary>
    public static bool share(string title, string packageName) =>
        Backends.Current.Addresses.StorePage(packageName) is { Length: > 0 } page && IDevice.Current?.CopyText($"{title} {page}") == true;

    public static void openHelpPage() => Pages.OpenOwn(IsKorLan ? Pages.HELP_KOREAN : Pages.HELP);

    public static void openFacebookPage() => Pages.OpenWeb(Backends.Current.Addresses.SocialPage);

    public static void openYoutubePage() => Pages.OpenWeb(Backends.Current.Addresses.VideoChannel);

    public static string UUID_LONG()
    {
        BackUpDefine.SystemBackupData record = BackUpDataCall.SystemBackupData;
        if (new string(record.ZorvaneUuid) is "" or NO_UUID)
        {
            record.ZorvaneUuid = UUID.M_Create_UUID().ToCharArray();
            // Saved at once, so that later runs return the same id.
            BackUpDataCall.BackUpDataMainSave();
        }

        return new string(record.ZorvaneUuid);
    }

    public static string UUID_SHORT()
    {
        string id = UUID_LONG();
        // Takes the last 12 characters; the lower bound of 0 returns a shorter id whole instead of
        // throwing.
        return id[Math.Max(0, id.Length - SHORT_UUID_LENGTH)..];
    }
}
