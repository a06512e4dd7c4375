/*
 * Decides by device memory which kinds of ad may be served, and drops some kinds while the game
 * runs. The validity properties go through IsValid, which compares RAM with a configured minimum
 * and looks in givenUp. OnLowMemory counts warnings and, on every fourth, if the configuration
 * allows it, has the Dispose methods add the banner, open and native ads to that set and release
 * them in the networks.
 */
namespace Service;

// Which kinds of ad the device has memory for, and giving kinds up when it runs short.
public sealed partial class AdService
{
    /// <summary>
    /// Used when the device reports 0 MB, so that unknown memory passes the default minimums below.
    /// </summary>
    private const int UnreportedRam = 9999;
    private const int WarningsBeforeGivingUp = 4;

    private static readonly ConfigValue BannerAdRamRequire = new("BannerAdRamRequire", "2048");
    private static readonly ConfigValue InterstitialAdRamRequire = new("InterstitialAdRamRequire", "2048");
    private static readonly ConfigValue RewardedAdRamRequire = new("RewardedAdRamRequire", "512");
    private static readonly ConfigValue NativeAdRamRequire = new("NativeAdRamRequire", "2048");
    private static readonly ConfigValue OpenAdRamRequire = new("OpenAdRamRequire", "2048");
    private static readonly ConfigValue PreloadRewardAdRamRequire = new("PreloadRewardedAdRamRequire", "2048");
    private static readonly ConfigValue LowMemoryProtocol = new("LowMemoryProtocol");

    private readonly HashSet<EAdType> givenUp = [];
    private int warningCount;

    /// <summary>Megabytes.</summary>
    public int RAM => Device.MemoryMegabytes == 0 ? UnreportedRam : Device.MemoryMegabytes;

    public bool IsBannerAdValid => IsValid(EAdType.Banner, BannerAdRamRequire);
    public bool IsInterstitialAdValid => IsValid(EAdType.Interstitial, InterstitialAdRamRequire);
    public bool IsRewardedAdValid => IsValid(EAdType.Reward, RewardedAdRamRequire);
    public bool IsOpenAdValid => IsValid(EAdType.Open, OpenAdRamRequire);
    public bool IsNativeAdValid => IsValid(EAdType.Native, NativeAdRamRequire);

    public void DisposeBanner() => GiveUp(EAdType.Banner, ServesBanner, network => network.DisposeBanner());

    public void DisposeOpenAd() => GiveUp(EAdType.Open, ServesOpenAds, network => network.DisposeOpenAd());

    public void DisposeNativeAd() => GiveUp(EAdType.Native, ServesNativeAds, network => network.DisposeNativeAd());

    private static void CollectMemory() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);

    /// <summary>
    /// The minimum itself is not enough: at 2048, a device with 2048 MB is refused and one with
    /// 2049 is served.
    /// </summary>
    private bool IsValid(EAdType type, ConfigValue requiredRam) => RAM > requiredRam.GetInt() && !givenUp.Contains(type);

    private void GiveUp(EAdType type, bool isServed, Action<IAdHandler> dispose)
    {
        // A second DisposeBanner or DisposeNativeAd does nothing, because the kind in givenUp
        // makes isServed false.
        if (isServed)
        {
            givenUp.Add(type);
            adHandlers.ForEach(dispose);
        }
    }

    private void OnLowMemory()
    {
        // Runs 1, 2, 3, 0, so the fourth warning acts. The count goes on while the protocol is
        // off.
        warningCount = (warningCount + 1) % WarningsBeforeGivingUp;
        if (warningCount == 0 && LowMemoryProtocol.GetBool())
        {
            DisposeBanner();
            DisposeOpenAd();
            DisposeNativeAd();
            CollectMemory();
        }
    }
}
