/*
 * Plays one rewarded ad and answers whether the reward was earned. Show clears the last result;
 * the network's events then hold the game, note the reward and lead to End, which lets the game
 * run again and reports. A reward may arrive after the close, so a close goes through
 * EndOnceRewarded, while a failed display or an ad that is not ready ends at once.
 */
using Platform;

namespace Game;

/// <summary>The mediation network's rewarded ad. The game stands still while it plays.</summary>
internal sealed class MediatedRewarded
{
    /// <summary>How long after the close a reward still counts.</summary>
    private const float LateRewardSeconds = 2;

    private readonly IRewardedAd ad;
    private readonly BackOffLoader loader;
    private Action<bool>? onRewarded;
    private bool isRewarded;
    private string rewardAdPlace = "";

    public MediatedRewarded(IRewardedAd ad)
    {
        this.ad = ad;
        loader = new BackOffLoader(ad.Load);
        ad.Loaded += loader.OnLoaded;
        ad.LoadFailed += OnLoadFailed;
        ad.Displayed += () => HoldGame(true);
        ad.DisplayFailed += OnDisplayFailed;
        ad.Rewarded += () => isRewarded = true;
        ad.Closed += () => EndOnceRewarded().Forget();
    }

    public bool IsReady => ad.IsReady;

    public void Load() => loader.Load();

    public void Dispose() => ad.Dispose();

    public void Show(string place, string placement, Action<bool> onRewarded)
    {
        (isRewarded, rewardAdPlace, this.onRewarded) = (false, place, onRewarded);
        if (ad.IsReady)
        {
            ad.Show(placement == "" ? null : placement);
        }
        else
        {
            // The result was just reset, so this answers false before Show returns.
            End();
        }
    }

    /// <summary>The place of the latest show, which belongs to one impression only.</summary>
    public string TakePlace()
    {
        string place = rewardAdPlace;
        rewardAdPlace = "";
        return place;
    }

    private static void HoldGame(bool isHeld)
    {
        Outside.Ads.SetPauseGame(isHeld);
        Time.Scale = isHeld ? 0 : 1;
    }

    private void OnLoadFailed(AdError error)
    {
        Log.Warning($"Ironsource: RewardedVideoAdLoadFailedEvent {error.Code} {error.Message}");
        loader.OnFailed();
    }

    private void OnDisplayFailed(AdError error)
    {
        Log.Warning($"Ironsource: RewardedVideoAdShowFailedEvent {error.Code} {error.Message}");
        isRewarded = false;
        End();
    }

    private async Job EndOnceRewarded()
    {
        // Real time, because the display has set Time.Scale to 0 and only End restores it.
        double deadline = Time.RealNow + LateRewardSeconds;
        // With a close at 100, a reward at 100.4 ends the wait there and counts; without one, End
        // answers false just after 102.
        await Wait.Until(() => isRewarded || Time.RealNow > deadline);
        End();
    }

    private void End()
    {
        Audio.Paused = false;
        HoldGame(false);
        if (!isRewarded)
        {
            // An unearned show gives up its place; an earned one keeps it for an impression that
            // comes later.
            rewardAdPlace = "";
        }

        var report = onRewarded;
        onRewarded = null;
        report?.Invoke(isRewarded);
    }
}
