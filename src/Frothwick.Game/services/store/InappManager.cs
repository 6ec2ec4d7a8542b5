/*
 * Keeps the product register and passes requests to the current store. Products are registered
 * first, then Init hands them over with this scene object's name. The store answers later by
 * calling inappPriceInfo, purchaseSuccess or purchaseFailed by name with one text, so renaming
 * these breaks the link without a compile error. Prices land in dicPrice for GetPrice; a purchase
 * runs the product's callback and credits any gems in the pack.
 */
using System.Globalization;
using System.Text.Json;

namespace Frothwick.Zorvane.IAP;

/// <summary>Stands between the screens and the store: knows the products and their prices, and credits what was bought.</summary>
public sealed class InappManager : Service<InappManager>
{
    private readonly Dictionary<string, string> dicPrice = [];
    /// <summary>
    /// The keys are the products the game accepts in store answers; the value is what to run on
    /// purchase, and may be null.
    /// </summary>
    private readonly OrderedDictionary<string, Action?> dicProduct = [];
    private readonly List<string> listNonConsume = [];
    private bool isInit;

    public bool IsInitPrice { get; set; }

    public PurchaseOrigin From { get; set; } = PurchaseOrigin.None;

    public Action? OnInitPrice { get; set; }

    public Action<int>? OnPurchaseFailed { get; set; }

    /// <summary>
    /// The first registration of a product wins: a second one is logged, returns false and leaves
    /// the first callback in place.
    /// </summary>
    public bool RegistProduct(string pid, Action? callback)
    {
        if (dicProduct.TryAdd(pid, callback))
        {
            return true;
        }

        Log.Error($"RegistProduct: Already Product Regist ({pid})");
        return false;
    }

    public void RegistNonConsumeProduct(string pid)
    {
        if (!listNonConsume.Contains(pid))
        {
            listNonConsume.Add(pid);
        }
    }

    public string[] GetProducts() => [.. dicProduct.Keys];

    public string[] GetNonConsumeList() => [.. listNonConsume];

    /// <summary>
    /// Until the store has sent a price, the text "BUY" stands in for it.
    /// </summary>
    public string GetPrice(string pid) => dicPrice.GetValueOrDefault(pid, "BUY");

    public void Init()
    {
        if (!isInit)
        {
            // The lists are copied here and sent only once, so a product registered after Init is
            // not made known to the store.
            Backends.Current.Store.Init(SceneObject.Name, GetProducts(), GetNonConsumeList());
            isInit = true;
        }
    }

    public void Purchase(string pid) => Backends.Current.Store.Purchase(pid);

    public void Disconnect() => Backends.Current.Store.Disconnect();

    public void OpenRefundPage() => Pages.OpenWeb(Backends.Current.Addresses.Refund);

    public void inappPriceInfo(string data)
    {
        if (ReadMessage(data) is not { } products)
        {
            return;
        }

        foreach (JsonElement product in products)
        {
            string pid = product.Text("pid") ?? "";
            // A product needs to be registered and to carry a price; otherwise it is logged and
            // skipped, and the rest of the message is still read.
            if (dicProduct.ContainsKey(pid) && product.Text("price") is { } price)
            {
                dicPrice[pid] = price;
            }
            else
            {
                Log.Info($"InappPriceInfo: FAIL. Unrecognized product: '{pid}'");
            }
        }

        OnInitPrice?.Invoke();
        IsInitPrice = true;
    }

    public void purchaseSuccess(string data)
    {
        // A malformed message gives null, which is read as an empty list, so nothing is credited.
        foreach (JsonElement product in ReadMessage(data) ?? [])
        {
            string pid = product.Text("pid") ?? "";
            if (!dicProduct.TryGetValue(pid, out Action? callback))
            {
                Log.Info($"ProcessPurchase: FAIL. Unrecognized product: '{pid}'");
                continue;
            }

            callback?.Invoke();
            // The callback has run by now. A product without gems ends here, its callback being
            // its whole effect.
            if (Gems.InPack(pid) is > 0 and int gems)
            {
                Credit(gems);
            }
        }
    }

    public void purchaseFailed(string errorCode)
    {
        // Listeners receive only numeric codes; other text is logged as malformed and goes no
        // further.
        if (!int.TryParse(errorCode, CultureInfo.InvariantCulture, out int code))
        {
            LogMalformed();
            return;
        }

        OnPurchaseFailed?.Invoke(code);
        Log.Info($"inappConsumeFailed : {errorCode}");
    }

    protected override void OnDestroy()
    {
        // Without a prior Init there is no connection to close, and the store is left untouched.
        if (isInit)
        {
            Disconnect();
        }
    }

    /// <summary>
    /// Store messages must be JSON arrays, even for a single product; anything else is logged and
    /// gives null.
    /// </summary>
    private static IEnumerable<JsonElement>? ReadMessage(string data)
    {
        JsonElement message = Json.Parse(data);
        if (message.ValueKind == JsonValueKind.Array)
        {
            return message.Items();
        }

        LogMalformed();
        return null;
    }

    private static void LogMalformed() => Log.Warning("A malformed message from the store was ignored.");

    private void Credit(int gems)
    {
        // Reports the size of the pack under the origin in From, so that must be set before the
        // purchase is answered. With None, EarnShop sends nothing.
        ZK.FirebaseManager.Instance.EarnShop(From, gems);
        // When Credit returns zero or less, FillUp is called instead.
        if (Gems.Credit(gems) > 0)
        {
            Log.Info($"DiaNum add3 : {gems}");
        }
        else
        {
            Gems.FillUp();
        }
    }
}
