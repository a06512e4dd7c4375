namespace UI;

/// <summary>The ad break's gift bar, which each break fills by a step. The countdown waits for its gift.</summary>
public sealed class ADBreakRewardProgress() : GiftProgressBar(EResource.AdBreakGiftToken, secondsBeforeGrowing: 1)
{
    public required ConfigValue adbreakProgress;
    public required Particles increasePS;
    public required Particles finishPS;

    protected override ConfigValue Steps => adbreakProgress;

    protected override void OnPulse() => increasePS.Play();

    protected override void OnFull()
    {
        finishPS.Play();
        Messenger.Broadcast(EventKey.OnGetRewardStart);
    }

    protected override void ShowGift(GalleryRewardPanel gift)
    {
        // The break lies over every panel, so the gift has to join it.
        gift.Node.SetParent(Node.FindAbove<Canvas>());
        base.ShowGift(gift);
        gift.onClosed += () => Messenger.Broadcast(EventKey.OnGetReward);
    }
}
