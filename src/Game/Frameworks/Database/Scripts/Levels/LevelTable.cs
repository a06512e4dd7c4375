using Database;

namespace DataManagement;

/// <summary>The levels of one game mode, numbered from 0. A row is copied when its level is first asked for.</summary>
public abstract class LevelTable() : DataTable<int, LevelEntity>(LEVEL)
{
    public const string LEVEL = LevelEntity.LEVEL;

    public int Total => CountEntity();

    /// <summary>Null when the row at that position carries another level number; an error when there is no such row.</summary>
    public LevelEntity? GetLevel(int id)
    {
        PreLoad(id);
        return Get(id);
    }

    public override void GetDatabase()
    {
    }

    protected virtual int CountEntity() => Source.Count;

    protected virtual void PreLoad(int id)
    {
        if (!Dictionary.ContainsKey(id))
        {
            Get(Source[id]);
        }
    }

    protected override LevelEntity Read(TableRow row) => new(row);
}
