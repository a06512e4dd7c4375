/*
 * Connects the ad service to the mediation network. Init declares the privacy settings, subscribes
 * to the network's events and starts it; OnInitialized then creates the three ad objects and marks
 * the adapter ready. Until then the null checks turn loads, hides and disposals into no-ops, and
 * the availability checks answer no. Afterwards each call goes to the ad object of its kind, and
 * OnImpression reports the revenue of impressions.
 */
using Game.SDK;
using Platform;

namespace Game;

/// <summary>The adapter of the mediation network, which serves rewarded ads, interstitials and the banner.</summary>
public sealed class IronSourceAdController : ADNetworkSO
{
    public const string AdapterDebugKey = "IronSource_AdapterDebug";

    // None of the three exists until the network has started.
    private MediatedRewarded? _rewardedAd;
    private MediatedInterstitial? _interstitialAd;
    private MediatedBanner? _bannerAd;

    private static IAdMediation Network => Outside.Ads;

    public override void Init()
    {
        string appKey = Id(EIDType.IRONSOURCE_APP_KEY);
        Network.InitAdQuality(appKey);
        // Consent and metadata are declared before Network.Init, so they are in place when the
        // network starts.
        DeclarePrivacy();
        if (Prefs.GetInt(AdapterDebugKey) == 1)
        {
            Log.Info("Ironsource EnableAdapterDebug ");
            Network.SetMetadata("is_test_suite", "enable");
        }

        // Subscribed before Init, so that a start reported at once is not missed.
        Network.Initialized += OnInitialized;
        Network.ImpressionReady += OnImpression;
        Network.Init(appKey);
    }

    /// <summary>
    /// Only the banner is disposed; rewarded ads stay on offer after ads were removed.
    /// </summary>
    public override void OnAdRemoved() => DisposeBanner();

    public override bool IsBannerLoaded() => _bannerAd is { IsLoaded: true };

    public override void LoadBanner() => _bannerAd?.Load();

    public override bool ShowBanner()
    {
        _bannerAd?.Show();
        // True even when the banner is not loaded and Show only fetches it, so the service then
        // asks no further network.
        return true;
    }

    public override void HideBanner() => _bannerAd?.Hide();

    public override void DisposeBanner() => _bannerAd?.Dispose();

    public override bool IsInterstitialLoaded() => _interstitialAd is { IsReady: true };

    public override void LoadInterstitial() => _interstitialAd?.Load();

    public override bool ShowInterstitial(Action<bool> onShow, Action onClose)
    {
        _interstitialAd?.Show(onShow, onClose);
        // An existing ad takes the show even if it is not ready; it then reports a failure and the
        // close through the callbacks.
        return _interstitialAd is not null;
    }

    public override void DisposeInterstitialAd() => _interstitialAd?.Dispose();

    public override bool IsRewardAvailable() => _rewardedAd is { IsReady: true };

    public override void LoadRewardedAd() => _rewardedAd?.Load();

    public override bool ShowRewardedAd(string place, string placement, Action<bool> onRewarded)
    {
        _rewardedAd?.Show(place, placement, onRewarded);
        return _rewardedAd is not null;
    }

    public override void DisposeRewardedAd() => _rewardedAd?.Dispose();

    private static string Id(EIDType type) => ConfigHandler.GetConfig()[type];

    /// <summary>The consent form may be answered, or answered anew, long after the network has started.</summary>
    private static void DeclarePrivacy()
    {
        Network.SetConsent(Outside.Consent.IsGranted);
        Outside.Consent.Answered += Network.SetConsent;
        Network.SetMetadata("do_not_sell", "false");
        Network.SetMetadata("is_child_directed", "false");
    }

    private void OnInitialized()
    {
        Log.Info("Ironsource INITialzied");
        _rewardedAd = new MediatedRewarded(Network.CreateRewarded(Id(EIDType.IRONSOURCE_REWARD_AD)));
        _bannerAd = new MediatedBanner(Network.CreateBanner(Id(EIDType.IRONSOURCE_BANNER_AD)));
        _interstitialAd = new MediatedInterstitial(Network.CreateInterstitial(Id(EIDType.IRONSOURCE_INTERSTITIAL_AD)));
        isReady = true;
    }

    private void OnImpression(AdImpression impression)
    {
        bool isRewarded = impression.AdFormat.Contains("reward", StringComparison.OrdinalIgnoreCase);
        // Only a rewarded impression takes the place, so a banner's impression in between does not
        // use it up.
        AdRevenueTracker.SendRevenueIronsource(impression, isRewarded ? _rewardedAd?.TakePlace() : "");
    }
}
