namespace Game;

// A time-out can be bought off, and costs a life if it isn't. A bomb or a dead end is final, and costs none.
public partial class ChallengeGameController
{
    public const int OfferedSeconds = 60;

    private const float GraceSeconds = 2;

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
        (LevelMoments.LevelLost(Session) ?? OpenLosePanel(Key.LosePanel)).Forget();
        return Job.Completed;
    }

    protected Job OpenLosePanel(string key) => LossScreens.OpenLosePanel(key, Session);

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

    private async Job OfferMoreTime(CancellationToken token) => await (await LossScreens.OfferMoreTime(LevelMoments.TimeOfferPanel(Session) ?? Key.TimeOfferPanel, token) ? Resume() : GiveUp());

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
        await LossScreens.ShowDefeat(reason, token);
        await ShowLosePanel();
    }
}
