using Game.GameConfig;
using Sound;

namespace UI;

/// <summary>
/// What the panels of a won level share: input is off while the reward is shown, and Next or Home has it paid before going on.
/// The reward is pending in the play record when the panel opens; paying it is left to the subclass.
/// </summary>
public class EndGamePanel : Panel
{
    public required EndGameRewardButton rewardAdBtn;

    /// <summary>The chance that a side mode's bonus is x2 rather than x3.</summary>
    public ConfigValue X2Chance;

    public RewardPoolHandler? rewardPool;
    public AudioClip? claimRewardSFX;
    public AudioClip? addRewardSFX;

    /// <summary>Brings in the buttons at the moment they start to work.</summary>
    public Feedback? readyFB;

    /// <summary>What follows the panel. Set it after <see cref="SetUp"/>.</summary>
    public Action? onNext;

    public bool willCloseOtherPanelWhenDeactive = true;

    /// <summary>The first is the main reward.</summary>
    protected Reward[] rewardPackages = [];

    protected LevelSession session = new();
    protected int totalStar;
    protected bool isBusy;
    protected bool isRewarded;

    private const int FirstBonusOfDay = 10;
    private const int LeastBonus = 3;

    private bool hasFinished;

    /// <summary>The switch for every touch, on this panel and off it.</summary>
    public static bool EventSystemEnable
    {
        get => Input.Enabled;
        set => Input.Enabled = value;
    }

    protected static SavePackage playerSave => SavePackage.Current;

    protected static bool HasDoubleBlueGems => SubscriptionData.Default().IsScriptionActivated(ESubscription.X2BlueGem);

    private GameModeData Mode => GameModeData.Of(session.GameMode);

    public override void PostInit() { }

    public virtual void SetUp(LevelSession session, int totalStar, Reward[]? rewardPackages)
    {
        (EventSystemEnable, isBusy, isRewarded) = (false, true, false);
        (this.session, this.totalStar, this.rewardPackages) = (session, totalStar, rewardPackages ?? []);
        SoundData.Default?.PlayWin();
        OfferBonus().Forget();
        Show();
    }

    /// <summary>For the template to call once the panel is on screen.</summary>
    public void OnShowReward() => PresentReward().Forget();

    public virtual void Next() => Leave(onNext, "WinLevelNext");

    public void Home() => Leave(() => Game.Controller.Instance.LoadMenuScene(), "HomeWin");

    public void ClaimBonusReward(int multiplier)
    {
        if (isBusy || isRewarded)
        {
            return;
        }
        isBusy = true;
        EventBuilder.Create($"Endgame_Reward_WatchAd_x{multiplier}").Push();
        AdService.Default.ShowRewardedAd(string.Format(AdPlacementKey.MultiplyRewardEndGame, multiplier), isWatched =>
        {
            if (isWatched)
            {
                OnClaimBonusReward(multiplier);
            }
            else
            {
                isBusy = false;
            }
        });
    }

    /// <summary>The end of every payout. Only the first call counts, so that two levels can never start.</summary>
    public void OnFinish()
    {
        if (!hasFinished)
        {
            (hasFinished, isBusy) = (true, false);
            Close();
            onNext?.Invoke();
        }
    }

    public override void Close()
    {
        if (!isBusy)
        {
            base.Close();
        }
    }

    public override void Deactive()
    {
        base.Deactive();
        playerSave.playData.Save();
        playerSave.resourceData.Save();
        if (willCloseOtherPanelWhenDeactive)
        {
            PanelManager.Instance.CloseAll();
        }
        EventSystemEnable = true;
    }

    protected virtual Job ShowReward() => Job.Completed;

    protected virtual Job OnRewardShown() => Job.Completed;

    /// <summary>Pays the reward, and sees to it that <see cref="OnFinish"/> is called in the end.</summary>
    protected virtual void GrantReward() { }

    protected virtual void OnClaimBonusReward(int multiplier)
    {
        if (Mode.dailyBonus)
        {
            playerSave.progressData.endGameAdsTime++;
            playerSave.progressData.Save();
        }
    }

    private async Job PresentReward()
    {
        try
        {
            await ShowReward();
            isBusy = false;
            await OnRewardShown();
            await Wait.Seconds(1.5f, WhileAlive);
            Messenger.Broadcast(EventKey.OnEndGameShow, session);
            await Wait.Seconds(0.5f, WhileAlive);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            // Whatever went wrong with the show, the player must be able to go on.
            Log.Error(failure);
            isBusy = false;
        }
        EventSystemEnable = true;
        readyFB?.Play();
    }

    private void Leave(Action? destination, string reason)
    {
        if (!isBusy && !hasFinished)
        {
            (isBusy, EventSystemEnable, onNext) = (true, false, destination);
            GrantReward();
            Messenger.Broadcast(EventKey.SendPlayTimeTracker, reason);
        }
    }

    private async Job OfferBonus()
    {
        int lastLevelWithout = (await GameConfigDataHandler.GetConfig())?.gameConfig?.rewardButtonEndGameAvailableAfterLevel ?? 0;
        int multiplier = Mode.dailyBonus ? DailyMultiplier() : RolledMultiplier();
        rewardAdBtn.Node.Active = !Mode.bonusWaitsForLevel || (lastLevelWithout < session.Level && rewardPackages is not []);
        rewardAdBtn.SetRewardMultiplier(multiplier);
        if (rewardAdBtn.Node.Active)
        {
            EventBuilder.Create($"Endgame_Reward_Show_x{multiplier}").Push();
        }
    }

    private static int DailyMultiplier()
    {
        int multiplier = FirstBonusOfDay - playerSave.progressData.endGameAdsTime;
        return multiplier >= LeastBonus ? multiplier : HasDoubleBlueGems ? 2 : LeastBonus;
    }

    private int RolledMultiplier() => Utility.Random(X2Chance.GetFloat()) && session.Level % 5 != 0 ? 2 : 3;
}
