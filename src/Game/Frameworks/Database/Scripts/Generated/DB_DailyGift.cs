// Written by the developer's tool (`generate`) from tools/Dev/Tables/Schema.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the DailyGift table.</summary>
public sealed class DB_DailyGift : RowReference<DailyGift>
{
    public static TableColumn<int> _Day => DailyGift._Day;
    public int Day { get => TypedEntity.Day; set => TypedEntity.Day = value; }

    public static TableColumn<string> _Rewards => DailyGift._Rewards;
    public string Rewards { get => TypedEntity.Rewards; set => TypedEntity.Rewards = value; }

    public static TableColumn<string> _Description => DailyGift._Description;
    public string Description { get => TypedEntity.Description; set => TypedEntity.Description = value; }

    public static TableColumn<string> _Icon => DailyGift._Icon;
    public string Icon { get => TypedEntity.Icon; set => TypedEntity.Icon = value; }
}
