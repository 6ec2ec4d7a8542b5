/*
 * Shows the price of each gem pack when the shop opens and passes purchases to InappManager. Label
 * i, button index i and ConstantData.INAPP_PIDS[i] must all mean the same pack.
 */
namespace Frothwick;

/// <summary>The six gem packs at the prices that the store has reported.</summary>
public sealed class ShopManager : ScreenBase
{
    public override SCREEN_ID ScreenID => SCREEN_ID.SHOP;

    /// <summary>In product order.</summary>
    [Wired]
    public required Label[] Prices { get; init; }

    public static void Open(PurchaseOrigin origin)
    {
        // Set before the shop shows, so the origin is known by the time a purchase starts.
        Zorvane.IAP.InappManager.Instance.From = origin;
        ScreenManager.Instance?.SetActive(SCREEN_ID.SHOP, true);
    }

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        for (int i = 0; active && i < Prices.Length; i++)
        {
            Prices[i].Text = Zorvane.IAP.InappManager.Instance.GetPrice(ConstantData.INAPP_PIDS[i]);
        }
    }

    public void OnClickPurchase(int index) => Zorvane.IAP.InappManager.Instance.Purchase(ConstantData.INAPP_PIDS[index]);
}
