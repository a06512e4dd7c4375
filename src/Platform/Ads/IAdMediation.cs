namespace Platform;

/// <summary>The ad network behind rewarded, interstitial and banner ads. Every event comes on a later frame.</summary>
public interface IAdMediation
{
    event Action? Initialized;
    event Action<AdError>? InitFailed;
    event Action<AdImpression>? ImpressionReady;

    void InitAdQuality(string appKey);
    void SetConsent(bool granted);
    void SetMetadata(string key, string value);
    void SetPauseGame(bool paused);
    void Init(string appKey);
    void LaunchTestSuite();

    IRewardedAd CreateRewarded(string unitId);
    IFullScreenAd CreateInterstitial(string unitId);

    /// <summary>An adaptive banner: as wide as the screen and <see cref="IBannerAd.Height"/> high.</summary>
    IBannerAd CreateBanner(string unitId);
}

/// <summary>A show ends in <see cref="DisplayFailed"/>, or in <see cref="Displayed"/> and then <see cref="Closed"/>.</summary>
public interface IFullScreenAd : IDisposable
{
    event Action? Loaded;
    event Action<AdError>? LoadFailed;
    event Action? Displayed;
    event Action<AdError>? DisplayFailed;
    event Action? Closed;

    bool IsReady { get; }

    void Load();
    void Show(string? placement = null);
}

public interface IRewardedAd : IFullScreenAd
{
    /// <summary>The ad was watched to its end. This may come before or shortly after it closes.</summary>
    event Action? Rewarded;
}

public interface IBannerAd : IDisposable
{
    /// <summary>Canvas units that the banner covers at the very bottom of the screen.</summary>
    const float Height = 150;

    event Action? Loaded;
    event Action<AdError>? LoadFailed;

    void Load();
    void Show();
    void Hide();
}

public sealed record AdError(int Code, string Message)
{
    public static readonly AdError Unreachable = new(1, "The ad network cannot be reached.");
    public static readonly AdError NoFill = new(2, "No ad is available.");
    public static readonly AdError NotDisplayed = new(3, "The ad could not be displayed.");
}

/// <summary>One paid impression. The revenue is in US dollars, and absent when the network does not tell.</summary>
public sealed record AdImpression(string AdFormat, double? Revenue, string AdNetwork, string InstanceName);
