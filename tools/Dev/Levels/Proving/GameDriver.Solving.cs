using Game.Level;

namespace Dev;

public partial class GameDriver
{
    /// <summary>Physics steps: enough for a small or half-cleared board.</summary>
    private const long BriefEffort = 20_000;

    /// <summary>What is left of the solution under way, and the state in which it was broken off.</summary>
    private (NormalLevelMap Map, Queue<BoltMove> Moves, BoardState State)? unfinished;

    /// <summary>What is left of the last attempt, and the holes that it expects to hold bolts.</summary>
    private (NormalLevelMap Map, Queue<BoltMove> Moves, bool[] Bolts)? attempted;

    /// <summary>The adventure zone under way, and how many moves of its solution have been played there.</summary>
    internal (Game.Level.LevelZone Zone, int Moves)? AreaProgress { get; set; }

    /// <summary>The last <see cref="Attempt"/> found no way on.</summary>
    public bool IsStuck { get; private set; }

    /// <summary>
    /// Waits for a round to start and taps out its stored solution: all of it, until the last plate has gone, or the next so many
    /// moves. A board that has none, or that other moves have changed, is solved afresh from where it stands.
    /// </summary>
    public void Solve(int? moves = null)
    {
        if (SideMode() is { } mode)
        {
            mode.Solve(this, moves);
            return;
        }
        SolveBoard(moves);
    }

    /// <summary>Like <see cref="Solve"/>, for a board of the main puzzle in whatever mode plays it.</summary>
    public void SolveBoard(int? moves = null)
    {
        var player = new SolutionPlayer(this);
        player.Await(Rhythm.Steady);
        Queue<BoltMove> plan = Resumed(player) ?? Stored(player) ?? Planned(player, Solver.UsualEffort);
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

    /// <summary>
    /// Like <see cref="Solve"/>, but it searches only briefly, gives up without failing, and ends with its last tap, while the
    /// plates are still falling.
    /// </summary>
    public void Attempt(int moves = int.MaxValue)
    {
        (int errors, var earlier) = (Errors.Count, attempted);
        (attempted, IsStuck) = (null, false);
        try
        {
            if (SideMode() is { } mode)
            {
                mode.Solve(this, moves == int.MaxValue ? null : moves);
                return;
            }

            var player = new SolutionPlayer(this);
            player.Await(Rhythm.Steady);
            Queue<BoltMove> plan = earlier is (var map, { Count: > 0 } rest, var bolts) && map == player.Map && bolts.SequenceEqual(player.Bolts())
                ? rest
                : Stored(player) ?? Planned(player, BriefEffort);
            for (; moves > 0 && !player.Map.isCleared && plan.TryDequeue(out BoltMove move); moves--)
            {
                player.Play(move, Rhythm.Steady);
            }
            attempted = (player.Map, plan, player.Bolts());
        }
        catch (DriverException) when (Errors.Count == errors)
        {
            IsStuck = true;
        }
    }

    /// <summary>Once a level has been asked for: the tools of its mode, when it is a side mode with boards of its own.</summary>
    private ModeLevels? SideMode()
    {
        RunUntil(() => Controller.Playing is { CurrentLevelMap: not null }, 60);
        return Controller.Playing is { gameModeData.gameMode: var mode } ? ModeLevels.Of(mode) : null;
    }

    private static Queue<BoltMove>? Stored(SolutionPlayer player)
    {
        BoardState state = player.Capture();
        bool isUntouched = state.Collected.IsEmpty && player.Map.History().LastStepRecord() is VelloxMapRecord { blockSteps: [] }
            && player.Level.pins.Select(pin => pin.isBolt).SequenceEqual(player.Bolts());
        return isUntouched && Workshop.OfRepository.ReadReport(player.Level.levelName) is { } report
            && report.Hash == BoardReport.HashOf(player.Level) ? new Queue<BoltMove>(report.Moves) : null;
    }

    private Queue<BoltMove>? Resumed(SolutionPlayer player) =>
        unfinished is var (map, moves, state) && map == player.Map && state.Resembles(player.Capture(), map.originBlocks.Count) ? moves : null;

    private Queue<BoltMove> Planned(SolutionPlayer player, long effort)
    {
        (BoardState state, ContentFiles content) = (player.Capture(), Assets.Files);
        try
        {
            using var sandbox = new Sandbox(player.Level, content);
            return new Solver(sandbox, state) { Effort = effort }.Solutions().FirstOrDefault() is { } solution
                ? new Queue<BoltMove>(solution.Moves)
                : throw new DriverException($"Can't solve {player.Level.levelName}: no way to win was found from here.");
        }
        finally
        {
            Host.MakeCurrent();
        }
    }
}
