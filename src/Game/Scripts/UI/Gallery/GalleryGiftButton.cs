namespace UI;

/// <summary>Buys the gallery's gift with painting tokens.</summary>
public sealed class GalleryGiftButton : Component
{
    public static readonly ConfigValue RequireToken = new("GalleryGiftToken");
    public static readonly ConfigValue Reward = new("GalleryGiftReward");

    private static bool IsAffordable => PurchaseHandler.IsValid(EResource.PaintingToken, RequireToken.GetInt());

    public static void ExplainIfShort()
    {
        if (!IsAffordable)
        {
            QuickNoticePopUp.Say("Finish more paintings to be rewarded");
        }
    }

    public void Select()
    {
        ExplainIfShort();
        if (IsAffordable)
        {
            Open(RequireToken.GetInt());
        }
    }

    private static void Open(int price)
    {
        PanelManager.Open<GalleryRewardPanel>(Key.GalleryRewardPanel, gift =>
        {
            gift.SetUp(useAdBtn: true, closeTime: 1, RewardHandler.GetRewards(Reward.GetString()) ?? []);

            // Paid with the claim, or closing the game on an open box would cost the tokens and give nothing.
            gift.onClaimed += () => PurchaseHandler.Purchase(EResource.PaintingToken, price);
        });
    }
}
