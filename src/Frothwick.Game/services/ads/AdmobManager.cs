/*
 * Creates one advertisement for each kind that has a unit id and steers it by the events it
 * reports. InitAdmob reads the settings and starts the network, whose callback fills the four ad
 * fields; a field that is still null makes calls on it do nothing. OnReport turns events into the
 * ready and reward flags and reloads the interstitial and the rewarded ad once they close. Callers
 * learn the outcome from the flags or from Reported.
 */
namespace Frothwick.Zorvane;

/// <summary>Owns the advertisements: keeps one of each kind loaded and shows it on request.</summary>
public sealed class AdmobManager : Service<AdmobManager>
{
    private IAd? banner;
    private IAd? medium;
    private IAd? interstitial;
    private IAd? reward;
    /// <summary>
    /// Set by the first MediumView(true) that finds nothing loaded, so that repeated calls do not
    /// each start another load.
    /// </summary>
    private bool mediumRequested;
    private bool mediumLoaded;
    private bool isInterAdReady;

    /// <summary>Everything that the advertisements report, after the manager has acted on it.</summary>
    public event Action<AdKind, AdEvent>? Reported;

    public bool IsRewardReady { get; private set; }

    /// <summary>
    /// Goes up when the reward is earned and stays up after the video closes, so it can be read
    /// then; the next ShowRewardAd clears it.
    /// </summary>
    public bool ShowRewardFlag { get; private set; }

    public void InitAdmob()
    {
        if (Json.Load<AdmobSettings>(AdmobSettings.RESOURCE) is not { } settings)
        {
            Log.Error("AdmobSetting is null. create asset in Menu [Zorvane/Admob/AdmobSettings] ");
            return;
        }

        Backends.Current.Ads.Start(adapters =>
        {
            foreach (string adapter in adapters)
            {
                Log.Info(adapter);
            }

            CreateAds(settings.Android);
        });
    }

    public void ShowInterstitial()
    {
        // With nothing ready the call only starts a load. The ad does not appear by itself later,
        // since its Loaded report just sets the flag; another call is needed.
        if (isInterAdReady)
        {
            interstitial?.Show();
        }
        else
        {
            interstitial?.Load();
        }
    }

    public bool ShowRewardAd()
    {
        // Both flags fall even when no video can be shown, so a reward from an earlier video is
        // not taken for this one.
        IsRewardReady = false;
        ShowRewardFlag = false;
        if (reward is not { IsLoaded: true })
        {
            return false;
        }

        reward.Show();
        return true;
    }

    public void BannerView(bool visible) => SetVisible(banner, visible);

    public void MediumView(bool visible)
    {
        if (visible && !mediumLoaded && !mediumRequested)
        {
            mediumRequested = true;
            medium?.Load();
        }

        SetVisible(medium, visible);
    }

    public void AllView(bool showBanner, bool showMedium, bool showInterstitial)
    {
        MediumView(showMedium);
        if (showInterstitial)
        {
            ShowInterstitial();
        }

        BannerView(showBanner);
    }

    private static void SetVisible(IAd? ad, bool visible)
    {
        if (visible)
        {
            ad?.Show();
        }
        else
        {
            ad?.Hide();
        }
    }

    private void CreateAds(AdmobSettings.Data units)
    {
        banner = Create(AdKind.Banner, units.BannerUnitId, units.BannerPosition);
        // Banner and medium start hidden and appear through BannerView and MediumView.
        banner?.Hide();
        mediumRequested = false;
        mediumLoaded = false;
        medium = Create(AdKind.Medium, units.MediumUnitId, units.MediumPosition);
        medium?.Hide();
        interstitial = Create(AdKind.Interstitial, units.InterstitialUnitId);
        reward = Create(AdKind.Reward, units.RewardUnitId);
    }

    private IAd? Create(AdKind kind, string unitId, string position = "")
    {
        if (unitId.Length == 0)
        {
            return null;
        }

        // The report carries no kind, so the lambda adds it. The ad reaches its field only after
        // Load has returned; a report during Load would find that field unset.
        IAd ad = Backends.Current.Ads.Create(kind, unitId, position, report => OnReport(kind, report));
        ad.Load();
        return ad;
    }

    private void OnReport(AdKind kind, AdEvent report)
    {
        switch (kind, report)
        {
            case (AdKind.Medium, AdEvent.Loaded):
                mediumLoaded = true;
                break;
            case (AdKind.Interstitial, AdEvent.Loaded):
                isInterAdReady = true;
                break;
            case (AdKind.Interstitial, AdEvent.Closed):
                isInterAdReady = false;
                interstitial?.Load();
                break;
            case (AdKind.Reward, AdEvent.Loaded):
                IsRewardReady = true;
                break;
            case (AdKind.Reward, AdEvent.RewardEarned):
                ShowRewardFlag = true;
                break;
            case (AdKind.Reward, AdEvent.Closed):
                reward?.Load();
                break;
        }

        // Also reached by pairs without a case above, such as a banner's Paid.
        Reported?.Invoke(kind, report);
    }
}
