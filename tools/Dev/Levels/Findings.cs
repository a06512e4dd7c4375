using Game.Level;

namespace Dev;

/// <summary>Prints what a verb finds, a line for each board and each fault, and counts the faults.</summary>
internal sealed class Findings(TextWriter output, Designs designs)
{
    private const int MostFaultsPerBoard = 12;
    private const int LevelsPerBand = 20;

    /// <summary>The share of random games that a stretch of levels after the first may let win, in percent.</summary>
    private const int MostRandomWins = 50;

    /// <summary>How much a stretch's random wins may exceed the one before's, since each board plays only a few games.</summary>
    private const int RandomWinsNoise = 10;

    private static readonly string[] Heading =
        ["level", "board", "blocks", "layers", "bolts", "free", "moves", "repins", "seconds", "limit", "random", "sensible", "objects"];

    private bool hasHeading;

    public int Faults { get; private set; }

    public void Fault(string problem)
    {
        Faults++;
        output.WriteLine($"FAULT {problem}");
    }

    public void Fault(IEnumerable<string> problems) => problems.ToList().ForEach(Fault);

    public void Show(BoardStudy study)
    {
        if (study.Report is { } report)
        {
            ShowFigures(study.Level, report);
        }
        Fault(study.Faults.Take(MostFaultsPerBoard).Select(fault => $"{study.Name}: {fault.Problem}"));
    }

    /// <summary>How the boards grow and harden from one stretch of levels to the next, and where the special objects are.</summary>
    public void ShowCurve(List<BoardStudy> studies)
    {
        var planned = (
            from study in studies
            let level = designs.LevelOf(study.Name)
            where level is not null && study.Report is not null
            select (level.Number, study.Level, study.Report)).ToList();
        double? earlier = null;
        foreach (var band in planned.GroupBy(board => (board.Number - 1) / LevelsPerBand).OrderBy(band => band.Key))
        {
            string levels = $"levels {band.Min(board => board.Number)}-{band.Max(board => board.Number)}";
            double random = band.Average(board => board.Report.RandomWins);
            output.WriteLine(
                $"{levels}: {band.Count()} boards, on average "
                + $"{band.Average(board => board.Level.blocks.Count):0} blocks, {band.Average(board => board.Report.Moves.Count):0} moves, "
                + $"random {random:0}%, sensible {band.Average(board => board.Report.SensibleWins):0}%");
            if (band.Key > 0 && random >= MostRandomWins)
            {
                Fault($"{levels}: random moves win {random:0}% of their games, and from level {LevelsPerBand + 1} on should lose most");
            }
            else if (random > earlier + RandomWinsNoise)
            {
                Fault($"{levels}: random moves win {random:0}% of their games, more than on the levels before: make them harder");
            }
            earlier = random;
        }
        foreach (var kind in planned.SelectMany(board => KindsIn(board.Level), (board, kind) => (board.Number, Kind: kind))
            .GroupBy(use => use.Kind, use => use.Number))
        {
            output.WriteLine($"{kind.Key}: levels {string.Join(' ', kind)}");
        }
    }

    private static IEnumerable<string> KindsIn(LevelMapSO level) => level.AllObjects().Select(thing => thing.objectName).Distinct();

    private static string Row(params object[] cells) =>
        string.Format("{0,5} {1,-20} {2,6} {3,6} {4,5} {5,4} {6,5} {7,6} {8,7} {9,5} {10,6} {11,8}  {12}", cells).TrimEnd();

    private void ShowFigures(LevelMapSO level, BoardReport report)
    {
        if (!hasHeading)
        {
            hasHeading = true;
            output.WriteLine(Row([.. Heading]));
        }
        output.WriteLine(Row(
            designs.LabelOf(level.levelName),
            level.levelName,
            level.blocks.Count,
            level.blocks.DistinctBy(block => block.order).Count(),
            level.pins.Count(pin => pin.isBolt),
            level.pins.Count(pin => pin is { isBolt: false, isLocked: false }),
            report.Moves.Count,
            $"{report.Repins}{(report.NeedsRepin ? "!" : "")}",
            report.Seconds,
            LevelRows.TimeLimit(report),
            $"{report.RandomWins}%",
            $"{report.SensibleWins}%",
            string.Join(' ', KindsIn(level))));
    }
}
