/*
 * Shows one of two modes, chosen by IsLastRaceDone: a running race marks the rows of racers who
 * are through, while a result marks each racer's row, names the player's place and swaps the
 * buttons. Callers run SetUp as the panel opens; after that, RaceHandler's messages mark further
 * rows or turn the open panel into the result. Claim pays the rank's reward and clears the race,
 * the bonus is paid separately after an advertisement, and Continue leaves for the next level.
 */
using System.Globalization;
using UIHandler;

namespace UI;

/// <summary>The smart race's standings while it runs, and its result and reward once it is over.</summary>
public sealed class SmartRaceProgressPanel : Panel
{
    private const int RunningButtons = 1;
    private const int ResultButtons = 2;

    public required SmartRaceRankView[] rankViews;
    public required ObjectStateHandler buttons;
    public required Label rankText;
    public Particles? raceFinishFB;
    public required ConfigValue bonusReward;
    public required UIButton claimBonusBtn;
    public required UIButton claimBtn;
    public string[] rankOrders = ["st", "nd", "rd", "th", "th"];
    public bool isBusy;

    private static RaceData Race => SavePackage.Current.raceData;

    public override void PostInit() { }

    public void SetUp()
    {
        EventBuilder.Create(TrackingEventKey.SmartRacePopUpShow).Push();
        UpdateView();
        Show();
    }

    public void UpdateView()
    {
        if (Race.IsLastRaceDone)
        {
            SetResult();
            raceFinishFB?.Play();
        }
        else
        {
            // OnRacerFinishLevel is sent when a racer's count changes, so those who were through
            // before the panel opened are marked here.
            foreach (var racer in Race.racers.Values.Where(racer => racer.totalFinishedLevel >= RaceHandler.SmartRaceTotalLevel))
            {
                MarkFinished(racer);
            }
        }

        buttons.SetState(Race.IsLastRaceDone ? ResultButtons : RunningButtons);
    }

    public void SetResult()
    {
        foreach (var racer in Race.racers.Values)
        {
            MarkFinished(racer);
        }

        // With no player among the racers, the last place counts. For a player ranked 2, the
        // reward comes from RaceRewards_2 and the text ends in "2nd place".
        int rank = Player?.rank ?? Race.racers.Count;
        var first = RewardHandler.GetRewards(RaceHandler.RewardsOf(rank))?.FirstOrDefault();
        rankText.Text = string.Format(
            CultureInfo.InvariantCulture,
            "Congratulation!\nYou got {0}{1} for {2}{3} place",
            first?.value ?? 0,
            first?.item?.smallIcon ?? "",
            rank,
            rankOrders[Math.Clamp(rank - 1, 0, rankOrders.Length - 1)]);
    }

    /// <summary>Pays the rank's reward once: the grant and the cleared race reach the disk in the same frame.</summary>
    public void Claim()
    {
        if (!claimBtn.canInteract || !Race.IsLastRaceDone)
        {
            return;
        }

        claimBtn.SetInteract(false);
        // Worked out before Race.Clear, which empties the racers of a race that is no longer
        // joined; the rank would then be lost.
        var rewards = RewardHandler.GetRewards(RaceHandler.RewardsOf(Player?.rank ?? Race.racers.Count)) ?? [];
        RewardHandler.GrantRewards(rewards);
        Race.Clear();
        PlayerDataService.Default.Save();
        PanelManager.Open<RewardPanel>(Key.RewardPanel, panel => panel.SetUp(rewards));
        EventBuilder.Create(TrackingEventKey.SmartRaceRewardClaim).Push();
        Messenger.Broadcast(EventKey.OnClaimRaceReward);
    }

    public void ClaimBonusReward()
    {
        if (isBusy)
        {
            return;
        }

        // Holds off a second advertisement until the callback of the first. The callback lifts it
        // whether or not a reward was earned, and the button goes dead only after a reward, so an
        // advertisement broken off can be tried again.
        isBusy = true;
        AdService.Default.ShowRewardedAd(AdPlacementKey.SmartRaceBonusReward, isRewarded =>
        {
            if (isRewarded)
            {
                claimBonusBtn.SetInteract(false);
                var rewards = RewardHandler.GetRewards(bonusReward.GetString()) ?? [];
                RewardHandler.GrantRewards(rewards);
                PlayerDataService.Default.Save();
                PanelManager.Open<RewardPanel>(Key.RewardPanel, panel => panel.SetUp(rewards));
            }

            isBusy = false;
        });
    }

    /// <summary>Plays on: the end screen's next step when there is one, otherwise the next main level, lives allowing.</summary>
    public void Continue()
    {
        Close();
        PanelManager.Instance.GetPanel(typeof(HomePanel))?.Close();
        // An end screen takes over with its own next step, and the life check below is then left
        // out.
        if (PanelManager.Instance.GetPanel(typeof(EndGamePanel)) is EndGamePanel endGame)
        {
            endGame.Next();
            return;
        }

        if (LifeService.Default.HasLife(1))
        {
            StartLevel();
        }
        else
        {
            // Without a life no level starts here; the start is handed to the offer as its
            // callback.
            PanelManager.Open<MoreLifePanel>(Key.MoreLifePanel, offer => offer.SetUp(StartLevel));
        }
    }

    public override void Deactive()
    {
        base.Deactive();
        PlayerDataService.Default.Save();
    }

    protected override void OnEnable()
    {
        this.Listen<RaceUser>(EventKey.OnRacerFinishLevel, OnRacerFinishLevel);
        this.Listen(EventKey.OnRaceEnded, UpdateView);
    }

    private static RaceUser? Player => Race.racers.Values.FirstOrDefault(racer => racer.mainPlayer);

    private static void StartLevel()
    {
        Sound.Controller.Instance?.StopMusic();
        Sound.SoundData.Default?.PlayStartSFX();
        LevelMoments.LevelStarting();
        Game.Controller.Instance.StartMainLevel().Forget();
    }

    private void OnRacerFinishLevel(RaceUser racer)
    {
        // The message comes for each change in a racer's count, but a row is marked only at the
        // full ten. RaceHandler ranks before it sends, so the rank used for the row is current.
        if (racer.totalFinishedLevel == RaceHandler.SmartRaceTotalLevel)
        {
            MarkFinished(racer);
        }
    }

    private void MarkFinished(RaceUser racer)
    {
        // Ranks start at 1 and rows at 0, so rank 3 marks rankViews[2]. A racer not yet ranked has
        // 0 and is passed over, as is a rank beyond the rows.
        if (racer.rank >= 1 && racer.rank <= rankViews.Length)
        {
            rankViews[racer.rank - 1].SetFinish();
            rankViews[racer.rank - 1].SetReward(RewardHandler.GetRewards(RaceHandler.RewardsOf(racer.rank)) ?? []);
        }
    }
}
