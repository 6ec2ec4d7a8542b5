/*
 * Plays the store's part locally: Init answers with a price for each product, and Purchase asks
 * the player and reports success or cancellation. Answers use the method names and JSON fields
 * that InappManager reads, so both sides must change together.
 */
using System.Text.Json;

namespace Frothwick;

/// <summary>A store on this machine that gives its packs away.</summary>
public sealed class LocalStore : Service<LocalStore>, IStorePlugin
{
    private const string PRICE = "FREE";
    private const string CANCELLED = "1";

    private string? receiverName;

    public void Init(string receiverName, string[] products, string[] nonConsumables)
    {
        this.receiverName = receiverName;
        Answer("inappPriceInfo", JsonSerializer.Serialize(products.Select(pid => new { pid, price = PRICE })));
    }

    public void Purchase(string pid) => ConfirmManager.Instance?.Display(
        $"Take {Gems.InPack(pid)} gems?\nThey are free: no money is involved.",
        callback: () => Answer("purchaseSuccess", JsonSerializer.Serialize(new[] { new { pid } })),
        black: true,
        declined: () => Answer("purchaseFailed", CANCELLED));

    public void Disconnect() => receiverName = null;

    /// <summary>
    /// The receiver is checked a frame later, when the answer is due, so a Disconnect in between
    /// drops it.
    /// </summary>
    private void Answer(string method, string message) => NextFrame(() =>
    {
        if (receiverName is not null)
        {
            World.Find(receiverName)?.Send(method, message);
        }
    });
}
