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
    /// Folders that every mode goes through, which the scan must read: the level flow, the pieces of the main puzzle that the
    /// other modes build on, the panels of a level and of its end, the challenge list, the home screen, the boosters, the
    /// widgets, the shop and the scenes.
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
        "src/Game/Scripts/UI/CurrencyView",
        "src/Game/Scripts/UI/Shop",
        "src/Game/Scripts/UI/Store",
        "src/Game/Scripts/UI/Group",
        "src/Game/Scripts/UI/Notice",
        "src/Game/Scripts/UI/Profile",
        "src/Game/Frameworks",
        "src/Game/Services",
        "src/Content/Flow",
        "src/Content/Home",
        "src/Content/Level",
        "src/Content/Puzzle",
        "src/Content/Boosters",
        "src/Content/Widgets",
        "src/Content/Shop",
        "src/Content/Scenes",
    ];

    // The Christmas templates beside the mode's description are the event's panels, which the events' own scan covers.
    private const string ChristmasEventContent = "src/Content/Christmas";
    private const string ChristmasDescription = "ChristmasMode";

    [Fact]
    public void The_shared_level_flow_and_panels_name_no_mode()
    {
        HashSet<string> modeClasses = ModeClasses();
        var named = from file in SharedCode.Scanned()
                    from name in NamedModes(SharedCode.Read(file), modeClasses)
                    select $"{file} names {name}";

        Assert.Empty(named);
    }

    [Fact]
    public void No_shared_file_bears_the_name_of_a_mode()
    {
        string[] named = [.. SharedCode.Scanned().SelectMany(file => SharedCode.Findings(file, SharedCode.Modes))];

        Assert.True(named.Length == 0, string.Join('\n', named));
    }

    /// <summary>A folder that one event keeps under another name, or that a few share, bears no other event's or mode's name.</summary>
    [Fact]
    public void A_folder_of_a_few_events_names_no_other()
    {
        HashSet<string> modeClasses = ModeClasses();
        string[] named = [.. from entry in SharedCode.FewOwnersFiles()
                             from finding in SharedCode.Findings(entry.File, entry.Others)
                                 .Concat(NamedModes(SharedCode.Read(entry.File), modeClasses).Select(name => $"{entry.File} names {name}"))
                             select finding];

        Assert.True(named.Length == 0, string.Join('\n', named));
        Assert.Contains(SharedCode.FewOwnersFiles(), entry => entry.File == "src/Content/Season/SeasonTracks.cs"
            && entry.Others.Any(name => name.Word == "LavaRace") && !entry.Others.Any(name => name.Word == "SeasonPass"));
        Assert.Contains(SharedCode.FewOwnersFiles(), entry => entry.File == "src/Game/Scripts/UI/Quest/Quest.cs");
    }

    /// <summary>The list of the files not yet moved only shrinks: one that bears no name any more leaves it.</summary>
    [Fact]
    public void Every_file_not_yet_moved_still_bears_a_name()
    {
        string[] names = [.. SharedCode.ModeNames.Concat(SharedCode.EventNames)];
        var moved = SharedCode.NotYetMoved
            .Where(entry => !File.Exists(Path.Combine(Repository.Root, entry.File)) || SharedCode.Naming(SharedCode.Read(entry.File), names) is [])
            .Select(entry => entry.File).ToArray();

        Assert.True(moved.Length == 0, string.Join('\n', moved));
    }

    /// <summary>The scan would miss whatever it does not read: its folders are still there, and it finds a mode's class by its name.</summary>
    [Fact]
    public void The_scan_reads_the_shared_folders_and_knows_the_modes_classes()
    {
        string[] files = [.. SharedCode.Files()];
        Assert.All(SharedFolders, folder => Assert.Contains(files, file => file.StartsWith(folder + "/", StringComparison.Ordinal)));
        Assert.All(SharedCode.OwnFolders(), folder =>
        {
            Assert.True(Directory.Exists(Path.Combine(Repository.Root, folder)), folder);
            Assert.DoesNotContain(files, file => file.StartsWith(folder + "/", StringComparison.Ordinal));
        });
        Assert.Contains("src/Game/GameModes/Adventure", SharedCode.OwnFolders());
        Assert.Contains("src/Game/Scripts/UI/LavaRace", SharedCode.OwnFolders());
        Assert.Contains("AdventureModePanel", ModeClasses());
        Assert.Contains("ChristmasMode", ModeClasses());
        Assert.DoesNotContain("ChristmasButtons", ModeClasses());
        Assert.Contains("DailyChallengeTable", ModeClasses());
        Assert.Equal(
            ["EGameMode.ScrewJam", "AdventureModePanel"],
            NamedModes("if (mode == EGameMode.ScrewJam || mode == EGameMode.Normal) Open<AdventureModePanel>(); // a Node", ModeClasses()));
    }

    /// <summary>What the scan finds in a line of code, and what it lets stand.</summary>
    public static TheoryData<string, string[]> Lines => new()
    {
        { "if (LavaRaceHandler.IsInLavaRace()) Open(Key.AdventureModePanel);", ["LavaRaceHandler", "IsInLavaRace", "AdventureModePanel"] },
        { "var key = \"Level/adventure/area-01\"; // the Christmas map, in a comment", ["adventure"] },
        { "const string Token = CHRISTMAS_EVENT_TOKEN; data.lavaRaceWon = HighIQ_GamePanel;", ["CHRISTMAS_EVENT_TOKEN", "lavaRaceWon", "HighIQ_GamePanel"] },
        { "mode == EGameMode.Adventure && type == NoticeIcon.NoticeType.SmartRaceReady && key == SaveKey.LavaRaceData", [] },
        { "if (GlobalProperty.EventPassEnable) Open(Key.EventPassPanel);", ["EventPassEnable", "EventPassPanel"] },
        { "var tiers = BattlePassTable.Default(); new BattlePassData(0, GlobalProperty.BATTLE_PASS_MAX_LIFE_ID);", ["BattlePassTable"] },
        { "sound.PlayOneShot(clip); progress.lavaRaceClaimed = true; OneLiner(); Lavatory(); Novel();", [] },
        { "if (raceData.isJoined) Play(SoundContent.WinterSoundData, ThemeMappers.Holidays);", ["raceData", "WinterSoundData", "Holidays"] },
        { "progress.totalRaceOfDay++; Trace(); Embrace(); Open(AdHoliday());", [] },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void The_scan_finds_a_modes_or_an_events_name_in_code_and_texts_but_not_in_comments_or_through_its_type(string line, string[] found) =>
        Assert.Equal(found, SharedCode.Naming(line, SharedCode.ModeNames.Concat(SharedCode.EventNames)));

    /// <summary>
    /// The scan's finding says whose name a word bears, the longest it bears: an event named after a common word ("a streak")
    /// learns why the shared code's words fail.
    /// </summary>
    [Fact]
    public void A_finding_says_whose_name_the_word_bears()
    {
        SharedCode.Name[] names = [.. SharedCode.Modes, .. SharedCode.Events, new("Streak", "the name of the event Streak")];
        string[] found = [.. SharedCode.Findings("Home.cs", names, "int days = winStreak; LavaRaceHandler.Go(); Noel(); ScrewJamPanel();")];

        Assert.Equal(
            [
                "Home.cs names winStreak: \"Streak\" is the name of the event Streak",
                "Home.cs names LavaRaceHandler: \"LavaRace\" is the name of the event LavaRace",
                "Home.cs names Noel: \"Noel\" is a name of Christmas's rules",
                "Home.cs names ScrewJamPanel: \"ScrewJam\" is the name of the mode ScrewJam",
            ],
            found);
    }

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
                       // A type of exactly a mode's name (the daily challenge's milestones, named by their stored table) reads
                       // as the enumeration's member where that is declared; elsewhere the scan of the names finds it.
                       where !modes.Contains(name)
                       where !folder.StartsWith(ChristmasEventContent, StringComparison.Ordinal) || name == ChristmasDescription
                       select name;
        return [.. declared];
    }

    [GeneratedRegex(@"\bEGameMode\.\w+|\b[A-Z]\w*")]
    private static partial Regex Word();

    [GeneratedRegex(@"\b(?:class|record|struct|enum|interface)\s+([A-Z]\w*)")]
    private static partial Regex Declaration();
}
