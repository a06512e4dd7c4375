/*
 * Hands each call to one inner StorePurchaser and keeps no state of its own. The inner object
 * reports straight to the callback, so a new Callback has to be set there to take effect.
 */
namespace IAP;

/// <summary>A purchaser for development that passes everything on to the real one.</summary>
public sealed class TestEdiorPurchase(IPurchaseCallback? callback) : IPurchaser, IDisposable
{
    private readonly StorePurchaser store = new(callback);

    public IPurchaseCallback? Callback
    {
        get => store.Callback;
        set => store.Callback = value;
    }

    public bool Ready => store.Ready;

    public void InitProduct(List<PurchaseProduct>? products) => store.InitProduct(products);

    public void InitiatePurchase(string productId) => store.InitiatePurchase(productId);

    public Product? GetProduct(string? productId) => store.GetProduct(productId);

    public void Confirm(string transactionID) => store.Confirm(transactionID);

    public void Dispose() => store.Dispose();
}
