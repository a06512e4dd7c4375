// Written by the developer's tool (`generate`) from src/Game/Scripts/UI/DailyCheckIn/Tables/Tables.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the LoyalOffer table.</summary>
public sealed class DB_LoyalOffer : RowReference<LoyalOffer>
{
    public static TableColumn<int> _ID => LoyalOffer._ID;
    public int ID { get => TypedEntity.ID; set => TypedEntity.ID = value; }

    public static TableColumn<string> _Reward => LoyalOffer._Reward;
    public string Reward { get => TypedEntity.Reward; set => TypedEntity.Reward = value; }
}
