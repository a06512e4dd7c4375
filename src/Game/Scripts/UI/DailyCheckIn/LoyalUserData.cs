namespace DataManagement;

/// <summary>The current set of loyalty chests. Whoever changes it saves afterwards.</summary>
public sealed class LoyalUserData : SaveData
{
    public int maxTarget;
    public List<LoyalMileStone>? loyalMilestones;

    public override string Key() => SaveKey.LoyalUserData;

    /// <summary>The tickets that the last chest of the set needs; 0 until the set is complete.</summary>
    public int MaxTarget(int chestsPerSet) => loyalMilestones?.ElementAtOrDefault(chestsPerSet - 1)?.ticketTarget ?? 0;

    public bool AllMilestonesClaimed() => loyalMilestones?.All(chest => chest.isClaimed) ?? true;

    public bool HasUnclaimedChest() => loyalMilestones?.Any(chest => !chest.isClaimed && chest.IsCompleted()) ?? false;
}
