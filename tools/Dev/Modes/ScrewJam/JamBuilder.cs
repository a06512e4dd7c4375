using Content;
using Game.Level;

namespace Dev;

/// <summary>Turns the plan into levels: drafts each one many times and keeps the sound draft nearest to its wanted difficulty.</summary>
public static class JamBuilder
{
    private const int Drafts = 16;
    private const int Games = 120;

    /// <summary>The first levels teach the trays alone: no block covers a bolt, so the lesson's hand points at one that moves.</summary>
    private const int FreeLevels = 3;

    /// <summary>Draws the drafts of design/screwjam/boards afresh from the plan.</summary>
    public static void Draft(string root, int jobs, TextWriter output)
    {
        var levels = Build(JamWorkshop.ReadPlan(root), jobs, output);
        JamWorkshop.WriteDrafts(root, levels.Select(entry => entry.Level));
        output.WriteLine($"{levels.Count} screw-jam drafts written; \"levels build\" makes levels of them");
    }

    public static List<(ScrewJamLevelMapSO Level, List<int> Taps)> Build(List<JamPlan> plans, int jobs, TextWriter output)
    {
        var numbers = plans.SelectMany(plan => Enumerable.Range(plan.First, plan.Last - plan.First + 1).Select(level => (plan, level))).ToList();
        var built = Workers.Map(numbers, jobs, entry => Best(entry.plan, entry.level)).ToList();
        foreach (var (level, taps, wins) in built)
        {
            output.WriteLine($"{level.levelName}: {level.blocks.Count} blocks, {taps.Count} bolts, {level.trays.Count} trays, sensible wins {wins:0.00}");
        }

        return [.. built.Select(entry => (entry.Level, entry.Taps))];
    }

    /// <summary>What the sensible and the random player win, for the sheet and the census.</summary>
    public static (double Sensible, double Random) Measure(JamBoard board)
    {
        var solver = new JamSolver(board);
        return (solver.RandomWins(Games, seed: 1, sensible: true), solver.RandomWins(Games, seed: 2, sensible: false));
    }

    private static (ScrewJamLevelMapSO Level, List<int> Taps, double Wins) Best(JamPlan plan, int level)
    {
        var wanted = plan.WinsAt(level);
        (ScrewJamLevelMapSO Level, List<int> Taps, double Wins)? best = null;
        for (int seed = level * 7919, found = 0; found < Drafts && seed < level * 7919 + 5000; seed++)
        {
            if (JamDraft.Draft(plan, level, seed) is not { } draft)
            {
                continue;
            }

            // Read back as shipped, so that the solution is found for the rounded numbers.
            var shipped = ScrewJamLevelFile.Read(ScrewJamLevelFile.Write(draft), draft.levelName);
            var board = JamBoard.Of(shipped);
            if (board.Doubt is not null || new JamSolver(board).Solve() is not { } taps || OpensStuck(board)
                || level <= FreeLevels && Enumerable.Range(0, board.Bolts.Length).Any(bolt => board.IsCovered(bolt, JamState.Start(board).OnBoard)))
            {
                continue;
            }

            found++;
            var wins = Measure(board).Sensible;
            if (best is null || Math.Abs(wins - wanted) < Math.Abs(best.Value.Wins - wanted))
            {
                best = (shipped, taps, wins);
            }
        }

        return best ?? throw new InvalidOperationException($"No sound draft of {JamWorkshop.LevelName(level)} was found.");
    }

    // A board must offer a move that fills the first tray from its first tap, or the lesson of the first levels is lost.
    private static bool OpensStuck(JamBoard board) => !JamState.Start(board).Moves(board).Any(move => move.ToTray);
}
