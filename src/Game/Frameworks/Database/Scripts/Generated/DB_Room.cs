// Written by the developer's tool (`generate`) from tools/Dev/Tables/Schema.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the Room table.</summary>
public sealed class DB_Room : RowReference<Room>
{
    public static TableColumn<string> _RoomName => Room._RoomName;
    public string RoomName { get => TypedEntity.RoomName; set => TypedEntity.RoomName = value; }

    public static TableColumn<int> _TimeLimit => Room._TimeLimit;
    public int TimeLimit { get => TypedEntity.TimeLimit; set => TypedEntity.TimeLimit = value; }

    public static TableColumn<int> _HardLevel => Room._HardLevel;
    public int HardLevel { get => TypedEntity.HardLevel; set => TypedEntity.HardLevel = value; }

    public static TableColumn<string> _Description => Room._Description;
    public string Description { get => TypedEntity.Description; set => TypedEntity.Description = value; }
}
