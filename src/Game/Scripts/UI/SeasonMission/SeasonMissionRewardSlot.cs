/*
 * Shows a tier's reward as one picture or as a list, and answers the taps that don't claim it.
 * SetUp stores the tier, picks the look and shows the slot. The base class's CollectReward then
 * either claims, calling back here for the events and the save, or passes the tap to OnLockedTap
 * or OnUnclaimableTap.
 */
using System.Diagnostics.CodeAnalysis;

namespace UI;

/// <summary>The reward of one tier on one track of the season mission, shown as a picture when the tier has one.</summary>
public sealed class SeasonMissionRewardSlot : SeasonTierSlot<SeasonMission, SeasonMissionRewardData>
{
    public Image? rewardIcon;
    public Node? quickReview;
    public Image? boardIcon;

    [SetsRequiredMembers]
    public SeasonMissionRewardSlot(SeasonSlotParts parts) : base(parts)
    {
    }

    public void SetUp(
        SeasonMission? track, int index, bool isLock, bool isClaimed, bool isAvailable, Reward[] rewards, Sprite? rewardSprite,
        Sprite? boardSprite)
    {
        // Must come before Show, which reads the stored claimed and available flags to set the
        // slot's state.
        Store(track, index, isClaimed, isAvailable, rewards);
        if (rewardSprite is not null && rewardIcon is not null)
        {
            rewardIcon.Sprite = rewardSprite;
            rewardIcon.Node.Active = true;
            rewardList.Node.Active = false;
        }
        else
        {
            // A slot set up again may still show its earlier picture; hiding it also makes
            // IsShowingIcon false, which decides what a tap opens.
            rewardIcon?.Node.Active = false;
            rewardList.Node.Active = true;
            rewardList.SetUp(rewards);
        }

        if (boardSprite is not null && boardIcon is not null)
        {
            boardIcon.Sprite = boardSprite;
        }

        Show(isLock);
    }

    /// <summary>
    /// A picture doesn't list its rewards, so a tap on it previews them; a slot that already lists
    /// them opens the premium offer instead.
    /// </summary>
    protected override void OnLockedTap()
    {
        if (IsShowingIcon)
        {
            ShowQuickView();
        }
        else
        {
            PanelManager.Open<SeasonMissionOfferPanel>(Key.SeasonMissionOfferPanel, offer => offer.SetUp());
        }
    }

    protected override void OnUnclaimableTap()
    {
        if (IsShowingIcon)
        {
            ShowQuickView();
        }
    }

    protected override void OnClaimed(SeasonMission track)
    {
        if (track.type == ESeasonMission.Free)
        {
            // Claiming the first free tier pushes both events, and later free tiers only the
            // general one.
            if (index == 0)
            {
                EventBuilder.Create(TrackingEventKey.CLAIM_1_SEASON_PASS).Push();
            }
            EventBuilder.Create(TrackingEventKey.CLAIM_SEASON_PASS).Push();
        }
    }

    protected override string TypeName(SeasonMission track) => track.type.ToString();

    protected override void SaveSeason() => SavePackage.Current.seasonMissionData.Save();

    private bool IsShowingIcon => rewardIcon is { Node.Active: true };

    /// <summary>
    /// The preview is given the slot's own node when no quickReview node is set.
    /// </summary>
    private void ShowQuickView() => PanelManager.Open<QuickRewardViewPopUp>(
        Key.QuickRewardViewPopUp, view => view.SetUp(rewards, quickReview ?? Node));
}
