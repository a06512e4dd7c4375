namespace Game;

// A time-out can be bought off, and costs a life if it isn't. A bomb or a dead end is final, and costs none.
public partial class ChallengeGameController
{
    public const int OfferedSeconds = 60;

    private const float GraceSeconds = 2;
    private const float TimeOutBannerSeconds = 1.5f;
    private const float DefeatBannerSeconds = 1.8f;

    /// <summary>Only the main mode's levels count for the race.</summary>
    protected bool IsRacing => Session.GameMode == EGameMode.Normal && LavaRaceHandler.IsInLavaRace();

    public override async Job Lose(ELoseReason reason)
    {
        var token = ThisAttempt;
        Messenger.Broadcast(EventKey.OnGamePaused, true);
        if (reason == ELoseReason.TimeOut)
        {
            await LetBlocksLand(token);
        }

        if (!isFinished)
        {
            Freeze();
            await (reason == ELoseReason.TimeOut ? OfferMoreTime(token) : ShowDefeat(reason, token));
        }
    }

    public override void SetGameLose()
    {
        Messenger.Broadcast(EventKey.OnGamePaused, true);
        if (!isFinished)
        {
            Freeze();
        }
    }

    /// <summary>Ends as soon as the panels have been asked for.</summary>
    protected virtual Job ShowLosePanel()
    {
        (IsRacing ? LoseRace() : OpenLosePanel(Key.LosePanel)).Forget();
        return Job.Completed;
    }

    protected async Job OpenLosePanel(string key)
    {
        (await PanelManager.CreateAsync<LosePanel>(key)).SetUp(Session);
    }

    private static async Job ShowBanner(string key, float seconds, CancellationToken token)
    {
        var banner = await PanelManager.CreateAsync<Panel>(key);
        banner.Show();
        await Job.WhenAny(Wait.Seconds(seconds, token), banner.WaitForClose());
        token.ThrowIfCancellationRequested();
        banner.OrNull()?.Close();
    }

    /// <summary>A win that the board has decided but whose show outlasts the grace time, which a time-out must then wait for.</summary>
    protected virtual bool IsWinUnderWay => false;

    private void OnTimeOut() => Lose(ELoseReason.TimeOut).Forget();

    private Job LetBlocksLand(CancellationToken token)
    {
        var end = Time.Now + GraceSeconds;
        return isFinished ? Job.Completed : Wait.Until(() => isFinished || (Time.Now >= end && !IsWinUnderWay), token);
    }

    private void Freeze()
    {
        isFinished = true;
        Sound.Controller.Instance?.PauseMusic();
        ClearTimer();
        GamePanel.Instance?.HideWithoutDestroy();
    }

    private async Job OfferMoreTime(CancellationToken token)
    {
        await ShowBanner(Key.TimeOutPanel, TimeOutBannerSeconds, token);
        var offer = await PanelManager.CreateAsync<TimeOfferPanel>(IsRacing ? Key.LAVA_RACE_TIME_OFFER_PANEL : Key.TimeOfferPanel);
        var isAccepted = await offer.SetUp();
        token.ThrowIfCancellationRequested();
        await (isAccepted ? Resume() : GiveUp());
    }

    private Job Resume()
    {
        isFinished = false;
        if (Sound.Controller.MusicEnable)
        {
            Sound.Controller.Instance?.ContinueMusic();
        }

        StartCountdown(OfferedSeconds);
        Messenger.Broadcast(EventKey.OnGamePaused, LevelPause.IsHeld);
        GamePanel.Instance?.Show();

        // A last block that landed after the grace time has left nothing to play for.
        return isBoardCleared ? Finish() : Job.Completed;
    }

    private Job GiveUp()
    {
        Sound.Controller.Instance?.StopMusic();
        Messenger.Broadcast(EventKey.OnGameFinished, Session, false, ELoseReason.TimeOut);
        PanelManager.Instance.CloseAll();
        LifeService.Default.ConsumeLife(1);
        return ShowLosePanel();
    }

    private async Job ShowDefeat(ELoseReason reason, CancellationToken token)
    {
        Messenger.Broadcast(EventKey.OnGameFinished, Session, false, reason);
        await ShowBanner(reason == ELoseReason.Bomb ? Key.BombLosePanel : Key.GameLosePanel, DefeatBannerSeconds, token);
        await ShowLosePanel();
    }

    private async Job LoseRace()
    {
        SavePackage.Current.lavaRaceData.LoseRace();
        await EventScreens.ShowRaceBoard(isLose: true);
        await OpenLosePanel(Key.LavaRaceLosePanel);
    }
}
