namespace Game;

/// <summary>Ends the current round as won, and with the last round the level.</summary>
public sealed class SkipLevelBooster(GameController gameController) : Booster(gameController)
{
    public override Job Trigger() => SkipLevel();

    public Job SkipLevel()
    {
        Messenger.Broadcast(EventKey.SendPlayTimeTracker, "SkipLevel");
        gameController.Finish().Forget();
        return Job.Completed;
    }
}
