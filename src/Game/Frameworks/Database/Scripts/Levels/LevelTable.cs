using Database;

namespace DataManagement;

/// <summary>
/// The levels of one game mode, numbered from 0, read from the table that the mode's description names. A row is copied
/// when its level is first asked for.
/// </summary>
public sealed class LevelTable(EGameMode gameMode) : DataTable<int, LevelEntity>(LEVEL)
{
    public const string LEVEL = LevelEntity.LEVEL;

    private DatabaseId? tableId;

    public EGameMode GameMode => gameMode;

    public int Total => CountEntity();

    /// <summary>A table for each mode, at the index of its <see cref="EGameMode"/> value.</summary>
    public static IEnumerable<LevelTable> OfEveryMode() => Enum.GetValues<EGameMode>().Order().Select(mode => new LevelTable(mode));

    // The description is asked on the first reading, not when the table is made: the service makes every mode's table at
    // its creation, in hosts that may never read a level.
    protected override Table? Meta => TableDatabase.Current.Find(tableId ??= DatabaseId.Of(GameModeData.Of(gameMode).levelTable));

    /// <summary>Null when the row at that position carries another level number; an error when there is no such row.</summary>
    public LevelEntity? GetLevel(int id)
    {
        PreLoad(id);
        return Get(id);
    }

    public override void GetDatabase()
    {
    }

    private int CountEntity() => Source.Count;

    private void PreLoad(int id)
    {
        if (!Dictionary.ContainsKey(id))
        {
            Get(Source[id]);
        }
    }

    protected override LevelEntity Read(TableRow row) => new(row);
}
