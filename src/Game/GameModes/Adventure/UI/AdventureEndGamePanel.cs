using Game.Adventure;
using UIHandler;

namespace UI;

/// <summary>
/// After a won area: the stars, the keys found, the coins counted up and the other rewards, and the next area or the way to the
/// main mode while it is locked. Each reward stops being pending in the frame in which it is granted, so a kill at any
/// moment pays it exactly once.
/// </summary>
public sealed class AdventureEndGamePanel : EndGamePanel
{
    public const string KeyText = "You got {0}/{1} Key items!";

    /// <summary>Raises the index of each star as it lands.</summary>
    public required AnimatorHandler bannerAnim;

    public required Label rewardText;
    public required Label keyText;
    public required Label nextLevelText;

    /// <summary>The line that names the next area; it goes once every area is won, as there is none left to name.</summary>
    public Node? nextLevelRow;
    public required AudioClip[] starSFXs;
    public required Particles[] starPSs;
    public required Particles rewardPS;

    /// <summary>Where the coins leave from, and the bonus's land.</summary>
    public required Node coinRewardView;

    /// <summary>Unlock: the buttons that go on; Lock: the one that leads to the main mode.</summary>
    public required ObjectStateHandler nextButtons;

    private readonly PendingRewards unpaid = new(() => playerSave.playData.GetData(EGameMode.Adventure).unclaimedRewards);
    private readonly Jolt viewJolt = new(seconds: 0.1f, delay: 0.07f, amplitude: 7, interval: 0.12f);

    private Reward? MainReward => rewardPackages.FirstOrDefault();

    private List<string> Pending => playerSave.playData.GetData(EGameMode.Adventure).unclaimedRewards;

    public override void SetUp(LevelSession session, int totalStar, Reward[]? rewardPackages)
    {
        ShowAmount(0);
        var map = Controller.Playing?.CurrentLevelMap as AdventureLevelMap;
        keyText.Text = string.Format(KeyText, map?.totalCollectedKey ?? 0, map?.totalKey ?? 0);
        bannerAnim.onEvent += OnBannerEvent;
        unpaid.Track(rewardPackages ?? []);
        ChallengeModeProgressHandler.GetProgress(session.GameMode).Then(progress =>
        {
            nextLevelText.OrNull()?.Text = $"Area {progress.progress + 1}";
            nextLevelRow.OrNull()?.Active = !progress.isLastLevel;
            nextButtons.OrNull()?.SetState(progress.isLocked ? StateHandler.StatusState.Lock : StateHandler.StatusState.Unlock);
        }).Forget();
        base.SetUp(session, totalStar, rewardPackages);
    }

    public void OnBannerEvent(string obj)
    {
        if (int.TryParse(obj, out int star) && star < totalStar)
        {
            Sfx.Play(starSFXs[star]);
            starPSs[star].Play();
        }
    }

    public void AdventureHome()
    {
        if (isBusy)
        {
            return;
        }

        (EventSystemEnable, isBusy) = (false, true);
        onNext = () => Controller.Instance.LoadMenuScene(() =>
            PanelManager.Open<AdventureModePanel>(Key.AdventureModePanel, panel => panel.SetUp().Forget()));
        GrantReward();
    }

    public void PlayNormalMode()
    {
        if (isBusy)
        {
            return;
        }

        (isBusy, EventSystemEnable) = (true, false);
        GrantReward();
        willCloseOtherPanelWhenDeactive = false;
        onNext = () =>
        {
            Controller.Instance.gameController?.Destroy();
            PanelManager.Open<NormalModeRedirectPanel>(Key.NormalModeRedirectPanel, redirect => redirect.SetUp(EGameMode.Adventure, isAccepted =>
            {
                if (!isAccepted)
                {
                    Controller.Instance.LoadMenuScene();
                }
            }));
        };
    }

    public override void Close()
    {
        if (!isBusy)
        {
            base.Close();
            bannerAnim.SetTrigger(CloseTrigger);
        }
    }

    protected override Job ShowReward() => RewardPayout.CountUp(MainReward?.value ?? 0, rewardText, rewardPS, addRewardSFX, WhileAlive);

    protected override Job OnRewardShown()
    {
        var others = rewardPackages.Where(reward => reward.item.resourceType != EResource.Coin).ToList();
        if (others is not [])
        {
            rewardPool?.SetUp([.. others]);
        }

        return Job.Completed;
    }

    protected override void GrantReward()
    {
        isRewarded = true;
        Sfx.Play(claimRewardSFX);
        rewardPackages.Skip(1).ToList().ForEach(PayAtOnce);
        if (MainReward is { } main && unpaid.Take(main))
        {
            RewardHandler.GrantReward(main, coinRewardView, (spawned, amount, tokens) =>
            {
                ShowAmount(Math.Max(0, amount - amount / tokens * (spawned + 1)));
                viewJolt.Play(coinRewardView);
            }, onFinished: OnRewarded);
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
        foreach (var reward in rewardPackages)
        {
            unpaid.Raise(reward, reward.value * multiplier);
        }

        SavePackage.Current.Save();
        EventBuilder.Create($"Endgame_Reward_Click_x{multiplier}").Push();
        Sfx.Play(claimRewardSFX);
        RewardPayout.MultiplyTheRest(rewardPackages, multiplier);
        if (SeasonPassSettings.SeasonPassEnable)
        {
            OnRewardShown().Forget();
        }

        // The coins land to exactly their bonus total, the amount that the pending list now holds.
        if (MainReward is { } main)
        {
            BonusScatter.Play(main, main.value * multiplier, rewardAdBtn, coinRewardView, rewardText, ShowAmount, () => isBusy = false).Forget();
        }
    }

    private void OnRewarded()
    {
        Pending.Clear();
        playerSave.playData.Save();
        Game.Controller.ShowAdWithNotice(OnFinish);
    }

    private void ShowAmount(int amount) => rewardText.Text = $"+{amount}";

    private void PayAtOnce(Reward reward)
    {
        if (unpaid.Take(reward))
        {
            RewardHandler.Grant(reward);
            RewardPayout.SaveBelongings();
        }
    }
}
