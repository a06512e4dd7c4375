using Sound;

namespace UI;

/// <summary>
/// The end of a won level of a mode played in packs: its banner and stars, how far the pack has come and, when the level closes
/// a pack, the pack's chest. The chest is pending from the win, beside the level's own rewards, until this panel pays it.
/// </summary>
public sealed class ChallengeEndGamePanel : EndGamePanel
{
    /// <summary>Its events carry the index of the star that lands.</summary>
    public required AnimatorHandler bannerAnim;

    public AudioClip?[] starSFXs = [];
    public Particles?[] starPSs = [];
    public Particles? rewardPS;

    /// <summary>Where the chest's tokens leave from.</summary>
    public required Node rewardHolder;

    /// <summary>The button set: <c>Lock</c> without a chest, <c>Unlock</c> with one, <c>Current</c> with one that the mode's
    /// <c>chestOffersBonus</c> gives as it is.</summary>
    public required StateHandler buttons;

    public Particles? confetti;
    public required EndGameChallengeRewardProgress rewardView;

    private const float SecondsAfterChest = 2;
    private const float SecondsBeforeBonusPays = 0.5f;

    private List<string> Pending => playerSave.playData.GetData(session.GameMode).unclaimedRewards;

    public override void SetUp(LevelSession session, int totalStar, Reward[]? rewardPackages)
    {
        bannerAnim.onEvent = OnBannerEvent;
        buttons.SetState(rewardPackages is null ? StateHandler.StatusState.Lock
            : GameModeData.Of(session.GameMode).chestOffersBonus ? StateHandler.StatusState.Unlock : StateHandler.StatusState.Current);
        base.SetUp(session, totalStar, rewardPackages);
    }

    public void OnBannerEvent(string obj)
    {
        if (int.TryParse(obj, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int i)
            && i < totalStar)
        {
            Sfx.Play(starSFXs.ElementAtOrDefault(i));
            starPSs.ElementAtOrDefault(i)?.Play();
        }
    }

    public override void Close()
    {
        if (!isBusy)
        {
            base.Close();
            bannerAnim.SetTrigger(CloseTrigger);
        }
    }

    /// <summary>The last step of the payout.</summary>
    public void OnRewarded() => Game.Controller.ShowAdWithNotice(OnFinish);

    /// <summary>
    /// Pays the chest with flying tokens and, in the same frame, whatever else is pending in the mode, so that nothing of the
    /// levels played in a row since the last scene load is lost when the list is emptied.
    /// </summary>
    protected override void GrantReward()
    {
        isRewarded = true;
        if (rewardPackages is [])
        {
            OnRewarded();
            return;
        }

        List<string> others = [.. Pending];
        Array.ForEach(rewardPackages, reward => others.Remove(reward.ToString()));
        others.ForEach(entry => RewardHandler.GrantRewards(RewardHandler.GetRewards(entry)));
        int left = rewardPackages.Length;
        RewardHandler.GrantRewards(rewardPackages, rewardHolder, onFinished: () =>
        {
            if (--left == 0)
            {
                CallAfter(SecondsAfterChest, OnRewarded);
            }
        });
        Pending.Clear();
        playerSave.playData.Save();
        playerSave.resourceData.Save();
        playerSave.inventoryData.Save();
    }

    protected override void OnClaimBonusReward(int multiplier)
    {
        base.OnClaimBonusReward(multiplier);
        EventBuilder.Create($"Endgame_Reward_Click_x{multiplier}").Push();
        foreach (Reward reward in rewardPackages)
        {
            Pending.Remove(reward.ToString());
            reward.value *= multiplier;
            Pending.Add(reward.ToString());
        }
        playerSave.playData.Save();

        confetti?.Play();
        rewardAdBtn.SetInteract(false);
        rewardView.SetRewards(multiplier);
        isBusy = false;
        CallAfter(SecondsBeforeBonusPays, Next);
    }
}
