using UIHandler;

namespace UI;

/// <summary>
/// The daily challenge's win panel: three stars, the main reward counted up, the bonus for an advertisement, and Next or Home,
/// which pay the level's rewards. The day is marked finished at the win itself, so leaving on this panel never replays it.
/// </summary>
public sealed class DailyChallengeEndGamePanel : Panel
{
    public ConfigValue X2Chance;

    /// <summary>The first is the main reward, which the bonus raises in place.</summary>
    public Reward[] rewardPackages = [];

    /// <summary>What follows the panel once it has closed.</summary>
    public Action? onNext;

    public required AnimatorHandler bannerAnim;
    public required Label rewardText;
    public int totalStar;
    public AudioClip[] starSFXs = [];
    public AudioClip? claimRewardSFX;
    public AudioClip? addRewardSFX;
    public Particles[] starPSs = [];
    public Particles? rewardPS;

    /// <summary>Where the main reward's tokens leave from, and the bonus's land.</summary>
    public required Node coinRewardView;

    public required EndGameRewardButton rewardAdBtn;
    public bool isBusy;
    public LevelSession session = new();

    private const int CountUpSteps = 20;

    private static SavePackage Save => SavePackage.Current;

    public int Multiplier => rewardAdBtn.Multiplier;

    public override void PostInit() { }

    public void SetUp(LevelSession session, int totalStar, Reward[]? rewardPackages)
    {
        isBusy = true;
        (this.session, this.totalStar, this.rewardPackages) = (session, totalStar, rewardPackages ?? []);
        ShowAmount(0);
        Sound.SoundData.Default?.PlayWin();
        bannerAnim.onEvent += OnBannerEvent;
        int m = BonusFactor(Utility.Random(X2Chance.GetFloat()), session.Level);
        rewardAdBtn.SetRewardMultiplier(m);
        EventBuilder.Create($"Endgame_Reward_Show_x{m}").Push();
        Show();
    }

    /// <summary>
    /// What the main reward ends at with the bonus: each of the twenty tokens adds the same whole share of amount x (factor - 1),
    /// so what twenty doesn't divide is left out. 50 with x2 ends at 90.
    /// </summary>
    public static int BonusTotal(int amount, int multiplier) =>
        amount + amount * (multiplier - 1) / BonusScatter.Tokens * BonusScatter.Tokens;

    /// <summary>x2 on a lucky roll, but x3 on every fifth day and whenever the roll fails.</summary>
    public static int BonusFactor(bool isRollWon, int day) => isRollWon && day % 5 != 0 ? 2 : 3;

    /// <summary>For the template to call once the panel is on screen.</summary>
    public void OnShowReward() => CountUp().Forget();

    public void OnBannerEvent(string text)
    {
        if (int.TryParse(text, out int index) && index < totalStar && index < starSFXs.Length)
        {
            Sfx.Play(starSFXs[index]);
            if (index < starPSs.Length)
            {
                starPSs[index].Play();
            }
        }
    }

    public void Next() => Leave();

    public void Home() => Leave();

    public void ClaimBonusReward(int multiplier)
    {
        if (isBusy)
        {
            return;
        }

        isBusy = true;
        AdService.Default.ShowRewardedAd($"endgame_bonus_reward_x{multiplier}", isWatched =>
        {
            if (!isWatched || rewardPackages is not [var reward, ..])
            {
                // Not available, not watched, or dropped: the service answers every request, and the panel is free again.
                isBusy = false;
                return;
            }

            // Watched is claimed: the button goes grey at once rather than after the tokens' flight.
            rewardAdBtn.SetInteract(false);
            int total = BonusTotal(reward.value, multiplier);
            RaisePending(reward, total);
            ScatterBonus(reward, total).Forget();
            EventBuilder.Create($"Endgame_Reward_Click_x{multiplier}").Push();
            Sfx.Play(claimRewardSFX);
        });
    }

    public override void Close()
    {
        if (!isBusy)
        {
            base.Close();
            bannerAnim.SetTrigger(CloseTrigger);
        }
    }

    public override void Deactive()
    {
        base.Deactive();
        PlayerDataService.Default.Save();
    }

    /// <summary>
    /// Pays the main reward by its flight and the rest at once. What flies is in the resource record already, so the pending
    /// list goes and both are saved in this frame: a save during the flight must not find the day both paid and pending.
    /// </summary>
    public void GrantReward()
    {
        Save.dailyChallengeData.FinishDay(session.Level);
        Sfx.Play(claimRewardSFX);
        foreach (Reward reward in rewardPackages.Skip(1))
        {
            RewardHandler.Grant(reward);
        }

        if (rewardPackages is [var main, ..])
        {
            RewardHandler.GrantReward(main, coinRewardView, CountDown, onFinished: OnRewarded);
        }

        Save.playData.GetData(EGameMode.DailyChallenge).unclaimedRewards.Clear();
        Save.playData.Save();
        Save.resourceData.Save();
        Save.inventoryData.Save();
        Save.dailyChallengeData.Save();
        if (rewardPackages is [])
        {
            OnRewarded();
        }
    }

    public void OnRewarded()
    {
        Game.Controller.ShowAdWithNotice(() =>
        {
            isBusy = false;
            Close();
            onNext?.Invoke();
        });
    }

    private void Leave()
    {
        if (isBusy)
        {
            return;
        }

        // The controller's close callback goes to the menu and opens the calendar: one request for the menu scene.
        isBusy = true;
        onNext = null;
        GrantReward();
    }

    private async Job CountUp()
    {
        int total = rewardPackages is [var main, ..] ? main.value : 0;
        for (int i = 1; i <= CountUpSteps; i++)
        {
            ShowAmount(i * total / CountUpSteps);
            Sfx.Play(addRewardSFX);
            rewardPS?.Play();
            await rewardText.Shake(0.07f, 0.02f, 12, rewardText.Node.LocalPosition, WhileAlive);
        }

        ShowAmount(total);
        isBusy = false;
    }

    /// <summary>The bonus is the player's once the advertisement is watched, so it is pending at its whole total at once.</summary>
    private static void RaisePending(Reward reward, int total)
    {
        var pending = Save.playData.GetData(EGameMode.DailyChallenge).unclaimedRewards;
        pending.Remove(reward.ToString());
        pending.Insert(0, $"{reward.item.id},{total}");
        Save.playData.Save();
    }

    private void ShowAmount(int amount) => rewardText.Text = $"+{amount}";

    private void CountDown(int spawned, int amount, int tokens) => ShowAmount(BonusScatter.Remaining(spawned, amount, tokens));

    private Job ScatterBonus(Reward reward, int total) =>
        BonusScatter.Play(reward, total, rewardAdBtn, coinRewardView, rewardText, ShowAmount, () => isBusy = false);
}
