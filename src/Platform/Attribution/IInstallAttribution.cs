namespace Platform;

/// <summary>Attributes installs and takes named events. Reports may throw a <see cref="ServiceException"/>.</summary>
public interface IInstallAttribution
{
    /// <summary>A request was answered, with its status code.</summary>
    event Action<int>? RequestAnswered;

    /// <summary>An event was acknowledged, with its status code.</summary>
    event Action<int>? EventAnswered;

    void SetDebugMode(bool enabled);
    void Init(string devKey, string appId, IConversionListener listener);
    void ObservePurchases(bool sandbox, AutoLoggedRevenue revenue);
    void Start();
    void LogAdRevenue(string network, long mediation, string currency, double revenue, IReadOnlyDictionary<string, string> values);
    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}

[Flags]
public enum AutoLoggedRevenue
{
    Subscriptions = 1,
    InAppPurchases = 2,
}

/// <summary>Hears where an install or an opening of the game came from, as JSON text.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string data);
    void onConversionDataFail(string error);
    void onAppOpenAttribution(string data);
    void onAppOpenAttributionFailure(string error);
}
