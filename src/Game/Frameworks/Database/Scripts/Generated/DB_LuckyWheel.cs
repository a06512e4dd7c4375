// Written by the developer's tool (`generate`) from tools/Dev/Tables/Schema.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the LuckyWheel table.</summary>
public sealed class DB_LuckyWheel : RowReference<LuckyWheel>
{
    public static TableColumn<string> _Item => LuckyWheel._Item;
    public string Item { get => TypedEntity.Item; set => TypedEntity.Item = value; }

    public static TableColumn<int> _Total => LuckyWheel._Total;
    public int Total { get => TypedEntity.Total; set => TypedEntity.Total = value; }

    public static TableColumn<int> _ID => LuckyWheel._ID;
    public int ID { get => TypedEntity.ID; set => TypedEntity.ID = value; }
}
