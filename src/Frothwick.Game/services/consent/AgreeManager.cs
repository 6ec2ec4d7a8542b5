/*
 * Decides whether the terms must be shown, and keeps the agreed version, the check interval in
 * days and the time of the last check in Preferences. IsAgreeSceneView judges by the stored values
 * and may start a fetch, whose answer reaches json_proc frames later, while CdnDataSave records
 * the agreement. These two can come in either order, and status tells which was first.
 */
using System.Globalization;
using System.Text.Json;

namespace Frothwick.Zorvane;

/// <summary>Decides whether a Korean player must agree to the terms, and asks again when the policy's version changes.</summary>
public sealed class AgreeManager : Service<AgreeManager>
{
    public const string KEY_AGREE_SAVETIME = "ZQX_AGREE_SAVETIME";
    public const string KEY_POLICY_VER = "ZQX_POLICY_VER";
    public const string KEY_CDN_CHKDAY = "ZQX_CDN_CHKDAY";

    private const int DEFAULT_POLICY_VER = 20220101;
    private const int DEFAULT_CHECK_DAYS = 7;

    /// <summary>
    /// Kept for json_proc: while the player is being asked, the fetch leaves the stored version and
    /// interval to CdnDataSave.
    /// </summary>
    private bool agreeView;
    private int savedPolicyVer;
    private int jsonPolicyVer;
    private int jsonCdnChkDay;
    private Status status;

    /// <summary>
    /// Init means neither answer nor agreement yet, Received that the policy came first and its
    /// values wait in the json fields, Saved that the player agreed first and the defaults were
    /// stored.
    /// </summary>
    private enum Status
    {
        Init,
        Received,
        Saved,
    }

    public Action? AgreeCallback { get; set; }

    public Action? DisagreeCallback { get; set; }

    private static long UnixTime => new DateTimeOffset(Time.Now).ToUnixTimeSeconds();

    public bool IsAgreeSceneView()
    {
        if (!ZK.SupportTools.IsKorLan)
        {
            return false;
        }

        status = Status.Init;
        savedPolicyVer = Preferences.GetInt(KEY_POLICY_VER);
        int checkDays = Preferences.GetInt(KEY_CDN_CHKDAY);
        bool hasTime = long.TryParse(Preferences.GetString(KEY_AGREE_SAVETIME), CultureInfo.InvariantCulture, out long savedTime);
        // A stored 0 counts as absent, which is how json_proc withdraws an agreement.
        agreeView = !hasTime || savedTime == 0 || savedPolicyVer == 0 || checkDays == 0;
        // A time ahead of the clock (it was wrong then, or is now) counts as due, and the fetch stores the clock's time. No
        // difference is taken, so that a stored time however far back cannot wrap round into the future.
        long now = UnixTime;
        // With 7 days the interval is 604800 seconds, so a check made at 1000000 is due again from
        // 1604800 on.
        if (agreeView || savedTime > now || savedTime <= now - (checkDays * TimeSpan.SecondsPerDay))
        {
            FetchPolicy();
        }

        return agreeView;
    }

    /// <summary>Records that the player has agreed.</summary>
    public void CdnDataSave()
    {
        // No StoreTime in this branch, because json_proc stored the time when the policy arrived.
        if (status == Status.Received)
        {
            StoreAgreement(jsonPolicyVer, jsonCdnChkDay);
        }
        else
        {
            StoreTime();
            StoreAgreement(DEFAULT_POLICY_VER, DEFAULT_CHECK_DAYS);
            // A policy that arrives after this renews only the time; its version is compared at
            // the next due check.
            status = Status.Saved;
        }

        AgreeCallback?.Invoke();
    }

    public void Disagree() => DisagreeCallback?.Invoke();

    public void clickServicePolicy() => Pages.OpenOwn(Pages.TERMS);

    public void clickPersonalPolicy() => Pages.OpenOwn(Pages.PRIVACY);

    public void LoadAgreeScene(Action agree, Action disagree)
    {
        AgreeCallback = agree;
        DisagreeCallback = disagree;
        ScreenManager.Instance?.SetActive(ScreenManager.SCREEN_ID.CONCENT, true);
    }

    private static void StoreTime() => Preferences.SetString(KEY_AGREE_SAVETIME, UnixTime.ToString(CultureInfo.InvariantCulture));

    private static void StoreAgreement(int version, int checkDays)
    {
        Preferences.SetInt(KEY_POLICY_VER, version);
        Preferences.SetInt(KEY_CDN_CHKDAY, checkDays);
        Preferences.Save();
    }

    private void FetchPolicy()
    {
        if (Backends.Current.Addresses.PolicyList is { Length: > 0 } address)
        {
            AwaitAnswer(WebRequest.Get(address), request => json_proc(request.Text), Log.Info);
        }
    }

    private void json_proc(string text)
    {
        JsonElement policy = Json.Parse(text);
        // Text that is not JSON ends here too, as Json.Parse then returns an undefined element.
        // The time stays untouched, so the check remains due.
        if (policy.ValueKind != JsonValueKind.Object)
        {
            return;
        }

        jsonPolicyVer = policy.Integer("version") ?? 0;
        jsonCdnChkDay = policy.Integer("chkday") ?? DEFAULT_CHECK_DAYS;
        if (status == Status.Init)
        {
            status = Status.Received;
            // A missing version reads as 0 and so counts as changed, because agreeView is false
            // only when the saved version is not 0.
            if (!agreeView && jsonPolicyVer == savedPolicyVer)
            {
                Preferences.SetInt(KEY_CDN_CHKDAY, jsonCdnChkDay);
            }
            else if (!agreeView)
            {
                // With 20220101 saved and 20230101 fetched, 0 is stored: the current session goes
                // on, and the next IsAgreeSceneView returns true.
                Preferences.SetInt(KEY_POLICY_VER, 0);
            }
        }

        StoreTime();
        Preferences.Save();
    }
}
