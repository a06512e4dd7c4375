/*
 * Holds at most one app-open ad at a time, from load to close. LoadOpenAd asks for one, OnLoaded
 * keeps it and ties its events to End, and ShowOpenAd shows it. End drops the used ad, which lets
 * LoadOpenAd ask for another, and reports the outcome.
 */
using Game.SDK;
using Platform;

namespace Game;

/// <summary>The adapter of the network that serves app-open ads, and nothing else.</summary>
public sealed class AdmobController : ADNetworkSO
{
    private string openAdId = "";
    private IAppOpenAd? appOpenAd;
    private Action<bool>? onShow;

    public override void Init()
    {
        openAdId = ConfigHandler.GetConfig()[EIDType.ADMOB_OPEN_AD];
        Outside.OpenAds.Init(() => isReady = true);
    }

    public override bool IsOpenAdAvailable() => appOpenAd is { CanShow: true };

    public override void LoadOpenAd()
    {
        if (appOpenAd is null && openAdId != "")
        {
            Outside.OpenAds.Load(openAdId, OnLoaded);
        }
    }

    public override bool ShowOpenAd(Action<bool> onShow)
    {
        this.onShow = onShow;
        if (appOpenAd is not { CanShow: true })
        {
            // A refusal is reported too: onShow gets false before the method returns false.
            End(isShown: false);
            return false;
        }

        appOpenAd.Show();
        return true;
    }

    public override void DisposeOpenAd()
    {
        DropAd();
        Log.Info("DisposeOpenAd");
    }

    private void OnLoaded(IAppOpenAd? ad, AdError? error)
    {
        if (ad is null || error is not null)
        {
            // A failed load leaves the field null, so a later LoadOpenAd can ask again.
            return;
        }

        appOpenAd = ad;
        ad.Paid += value => AdRevenueTracker.SendRevenueAdmob(value, "app_open");
        ad.Closed += () => End(isShown: true);
        ad.DisplayFailed += _ => End(isShown: false);
    }

    private void End(bool isShown)
    {
        DropAd();
        // Cleared before the call, so one show reports at most once.
        var report = onShow;
        onShow = null;
        report?.Invoke(isShown);
    }

    private void DropAd()
    {
        appOpenAd?.Dispose();
        appOpenAd = null;
    }
}
