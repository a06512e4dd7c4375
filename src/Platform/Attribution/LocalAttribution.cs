/*
 * Serves four attribution interfaces with one object. Reports go through Write, which posts an
 * entry to the journal under the source of the service concerned. Start, SendEvent and the social
 * Init also make a request over the link, whose outcome reaches the game through events, the
 * listener or a callback. Call the install Init before Start, or the conversion answer may find no
 * listener.
 */
using Newtonsoft.Json.Linq;

namespace Platform;

/// <summary>Writes what the attribution services are told to the journal, without keys or purchase tokens.</summary>
public sealed class LocalAttribution : IInstallAttribution, IEventAttribution, ICostAttribution, ISocial
{
    public const string InstallSource = "install-attribution";
    public const string EventSource = "event-attribution";
    public const string SocialSource = "social";

    private const int StatusOk = 200;
    private const string OrganicInstall = """{"status":"Organic"}""";

    private readonly ServiceLink link;
    private readonly EventJournal journal;
    private IConversionListener? listener;
    /// <summary>
    /// Only recorded in the start entry, so it has to be set before Start.
    /// </summary>
    private bool isDebugMode;

    internal LocalAttribution(ServiceLink link, EventJournal journal) => (this.link, this.journal) = (link, journal);

    public event Action<int>? RequestAnswered;
    public event Action<int>? EventAnswered;

    /// <summary>
    /// Speaks for the social Init alone; the other two Init methods leave it unchanged.
    /// </summary>
    public bool IsInitialized { get; private set; }
    public bool IsCloudInitialized { get; private set; }

    public void SetDebugMode(bool enabled) => isDebugMode = enabled;

    public void Init(string devKey, string appId, IConversionListener listener) => this.listener = listener;

    public void ObservePurchases(bool sandbox, AutoLoggedRevenue revenue) =>
        Write(InstallSource, "observe_purchases", new { sandbox, revenue = revenue.ToString() });

    public void Start()
    {
        Write(InstallSource, "start", new { debug = isDebugMode });
        link.Request(ReportOrganicInstall, () => listener?.onConversionDataFail("No answer.")).Forget();
    }

    public void LogAdRevenue(
        string network, long mediation, string currency, double revenue, IReadOnlyDictionary<string, string> values) =>
        Write(InstallSource, "ad_revenue", new { network, mediation, currency, revenue, values });

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        Write(InstallSource, name, values);
        link.Request(() => EventAnswered?.Invoke(StatusOk)).Forget();
    }

    public void Init(string appToken, AttributionOptions options) =>
        Write(EventSource, "start", new { environment = options.Environment.ToString() });

    /// <summary>
    /// The token serves as the entry's name. hasPurchaseToken tells only whether a purchase token
    /// was given: without a product it is null and left out, with a product but no purchase token
    /// it is false.
    /// </summary>
    public void TrackEvent(AttributedEvent report) => Write(EventSource, report.Token, new
    {
        revenue = report.Revenue,
        currency = report.Currency,
        productId = report.ProductId,
        hasPurchaseToken = report.ProductId == null ? (bool?)null : report.PurchaseToken != null,
    });

    public void TrackAdRevenue(AttributedAdRevenue report) => Write(EventSource, "ad_revenue", new
    {
        source = report.Source,
        revenue = report.Revenue,
        currency = report.Currency,
        network = report.Network,
        unit = report.Unit,
        placement = report.Placement,
    });

    public void SetCloudInitialized(bool initialized) => IsCloudInitialized = initialized;

    /// <summary>
    /// On success the flag is set before completed runs, so the callback already sees IsInitialized
    /// as true; on failure completed runs alone.
    /// </summary>
    public void Init(string appId, string clientToken, SocialOptions options, Action completed) =>
        link.Request((() => IsInitialized = true) + completed, completed).Forget();

    public void ActivateApp() => Write(SocialSource, "activate_app", new { });

    private void ReportOrganicInstall()
    {
        RequestAnswered?.Invoke(StatusOk);
        listener?.onConversionDataSuccess(OrganicInstall);
    }

    private void Write(string source, string name, object values)
    {
        // Only top-level nulls are dropped; those inside nested values stay. The object is built
        // before the post, so later changes to the caller's dictionary do not reach the entry.
        var present = new JObject(JObject.FromObject(values).Properties().Where(value => value.Value.Type != JTokenType.Null));
        link.Post(() => journal.Append(source, name, present));
    }
}
