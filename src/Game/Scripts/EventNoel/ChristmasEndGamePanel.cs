namespace UI;

/// <summary>
/// The Christmas win panel: it counts up the level's blue gems, lists the rest, and pays all of them when the player moves on.
/// The card board and the gift track below it run by themselves.
/// </summary>
public sealed class ChristmasEndGamePanel : EndGamePanel
{
    public Feedback? confetti;
    public required Label rewardText;
    public required Particles rewardPS;

    /// <summary>Where the first reward's tokens leave from, and the bonus's land.</summary>
    public required Node coinRewardView;

    private const int MostTokens = 20;

    private readonly Jolt grantJolt = new(seconds: 0.1f, delay: 0.07f, amplitude: 7, interval: 0.12f);

    private List<string> Pending => playerSave.playData.GetData(session.GameMode).unclaimedRewards;

    public override void SetUp(LevelSession session, int totalStar, Reward[]? rewardPackages)
    {
        ShowAmount(0);
        base.SetUp(session, totalStar, rewardPackages);
    }

    protected override async Job ShowReward()
    {
        if (rewardPackages is not [var main, ..])
        {
            return;
        }

        confetti?.Play();
        await RewardPayout.CountUp(main.value, rewardText, rewardPS, addRewardSFX, WhileAlive);
    }

    protected override Job OnRewardShown()
    {
        Reward[] listed = [.. rewardPackages.Where(reward => reward.item.resourceType != EResource.BlueGem)];
        if (listed is not [])
        {
            rewardPool?.SetUp(listed);
        }

        return Job.Completed;
    }

    protected override void GrantReward()
    {
        isRewarded = true;
        Sfx.Play(claimRewardSFX, 1);
        if (rewardPackages is [var main, ..])
        {
            RewardHandler.GrantReward(main, coinRewardView, CountDown, onFinished: OnRewarded);
        }

        foreach (var extra in rewardPackages.Skip(1))
        {
            RewardHandler.Grant(extra);
        }

        // Granted, so no longer pending, in the same frame: a kill from here on neither loses nor repeats them.
        Pending.Clear();
        RewardPayout.SaveBelongings();
        if (rewardPackages is [])
        {
            OnRewarded();
        }
    }

    /// <summary>The whole bonus is the first reward × the factor; the tokens only show it arriving.</summary>
    protected override void OnClaimBonusReward(int multiplier)
    {
        base.OnClaimBonusReward(multiplier);
        if (rewardPackages is not [var main, ..])
        {
            isBusy = false;
            return;
        }

        int before = main.value;
        Pending.Clear();
        Pending.AddRange(rewardPackages.Select(reward => $"{reward.item.id},{reward.value * multiplier}"));
        playerSave.Save();
        EventBuilder.Create($"Endgame_Reward_Click_x{multiplier}").Push();
        Sfx.Play(claimRewardSFX);
        RewardPayout.MultiplyTheRest(rewardPackages, multiplier);
        if (SeasonPassSettings.SeasonPassEnable)
        {
            OnRewardShown().Forget();
        }

        BonusScatter.Play(main, before * multiplier, rewardAdBtn, coinRewardView, rewardText, ShowAmount, () => isBusy = false).Forget();
    }

    private void OnRewarded()
    {
        Pending.Clear();
        playerSave.playData.Save();
        EventSystemEnable = true;
        Game.Controller.ShowAdWithNotice(OnFinish);
    }

    private void ShowAmount(int amount) => rewardText.Text = $"+{amount}";

    private void CountDown(int spawned, int total, int tokens)
    {
        int sent = spawned + 1;
        ShowAmount(sent >= MostTokens || tokens == 0 ? 0 : Math.Max(0, total - total / tokens * sent));
        grantJolt.Play(coinRewardView);
    }
}
