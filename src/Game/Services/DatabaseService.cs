namespace Service;

/// <summary>Hands out the data tables. Nothing is read at start-up: each table loads on its first request.</summary>
public sealed class DatabaseService : ServiceSO
{
    public readonly VelloxLevelTable NormalLevelTable = new();
    public readonly DailyChallengeLevelTable DailyChallengeLevelTable = new();
    public readonly ScrewJamLevelTable ScrewJamLevelTable = new();
    public readonly OneLineLevelTable OneLineLevelTable = new();
    public readonly TrickyRopeLevelTable TrickyRopeLevelTable = new();
    public readonly ScrewColorLevelTable ScrewColorLevelTable = new();
    public readonly AdventureLevelTable AdventureLevelTable = new();
    public readonly HighIQLevelTable HighIQLevelTable = new();
    public readonly ChristmasLevelTable ChristmasLevelTable = new();
    public readonly OneShotLevelTable OneShotLevelTable = new();

    /// <summary>In the order of <see cref="EGameMode"/>.</summary>
    private List<GameLevelPack> levelDatabases = [];

    public static DatabaseService Default => ServiceHandler.GetService<DatabaseService>();

    public StoreTable StoreTable => SharedTable<StoreTable>.Value;
    public BoosterTable BoosterTable => SharedTable<BoosterTable>.Value;
    public ConfigTable ConfigTable => SharedTable<ConfigTable>.Value;
    public ItemTable ItemTable => SharedTable<ItemTable>.Value;
    public LuckySpinRewardTable LuckyWheelRewardTable => SharedTable<LuckySpinRewardTable>.Value;
    public IAPProductTable IAPProductTable => SharedTable<IAPProductTable>.Value;
    public DailyGiftTable DailyGiftTable => SharedTable<DailyGiftTable>.Value;
    public DailyChallengeTable DailyChallengeTable => SharedTable<DailyChallengeTable>.Value;
    public BattlePassTable BattlePassTable => SharedTable<BattlePassTable>.Value;
    public SmartRaceTable SmartRaceTable => SharedTable<SmartRaceTable>.Value;
    public GalleryTable GalleryTable => SharedTable<GalleryTable>.Value;
    public ChainOfferTable ChainOfferTable => SharedTable<ChainOfferTable>.Value;
    public SeasonMissionTable SeasonMissionTable => SharedTable<SeasonMissionTable>.Value;
    public DailyCheckInTable DailyCheckInTable => SharedTable<DailyCheckInTable>.Value;
    public QuestTable QuestTable => SharedTable<QuestTable>.Value;
    public LoyalOfferTable LoyalOfferTable => SharedTable<LoyalOfferTable>.Value;
    public AvatarTable AvatarTable => SharedTable<AvatarTable>.Value;

    public LevelTable GetLevelData(EGameMode gameMode) => levelDatabases[(int)gameMode].GetTable();

    public override Job OnCreated()
    {
        PreloadData();
        return Job.Completed;
    }

    public override Job OnStarted() => Job.Completed;

    public override Job OnDestroyed() => Job.Completed;

    private void PreloadData() => levelDatabases =
    [
        new(NormalLevelTable), new(DailyChallengeLevelTable), new(ScrewJamLevelTable), new(OneLineLevelTable),
        new(TrickyRopeLevelTable), new(ScrewColorLevelTable), new(AdventureLevelTable), new(HighIQLevelTable),
        new(ChristmasLevelTable), new(OneShotLevelTable),
    ];
}
