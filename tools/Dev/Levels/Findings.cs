namespace Dev;

/// <summary>Prints what a verb finds, a line for each board and each fault, and counts the faults.</summary>
internal sealed class Findings(TextWriter output, IReadOnlyList<LevelPlan> plans)
{
    private const int MostFaultsPerBoard = 12;

    private bool hasHeading;

    public int Faults { get; private set; }

    public void Fault(string problem)
    {
        Faults++;
        output.WriteLine($"FAULT {problem}");
    }

    public void Show(BoardStudy study)
    {
        if (study.Report is { } report)
        {
            ShowFigures(study, report);
        }
        foreach (BoardFault fault in study.Faults.Take(MostFaultsPerBoard))
        {
            Fault($"{study.Name}: {fault.Problem}");
        }
    }

    /// <summary>The level that a board is a round of, such as "15H" for a hard one; empty for a board in no plan.</summary>
    public string LevelOf(string board) => plans.SelectMany(plan => plan.Levels).FirstOrDefault(level => level.Boards.Contains(board)) is { } found
        ? $"{found.Number}{(found.IsHard ? "H" : "")}"
        : "";

    private static string Row(params object[] cells) =>
        string.Format("{0,5} {1,-20} {2,6} {3,6} {4,5} {5,4} {6,5} {7,6} {8,7} {9,5} {10,6} {11,8}  {12}", cells).TrimEnd();

    private void ShowFigures(BoardStudy study, BoardReport report)
    {
        if (!hasHeading)
        {
            hasHeading = true;
            output.WriteLine(Row("level", "board", "blocks", "layers", "bolts", "free", "moves", "repins", "seconds", "limit", "random", "sensible", "objects"));
        }
        var level = study.Level;
        output.WriteLine(Row(
            LevelOf(study.Name), study.Name, level.blocks.Count, level.blocks.DistinctBy(block => block.order).Count(),
            level.pins.Count(pin => pin.isBolt), level.pins.Count(pin => pin is { isBolt: false, isLocked: false }),
            report.Moves.Count, $"{report.Repins}{(report.NeedsRepin ? "!" : "")}", report.Seconds, LevelRows.TimeLimit(report),
            $"{report.RandomWins}%", $"{report.SensibleWins}%", string.Join(' ', level.AllObjects().Select(thing => thing.objectName).Distinct())));
    }
}
