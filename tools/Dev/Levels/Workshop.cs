using Content;
using Game.Level;

namespace Dev;

/// <summary>
/// A repository's boards, plans and solutions under design/, and what is built from them in content/. A mode that plays boards
/// of the main puzzle keeps them in a folder of its own: design/MODE/ for its boards and plan, design/solutions/MODE/ and
/// content/levels/MODE/, and its levels name the map object that builds them in that mode.
/// </summary>
public sealed class Workshop(string root, string? mode = null, string? baseMap = null)
{
    public static Workshop OfRepository { get; } = new(Repository.Root);

    public string Root => root;

    /// <summary>The modes that play boards of the main puzzle, each with its own folder.</summary>
    public static IReadOnlyList<Workshop> Modes { get; } =
    [
        new(Repository.Root, "highiq", Content.HighIQContent.MapBase),
        new(Repository.Root, "oneshot"),
    ];

    /// <summary>The folder's name, or null for the main mode's workshop.</summary>
    public string? Mode => mode;

    /// <summary>The workshop whose solutions hold the board of that name.</summary>
    public static Workshop Holding(string board) =>
        Modes.FirstOrDefault(workshop => workshop.ReadReport(board) is not null) ?? OfRepository;

    /// <summary>Gives a level that this workshop compiled the map object of its mode.</summary>
    public LevelMapSO Dress(LevelMapSO level)
    {
        level.baseMap = baseMap ?? level.baseMap;
        return level;
    }

    /// <summary>The content as it is being edited, rather than the copy beside the program.</summary>
    public ContentFiles ListContent() => new(Path.Combine(root, "content"));

    public List<BoardSource> ReadSources() => [.. ReadAll(mode ?? "boards", "*.boards", BoardSource.Split).SelectMany(boards => boards)];

    public List<LevelPlan> ReadPlans() => [.. ReadAll(mode ?? "plans", "*.plan", LevelPlan.Parse)];

    public BoardReport? ReadReport(string board) => Read(ReportPath(board)) is { } json ? BoardReport.FromJson(json) : null;

    public string? ReadLevel(string board) => Read(LevelPath(board));

    public IEnumerable<LevelMapSO> ReadLevelsBut(IEnumerable<string> boards) => ListContent().In(LevelFolder, ".json")
        .Where(file => !file.Name.Contains('/')).ExceptBy(boards, file => file.Name).Where(file => ReadReport(file.Name) is null)
        .Select(file => LevelFile.Read(file.ReadText(), file.RelativePath));

    public string? ReadTable(string table) => Read(TablePath(table));

    public void WriteReport(string board, BoardReport report) => Write(ReportPath(board), report.ToJson());

    public void WriteLevel(LevelMapSO level) => Write(LevelPath(level.levelName), LevelFile.Write(level));

    public void WriteTable(string table, string csv) => Write(TablePath(table), csv);

    /// <summary>Deletes what was built from boards that have lost their source. Levels made by hand stay.</summary>
    public void RemoveAllBut(IEnumerable<string> boards)
    {
        var solved = Files(SolutionFolder, "*.json").Select(path => Path.GetFileNameWithoutExtension(path));
        foreach (string board in solved.Except(boards).ToList())
        {
            File.Delete(ReportPath(board));
            File.Delete(LevelPath(board));
        }
    }

    private static string? Read(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    private static void Write(string path, string text)
    {
        if (Read(path) != text)
        {
            new FileInfo(path).Directory?.Create();
            File.WriteAllText(path, text);
        }
    }

    private IEnumerable<string> Files(string folder, string pattern) =>
        new DirectoryInfo(Path.Combine(root, "design", folder)) is { Exists: true } found
            ? found.EnumerateFiles(pattern).Select(file => file.FullName).Order(StringComparer.Ordinal)
            : [];

    private IEnumerable<T> ReadAll<T>(string folder, string pattern, Func<string, string, T> parse) =>
        Files(folder, pattern).Select(path => parse(File.ReadAllText(path), Path.GetFileName(path)));

    private string SolutionFolder => mode is null ? "solutions" : Path.Combine("solutions", mode);

    private string LevelFolder => mode is null ? "levels" : $"levels/{mode}";

    private string ReportPath(string board) => Path.Combine(root, "design", SolutionFolder, $"{board}.json");

    private string LevelPath(string board) => Path.Combine(root, "content", LevelFolder, $"{board}.json");

    private string TablePath(string table) => Path.Combine(root, "content", "tables", $"{table}.csv");
}
