/*
 * Reports the replay to tracking, then has the game controller rebuild the level at the round it
 * is already on.
 */
namespace Game;

/// <summary>Plays the current round again, at no cost in lives.</summary>
public sealed class ReplayBooster(GameController gameController) : Booster(gameController)
{
    private const int LastReportedLevel = 10;

    public override Job Trigger() => ReplayThisRound();

    public Job ReplayThisRound()
    {
        var session = gameController.Session;
        Messenger.Broadcast(EventKey.SendPlayBoosterTracker, EBooster.Replay, EResource.ReplayToken);
        Messenger.Broadcast(EventKey.SendPlayTimeTracker, "ReplayRound");
        // Level counts from 0: Level 9 gives 10 and still sends the event, Level 10 gives 11 and
        // sends none.
        if (session.Level + 1 <= LastReportedLevel)
        {
            string name = string.Format(TrackingEventKey.REPLAY_ROUND, (session.Level + 1).ConvertToLevelFormat(3));
            EventBuilder.Create(name).Add("ROUND", session.SubLevel).Push();
        }

        return gameController.RebuildAt(session.SubLevel);
    }
}
