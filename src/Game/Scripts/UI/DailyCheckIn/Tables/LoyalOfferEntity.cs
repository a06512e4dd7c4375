using Database;

namespace DataManagement;

/// <summary>A chest of the loyalty offer.</summary>
public sealed class LoyalOfferEntity(TableRow row)
{
    public readonly int id = row.Get<int>("ID");
    public readonly Reward[] rewards = row.Parse("Reward", RewardHandler.GetRewards) ?? [];
}
