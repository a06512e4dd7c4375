using Content;
using Database;

namespace Tests;

/// <summary>
/// A mode is described once, in <see cref="GameModes.All"/>, and the game, the tool and the bench take their lists from there:
/// these tests name whatever a mode lacks of its registration.
/// </summary>
public sealed class ModeRegistrationTests : TableFixture
{
    private static readonly string[] PackSettings = ["UnlockLevels", "LevelPerTier", "Rewards", "UnlockTier"];

    [Fact]
    public void Every_mode_is_registered_in_full()
    {
        List<string> faults = Faults();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A new challenge mode takes a place after these; the trackers and the pack checks go through them in this order.</summary>
    [Fact]
    public void The_challenge_modes_keep_their_order()
    {
        Assert.Equal(
            [EGameMode.ScrewJam, EGameMode.OneLine, EGameMode.ScrewColor, EGameMode.TrickyRope, EGameMode.Adventure, EGameMode.HighIQ, EGameMode.Christmas],
            GlobalProperty.ChallengeModes.Take(7));
        Assert.DoesNotContain(EGameMode.Christmas, GlobalProperty.ChallengeModes.Where(mode => GameModeData.Of(mode).inChallengeList));
    }

    [Theory]
    [InlineData("template", "ScrewJam: its controller \"GameMode/ScrewJamGameController.prefab\" has no template")]
    [InlineData("setting", "OneLine: the settings have no row \"OneLine_Rewards\"")]
    [InlineData("levels", "ScrewColor: plays, but its table ScrewColorLevel has no levels")]
    [InlineData("notice", "Adventure: a badge of its home button has no check for AdventureNewLevel")]
    [InlineData("new flag", "Adventure: a badge of its home button has no check for 1024")]
    [InlineData("record", "DailyChallenge: its record DailyChallengeData is stored under \"DailyChallenge\", but it names itself \"DailyChallengeData\"")]
    public void A_missing_part_is_named(string part, string named)
    {
        IReadOnlyList<ModeDescription> descriptions = GameModes.All;
        switch (part)
        {
            case "template":
                Host.Current.Catalogue.Remove(ScrewJamContent.Controller);
                break;
            case "setting":
                TableDatabase.Current.Supply("Config", string.Join('\n', Shipped("Config").Split('\n').Where(line => !line.StartsWith("OneLine_Rewards,"))));
                break;
            case "levels":
                Supply("ScrewColorLevel", "");
                break;
            case "notice":
                descriptions = [.. GameModes.All.Select(mode => mode.Mode == EGameMode.Adventure ? mode with { Notices = [] } : mode)];
                break;
            case "new flag":
                descriptions = [.. GameModes.All.Select(mode => mode.Mode == EGameMode.Adventure
                    ? mode with { Home = new(HomeRail.Left, 95, _ => BadgeFlags.Button((NoticeIcon.NoticeType)1024)) }
                    : mode)];
                break;
            case "record":
                descriptions = [.. GameModes.All.Select(mode => mode.Mode == EGameMode.DailyChallenge
                    ? mode with { Records = [new SaveRecord<DailyChallengeData>("DailyChallenge")] }
                    : mode)];
                break;
        }

        Assert.Contains(named, Faults(descriptions));
    }

    /// <summary>
    /// Each panel that a mode that plays registers has a picture among its own in <c>screens</c>, by its template or its class;
    /// the panels of a mode that does not play yet (tricky rope's display) show in no round.
    /// </summary>
    [Fact]
    public void Every_panel_of_a_mode_that_plays_has_a_picture_of_its_own()
    {
        using var game = TestGame.AtHome(level: 61);

        List<string> faults = UnpicturedPanels(mode => ModeShots.Of(mode)?.Pictures ?? []);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_panel_of_a_mode_without_a_picture_is_named()
    {
        using var game = TestGame.AtHome(level: 61);

        List<string> faults = UnpicturedPanels(mode => (ModeShots.Of(mode)?.Pictures ?? []).Where(shot => shot.Panel != "AdventureKeyPanel"));

        Assert.Equal(["Adventure: its panel UI/AdventureKeyPanel.prefab has no shot in screens"], faults);
    }

    private static List<string> UnpicturedPanels(Func<EGameMode, IEnumerable<Shot>> shotsOf) =>
    [
        .. from description in GameModes.All
           where description.IsPlayable && description.Templates is not null
           from panel in PanelShots.Unpictured(description.Templates!, shotsOf(description.Mode))
           select $"{description.Mode}: its panel {panel} has no shot in screens",
    ];

    /// <summary>
    /// <c>levels campaign</c> plays the modes of the challenge list through their packs, but for one that its level tools give a
    /// campaign of its own (the adventure's areas), and no other mode through its packs. The shipped modes' ways are pinned; a
    /// later mode, which takes the next value, is held to the rule.
    /// </summary>
    [Fact]
    public void The_campaign_plays_a_listed_mode_through_its_packs_unless_its_level_tools_give_their_own()
    {
        static bool Shipped(EGameMode mode) => mode <= EGameMode.OneShot;
        Assert.Equal(
            [EGameMode.ScrewJam, EGameMode.OneLine, EGameMode.ScrewColor, EGameMode.HighIQ],
            Dev.ModeLevels.All.Where(ModeCampaign.IsPlayedInPacks).Select(levels => levels.Mode).Where(Shipped));
        Assert.Equal([EGameMode.Adventure], Dev.ModeLevels.All.Where(levels => levels.Campaign is not null).Select(levels => levels.Mode).Where(Shipped));
        Assert.All(Dev.ModeLevels.All, levels =>
        {
            bool listed = GameModes.Of(levels.Mode) is { ChallengePlace: not null, InChallengeList: true };
            (bool inPacks, bool ownCampaign) = (ModeCampaign.IsPlayedInPacks(levels), levels.Campaign is not null);
            Assert.True(
                listed ? inPacks != ownCampaign : !inPacks,
                $"{levels.Mode}: {(listed ? "in" : "not in")} the challenge list, played {(inPacks ? "through its packs" : "not through packs")} and {(ownCampaign ? "through a campaign of its own" : "through no campaign of its own")}");
        });
    }

    public static TheoryData<EGameMode> Played => [.. Visits.Modes];

    /// <summary>The bench taps a mode's pieces as its place in the level tools says; bolts are lifted unless the mode says otherwise.</summary>
    [Theory]
    [MemberData(nameof(Played))]
    public void The_bench_has_a_way_to_tap_the_pieces_of_every_mode_that_plays(EGameMode mode)
    {
        using var game = TestGame.AtHome(level: 61);
        Visits.OpenEverything(game);
        Visits.Start(game, mode, 1);

        List<int> answers = Visits.Answers(game);

        Assert.True(answers is [_, ..] && answers.All(frames => frames < Visits.Patience),
            $"{mode}: the bench has no way to tap its pieces; its ModeLevels answers {string.Join(' ', answers)}");
    }

    /// <summary>What each value of <see cref="EGameMode"/> lacks of its description, its table, its settings, its controller and its place in the level tools.</summary>
    private static List<string> Faults() => Faults(GameModes.All);

    private static List<string> Faults(IReadOnlyList<ModeDescription> descriptions)
    {
        List<string> faults = [];
        EGameMode[] modes = [.. Enum.GetValues<EGameMode>().Order()];
        faults.AddRange(modes.Index().Where(each => (int)each.Item != each.Index)
            .Select(each => $"{each.Item}: its value {(int)each.Item} is not its place {each.Index}, which its level table is found by"));
        faults.AddRange(descriptions.GroupBy(mode => mode.Mode).Where(same => same.Count() > 1).Select(same => $"{same.Key}: is described more than once"));
        if (!descriptions.Select(mode => mode.Mode).SequenceEqual(modes))
        {
            faults.Add($"the descriptions are not in the order of the modes: {string.Join(", ", descriptions.Select(mode => mode.Mode))}");
        }

        int?[] places = [.. descriptions.Select(mode => mode.ChallengePlace).Where(place => place is not null).Order()];
        if (!places.SequenceEqual(places.Index().Select(each => (int?)each.Index)))
        {
            faults.Add($"the challenge places are not 0 to {places.Length - 1}, each once: {string.Join(", ", places)}");
        }

        List<LevelPlan> plans = Workshop.OfRepository.ReadPlans();
        foreach (EGameMode mode in modes)
        {
            if (descriptions.FirstOrDefault(description => description.Mode == mode) is not { } description)
            {
                faults.Add($"{mode}: has no description in GameModes.All");
                continue;
            }
            faults.AddRange(FaultsOf(description, plans).Select(fault => $"{mode}: {fault}"));
        }
        return faults;
    }

    /// <summary>Each flag of the badges on its home button has its check among its notices.</summary>
    private static IEnumerable<string> NoticeFaults(ModeDescription description)
    {
        if (description.Home is null)
        {
            yield break;
        }
        foreach (NoticeIcon.NoticeType flag in BadgeFlags.Of(description.Home.Build("Home")))
        {
            if (!description.Notices.Any(notice => notice.Type == flag))
            {
                yield return $"a badge of its home button has no check for {flag}";
            }
        }
    }

    private static EGameMode? ControllerModeOf(string key)
    {
        Node made = Assets.Load<Template>(key).Instantiate();
        EGameMode? mode = made.Find<GameController>()?.gameModeData.gameMode;
        made.Destroy();
        return mode;
    }

    private static IEnumerable<string> FaultsOf(ModeDescription description, List<LevelPlan> plans)
    {
        EGameMode mode = description.Mode;
        if (GameModeData.Of(mode) is not { } data || data.gameMode != mode)
        {
            yield return $"its asset \"{GameModeData.KeyOf(mode)}\" is another mode's";
        }
        if (Assets.Files.Find($"tables/{description.Table}.csv") is null)
        {
            yield return $"its level table {description.Table} is not in content/tables";
            yield break;
        }

        if (description.ChallengePlace is not null)
        {
            foreach (string setting in PackSettings.Select(setting => $"{mode}_{setting}").Where(key => DatabaseService.Default.ConfigTable.Get(key) is null))
            {
                yield return $"the settings have no row \"{setting}\"";
            }
        }

        foreach (SaveRecord record in description.Records)
        {
            string named = ((SaveData)Activator.CreateInstance(record.Type)!).Key();
            if (named != record.Key)
            {
                yield return $"its record {record.Type.Name} is stored under \"{record.Key}\", but it names itself \"{named}\"";
            }
            if (GameEvents.All.Any(live => live.Records.Any(other => other.Key == record.Key)))
            {
                yield return $"its record {record.Type.Name} shares the storage key \"{record.Key}\" with an event";
            }
        }

        foreach (string fault in NoticeFaults(description))
        {
            yield return fault;
        }

        int levels = DatabaseService.Default.GetLevelData(mode).Total;
        if (!description.IsPlayable)
        {
            if (levels > 0)
            {
                yield return $"has {levels} levels but no controller to play them";
            }
            yield break;
        }
        if (levels == 0)
        {
            yield return $"plays, but its table {description.Table} has no levels";
        }
        if (!Assets.Contains(description.Controller))
        {
            yield return $"its controller \"{description.Controller}\" has no template";
        }
        else if (ControllerModeOf(description.Controller) != mode)
        {
            yield return $"its controller \"{description.Controller}\" is no level controller of the mode";
        }

        // The tools prove and play a mode's boards through its ModeLevels, or through the main level commands when a plan makes its table.
        if (levels > 0 && Dev.ModeLevels.Of(mode) is null && !plans.Any(plan => plan.Table == description.Table))
        {
            yield return "its boards are in no ModeLevels of tools/Dev and no plan of design/";
        }

        if (levels > 0 && Dev.ModeLevels.Of(mode) is { } tools && ModeCampaign.IsPlayedInPacks(tools) && UnlockFault(mode, levels) is { } unlockFault)
        {
            yield return unlockFault;
        }
    }

    /// <summary>
    /// A mode played through its packs needs an unlock level for each pack and, when its table fills its last pack, one more,
    /// or its last pack has no way on to the mode's end.
    /// </summary>
    private static string? UnlockFault(EGameMode mode, int levels)
    {
        GameModeData data = GameModeData.Of(mode);
        int perPack = data.LevelPerTier.GetInt();
        if (perPack <= 0)
        {
            return $"its setting \"{mode}_LevelPerTier\" is {perPack}, so it has no packs";
        }

        int packs = (levels + perPack - 1) / perPack;
        int needed = packs + (levels % perPack == 0 ? 1 : 0);
        int entries = ChallengeModeProgressHandler.GetLevel(data.UnlockLevels.GetString()).Count;
        return entries < needed
            ? $"its setting \"{mode}_UnlockLevels\" has {entries} entries for {packs} packs of {levels} levels; it needs {needed}"
            : null;
    }
}
