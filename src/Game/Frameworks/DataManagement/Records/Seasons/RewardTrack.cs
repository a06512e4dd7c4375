namespace DataManagement;

/// <summary>A row of tier rewards, each claimed once, that may be locked until it is bought.</summary>
public abstract class RewardTrack<TReward> where TReward : TierClaim, new()
{
    public bool isLocked;
    public List<TReward> rewards = [];

    public void UnlockPass() => isLocked = false;

    public void Claim(int index) => rewards[index].Claim();

    public bool IsClaimed(int index) => rewards[index].IsClaimed();

    /// <summary>Whether the track is open and still holds a reward at that position.</summary>
    public bool IsValid(int index) => !isLocked && rewards.ElementAtOrDefault(index) is { } reward && !reward.IsClaimed();

    protected void ResetRewards(IEnumerable<BattlePassData> tiers) =>
        rewards = [.. tiers.Select(tier => new TReward { index = tier.id })];
}
