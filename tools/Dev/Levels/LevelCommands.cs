using Content;
using Game.Level;

namespace Dev;

/// <summary>The things that the levels verb does, over the boards of one workshop. Each ends with a line of figures.</summary>
public sealed class LevelCommands
{
    private readonly Workshop workshop;
    private readonly TextWriter output;
    private readonly List<BoardSource> sources;
    private readonly List<LevelPlan> plans;
    private readonly ContentFiles content;
    private readonly Findings findings;

    public LevelCommands(Workshop workshop, TextWriter output)
    {
        (this.workshop, this.output) = (workshop, output);
        (sources, plans, content) = (workshop.ReadSources(), workshop.ReadPlans(), workshop.ListContent());
        findings = new Findings(output, plans);
    }

    public int Jobs { get; init; } = Environment.ProcessorCount;
    public long Effort { get; init; } = Solver.UsualEffort;
    public int Faults => findings.Faults;

    /// <summary>Lints and draws boards without solving them.</summary>
    public void Draw(IReadOnlyList<string> names, string picture)
    {
        List<BoardStudy> studies = Study(names, study => study.Lint());
        SaveDrafts(studies, picture);
        Conclude(studies, $"drawn in {picture}");
    }

    /// <summary>Lints, solves, measures and draws boards, and stores the sound ones.</summary>
    public void Try(IReadOnlyList<string> names, string picture, bool afresh)
    {
        List<BoardStudy> studies = Study(names, study => Store(study.Solve(afresh ? null : workshop.ReadReport(study.Name))));
        SaveDrafts(studies, picture);
        Conclude(studies, $"drawn in {picture}");
    }

    /// <summary>Brings the level files, the solutions and the tables up to date. A level with a faulty board is left out.</summary>
    public void Build()
    {
        List<BoardStudy> studies = Study([], study => Store(study.Solve(workshop.ReadReport(study.Name))));
        CheckPlans();
        workshop.RemoveAllBut(sources.Select(source => source.Name));
        plans.ForEach(plan => workshop.WriteTable(plan.Table, Table(plan)));
        Conclude(studies, Census(studies));
    }

    /// <summary>Wins boards in the real game, and makes sure that what ships is what their sources give.</summary>
    public void Check(IReadOnlyList<string> names)
    {
        List<BoardStudy> studies = Study(names, study => study.Check(workshop.ReadReport(study.Name)));
        CheckPlans();
        IEnumerable<string> stale =
        [
            .. studies.Where(study => workshop.ReadLevel(study.Name) != LevelFile.Write(study.Level)).Select(study => study.Name),
            .. plans.Where(plan => workshop.ReadTable(plan.Table) != Table(plan)).Select(plan => plan.Table),
        ];
        stale.ToList().ForEach(name => findings.Fault($"{name}: its file in content/ is out of date: run \"levels build\""));
        Conclude(studies, Census(studies));
    }

    public void SaveSheet(IReadOnlyList<string> names, string picture)
    {
        List<LevelMapSO> levels = Compile(Select(names));
        Sheet.Save([.. levels.Select(level => new BoardPicture(level, Caption(level)))], content, picture, Jobs);
        output.WriteLine($"{levels.Count} boards drawn in {picture}");
    }

    public void ShowSpareHoles(IReadOnlyList<string> names)
    {
        foreach ((string name, List<Vector2> spare) in Workers.Map(Compile(Select(names)), Jobs, level => (level.levelName, SpareHoles.Of(level, content))))
        {
            output.WriteLine($"{name}: {(spare is [] ? "no free hole can go" : $"solved without {string.Join(' ', spare.Select(BoardGrid.Describe))}")}");
        }
    }

    /// <summary>Draws a board after each move of its solution.</summary>
    public void SaveReplay(string name, string picture)
    {
        List<BoardPicture> frames = [];
        foreach (LevelMapSO level in Compile(Select([name])))
        {
            BoardStudy study = new BoardStudy(level, content).Solve(workshop.ReadReport(level.levelName));
            findings.Show(study);
            using var sandbox = new Sandbox(level, content);
            frames.AddRange((study.Report?.Moves ?? []).TakeWhile(move => sandbox.TryPlay(move, Rhythm.Steady)).Select((move, i) =>
                new BoardPicture(level, $"move {i + 1}") { State = sandbox.Capture(), Marks = [sandbox.Holes[move.To].GetPosition()] }));
        }
        Sheet.Save(frames, content, picture, Jobs);
        output.WriteLine($"{frames.Count} moves drawn in {picture}");
    }

