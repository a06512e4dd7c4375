// Written by the developer's tool (`generate`) from tools/Dev/Tables/Schema.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the ChainOffer table.</summary>
public sealed class DB_ChainOffer : RowReference<ChainOffer>
{
    public static TableColumn<int> _ID => ChainOffer._ID;
    public int ID { get => TypedEntity.ID; set => TypedEntity.ID = value; }

    public static TableColumn<string> _IAP => ChainOffer._IAP;
    public string IAP { get => TypedEntity.IAP; set => TypedEntity.IAP = value; }

    public static TableColumn<string> _Rewards => ChainOffer._Rewards;
    public string Rewards { get => TypedEntity.Rewards; set => TypedEntity.Rewards = value; }
}
