/*
 * Shows a rewarded ad on request and answers whether the reward was earned. ShowRewardedAd settles
 * refusals and free rewards itself and otherwise starts RunRewarded, which owns the showing flag
 * and gives the answer. WatchRewarded gets an ad loaded, offers it to the networks and passes the
 * result to OnRewardedEnded, which counts a reward and holds back open ads and interstitials.
 * Afterwards RunRewarded loads the next ad if none is ready.
 */
namespace Service;

// Rewarded ads. The player asks for these, so they are shown even after ads were removed.
public sealed partial class AdService
{
    public const string REWARD_COUNT = "RewardCount";

    private const float RewardedGuardSeconds = 5;
    private const int RewardedFillSeconds = 10;

    private static readonly ConfigValue DelayTimeShowAdAfterWatchingRewardedAd = new("DelayTimeShowAdAfterWatchingRewardedAd");

    private bool isShowingRewarded;
    /// <summary>
    /// Negative infinity makes the time since the last ad infinite, so the first request passes the
    /// guard.
    /// </summary>
    private double lastTimeShowRewardAd = double.NegativeInfinity;

    public int TotalRewardedVideoCount => Prefs.GetInt(REWARD_COUNT);

    public bool IsRewardedAdAvailable() => IsRewardedAdValid && adHandlers.Exists(network => network.IsRewardAvailable());

    public void LoadRewardedAd()
    {
        if (IsRewardedAdValid)
        {
            Log.Info("LOAD REWARDED AD");
            adHandlers.ForEach(network => network.LoadRewardedAd());
        }
    }

    /// <summary>Answers exactly once with whether the reward was earned; a refusal comes inside this call.</summary>
    /// <param name="place">Where the ad is offered, for the revenue report.</param>
    /// <param name="placement">The network's own name for that place.</param>
    public void ShowRewardedAd(string place, Action<bool>? onRewarded, bool canSkip = false, string placement = "")
    {
        if (!IsInitialized || !IsRewardedAdValid)
        {
            onRewarded?.Invoke(false);
            onADNotInitialized?.Invoke();
        }
        else if (isShowingRewarded || Time.RealNow - lastTimeShowRewardAd < RewardedGuardSeconds)
        {
            onRewarded?.Invoke(false);
        }
        else if (canSkip || SkipsAds)
        {
            onRewarded?.Invoke(true);
        }
        else
        {
            RunRewarded(place, placement, onRewarded).Forget();
        }
    }

    private async Job RunRewarded(string place, string placement, Action<bool>? onRewarded)
    {
        isShowingRewarded = true;
        // The guard counts from the start of an ad, not its end: after a start at 100, a request
        // at 103 is refused even if that ad has already failed.
        lastTimeShowRewardAd = Time.RealNow;
        // Stays false if WatchRewarded throws, so the request is still answered.
        bool isEarned = false;
        try
        {
            isEarned = await WatchRewarded(place, placement);
        }
        finally
        {
            isShowingRewarded = false;
            WaitingPanel.Hide();
            onRewarded?.Invoke(isEarned);
        }

        CollectMemory();
        await Wait.RealSeconds(2);
        EnsureRewardedAd();
    }

    private async Job<bool> WatchRewarded(string place, string placement)
    {
        onAdStarted?.Invoke(EAdType.Reward);
        BlockOpenAd(OpenAdPause);
        EnsureRewardedAd();
        await WaitingPanel.ShowAsync(timeout: RewardedFillSeconds);
        CollectMemory();
        await WaitForFill(IsRewardedAdAvailable, RewardedFillSeconds);
        // Asked again, since the wait is limited to ten seconds and may end without an ad.
        if (!IsRewardedAdAvailable())
        {
            onAdFailed?.Invoke(EAdType.Reward);
            return false;
        }

        bool isEarned = await ShowOnFirstWilling((network, done) => network.ShowRewardedAd(place, placement, done));
        OnRewardedEnded(isEarned);
        await Wait.RealSeconds(0.5f);
        return isEarned;
    }

    private void OnRewardedEnded(bool isEarned)
    {
        if (!isEarned)
        {
            onAdFailed?.Invoke(EAdType.Reward);
            return;
        }

        var rest = TimeSpan.FromSeconds(DelayTimeShowAdAfterWatchingRewardedAd.GetInt());
        // Only an earned reward starts this rest, and BlockInterstitialAd leaves a longer block in
        // place.
        BlockOpenAd(rest);
        BlockInterstitialAd(rest);
        CountShown(REWARD_COUNT);
        onAdFinished?.Invoke(EAdType.Reward);
    }

    private void EnsureRewardedAd()
    {
        // MediatedRewarded.Load does not check for a ready ad itself, so the check is made here.
        if (!IsRewardedAdAvailable())
        {
            LoadRewardedAd();
        }
    }
}
