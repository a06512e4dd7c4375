/*
 * Passes scores and ranking queries to one controller, which OnCreated builds from the configured
 * server's keys and root name. Until then each of those calls throws InvalidOperationException.
 */
using LeaderBoard;
using Platform;

namespace Service;

/// <summary>The global ranking of players.</summary>
public sealed class LeaderBoardService : ServiceSO
{
    private LeaderBoard.Controller? leaderBoard;

    private LeaderBoard.Controller Client => leaderBoard ?? throw new InvalidOperationException("The service has not been created.");

    public override Job OnCreated()
    {
        var server = LeaderboardServer.Configured();
        leaderBoard = new LeaderBoard.Controller(server.PUBLIC_KEY_POST, server.PUBLIC_KEY_GET, server.RootName);
        return Job.Completed;
    }

    public override Job OnStarted() => Job.Completed;

    public override Job OnDestroyed() => Job.Completed;

    /// <summary>
    /// These calls are not async, so a missing controller throws at the call itself, not through
    /// the returned job.
    /// </summary>
    public Job<bool> PublishScore(int score, long finishDate) => Client.PublishScore(score, finishDate);

    public Job<DownloadData?> GetLeaderBoard() => Client.GetLeaderBoard();

    public Job<string?> GetRank() => Client.GetRank();
}
