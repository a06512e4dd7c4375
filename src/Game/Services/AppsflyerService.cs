/*
 * Two triggers race for one initialization, the ad service's ready event and a timer, and both
 * call Init, where _isInitialized turns the later one away once a start has succeeded. The relay
 * object made at start is handed to the attribution library together with the keys. Conversion
 * data that arrives is parsed, announced, kept in memory and stored as text, from which the next
 * start restores it. Calls to the library run inside Quietly.Run.
 */
using Game.SDK;
using Newtonsoft.Json;
using Platform;

namespace Service;

/// <summary>Install attribution: starts when the ads are ready, or after half a minute, and takes revenue and milestones.</summary>
public sealed class AppsflyerService : ServiceSO, IConversionListener
{
    public const string CONVERSION_DATA_KEY = "AF_ConversionData";

    private const float FallbackSeconds = 30;

    private static readonly ConfigValue DebugMode = new("AppsflyerDebugMode", "false");

    private bool _isInitialized;
    private AppsflyerObject? _appsflyerObject;

    public event Action<Dictionary<string, object>>? onConversionDataReceived;

    public Dictionary<string, object>? conversionData { get; private set; }

    private static IInstallAttribution Attribution => Outside.InstallAttribution;

    public override Job OnCreated() => Job.Completed;

    public override Job OnStarted()
    {
        // Restores the last stored answer, so that readers have it before the library reports
        // again; it is null when nothing is stored or the text does not parse.
        conversionData = Prefs.Has(CONVERSION_DATA_KEY) ? Parse(Prefs.GetString(CONVERSION_DATA_KEY)) : null;
        _appsflyerObject = AppsflyerObject.Create(this);
        AdService.Default.onADInitialized += Init;
        InitAtTheLatest().Forget();
        return Job.Completed;
    }

    public override Job OnDestroyed()
    {
        _isInitialized = false;
        // Without the relay, a timer or ad event that still arrives finds nothing to start in
        // Init.
        _appsflyerObject = null;
        conversionData = null;
        onConversionDataReceived = null;
        return Job.Completed;
    }

    public void LogAdRevenue(ImpressionData impression)
    {
        var values = Filled([("ad_unit", impression.adUnit), ("ad_type", impression.adFormat), ("placement", impression.placement)]);
        Quietly.Run(() => Attribution.LogAdRevenue(
            impression.adNetwork, (long)impression.platform, impression.currencyCode, impression.revenue, values));
        Log.Info($" LOGADREVENUE {impression}");
    }

    public void SendEvent(string eventName, params (string key, string? value)[] pairs)
    {
        Log.Info($" SEND EVENT {eventName}");
        Quietly.Run(() => Attribution.SendEvent(eventName, Filled(pairs)));
    }

    /// <summary>
    /// Listeners run before the property is set, so they must use their argument: conversionData
    /// still holds the previous answer then. Text that does not parse changes neither the property
    /// nor the stored copy.
    /// </summary>
    public void onConversionDataSuccess(string data)
    {
        Log.Info(data);
        if (Parse(data) is { } parsed)
        {
            onConversionDataReceived?.Invoke(parsed);
            conversionData = parsed;
            Prefs.SetString(CONVERSION_DATA_KEY, data);
        }
    }

    public void onConversionDataFail(string error) => Log.Info($"onConversionDataFail {error}");

    public void onAppOpenAttribution(string data) =>
        Log.Info($"onAppOpenAttribution: This method was replaced by UDL. This is a fake call. {data}");

    public void onAppOpenAttributionFailure(string error) =>
        Log.Info($"onAppOpenAttributionFailure: This method was replaced by UDL. This is a fake call. {error}");

    private async Job InitAtTheLatest()
    {
        await Wait.Seconds(FallbackSeconds);
        Init();
    }

    private void Init()
    {
        // Unsubscribes whichever trigger came first. If the ad event's attempt breaks off, the
        // flag is still false and the timer can try once more.
        AdService.Default.onADInitialized -= Init;
        if (!_isInitialized && _appsflyerObject is { } relay)
        {
            Quietly.Run(() => StartAttribution(relay, DebugMode.GetBool()));
        }
    }

    private void StartAttribution(AppsflyerObject relay, bool isDebug)
    {
        // The handlers are attached before Init and Start, so that answers to the first requests
        // are logged too.
        if (isDebug)
        {
            Attribution.SetDebugMode(true);
            Attribution.RequestAnswered += status => Log.Info($" AppsFlyerOnRequestResponse status code {status}");
            Attribution.EventAnswered += status => Log.Info($" OnRequestResponse status code {status}");
        }

        var ids = ConfigHandler.GetConfig();
        Attribution.Init(ids[EIDType.APPSFLYER_DEV_KEY], ids[EIDType.APPSFLYER_APP_ID], relay);
        Attribution.ObservePurchases(sandbox: isDebug, AutoLoggedRevenue.Subscriptions | AutoLoggedRevenue.InAppPurchases);
        Attribution.Start();
        Log.Info($" INIT APPSFLYER {isDebug} ");
        // Set last, so that it stays false when a step above throws.
        _isInitialized = true;
    }

    /// <summary>
    /// Leaves out pairs whose value is null or empty: ("a", "1") and ("b", "") give a table with
    /// "a" alone. Keys of the remaining pairs must differ, because ToDictionary throws on a
    /// duplicate.
    /// </summary>
    private static Dictionary<string, string> Filled((string key, string? value)[] pairs) =>
        pairs.Where(pair => !string.IsNullOrEmpty(pair.value)).ToDictionary(pair => pair.key, pair => pair.value!);

    /// <summary>
    /// Null stands for malformed text, and also for the valid JSON text "null", which raises no
    /// exception.
    /// </summary>
    private static Dictionary<string, object>? Parse(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, object>>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
