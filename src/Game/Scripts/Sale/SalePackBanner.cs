namespace Game;

/// <summary>
/// A place on a screen where a sale can be shown. It shows the banner of the first sale whose rules hold, as the distributor
/// chooses it, and asks again when the player's balances change.
/// </summary>
public sealed class SalePackBanner : Component
{
    /// <summary>Requests that may go out before an answer; more are dropped.</summary>
    private const int MostUnanswered = 30;

    private const float SecondsBetweenRequests = 1;
    private const float SecondsAfterBalanceChange = 0.5f;

    /// <summary>Seconds between requests while shown; -1 asks only on enabling and on balance changes.</summary>
    public int autoRefresh = -1;
    public ESalePlace place;
    public SaleConfig[] configs = [];
    public global::Condition.SaleEndAction[] endActions = [];
    public SaleBanner? banner;
    public IAP.PurchaseButton.OnPurchaseCompletedEvent? onPurchaseComplete;
    public IAP.PurchaseButton.OnPurchaseFailedEvent? onPurchaseFailed;
    public float lastRequestTime = float.NegativeInfinity;
    public int request;

    private Routine? pendingRequest;

    public void Request()
    {
        if (Time.Now - lastRequestTime < SecondsBetweenRequests || request > MostUnanswered)
        {
            return;
        }
        lastRequestTime = (float)Time.Now;
        SaleConfig? config = FirstValid();
        if (config is null)
        {
            DisposeBanner();
            End();
            config = endActions.Length == 0 ? null : Retry();
            if (config is null)
            {
                Deactive();
                return;
            }
        }
        else if (banner is not null)
        {
            if (config.saleID == banner.saleID)
            {
                return;
            }
            DisposeBanner();
        }
        Send(config);
    }

    public void OnLoaded(object source, ESaleID saleID, ESaleID bannerID, Template asset)
    {
        if (source != this)
        {
            return;
        }
        request = 0;
        DisposeBanner();
        banner = asset.Instantiate(this).Get<SaleBanner>();
        banner.SetUp(saleID, bannerID, onPurchaseComplete, onPurchaseFailed);
    }

    public void DisposeBanner()
    {
        if (banner is not null)
        {
            banner.Node.Destroy();
            banner = null;
        }
    }

    public void End()
    {
        foreach (var action in endActions)
        {
            action.OnEnd(this);
        }
    }

    public void Deactive() => Node.Active = false;

    protected override void OnEnable()
    {
        if (GlobalProperty.CurrentMainLevel < 2)
        {
            Deactive();
            return;
        }
        var resources = SavePackage.Current.resourceData;
        Messenger.AddListener<object, ESaleID, ESaleID, Template>(EventKey.OnSaleBannerLoaded, OnLoaded);
        resources.onUpdated += OnBalanceChanged;
        WhenDisabled(() =>
        {
            Messenger.RemoveListener<object, ESaleID, ESaleID, Template>(EventKey.OnSaleBannerLoaded, OnLoaded);
            resources.onUpdated -= OnBalanceChanged;
            pendingRequest?.Stop();
            CancelCalls();
            DisposeBanner();
        });
        Request();
        if (autoRefresh != -1)
        {
            CallEvery(autoRefresh, Request);
        }
    }

    private SaleConfig? FirstValid() => Array.Find(configs, config => config.IsValid(this));

    /// <summary>After the end actions have cleared what they clear, one more pick, which runs no end action again.</summary>
    private SaleConfig? Retry()
    {
        if (request > MostUnanswered)
        {
            return null;
        }
        lastRequestTime = (float)Time.Now;
        return FirstValid();
    }

    private void Send(SaleConfig config)
    {
        Node.Active = true;
        Messenger.Broadcast<object, ESalePlace, SaleConfig>(EventKey.OnSaleBannerRequested, this, place, config);
        request++;
    }

    private void OnBalanceChanged(EResource type, int value, int previousValue)
    {
        pendingRequest?.Stop();
        pendingRequest = CallAfter(SecondsAfterBalanceChange, Request);
    }
}
