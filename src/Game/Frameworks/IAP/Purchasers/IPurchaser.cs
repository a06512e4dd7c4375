namespace IAP;

/// <summary>All that the purchase service knows of a store.</summary>
public interface IPurchaser
{
    IPurchaseCallback? Callback { get; set; }

    bool Ready { get; }

    void InitProduct(List<PurchaseProduct>? products);

    void InitiatePurchase(string productId);

    Product? GetProduct(string? productId);

    /// <summary>Settles an order whose goods are saved. Until then the store reports it again at every start.</summary>
    void Confirm(string transactionID);
}

/// <summary>What a purchaser reports.</summary>
public interface IPurchaseCallback
{
    void OnInitialized();

    void OnInitializeFailed(string error, string message);

    void OnPurchaseFailed(string? productID, string reason, string description);

    void OnPurchased(string productID);
}
