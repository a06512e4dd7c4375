namespace Game;

/// <summary>The settings of the lava race.</summary>
public sealed partial class LavaRaceHandler
{
    private static readonly ConfigValue duration = new("LavaRaceDuration");
    private static readonly ConfigValue aiNumber = new("LavaRaceAINumber");
    private static readonly ConfigValue levelNumber = new("LavaRaceLevelNumber");
    private static readonly ConfigValue specialLevelReward = new("LavaRaceSpecialLevelReward");

    /// <summary>Seconds from a race's opening to its end.</summary>
    public static int LavaRaceDuration => duration.GetInt();

    /// <summary>Simulated racers at the start.</summary>
    public static int AiNumber => aiNumber.GetInt();

    /// <summary>Wins that finish a race.</summary>
    public static int LevelNumber => levelNumber.GetInt();

    /// <summary>JSON naming the special steps and their gift options.</summary>
    public static string LevelSpecialRewardData => specialLevelReward.GetString();
}
