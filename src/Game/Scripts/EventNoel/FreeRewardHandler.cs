namespace Game;

/// <summary>Shows a reward list and grants it on <see cref="ClaimReward"/>, saving after each grant.</summary>
public sealed class FreeRewardHandler : Component
{
    public ConfigValue rewardConfig;
    public required RewardPoolHandler pool;

    public Reward[] rewards = [];

    public void ClaimReward()
    {
        foreach (var reward in rewards)
        {
            RewardHandler.Grant(reward);
            SavePackage.Current.resourceData.Save();
        }

        PanelManager.Open<RewardPanel>(Key.RewardPanel, panel => panel.SetUp(rewards));
    }

    /// <summary>Shows the rewards of another setting, for a layout that serves more than one pack.</summary>
    public void Show(ConfigValue setting)
    {
        rewardConfig = setting;
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        rewards = RewardHandler.GetRewards(rewardConfig.GetString()) ?? [];
        pool.SetUp(rewards);
    }
}
