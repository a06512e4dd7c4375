using Database;

namespace DataManagement;

/// <summary>A level row with its room list left unparsed.</summary>
public sealed class GameLevelEntity(TableRow row)
{
    public readonly int LevelID = row.Get<int>(LevelEntity.LEVEL);
    public readonly string Map = row.Get<string>("Map");
    public readonly string Rewards = row.Get<string>(LevelEntity.REWARD);

    public string GetMap() => Map;
}
