namespace UI;

/// <summary>Opens a gift box and grants its rewards on the claim, doubled if the player watches an advertisement.</summary>
public sealed class GalleryRewardPanel : Panel
{
    /// <summary>The state of the panel's animator that brings in the buttons.</summary>
    public const string Open = "Open";

    /// <summary>Carries the <see cref="AnimatorHandler"/> of the box.</summary>
    public required Node giftObj;
    public required Node claimBtn;
    public required RewardPoolHandler pool;
    public required PurchaseButton adBtn;
    public Feedback? rewardFB;
    public Feedback? doubleRewardFB;

    /// <summary>Runs in the frame in which the rewards are granted.</summary>
    public Action? onClaimed;

    /// <summary>The opener has granted and saved the rewards already; the box only shows them.</summary>
    public bool isPrepaid;

    private Reward[] rewards = [];
    private float closeTime = 2;
    private bool isBusy;
    private bool isClaimed;

    private AnimatorHandler Gift => giftObj.Get<AnimatorHandler>();

    public override void PostInit() { }

    /// <param name="useAdBtn">Offers to double the rewards, which changes the caller's objects.</param>
    /// <param name="closeTime">Seconds from the claim to the close.</param>
    /// <param name="rewards">What the box holds.</param>
    public void SetUp(bool useAdBtn = true, float closeTime = 1, params Reward[] rewards)
    {
        this.rewards = [.. rewards.Where(RewardHandler.IsGrantable)];
        this.closeTime = closeTime;
        isBusy = true;
        adBtn.SetUp(1, _ => DoubleAndClaim(), onFailed: null).Node.Active = useAdBtn;
        Show();
        Gift.onEvent = OnGiftEvent;
    }

    /// <summary>Claims, once the rewards are on show.</summary>
    public override void Close()
    {
        if (isBusy || isClaimed)
        {
            return;
        }
        isClaimed = true;
        claimBtn.Active = false;
        adBtn.Hide();
        if (!isPrepaid)
        {
            RewardHandler.GrantRewards(rewards, giftObj);
            onClaimed?.Invoke();
            PlayerDataService.Default.Save();
        }
        CallAfter(closeTime, Leave);
    }

    public override void Deactive()
    {
        base.Deactive();
        PlayerDataService.Default.Save();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        rewards = [];
    }

    private void Leave()
    {
        Gift.SetTrigger(CloseTrigger);
        base.Close();
    }

    private void DoubleAndClaim()
    {
        if (isClaimed)
        {
            return;
        }
        Array.ForEach(rewards, Double);
        pool.SetUp(rewards);
        doubleRewardFB?.Play();
        EventBuilder.Create($"GalleryRewardChapter_{GlobalProperty.CurrentMainLevel}").Push();
        isBusy = false;
        Close();
    }

    private static void Double(Reward reward)
    {
        reward.value *= 2;
        if (reward.IsSubscription() && reward.alternateValue != "")
        {
            reward.alternateValue = reward.ValueToTimeUnit();
        }
    }

    private void OnGiftEvent(string name)
    {
        switch (name)
        {
            case "Reward":
                pool.SetUp(rewards);
                isBusy = false;
                break;
            case "ShowButton" when !isClaimed:
                Animation?.SetTrigger(Open);
                break;
            case "Firework":
                rewardFB?.Play();
                break;
        }
    }
}
