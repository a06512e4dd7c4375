namespace Game;

/// <summary>Builds the later rounds of a level behind the one being played, so that a round change waits for no loading.</summary>
public sealed class RoundQueue(ChallengeGameController level)
{
    private Job building = Job.Completed;

    /// <summary>Ends when every later round is queued, or could not be.</summary>
    public Job Built => building;

    /// <summary>Starts building the rounds after the current one, one after the other, each hidden until its turn.</summary>
    public void Build(CancellationToken token) => building = BuildLater(token);

    /// <summary>Never fails: a round that can't be built ends the queue.</summary>
    private async Job BuildLater(CancellationToken token)
    {
        try
        {
            for (int round = level.Session.SubLevel + 1, total = level.TotalRounds; round < total && !token.IsCancellationRequested; round++)
            {
                var fallback = level.BaseRoom(round).IsValid ? level.BaseRoom(round) : level.BaseRoom(0);
                var map = await level.LevelSpawner.SetUp(level.Room(round).map, fallback.map, Vector2.Zero);
                map?.Node.Active = false;
            }
        }
        catch (OperationCanceledException)
        {
            // The scene went while the map was being built.
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }
}
