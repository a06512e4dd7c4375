using Content;

namespace Dev;

/// <summary>The one-line boards under design/oneline, their strokes, and what is built from them in content/.</summary>
public sealed class OneLineWorkshop(string root)
{
    public const string Table = "OneLineLevel";

    public static OneLineWorkshop OfRepository { get; } = new(Repository.Root);

    /// <summary>In the order of play: by file name, then as written.</summary>
    public List<StrokeSource> ReadSources() =>
        [.. Files(Path.Combine(root, "design", "oneline"), "*.lines")
            .SelectMany(path => StrokeSource.Split(File.ReadAllText(path), Path.GetFileName(path)))];

    public StrokeReport? ReadReport(string board) => Read(ReportPath(board)) is { } json ? StrokeReport.FromJson(json) : null;

    public string? ReadLevel(string board) => Read(LevelPath(board));

    public string? ReadTable() => Read(TablePath);

    public void WriteReport(string board, StrokeReport report) => Write(ReportPath(board), report.ToJson());

    public void WriteLevel(OneLineLevelFile level) => Write(LevelPath(level.name), level.Write());

    public void WriteTable(string csv) => Write(TablePath, csv);

    /// <summary>Deletes what was built from boards that have lost their source.</summary>
    public void RemoveAllBut(IEnumerable<string> boards)
    {
        var built = Files(Path.Combine(root, "design", "solutions", "oneline"), "*.json").Select(Path.GetFileNameWithoutExtension);
        foreach (string board in built.OfType<string>().Except(boards).ToList())
        {
            File.Delete(ReportPath(board));
            File.Delete(LevelPath(board));
        }
    }

    private string TablePath => Path.Combine(root, "content", "tables", $"{Table}.csv");

    private string ReportPath(string board) => Path.Combine(root, "design", "solutions", "oneline", $"{board}.json");

    private string LevelPath(string board) => Path.Combine(root, "content", OneLineLevelFile.Folder, $"{board}.json");

    private static IEnumerable<string> Files(string folder, string pattern) => Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, pattern).Order(StringComparer.Ordinal)
        : [];

    private static string? Read(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    private static void Write(string path, string text)
    {
        if (Read(path) != text)
        {
            new FileInfo(path).Directory?.Create();
            File.WriteAllText(path, text);
        }
    }
}
