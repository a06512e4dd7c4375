namespace UI;

/// <summary>The two ways out of a level that has not been won.</summary>
public static class LevelExit
{
    /// <summary>Builds the level anew from its first round, behind the transition.</summary>
    public static Job Restart() => Game.Controller.Playing?.RebuildAt(round: 0, StartPlace.Replay) ?? Job.Completed;

    /// <summary>Reports the level as abandoned and goes home, where a player without lives may be given some.</summary>
    public static void GiveUp()
    {
        ReportLoss(ELoseReason.BackHome);
        EGameMode mode = GlobalProperty.CurrentMode;
        Game.Controller.Instance.LoadMenuScene(() =>
        {
            Log.Info($"[Game] Game mode: {mode} ");
            if (GameModeData.Of(mode).grantsLivesOnGivingUp)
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
}
