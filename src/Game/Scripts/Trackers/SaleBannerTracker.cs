namespace Tracking;

/// <summary>Reports a sale banner's buy button: shown, clicked and paid, with what the player had at that moment.</summary>
public sealed class SaleBannerTracker : Component
{
    protected override void OnEnable()
    {
        if (Node.Find<IAP.PurchaseButton>() is not { } buy)
        {
            return;
        }
        buy.onPurchaseCreated += TrackShow;
        buy.onPurchaseStarted += TrackClickBuy;
        buy.onPurchaseComplete += TrackBuySuccess;
        WhenDisabled(() =>
        {
            buy.onPurchaseCreated -= TrackShow;
            buy.onPurchaseStarted -= TrackClickBuy;
            buy.onPurchaseComplete -= TrackBuySuccess;
        });
    }

    public void TrackShow(string product)
    {
        var (sale, banner) = Ids();
        EventBuilder.Create("iap_sale_open").Add("saleID", sale).Add("bannerID", banner).Push();
    }

    public void TrackClickBuy(string product) => Track("iap_sale_click", product);

    public void TrackBuySuccess(string product) => Track("iap_sale_success", product);

    private void Track(string name, string product)
    {
        var (sale, banner) = Ids();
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

    private (string sale, string banner) Ids()
    {
        var banner = Node.Get<SaleBanner>();
        return (banner.saleID.ToString(), banner.bannerID.ToString());
    }
}
