using Newtonsoft.Json;

namespace DataManagement;

/// <summary>The lava race's special steps and the gifts that each can give, as the settings name them.</summary>
internal static class LavaRaceSpecialSteps
{
    /// <summary>Gift options by step. The first entry of a step wins.</summary>
    public static Dictionary<int, Reward[]> Read()
    {
        var steps = JsonConvert.DeserializeObject<Setting>(LavaRaceHandler.LevelSpecialRewardData)?.datas ?? [];
        return steps.DistinctBy(step => step.level)
            .ToDictionary(step => step.level, step => RewardHandler.GetRewards(step.rewards) ?? []);
    }

    private sealed record Setting(Step[]? datas);

    private sealed record Step(int level, string rewards);
}
