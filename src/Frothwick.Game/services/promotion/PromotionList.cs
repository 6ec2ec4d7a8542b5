/*
 * Filters a category document for one game, country and screen orientation. Read gives up with
 * null when the game is denied, the rate is absent or a decoration is missing; otherwise it keeps
 * the apps that pass the country rules and have both a package and an icon. Absent texts become
 * the same "empty" marker that the document may carry, so IsMissing handles both.
 */
using System.Text.Json;

namespace Frothwick.Zorvane.MoreGame;

/// <summary>A category's promotion list, cut down to what may be shown to this player. Addresses lack their extension.</summary>
public sealed record PromotionList(int ViewRate, IReadOnlyList<string> Decorations, IReadOnlyList<PromotionList.App> Apps)
{
    private const int MAX_APPS = 60;
    private const string NOTHING = "empty";

    /// <summary>The list, or null when it offers nothing to this game or lacks a key.</summary>
    public static PromotionList? Read(JsonElement list, string ownPackage, string country, bool isPortrait)
    {
        if (Codes(list.Text("DENY_APPID")).Contains(ownPackage) || list.Integer("RATE") is not { } rate)
        {
            return null;
        }

        string background = isPortrait ? "BG_IMG_URL_COL" : "BG_IMG_URL_ROW";
        // MoreManager takes the pictures by position, so this order must match the parameters of
        // MoreEtcImgInfo.
        string[] keys = [background, "GOTIT_IMG_URL", "ICONBACK_IMG_URL", "MORE_IMG_URL", "START_IMG_URL", "X_IMG_URL"];
        string[] decorations = [.. keys.Select(key => list.Text(key) ?? NOTHING)];
        if (decorations.Any(IsMissing))
        {
            return null;
        }

        IEnumerable<App> apps = list.Member("PACKAGE").Items()
            .Where(entry => IsOfferedIn(country, entry))
            .Select(entry => new App(entry.Text("AOS_PACKAGE") ?? NOTHING, entry.Text("IMG_URL") ?? NOTHING))
            .Where(app => !IsMissing(app.Package) && !IsMissing(app.Icon) && app.Package != ownPackage);
        // The limit applies after the filters, so rejected entries use up none of the 60 places.
        return new PromotionList(rate, decorations, [.. apps.Take(MAX_APPS)]);
    }

    private static bool IsMissing(string text) => text is "" or NOTHING;

    /// <summary>
    /// Splits "KR|US" into two codes. Null, empty text, "empty" and "all" give no codes, which
    /// means no restriction, in a deny list as well.
    /// </summary>
    private static string[] Codes(string? text) => text is null or "" or NOTHING or "all" ? [] : text.Split('|');

    private static bool IsOfferedIn(string country, JsonElement entry)
    {
        string[] allowed = Codes(entry.Text("AOS_ALLOW_CONTRY_CODE"));
        string[] denied = Codes(entry.Text("AOS_DENY_CONTRY_CODE"));
        if (allowed.Length == 0 && denied.Length == 0)
        {
            return true;
        }

        // Compares at most the first two characters, and case matters: "KR" matches "KR", not
        // "kr".
        bool IsHere(string code) => string.CompareOrdinal(code, 0, country, 0, 2) == 0;
        // An unknown country gets only unrestricted entries. An allow list overrides a deny list:
        // with "KR|US" allowed and "US" denied, a player in US is still offered the app.
        return country.Length > 0 && (allowed.Length > 0 ? allowed.Any(IsHere) : !denied.Any(IsHere));
    }

    /// <summary>A promoted app and the address of its icon.</summary>
    public sealed record App(string Package, string Icon);
}
