using System.Reflection;
using System.Text.RegularExpressions;
using Content;
using Dev;

namespace Tests;

/// <summary>
/// The code that every mode and every event goes through, and the names in it that are one mode's or one event's. Shared is
/// every file of src/Game and src/Content outside the modes' and the events' own folders, their descriptions and
/// registrations, the code that the tool generates, and the debug console.
/// </summary>
internal static partial class SharedCode
{
    private static readonly string[] Roots = ["src/Game", "src/Content"];

    /// <summary>Folders that belong to a mode or an event, or to no game code at all, without bearing a mode's or an event's name.</summary>
    private static readonly (string Folder, string Reason)[] OtherOwnFolders =
    [
        ("src/Game/Scripts/EventNoel", "Christmas's rules as an event, beside its mode's folders"),
        ("src/Game/Scripts/Debugging", "the debug console, a developer's tool that reaches into every mode"),
        ("src/Game/Frameworks/Database/Scripts/Generated", "written by `generate` from the schema: a table's classes bear its name"),
    ];

    /// <summary>
    /// Folders of one event that go by another name, or that a few events share: they may bear those events' names, and the
    /// scan reads them for every other name.
    /// </summary>
    private static readonly (string Folder, string[] Events, string Reason)[] FewOwnersFolders =
    [
        ("src/Content/Season", ["SeasonMission", "SeasonPass"], "the track pages that the season mission and the season pass share"),
        ("src/Game/Scripts/UI/Quest", ["DailyCheckIn"], "the daily check-in's quests, in the folder that is theirs by name"),
    ];

    /// <summary>Files that name every mode or every event, or that the tool writes.</summary>
    private static readonly (string File, string Reason)[] OtherOwnFiles =
    [
        ("src/Content/Flow/GameModes.cs", "the modes' descriptions"),
        ("src/Content/Flow/GameEvents.cs", "the events' registrations"),
        ("src/Game/Frameworks/Database/Scripts/Database_Generated.cs", "written by `generate` from the schema: a table's classes bear its name"),
    ];

    /// <summary>The other names that the events' code goes by.</summary>
    private static readonly (string Name, string Reason)[] EventAliases =
    [
        ("Noel", "Christmas's rules"),
        ("SpecialEvent", "Christmas's record"),
        ("Holliday", "Christmas's holiday switch, spelt as its setting is"),
        ("Holiday", "Christmas's holiday theme choice"),
        ("Winter", "Christmas's theme, its look and its music"),
        ("Lava", "the lava race's look"),
        ("Race", "the smart race's rules and record (RaceHandler, RaceData)"),
        ("EventPass", "the event pass, which the season pass's registration carries"),
        ("BattlePass", "the season pass's tiers, by the name of their table"),
    ];

    /// <summary>
    /// The holders of names that stored saves and the reports keep, each with its reason; with them the members of the game's
    /// enumerations, which the saves, the tables and the settings store by name or number. These names may stand where they are
    /// declared and where they are reached through their holder (<c>EGameMode.Adventure</c>, <c>SaveKey.LavaRaceData</c>); what
    /// is done with them is a rule of the code that does it.
    /// </summary>
    private static readonly (Type Holder, string Reason)[] Holders =
    [
        (typeof(SaveKey), "the keys that the players' saves hold the records by; a key once shipped never changes"),
        (typeof(TrackingEventKey), "the names of the reports, which the analytics read"),
        (typeof(AdPlacementKey), "the names of the advertisement places, which the reports carry"),
    ];

    /// <summary>Names that bear a mode's or an event's name and may stand anywhere in shared code, each with its reason.</summary>
    private static readonly (string Name, string Reason)[] Allowed =
    [
        ("PlayOneShot", "a sound played once through, which is no mode"),
        ("lavaRaceClaimed", "a field of the progress record, which the players' saves hold by that name"),
        ("totalRaceOfDay", "a daily counter of the progress record, which the players' saves hold by that name; the smart race's rules count it"),
        ("AdHoliday", "the shop's card of a break from advertisements, which is no holiday of Christmas's"),
        ("BATTLE_PASS_MAX_LIFE_ID", "the item that the shared reward rules leave out of totals and show without an amount, whichever pass's tier holds it"),
        ("BattlePassEntity", "a tier of a two-track pass, a type of the data tables that the season mission's and the season pass's tables share"),
        ("BattlePassData", "a tier's rewards on one track, of the same shared data tables"),
    ];

