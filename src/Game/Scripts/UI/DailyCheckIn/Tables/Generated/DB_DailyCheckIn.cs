// Written by the developer's tool (`generate`) from src/Game/Scripts/UI/DailyCheckIn/Tables/Tables.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the DailyCheckIn table.</summary>
public sealed class DB_DailyCheckIn : RowReference<DailyCheckIn>
{
    public static TableColumn<string> _QuestID => DailyCheckIn._QuestID;
    public string QuestID { get => TypedEntity.QuestID; set => TypedEntity.QuestID = value; }

    public static TableColumn<int> _Level => DailyCheckIn._Level;
    public int Level { get => TypedEntity.Level; set => TypedEntity.Level = value; }

    public static TableColumn<string> _Reward => DailyCheckIn._Reward;
    public string Reward { get => TypedEntity.Reward; set => TypedEntity.Reward = value; }

    public static TableColumn<string> _Icon => DailyCheckIn._Icon;
    public string Icon { get => TypedEntity.Icon; set => TypedEntity.Icon = value; }
}
