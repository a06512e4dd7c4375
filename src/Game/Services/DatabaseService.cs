namespace Service;

/// <summary>Hands out the data tables. Nothing is read at start-up: each table loads on its first request.</summary>
public sealed partial class DatabaseService : ServiceSO
{
    /// <summary>One for each <see cref="EGameMode"/>, at the index of its value.</summary>
    private List<GameLevelPack> levelDatabases = [];

    public static DatabaseService Default => ServiceHandler.GetService<DatabaseService>();

    public StoreTable StoreTable => SharedTable<StoreTable>.Value;
    public BoosterTable BoosterTable => SharedTable<BoosterTable>.Value;
    public ConfigTable ConfigTable => SharedTable<ConfigTable>.Value;
    public ItemTable ItemTable => SharedTable<ItemTable>.Value;
    public LuckySpinRewardTable LuckyWheelRewardTable => SharedTable<LuckySpinRewardTable>.Value;
    public IAPProductTable IAPProductTable => SharedTable<IAPProductTable>.Value;
    public DailyGiftTable DailyGiftTable => SharedTable<DailyGiftTable>.Value;
    public GalleryTable GalleryTable => SharedTable<GalleryTable>.Value;
    public ChainOfferTable ChainOfferTable => SharedTable<ChainOfferTable>.Value;
    public AvatarTable AvatarTable => SharedTable<AvatarTable>.Value;

    // The main mode's table by the name the game has long known it by; each other mode's named table is in the mode's folder.
    // A new mode needs none of these: GetLevelData serves it.
    public LevelTable NormalLevelTable => GetLevelData(EGameMode.Normal);

    public LevelTable GetLevelData(EGameMode gameMode) => levelDatabases[(int)gameMode].GetTable();

    public override Job OnCreated()
    {
        PreloadData();
        return Job.Completed;
    }

    public override Job OnStarted() => Job.Completed;

    public override Job OnDestroyed() => Job.Completed;

    /// <remarks>The modes' values run from 0 without a gap, which the modes' registration test holds to.</remarks>
    private void PreloadData() => levelDatabases = [.. LevelTable.OfEveryMode().Select(table => new GameLevelPack(table))];
}
