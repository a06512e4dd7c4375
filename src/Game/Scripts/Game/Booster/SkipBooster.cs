namespace Game;

/// <summary>Goes on to the level's next round. The skipped one does not count as finished.</summary>
public sealed class SkipBooster(GameController gameController) : Booster(gameController)
{
    public static bool HasNextRound(GameController level) =>
        level.Session.SubLevel + 1 < level.GetLevelEntity().GetTotalMap(GlobalProperty.LevelPack);

    public override Job Trigger() => SkipRound();

    public Job SkipRound()
    {
        // The round can be won while the advertisement that pays for the skip is still showing.
        if (gameController.isFinished || !HasNextRound(gameController))
        {
            return Job.Completed;
        }

        Messenger.Broadcast(EventKey.SendPlayTimeTracker, "SkipRound");
        return gameController.RebuildAt(gameController.Session.SubLevel + 1);
    }
}
