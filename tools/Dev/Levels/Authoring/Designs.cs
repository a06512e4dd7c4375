using Game.Level;

namespace Dev;

/// <summary>All the boards and plans of a workshop, as read at one moment.</summary>
internal sealed class Designs(Workshop workshop)
{
    public List<BoardSource> Sources { get; } = workshop.ReadSources();
    public List<LevelPlan> Plans { get; } = workshop.ReadPlans();

    /// <summary>The boards meant by names of boards or of their files, or all for none; in the order of play.</summary>
    public List<BoardSource> Select(IReadOnlyList<string> names)
    {
        if (names.FirstOrDefault(name => !Sources.Exists(source => source.IsCalled(name))) is { } unknown)
        {
            throw new UsageException($"There is no board and no file of boards called \"{unknown}\".");
        }
        List<string> order = [.. Plans.SelectMany(plan => plan.Boards), .. Sources.Select(source => source.Name)];
        return [.. Sources.Where(source => names is [] || names.Any(source.IsCalled)).OrderBy(source => order.IndexOf(source.Name))];
    }

    /// <summary>Leaves out the boards that can't be compiled, and reports why.</summary>
    public List<LevelMapSO> Compile(IReadOnlyList<string> names, Action<string> report)
    {
        List<LevelMapSO> levels = [];
        foreach (BoardSource source in Select(names))
        {
            try
            {
                levels.Add(Workshop.Dress(BoardCompiler.Compile(source)));
            }
            catch (DesignException fault)
            {
                report($"{source.Name}: {fault.Message}");
            }
        }
        return levels;
    }

    public PlannedLevel? LevelOf(string board) =>
        Plans.SelectMany(plan => plan.Levels).FirstOrDefault(level => level.Boards.Contains(board));

    /// <summary>Such as "15H" for a round of the hard level 15; empty for a board that no plan has.</summary>
    public string LabelOf(string board) => LevelOf(board) is { } level ? $"{level.Number}{(level.IsHard ? "H" : "")}" : "";

    public IEnumerable<string> PlanFaults() =>
        from uses in Plans.SelectMany(plan => plan.Boards).CountBy(board => board)
        where uses.Value > 1 || !Sources.Exists(source => source.Name == uses.Key)
        select $"{uses.Key}: {(uses.Value > 1 ? "it is planned more than once" : "it is planned, but there is no such board")}";

    /// <summary>Which of these boards repeat any level of the workshop, whether that has a source or only a file.</summary>
    public IEnumerable<string> Repeats(IEnumerable<string> boards)
    {
        IEnumerable<LevelMapSO> handMade = workshop.ReadLevelsBut(Sources.Select(source => source.Name));
        HashSet<string> asked = [.. boards];
        return Duplicates.Among([.. Compile([], report: _ => { }), .. handMade])
            .Where(repeat => asked.Contains(repeat.Board)).Select(repeat => $"{repeat.Board}: {repeat.Problem}").Distinct();
    }
}
