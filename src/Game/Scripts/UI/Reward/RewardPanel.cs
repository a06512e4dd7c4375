namespace UI;

/// <summary>Lists what the player has just received. Its opener does the granting.</summary>
public sealed class RewardPanel : Panel
{
    public required RewardPoolHandler pool;

    public override void PostInit() { }

    public void SetUp(List<Reward> rewards) => SetUp(rewards.ToArray());

    public void SetUp(Reward[] rewards)
    {
        Show();
        pool.SetUp(rewards);
    }
}
