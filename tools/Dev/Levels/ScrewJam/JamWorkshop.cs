/*
 * Keeps the screw-jam levels in files below a root folder: the plan is only read, while level
 * files, solutions and table are written together. Boards and taps are stored apart and joined
 * again by level name. Reading sorts the level files by path, and the table numbers its rows by
 * list position, so a list to be written must already be in that order or the table won't match
 * what is read back.
 */
using System.Globalization;
using System.Text;
using Content;
using Game.Level;

namespace Dev;

/// <summary>The files of the screw-jam levels: the plan in design/screwjam, and what the tool writes from it.</summary>
public sealed class JamWorkshop(string root)
{
    public const string Table = "ScrewJamLevel";

    public static JamWorkshop OfRepository { get; } = new(Repository.Root);

    /// <summary>
    /// The padding makes ordinal order numeric up to 999; jam_1000 would sort ahead of jam_101.
    /// </summary>
    public static string LevelName(int level) => $"jam_{level:000}";

    public List<JamPlan> ReadPlan() => JamPlan.Parse(File.ReadAllText(Path.Combine(root, "design", "screwjam", "levels.plan")));

    /// <summary>The shipped levels in the order of the table, with their stored taps.</summary>
    public List<(ScrewJamLevelMapSO Level, List<int>? Taps)> ReadLevels()
    {
        var solutions = ReadSolutions();
        var folder = Path.Combine(root, "content", "levels", ScrewJamContent.LevelFolder);
        return [.. Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal).Select(path =>
        {
            var level = ScrewJamLevelFile.Read(File.ReadAllText(path), Path.GetRelativePath(root, path));
            return (level, solutions.GetValueOrDefault(level.levelName));
        })];
    }

    public string? ReadTable() => Read(TablePath);

    public void Write(IReadOnlyList<(ScrewJamLevelMapSO Level, List<int> Taps)> levels)
    {
        var folder = Path.Combine(root, "content", "levels", ScrewJamContent.LevelFolder);
        // Reading takes in every JSON file here, so levels that have left the list must not
        // linger. The folder has to exist, or the enumeration throws.
        foreach (var path in Directory.EnumerateFiles(folder, "*.json"))
        {
            File.Delete(path);
        }

        foreach (var (level, _) in levels)
        {
            File.WriteAllText(Path.Combine(folder, $"{level.levelName}.json"), ScrewJamLevelFile.Write(level));
        }

        File.WriteAllText(SolutionsPath, string.Concat(levels.Select(entry => $"{entry.Level.levelName} {string.Join(' ', entry.Taps)}\n")));
        File.WriteAllText(TablePath, TableOf(levels.Select(entry => entry.Level).ToList()));
    }

    /// <summary>The rows of the level table: a round each, with time for every bolt, and coins that grow with the packs.</summary>
    public static string TableOf(IReadOnlyList<ScrewJamLevelMapSO> levels)
    {
        var table = new StringBuilder("name,Level,Map,Reward\n");
        foreach (var (index, level) in levels.Index())
        {
            var bolts = level.blocks.Sum(block => block.pins.Count);
            // Rounded up to a multiple of ten: 12 bolts give 100 s, while 13 give 105 and so 110.
            // Dividing by 10.0 keeps the fraction that the ceiling needs.
            var seconds = (int)Math.Ceiling((40 + 5 * bolts) / 10.0) * 10;
            // Integer division raises the reward every ten levels: 10 coins for indexes 0 to 9, 15
            // for 10 to 19.
            var coins = 10 + 5 * (index / 10);
            // The row name counts from 1 but the Level column from 0. Quotes hold the fields that
            // contain commas together.
            table.Append(CultureInfo.InvariantCulture,
                $"Level{index + 1},{index},\"{ScrewJamContent.MapId(level.levelName)},0,{seconds}\",\"Coin,{coins}\"\n");
        }

        return table.ToString();
    }

    private string SolutionsPath => Path.Combine(root, "design", "screwjam", "solutions.txt");

    private string TablePath => Path.Combine(root, "content", "tables", $"{Table}.csv");

    /// <summary>
    /// A line is a name and its taps in order, such as "jam_001 4 0 2". Without the file the result
    /// is empty and each level gets null taps, whereas a name alone gives an empty list. A repeated
    /// name throws.
    /// </summary>
    private Dictionary<string, List<int>> ReadSolutions() => Read(SolutionsPath) is { } text
        ? text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToDictionary(words => words[0], words => words.Skip(1).Select(word => int.Parse(word, CultureInfo.InvariantCulture)).ToList())
        : [];

    private static string? Read(string path) => File.Exists(path) ? File.ReadAllText(path) : null;
}
