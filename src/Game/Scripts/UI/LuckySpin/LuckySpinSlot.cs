namespace UI;

/// <summary>One slot of the wheel: its prize's icon and amount.</summary>
public sealed class LuckySpinSlot : Component
{
    public Reward? rewardPackage;
    public required Image iconImg;
    public required Label text;

    public void SetUp(Reward reward)
    {
        rewardPackage = reward;
        iconImg.ShowWhenLoaded(reward.item.GetItemIcon());
        text.Text = $"+{reward.value}";
    }
}
