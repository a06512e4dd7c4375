/*
 * Checks that each registered event brings the parts that the game, the monkey and the screen
 * pictures need. Faults looks across the events for clashing names and storage keys, then runs
 * FaultsOf on each event and puts its name before each fault. One test demands an empty list for
 * the real registrations; the other breaks one part of one event and demands the exact fault.
 * FaultsOf and NoticeFaults are lazy iterators, so they do their work while Faults collects the
 * strings.
 */
using Content;
using Dev;

namespace Tests;

/// <summary>
/// A live event is joined to the game through its registration in <see cref="GameEvents.All"/>: these tests name whatever an
/// event lacks of it.
/// </summary>
public sealed class EventRegistrationTests : TableFixture
{
    [Fact]
    public void Every_event_is_registered_in_full()
    {
        List<string> faults = Faults(GameEvents.All);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("record", "LavaRace: has no save record")]
    [InlineData("key", "LavaRace: its record LavaRaceData is stored under \"LavaRace\", but it names itself \"LavaRaceData\"")]
    [InlineData("handler", "SmartRace: has no handler in the main scene")]
    [InlineData("templates", "SeasonPass: registers no templates")]
    [InlineData("setting", "SeasonMission: the settings have no row \"SeasonMission_Enabled\"")]
    [InlineData("switch", "SeasonMission: its first setting \"SeasonMissionDuration\" is no switch")]
    [InlineData("home", "Christmas: has no button on the home screen")]
    [InlineData("notice", "SmartRace: a badge of its home buttons has no check for SmartRaceFinish")]
    [InlineData("new flag", "SmartRace: a badge of its home buttons has no check for 1024")]
    [InlineData("shared flag", "DailyCheckIn: its notice Gallery is another's too")]
    [InlineData("shot", "LavaRace: its panel UI/LavaRace/LavaRaceStartPanel.prefab has no shot in screens")]
    [InlineData("shots", "SmartRace: has no pictures in screens: an EventShots of its name in tools/Dev/Screens")]
    [InlineData("monkey tap", "LavaRace: the monkey taps \"LavaRaces\", which none of its home buttons is")]
    public void A_missing_part_is_named(string part, string named)
    {
        // Replaces one part of the one event that the case is about; "with" makes a copy, so the
        // description in GameEvents.All stays as it was. "shot" and "shots" fall through to the
        // default, because they are spoilt in ShotsOf below.
        EventDescription Changed(EventDescription description) => (part, description.Name) switch
        {
            ("record", "LavaRace") => description with { Records = [] },
            ("key", "LavaRace") => description with { Records = [new SaveRecord<LavaRaceData>("LavaRace")] },
            ("handler", "SmartRace") => description with { Handlers = () => [] },
            ("templates", "SeasonPass") => description with { Templates = null },
            ("setting", "SeasonMission") => description with { Settings = ["SeasonMission_Enabled"] },
            ("switch", "SeasonMission") => description with { Settings = [.. description.Settings.Skip(2)] },
            ("home", "Christmas") => description with { Home = [] },
            ("notice", "SmartRace") => description with { Notices = [.. description.Notices.Take(1)] },
            ("new flag", "SmartRace") => description with { Home = [.. description.Home, new(HomeRail.Right, 95, _ => BadgeFlags.Button((NoticeIcon.NoticeType)1024))] },
            ("monkey tap", "LavaRace") => description with { MonkeyTaps = [new(MonkeyAim.Way, 60, "LavaRaces")] },
            ("shared flag", "DailyCheckIn") => description with { Notices = [new(NoticeIcon.NoticeType.Gallery, () => new NoticeGallery())] },
            _ => description,
        };
        // "shots" takes away all of SmartRace's pictures, "shot" only those of LavaRaceStartPanel;
        // the other cases keep the real ones.
        IEnumerable<Shot> ShotsOf(string name) =>
            part == "shots" && name == "SmartRace" ? [] : (EventShots.Of(name)?.Pictures ?? []).Where(shot => part != "shot" || shot.Panel != "LavaRaceStartPanel");

        // One change can cause several faults: "SeasonMission_Enabled" has no row and also is no
        // switch. So the test looks for its fault among them rather than expecting it alone.
        Assert.Contains(named, Faults([.. GameEvents.All.Select(Changed)], ShotsOf));
    }

    /// <param name="shotsOf">The pictures of the event by its name; null for its own in tools/Dev/Screens.</param>
    private static List<string> Faults(IReadOnlyList<EventDescription> events, Func<string, IEnumerable<Shot>>? shotsOf = null)
    {
        List<string> faults = [];
        faults.AddRange(events.GroupBy(description => description.Name).Where(same => same.Count() > 1)
            .Select(same => $"{same.Key}: is registered more than once"));
        // Two records under one key are found even within one event, whose name then appears
        // twice.
        faults.AddRange(events.SelectMany(description => description.Records.Select(record => (description.Name, record.Key)))
            .GroupBy(record => record.Key).Where(same => same.Count() > 1)
            .Select(same => $"{string.Join(", ", same.Select(record => record.Name))}: share the storage key \"{same.Key}\""));
        foreach (EventDescription description in events)
        {
            // Without shotsOf the event's own pictures are used, and an event for which
            // EventShots.Of gives null counts as having none.
            IEnumerable<Shot> shots = shotsOf?.Invoke(description.Name) ?? EventShots.Of(description.Name)?.Pictures ?? [];
            faults.AddRange(FaultsOf(description, events, [.. shots]).Select(fault => $"{description.Name}: {fault}"));
        }
        return faults;
    }

