/*
 * Works out whether the player must be asked for privacy consent, and stores the outcome in the
 * save record. Init derives the flags from the country code. After that checkGdprOn decides at
 * once from them, while checkIp asks a server and lets a timer run against the reply. A needed
 * prompt raises IsGdprPopOn through AskForConsent; otherwise setNoEu stores that there is no
 * consent.
 */
using System.Collections;

namespace Frothwick.ZK;

/// <summary>Decides by the network's country whether privacy consent must be asked, and keeps the answer in the save record.</summary>
public sealed class GdprManager : Service<GdprManager>
{
    private const float IP_CHECK_TIME_OUT = 3;

    private static readonly string[] EU_COUNTRY =
    [
        "AT", "BE", "BG", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GB", "GR", "HR", "HU", "IE",
        "IT", "LT", "LU", "LV", "MT", "NL", "PL", "PT", "RO", "SE", "SI", "SK", "IS", "LI", "NO",
    ];

    /// <summary>
    /// True once the timer has decided in place of the server, which makes FinishIpCheck drop the
    /// late reply.
    /// </summary>
    private bool isGdprIpCheckTimerEnd;

    public bool IsEu { get; private set; }

    public bool IsNoCountryCode { get; private set; }

    public bool IsGDPROptionBtnOn { get; private set; }

    public bool IsGdprPopOn { get; private set; }

    public bool IsGdprIpChecking { get; private set; }

    public string Country { get; set; } = "";

    private static BackUpDefine.SystemBackupData.ZorvaneCheckType Saved => BackUpDataCall.SystemBackupData.ZorvaneCheck;

    public void Init()
    {
        IsGdprIpChecking = false;
        isGdprIpCheckTimerEnd = false;
        // Must precede IsEu and IsNoCountryCode, which are derived from it here and do not follow
        // a later change of Country.
        Country = SupportTools.getNationalCode();
        IsGDPROptionBtnOn = getGdprAgree();
        IsEu = IsEuCountry();
        IsNoCountryCode = Country is "" or "null";
        IsGdprPopOn = false;
    }

    /// <summary>
    /// Compares prefixes without regard to case, so "de" and "DE-BY" both match DE; an empty
    /// country matches nothing.
    /// </summary>
    public bool IsEuCountry() => EU_COUNTRY.Any(code => Country.StartsWith(code, StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether the consent screen must be shown at this start.</summary>
    public bool checkGdprOn()
    {
        if (!getGdprCheckOn())
        {
            return false;
        }

        // An unknown country is treated like one outside the list: no question, and no consent
        // stored.
        if (IsNoCountryCode || !IsEu)
        {
            setNoEu();
            return false;
        }

        AskForConsent();
        return true;
    }

    public void setAgree() => Answer(agreed: true);

    public void setDisAgree() => Answer(agreed: false);

    public void setNoEu()
    {
        // GDPRCheck is left as it was, so a later checkGdprOn looks at the country again.
        setGdprAgree(false);
        IsGDPROptionBtnOn = false;
    }

    public bool getGdprAgree() => Saved.GDPRConsent != 0;

    public bool getGdprCheckOn() => Saved.GDPRCheck != 0;

    public void setGdprAgree(bool val)
    {
        Saved.GDPRConsent = val ? 1 : 0;
        BackUpDataCall.BackUpDataMainSave();
    }

    public void setGdprCheckOn(bool val)
    {
        Saved.GDPRCheck = val ? 1 : 0;
        BackUpDataCall.BackUpDataMainSave();
    }

    public void goDetailView() => Pages.OpenOwn(Pages.PRIVACY);

    public void gdpr_openUrl(string url) => Pages.OpenWeb(url);

    /// <summary>Asks a server whether consent is needed. Anything but a prompt "Y" counts as no.</summary>
    public void checkIp(string url)
    {
        // The flags are reset before either routine starts, since whichever finishes first reads
        // and changes them to settle the check.
        IsGdprIpChecking = true;
        isGdprIpCheckTimerEnd = false;
        StartRoutine(TimeIpCheck());
        Await(WebRequest.Get(url), FinishIpCheck);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    private void Answer(bool agreed)
    {
        setGdprAgree(agreed);
        // A refusal keeps the check on, so checkGdprOn can ask again at a later start; an
        // agreement ends the asking.
        setGdprCheckOn(!agreed);
        IsGDPROptionBtnOn = agreed;
    }

    private void AskForConsent()
    {
        IsGDPROptionBtnOn = true;
        IsGdprPopOn = true;
    }

    private IEnumerator TimeIpCheck()
    {
        yield return Wait.Seconds(IP_CHECK_TIME_OUT);
        // Already false when the reply came within the 3 seconds, and then the timer changes
        // nothing.
        if (IsGdprIpChecking)
        {
            IsGdprIpChecking = false;
            isGdprIpCheckTimerEnd = true;
            setNoEu();
        }
    }

    private void FinishIpCheck(WebRequest request)
    {
        IsGdprIpChecking = false;
        // Evaluated before the timer test, so that a failed request is logged even when it ends
        // too late to count.
        bool isAnswered = IsAnswered(request, Log.Info);
        if (isGdprIpCheckTimerEnd)
        {
            return;
        }

        // Only a capital Y as the very first character counts: "YES" asks for consent, "y" or " Y"
        // does not.
        if (isAnswered && request.Text.StartsWith('Y'))
        {
            AskForConsent();
        }
        else
        {
            setNoEu();
        }
    }
}
