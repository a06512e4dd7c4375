// Written by the developer's tool (`generate`) from tools/Dev/Tables/Schema.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the ScrewColorLevel table.</summary>
public sealed class DB_ScrewColorLevel : RowReference<ScrewColorLevel>
{
    public static TableColumn<int> _Level => ScrewColorLevel._Level;
    public int Level { get => TypedEntity.Level; set => TypedEntity.Level = value; }

    public static TableColumn<string> _Map => ScrewColorLevel._Map;
    public string Map { get => TypedEntity.Map; set => TypedEntity.Map = value; }

    public static TableColumn<string> _Reward => ScrewColorLevel._Reward;
    public string Reward { get => TypedEntity.Reward; set => TypedEntity.Reward = value; }
}
