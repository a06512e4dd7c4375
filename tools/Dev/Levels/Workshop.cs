using Content;
using Game.Level;

namespace Dev;

/// <summary>
/// A repository's boards, plans and solutions under design/, and what is built from them in content/. A mode whose levels are
/// main-kind boards keeps them in design/MODE/, with its plan and its solutions; its boards are called "MODE/NAME", and their
/// levels go to content/levels/MODE/.
/// </summary>
public sealed class Workshop(string root)
{
    public static Workshop OfRepository { get; } = new(Repository.Root);

    public string Root => root;

    /// <summary>The map objects of the modes whose boards are built in a way of their own, by their folder.</summary>
    private static readonly Dictionary<string, string> MapBases = new() { ["highiq"] = Content.HighIQContent.MapBase };

    /// <summary>Gives a level of a mode's folder the map object that builds it in that mode.</summary>
    public static LevelMapSO Dress(LevelMapSO level)
    {
        if (level.levelName.Split('/') is [var mode, _] && MapBases.TryGetValue(mode, out string? baseMap))
        {
            level.baseMap = baseMap;
        }
        return level;
    }

    /// <summary>The content as it is being edited, rather than the copy beside the program.</summary>
    public ContentFiles ListContent() => new(Path.Combine(root, "content"));

    /// <summary>The adventure's zones, whose boards are named "adventure/NAME": each is played only as part of its area.</summary>
    public const string AdventureFolder = "adventure";

    public static bool IsZone(string board) => board.StartsWith($"{AdventureFolder}/", StringComparison.Ordinal);

    public List<BoardSource> ReadSources() =>
    [
        .. ReadAll("boards", "*.boards", BoardSource.Split).SelectMany(boards => boards),
        .. ModeFolders().SelectMany(mode => ReadAll(mode, "*.boards", BoardSource.Split).SelectMany(boards => boards)
            .Select(source => source with { Name = $"{mode}/{source.Name}" })),
    ];

    public List<LevelPlan> ReadPlans() =>
    [
        .. ReadAll("plans", "*.plan", LevelPlan.Parse),
        .. ModeFolders().SelectMany(mode => ReadAll(mode, "*.plan", LevelPlan.Parse).Select(plan => plan.InFolder(mode))),
    ];

    public BoardReport? ReadReport(string board) => Read(ReportPath(board)) is { } json ? BoardReport.FromJson(json) : null;

    public string? ReadLevel(string board) => Read(LevelPath(board));

    public IEnumerable<LevelMapSO> ReadLevelsBut(IEnumerable<string> boards) => ListContent().In("levels", ".json")
        .Where(file => !file.Name.Contains('/')).ExceptBy(boards, file => file.Name).Where(file => ReadReport(file.Name) is null)
        .Select(file => LevelFile.Read(file.ReadText(), file.RelativePath));

    public string? ReadTable(string table) => Read(TablePath(table));

    /// <summary>None while the adventure has no plan.</summary>
    public AreaPlan? ReadAreaPlan() =>
        Read(Path.Combine(root, "design", AdventureFolder, AreaPlan.FileName)) is { } text ? AreaPlan.Parse(text, AreaPlan.FileName) : null;

    public void WriteReport(string board, BoardReport report) => Write(ReportPath(board), report.ToJson());

    /// <summary>A zone has no file of its own: its area's file holds it.</summary>
    public void WriteLevel(LevelMapSO level)
    {
        if (!IsZone(level.levelName))
        {
            Write(LevelPath(level.levelName), LevelFile.Write(level));
        }
    }

    public void WriteTable(string table, string csv) => Write(TablePath(table), csv);

    /// <summary>Deletes what was built from boards that have lost their source. Levels made by hand stay.</summary>
    public void RemoveAllBut(IEnumerable<string> boards)
    {
        var solved = Files("solutions", "*.json").Select(path => Path.GetFileNameWithoutExtension(path));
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

    /// <summary>The folders of design/ that hold a mode's own boards.</summary>
    private IEnumerable<string> ModeFolders() =>
        new DirectoryInfo(Path.Combine(root, "design")) is { Exists: true } design
            ? design.EnumerateDirectories().Select(folder => folder.Name)
                .Where(mode => mode is not ("boards" or "plans" or "solutions") && Files(mode, "*.boards").Any())
                .Order(StringComparer.Ordinal)
            : [];

    private IEnumerable<string> Files(string folder, string pattern) =>
        new DirectoryInfo(Path.Combine(root, "design", folder)) is { Exists: true } found
            ? found.EnumerateFiles(pattern).Select(file => file.FullName).Order(StringComparer.Ordinal)
            : [];

    private IEnumerable<T> ReadAll<T>(string folder, string pattern, Func<string, string, T> parse) =>
        Files(folder, pattern).Select(path => parse(File.ReadAllText(path), Path.GetFileName(path)));

    private string ReportPath(string board) => board.Split('/') is [var mode, var name]
        ? Path.Combine(root, "design", mode, "solutions", $"{name}.json")
        : Path.Combine(root, "design", "solutions", $"{board}.json");

    private string LevelPath(string board) => Path.Combine(root, "content", "levels", $"{board}.json");

    private string TablePath(string table) => Path.Combine(root, "content", "tables", $"{table}.csv");
}
