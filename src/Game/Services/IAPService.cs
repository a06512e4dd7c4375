/*
 * Holds the product catalogue and the one purchaser that talks to the store. OnStarted launches
 * InitWhenDue, which waits for enough level progress, starts the store's services and hands the
 * loaded package list to InitProduct; Init then builds a purchaser that reports back to this
 * service. A failed initialisation leads to another Init with the same products. The listeners
 * live in a static per-host object, so they can subscribe without an instance of this service.
 */
using IAP;
using Platform;

namespace Service;

/// <summary>The way to every real-money purchase. It runs one at a time and announces it; its listeners do the granting.</summary>
public sealed partial class IAPService : ServiceSO, IPurchaseCallback
{
    public const string IAP_PACKAGE_PATH = "IAP Package";

    private const float RetrySeconds = 30;

    private static readonly ConfigValue InitAfterLevel = new("IAPInitAfterLevel", "1");
    private static readonly PerHost<Events> events = new(() => new Events());

    private readonly Dictionary<string, PurchaseProduct> _products = [];
    private readonly string _environment = "production";
    private IPurchaser? _purchaser;

    public delegate void OnPurchaseStarted(string productID);

    public delegate void OnPurchaseFinished(Product? product);

    public delegate void OnPurchaseCancelled(string? productID, string reason);

    public static IAPService Default => ServiceHandler.GetService<IAPService>();

    /// <summary>
    /// Returns a reference to the field, which lets callers use += and -= on a property. The other
    /// three announcements work the same way.
    /// </summary>
    public static ref Action? onInitialized => ref events.Value.Initialized;

    public static ref OnPurchaseStarted? onPurchaseStarted => ref events.Value.Started;

    /// <summary>Raised once for each paid order, also for one that was paid in an earlier run.</summary>
    public static ref OnPurchaseFinished? onPurchased => ref events.Value.Finished;

    /// <summary>Raised for every refused or failed purchase.</summary>
    public static ref OnPurchaseCancelled? onPurchaseCancelled => ref events.Value.Cancelled;

    public bool IsInitialized => _purchaser is { Ready: true };

    public override Job OnCreated() => Job.Completed;

    public override Job OnStarted()
    {
        InitWhenDue().Forget();
        return Job.Completed;
    }

    public override Job OnDestroyed()
    {
        (_purchaser as IDisposable)?.Dispose();
        ClearPurchaseCallbacks();
        _purchaser = null;
        _products.Clear();
        return Job.Completed;
    }

    /// <summary>Null until the store has listed its products.</summary>
    public Product? GetProduct(string? productID) => _purchaser?.GetProduct(productID);

    public bool HasProductInCatalog(string productID) => _products.ContainsKey(productID);

    public void InitProduct(List<PurchaseProduct>? products)
    {
        // A list that arrives once the store is ready is ignored, so the catalogue stays the one
        // the purchaser was given.
        if (IsInitialized || products is null)
        {
            return;
        }
        Log.Info("IAP INIT PRODUCT IAP");
        foreach (PurchaseProduct product in products.Where(entry => !string.IsNullOrWhiteSpace(entry?.id)))
        {
            // Keyed by id, so a later entry with the same id replaces the earlier one.
            _products[product.id] = product;
        }
        Init();
    }

    public void OnInitialized()
    {
        Log.Info("IAP OnInitialized ");
        Log.GuardEach(onInitialized);
    }

    public void OnInitializeFailed(string error, string message)
    {
        Log.Info($"IAP OnInitializeFailed {error} {message}");
        // Each failed attempt books the next one, 30 real seconds later, so the tries go on for as
        // long as the store reports failure.
        Routine.After(RetrySeconds, Retry, realTime: true);
    }

    private async Job InitWhenDue()
    {
        int requiredProgress = InitAfterLevel.GetInt();
        // With the default of 1, a player on level 1 waits (0 < 1) and one on level 2 passes (1 <
        // 1 is false). The level is looked at once a second.
        while (GlobalProperty.CurrentMainLevel - 1 < requiredProgress)
        {
            await Wait.Seconds(1);
        }
        Log.Info($"=>INIT {nameof(IAPService)}");
        try
        {
            await Outside.Store.InitServices(_environment);
        }
        catch (ServiceException failure)
        {
            // Only logged: the catalogue is still loaded and a purchaser still set up, whose own
            // failure would bring the retries.
            Log.Warning($"The store's services did not start: {failure.Message}");
        }
        InitProduct((await Assets.LoadAsync<IAPPackageSO>(IAP_PACKAGE_PATH)).products);
    }

    private void Retry()
    {
        Log.Info("IAP REINIT");
        Init();
    }

    private void Init()
    {
        Log.Info("IAP INIT PRODUCT IAP start");
        (_purchaser as IDisposable)?.Dispose();
        // The old purchaser is disposed first so that two never report here at once. The new one
        // is assigned before its InitProduct runs, so a callback during that call already finds
        // it.
        _purchaser = new StorePurchaser(this);
        _purchaser.InitProduct([.. _products.Values]);
        Log.Info("IAP INIT PRODUCT IAP finish");
    }

    private sealed class Events
    {
        public Action? Initialized;
        public OnPurchaseStarted? Started;
        public OnPurchaseFinished? Finished;
        public OnPurchaseCancelled? Cancelled;
    }
}
