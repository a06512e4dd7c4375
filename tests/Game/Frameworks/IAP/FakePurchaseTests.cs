/*
 * Calls FakePurchase directly, without the shop, and checks its callbacks and product data.
 * Recorder turns each callback into a short string in one list, so a single comparison covers
 * which callbacks came and in what order.
 */
using IAP;

namespace Tests;

public sealed class FakePurchaseTests
{
    [Fact]
    public void The_fake_store_is_ready_at_once_and_sells_from_the_table()
    {
        using var game = TestGame.Idle();
        var callback = new Recorder();
        var store = new FakePurchase(callback);
        // Comes before InitProduct and is dropped: the list below has neither a payment nor a
        // refusal for it.
        store.InitiatePurchase("coins_1");
        // The list passed in is empty, so the price found below cannot have come from it.
        store.InitProduct([]);
        store.InitiatePurchase("coins_1");

        Assert.Equal(["ready", "paid coins_1"], callback.Seen);
        Assert.Equal((0.99m, "USD"), (store.GetProduct("coins_1")!.localizedPrice, store.GetProduct("coins_1")!.isoCurrencyCode));
        Assert.Null(store.GetProduct("no_such_product"));
    }

    private sealed class Recorder : IPurchaseCallback
    {
        public List<string> Seen { get; } = [];

        public void OnInitialized() => Seen.Add("ready");

        public void OnInitializeFailed(string error, string message) => Seen.Add($"failed {error}");

        public void OnPurchaseFailed(string? productID, string reason, string description) => Seen.Add($"refused {reason}");

        public void OnPurchased(string productID) => Seen.Add($"paid {productID}");
    }
}
