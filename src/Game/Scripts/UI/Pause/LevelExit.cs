namespace UI;

/// <summary>The two ways out of a level that has not been won.</summary>
public static class LevelExit
{
    /// <summary>Builds the level anew from its first round, behind the transition.</summary>
    public static Job Restart() => Game.Controller.Playing is { } level ? Game.Controller.OrGoHome(Rebuild(level)) : Job.Completed;

    /// <summary>Reports the level as abandoned and goes home, where a player without lives may be given some.</summary>
    public static void GiveUp()
    {
        ReportLoss(ELoseReason.BackHome);
        EGameMode mode = GlobalProperty.CurrentMode;
        Game.Controller.Instance.LoadMenuScene(() =>
        {
            Log.Info($"[Game] Game mode: {mode} ");
            if (mode == EGameMode.Normal)
            {
                LifeService.Default.CheckTriggerGrantLife();
            }
        });
    }

    public static void ReportLoss(ELoseReason reason)
    {
        if (Game.Controller.Playing is { } level)
        {
            Messenger.Broadcast(EventKey.OnGameFinished, level.Session, false, reason);
        }
    }

    private static async Job Rebuild(GameController level)
    {
        // A last block that lands while the cover closes must not win a level that has been given up.
        level.isFinished = true;
        level.ClearTimer();
        await Game.Transitioner.Controller.Instance.Trigger(level.gameModeData.color);
        level.Session.SubLevel = 0;
        await level.InitializeLevel(StartPlace.Replay);
        await level.PrepareLevel();
        Game.Transitioner.Controller.Instance.Release().Forget();
        await level.StartBattle();
    }
}
