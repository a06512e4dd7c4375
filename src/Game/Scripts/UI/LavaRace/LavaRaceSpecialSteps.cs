using Newtonsoft.Json;

namespace DataManagement;

/// <summary>The special steps of the lava race, as the setting "LavaRaceSpecialLevelReward" holds them.</summary>
public sealed record LavaRaceSpecialRewardData(LavaRaceSpecialLevelData?[]? datas);

/// <summary>A race step that carries a gift, and the gifts it may give: a reward list, one of whose entries is drawn.</summary>
public sealed record LavaRaceSpecialLevelData(int level, string? rewards);

/// <summary>The lava race's special steps and the gifts that each can give, as the settings name them.</summary>
internal static class LavaRaceSpecialSteps
{
    /// <summary>Gift options by step. The first entry of a step wins; a setting that is no such object gives none, and a step
    /// without a gift that can be given is no special step.</summary>
    public static Dictionary<int, Reward[]> Read()
    {
        LavaRaceSpecialRewardData? setting;
        try
        {
            setting = JsonConvert.DeserializeObject<LavaRaceSpecialRewardData>(LavaRaceHandler.LevelSpecialRewardData);
        }
        catch (JsonException error)
        {
            // The setting comes from outside: a value that can't be read must not stop the race from opening.
            Log.Warning($"The lava race's special steps can't be read: {error.Message}");
            return [];
        }

        Dictionary<int, Reward[]> steps = [];
        foreach (var step in (setting?.datas ?? []).OfType<LavaRaceSpecialLevelData>().DistinctBy(step => step.level))
        {
            if (Options(step) is [_, ..] options)
            {
                steps[step.level] = options;
            }
            else
            {
                Log.Warning($"The lava race's step {step.level} has no gift that can be given: \"{step.rewards}\"");
            }
        }

        return steps;
    }

    private static Reward[] Options(LavaRaceSpecialLevelData step)
    {
        try
        {
            return [.. (RewardHandler.GetRewards(step.rewards) ?? []).Where(RewardHandler.IsGrantable)];
        }
        catch (Exception unreadable) when (unreadable is FormatException or OverflowException)
        {
            return [];
        }
    }
}
