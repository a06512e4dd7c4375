namespace Game;

/// <summary>One ad network as the ad service sees it. A show answers whether this network takes it.</summary>
public interface IAdHandler
{
    void Init();
    bool IsReady();
    void OnAdRemoved();
    void OnApplicationPause(bool pause);
    void Destroy();

    bool IsBannerLoaded();
    void LoadBanner();
    bool ShowBanner();
    void HideBanner();
    void DisposeBanner();

    bool IsInterstitialLoaded();
    void LoadInterstitial();

    /// <summary>A network that takes the show calls <paramref name="onShow"/> and then <paramref name="onClose"/>, once each.</summary>
    bool ShowInterstitial(Action<bool> onShow, Action onClose);
    void DisposeInterstitialAd();

    bool IsRewardAvailable();
    void LoadRewardedAd();

    /// <summary>A network that takes the show calls <paramref name="onRewarded"/> once.</summary>
    bool ShowRewardedAd(string place, string placement, Action<bool> onRewarded);
    void DisposeRewardedAd();

    bool IsOpenAdAvailable();
    void LoadOpenAd();

    /// <summary><paramref name="onShow"/> gets true once the ad has been shown and closed.</summary>
    bool ShowOpenAd(Action<bool> onShow);
    void DisposeOpenAd();

    bool IsNativeAdLoaded();
    void LoadNativeAd();
    object? GetCurrentNativeAd();
    void DisposeNativeAd();
}