    private static IEnumerable<string> FaultsOf(EventDescription description, IReadOnlyList<EventDescription> events, IReadOnlyList<Shot> shots)
    {
        if (description.Records.Length == 0)
        {
            yield return "has no save record";
        }
        foreach (SaveRecord record in description.Records)
        {
            // The record's type needs a public parameterless constructor, since an instance is
            // made just to ask for its key. LavaRaceData answers "LavaRaceData", so storing it
            // under "LavaRace" is a fault.
            string named = ((SaveData)Activator.CreateInstance(record.Type)!).Key();
            if (named != record.Key)
            {
                yield return $"its record {record.Type.Name} is stored under \"{record.Key}\", but it names itself \"{named}\"";
            }
        }

        if (!description.Handlers().Any())
        {
            yield return "has no handler in the main scene";
        }

        foreach (string setting in description.Settings.Where(key => DatabaseService.Default.ConfigTable.Get(key) is null))
        {
            yield return $"the settings have no row \"{setting}\"";
        }
        // The setting's key is the part of the line before the first space.
        foreach (string setting in description.MonkeySettings.Select(line => line.Split(' ')[0]).Where(key => DatabaseService.Default.ConfigTable.Get(key) is null))
        {
            yield return $"the monkey plays it under \"{setting}\", which the settings have no row of";
        }
        // The first setting has to be the event's switch, known by the ending "_Enable". The
        // comparison is exact, so "_Enabled" fails.
        if (description.Settings.FirstOrDefault() is not { } first)
        {
            yield return "has no settings rows";
        }
        else if (!first.EndsWith("_Enable", StringComparison.Ordinal))
        {
            yield return $"its first setting \"{first}\" is no switch";
        }

        if (description.Home.Length == 0)
        {
            yield return "has no button on the home screen";
        }
        foreach (MonkeyTap tap in description.MonkeyTaps.Where(tap => !HomeButtonNames(description).Contains(tap.Button)))
        {
            yield return $"the monkey taps \"{tap.Button}\", which none of its home buttons is";
        }
        foreach (string fault in NoticeFaults(description, events))
        {
            yield return fault;
        }

        if (description.Templates is null)
        {
            yield return "registers no templates";
            // The picture checks below need the templates, so a check that does not must stand
            // above this point to run for such an event.
            yield break;
        }
        if (shots.Count == 0)
        {
            yield return $"has no pictures in screens: an {nameof(EventShots)} of its name in tools/Dev/Screens";
        }
        foreach (string panel in PanelShots.Unpictured(description.Templates, shots))
        {
            yield return $"its panel {panel} has no shot in screens";
        }
    }

    /// <summary>
    /// Collects the names of all nodes in the home buttons, children and inactive ones too, so a
    /// tap may name any of them. The buttons are built only for this, and the names are copied out
    /// before the nodes are destroyed.
    /// </summary>
    private static HashSet<string> HomeButtonNames(EventDescription description)
    {
        Node buttons = new("Buttons", [.. description.Home.SelectMany(button => button.Build("Home"))]);
        HashSet<string> names = [.. buttons.SelfAndDescendants(includeInactive: true).Select(node => node.Name)];
        buttons.Destroy();
        return names;
    }

    /// <summary>Each flag of its badges has its check, and its flags are its own.</summary>
    private static IEnumerable<string> NoticeFaults(EventDescription description, IReadOnlyList<EventDescription> events)
    {
        // Flags that no event may claim: two fixed ones and those of the game modes.
        NoticeIcon.NoticeType[] shared = [NoticeIcon.NoticeType.DailyReward, NoticeIcon.NoticeType.Gallery, .. GameModes.All.SelectMany(mode => mode.Notices).Select(notice => notice.Type)];
        foreach (NoticeCheck notice in description.Notices)
        {
            // The count includes this event itself, so one is normal and two means a clash.
            // Listing a flag twice in the same event still counts as one.
            int others = events.Count(other => other.Notices.Any(each => each.Type == notice.Type));
            // A notice must be a single bit, because BadgeFlags yields single bits to compare it
            // with: a notice of 3 would match neither 1 nor 2 below.
            if (others > 1 || shared.Contains(notice.Type) || !int.IsPow2((int)notice.Type))
            {
                yield return $"its notice {notice.Type} is another's too";
            }
        }

        // A badge that holds two flags yields both, and each needs its own check.
        foreach (NoticeIcon.NoticeType flag in BadgeFlags.Of(description.Home.SelectMany(button => button.Build("Home"))))
        {
            if (!description.Notices.Any(notice => notice.Type == flag))
            {
                yield return $"a badge of its home buttons has no check for {flag}";
            }
        }
    }
}
