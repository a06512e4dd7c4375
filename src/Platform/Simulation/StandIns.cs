namespace Platform;

/// <summary>The local stand-ins behind <see cref="Outside"/>, with the controls that tests and tools use on them.</summary>
public sealed class StandIns
{
    private static readonly PerHost<StandIns> perHost = new(() => new StandIns());

    /// <summary>
    /// Property initialisers run before this body, so Journal already exists when it is handed
    /// over. The links receive this object half built, which works because they keep the reference
    /// and read Conditions later.
    /// </summary>
    private StandIns()
    {
        Ads = new SimulatedAdMediation(Link(OutsideService.Ads));
        // Shares its service with Ads, so one condition slows or fails both.
        OpenAds = new SimulatedAppOpenAds(Link(OutsideService.Ads));
        Store = new SimulatedStore(Link(OutsideService.Store));
        Analytics = new LocalAnalytics(Link(OutsideService.Analytics), Journal);
        Attribution = new LocalAttribution(Link(OutsideService.Attribution), Journal);
        RemoteSettings = new LocalRemoteSettings(Link(OutsideService.Remote));
        Documents = new LocalDocuments(Link(OutsideService.Documents));
        Leaderboard = new LeaderboardClient(Link(OutsideService.Leaderboard));
        Consent = new SimulatedConsent(Link(OutsideService.Consent));
        Reviews = new SimulatedReviews(Link(OutsideService.Review));
        Notifications = new SimulatedNotifications(Link(OutsideService.Notifications));
        Haptics = new RecordedHaptics(Link(OutsideService.Haptics));
    }

    public static StandIns Current => perHost.Value;

    public ServiceConditions Conditions { get; } = new();

    /// <summary>
    /// A slow network still counts as online. ServiceLink treats an offline network as failed for
    /// the services that need it.
    /// </summary>
    public bool IsOnline => Device.IsOnline && Conditions[OutsideService.Network] != ServiceCondition.Fail;

    public EventJournal Journal { get; } = new();
    public SimulatedAdMediation Ads { get; }
    public SimulatedAppOpenAds OpenAds { get; }
    public SimulatedStore Store { get; }
    public LocalAnalytics Analytics { get; }
    public LocalAttribution Attribution { get; }
    public LocalCloud Cloud { get; } = new();
    public LocalRemoteSettings RemoteSettings { get; }
    public LocalDocuments Documents { get; }
    public LeaderboardClient Leaderboard { get; }
    public SimulatedConsent Consent { get; }
    public SimulatedReviews Reviews { get; }
    public SimulatedNotifications Notifications { get; }
    public SimulatedBrowser Browser { get; } = new();
    public RecordedHaptics Haptics { get; }
    public InGameConsole DebugConsole { get; } = new();
    public MemoryBudget Memory { get; } = new();

    private ServiceLink Link(OutsideService service) => new(service, this);
}
