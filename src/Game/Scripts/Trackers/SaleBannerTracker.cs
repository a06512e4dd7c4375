namespace Tracking;

/// <summary>
/// Reports a sale banner's buy button: shown, clicked and paid, with what the player had at that moment. A purchase is
/// reported as paid where its goods are delivered, after them, also when its order comes back at the next start.
/// </summary>
public sealed class SaleBannerTracker : Component
{
    /// <summary>The sale and banner that a product was last bought from, until its order is delivered.</summary>
    public const string ClickKey = "SaleBannerClick_{0}";

    private const char Between = '|';

    private static PropertyData Properties => SavePackage.Current.propertyData;

    protected override void OnEnable()
    {
        if (Node.Find<IAP.PurchaseButton>() is not { } buy)
        {
            return;
        }
        IAP.PurchaseButton.OnPurchaseFailedEvent failed = (_, _, _) => Forget(buy.productId);
        buy.onPurchaseCreated += TrackShow;
        buy.onPurchaseStarted += TrackClickBuy;
        buy.onPurchaseFailed += failed;
        WhenDisabled(() =>
        {
            buy.onPurchaseCreated -= TrackShow;
            buy.onPurchaseStarted -= TrackClickBuy;
            buy.onPurchaseFailed -= failed;
        });
    }

    public void TrackShow(string product)
    {
        var (sale, banner) = Ids();
        EventBuilder.Create("iap_sale_open").Add("saleID", sale).Add("bannerID", banner).Push();
    }

    /// <summary>Remembers the banner in the save, for the order may come back only after a kill.</summary>
    public void TrackClickBuy(string product)
    {
        var (sale, banner) = Ids();
        Track("iap_sale_click", product, sale, banner);
        Properties.SetString(string.Format(ClickKey, product), $"{sale}{Between}{banner}");
    }

    /// <summary>Called once the goods of an order are in the save. Reports it when a banner's buy button sold it.</summary>
    public static void TrackBuySuccess(string product)
    {
        string key = string.Format(ClickKey, product);
        if (Properties.GetString(key).Split(Between) is [var sale, var banner])
        {
            Properties.SetString(key, "");
            Track("iap_sale_success", product, sale, banner);
        }
    }

    private static void Track(string name, string product, string sale, string banner)
    {
        var save = SavePackage.Current;
        EventBuilder.Create(name)
            .Add("saleID", sale)
            .Add("bannerID", banner)
            .Add("totalpurchase", save.progressData.GetTotalPurchase(product))
            .Add("productprice", IAPProductTable.Default().GetItem(product)!.defaultPrice)
            .Add("level", GlobalProperty.CurrentLevel)
            .Add("ticket", save.resourceData.Get(EResource.Ticket))
            .Add("product", product)
            .Push();
    }

    private static void Forget(string product) => Properties.SetString(string.Format(ClickKey, product), "");

    private (string sale, string banner) Ids()
    {
        var banner = Node.Get<SaleBanner>();
        return (banner.saleID.ToString(), banner.bannerID.ToString());
    }
}