    /// <summary>
    /// Shared files that still bear a mode's or an event's name, each with what keeps it there. This is no allow-list: each is to
    /// move into its mode's or its event's folders, and the scan fails once one of them bears none, so that the list only shrinks.
    /// </summary>
    public static readonly (string File, string Reason)[] NotYetMoved =
    [
        ("src/Game/Frameworks/Database/Scripts/Database.cs", "a stand-alone loader with a fixed list of its own, the daily challenge's, the season pass's, the smart race's and the daily check-in's tables among it; the registrations that could give them are beyond the game's code"),
    ];

    /// <summary>A word that the shared code may not bear, and whose name it is, as the scan's findings say.</summary>
    public sealed record Name(string Word, string Whose);

    /// <summary>Every mode's name but the main mode's.</summary>
    public static IEnumerable<Name> Modes =>
        Enum.GetNames<EGameMode>().Where(mode => mode != $"{GlobalProperty.MainMode}").Select(mode => new Name(mode, $"the name of the mode {mode}"));

    /// <summary>Every registered event's name, and the other names its code goes by.</summary>
    public static IEnumerable<Name> Events =>
        GameEvents.All.Select(description => new Name(description.Name, $"the name of the event {description.Name}"))
            .Concat(EventAliases.Select(alias => new Name(alias.Name, $"a name of {alias.Reason}")));

    public static IEnumerable<string> ModeNames => Modes.Select(name => name.Word);

    public static IEnumerable<string> EventNames => Events.Select(name => name.Word);

    /// <summary>The folders of the modes and the events, and the others that are no shared code; those of a mode or event that has none are left out.</summary>
    public static IEnumerable<string> OwnFolders()
    {
        var modes = ModeNames.SelectMany(mode => new[] { $"src/Game/GameModes/{mode}", $"src/Content/{mode}" });
        var events = GameEvents.All.SelectMany(description => new[] { $"src/Game/Scripts/UI/{description.Name}", $"src/Content/{description.Name}" });
        return modes.Concat(events).Where(folder => Directory.Exists(Path.Combine(Repository.Root, folder)))
            .Concat(OtherOwnFolders.Select(other => other.Folder))
            .Concat(FewOwnersFolders.Select(other => other.Folder));
    }

    /// <summary>
    /// Each file of the folders that one event keeps under another name or that a few events share, with the names that it may
    /// not bear: every mode's and every other event's.
    /// </summary>
    public static IEnumerable<(string File, Name[] Others)> FewOwnersFiles() =>
        from entry in FewOwnersFolders
        from path in Directory.EnumerateFiles(Path.Combine(Repository.Root, entry.Folder), "*.cs", SearchOption.AllDirectories)
        let file = Path.GetRelativePath(Repository.Root, path).Replace('\\', '/')
        orderby file
        select (file, Modes.Concat(Events).Where(name => !entry.Events.Contains(name.Word)).ToArray());

    /// <summary>Every shared file, by its path from the repository's root.</summary>
    public static IEnumerable<string> Files()
    {
        string[] own = [.. OwnFolders().Select(folder => folder + "/")];
        return from root in Roots
               from path in Directory.EnumerateFiles(Path.Combine(Repository.Root, root), "*.cs", SearchOption.AllDirectories)
               let file = Path.GetRelativePath(Repository.Root, path).Replace('\\', '/')
               where !own.Any(folder => file.StartsWith(folder, StringComparison.Ordinal))
               where !OtherOwnFiles.Any(other => other.File == file)
               orderby file
               select file;
    }

    /// <summary>The shared files that the scans read: all but those not yet moved.</summary>
    public static IEnumerable<string> Scanned() => Files().Where(file => !NotYetMoved.Any(entry => entry.File == file));

    public static string Read(string file) => File.ReadAllText(Path.Combine(Repository.Root, file));

