// Written by the developer's tool (`generate`) from tools/Dev/Tables/Schema.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of a mode's level table.</summary>
public abstract class DB_ModeLevel<T> : RowReference<T> where T : ModeLevel<T>
{
    public static TableColumn<int> _Level => ModeLevel<T>._Level;
    public int Level { get => TypedEntity.Level; set => TypedEntity.Level = value; }

    public static TableColumn<string> _Map => ModeLevel<T>._Map;
    public string Map { get => TypedEntity.Map; set => TypedEntity.Map = value; }

    public static TableColumn<float> _PassRate => ModeLevel<T>._PassRate;
    public float PassRate { get => TypedEntity.PassRate; set => TypedEntity.PassRate = value; }

    public static TableColumn<int> _TimeLimit => ModeLevel<T>._TimeLimit;
    public int TimeLimit { get => TypedEntity.TimeLimit; set => TypedEntity.TimeLimit = value; }

    public static TableColumn<string> _Reward => ModeLevel<T>._Reward;
    public string Reward { get => TypedEntity.Reward; set => TypedEntity.Reward = value; }

    public static TableColumn<string> _Pack_1 => ModeLevel<T>._Pack_1;
    public string Pack_1 { get => TypedEntity.Pack_1; set => TypedEntity.Pack_1 = value; }

    public static TableColumn<string> _Pack_2 => ModeLevel<T>._Pack_2;
    public string Pack_2 { get => TypedEntity.Pack_2; set => TypedEntity.Pack_2 = value; }

    public static TableColumn<string> _Pack_3 => ModeLevel<T>._Pack_3;
    public string Pack_3 { get => TypedEntity.Pack_3; set => TypedEntity.Pack_3 = value; }

    public static TableColumn<string> _Pack_4 => ModeLevel<T>._Pack_4;
    public string Pack_4 { get => TypedEntity.Pack_4; set => TypedEntity.Pack_4 = value; }

    public static TableColumn<string> _Pack_5 => ModeLevel<T>._Pack_5;
    public string Pack_5 { get => TypedEntity.Pack_5; set => TypedEntity.Pack_5 = value; }

    public static TableColumn<string> _Pack_6 => ModeLevel<T>._Pack_6;
    public string Pack_6 { get => TypedEntity.Pack_6; set => TypedEntity.Pack_6 = value; }
}

/// <summary>Names a row of the NormalLevel table.</summary>
public sealed class DB_NormalLevel : DB_ModeLevel<NormalLevel>;

/// <summary>Names a row of the DailyChallengeLevel table.</summary>
public sealed class DB_DailyChallengeLevel : DB_ModeLevel<DailyChallengeLevel>;

/// <summary>Names a row of the ScrewJamLevel table.</summary>
public sealed class DB_ScrewJamLevel : DB_ModeLevel<ScrewJamLevel>;

/// <summary>Names a row of the OneLineLevel table.</summary>
public sealed class DB_OneLineLevel : DB_ModeLevel<OneLineLevel>;

/// <summary>Names a row of the TrickyRopeLevel table.</summary>
public sealed class DB_TrickyRopeLevel : DB_ModeLevel<TrickyRopeLevel>;

/// <summary>Names a row of the ScrewColorLevel table.</summary>
public sealed class DB_ScrewColorLevel : DB_ModeLevel<ScrewColorLevel>;

/// <summary>Names a row of the AdventureLevel table.</summary>
public sealed class DB_AdventureLevel : DB_ModeLevel<AdventureLevel>;

/// <summary>Names a row of the HighIQLevel table.</summary>
public sealed class DB_HighIQLevel : DB_ModeLevel<HighIQLevel>;

/// <summary>Names a row of the ChristmasLevel table.</summary>
public sealed class DB_ChristmasLevel : DB_ModeLevel<ChristmasLevel>;

/// <summary>Names a row of the OneShotLevel table.</summary>
public sealed class DB_OneShotLevel : DB_ModeLevel<OneShotLevel>;
