using System.Globalization;
using System.Text;
using Content;
using Game.Level;

namespace Dev;

/// <summary>The files of the screw-jam levels: the plan in design/screwjam, and what the tool writes from it.</summary>
public static class JamWorkshop
{
    public static string LevelName(int level) => $"jam_{level:000}";

    public static string DraftFolder(string root) => Path.Combine(root, "design", "screwjam", "boards");

    public static List<JamPlan> ReadPlan(string root) => JamPlan.Parse(File.ReadAllText(Path.Combine(root, "design", "screwjam", "levels.plan")));

    /// <summary>The drafts in the order of their names, which is the order of the levels.</summary>
    public static List<(string Source, ScrewJamLevelMapSO Level)> ReadDrafts(string root, Action<string> fault)
    {
        List<(string, ScrewJamLevelMapSO)> drafts = [];
        if (!Directory.Exists(DraftFolder(root)))
        {
            return drafts;
        }

        foreach (var path in Directory.EnumerateFiles(DraftFolder(root), "*.json").Order(StringComparer.Ordinal))
        {
            var source = Path.GetRelativePath(root, path);
            try
            {
                drafts.Add((source, ScrewJamLevelFile.Read(File.ReadAllText(path), source)));
            }
            catch (InvalidDataException failure)
            {
                fault(failure.Message);
            }
        }

        return drafts;
    }

    /// <summary>Replaces every draft by those given.</summary>
    public static void WriteDrafts(string root, IEnumerable<ScrewJamLevelMapSO> levels)
    {
        Directory.CreateDirectory(DraftFolder(root));
        foreach (var path in Directory.EnumerateFiles(DraftFolder(root), "*.json"))
        {
            File.Delete(path);
        }

        foreach (var level in levels)
        {
            File.WriteAllText(Path.Combine(DraftFolder(root), $"{level.levelName}.json"), ScrewJamLevelFile.Write(level));
        }
    }

    /// <summary>The rows of the level table: a round each, with time for every bolt, and coins that grow with the packs.</summary>
    public static string TableOf(IReadOnlyList<ScrewJamLevelMapSO> levels)
    {
        var table = new StringBuilder("name,Level,Map,Reward\n");
        foreach (var (index, level) in levels.Index())
        {
            var bolts = level.blocks.Sum(block => block.pins.Count);
            var seconds = (int)Math.Ceiling((40 + 5 * bolts) / 10.0) * 10;
            var coins = 10 + 5 * (index / 10);
            table.Append(CultureInfo.InvariantCulture,
                $"Level{index + 1},{index},\"{ScrewJamContent.MapId(level.levelName)},0,{seconds}\",\"Coin,{coins}\"\n");
        }

        return table.ToString();
    }
}
