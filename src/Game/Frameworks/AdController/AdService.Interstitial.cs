/*
 * Decides whether an interstitial is due and runs it from the announcement to the callback.
 * ShowInterstitial asks CanShowInterstitial and either calls back at once or starts
 * RunInterstitial, which takes the optional break, lets PlayInterstitial offer the ad to the
 * networks and then loads the next one. OnInterstitialShown gets the outcome and moves the time
 * from which the cool-down counts. That time, the block set by BlockInterstitialAd and the showing
 * flag together hold back the next ad.
 */
using Game.GameConfig;
using Platform;

namespace Service;

// Interstitials: the ads between levels.
public sealed partial class AdService
{
    public const string INTERSTITIAL_COUNT = "InterstitialCount";

    public static readonly ConfigValue AdBreakEnable = new("AdBreakEnable");

    private const float FailedInterstitialPostponement = 10;

    private bool isShowingInterstitial;
    private float lastTimeShowInterstitialAd;
    /// <summary>
    /// A moment on the Time.Now clock, not a length of time.
    /// </summary>
    private float timeUntilShowInterAd;

    /// <summary>Interstitials shown in this run.</summary>
    public int TotalInterstitialCount { get; private set; }

    private bool ServesInterstitials => ServesAds && IsInterstitialAdValid && !SkipsAds;

    /// <summary>The first cool-down of a run counts from its start. Without any configured, it never ends.</summary>
    private bool HasCooledDown =>
        adConfig is { coolDownConfigs.Count: > 0 }
        && Time.Now - lastTimeShowInterstitialAd >= adConfig.GetCoolDown(LevelProgress + 1);

    public int IncreaseInterCount() => ++TotalInterstitialCount;

    /// <summary>No interstitial for that long. A block is never shortened.</summary>
    public void BlockInterstitialAd(TimeSpan span) => timeUntilShowInterAd = Later(timeUntilShowInterAd, span);

    /// <summary>
    /// LevelProgress must have reached STARTAFTER: with 5 configured, 4 refuses and 5 allows.
    /// </summary>
    public bool CanShowInterstitial() =>
        ServesInterstitials
        && !isShowingInterstitial
        && Outside.IsOnline
        && Time.Now >= timeUntilShowInterAd
        && HasCooledDown
        && LevelProgress >= Property(EAdConfigProperty.STARTAFTER);

    public void LoadInterstitial()
    {
        if (ServesInterstitials)
        {
            adHandlers.ForEach(network => network.LoadInterstitial());
        }
    }

    /// <summary>Calls <paramref name="onClosed"/> exactly once, shown or not: inside this call when no ad is due.</summary>
    public void ShowInterstitial(Action? onClosed)
    {
        if (CanShowInterstitial())
        {
            RunInterstitial(onClosed).Forget();
        }
        else
        {
            onClosed?.Invoke();
        }
    }

    private async Job RunInterstitial(Action? onClosed)
    {
        // Set before the first await, so a second request during the break is refused and gets its
        // own callback at once.
        isShowingInterstitial = true;
        try
        {
            BlockOpenAd(OpenAdPause);
            onAdStarted?.Invoke(EAdType.Interstitial);
            await TakeBreak();
            await PlayInterstitial();
        }
        finally
        {
            // The finally block keeps the promise of one callback even when the break or the ad
            // throws.
            isShowingInterstitial = false;
            AdBreakPanel.Hide();
            WaitingPanel.Hide();
            onClosed?.Invoke();
        }

        CollectMemory();
        LoadInterstitial();
    }

    private static Job TakeBreak() => AdBreakEnable.GetBool() ? AdBreakPanel.Run() : Job.Completed;

    private async Job PlayInterstitial()
    {
        // Ad removal is on sale during the break.
        if (!isAd)
        {
            onAdFailed?.Invoke(EAdType.Interstitial);
            return;
        }

        await WaitingPanel.ShowAsync(timeout: 5);
        AdBreakPanel.Hide();
        CollectMemory();
        await Wait.RealSeconds(0.6f);
        // The close answers true even after a failed display, since OnInterstitialShown has
        // already heard of it, so that failure is not counted again below.
        if (!await ShowOnFirstWilling((network, done) => network.ShowInterstitial(OnInterstitialShown, () => done(true))))
        {
            OnInterstitialShown(false);
        }

        Time.Scale = 1;
    }

    private void OnInterstitialShown(bool isShown)
    {
        if (!isShown)
        {
            onAdFailed?.Invoke(EAdType.Interstitial);
            // Moves the start of the cool-down on by ten seconds instead of restarting it: last
            // shown at 100 with a cool-down of 60, the next is due at 170, not 160.
            lastTimeShowInterstitialAd += FailedInterstitialPostponement;
            return;
        }

        BlockOpenAd(OpenAdPause);
        lastTimeShowInterstitialAd = Time.Now;
        CountShown(INTERSTITIAL_COUNT);
        IncreaseInterCount();
        onAdFinished?.Invoke(EAdType.Interstitial);
    }
}
