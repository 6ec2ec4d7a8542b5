/*
 * Sells a continue for gems, plain or with power-up mode, beside ways to a video, the shop or the
 * end of the game. Both price tables are read at continueCount, so buying either kind raises both
 * prices. The labels and the purchase use the same price methods. A new game needs
 * ResetContinueCount, or its prices go on from the last one.
 */
namespace Frothwick;

/// <summary>Offers a continue for gems, dearer with each one that this game has bought.</summary>
public sealed class ResultManager : ScreenBase
{
    // The prices are the same in normal and in super mode.
    private static readonly int[] CONTINUE_DIA_TABLE = [30, 50, 100, 150, 200, 250, 300, 350, 400, 450, 500];
    private static readonly int[] POWER_UP_CONTINUE_DIA_TABLE = [50, 100, 200, 300, 400, 500, 600, 700, 800, 900, 1000];

    private int continueCount;

    public override SCREEN_ID ScreenID => SCREEN_ID.RESULT;

    [Wired]
    public required Label ContinueDia { get; init; }

    [Wired]
    public required Label PowerUpDia { get; init; }

    public int GetContinueDiaNum() => PriceIn(CONTINUE_DIA_TABLE);

    public int GetPowerUpContinueDiaNum() => PriceIn(POWER_UP_CONTINUE_DIA_TABLE);

    public void ResetContinueCount() => continueCount = 0;

    public override void SetActive(bool active)
    {
        // The count grows only in Buy, which then hides the screen, so writing the labels here
        // keeps them current.
        ContinueDia.Text = $"-{GetContinueDiaNum()}";
        PowerUpDia.Text = $"-{GetPowerUpContinueDiaNum()}";
        base.SetActive(active);
    }

    public void OnClickButton(string name)
    {
        switch (name)
        {
            case "continue":
                Buy(GetContinueDiaNum(), PurchaseOrigin.NormalContinue);
                break;
            case "powerup":
                Buy(GetPowerUpContinueDiaNum(), PurchaseOrigin.PowerUpContinue);
                break;
            case "result":
                AndroidBack();
                break;
            case "advert":
                Dialogs.OfferVideo(ScreenManager.RewardType.Continue);
                break;
            case "shop":
                ShopManager.Open(PurchaseOrigin.Shop);
                break;
        }
    }

    public override void AndroidBack()
    {
        ExternalCall.GameOver();
        base.AndroidBack();
    }

    /// <summary>
    /// The last entry holds for all further continues: in the normal table count 0 costs 30, count
    /// 3 costs 150, and count 10 or more costs 500.
    /// </summary>
    private int PriceIn(int[] table) => table[Math.Min(continueCount, table.Length - 1)];

    private void Buy(int price, PurchaseOrigin origin)
    {
        // Gems.Spend subtracts without a check of its own, so the price must pass here first.
        if (!Dialogs.CanAfford(price, origin))
        {
            return;
        }

        ZK.FirebaseManager.Instance.SpendContinueNormalValue(price);
        Gems.Spend(price);
        continueCount++;
        // A plain continue passes false instead of leaving the mode as an earlier purchase set it.
        ExternalCall.SetPowerUpMode(origin == PurchaseOrigin.PowerUpContinue);
        ExternalCall.Continue();
        Screens.SetActive(SCREEN_ID.RESULT, false);
    }
}
