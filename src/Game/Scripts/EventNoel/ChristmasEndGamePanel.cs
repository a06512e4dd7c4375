using Game.Pool;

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

    private const int CountUpSteps = 10;
    private const int MostTokens = 20;
    private const int BonusTokens = 20;
    private const float SecondsBetweenBonusTokens = 0.04f;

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

        int total = main.value;
        confetti?.Play();
        for (int step = 1; step <= CountUpSteps; step++)
        {
            ShowAmount(step * total / CountUpSteps);
            Sfx.Play(addRewardSFX, 0.4f);
            rewardPS.Play();
            await rewardText.Shake(0.07f, 0.02f, 12, rewardText.Node.LocalPosition, WhileAlive);
        }

        ShowAmount(total);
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
        SaveBelongings();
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
        foreach (var extra in rewardPackages.Skip(1))
        {
            extra.value *= multiplier;
        }

        if (GlobalProperty.SeasonPassEnable)
        {
            OnRewardShown().Forget();
        }

        ScatterBonus(main, before, multiplier).Forget();
    }

    private void OnRewarded()
    {
        Pending.Clear();
        playerSave.playData.Save();
        EventSystemEnable = true;
        Game.Controller.ShowAdWithNotice(OnFinish);
    }

    private static void SaveBelongings()
    {
        playerSave.resourceData.Save();
        playerSave.inventoryData.Save();
        playerSave.playData.Save();
    }

    private void ShowAmount(int amount) => rewardText.Text = $"+{amount}";

    private void CountDown(int spawned, int total, int tokens)
    {
        int sent = spawned + 1;
        ShowAmount(sent >= MostTokens || tokens == 0 ? 0 : Math.Max(0, total - total / tokens * sent));
        grantJolt.Play(coinRewardView);
    }

    private async Job ScatterBonus(Reward main, int before, int multiplier)
    {
        var buttonJolt = new Jolt(seconds: 0.1f, delay: 0.05f, amplitude: 9, interval: 0.12f);
        var textJolt = new Jolt(seconds: 0.15f, delay: 0.05f, amplitude: 7, interval: 0.15f);
        int share = before * (multiplier - 1) / BonusTokens;
        int landed = 0;

        var scatter = (await GameObjectSpawner.Instance.GetAsync(RewardFlight.ScatterKey)).Node.Get<CoinScatter>();
        await scatter.SetUp(
            GlobalProperty.BLUE_GEM_TOKEN, SecondsBetweenBonusTokens, rewardAdBtn.Node.Position, BonusTokens, coinRewardView,
            () => buttonJolt.Play(rewardAdBtn), OnLanded);

        void OnLanded()
        {
            bool isLast = ++landed == BonusTokens;
            main.value = isLast ? before * multiplier : main.value + share;
            ShowAmount(main.value);
            textJolt.Play(rewardText);
            if (isLast)
            {
                rewardAdBtn.SetInteract(false);
                isBusy = false;
            }
        }
    }
}
