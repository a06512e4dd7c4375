using Content;

namespace Dev;

/// <summary>The one-line boards under design/oneline, their strokes, and where what is built from them goes.</summary>
public sealed class OneLineWorkshop(string root)
{
    public static OneLineWorkshop OfRepository { get; } = new(Repository.Root);

    /// <summary>Below the repository.</summary>
    public string TableFile => Path.Combine("content", "tables", $"{OneLineLevels.Table}.csv");

    /// <summary>In the order of play: by file name, then as written.</summary>
    public List<StrokeSource> ReadSources() =>
        [.. Files(Path.Combine(root, "design", "oneline"), "*.lines")
            .SelectMany(path => StrokeSource.Split(File.ReadAllText(path), Path.GetFileName(path)))];

    public StrokeReport? ReadReport(string board) =>
        File.Exists(Path.Combine(root, ReportFile(board))) ? StrokeReport.FromJson(File.ReadAllText(Path.Combine(root, ReportFile(board)))) : null;

    /// <summary>Below the repository.</summary>
    public string LevelFile(string board) => Path.Combine("content", OneLineLevelFile.Folder, $"{board}.json");

    /// <summary>Below the repository.</summary>
    public string ReportFile(string board) => Path.Combine("design", "solutions", "oneline", $"{board}.json");

    private static IEnumerable<string> Files(string folder, string pattern) => Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, pattern).Order(StringComparer.Ordinal)
        : [];
}
