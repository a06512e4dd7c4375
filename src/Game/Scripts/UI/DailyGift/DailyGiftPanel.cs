using DataManagement;
using UIHandler;

namespace UI;

/// <summary>
/// The gift calendar: one gift a game day, day after day round the calendar, a missed day keeping the place; and a bonus gift
/// a game day for watching an advertisement.
/// </summary>
public sealed class DailyGiftPanel : Panel
{
    private const string ComeBackLater = "Please come back later.";

    public required DailyGiftSlot[] slots;
    public required UIButton claimBtn;
    public required UIButton bonusRewardBtn;
    public Particles? rewardFB;
    public required ConfigValue bonusReward;
    public required DayTimeLeft _dayTimeLeft;
    public bool isBusy;

    private static DailyGiftData Gift => SavePackage.Current.dailyGiftData;

    public override void PostInit() { }

    public void SetUp()
    {
        UpdateView();
        Show();
    }

    public void UpdateView()
    {
        isBusy = false;
        int position = Gift.streak % slots.Length;
        bool isReady = Gift.IsReady();
        for (int day = 1; day <= slots.Length; day++)
        {
            DailyGiftSlot slot = slots[day - 1];
            slot.SetUp(DatabaseService.Default.DailyGiftTable.GetItem(day));
            slot.SetState(day == position + 1 && isReady ? EItemState.Current : day - 1 < position ? EItemState.Claimed : EItemState.Lock);
        }

        claimBtn.SetInteract(isReady);
        _dayTimeLeft.Node.Active = !isReady;
        bonusRewardBtn.SetInteract(Gift.IsBonusReady());
    }

    public void Claim()
    {
        if (isBusy)
        {
            return;
        }

        isBusy = true;
        if (Gift.IsReady())
        {
            int day = (Gift.streak % slots.Length) + 1;
            Gift.Claim();
            Pay(RewardHandler.GetRewards(DatabaseService.Default.DailyGiftTable.GetItem(day)?.rewards) ?? []);
        }
        else
        {
            QuickNoticePopUp.Say(ComeBackLater);
        }

        isBusy = false;
    }

    public void GetBonusReward()
    {
        if (isBusy)
        {
            return;
        }

        isBusy = true;
        if (Gift.IsBonusReady())
        {
            AdService.Default.ShowRewardedAd(AdPlacementKey.BonusRewardDailyGift, OnBonusAdEnded);
        }
        else
        {
            isBusy = false;
            QuickNoticePopUp.Say(ComeBackLater);
        }
    }

    /// <summary>Refused while the bonus advertisement runs; the advertising service answers every request, so it ends.</summary>
    public override void Close()
    {
        if (!isBusy)
        {
            base.Close();
        }
    }

    protected override void OnEnable() => this.Listen(EventKey.OnFirstLoginOfDay, SetUp, permanent: true);

    /// <summary>Whether or not the reward was earned, the panel is free again: "no reward" must not hold Close and Claim.</summary>
    private void OnBonusAdEnded(bool isEarned)
    {
        if (isEarned)
        {
            Gift.ClaimBonus();
            Pay(RewardHandler.GetRewards(bonusReward.GetString()) ?? [], showAgain: true);
        }

        isBusy = false;
    }

    /// <summary>The claim is recorded first; the rewards land, then everything reaches the disk together.</summary>
    private void Pay(Reward[] rewards, bool showAgain = false)
    {
        foreach (Reward reward in rewards)
        {
            RewardHandler.Grant(reward);
            UpdateView();
            if (showAgain)
            {
                Show();
            }
        }

        PanelManager.Open<RewardPanel>(Key.RewardPanel, panel => panel.SetUp(rewards));
        rewardFB?.Play();
        PlayerDataService.Default.Save();
    }
}
