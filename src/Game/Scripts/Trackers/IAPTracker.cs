/*
 * Listens to the purchase service from the start until disabled. A started purchase holds ads back
 * for a while and reports the attempt; a cancelled one is only reported. A completed one is
 * reported as an item and as revenue, then recorded in the save, and last handed to
 * SaleBannerTracker.
 */
using IAP;

namespace Game;

/// <summary>Reports purchases and keeps ads away from the store's dialog. It alone records purchases for the sale rules.</summary>
public sealed class IAPTracker : Component
{
    public const string TotalPurchaseKey = "TotalPurchase";

    protected override void OnStart()
    {
        IAPService.onPurchaseStarted += OnPurchaseStarted;
        IAPService.onPurchased += OnPurchased;
        IAPService.onPurchaseCancelled += OnPurchaseCancelled;
        WhenDisabled(() =>
        {
            IAPService.onPurchaseStarted -= OnPurchaseStarted;
            IAPService.onPurchased -= OnPurchased;
            IAPService.onPurchaseCancelled -= OnPurchaseCancelled;
        });
    }

    private void OnPurchaseStarted(string productID)
    {
        // Both blocks run out by time alone: neither a purchase nor a cancel lifts them here.
        AdService.Default.BlockOpenAd(TimeSpan.FromSeconds(10));
        AdService.Default.BlockInterstitialAd(TimeSpan.FromSeconds(2));
        EventBuilder.Create(string.Format(TrackingEventKey.TRY_PURCHASE, productID)).Push();
    }

    private void OnPurchaseCancelled(string? productID, string reason) => EventBuilder.Create(TrackingEventKey.PURCHASE_CANCEL)
        .Add(TrackingEventKey.ITEM, productID)
        .Add(TrackingEventKey.REASON, reason)
        .Push();

    private void OnPurchased(Product? product)
    {
        // Without a product there is no id or price to work with, so nothing is reported or
        // recorded.
        if (product is null)
        {
            return;
        }

        ReportItem(product);
        ReportRevenue(product);
        SavePackage.Current.propertyData.Increase(TotalPurchaseKey);
        SavePackage.Current.progressData.PurchaseProduct(product.id);
        // Has to follow PurchaseProduct, because the event reads the product's purchase total from
        // the same progressData.
        Tracking.SaleBannerTracker.TrackBuySuccess(product.id);
    }

    private static void ReportItem(Product product) => EventBuilder.Create(TrackingEventKey.INAPPPURCHASECOUNTEVENT)
        .Add(TrackingEventKey.PRODUCT, product.id)
        .Add(TrackingEventKey.COUNT, Prefs.GetInt(IAPRewardListenner.PurchaseCountPreference))
        .Add(TrackingEventKey.DAY, SavePackage.Current.userData.day)
        .Add(TrackingEventKey.Level, GlobalProperty.CurrentLevel.ConvertToLevelFormat(3))
        .Push();

    private static void ReportRevenue(Product product)
    {
        Revenue().Add(TrackingEventKey.Level, GlobalProperty.CurrentLevel)
            .Add(TrackingEventKey.TRACKING_MODE, GlobalProperty.CurrentMode.TrackingLabel).Push();
        // A main mode purchase sends a second event with the same price under another tracking
        // mode, so a revenue sum must keep to one mode. Its level text joins level and round
        // without a separator: level 12, round 3 gives 123.
        if (GlobalProperty.CurrentMode == GlobalProperty.MainMode)
        {
            Revenue().Add(TrackingEventKey.Level, $"{GlobalProperty.CurrentLevel}{GlobalProperty.CurrentRound}")
                .Add(TrackingEventKey.TRACKING_MODE, TrackingEventKey.TRACKING_LEVELROUND).Push();
        }

        // Makes a new builder on each call, so the second event does not carry the level and mode
        // added to the first.
        EventBuilder Revenue() => EventBuilder.Create(TrackingEventKey.TrackIAP)
            .Add(TrackingEventKey.PRODUCTID, product.id)
            .Add(TrackingEventKey.VALUE_KEY, (double)product.localizedPrice)
            .Add(TrackingEventKey.CURRENCY_KEY, product.isoCurrencyCode);
    }
}
