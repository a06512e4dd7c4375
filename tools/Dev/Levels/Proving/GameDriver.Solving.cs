using Game.Level;

namespace Dev;

public partial class GameDriver
{
    /// <summary>What is left of the solution under way, and the state in which it was broken off.</summary>
    private (NormalLevelMap Map, Queue<BoltMove> Moves, BoardState State)? unfinished;

    /// <summary>
    /// Waits for a round to start and taps out its stored solution: all of it, until the last plate has gone, or the next so many
    /// moves. A board that has none, or that other moves have changed, is solved afresh from where it stands.
    /// </summary>
    public void Solve(int? moves = null)
    {
        var player = new SolutionPlayer(this);
        player.Await(Rhythm.Steady);
        Queue<BoltMove> plan = Resumed(player) ?? Stored(player) ?? Planned(player);
        for (int left = moves ?? int.MaxValue; left > 0 && !player.Map.isCleared && plan.TryDequeue(out BoltMove move); left--)
        {
            player.Play(move, Rhythm.Steady);
        }
        if (plan.Count == 0)
        {
            player.AwaitWin();
        }
        player.Await(Rhythm.Steady);
        unfinished = player.Map.isCleared ? null : (player.Map, plan, player.Capture());
    }

    private static Queue<BoltMove>? Stored(SolutionPlayer player)
    {
        BoardState state = player.Capture();
        bool isUntouched = state.Collected.IsEmpty && player.Map.History().LastStepRecord() is VelloxMapRecord { blockSteps: [] }
            && player.Level.pins.Select(pin => pin.isBolt).SequenceEqual(state.Bolts.Select(held => held is not null));
        return isUntouched && Workshop.OfRepository.ReadReport(player.Level.levelName) is { } report
            && report.Hash == BoardReport.HashOf(player.Level) ? new Queue<BoltMove>(report.Moves) : null;
    }

    private Queue<BoltMove>? Resumed(SolutionPlayer player) =>
        unfinished is var (map, moves, state) && map == player.Map && state.Resembles(player.Capture(), map.originBlocks.Count) ? moves : null;

    private Queue<BoltMove> Planned(SolutionPlayer player)
    {
        (BoardState state, ContentFiles content) = (player.Capture(), Assets.Files);
        try
        {
            using var sandbox = new Sandbox(player.Level, content);
            return new Solver(sandbox, state).Solutions().FirstOrDefault() is { } solution
                ? new Queue<BoltMove>(solution.Moves)
                : throw new DriverException($"Can't solve {player.Level.levelName}: no way to win was found from here.");
        }
        finally
        {
            Host.MakeCurrent();
        }
    }
}
