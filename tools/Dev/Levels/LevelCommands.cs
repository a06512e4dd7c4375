/*
 * Runs the levels commands over compiled boards. Study is the path that most of them share: it
 * compiles the designs, does one piece of work per board through Workers.Map, shows the findings
 * and looks for repeated boards. The commands differ in the work they hand to Study and in what
 * they draw or write afterwards. Faults from boards, designs, tables and modes go through one
 * Findings, whose count ends up in the closing line and in the verb's exit code. Tables are worked
 * out from stored reports, so reports have to be written before tables are written or compared.
 */
using Content;
using Game.Level;

namespace Dev;

/// <summary>The things that the levels verb does, over the boards of one workshop. Each ends with a line of figures.</summary>
public sealed class LevelCommands
{
    private readonly Workshop workshop;
    private readonly TextWriter output;
    private readonly Designs designs;
    private readonly ContentFiles content;
    private readonly Findings findings;
    private readonly ModeCommands modes;

    public LevelCommands(Workshop workshop, TextWriter output)
    {
        (this.workshop, this.output) = (workshop, output);
        (designs, content) = (new Designs(workshop), workshop.ListContent());
        findings = new Findings(output, designs);
        // Takes findings.Fault as its way to report, so findings must exist by now.
        modes = new ModeCommands(workshop.Root, output, findings.Fault);
    }

    /// <summary>
    /// Init properties are set after the constructor has run, so nothing built there can depend on
    /// Jobs or Effort.
    /// </summary>
    public int Jobs { get; init; } = Environment.ProcessorCount;
    public long Effort { get; init; } = Solver.UsualEffort;
    public int Faults => findings.Faults;

    /// <summary>Lints and draws boards without solving them.</summary>
    public void Draw(IReadOnlyList<string> names, string picture)
    {
        List<BoardStudy> studies = Study(names, study => study.Lint());
        Sheet.Save([.. studies.SelectMany(Draft)], content, picture, Jobs);
        Conclude(studies, $"drawn in {picture}");
    }

    /// <summary>Lints, solves, measures and draws boards, and stores the sound ones.</summary>
    public void Try(IReadOnlyList<string> names, string picture, bool afresh)
    {
        // A redo passes null in place of the stored report, so the solver is given nothing from
        // the earlier run. Store is part of the work, so it runs inside Workers.Map, board by
        // board.
        List<BoardStudy> studies = Study(names, study => Store(study.Solve(afresh ? null : workshop.ReadReport(study.Name))));
        Sheet.Save([.. studies.SelectMany(Draft)], content, picture, Jobs);
        Conclude(studies, $"drawn in {picture}");
    }

    /// <summary>Brings the level files, the solutions and the tables up to date.</summary>
    public void Build()
    {
        List<BoardStudy> studies = Study([], study => Store(study.Solve(workshop.ReadReport(study.Name))));
        // Goes by the names of the sources and not by success, so a board that has just failed to
        // solve is still on the list of those to keep.
        workshop.RemoveAllBut(designs.Sources.Select(source => source.Name));
        // Has to follow Study: Table reads the reports back from the workshop, and before Store
        // had written them the rows would carry the time limits and pass rates of the last build.
        designs.Plans.ForEach(plan => workshop.WriteTable(plan.Table, Table(plan)));
        modes.Build();
        ConcludeWithCensus(studies);
    }

    /// <summary>Wins boards in the real game, and makes sure that what ships is what their sources give.</summary>
    public void Check(IReadOnlyList<string> names)
    {
        // Unlike Build, this stores nothing, so the comparison below is with the files as they
        // were found.
        List<BoardStudy> studies = Study(names, study => study.Check(workshop.ReadReport(study.Name)));
        // Compares whole texts, so any difference in formatting counts as stale. Zones are left
        // out of the level file comparison. Tables are compared whichever names were given, so a
        // check of one board can still report a stale table.
        IEnumerable<string> stale =
        [
            .. studies.Where(study => !Workshop.IsZone(study.Name) && workshop.ReadLevel(study.Name) != LevelFile.Write(study.Level))
                .Select(study => study.Name),
            .. designs.Plans.Where(plan => workshop.ReadTable(plan.Table) != Table(plan)).Select(plan => plan.Table),
        ];
        findings.Fault(stale.Select(name => $"{name}: its file in content/ is out of date: run \"levels build\""));
        if (names is [])
        {
            modes.Check();
        }
        ConcludeWithCensus(studies);
    }

    public void SaveSheet(IReadOnlyList<string> names, string picture)
    {
        // A mode's name stands for all of its boards.
        string[] modeNames = [.. names.Where(name => ModeLevels.All.Any(mode => $"{mode.Mode}" == name))];
        // With mode names alone Compile is skipped, because Except would leave an empty list, the
        // same request as a sheet with no names at all. In a mixed list the other names are
        // compiled, and Except also drops a name given twice.
        List<LevelMapSO> levels = modeNames.Length > 0 && modeNames.Length == names.Count ? [] : designs.Compile([.. names.Except(modeNames)], findings.Fault);
        // Each tile is a function of its width, so nothing is drawn until Sheet.Save calls it.
        // Board names alone add no mode pictures; no names at all hands modes.Pictures an empty
        // array.
        List<Func<int, SkiaSharp.SKBitmap>> tiles =
        [
            .. levels.Select(level => (Func<int, SkiaSharp.SKBitmap>)(width => new BoardPicture(level, Caption(level)).Draw(content, width))),
            .. names is [] || modeNames.Length > 0 ? modes.Pictures(modeNames) : [],
        ];
        Sheet.Save(tiles, picture, Jobs);
        output.WriteLine($"{tiles.Count} boards drawn in {picture}");
    }

