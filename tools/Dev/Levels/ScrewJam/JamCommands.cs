/*
 * Regenerates the level files from the plan, or checks the files on disk without altering them. A
 * check judges the levels on parallel workers, replaying the stored taps on the board model first
 * and starting the game only if that wins. Its findings are printed and counted rather than
 * thrown, so that one run can list those of many levels, and the caller learns of them from the
 * count.
 */
namespace Dev;

/// <summary>The screw-jam part of the levels verb: drawing the levels from the plan, and proving them.</summary>
public sealed class JamCommands(JamWorkshop workshop, TextWriter output, int jobs)
{
    public int Faults { get; private set; }

    public void Build()
    {
        var levels = JamBuilder.Build(workshop.ReadPlan(), jobs, output);
        workshop.Write(levels);
        output.WriteLine($"{levels.Count} screw-jam levels written");
    }

    /// <summary>Every shipped board is sound, its table row is up to date, and its stored taps win it in the real game.</summary>
    public void Check()
    {
        var levels = workshop.ReadLevels();
        // Whole texts are compared, so a missing table, which reads as null, is reported as well.
        if (workshop.ReadTable() != JamWorkshop.TableOf([.. levels.Select(entry => entry.Level)]))
        {
            Fault($"{JamWorkshop.Table}: out of date: run \"levels jam build\"");
        }

        // Stored taps are looked up by level name, so two files with one name would share a
        // solution.
        foreach (var name in levels.GroupBy(entry => entry.Level.levelName).Where(group => group.Count() > 1).Select(group => group.Key))
        {
            Fault($"{name}: the level name is used twice");
        }

        var numbered = levels.Index().ToList();
        // Judge only returns its finding; the loop below does the counting, as the counter has no
        // lock. Results are matched to levels by index, and the level at index 0 is played as
        // number 1.
        var proofs = Workers.Map(numbered, jobs, entry => Judge(entry.Index + 1, entry.Item.Level, entry.Item.Taps)).ToList();
        foreach (var (index, (fault, _)) in proofs.Index())
        {
            if (fault is not null)
            {
                Fault($"{levels[index].Level.levelName}: {fault}");
            }
        }

        var boards = levels.Select(entry => JamBoard.Of(entry.Level)).ToList();
        var sensible = boards.Select(board => JamBuilder.Measure(board).Sensible).ToList();
        // A faulty level counts as 0 s. A last pack of fewer than ten is averaged over its own
        // size.
        output.WriteLine($"{levels.Count} screw-jam levels proved in the game, {Faults} faults, longest {proofs.Max(proof => proof.Seconds):0} s; sensible wins by pack: "
            + string.Join(' ', sensible.Chunk(10).Select(pack => pack.Average().ToString("0.00", System.Globalization.CultureInfo.InvariantCulture))));
    }

    private static (string? Fault, double Seconds) Judge(int number, Game.Level.ScrewJamLevelMapSO level, List<int>? taps)
    {
        if (taps is null)
        {
            return ("it has no stored solution", 0);
        }

        var board = JamBoard.Of(level);
        if (board.Doubt is { } doubt)
        {
            return (doubt, 0);
        }

        var state = JamState.Start(board);
        foreach (var bolt in taps)
        {
            // The range is tested first because shifting a ulong uses just the low six bits of the
            // count: bolt 64 would pass for bolt 0.
            if (bolt < 0 || bolt >= board.Bolts.Length || (state.OnBoard & 1UL << bolt) == 0 || board.IsCovered(bolt, state.OnBoard)
                || state.Tap(board, bolt) is not { } next)
            {
                return ($"its stored tap on bolt {bolt} is not a move", 0);
            }

            state = next.State;
        }

        return !state.IsWon(board) ? ("its stored taps leave trays open", 0) : JamProof.Of(number, taps);
    }

    private void Fault(string message)
    {
        Faults++;
        output.WriteLine(message);
    }
}
