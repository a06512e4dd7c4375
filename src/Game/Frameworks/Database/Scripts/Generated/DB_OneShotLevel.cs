// Written by the developer's tool (`generate`) from tools/Dev/Tables/Schema.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the OneShotLevel table.</summary>
public sealed class DB_OneShotLevel : RowReference<OneShotLevel>
{
    public static TableColumn<int> _Level => OneShotLevel._Level;
    public int Level { get => TypedEntity.Level; set => TypedEntity.Level = value; }

    public static TableColumn<string> _Map => OneShotLevel._Map;
    public string Map { get => TypedEntity.Map; set => TypedEntity.Map = value; }

    public static TableColumn<float> _PassRate => OneShotLevel._PassRate;
    public float PassRate { get => TypedEntity.PassRate; set => TypedEntity.PassRate = value; }

    public static TableColumn<string> _Reward => OneShotLevel._Reward;
    public string Reward { get => TypedEntity.Reward; set => TypedEntity.Reward = value; }
}