    /// <summary>
    /// What the scan finds in a shared file, a line for each word that bears a name, saying whose name that is: an event named
    /// after a common word learns so from the words of the shared code that bear it.
    /// </summary>
    public static IEnumerable<string> Findings(string file, IEnumerable<Name> names, string? text = null)
    {
        Name[] all = [.. names];
        return Naming(text ?? Read(file), all.Select(name => name.Word))
            .Select(word => $"{file} names {word}: {string.Join("; ", Borne(word, all).Select(name => $"\"{name.Word}\" is {name.Whose}"))}");
    }

    /// <summary>The names that a word bears, but those that are a part of a longer one it bears (the lava race's "Race").</summary>
    private static IEnumerable<Name> Borne(string word, Name[] names)
    {
        string[] borne = [.. BorneNames(word, [.. names.Select(name => name.Word.ToLowerInvariant())])];
        string[] longest = [.. borne.Where(name => !borne.Any(other => other != name && other.Contains(name, StringComparison.Ordinal)))];
        return names.Where(name => longest.Contains(name.Word.ToLowerInvariant())).DistinctBy(name => name.Word);
    }

    /// <summary>
    /// The words of the code (comments left out, texts kept) that bear one of <paramref name="names"/>, in the order they stand,
    /// but for those that the allow-list or their type lets stand.
    /// </summary>
    public static List<string> Naming(string text, IEnumerable<string> names)
    {
        string[] wanted = [.. names.Select(name => name.ToLowerInvariant())];
        string code = CommentOrText().Replace(text, match => match.Groups["text"].Success ? match.Value : " ");
        HashSet<string> declared = [.. Declaration().Matches(code).Select(match => match.Groups[1].Value)];
        var found = new List<string>();
        foreach (Match chain in Chain().Matches(code))
        {
            string[] parts = [.. Words(chain.Value)];
            for (int index = 0; index < parts.Length; index++)
            {
                string word = parts[index];
                if (Bears(word, wanted) && !IsAllowed(word, index > 0 ? parts[index - 1] : null, declared) && !found.Contains(word))
                {
                    found.Add(word);
                }
            }
        }

        return found;
    }

    private static IEnumerable<string> Words(string code) => Chain().Matches(code).SelectMany(chain => chain.Value.Split('.').Select(part => part.Trim()));

    /// <summary>Whether the word's parts, split where its case changes or at an underscore, run together to one of the names.</summary>
    private static bool Bears(string word, string[] names) => BorneNames(word, names).Any();

    /// <summary>The names, in lower case, to which the word's parts run together, also as a plural (<c>Holidays</c>).</summary>
    private static IEnumerable<string> BorneNames(string word, string[] names)
    {
        string[] parts = [.. WordPart().Matches(word).Select(part => part.Value.ToLowerInvariant())];
        for (int start = 0; start < parts.Length; start++)
        {
            string joined = "";
            for (int end = start; end < parts.Length; end++)
            {
                joined += parts[end];
                if (names.Contains(joined))
                {
                    yield return joined;
                }
                else if (joined.EndsWith('s') && names.Contains(joined[..^1]))
                {
                    yield return joined[..^1];
                }
            }
        }
    }

    private static bool IsAllowed(string word, string? holder, HashSet<string> declared) =>
        Allowed.Any(entry => entry.Name == word)
        || (holder is not null && Members(holder).Contains(word))
        || declared.Any(type => Members(type).Contains(word));

    /// <summary>The members of the game's enumerations and the holders' names and values, by the name of their type.</summary>
    private static HashSet<string> Members(string type) => MembersByType.Value.GetValueOrDefault(type) ?? [];

    private static readonly Lazy<Dictionary<string, HashSet<string>>> MembersByType = new(() =>
    {
        var types = new[] { typeof(GameController).Assembly, typeof(GameModes).Assembly }.SelectMany(assembly => assembly.GetTypes());
        var members = new Dictionary<string, HashSet<string>>();
        foreach (Type type in types.Where(type => type.IsEnum))
        {
            members.TryAdd(type.Name, []);
            members[type.Name].UnionWith(Enum.GetNames(type));
        }

        foreach ((Type holder, _) in Holders)
        {
            var constants = holder.GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.IsLiteral).ToList();
            members[holder.Name] = [.. constants.Select(field => field.Name), .. constants.SelectMany(field => Words($"{field.GetRawConstantValue()}"))];
        }

        return members;
    });

    /// <summary>A comment, which is left out, or a text, which is kept.</summary>
    [GeneratedRegex(@"(?<text>""(?:\\.|[^""\\\n])*"")|//[^\n]*|/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex CommentOrText();

    /// <summary>A name, or names joined by dots: <c>NoticeIcon.NoticeType.SmartRaceReady</c>.</summary>
    [GeneratedRegex(@"[A-Za-z_]\w*(?:\s*\.\s*[A-Za-z_]\w*)*")]
    private static partial Regex Chain();

    [GeneratedRegex(@"[A-Z]+(?![a-z])|[A-Z][a-z]*|[a-z]+|\d+")]
    private static partial Regex WordPart();

    [GeneratedRegex(@"\b(?:class|record|struct|enum|interface)\s+([A-Z]\w*)")]
    private static partial Regex Declaration();
}
