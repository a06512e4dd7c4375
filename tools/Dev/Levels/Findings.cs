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

    /// <summary>How much more of the players a level but a hard one may let pass than the hardest such level before it, in points.</summary>
    private const float PassRateNoise = 2;

    /// <summary>How far a level but a hard one may fall below the level of that kind before it, in points.</summary>
    private const float SteepestFall = 6;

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

    /// <summary>
    /// The pass rate of the main levels falls steadily: a level that is not marked hard lets no more players pass than the hardest
    /// of its kind before it, give or take the noise of the measure, and none drops far below the one before. Only hard levels
    /// stand below that trend.
    /// </summary>
    public void ShowPassRates(IReadOnlyList<(PlannedLevel Level, float PassRate)> levels)
    {
        (PlannedLevel Level, float PassRate)? hardest = null, previous = null;
        foreach (var (level, rate) in levels)
        {
            if (level.IsHard)
            {
                if (previous is var (plain, trend) && rate > trend + PassRateNoise)
                {
                    Fault($"level {level.Number} is marked hard, yet {rate}% pass it, more than the {trend}% of level {plain.Number} "
                        + "before it: give it a harder board");
                }
                continue;
            }
            if (hardest is var (easier, floor) && rate > floor + PassRateNoise)
            {
                Fault($"level {level.Number}: {rate}% pass it, more than the {floor}% of level {easier.Number} before it: "
                    + "move it earlier, or make it harder");
            }
            else if (previous is var (before, last) && rate < last - SteepestFall)
            {
                Fault($"level {level.Number}: {rate}% pass it, a fall from the {last}% of level {before.Number}: move it later, "
                    + "make it easier, or mark it hard");
            }
            previous = (level, rate);
            hardest = hardest is { PassRate: var lowest } && lowest <= rate ? hardest : previous;
        }
        foreach (var band in levels.GroupBy(level => (level.Level.Number - 1) / LevelsPerBand))
        {
            output.WriteLine($"levels {band.Min(level => level.Level.Number)}-{band.Max(level => level.Level.Number)} pass: "
                + $"{Span(band.Where(level => !level.Level.IsHard))}, hard ones {Span(band.Where(level => level.Level.IsHard))}");
        }

        static string Span(IEnumerable<(PlannedLevel Level, float PassRate)> levels) =>
            levels.Select(level => level.PassRate).ToList() is { Count: > 0 } rates ? $"{rates[0]:0}% to {rates[^1]:0}%" : "none";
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
