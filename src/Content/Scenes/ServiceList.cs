namespace Content;

/// <summary>The game's services. Each is created, started and destroyed in this order, so it follows whatever it needs.</summary>
public static class ServiceList
{
    public static void Register(Catalogue catalogue) =>
        catalogue.AddAsset(ServiceHandler.DefaultServices, () => new Services { services = All() });

    private static ServiceSO[] All() =>
    [
        // The tables come first, since every setting is read through them.
        new TimeService(),
        new DatabaseService(),

        // The save, which everything below may read.
        new PlayerDataService(),

        // The device and the outside world.
        new SoundService { controllerPrefab = SoundContent.Controller },
        new FirebaseService(),
        new AnalysticService(),
        new RemoteConfigService(),
        new FirestoreService(),
        new VibrationService(),
        new NotificationService { data = Reminders.Create() },
        new ATTService(),
        new GDPRService(),
        new AdService { ads = [new IronSourceAdController(), new AdmobController(), new TestAdController { active = false }] },
        new AppsflyerService(),
        new AdjustService(),
        new FacebookService(),
        new LeaderBoardService(),
        new GiftCodeService(),

        // The game's own features.
        new LifeService(),
        new IAPService(),
        new SaleDistributorService { bannerGroup = SaleContent.Groups() },

        // The live events' own, from their registrations.
        .. GameEvents.All.SelectMany(description => description.Services()),
    ];
}