    public void ShowSpareHoles(IReadOnlyList<string> names)
    {
        List<LevelMapSO> levels = designs.Compile(names, findings.Fault);
        // Zip pairs boards and results by position, so this relies on Workers.Map giving results
        // in the order of levels.
        foreach ((LevelMapSO level, List<Vector2> spare) in levels.Zip(Workers.Map(levels, Jobs, level => SpareHoles.Of(level, content))))
        {
            string points = string.Join(' ', spare.Select(BoardGrid.Describe));
            output.WriteLine($"{level.levelName}: {(spare is [] ? "no free hole can go" : $"solved without {points}")}");
        }
    }

    /// <summary>Draws a board after each move of its solution.</summary>
    public void SaveReplay(string name, string picture)
    {
        // The solution is only drawn: without Store, the files of the board stay as they are.
        List<BoardStudy> studies = Study([name], study => study.Solve(workshop.ReadReport(study.Name)));
        Sheet.Save([.. studies.SelectMany(Replay)], content, picture, Jobs);
        Conclude(studies, $"drawn in {picture}");
    }

    /// <summary>
    /// The work returns the study to report on, which lets callers chain Store after Solve.
    /// Findings are shown by this one loop and not by the work, so the lines of two boards don't
    /// mix.
    /// </summary>
    private List<BoardStudy> Study(IReadOnlyList<string> names, Func<BoardStudy, BoardStudy> work)
    {
        List<BoardStudy> studies = [];
        List<LevelMapSO> levels = designs.Compile(names, findings.Fault);
        foreach (BoardStudy study in Workers.Map(levels, Jobs, level => work(new BoardStudy(level, content) { Effort = Effort })))
        {
            findings.Show(study);
            studies.Add(study);
        }
        findings.Fault(designs.Repeats(studies.Select(study => study.Name)));
        return studies;
    }

    /// <summary>
    /// Writes the level and its report together, and only for a board with no faults and a report.
    /// Otherwise it writes nothing, and whatever was stored before stays. The study is passed on
    /// either way, so that its faults are still shown.
    /// </summary>
    private BoardStudy Store(BoardStudy study)
    {
        if (study is { Faults: [], Report: { } report })
        {
            workshop.WriteLevel(study.Level);
            workshop.WriteReport(study.Name, report);
        }
        return study;
    }

    private string Table(LevelPlan plan) => LevelRows.Write(plan, workshop.ReadReport);

    /// <summary>
    /// Trim takes away the leading space when a board's label is empty.
    /// </summary>
    private string Caption(LevelMapSO level) => $"{designs.LabelOf(level.levelName)} {level.levelName}".Trim();

    private IEnumerable<BoardPicture> Draft(BoardStudy study)
    {
        // OfType drops the faults that have no point, so those appear in the findings but not as
        // marks.
        var start = new BoardPicture(study.Level, Caption(study.Level))
        {
            ShowsGrid = true,
            Marks = [.. study.Faults.Select(fault => fault.Point).OfType<Vector2>()],
        };
        return study.DeadEnd is { } stuck ? [start, start with { Caption = $"{study.Name}: stuck", State = stuck }] : [start];
    }

    /// <summary>
    /// Plays the stored moves in a sandbox and yields a picture after each. A study without a
    /// report yields none.
    /// </summary>
    private IEnumerable<BoardPicture> Replay(BoardStudy study)
    {
        using var sandbox = new Sandbox(study.Level, content);
        // TryPlay changes the sandbox as TakeWhile asks it, so the moves must be run through once
        // and in order. The first move that is refused ends the replay.
        foreach (BoltMove move in (study.Report?.Moves ?? []).TakeWhile(move => sandbox.TryPlay(move, Rhythm.Steady)))
        {
            // Captured here because the next turn of the loop plays on in the same sandbox, while
            // the pictures are drawn only after the whole list is made.
            BoardState state = sandbox.Capture();
            Vector2 target = sandbox.Holes[move.To].GetPosition();
            yield return new BoardPicture(study.Level, $"move {state.Moves}") { State = state, Marks = [target] };
        }
    }

    private void ConcludeWithCensus(List<BoardStudy> studies)
    {
        findings.Fault(designs.PlanFaults());
        findings.ShowCurve(studies);
        if (designs.Plans.Find(plan => plan.Table == LevelRows.MainTable) is { } main)
        {
            findings.ShowPassRates([.. LevelRows.PassRates(main, workshop.ReadReport)]);
        }
        int levels = designs.Plans.Sum(plan => plan.Levels.Count);
        int pictures = designs.Sources.Count(source => source.IsPicture);
        // A study without a report gives null here, which is not counted.
        int repinned = studies.Count(study => study.Report?.NeedsRepin == true);
        Conclude(studies, $"{levels} levels, {pictures} pictures, {repinned} need a plate pinned again");
    }

    /// <summary>
    /// Reads Faults as it prints, so it has to come after the last check that can add one.
    /// </summary>
    private void Conclude(List<BoardStudy> studies, string figures) =>
        output.WriteLine($"{studies.Count} boards, {Faults} faults; {figures}");
}
