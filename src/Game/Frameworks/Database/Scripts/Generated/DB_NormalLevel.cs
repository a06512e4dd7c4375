// Written by the developer's tool (`generate`) from tools/Dev/Tables/Schema.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the NormalLevel table.</summary>
public sealed class DB_NormalLevel : RowReference<NormalLevel>
{
    public static TableColumn<int> _Level => NormalLevel._Level;
    public int Level { get => TypedEntity.Level; set => TypedEntity.Level = value; }

    public static TableColumn<string> _Map => NormalLevel._Map;
    public string Map { get => TypedEntity.Map; set => TypedEntity.Map = value; }

    public static TableColumn<float> _PassRate => NormalLevel._PassRate;
    public float PassRate { get => TypedEntity.PassRate; set => TypedEntity.PassRate = value; }

    public static TableColumn<int> _TimeLimit => NormalLevel._TimeLimit;
    public int TimeLimit { get => TypedEntity.TimeLimit; set => TypedEntity.TimeLimit = value; }

    public static TableColumn<string> _Reward => NormalLevel._Reward;
    public string Reward { get => TypedEntity.Reward; set => TypedEntity.Reward = value; }

    public static TableColumn<string> _Pack_1 => NormalLevel._Pack_1;
    public string Pack_1 { get => TypedEntity.Pack_1; set => TypedEntity.Pack_1 = value; }

    public static TableColumn<string> _Pack_2 => NormalLevel._Pack_2;
    public string Pack_2 { get => TypedEntity.Pack_2; set => TypedEntity.Pack_2 = value; }

    public static TableColumn<string> _Pack_3 => NormalLevel._Pack_3;
    public string Pack_3 { get => TypedEntity.Pack_3; set => TypedEntity.Pack_3 = value; }

    public static TableColumn<string> _Pack_4 => NormalLevel._Pack_4;
    public string Pack_4 { get => TypedEntity.Pack_4; set => TypedEntity.Pack_4 = value; }

    public static TableColumn<string> _Pack_5 => NormalLevel._Pack_5;
    public string Pack_5 { get => TypedEntity.Pack_5; set => TypedEntity.Pack_5 = value; }

    public static TableColumn<string> _Pack_6 => NormalLevel._Pack_6;
    public string Pack_6 { get => TypedEntity.Pack_6; set => TypedEntity.Pack_6 = value; }
}
