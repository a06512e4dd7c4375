using Game.Level;

namespace Dev;

/// <summary>Everything that the tools find out about one board: its faults, or else its solution and figures.</summary>
public sealed class BoardStudy(LevelMapSO level, ContentFiles content)
{
    /// <summary>Solutions that may win in the sandbox and yet fail in the real game, before the board is given up.</summary>
    private const int MostProofs = 4;

    private const int NoTimeLimit = 3600;

    public LevelMapSO Level => level;
    public string Name => level.levelName;
    public List<BoardFault> Faults { get; } = [];
    public BoardReport? Report { get; private set; }

    /// <summary>How far the solver got on a board that it could not win.</summary>
    public BoardState? DeadEnd { get; private set; }

    public long Effort { get; init; } = Solver.UsualEffort;

    public BoardStudy Lint()
    {
        using var sandbox = new Sandbox(level, content);
        Faults.AddRange([.. new BoardLint(level).Run(), .. Stillness.Faults(sandbox)]);
        return this;
    }

    /// <summary>Lints the board and, unless the stored report is of this very board, solves, proves and measures it.</summary>
    public BoardStudy Solve(BoardReport? stored)
    {
        Faults.AddRange(new BoardLint(level).Run());
        if (Faults is [] && stored?.Hash == BoardReport.HashOf(level) && stored.Games == SimulatedPlayer.Games)
        {
            Report = stored;
            return this;
        }
        using var sandbox = new Sandbox(level, content);
        if (Faults is [] && stored?.Hash == BoardReport.HashOf(level))
        {
            Report = WithWinRates(sandbox, stored);
            return this;
        }
        Faults.AddRange(Stillness.Faults(sandbox));
        if (Faults is [] && FindProvenSolution(sandbox) is { } report)
        {
            Report = WithWinRates(sandbox, report with
            {
                NeedsRepin = report.Repins > 0 && !new Solver(sandbox) { MayRepin = false, Effort = Effort / 6 }.Solutions().Any(),
            });
        }
        return this;
    }

    /// <summary>Lints the board and plays its stored solution in the real game.</summary>
    public BoardStudy Check(BoardReport? stored)
    {
        Lint();
        Report = stored?.Hash == BoardReport.HashOf(level) ? stored : null;
        if (Report is null)
        {
            Faults.Add(new BoardFault("it has no stored solution, or has changed since: run \"levels build\""));
        }
        else
        {
            if (Faults is [])
            {
                CheckSolution(Report);
            }

            // Figures from another number of games are measured again by the next build, which then rewrites the stored report.
            if (Report.Games != SimulatedPlayer.Games)
            {
                Faults.Add(new BoardFault($"its figures are from {Report.Games} games, not {SimulatedPlayer.Games}: run \"levels build\""));
            }
        }
        return this;
    }

    private void CheckSolution(BoardReport report)
    {
        int limit = LevelRows.TimeLimit(report);
        Proof proof = Proof.Of(level, report.Moves, limit, content);
        if ((proof.Failure ?? (2 * proof.Seconds > limit ? $"it takes {proof.Seconds} s, over half its limit" : null)) is { } failure)
        {
            Faults.Add(new BoardFault($"its solution fails ({failure}); solve it anew with \"levels redo {Name}\""));
        }
    }

    private BoardReport? FindProvenSolution(Sandbox sandbox)
    {
        var solver = new Solver(sandbox) { Effort = Effort };
        string? failure = null;
        foreach (Solution solution in solver.Solutions().Take(MostProofs))
        {
            Proof proof = Proof.Of(level, solution.Moves, NoTimeLimit, content);
            if ((failure = proof.Failure) is null)
            {
                return new BoardReport
                {
                    Hash = BoardReport.HashOf(level),
                    Moves = solution.Moves,
                    Seconds = proof.Seconds,
                    Repins = solution.Repins,
                };
            }
        }
        DeadEnd = failure is null ? solver.Furthest : null;
        Faults.Add(new BoardFault(failure is null ? Advice(solver) : $"its solutions fail in the real game, the last {failure}"));
        return null;
    }

    private string Advice(Solver solver) => solver.FragileWins > 0
        ? "it is won only by luck, not at every rhythm: add a free hole, or make plates that knock together \"solo\""
        : $"no solution: at best {level.blocks.Count - solver.Furthest.Collected.Count} plates stay (see the picture). Add a free "
            + "hole or move one out of the swings' way, put fewer bolts in one plate, stagger the bolts that plates drop on, "
            + "allow a bomb more, or try \"--effort 3\"";

    private static BoardReport WithWinRates(Sandbox sandbox, BoardReport report) => report with
    {
        Games = SimulatedPlayer.Games,
        RandomWins = SimulatedPlayer.Careless.WinRate(sandbox, LevelRows.TimeLimit(report)),
        SensibleWins = SimulatedPlayer.Sensible.WinRate(sandbox, LevelRows.TimeLimit(report)),
    };
}
