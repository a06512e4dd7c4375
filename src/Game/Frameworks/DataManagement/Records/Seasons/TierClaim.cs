namespace DataManagement;

/// <summary>Whether the reward of one tier was claimed.</summary>
public abstract class TierClaim
{
    private const int Claimed = 1;

    /// <summary>The tier's id in its table.</summary>
    public int index;
    public int claimState;

    public void Claim() => claimState = Claimed;

    public bool IsClaimed() => claimState == Claimed;
}
