/*
 * Plays the in-app store: requests pass through the service link and are answered by events. A
 * purchase needs Connect first, then passes the checks in Obstacle and the dialog in AskToPay. Its
 * order then moves through the ledger: to Deferred if payments wait for approval, to Pending once
 * paid, and out of Pending when the game confirms it. Confirmed non-consumables end in Owned,
 * which bars buying them again. The ledger is saved to a file, so orders outlast a run and
 * FetchPurchases can report them again.
 */
namespace Platform;

/// <summary>A store that asks in a dialog, takes no money, and keeps paid orders until the game confirms them.</summary>
public sealed class SimulatedStore : IStore
{
    private const string Unreachable = "The store cannot be reached.";

    private readonly ServiceLink link;
    private readonly StateFile<OrderLedger> ledger = new("store-orders.json", () => new OrderLedger());
    private bool isConnected;
    /// <summary>
    /// True while the payment dialog is open, which makes a second purchase of whatever product
    /// fail as already pending.
    /// </summary>
    private bool isAsking;

    internal SimulatedStore(ServiceLink link) => this.link = link;

    public event Action<string>? Disconnected;
    public event Action<IReadOnlyList<StoreProduct>>? ProductsFetched;
    public event Action<IReadOnlyList<string>, string>? ProductsFetchFailed;
    public event Action<StoreOrders>? PurchasesFetched;
    public event Action<string>? PurchasesFetchFailed;
    public event Action<StoreOrder>? PurchasePending;
    public event Action<FailedOrder>? PurchaseFailed;
    public event Action<StoreOrder>? PurchaseDeferred;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    /// <summary>Product ids that the store does not know.</summary>
    public HashSet<string> Unlisted { get; } = [];

    /// <summary>When set, every payment fails for this reason.</summary>
    public PurchaseFailureReason? DeclinesWith { get; set; }

    /// <summary>Payments wait for <see cref="ApproveDeferred"/>.</summary>
    public bool DefersPayments { get; set; }

    public IReadOnlyList<StoreOrder> Unconfirmed => Books.Pending;

    private OrderLedger Books => ledger.Value;

    public Job InitServices(string environment) => link.Reach();

    public async Job Connect()
    {
        await link.Reach();
        isConnected = true;
    }

    public void Disconnect()
    {
        isConnected = false;
        Disconnected?.Invoke("The connection to the store was lost.");
    }

    public void FetchProducts(IReadOnlyList<ProductDefinition> definitions) => link.Request(
        () => List(definitions),
        () => ProductsFetchFailed?.Invoke([.. definitions.Select(definition => definition.Id)], Unreachable)).Forget();

    public void FetchPurchases() => link.Request(ReportOrders, () => PurchasesFetchFailed?.Invoke(Unreachable)).Forget();

    public StoreProduct? FindProduct(string id) => Products.FirstOrDefault(product => product.Id == id);

    public void Purchase(StoreProduct product) => Sell(product).Forget();

    public void Confirm(StoreOrder order) => Settle(order).Forget();

    public void ApproveDeferred()
    {
        // Copied first, because Clear would leave nothing to charge.
        var approved = Books.Deferred.ToList();
        Books.Deferred.Clear();
        approved.ForEach(Charge);
    }

    /// <summary>
    /// Products is replaced before either event, so handlers already see the new list. If a, b and
    /// c are asked for and b is unlisted, ProductsFetchFailed brings b, then ProductsFetched brings
    /// a and c.
    /// </summary>
    private void List(IReadOnlyList<ProductDefinition> definitions)
    {
        Products = [.. definitions.Where(wanted => !Unlisted.Contains(wanted.Id)).Select(Listing)];
        List<string> missing = [.. definitions.Select(wanted => wanted.Id).Where(Unlisted.Contains)];
        if (missing.Count > 0)
        {
            ProductsFetchFailed?.Invoke(missing, "The store does not list them");
        }
        if (Products.Count > 0)
        {
            ProductsFetched?.Invoke(Products);
        }
    }

    private static StoreProduct Listing(ProductDefinition wanted) =>
        new(wanted.Id, wanted.Type, wanted.Title, wanted.Price, FormattableString.Invariant($"${wanted.Price:0.00}"), "USD");

    private void ReportOrders()
    {
        // A copy, since a handler that changes the pending orders during the loop would otherwise
        // break the iteration.
        var pending = Books.Pending.ToList();
        PurchasesFetched?.Invoke(new StoreOrders([.. Books.Owned], pending));
        pending.ForEach(order => PurchasePending?.Invoke(order));
    }

    private async Job Sell(StoreProduct product)
    {
        // The answer can be ignored here because Obstacle checks the link itself and turns a
        // failure into a reason.
        await link.TryReach();
        // No dialog opens when an obstacle is found. The pattern tests for null and not for zero,
        // so PurchasingUnavailable, the enum's first value, still counts as a failure.
        if ((Obstacle(product) ?? await AskToPay(product)) is { } reason)
        {
            PurchaseFailed?.Invoke(new FailedOrder(product.Id, reason, "No money was taken."));
        }
        else if (DefersPayments)
        {
            Defer(Books.NewOrder(product.Id));
        }
        else
        {
            Charge(Books.NewOrder(product.Id));
        }
    }

    /// <summary>
    /// The first reason that applies wins, and null means that nothing stands in the way. A
    /// consumable can be bought again once its order is confirmed, while a non-consumable then
    /// gives DuplicateTransaction.
    /// </summary>
    private PurchaseFailureReason? Obstacle(StoreProduct product)
    {
        bool Holds(List<StoreOrder> orders) => orders.Any(order => order.ProductId == product.Id);

        return !isConnected ? PurchaseFailureReason.StoreNotConnected
            : link.IsFailing ? PurchaseFailureReason.PurchasingUnavailable
            : isAsking || Holds(Books.Pending) || Holds(Books.Deferred) ? PurchaseFailureReason.ExistingPurchasePending
            : Holds(Books.Owned) ? PurchaseFailureReason.DuplicateTransaction
            : null;
    }

    private async Job<PurchaseFailureReason?> AskToPay(StoreProduct product)
    {
        isAsking = true;
        var agreed = await Overlay.Ask<bool>((views, answer) => views.StoreDialog(product, answer));
        isAsking = false;
        // The link is checked again because the service may have failed while the dialog was open.
        // Null means paid, which is what DeclinesWith gives when it is unset.
        return !agreed ? PurchaseFailureReason.UserCancelled
            : link.IsFailing ? PurchaseFailureReason.PurchasingUnavailable
            : DeclinesWith;
    }

    private void Defer(StoreOrder order)
    {
        Books.Deferred.Add(order);
        // Saved before the event, so that the books are written by the time the game reacts.
        ledger.Save();
        PurchaseDeferred?.Invoke(order);
    }

    private void Charge(StoreOrder order)
    {
        Books.Pending.Add(order);
        ledger.Save();
        PurchasePending?.Invoke(order);
    }

    // Settling takes at least a frame, by when the save that holds the goods has reached the disk.
    private async Job Settle(StoreOrder order)
    {
        // Tries again a second after each failure, for as long as the service fails.
        while (!await link.TryReach())
        {
            await Wait.RealSeconds(1);
        }
        // Orders are records and compare by value, so one read back from the file matches too.
        // Remove comes first so that consumables leave Pending as well; confirming the same order
        // twice finds nothing the second time and adds nothing to Owned.
        if (Books.Pending.Remove(order) && FindProduct(order.ProductId)?.Type == ProductType.NonConsumable)
        {
            Books.Owned.Add(order);
        }
        ledger.Save();
    }
}
