/*
 * Takes a store through a chain of events: InitProduct connects and asks for products, their
 * arrival asks for the player's orders, and the arrival of those sets Ready and reports
 * OnInitialized. A purchase then comes back through OnPurchasePending, which holds the order until
 * Confirm settles it by transaction id. A step that cannot go on ends in Fail, which detaches from
 * the store and resets the flags before it reports.
 */
using Platform;

namespace IAP;

/// <summary>Connects to the store, fetches products and orders, and buys. Each attempt to connect takes a new one.</summary>
public sealed class StorePurchaser(IPurchaseCallback? callback) : IPurchaser, IDisposable
{
    /// <summary>
    /// Keyed by product id, so a later order for the same product replaces the earlier receipt and
    /// transaction id.
    /// </summary>
    private readonly Dictionary<string, OrderData> _orderData = [];
    private readonly List<StoreOrder> _unconfirmed = [];
    private IStore? _controller;
    private bool _initializing;
    private bool _purchasesFetchStarted;

    public IPurchaseCallback? Callback { get; set; } = callback;

    public bool Ready { get; private set; }

    public void InitProduct(List<PurchaseProduct>? products)
    {
        // A second call while connecting or once ready does nothing, which keeps the handlers from
        // being subscribed twice.
        if (Ready || _initializing)
        {
            return;
        }
        if (products is not { Count: > 0 })
        {
            Fail("NoProducts", "The IAP product list is empty.");
            return;
        }
        // Raised before the connection starts, because OnDisconnected and FetchOrders act on their
        // events only while it is true.
        _initializing = true;
        Initialize(products).Forget();
    }

    public void InitiatePurchase(string productId)
    {
        if (!Ready || _controller is null)
        {
            Callback?.OnPurchaseFailed(productId, nameof(PurchaseFailureReason.PurchasingUnavailable), "The store is not ready.");
        }
        else if (_controller.FindProduct(productId) is { } product)
        {
            // The outcome is not known here; it arrives through OnPurchasePending,
            // OnPurchaseFailed or OnPurchaseDeferred.
            _controller.Purchase(product);
        }
        else
        {
            Callback?.OnPurchaseFailed(productId, nameof(PurchaseFailureReason.ProductUnavailable), "The product is unavailable.");
        }
    }

    public Product? GetProduct(string? productId)
    {
        if (string.IsNullOrEmpty(productId) || _controller?.FindProduct(productId) is not { } listed)
        {
            return null;
        }
        // A product without a cached order is still returned, with a null receipt and
        // transactionID.
        OrderData? order = _orderData.GetValueOrDefault(productId);
        return new Product
        {
            id = listed.Id,
            localizedPrice = listed.Price,
            localizedPriceString = listed.PriceText,
            isoCurrencyCode = listed.CurrencyCode,
            receipt = order?.Receipt,
            transactionID = order?.TransactionId,
        };
    }

    public void Confirm(string transactionID)
    {
        if (_unconfirmed.Find(order => order.TransactionId == transactionID) is { } paid)
        {
            // Removed before the store is told, so a second Confirm with the same id finds nothing
            // to settle.
            _unconfirmed.Remove(paid);
            _controller?.Confirm(paid);
        }
    }

    public void Dispose()
    {
        // Detaching comes before the reference is dropped, or the store's events would still reach
        // this object. A repeated call finds no store and only resets the flags.
        if (_controller is { } store)
        {
            Unsubscribe(store);
        }
        _controller = null;
        Ready = _initializing = _purchasesFetchStarted = false;
    }

    private async Job Initialize(List<PurchaseProduct> products)
    {
        try
        {
            IStore store = _controller = Outside.Store;
            // Subscribed before Connect, so that an event raised while connecting is heard.
            Subscribe(store);
            await store.Connect();
            // Null entries and blank ids are left out: of the ids "a", " " and null, only "a" is
            // asked for.
            List<ProductDefinition> definitions = [.. products.Where(entry => !string.IsNullOrWhiteSpace(entry?.id)).Select(Definition)];
            if (definitions.Count == 0)
            {
                Fail("NoProducts", "No valid IAP product definitions were found.");
                return;
            }
            // Dispose may have run during the connection and cleared the field; then nothing is
            // fetched.
            _controller?.FetchProducts(definitions);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Fail(failure.GetType().Name, failure.Message);
        }
    }

