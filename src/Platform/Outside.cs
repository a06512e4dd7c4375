/*
 * Forwards each property to StandIns.Current whenever it is read and stores nothing itself, so a
 * caller that keeps a returned service goes on using that object even if Current later becomes
 * another.
 */
namespace Platform;

/// <summary>The outside services of the current host, as the game sees them.</summary>
public static class Outside
{
    public static bool IsOnline => StandIns.Current.IsOnline;

    public static IAdMediation Ads => StandIns.Current.Ads;
    public static IAppOpenAds OpenAds => StandIns.Current.OpenAds;
    public static IStore Store => StandIns.Current.Store;

    public static IAnalytics Analytics => StandIns.Current.Analytics;
    /// <summary>
    /// One attribution object stands behind these four interfaces, so whatever state it holds is
    /// shared between them, and it must go on implementing all four.
    /// </summary>
    public static IInstallAttribution InstallAttribution => StandIns.Current.Attribution;
    public static IEventAttribution EventAttribution => StandIns.Current.Attribution;
    public static ICostAttribution CostAttribution => StandIns.Current.Attribution;
    public static ISocial Social => StandIns.Current.Attribution;

    public static ICloud Cloud => StandIns.Current.Cloud;
    public static IRemoteSettings RemoteSettings => StandIns.Current.RemoteSettings;
    public static IDocuments Documents => StandIns.Current.Documents;
    public static IWebClient Leaderboard => StandIns.Current.Leaderboard;

    public static IConsent Consent => StandIns.Current.Consent;
    public static IReviews Reviews => StandIns.Current.Reviews;
    public static INotifications Notifications => StandIns.Current.Notifications;
    public static IBrowser Browser => StandIns.Current.Browser;
    public static IHaptics Haptics => StandIns.Current.Haptics;
    public static IDebugConsole DebugConsole => StandIns.Current.DebugConsole;
    /// <summary>
    /// This hands out a concrete class where the other services come as interfaces, so a change to
    /// its public members reaches callers directly.
    /// </summary>
    public static MemoryBudget Memory => StandIns.Current.Memory;
}
