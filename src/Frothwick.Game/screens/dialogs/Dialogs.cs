namespace Frothwick;

/// <summary>The dialogs that several screens share.</summary>
public static class Dialogs
{
    /// <summary>Asks one of the translated questions.</summary>
    public static void Ask(string message, Action yes) => ConfirmManager.Instance?.Display(ZorvaneLocalize.Translate(message), yes, false);

    public static void Tell(string text) => ConfirmManager.Instance?.Result(text, null, false);

    public static void ReportGems(int credited, Action? closed = null, bool black = false) =>
        ConfirmManager.Instance?.Result(ZorvaneLocalize.Translate("Get\n") + credited + ZorvaneLocalize.Translate("\nDia"), closed, black);

    /// <summary>Offers the rewarded video. Its gems are credited by the screen manager, once it has been watched.</summary>
    public static void OfferVideo(ScreenManager.RewardType origin, Action? accepted = null) => Ask("Get \"30 dia\" by watching Ads!", () =>
    {
        ScreenManager.Instance?.SetRewardType(origin);
        Zorvane.AdmobManager.Instance.ShowRewardAd();
        accepted?.Invoke();
    });

    /// <summary>Whether the player has the gems. If not, the shop is offered.</summary>
    public static bool CanAfford(int price, PurchaseOrigin origin)
    {
        if (Gems.Total >= price)
        {
            return true;
        }

        Ask("Not enough gems.\nWould you like to go and and purchase gems? ", () => ShopManager.Open(origin));
        return false;
    }

    public static void Share()
    {
        if (ZK.SupportTools.share(Launcher.PRODUCT_NAME, ConstantData.PACKAGE_NAME))
        {
            Tell("A link to the game is on your clipboard.");
        }
    }
}
