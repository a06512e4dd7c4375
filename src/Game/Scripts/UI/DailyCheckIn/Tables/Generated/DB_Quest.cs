// Written by the developer's tool (`generate`) from src/Game/Scripts/UI/DailyCheckIn/Tables/Tables.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the Quest table.</summary>
public sealed class DB_Quest : RowReference<Quest>
{
    public static TableColumn<string> _ID => Quest._ID;
    public string ID { get => TypedEntity.ID; set => TypedEntity.ID = value; }

    public static TableColumn<string> _Title => Quest._Title;
    public string Title { get => TypedEntity.Title; set => TypedEntity.Title = value; }

    public static TableColumn<string> _Mission => Quest._Mission;
    public string Mission { get => TypedEntity.Mission; set => TypedEntity.Mission = value; }
}
