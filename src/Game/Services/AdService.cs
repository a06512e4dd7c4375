using Game.GameConfig;

namespace Service;

/// <summary>Decides whether an advertisement may be shown, and drives the ad networks that show it.</summary>
public sealed partial class AdService : ServiceSO
{
    private static readonly ConfigValue AdInitDelay = new("AdInitDelay", "0");
    private static readonly ConfigValue AdInitAfterLevel = new("AdInitAfterLevel", "2");

    /// <summary>The networks, in the order in which they are asked to show.</summary>
    public ADNetworkSO[] ads = [];

    private readonly List<IAdHandler> adHandlers = [];
    private AdConfig? adConfig;
    private bool isAd;

    public delegate void OnNativeAdRefresh();
    public delegate void OnADStateChance(bool isAd);
    public delegate void OnADStarted(EAdType type);
    public delegate void OnADFinished(EAdType type);
    public delegate void OnADFailed(EAdType type);
    public delegate void OnADNotInitialized();
    public delegate void OnADInitialized();

    public event OnNativeAdRefresh? onNativeAdRefresh;
    public event OnADStateChance? onAdStateChange;
    public event OnADStarted? onAdStarted;
    public event OnADFinished? onAdFinished;
    public event OnADFailed? onAdFailed;

    /// <summary>A rewarded ad was asked for while none can be served.</summary>
    public event OnADNotInitialized? onADNotInitialized;

    /// <summary>Every network is ready.</summary>
    public event OnADInitialized? onADInitialized;

    public static AdService Default => ServiceHandler.GetService<AdService>();

    /// <summary>Main levels won so far.</summary>
    public int LevelProgress => GlobalProperty.CurrentMainLevel - 1;

    public bool IsInitialized => adHandlers.Count > 0;

    public bool IsNetworkReady => adHandlers.TrueForAll(network => network.IsReady());

    /// <summary>Whether the player sees ads other than rewarded ones. Setting it always announces it.</summary>
    public bool IsAd
    {
        get => isAd;
        set
        {
            isAd = value;
            onAdStateChange?.Invoke(value);
        }
    }

    /// <summary>The configuration switches every ad off, and rewards are free.</summary>
    public bool SkipsAds => Property(EAdConfigProperty.SKIP_AD) == 1;

    private bool isBusy => isShowingRewarded || isShowingInterstitial;

    private bool ServesAds => IsInitialized && isAd;

    public override Job OnCreated() => Job.Completed;

    public override Job OnStarted()
    {
        InitWhenDue().Forget();
        Device.LowMemory += OnLowMemory;
        return Job.Completed;
    }

    public override Job OnDestroyed()
    {
        Device.LowMemory -= OnLowMemory;
        ApplicationPauseListenner.onPause -= OnPause;
        GameConfigDataHandler.onUpdate -= TakeConfig;
        adHandlers.ForEach(network => network.Destroy());
        adHandlers.Clear();
        return Job.Completed;
    }

    /// <summary>Switches ads off for this run. It is the player's tokens that keep them off in the next.</summary>
    public void RemoveAd()
    {
        IsAd = false;
        HideBanner();
        ReloadAllNativeAdBanner();
        adHandlers.ForEach(network => network.OnAdRemoved());
    }

    private async Job InitWhenDue()
    {
        IsAd = PlayerDataService.Default.IsAd();
        int delay = AdInitDelay.GetInt();
        int requiredProgress = AdInitAfterLevel.GetInt();
        Log.Info($"AD INIT DELAY {delay}");
        for (; delay > 0 || LevelProgress < requiredProgress; delay--)
        {
            await Wait.Seconds(1);
        }

        Log.Info($"=>INIT {nameof(AdService)}");
        await Init();
        await Preload();
    }

    private async Job Init()
    {
        GameConfigDataHandler.onUpdate += TakeConfig;
        adConfig = (await GameConfigDataHandler.GetConfig())?.adConfig;
        Log.Info("AD INIT");
        foreach (var network in ads.Where(network => network.active))
        {
            adHandlers.Add(network);
            network.Init();
        }

        IsAd = PlayerDataService.Default.IsAd();
    }

    /// <summary>Spreads the first loads out, the most pressing kind first.</summary>
    private async Job Preload()
    {
        await Wait.Until(() => IsNetworkReady);
        onADInitialized?.Invoke();
        LoadOpenAd();
        await Wait.Seconds(1);
        LoadBanner();
        await Wait.Seconds(5);
        if (RAM >= PreloadRewardAdRamRequire.GetInt())
        {
            LoadRewardedAd();
        }

        await Wait.Seconds(30);
        LoadInterstitial();
        ApplicationPauseListenner.onPause += OnPause;
    }

    private void TakeConfig(Game.GameConfig.Config config) => adConfig = config.adConfig;

    /// <summary>A property that the configuration lacks reads as 0.</summary>
    private int Property(EAdConfigProperty key) => adConfig?.configs.Find(entry => entry.key == key)?.value ?? 0;

    /// <summary>Offers a show to each network until one takes it. A show that none takes has failed.</summary>
    private async Job<bool> ShowOnFirstWilling(Func<IAdHandler, Action<bool>, bool> show)
    {
        foreach (var network in adHandlers)
        {
            var outcome = new JobSource<bool>();
            if (show(network, result => outcome.Complete(result)))
            {
                return await outcome.Job;
            }
        }
        return false;
    }

    // Waits under the overlay are on real time: the game may be frozen behind it, and the overlay must still go.
    private static async Job WaitForFill(Func<bool> isAvailable, float seconds)
    {
        await Wait.RealSeconds(0.5f);
        double deadline = Time.RealNow + seconds;
        await Wait.Until(() => isAvailable() || Time.RealNow > deadline);
    }

    private static float Later(float blockedUntil, TimeSpan span) => Math.Max(blockedUntil, Time.Now + (float)span.TotalSeconds);

    private static void CountShown(string key) => Prefs.SetInt(key, Prefs.GetInt(key) + 1);
}
