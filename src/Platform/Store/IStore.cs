namespace Platform;

/// <summary>The in-app store. Every event comes on a later frame than the request that causes it.</summary>
public interface IStore
{
    event Action<string>? Disconnected;
    event Action<IReadOnlyList<StoreProduct>>? ProductsFetched;

    /// <summary>The ids that could not be fetched, and why. Any others are in <see cref="Products"/> all the same.</summary>
    event Action<IReadOnlyList<string>, string>? ProductsFetchFailed;

    event Action<StoreOrders>? PurchasesFetched;
    event Action<string>? PurchasesFetchFailed;

    /// <summary>An order is paid. Until it is confirmed, it is reported again after every fetch of the purchases.</summary>
    event Action<StoreOrder>? PurchasePending;

    event Action<FailedOrder>? PurchaseFailed;

    /// <summary>The payment awaits approval; if it comes, so does <see cref="PurchasePending"/>.</summary>
    event Action<StoreOrder>? PurchaseDeferred;

    IReadOnlyList<StoreProduct> Products { get; }

    /// <exception cref="ServiceException">The store cannot be reached.</exception>
    Job InitServices(string environment);

    /// <exception cref="ServiceException">The store cannot be reached.</exception>
    Job Connect();

    void FetchProducts(IReadOnlyList<ProductDefinition> definitions);
    void FetchPurchases();
    StoreProduct? FindProduct(string id);
    void Purchase(StoreProduct product);

    /// <summary>Tells the store that the goods are delivered and saved.</summary>
    void Confirm(StoreOrder order);
}
