namespace DataManagement;

/// <summary>A loyalty chest, which opens at a balance of loyalty tickets.</summary>
public sealed class LoyalMileStone(int claimIndex, int ticketTarget, bool isClaimed)
{
    public int claimIndex = claimIndex;
    public int ticketTarget = ticketTarget;
    public bool isClaimed = isClaimed;

    public bool IsCompleted() => SavePackage.Current.resourceData.Get(EResource.LoyalTicket) >= ticketTarget;
}