    private static ProductDefinition Definition(PurchaseProduct entry) => new(entry.id, entry.productType, entry.title, (decimal)entry.price);

    private void Subscribe(IStore store)
    {
        store.Disconnected += OnDisconnected;
        store.ProductsFetched += OnProductsFetched;
        store.ProductsFetchFailed += OnProductsFetchFailed;
        store.PurchasesFetched += OnPurchasesFetched;
        store.PurchasesFetchFailed += OnPurchasesFetchFailed;
        store.PurchasePending += OnPurchasePending;
        store.PurchaseFailed += OnPurchaseFailed;
        store.PurchaseDeferred += OnPurchaseDeferred;
    }

    private void Unsubscribe(IStore store)
    {
        store.Disconnected -= OnDisconnected;
        store.ProductsFetched -= OnProductsFetched;
        store.ProductsFetchFailed -= OnProductsFetchFailed;
        store.PurchasesFetched -= OnPurchasesFetched;
        store.PurchasesFetchFailed -= OnPurchasesFetchFailed;
        store.PurchasePending -= OnPurchasePending;
        store.PurchaseFailed -= OnPurchaseFailed;
        store.PurchaseDeferred -= OnPurchaseDeferred;
    }

    private void OnDisconnected(string description)
    {
        // After initialization the callback is not told of the loss; it shows in Ready and in
        // InitiatePurchase's refusals.
        Ready = false;
        if (_initializing)
        {
            Fail("StoreDisconnected", description);
        }
    }

    private void OnProductsFetched(IReadOnlyList<StoreProduct> products) => FetchOrders();

    private void OnProductsFetchFailed(IReadOnlyList<string> ids, string reason)
    {
        // Not fatal in itself: FetchOrders goes on if the store lists at least one product.
        Log.Warning($"IAP could not fetch a subset of products. Reason: {reason}. Product IDs: {string.Join(", ", ids)}");
        FetchOrders();
    }

    private void FetchOrders()
    {
        // One request can raise both product events. If four of five products arrive and one
        // fails, the first event starts the order fetch and the second stops here.
        if (!_initializing || _purchasesFetchStarted)
        {
            return;
        }
        if (_controller is not { Products.Count: > 0 })
        {
            Fail("ProductsUnavailable", "The store returned no valid products.");
            return;
        }
        _purchasesFetchStarted = true;
        _controller.FetchPurchases();
    }

    private void OnPurchasesFetched(StoreOrders orders)
    {
        // Pending orders come last, so for a product found in both lists the pending order's
        // receipt is the one kept.
        foreach (StoreOrder order in orders.Confirmed.Concat(orders.Pending))
        {
            Cache(order);
        }
        (Ready, _initializing) = (true, false);
        Callback?.OnInitialized();
    }

    private void OnPurchasesFetchFailed(string description) => Fail("PurchasesFetchFailed", description);

    private void OnPurchasePending(StoreOrder order)
    {
        // Such an order is neither cached nor held, so Confirm cannot find it.
        if (string.IsNullOrEmpty(order.ProductId))
        {
            Callback?.OnPurchaseFailed(null, nameof(PurchaseFailureReason.Unknown), "The completed order contains no product.");
            return;
        }
        // Cached and held before the callback runs, so that OnPurchased can already read the
        // receipt through GetProduct and call Confirm.
        Cache(order);
        _unconfirmed.Add(order);
        Callback?.OnPurchased(order.ProductId);
    }

    private void OnPurchaseFailed(FailedOrder order) => Callback?.OnPurchaseFailed(order.ProductId, order.Reason.ToString(), order.Details);

    private void OnPurchaseDeferred(StoreOrder order) => Log.Info($"Purchase of {order.ProductId ?? "unknown"} is deferred.");

    private void Cache(StoreOrder order)
    {
        if (!string.IsNullOrEmpty(order.ProductId))
        {
            _orderData[order.ProductId] = new OrderData(order.Receipt, order.TransactionId);
        }
    }

    private void Fail(string error, string message)
    {
        // The reset comes first, so the callback already sees Ready as false when it hears of the
        // failure.
        Dispose();
        Callback?.OnInitializeFailed(error, message);
    }

    private sealed record OrderData(string Receipt, string TransactionId);
}
