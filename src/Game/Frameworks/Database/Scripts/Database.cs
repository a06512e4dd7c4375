/*
 * Builds and fills its own set of tables when the component starts, and publishes itself through
 * Instance for the current host. Reload repeats the whole of Init.
 */
namespace DataManagement;

/// <summary>A stand-alone loader with its own copies of the tables. The game itself reads <see cref="DatabaseService"/>.</summary>
public sealed class Database : Component
{
    private static readonly PerHost<Database?> instance = new();

    public static Database? Instance => instance.Value;

    public IReadOnlyList<DataTable> Tables { get; private set; } = [];

    private LevelTable[] levelTables = [];

    protected override void OnStart()
    {
        instance.Value = this;
        Init();
        Node.SurvivesSceneLoad = true;
    }

    /// <summary>
    /// Makes new table objects each time, so a table fetched before a reload keeps its old records.
    /// A table that the database lacks stops the loading with an exception.
    /// </summary>
    public void Init()
    {
        Tables =
        [
            new BoosterTable(), new RoomTable(), new ConfigTable(), new ItemTable(), new LuckySpinRewardTable(),
            new GalleryTable(), new IAPProductTable(), new DailyGiftTable(), new StoreTable(), new DailyChallengeTable(),
            new BattlePassTable(), new SmartRaceTable(), new DailyCheckInTable(), new QuestTable(), new LoyalOfferTable(),
            new AvatarTable(),
        ];
        levelTables = [.. LevelTable.OfEveryMode()];
        foreach (var table in Tables.Concat(levelTables))
        {
            table.Reload();
        }
    }

    public void Reload() => Init();

    /// <summary>
    /// The mode's number is the array position, so OfEveryMode must yield the tables in EGameMode
    /// order.
    /// </summary>
    public LevelTable GetLevelData(EGameMode gameMode) => levelTables[(int)gameMode];
}
