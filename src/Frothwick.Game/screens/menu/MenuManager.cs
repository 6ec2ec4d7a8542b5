/*
 * Routes the main menu's button names to the other screens and runs the countdown to a gem bonus.
 * The countdown rests on the saved time Saved.DateTimeInterval: OnFrame compares it with the clock
 * while the menu is active, and TakeBonus moves it to now, which starts the next wait. Starting a
 * game sets the mode first, then goes through a transition to StartManager.
 */
namespace Frothwick;

/// <summary>The main menu: the way to a game and to every other screen, with the gem count and the half-hourly bonus.</summary>
public sealed class MenuManager : FrontScreen
{
    private const int BONUS_VALUE = 30;
    private const float BONUS_MINUTES = 30;
    private const long NO_WAIT = -1;

    /// <summary>
    /// The seconds last written to the timer, or NO_WAIT; null until the first write, so that one
    /// always goes through.
    /// </summary>
    private long? shownWait;

    public override SCREEN_ID ScreenID => SCREEN_ID.MENU;

    [Wired]
    public required Button Bonus { get; init; }

    [Wired]
    public required Label Timer { get; init; }

    [Wired]
    public required Button ButtonSuper { get; init; }

    [Wired]
    public required SceneObject LockSuper { get; init; }

    public override void SetActive(bool active)
    {
        if (active && !ExternalCall.IsLockSuperMode())
        {
            ButtonSuper.Interactable = true;
            LockSuper.SetActive(false);
        }

        base.SetActive(active);
        // Brings the timer and the bonus button up to date at once instead of a frame later.
        OnFrame();
    }

    public void OnClickButton(string name)
    {
        switch (name)
        {
            case "normal" or "super":
                // Must come before the start screen opens, because StartManager reads the mode
                // when it is shown to set the power-up price: 50 gems in super mode, otherwise 30.
                ExternalCall.SetSuperMode(name == "super");
                OnClickStart();
                break;
            case "locksuper":
                Dialogs.Tell("[How to Unlock]\n\nTake down Last Boss");
                break;
            case "bonus":
                TakeBonus();
                break;
            case "advert":
                Dialogs.OfferVideo(ScreenManager.RewardType.Main);
                break;
            case "shop" or "dia":
                ShopManager.Open(PurchaseOrigin.Shop);
                break;
            case "option":
                Screens.SetActive(SCREEN_ID.OPTION, true);
                break;
            case "game":
                Screens.SetActive(SCREEN_ID.GAME, true);
                break;
            case "share":
                Dialogs.Share();
                break;
            case "more":
                // The menu is hidden below, so the callback is what brings it back when the player
                // leaves the list.
                MoreScene.Open(() => Screens.SetActive(SCREEN_ID.MENU, true));
                Screens.SetActive(SCREEN_ID.MENU, false);
                break;
        }
    }

    public void OnClickStart() => Screens.Transition(() => StartManager.OpenFrom(this));

    protected override void RegisterScreen()
    {
        base.RegisterScreen();
        Bonus.Interactable = false;
    }

    protected override void OnFrame()
    {
        if (!IsActive)
        {
            return;
        }

        // A bonus dated ahead of the clock (the clock was wrong then, or is now) would wait for that clock: its wait starts now.
        if (Saved.DateTimeInterval > Time.Now)
        {
            Saved.DateTimeInterval = Time.Now;
            BackUpDataCall.BackUpDataMainSave();
        }

        float minutes = (float)(Time.Now - Saved.DateTimeInterval).TotalMinutes;
        bool isDue = minutes > BONUS_MINUTES;
        // This only ever switches the button on. RegisterScreen and TakeBonus switch it off, so a
        // bonus once offered stays until it is taken, even if the clock is set back.
        Bonus.Interactable |= isDue;
        // After 12.5 minutes, 17.5 minutes remain, which makes 1050 seconds and the text "17:30".
        // At exactly 30 minutes the bonus is not yet due and the wait is 0, shown as "0:00".
        ShowWait(isDue ? NO_WAIT : (long)MathF.Round((BONUS_MINUTES - minutes) * TimeSpan.SecondsPerMinute));
    }

    private void ShowWait(long seconds)
    {
        // OnFrame calls this in each frame, but the text is rebuilt only when the whole second
        // changes.
        if (seconds != shownWait)
        {
            shownWait = seconds;
            Timer.Text = seconds == NO_WAIT ? "00:00" : $"{seconds / TimeSpan.SecondsPerMinute}:{seconds % TimeSpan.SecondsPerMinute:00}";
        }
    }

    private void TakeBonus()
    {
        ZK.FirebaseManager.Instance.EarnDailyMain();
        Saved.DateTimeInterval = Time.Now;
        int credited = Gems.Credit(BONUS_VALUE);
        if (credited == 0)
        {
            // The wait starts again all the same.
            BackUpDataCall.BackUpDataMainSave();
        }

        Dialogs.ReportGems(credited, Zorvane.AdmobManager.Instance.ShowInterstitial, black: true);
        Bonus.Interactable = false;
    }
}
