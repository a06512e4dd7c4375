using System.Text.RegularExpressions;
using Dev;

namespace Tests;

/// <summary>
/// The shared level flow and the shared panels decide nothing for a mode by its name: they ask the mode's description, and
/// whatever a mode does of its own lives in its folders.
/// </summary>
public sealed partial class SharedCodeTests
{
    /// <summary>
    /// The folders that every mode goes through: the level flow, the pieces of the main puzzle that the other modes build on,
    /// the panels of a level and of its end, the challenge list and the home screen.
    /// </summary>
    private static readonly string[] SharedFolders =
    [
        "src/Game/Scripts/Controller",
        "src/Game/Scripts/Game",
        "src/Game/GameModes/Vellox",
        "src/Game/Scripts/UI/Booster",
        "src/Game/Scripts/UI/ChallengeMode",
        "src/Game/Scripts/UI/EndGame",
        "src/Game/Scripts/UI/Home",
        "src/Game/Scripts/UI/InGame",
        "src/Game/Scripts/UI/Lose",
        "src/Game/Scripts/UI/Pause",
        "src/Game/Scripts/UI/Reward",
        "src/Content/Flow",
        "src/Content/Home",
        "src/Content/Level",
    ];

    /// <summary>The one shared file that names every mode: their descriptions.</summary>
    private const string Descriptions = "src/Content/Flow/GameModes.cs";

    // The Christmas templates beside the mode's description are the event's panels, which the events' own scan covers.
    private const string ChristmasEventContent = "src/Content/Christmas";
    private const string ChristmasDescription = "ChristmasMode";

    [Fact]
    public void The_shared_level_flow_and_panels_name_no_mode()
    {
        HashSet<string> modeClasses = ModeClasses();
        var named = from file in SharedFiles()
                    let text = File.ReadAllText(Path.Combine(Repository.Root, file))
                    from name in NamedModes(text, modeClasses)
                    select $"{file} names {name}";

        Assert.Empty(named);
    }

    /// <summary>The scan would miss whatever it does not read: its folders are still there, and it finds a mode's class by its name.</summary>
    [Fact]
    public void The_scan_reads_the_shared_folders_and_knows_the_modes_classes()
    {
        Assert.All(SharedFolders, folder => Assert.True(Directory.Exists(Path.Combine(Repository.Root, folder)), folder));
        Assert.Contains("AdventureModePanel", ModeClasses());
        Assert.Contains("ChristmasMode", ModeClasses());
        Assert.DoesNotContain("ChristmasButtons", ModeClasses());
        Assert.Equal(
            ["EGameMode.ScrewJam", "AdventureModePanel"],
            NamedModes("if (mode == EGameMode.ScrewJam || mode == EGameMode.Normal) Open<AdventureModePanel>(); // a Node", ModeClasses()));
    }

    private static IEnumerable<string> SharedFiles() =>
        from folder in SharedFolders
        from path in Directory.EnumerateFiles(Path.Combine(Repository.Root, folder), "*.cs", SearchOption.AllDirectories)
        let file = Path.GetRelativePath(Repository.Root, path).Replace('\\', '/')
        where file != Descriptions
        orderby file
        select file;

    /// <summary>An <c>EGameMode</c> member other than the main mode's, or a class of a mode's folders, in the order they stand.</summary>
    private static List<string> NamedModes(string text, HashSet<string> modeClasses) =>
    [
        .. Word().Matches(text).Select(match => match.Value)
            .Where(word => word.StartsWith("EGameMode.", StringComparison.Ordinal)
                ? word != $"EGameMode.{GlobalProperty.MainMode}"
                : modeClasses.Contains(word))
            .Distinct(),
    ];

    /// <summary>
    /// The types declared in the modes' folders that bear a mode's name: src/Game/GameModes/&lt;Mode&gt; and src/Content/&lt;Mode&gt;.
    /// </summary>
    private static HashSet<string> ModeClasses()
    {
        string[] modes = [.. Enum.GetNames<EGameMode>().Where(mode => mode != $"{GlobalProperty.MainMode}")];
        var folders = modes.SelectMany(mode => new[] { $"src/Game/GameModes/{mode}", $"src/Content/{mode}" })
            .Where(folder => Directory.Exists(Path.Combine(Repository.Root, folder)));
        var declared = from folder in folders
                       from path in Directory.EnumerateFiles(Path.Combine(Repository.Root, folder), "*.cs", SearchOption.AllDirectories)
                       from Match match in Declaration().Matches(File.ReadAllText(path))
                       let name = match.Groups[1].Value
                       where modes.Any(mode => name.StartsWith(mode, StringComparison.Ordinal))
                       where !folder.StartsWith(ChristmasEventContent, StringComparison.Ordinal) || name == ChristmasDescription
                       select name;
        return [.. declared];
    }

    [GeneratedRegex(@"\bEGameMode\.\w+|\b[A-Z]\w*")]
    private static partial Regex Word();

    [GeneratedRegex(@"\b(?:class|record|struct|enum|interface)\s+([A-Z]\w*)")]
    private static partial Regex Declaration();
}
