namespace UI;

/// <summary>The reward of one tier on one track, claimed by a tap once the tier is reached and the track is open.</summary>
public sealed class SeasonMissionRewardSlot : Component
{
    /// <summary>The height of one tier on the track, the token column and the markers.</summary>
    public static float Size = 337.12f;

    private const float SecondsBetweenClaims = 5;

    public required Node finishObj;
    public required Node lockObj;
    public required RewardPoolHandler rewardList;
    public required StateHandler state;
    public AudioClip? rewardSFX;
    public Image? rewardIcon;
    public Node? quickReview;
    public Image? boardIcon;

    public int index;
    public SeasonMission? seasonPass;
    public Reward[] rewards = [];
    public bool isAvailable;
    public bool isClaimed;
    private float time;
    private bool subscribed;

    public void SetUp(
        SeasonMission? track, int index, bool isLock, bool isClaimed, bool isAvailable, Reward[] rewards, Sprite? rewardSprite,
        Sprite? boardSprite)
    {
        (seasonPass, this.index, this.isClaimed, this.isAvailable, this.rewards) = (track, index, isClaimed, isAvailable, rewards);
        if (rewardSprite is not null && rewardIcon is not null)
        {
            rewardIcon.Sprite = rewardSprite;
            rewardIcon.Node.Active = true;
            rewardList.Node.Active = false;
        }
        else
        {
            rewardIcon?.Node.Active = false;
            rewardList.Node.Active = true;
            rewardList.SetUp(rewards);
        }

        if (boardSprite is not null && boardIcon is not null)
        {
            boardIcon.Sprite = boardSprite;
        }

        Node.Active = true;
        SetView(isLock, isClaimed);
        if (!subscribed)
        {
            subscribed = true;
            SavePackage.Current.resourceData.onUpdated += OnResourceUpdated;
        }
    }

    public void SetView(bool isLock, bool isClaimed)
    {
        lockObj.Active = isLock;
        finishObj.Active = isClaimed && isAvailable;
        state.SetState(!isClaimed && isAvailable ? 1 : 0);
    }

    public void CollectReward()
    {
        if (time > 0 && Time.Now - time < SecondsBetweenClaims)
        {
            return;
        }

        if (seasonPass is null || seasonPass.isLocked)
        {
            if (IsShowingIcon)
            {
                ShowQuickView();
            }
            else
            {
                PanelManager.Open<SeasonMissionOfferPanel>(Key.SeasonMissionOfferPanel, offer => offer.SetUp());
            }
            return;
        }

        if (seasonPass.IsValid(index) && isAvailable)
        {
            Claim(seasonPass);
        }
        else if (IsShowingIcon)
        {
            ShowQuickView();
        }
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    private bool IsShowingIcon => rewardIcon is { Node.Active: true };

    private void Claim(SeasonMission track)
    {
        time = Time.Now;
        isClaimed = true;
        track.Claim(index);
        if (track.type == ESeasonMission.Free)
        {
            if (index == 0)
            {
                EventBuilder.Create(TrackingEventKey.CLAIM_1_SEASON_PASS).Push();
            }
            EventBuilder.Create(TrackingEventKey.CLAIM_SEASON_PASS).Push();
        }

        SetView(false, true);
        RewardHandler.GrantRewards(rewards, this);
        if (rewards.Any(reward => reward.item.resourceType is not (EResource.Coin or EResource.Gem or EResource.Ticket or EResource.Life)))
        {
            PanelManager.Open<RewardPanel>(Key.RewardPanel, panel => panel.SetUp(rewards));
        }

        Confetti.Instance?.Play();
        Sound.Controller.Instance?.PlayOneShot(rewardSFX, 1);
        EventBuilder.Create(string.Format(TrackingEventKey.SeasonPassClaimGift, track.type, index)).Push();

        // Everything granted is in the records by now, also what is still flying: the claim and its goods are kept together.
        SavePackage.Current.resourceData.Save();
        SavePackage.Current.inventoryData.Save();
        SavePackage.Current.seasonMissionData.Save();
    }

    private void ShowQuickView() => PanelManager.Open<QuickRewardViewPopUp>(
        Key.QuickRewardViewPopUp, view => view.SetUp(rewards, quickReview ?? Node));

    private void OnResourceUpdated(EResource type, int value, int previousValue)
    {
        if (type == EResource.SeasonPassToken && !isClaimed)
        {
            SetView(false, false);
        }
    }

    private void Unsubscribe()
    {
        if (subscribed)
        {
            subscribed = false;
            SavePackage.Current.resourceData.onUpdated -= OnResourceUpdated;
        }
    }
}
