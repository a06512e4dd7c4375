using System.Globalization;
using DataManagement;

namespace UI;

/// <summary>One day of the gift calendar: its number, its gifts, and whether it is today's or already claimed.</summary>
public sealed class DailyGiftSlot : Component
{
    public required Label dayText;
    public required Node currentObj;
    public required Node claimObj;
    public required RewardPoolHandler rewards;

    public void SetUp(DailyGiftEntity? gift)
    {
        if (gift is null)
        {
            return;
        }

        dayText.Text = string.Format(CultureInfo.InvariantCulture, "Day {0}", gift.day);
        rewards.SetUp(RewardHandler.GetRewards(gift.rewards));
    }

    public void SetState(EItemState state)
    {
        claimObj.Active = state == EItemState.Claimed;
        currentObj.Active = state == EItemState.Current;
    }
}
