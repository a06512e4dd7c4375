namespace Game;

/// <summary>Gives the level up and plays it again from its first round, after an advertisement if one is due.</summary>
public sealed class ReplayLevelBooster(GameController gameController) : Booster(gameController)
{
    public static Job Replay()
    {
        LevelExit.ReportLoss(ELoseReason.Replay);
        return LevelExit.Restart();
    }

    public override Job Trigger()
    {
        Controller.ShowAdWithNotice(() => Replay().Forget());
        return Job.Completed;
    }
}
