namespace Platform;

/// <summary>An ad network whose ads are plainly marked cards and strips, and whose revenue is make-believe.</summary>
public sealed class SimulatedAdMediation : SimulatedAdNetwork, IAdMediation
{
    private const string NetworkName = "simulated";

    private readonly List<SimulatedBanner> banners = [];

    internal SimulatedAdMediation(ServiceLink link) : base(link)
    {
    }

    public event Action? Initialized;
    public event Action<AdError>? InitFailed;
    public event Action<AdImpression>? ImpressionReady;

    /// <summary>When set, the reward is reported this many real seconds after the ad has closed.</summary>
    public float? RewardDelay { get; set; }

    public bool? Consent { get; private set; }
    public bool IsGamePaused { get; private set; }
    public Dictionary<string, string> Metadata { get; } = [];
    public bool IsBannerVisible => banners.Any(banner => banner.IsVisible);

    public void InitAdQuality(string appKey) => Metadata["ad_quality"] = "on";

    public void SetConsent(bool granted) => Consent = granted;

    public void SetMetadata(string key, string value) => Metadata[key] = value;

    public void SetPauseGame(bool paused) => IsGamePaused = paused;

    public void Init(string appKey) =>
        Link.Request(() => Initialized?.Invoke(), () => InitFailed?.Invoke(AdError.Unreachable)).Forget();

    /// <summary>The simulated network's whole test suite is one sample ad that earns nothing.</summary>
    public void LaunchTestSuite() => Play(AdKind.Interstitial, isLoaded: true, () => { }).Forget();

    public IRewardedAd CreateRewarded(string unitId) => new SimulatedFullScreenAd(this, AdKind.Rewarded);

    public IFullScreenAd CreateInterstitial(string unitId) => new SimulatedFullScreenAd(this, AdKind.Interstitial);

    public IBannerAd CreateBanner(string unitId)
    {
        banners.Add(new SimulatedBanner(this));
        return banners[^1];
    }

    internal void ReportImpression(string format, double revenue) =>
        ImpressionReady?.Invoke(new AdImpression(format, revenue, NetworkName, $"{NetworkName}_{format}"));
}
