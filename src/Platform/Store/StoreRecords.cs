namespace Platform;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    ValidationFailure,
    StoreNotConnected,
    PurchaseMissing,
    Unknown,
    UserNotAuthenticated,
    NotSupported,
    OrderCancelled,
    OrderStateChanged,
}

/// <summary>A product to fetch. A store without a price list of its own lists it with this title and price in US dollars.</summary>
public sealed record ProductDefinition(string Id, ProductType Type, string Title, decimal Price);

/// <summary>A product as the store lists it.</summary>
public sealed record StoreProduct(string Id, ProductType Type, string Title, decimal Price, string PriceText, string CurrencyCode);

/// <summary>An order for one product.</summary>
public sealed record StoreOrder(string ProductId, string TransactionId, string Receipt);

public sealed record StoreOrders(IReadOnlyList<StoreOrder> Confirmed, IReadOnlyList<StoreOrder> Pending);

public sealed record FailedOrder(string ProductId, PurchaseFailureReason Reason, string Details);
