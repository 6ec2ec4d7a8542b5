namespace Frothwick;

/// <summary>The choice between a plain start and one with power-ups, paid in gems.</summary>
public sealed class StartManager : ScreenBase
{
    private const int NORMAL_MODE_PRICE = 30;
    private const int SUPER_MODE_PRICE = 50;

    private int powerUpDia = NORMAL_MODE_PRICE;

    public override SCREEN_ID ScreenID => SCREEN_ID.START;

    [Wired]
    public required Label PowerUpDisplay { get; init; }

    /// <summary>Replaces a screen by this one. A new game is being prepared, so continues cost the least again.</summary>
    public static void OpenFrom(ScreenBase screen)
    {
        ScreenManager.Instance?.Swap(screen.ScreenID, SCREEN_ID.START);
        ScreenManager.Instance?.GetResultManager()?.ResetContinueCount();
    }

    public override void SetActive(bool active)
    {
        if (active)
        {
            powerUpDia = ExternalCall.IsSuperMode() ? SUPER_MODE_PRICE : NORMAL_MODE_PRICE;
            PowerUpDisplay.Text = $"{powerUpDia}";
        }

        base.SetActive(active);
    }

    public void OnClickButton(string name)
    {
        if (name == "start")
        {
            FadeGame(isPowerUp: false);
        }
        else if (name == "powerup" && Dialogs.CanAfford(powerUpDia, PurchaseOrigin.PowerUpStart))
        {
            Gems.Spend(powerUpDia);
            FadeGame(isPowerUp: true);
        }
    }

    public override void AndroidBack() => Screens.Leave(() => Screens.Swap(SCREEN_ID.START, SCREEN_ID.MENU));

    private void FadeGame(bool isPowerUp)
    {
        // A new player is spared advertisements until the review request has been shown.
        bool showsAd = Saved.ZorvaneCheck.ShowReviewInductionPopup == 1;
        if (showsAd)
        {
            Zorvane.AdmobManager.Instance.ShowInterstitial();
        }

        ExternalCall.SetPowerUpMode(isPowerUp);
        Screens.Transition(Reveal, showsAd ? ScreenManager.LEAVING_DELAY : 0, covered: ExternalCall.Play);
    }

    private void Reveal()
    {
        Screens.SetActive(SCREEN_ID.START, false);
        ExternalCall.SoundUnPause();
    }
}
