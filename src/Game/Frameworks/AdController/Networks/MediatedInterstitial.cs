/*
 * Turns the network's display and close events into two callbacks per show, in a fixed order. Show
 * stores both; ReportShown gives the first and End the second. End also gives the first if it is
 * still owed, and it runs on a close, a failed display or an ad that is not ready.
 */
using Platform;

namespace Game;

/// <summary>The mediation network's interstitial. Every show reports whether it was shown, and then that it closed.</summary>
internal sealed class MediatedInterstitial
{
    private readonly IFullScreenAd ad;
    private readonly BackOffLoader loader;
    private Action<bool>? onInstitialShow;
    private Action? onInstitialClose;

    public MediatedInterstitial(IFullScreenAd ad)
    {
        this.ad = ad;
        loader = new BackOffLoader(ad.Load);
        ad.Loaded += loader.OnLoaded;
        ad.LoadFailed += OnLoadFailed;
        ad.Displayed += loader.OnLoaded;
        ad.Displayed += () => ReportShown(true);
        ad.DisplayFailed += OnDisplayFailed;
        ad.Closed += () => End(isShown: true);
    }

    public bool IsReady => ad.IsReady;

    public void Load()
    {
        // A ready ad is kept, so repeated loads do not ask for another.
        if (!ad.IsReady)
        {
            loader.Load();
        }
    }

    public void Dispose() => ad.Dispose();

    public void Show(Action<bool> onShow, Action onClose)
    {
        (onInstitialShow, onInstitialClose) = (onShow, onClose);
        if (ad.IsReady)
        {
            Outside.Ads.SetPauseGame(true);
            ad.Show();
        }
        else
        {
            // Both callbacks run before Show returns here.
            End(isShown: false);
        }
    }

    private void OnLoadFailed(AdError error)
    {
        Log.Info($"IronSourceEvents_onInterstitialAdLoadFailedEvent {error.Code} {error.Message}");
        loader.OnFailed();
    }

    private void OnDisplayFailed(AdError error)
    {
        End(isShown: false);
        Log.Info($"IronSourceEvents_onInterstitialAdShowFailedEvent {error.Code} {error.Message}");
    }

    private void ReportShown(bool isShown)
    {
        // Cleared before the call, so after Displayed has reported true, the close that follows
        // does not report again.
        var report = onInstitialShow;
        onInstitialShow = null;
        report?.Invoke(isShown);
    }

    private void End(bool isShown)
    {
        ReportShown(isShown);
        Outside.Ads.SetPauseGame(false);
        var report = onInstitialClose;
        onInstitialClose = null;
        report?.Invoke();
    }
}
