namespace UI;

/// <summary>Everything that the premium track adds to the free one, with the button that buys it.</summary>
public sealed class SeasonMissionOfferPanel : Panel
{
    public required RewardPoolHandler rewardList;

    /// <summary>The rewards of both tracks of every tier, added up by item, in the order of first mention.</summary>
    public static Reward[] AllRewards()
    {
        SeasonMissionTable tiers = SeasonMissionTable.Default();
        string text = string.Join(';', tiers.Get().Keys.SelectMany(tier => new[] { tiers.RewardsOf(0, tier), tiers.RewardsOf(1, tier) })
            .Where(rewards => rewards != ""));
        return RewardHandler.GetRewardsInTotal(text) ?? [];
    }

    public override void PostInit() { }

    public void SetUp()
    {
        Show();
        rewardList.SetUp(AllRewards());
    }
}

/// <summary>Says that a season is over, with the tokens it ended on; the rewards come next.</summary>
public sealed class SeasonMissionEndPanel : Panel
{
    public required Label progressText;

    public override void PostInit() { }

    public void SetUp(int progress)
    {
        progressText.Text = $"{progress}";
        Show();
    }
}

/// <summary>Greets a new season.</summary>
public sealed class SeasonMissionStartPanel : Panel
{
    public override void PostInit() { }

    public void SetUp() => Show();

    public void JoinNow()
    {
        Close();
        PanelManager.Open<SeasonMissionPanel>(Key.SeasonMissionPanel, panel =>
        {
            panel.previousPanel = nameof(SeasonMissionStartPanel);
            panel.SetUp();
        });
    }
}

/// <summary>How the season mission works.</summary>
public sealed class TutPanel : Panel
{
    public override void PostInit() { }

    public void SetUp() => Show();
}
