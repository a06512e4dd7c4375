/*
 * Subscribes to the ad service and the revenue event at the start, and lets go of both when
 * disabled. An ad's start and finish each raise a saved counter and push an event, both named
 * after the ad type. Haptics lose focus when an ad starts and get it back when one finishes or
 * fails. Impressions take a separate path: ReportRevenue passes them to AppsFlyer and Adjust, then
 * pushes a spaced series of analytics events.
 */
using Platform;

namespace Game;

/// <summary>Counts and reports ads and their revenue. It alone pays the reward for sitting through an ad break.</summary>
public sealed class AdTracker : Component
{
    public const string START_KEY = "AdStart_{0}";
    public const string FINISH_KEY = "AdFinish_{0}";

    private const float SecondsBetweenReports = 0.2f;

    /// <summary>A reward list.</summary>
    public required ConfigValue interAdReward;

    /// <summary>
    /// The level goes out as the text given, so the caller chooses its format; ReportRevenue passes
    /// the plain number.
    /// </summary>
    public static void SendRevenue(string eventName, string trackingMode, ImpressionData impression, string levelText) =>
        EventBuilder.Create(eventName)
            .Add(TrackingEventKey.PLATFORM_KEY, impression.platform.ToString())
            .Add(TrackingEventKey.NETWORK_KEY, impression.adNetwork)
            .Add(TrackingEventKey.UNIT_KEY, impression.adUnit)
            .Add(TrackingEventKey.FORMAT_KEY, impression.adFormat)
            .Add(TrackingEventKey.PLACEMENT_KEY, impression.place)
            .Add(TrackingEventKey.CURRENCY_KEY, impression.currencyCode)
            .Add(TrackingEventKey.VALUE_KEY, impression.revenue)
            .Add(TrackingEventKey.TRACKING_MODE, trackingMode)
            .Add(TrackingEventKey.Level, levelText)
            .Push();

    protected override void OnStart()
    {
        var ads = AdService.Default;
        ads.onAdStarted += OnAdStarted;
        ads.onAdFinished += OnAdFinished;
        ads.onAdFailed += OnAdFailed;
        ads.onADNotInitialized += OnNotInitialized;
        AdRevenueTracker.sendRevenueEvent += OnImpression;
        // Handlers left in place would go on running after the disable, and would count each ad
        // twice beside a new instance.
        WhenDisabled(() =>
        {
            ads.onAdStarted -= OnAdStarted;
            ads.onAdFinished -= OnAdFinished;
            ads.onAdFailed -= OnAdFailed;
            ads.onADNotInitialized -= OnNotInitialized;
            AdRevenueTracker.sendRevenueEvent -= OnImpression;
        });
    }

    private void OnAdStarted(EAdType type)
    {
        CountAndReport(START_KEY, TrackingEventKey.AD_START, type);
        // The reward is paid as the interstitial starts, so it does not depend on OnAdFinished,
        // and it is saved at once. Other ad types, or a switched-off AdBreakEnable, pay nothing
        // here.
        if (type == EAdType.Interstitial && AdService.AdBreakEnable.GetBool())
        {
            RewardHandler.GrantRewards(RewardHandler.GetRewards(interAdReward.GetString()));
            SavePackage.Current.resourceData.Save();
        }

        SetHapticsFocus(false);
    }

    private void OnAdFinished(EAdType type)
    {
        CountAndReport(FINISH_KEY, TrackingEventKey.AD_FINISH, type);
        SetHapticsFocus(true);
        Log.Info($"OnAdFinished {type}");
    }

    /// <summary>
    /// A failure raises no counter and pushes no event, but it must return the haptics focus, since
    /// no finish may follow to do so.
    /// </summary>
    private void OnAdFailed(EAdType type)
    {
        Log.Info($"OnAdFailed {type}");
        SetHapticsFocus(true);
    }

    private void OnNotInitialized() => QuickNoticePopUp.Say("Please try again later");

    /// <summary>
    /// The job is not awaited, so the ad callback returns while the spaced reports are still to
    /// come.
    /// </summary>
    private void OnImpression(ImpressionData impression, int level, int round) => ReportRevenue(impression, level).Forget();

    private static void SetHapticsFocus(bool hasFocus) => Quietly.Run(() => Outside.Haptics.SetFocus(hasFocus));

    private static void CountAndReport(string counterFormat, string eventFormat, EAdType type)
    {
        // An interstitial's start, for example, raises AdStart_Interstitial.
        SavePackage.Current.propertyData.Increase(string.Format(counterFormat, type));
        EventBuilder.Create(string.Format(eventFormat, type)).Push();
    }

    /// <summary>
    /// The steps run strictly in turn, so an exception in one leaves out those after it. Once
    /// Adjust is done, a rewarded video's three events follow after about 0.2, 0.4 and 0.6 seconds.
    /// </summary>
    private static async Job ReportRevenue(ImpressionData impression, int level)
    {
        ServiceHandler.GetService<AppsflyerService>().LogAdRevenue(impression);
        await ServiceHandler.GetService<AdjustService>().SendRevenue(impression, level);
        await SendShortly(TrackingEventKey.AD_REVENUE_SDK);
        await SendShortly(TrackingEventKey.AD_IMPRESSION);
        // The format must match exactly, case included. One that matches neither branch ends with
        // the two events above.
        if (impression.adFormat is "app_open" or "native")
        {
            await SendShortly(TrackingEventKey.AD_OPEN_NATIVE_IMPRESSION);
        }
        else if (impression.adFormat is "rewarded_video")
        {
            await Wait.RealSeconds(SecondsBetweenReports);
            EventBuilder.Create(TrackingEventKey.AD_REWARD_GGCAMP)
                .Add(TrackingEventKey.VALUE_KEY, impression.revenue)
                .Add(TrackingEventKey.CURRENCY_KEY, impression.currencyCode)
                .Push();
        }

        async Job SendShortly(string eventName)
        {
            await Wait.RealSeconds(SecondsBetweenReports);
            SendRevenue(eventName, TrackingEventKey.TRACKING_LEVEL, impression, $"{level}");
        }
    }
}
