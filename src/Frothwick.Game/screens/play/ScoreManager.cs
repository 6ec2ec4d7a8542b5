/*
 * Fills in the result of the finished game when shown, and leads on to the menu or a new start.
 * Both exits pass through Leave, which hands Screens.Leave the screen change joined with
 * ExternalCall.ScoreWait.
 */
namespace Frothwick;

/// <summary>The score of the game that has just ended, and the ways on to the menu or to another start.</summary>
public sealed class ScoreManager : ScreenBase
{
    public override SCREEN_ID ScreenID => SCREEN_ID.SCORE;

    [Wired]
    public required Label Level { get; init; }

    [Wired]
    public required Label Score { get; init; }

    [Wired]
    public required Label Highscore { get; init; }

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        if (!active)
        {
            return;
        }

        Level.Text = ExternalCall.IsSuperMode() ? "SUPER" : "NORMAL";
        Score.Text = $"{ExternalCall.GetScore()}";
        Highscore.Text = $"{ExternalCall.GetHighScore()}";
        // The flag is saved as soon as the review screen opens, whatever the player does there.
        // Without a store address it stays 0, so the prompt can still come once there is one.
        if (Saved.ZorvaneCheck.ShowReviewInductionPopup == 0 && Backends.Current.Addresses.Store.Length > 0)
        {
            Screens.SetActive(SCREEN_ID.REVIEW, true);
            Saved.ZorvaneCheck.ShowReviewInductionPopup = 1;
            BackUpDataCall.BackUpDataMainSave();
        }
    }

    public void OnClickButton(string name)
    {
        switch (name)
        {
            case "advert":
                Dialogs.OfferVideo(ScreenManager.RewardType.Result, ExternalCall.ScoreWait);
                break;
            case "menu":
                AndroidBack();
                break;
            case "retry":
                Leave(() => StartManager.OpenFrom(this));
                break;
        }
    }

    public override void AndroidBack() => Leave(() => Screens.Swap(SCREEN_ID.SCORE, SCREEN_ID.MENU));

    private void Leave(Action swap)
    {
        Log.Info("[Zorvane]ShowInterstitial");
        // Joined delegates run in order: the swap comes first, and an exception in it would keep
        // ScoreWait from running.
        Screens.Leave(swap + ExternalCall.ScoreWait);
    }
}