    private List<BoardStudy> Study(IReadOnlyList<string> names, Func<BoardStudy, BoardStudy> work)
    {
        List<BoardStudy> studies = [];
        List<LevelMapSO> levels = Compile(Select(names));
        foreach (BoardStudy study in Workers.Map(levels, Jobs, level => work(new BoardStudy(level, content) { Effort = Effort })))
        {
            findings.Show(study);
            studies.Add(study);
        }
        IEnumerable<LevelMapSO> others = sources.Except(Select(names)).Select(source => TryCompile(source, _ => { })).OfType<LevelMapSO>();
        foreach ((string board, string problem) in Duplicates.Among([.. levels, .. others]).Where(repeat => studies.Exists(study => study.Name == repeat.Board)))
        {
            findings.Fault($"{board}: {problem}");
        }
        return studies;
    }

    /// <summary>The boards meant by names of boards or of their files, or all for none; in the order of play.</summary>
    private List<BoardSource> Select(IReadOnlyList<string> names)
    {
        if (names.FirstOrDefault(name => !sources.Exists(source => source.IsCalled(name))) is { } unknown)
        {
            throw new UsageException($"There is no board and no file of boards called \"{unknown}\".");
        }
        List<string> order = [.. plans.SelectMany(plan => plan.Boards)];
        return [.. sources.Where(source => names is [] || names.Any(source.IsCalled)).OrderBy(source => (uint)order.IndexOf(source.Name))];
    }

    private List<LevelMapSO> Compile(List<BoardSource> boards) => [.. boards.Select(source => TryCompile(source, findings.Fault)).OfType<LevelMapSO>()];

    private static LevelMapSO? TryCompile(BoardSource source, Action<string> report)
    {
        try
        {
            return BoardCompiler.Compile(source);
        }
        catch (DesignException fault)
        {
            report($"{source.Name}: {fault.Message}");
            return null;
        }
    }

    private BoardStudy Store(BoardStudy study)
    {
        if (study is { Faults: [], Report: { } report })
        {
            workshop.WriteLevel(study.Level);
            workshop.WriteReport(study.Name, report);
        }
        return study;
    }

    private void CheckPlans()
    {
        foreach ((string board, int uses) in plans.SelectMany(plan => plan.Boards).CountBy(board => board))
        {
            if (uses > 1 || !sources.Exists(source => source.Name == board))
            {
                findings.Fault($"{board}: {(uses > 1 ? "it is planned more than once" : "it is planned, but there is no such board")}");
            }
        }
    }

    private string Table(LevelPlan plan) => LevelRows.Write(plan, workshop.ReadReport);

    private string Caption(LevelMapSO level) => $"{findings.LevelOf(level.levelName)} {level.levelName}".Trim();

    private void SaveDrafts(List<BoardStudy> studies, string picture) => Sheet.Save([.. studies.SelectMany(Drafts)], content, picture, Jobs);

    private IEnumerable<BoardPicture> Drafts(BoardStudy study)
    {
        var start = new BoardPicture(study.Level, Caption(study.Level))
        {
            ShowsGrid = true,
            Marks = [.. study.Faults.Select(fault => fault.Point).OfType<Vector2>()],
        };
        return study.DeadEnd is { } stuck ? [start, start with { Caption = $"{study.Name}: stuck", State = stuck }] : [start];
    }

    private string Census(List<BoardStudy> studies) =>
        $"{plans.Sum(plan => plan.Levels.Count)} levels, {sources.Count(source => source.IsPicture)} pictures, "
        + $"{studies.Count(study => study.Report?.NeedsRepin == true)} need a plate pinned again";

    private void Conclude(List<BoardStudy> studies, string figures) => output.WriteLine($"{studies.Count} boards, {Faults} faults; {figures}");
}
