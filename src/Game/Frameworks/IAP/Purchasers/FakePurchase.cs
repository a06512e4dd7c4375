/*
 * Answers purchase calls from the local product table and reports inside the same call, so
 * callbacks run before InitProduct or InitiatePurchase returns.
 */
using System.Globalization;

namespace IAP;

/// <summary>A purchaser for development that needs no store: it is ready at once, and every purchase succeeds.</summary>
public sealed class FakePurchase(IPurchaseCallback? callback) : IPurchaser
{
    public IPurchaseCallback? Callback { get; set; } = callback;

    public bool Ready { get; private set; }

    public void InitProduct(List<PurchaseProduct>? products)
    {
        Ready = true;
        Callback?.OnInitialized();
    }

    public void InitiatePurchase(string productId)
    {
        // A purchase asked for before InitProduct is dropped without a callback.
        if (Ready)
        {
            Callback?.OnPurchased(productId);
        }
    }

    /// <summary>
    /// An id without a row gives null. The price text uses the invariant culture, so it has a dot
    /// in every locale.
    /// </summary>
    public Product? GetProduct(string? productId) => IAPProductTable.Default().GetItem(productId) is not { } row ? null : new Product
    {
        id = row.productID,
        isoCurrencyCode = "USD",
        localizedPrice = (decimal)row.defaultPrice,
        localizedPriceString = row.defaultPrice.ToString(CultureInfo.InvariantCulture),
    };

    public void Confirm(string transactionID) { }
}
