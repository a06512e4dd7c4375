// Written by the developer's tool (`generate`) from src/Game/GameModes/DailyChallenge/Tables/Tables.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the DailyChallenge table.</summary>
public sealed class DB_DailyChallenge : RowReference<DailyChallenge>
{
    public static TableColumn<int> _Level => DailyChallenge._Level;
    public int Level { get => TypedEntity.Level; set => TypedEntity.Level = value; }

    public static TableColumn<string> _Rewards => DailyChallenge._Rewards;
    public string Rewards { get => TypedEntity.Rewards; set => TypedEntity.Rewards = value; }

    public static TableColumn<int> _ID => DailyChallenge._ID;
    public int ID { get => TypedEntity.ID; set => TypedEntity.ID = value; }
}
