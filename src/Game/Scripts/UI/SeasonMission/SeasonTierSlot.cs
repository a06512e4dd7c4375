using System.Diagnostics.CodeAnalysis;

namespace UI;

/// <summary>
/// The reward of one tier on one track of a season, claimed by a tap once the tier is reached and the track is open. The season
/// mission's slot and the season pass's slot share all of it but what a tap on a locked track does, the events pushed and the
/// record saved.
/// </summary>
public abstract class SeasonTierSlot<TTrack, TReward> : Component where TTrack : RewardTrack<TReward> where TReward : TierClaim, new()
{
    private const float SecondsBetweenClaims = 5;

    public required Node finishObj;
    public required Node lockObj;
    public required RewardPoolHandler rewardList;
    public required StateHandler state;
    public AudioClip? rewardSFX;

    public int index;
    public TTrack? seasonPass;
    public Reward[] rewards = [];
    public bool isAvailable;
    public bool isClaimed;
    private float time;
    private bool subscribed;

    [SetsRequiredMembers]
    protected SeasonTierSlot(SeasonSlotParts parts) =>
        (finishObj, lockObj, rewardList, state, rewardSFX) = (parts.Claimed, parts.Locked, parts.Rewards, parts.Face, parts.Sound);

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
            OnLockedTap();
            return;
        }

        if (seasonPass.IsValid(index) && isAvailable)
        {
            Claim(seasonPass);
        }
        else
        {
            OnUnclaimableTap();
        }
    }

    /// <summary>Keeps the slot's tier; the caller then fills its look and calls <see cref="Show"/>.</summary>
    protected void Store(TTrack? track, int index, bool isClaimed, bool isAvailable, Reward[] rewards) =>
        (seasonPass, this.index, this.isClaimed, this.isAvailable, this.rewards) = (track, index, isClaimed, isAvailable, rewards);

    /// <summary>Activates the slot in its state and follows the resource record from now on, so that buying the pass unlocks it.</summary>
    protected void Show(bool isLock)
    {
        Node.Active = true;
        SetView(isLock, isClaimed);
        if (!subscribed)
        {
            subscribed = true;
            SavePackage.Current.resourceData.onUpdated += OnResourceUpdated;
        }
    }

    /// <summary>A tap while the track is not bought.</summary>
    protected abstract void OnLockedTap();

    /// <summary>A tap on an open track whose tier cannot be claimed.</summary>
    protected virtual void OnUnclaimableTap()
    {
    }

    /// <summary>Right after the track has marked the tier claimed.</summary>
    protected virtual void OnClaimed(TTrack track)
    {
    }

    /// <summary>The track's type name in the claim event: "Free" or "Vip".</summary>
    protected abstract string TypeName(TTrack track);

    /// <summary>Saves the season record that holds the track.</summary>
    protected abstract void SaveSeason();

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    private void Claim(TTrack track)
    {
        time = Time.Now;
        isClaimed = true;
        track.Claim(index);
        OnClaimed(track);
        SetView(false, true);
        RewardHandler.GrantRewards(rewards, this);
        if (rewards.Any(reward => reward.item.resourceType is not (EResource.Coin or EResource.Gem or EResource.Ticket or EResource.Life)))
        {
            PanelManager.Open<RewardPanel>(Key.RewardPanel, panel => panel.SetUp(rewards));
        }

        Confetti.Instance?.Play();
        Sound.Controller.Instance?.PlayOneShot(rewardSFX, 1);
        EventBuilder.Create(string.Format(TrackingEventKey.SeasonPassClaimGift, TypeName(track), index)).Push();

        // Everything granted is in the records by now, also what is still flying: the claim and its goods are kept together.
        SavePackage.Current.resourceData.Save();
        SavePackage.Current.inventoryData.Save();
        SaveSeason();
    }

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
