namespace Game;

// A won round hands over to the next one. The last ends the level, and its end screen leads on to the next level.
public partial class ChallengeGameController
{
    protected EndGamePanel? currentEndGamePanel;

    protected const int Stars = 3;

    private const float RoundGlide = 0.1f;
    private const float OffBoardX = -15;
    private const float RoundBannerSeconds = 0.5f;
    private const float SecondsAfterRoundBanner = 0.4f;
    private const float SecondsToGlideBack = 0.5f;

    public override async Job Finish()
    {
        if (isFinished)
        {
            return;
        }

        isFinished = true;
        Messenger.Broadcast(EventKey.OnGamePaused, true);
        Session.SetFinishCount(Session.SubLevel);
        Messenger.Broadcast(EventKey.OnRoundFinished, Session);
        await (IsLastRound ? EndLevel(ThisAttempt) : Controller.OrGoHome(ChangeRound(ThisAttempt)));
    }

    /// <summary>Goes on from the end screen: to the next level or, past the table's last, wherever the player chooses.</summary>
    public async Job ContinueNextLevel()
    {
        LevelMoments.LevelStarting();
        if (Session.Level >= DatabaseService.Default.GetLevelData(Session.GameMode).Total)
        {
            KeepNextPanelOpen();
            if (!await ModeExits.OfferRandomLevels(Session))
            {
                return;
            }
        }

        if (Session.isRandomLevel)
        {
            Session.DrawRandomLevel();
        }

        await Controller.OrGoHome(StartNextLevel());
    }

    /// <summary>The level is won and recorded; what the display still has to show before it closes for the end screen.</summary>
    protected virtual Job BeforeDisplayCloses(CancellationToken token) => Job.Completed;

    /// <summary>The last round of a level has been won; nothing else of the level's end has happened yet.</summary>
    protected virtual void OnLevelClear()
    {
    }

    /// <summary>
    /// Makes the level's rewards pending, and the pack's chest with them when the level closes a pack, so that a player who
    /// leaves on the end screen still gets it. The end screen pays them, or else the <see cref="UnclaimRewardHandler"/>.
    /// </summary>
    protected virtual void GrantReward() => AddPending([.. RewardHandler.GetRewards(GetLevelEntity().Rewards) ?? [], .. PackChest() ?? []]);

    protected virtual async Job ShowEndGame()
    {
        var panel = currentEndGamePanel = await PanelManager.CreateAsync<EndGamePanel>(gameModeData.endPanel);
        var (_, isNextPackLocked, _, chest) = await CheckProgress();
        panel.SetUp(Session, Stars, chest);
        panel.onNext = isNextPackLocked ? () => ModeExits.GoToChallengeList() : () => ContinueNextLevel().Forget();
    }

    /// <summary>The chest of the pack that the level just won closes, or null.</summary>
    protected Reward[]? PackChest() => PackRewards.ChestOf(gameModeData, Session.CurrentLevel);

    protected void AddPending(IEnumerable<Reward> rewards) => PackRewards.AddPending(Session.GameMode, rewards);

    protected void SaveProgress()
    {
        if (!Session.isRandomLevel)
        {
            PackRewards.SaveProgress(gameModeData.gameMode, Session.Level);
        }
    }

    /// <summary>Where the level just won leaves the player among the mode's packs, and the pack's chest if it closed one.</summary>
    protected async Job<(bool isTierEnd, bool isNextPackLocked, bool isLastLevel, Reward[]? rewards)> CheckProgress()
    {
        var progress = await ChallengeModeProgressHandler.GetProgress(Session.GameMode);
        var chest = PackChest();
        return (chest is not null, progress.isNextPackLocked, progress.isLastLevel, chest);
    }

    /// <summary>Stops the end screen from closing, as it goes, the panel that follows it.</summary>
    protected void KeepNextPanelOpen()
    {
        currentEndGamePanel?.willCloseOtherPanelWhenDeactive = false;
    }

    /// <summary>Ends once the end screen has left the screen, so that a screen that follows it never covers it.</summary>
    protected Job EndScreenGone()
    {
        if (currentEndGamePanel.OrNull() is not { Node.ActiveInHierarchy: true } panel)
        {
            return Job.Completed;
        }
        var gone = new JobSource();
        panel.onClosed += () => gone.Complete();
        return gone.Job;
    }

    private static void CloseAllButGamePanel()
    {
        PanelManager.Instance.CloseAll(typeof(GamePanel));
    }

    private async Job ChangeRound(CancellationToken token)
    {
        CloseAllButGamePanel();
        Input.Enabled = false;
        LevelTimer?.Pause();
        LevelSpawner.DestroyCurrent();
        Messenger.Broadcast(EventKey.OnRoundFinish);
        await SwapMapBehindBanner(token);

        Session.SubLevel++;
        CloseAllButGamePanel();
        await ContinueNextRound(token);
    }

    private async Job SwapMapBehindBanner(CancellationToken token)
    {
        var bannerEnd = Time.Now + RoundBannerSeconds;
        var banner = await PanelManager.CreateAsync<LevelClearPanel>(Key.LevelClearPanel);
        banner.SetUp(Session.SubLevel + 1);
        await CameraController.Instance.LerpPosition(new Vector2(OffBoardX, offsetY), RoundGlide, token);

        // A quick win can come before the next map has been built.
        await LaterRounds.Built;
        token.ThrowIfCancellationRequested();
        await SetUpCurrentMap();
        await Wait.RealSeconds(Math.Max(0, bannerEnd - Time.Now), token);
        banner.OrNull()?.Close();
        await Wait.Seconds(SecondsAfterRoundBanner, token);
    }

    private async Job ContinueNextRound(CancellationToken token)
    {
        Messenger.Broadcast(EventKey.OnLevelSwitch);
        CameraController.Instance.LerpPosition(PlayCameraPosition, RoundGlide, token).Forget();
        await Wait.Seconds(SecondsToGlideBack, token);
        await RunPreStart(token);

        AnnounceRound();
        Messenger.Broadcast(EventKey.OnGameStart);
        StartCountdown(RoundSeconds());
        isFinished = isBoardCleared = false;
        Input.Enabled = true;
    }

    private async Job EndLevel(CancellationToken token)
    {
        OnLevelClear();
        Input.Enabled = false;
        ClearTimer();
        Sound.Controller.Instance?.StopMusic();
        RecordWin();
        Messenger.Broadcast(EventKey.OnGameFinished, Session, true, ELoseReason.None);

        Session.SubLevel = 0;
        await BeforeDisplayCloses(token);
        PanelManager.Instance.CloseAll();
        await Wait.RealSeconds(delayShowEndgame / 1000f, token);
        Input.Enabled = true;
        await ShowEndGame();
        await CameraController.Instance.LerpSize(WideCameraRatio, RoundGlide, token);
    }

    // All within one frame, so the rewards and the progress reach the disk together.
    private void RecordWin()
    {
        IncreaseLevel();
        GrantReward();
        SaveProgress();
        LevelMoments.LevelWon(Session);
    }

    private async Job StartNextLevel()
    {
        await Transitioner.Controller.Instance.Trigger(gameModeData.color);
        cancellationToken.ThrowIfCancellationRequested();
        Clear();
        Session.SubLevel = 0;
        Session.World = gameModeData.WorldOf(Session.Level);
        Sound.Controller.Instance?.StopMusic();

        await InitializeLevel(StartPlace.Next);
        await PrepareLevel();
        Transitioner.Controller.Instance.Release().Forget();
        await StartBattle();
    }
}
