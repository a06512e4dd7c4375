namespace Game.Painting;

/// <summary>One line of the reward that waits on a finished painting.</summary>
public sealed class PaintingRewardSlot : Component
{
    public required Label text;

    public void SetUp(Reward reward)
    {
        text.Text = $"{reward.value}{reward.item.smallIcon}";
        Node.Active = true;
    }
}
