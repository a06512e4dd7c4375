/*
 * Turns purchases, finished levels and packs, and ad impressions into attributed events whose
 * tokens are read from the configuration at the moment of use. Creation subscribes to purchases
 * and destruction unsubscribes, while start only schedules the library's initialization for a few
 * seconds later. Events with a token of their own leave through Track, which drops those whose
 * token is empty, so a blank configuration entry turns that report off. Ad revenue also goes out
 * once as an impression, which needs no token.
 */
using Game.SDK;
using Platform;

namespace Service;

/// <summary>Event attribution: reports ad revenue, purchases and finished levels under their tokens.</summary>
public sealed class AdjustService : ServiceSO
{
    public const string SandboxPreference = "AdjustMoltrix";

    private const string IronSource_SDK = "ironsource_sdk";
    private const string InterAd = "inter";
    private const string RewardAd = "reward";
    private const float StartDelaySeconds = 3;
    private const float SecondsBetweenReports = 0.2f;

    /// <summary>
    /// Starts as true, so revenue is reported until SendEvent is set to false.
    /// </summary>
    private static readonly PerHost<bool> sendEvent = new(() => true);

    public AttributionEnvironment environment;
    public AttributionLogLevel logLevel = AttributionLogLevel.Info;
    public bool sendInBackground;
    public bool launchDeferredDeeplink = true;
    public string defaultTracker = "";
    public bool coppaCompliance;
    public bool costDataInAttribution;
    public bool preinstallTracking;
    public string preinstallFilePath = "";
    public bool adServices = true;
    public bool idfaReading = true;
    public bool linkMe;
    public bool skanAttribution = true;

    /// <summary>The switch for ad revenue reports.</summary>
    public static bool SendEvent
    {
        get => sendEvent.Value;
        set => sendEvent.Value = value;
    }

    private static string appToken => Token(EIDType.ADJUST_APP_TOKEN);
    private static string Inter_Token => Token(EIDType.ADJUST_INTERSTITIAL_AD);
    private static string Reward_Token => Token(EIDType.ADJUST_REWARD_AD);
    private static string IAP_Token => Token(EIDType.ADJUST_IAP_PURCHASE);
    private static string TotalAdRevenue_Token => Token(EIDType.ADJUST_Total_Ad_Revenue);
    private static string LevelFinish_Token => Token(EIDType.ADJUST_Finish_Level);
    /// <summary>
    /// The position in the list is the pack's index. Empty entries are kept, so "a,,c" leaves pack
    /// 1 without a token and pack 2 still on "c"; removing them would shift the later packs.
    /// </summary>
    private static string[] AdjustLevelTrackerTokens =>
        Token(EIDType.ADJUST_LEVEL_TRACKING).Split(',', StringSplitOptions.TrimEntries);

    public override Job OnCreated()
    {
        IAPService.onPurchased += OnPurchased;
        return Job.Completed;
    }

    public override Job OnStarted()
    {
        LoadLater().Forget();
        return Job.Completed;
    }

    public override Job OnDestroyed()
    {
        IAPService.onPurchased -= OnPurchased;
        return Job.Completed;
    }

    public void OnPurchased(IAP.Product? product)
    {
        if (product is not null)
        {
            Track(new AttributedEvent(IAP_Token)
            {
                Revenue = (double)product.localizedPrice,
                Currency = product.isoCurrencyCode,
                ProductId = product.id,
                PurchaseToken = ReceiptData.PurchaseTokenOf(product.receipt),
            });
        }
    }

    /// <summary>Reports an impression, then its revenue under the token for all ads and under that of its format.</summary>
    public async Job SendRevenue(ImpressionData impression, int level)
    {
        // Read once per impression: switching it off during the waits below does not stop the
        // remaining events of this one.
        if (!SendEvent)
        {
            return;
        }

        Quietly.Run(() => Outside.EventAttribution.TrackAdRevenue(new AttributedAdRevenue(
            IronSource_SDK, impression.revenue, impression.currencyCode,
            impression.adNetwork, impression.adUnit, impression.adFormat)));
        // The wait comes before each event, so a format such as "Rewarded" sends the total at
        // about 0.2 s and the rewarded event at about 0.4 s after the impression.
        foreach (var token in RevenueTokens(impression.adFormat))
        {
            await Wait.RealSeconds(SecondsBetweenReports);
            Track(new AttributedEvent(token) { Revenue = impression.revenue, Currency = impression.currencyCode });
        }
    }

    /// <summary>
    /// An index outside the token list, negative ones included, gives an empty token, and Track
    /// then sends nothing.
    /// </summary>
    public void TrackPackFinish(int pack) => Track(new AttributedEvent(AdjustLevelTrackerTokens.ElementAtOrDefault(pack) ?? ""));

    public void TrackLevelFinish() => Track(new AttributedEvent(LevelFinish_Token));

    /// <summary>
    /// Trimming makes an entry of mere spaces empty, which is what Track tests for.
    /// </summary>
    private static string Token(EIDType id) => ConfigHandler.GetConfig()[id].Trim();

    /// <summary>
    /// The two format tests are independent and ignore case: a format that matches neither yields
    /// the total alone, and one that contains both words yields three tokens.
    /// </summary>
    private static IEnumerable<string> RevenueTokens(string adFormat)
    {
        yield return TotalAdRevenue_Token;
        if (adFormat.Contains(InterAd, StringComparison.OrdinalIgnoreCase))
        {
            yield return Inter_Token;
        }
        if (adFormat.Contains(RewardAd, StringComparison.OrdinalIgnoreCase))
        {
            yield return Reward_Token;
        }
    }

    private static void Track(AttributedEvent report)
    {
        if (report.Token != "")
        {
            Quietly.Run(() => Outside.EventAttribution.TrackEvent(report));
        }
    }

    private async Job LoadLater()
    {
        await Wait.Seconds(StartDelaySeconds);
        Log.Info($"=>INIT {nameof(AdjustService)}");
        // A stored 1 forces the sandbox, and any other value leaves the choice to the environment
        // field. It is read after the delay, so a change made during the wait still counts.
        var options = new AttributionOptions(
            Prefs.GetInt(SandboxPreference) == 1 ? AttributionEnvironment.Sandbox : environment,
            logLevel, AllowSuppressedLog: logLevel == AttributionLogLevel.Suppress,
            sendInBackground, launchDeferredDeeplink, defaultTracker, coppaCompliance, costDataInAttribution,
            preinstallTracking, preinstallFilePath, adServices, idfaReading, linkMe, skanAttribution);
        Quietly.Run(() => Outside.EventAttribution.Init(appToken, options));
    }
}
