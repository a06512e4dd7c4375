/*
 * Gives the ad methods of IAdHandler defaults that do nothing or answer no, so that an adapter
 * overrides only what its network offers and the service can call every network for every kind of
 * ad.
 */
namespace Game;

/// <summary>A network that serves no kind of ad. An adapter overrides the kinds that it does serve.</summary>
public abstract class ADNetworkSO : IAdHandler
{
    /// <summary>Only active networks are started.</summary>
    public bool active = true;

    /// <summary>
    /// An adapter sets this once its network has started; Destroy clears it.
    /// </summary>
    protected bool isReady;

    public abstract void Init();
    public bool IsReady() => isReady;
    public virtual void OnAdRemoved() { }
    public virtual void OnApplicationPause(bool pause) { }
    public virtual void Destroy() => isReady = false;

    public virtual bool IsBannerLoaded() => false;
    public virtual void LoadBanner() { }
    public virtual bool ShowBanner() => false;
    public virtual void HideBanner() { }
    public virtual void DisposeBanner() { }

    public virtual bool IsInterstitialLoaded() => false;
    public virtual void LoadInterstitial() { }
    /// <summary>
    /// False without calling either callback, which tells the caller that another network may take
    /// the show.
    /// </summary>
    public virtual bool ShowInterstitial(Action<bool> onShow, Action onClose) => false;
    public virtual void DisposeInterstitialAd() { }

    public virtual bool IsRewardAvailable() => false;
    public virtual void LoadRewardedAd() { }
    public virtual bool ShowRewardedAd(string place, string placement, Action<bool> onRewarded) => false;
    public virtual void DisposeRewardedAd() { }

    public virtual bool IsOpenAdAvailable() => false;
    public virtual void LoadOpenAd() { }
    public virtual bool ShowOpenAd(Action<bool> onShow) => false;
    public virtual void DisposeOpenAd() { }

    public virtual bool IsNativeAdLoaded() => false;
    public virtual void LoadNativeAd() { }
    public virtual object? GetCurrentNativeAd() => null;
    public virtual void DisposeNativeAd() { }
}
