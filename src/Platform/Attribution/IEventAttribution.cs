/*
 * Defines what callers hand to event attribution: milestones as AttributedEvent, ad income as
 * AttributedAdRevenue and start-up settings as AttributionOptions.
 */
namespace Platform;

/// <summary>Attributes revenue and milestones named by tokens. Any call may throw a <see cref="ServiceException"/>.</summary>
public interface IEventAttribution
{
    void Init(string appToken, AttributionOptions options);
    void TrackEvent(AttributedEvent report);
    void TrackAdRevenue(AttributedAdRevenue report);
}

public sealed record AttributedEvent(string Token)
{
    /// <summary>
    /// A property left null is omitted from the entry that LocalAttribution writes.
    /// </summary>
    public double? Revenue { get; init; }
    public string? Currency { get; init; }
    public string? ProductId { get; init; }
    public string? PurchaseToken { get; init; }
}

public sealed record AttributedAdRevenue(
    string Source, double Revenue, string Currency, string Network, string? Unit, string Placement);

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

public enum AttributionLogLevel
{
    /// <summary>
    /// Numbering starts at 1, so Suppress is 7 and a default value of 0 matches no level.
    /// </summary>
    Verbose = 1,
    Debug,
    Info,
    Warn,
    Error,
    Assert,
    Suppress,
}

/// <summary>
/// Pass these by name: two neighbouring flags in the wrong order still compile.
/// </summary>
public sealed record AttributionOptions(
    AttributionEnvironment Environment,
    AttributionLogLevel LogLevel,
    bool AllowSuppressedLog,
    bool SendInBackground,
    bool LaunchDeferredDeeplink,
    string DefaultTracker,
    bool CoppaCompliance,
    bool CostDataInAttribution,
    bool PreinstallTracking,
    string PreinstallFilePath,
    bool AdServices,
    bool IdfaReading,
    bool LinkMe,
    bool SkanAttribution);
