namespace UI;

/// <summary>Shows the thank-you gift that came with a purchase.</summary>
public sealed class IAPBonusRewardPanel : Panel
{
    public required RewardPoolHandler pool;

    public override void PostInit() { }

    public void SetUp(IEnumerable<Reward> rewards)
    {
        Show();
        pool.SetUp([.. rewards]);
    }
}
