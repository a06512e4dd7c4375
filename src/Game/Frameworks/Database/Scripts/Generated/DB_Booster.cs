// Written by the developer's tool (`generate`) from tools/Dev/Tables/Schema.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the Booster table.</summary>
public sealed class DB_Booster : RowReference<Booster>
{
    public static TableColumn<string> _Title => Booster._Title;
    public string Title { get => TypedEntity.Title; set => TypedEntity.Title = value; }

    public static TableColumn<string> _Method => Booster._Method;
    public string Method { get => TypedEntity.Method; set => TypedEntity.Method = value; }

    public static TableColumn<int> _BoosterID => Booster._BoosterID;
    public int BoosterID { get => TypedEntity.BoosterID; set => TypedEntity.BoosterID = value; }

    public static TableColumn<string> _BoosterName => Booster._BoosterName;
    public string BoosterName { get => TypedEntity.BoosterName; set => TypedEntity.BoosterName = value; }

    public static TableColumn<string> _Description => Booster._Description;
    public string Description { get => TypedEntity.Description; set => TypedEntity.Description = value; }

    public static TableColumn<string> _Reward => Booster._Reward;
    public string Reward { get => TypedEntity.Reward; set => TypedEntity.Reward = value; }
}
