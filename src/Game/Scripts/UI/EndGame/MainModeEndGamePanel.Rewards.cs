
/*
 * Counts up, raises and pays the rewards of a win: the first of rewardPackages is the main reward,
 * the others are extras. SetUpRewards enters them in Unpaid, OnRewardShown sends the extras off to
 * their slots, and GrantReward pays whatever is left. Both may reach the same extra, so a payment
 * first asks Unpaid.Take, which says yes once for a reward.
 */
namespace UI;

// A reward stops being pending in the very frame in which it is granted, so a kill at any moment pays it exactly once.
public sealed partial class MainModeEndGamePanel
{
    private const int CountUpSteps = 10;

    private PendingRewards? unpaid;

    /// <summary>
    /// SetUp tracks the rewards before base.SetUp receives the session, so the list is passed as a
    /// function that reads session.GameMode only when Take or Raise needs it.
    /// </summary>
    private PendingRewards Unpaid => unpaid ??= new(() => playerSave.playData.GetData(session.GameMode).unclaimedRewards);

    private Reward? MainReward => rewardPackages.FirstOrDefault();

    protected override async Job ShowReward()
    {
        if (MainReward is not { } reward)
        {
            return;
        }
        if (reward.item.resourceType == EResource.BlueGem && HasDoubleBlueGems)
        {
            // The assignment runs first, so the reward itself and its saved entry both hold the
            // doubled amount before the count begins.
            RaisePending(reward, reward.value *= 2);
        }
        for (int step = 1; step <= CountUpSteps; step++)
        {
            // Multiplying before dividing lands on the exact total: 25 gives 2, 5, 7 and so on up
            // to 25, where 25 / 10 taken first would end at 20.
            ShowAmount(step * reward.value / CountUpSteps);
            Sfx.Play(addRewardSFX, 0.4f);
            rewardPS.Play();
            await rewardText.Shake(0.07f, 0.02f, 12, rewardText.Node.LocalPosition, WhileAlive);
        }
    }

    protected override async Job OnRewardShown()
    {
        var extras = rewardPackages.Skip(1).Select(reward => (reward, slot: SlotOf(reward))).ToList();
        foreach (var (reward, slot) in extras)
        {
            if (slot is null)
            {
                PayExtra(reward);
            }
            else
            {
                slot.SetReward(reward);
            }
        }
        await Wait.Seconds(0.5f, WhileAlive);
        extras.ForEach(extra => extra.slot?.Move(() => PayExtra(extra.reward)));
    }

    protected override void GrantReward()
    {
        isRewarded = true;
        // Extras still on their way are paid now; when their move calls back later, Take returns
        // false and nothing is paid twice.
        Array.ForEach([.. rewardPackages.Skip(1)], PayExtra);
        if (MainReward is { } reward && Unpaid.Take(reward))
        {
            Sfx.Play(claimRewardSFX);
            RewardHandler.GrantReward(reward, coinRewardView, CountDown, onFinished: OnRewarded);
            RewardPayout.SaveBelongings();
        }
        else
        {
            OnRewarded();
        }
    }

    protected override void OnClaimBonusReward(int multiplier)
    {
        base.OnClaimBonusReward(multiplier);
        if (MainReward is { } reward)
        {
            // The saved entry gets the whole bonus before the tokens scatter: 50 at x3 is stored
            // as 150, while this method leaves reward.value alone.
            RaisePending(reward, reward.value * multiplier);
            EventBuilder.Create($"Endgame_Reward_Click_x{multiplier}").Push();
            Sfx.Play(claimRewardSFX);
            ScatterBonus(reward, reward.value * multiplier).Forget();
        }
    }

    private void SetUpRewards(Reward[] rewards)
    {
        Unpaid.Track(rewards);
        ShowAmount(0);
        coinRewardView.Active = rewards is not [];
        if (rewards is [var main, ..])
        {
            rewardIcon.ShowWhenLoaded(main.item.GetItemIcon());
        }
    }

    private FloatingRewardSlot? SlotOf(Reward reward) =>
        rewardSlots.SingleOrDefault(slot => slot.targetResource == reward.item.resourceType);

    private void ShowAmount(int amount) => rewardText.Text = $"+{amount}";

    private void CountDown(int spawned, int amount, int tokens) => ShowAmount(BonusScatter.Remaining(spawned, amount, tokens));

    private void PayExtra(Reward reward)
    {
        if (Unpaid.Take(reward))
        {
            RewardHandler.Grant(reward);
            RewardPayout.SaveBelongings();
            NoticeIcon.RecheckState();
        }
    }

    private void RaisePending(Reward reward, int amount)
    {
        Unpaid.Raise(reward, amount);
        playerSave.playData.Save();
    }

    private Job ScatterBonus(Reward reward, int total) =>
        BonusScatter.Play(reward, total, rewardAdBtn, coinRewardView, rewardText, ShowAmount, () => isBusy = false);
}
