namespace Dev;

/// <summary>A level of a mode: its number, counted from 1, and the boards of its rounds.</summary>
public sealed record PlannedLevel(int Number, string[] Boards, bool IsHard);

/// <summary>The levels of one table, from lines "NUMBER BOARD [BOARD [BOARD]] [hard]" in any order.</summary>
public sealed record LevelPlan(string Table, List<PlannedLevel> Levels)
{
    private const int MostRounds = 3;

    public IEnumerable<string> Boards => Levels.SelectMany(level => level.Boards);

    /// <summary>The plan of a mode's folder, whose boards are called after it.</summary>
    public LevelPlan InFolder(string mode) =>
        this with { Levels = [.. Levels.Select(level => level with { Boards = [.. level.Boards.Select(board => $"{mode}/{board}")] })] };

    public static LevelPlan Parse(string text, string fileName)
    {
        List<PlannedLevel> levels = [];
        foreach (SourceLine line in SourceLine.Split(text, fileName))
        {
            string[] boards = [.. line.Words.Skip(1).Where(word => word != "hard")];
            if (!int.TryParse(line.Words[0], out int number) || boards.Length is 0 or > MostRounds)
            {
                throw line.Fault($"write a level's number, one to {MostRounds} boards, and \"hard\" if it is");
            }
            if (levels.Exists(level => level.Number == number))
            {
                throw line.Fault($"level {number} is planned twice");
            }
            levels.Add(new PlannedLevel(number, boards, line.Words.Contains("hard")));
        }
        return new LevelPlan(Path.GetFileNameWithoutExtension(fileName), [.. levels.OrderBy(level => level.Number)]);
    }
}
