namespace Service;

// The ads that share the screen with the game: the banner and native ads.
public sealed partial class AdService
{
    private bool ServesBanner => ServesAds && IsBannerAdValid;

    private bool ServesNativeAds => ServesAds && IsNativeAdValid;

    public bool IsBannerLoaded() => adHandlers.Exists(network => network.IsBannerLoaded());

    public void LoadBanner()
    {
        if (ServesBanner)
        {
            adHandlers.ForEach(network => network.LoadBanner());
        }
    }

    /// <summary>A banner that is not loaded yet is only fetched, and shows at the next call.</summary>
    public void ShowBanner()
    {
        if (ServesBanner && !SkipsAds)
        {
            _ = adHandlers.Exists(network => network.ShowBanner());
        }
    }

    public void HideBanner() => adHandlers.ForEach(network => network.HideBanner());

    public bool IsNativeAdAvailable() => adHandlers.Exists(network => network.IsNativeAdLoaded());

    public void LoadNativeAd()
    {
        if (ServesNativeAds)
        {
            adHandlers.ForEach(network => network.LoadNativeAd());
        }
    }

    /// <summary>Takes the loaded native ad, if any, and fetches the next.</summary>
    public object? GetNativeAd()
    {
        var ad = ServesNativeAds ? adHandlers.Find(network => network.IsNativeAdLoaded())?.GetCurrentNativeAd() : null;
        LoadNativeAd();
        return ad;
    }

    public void ReloadAllNativeAdBanner()
    {
        LoadNativeAd();
        onNativeAdRefresh?.Invoke();
    }
}
