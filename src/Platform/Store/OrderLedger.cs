using Newtonsoft.Json;

namespace Platform;

/// <summary>The simulated store's books: the orders it still has to remember.</summary>
internal sealed class OrderLedger
{
    public int OrdersTaken { get; set; }

    /// <summary>Awaiting approval of the payment.</summary>
    public List<StoreOrder> Deferred { get; } = [];

    /// <summary>Paid, but not yet confirmed by the game.</summary>
    public List<StoreOrder> Pending { get; } = [];

    /// <summary>Confirmed orders of products that are bought only once.</summary>
    public List<StoreOrder> Owned { get; } = [];

    public StoreOrder NewOrder(string productId)
    {
        // The date keeps ids apart even if the ledger is lost while the player's save is not.
        var transactionId = $"SIM-{Device.LocalNow:yyyyMMddHHmmss}-{++OrdersTaken}";
        var purchase = JsonConvert.SerializeObject(new { productId, purchaseToken = $"token-{transactionId}" });
        var payload = JsonConvert.SerializeObject(new { json = purchase, signature = "", skuDetails = "" });
        var receipt = JsonConvert.SerializeObject(new { Store = "Simulated", TransactionID = transactionId, Payload = payload });
        return new StoreOrder(productId, transactionId, receipt);
    }
}
