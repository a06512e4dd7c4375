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
        ("src/Content/Season", "the track pages that the season mission and the season pass share"),
        ("src/Game/Scripts/Debugging", "the debug console, a developer's tool that reaches into every mode"),
        ("src/Game/Frameworks/Database/Scripts/Generated", "written by `generate` from the schema: a table's classes bear its name"),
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
        ("Holliday", "Christmas's holiday switch and theme"),
        ("Lava", "the lava race's look"),
        ("RaceHandler", "the smart race's rules"),
        ("EventPass", "the event pass, which the season pass's registration carries"),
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
    ];

    /// <summary>
    /// Shared files that still bear a mode's or an event's name, each with what keeps it there. This is no allow-list: each is to
    /// move into its mode's or its event's folders, and the scan fails once one of them bears none, so that the list only shrinks.
    /// </summary>
    public static readonly (string File, string Reason)[] NotYetMoved =
    [
        ("src/Game/Frameworks/Database/Scripts/Database.cs", "a stand-alone loader with a fixed list of its own, the daily challenge's, the smart race's and the daily check-in's tables among it; the registrations that could give them are beyond the game's code"),
    ];

    public static IEnumerable<string> ModeNames => Enum.GetNames<EGameMode>().Where(mode => mode != $"{GlobalProperty.MainMode}");

    public static IEnumerable<string> EventNames => GameEvents.All.Select(description => description.Name).Concat(EventAliases.Select(alias => alias.Name));

    /// <summary>The folders of the modes and the events, and the others that are no shared code; those of a mode or event that has none are left out.</summary>
    public static IEnumerable<string> OwnFolders()
    {
        var modes = ModeNames.SelectMany(mode => new[] { $"src/Game/GameModes/{mode}", $"src/Content/{mode}" });
        var events = GameEvents.All.SelectMany(description => new[] { $"src/Game/Scripts/UI/{description.Name}", $"src/Content/{description.Name}" });
        return modes.Concat(events).Where(folder => Directory.Exists(Path.Combine(Repository.Root, folder)))
            .Concat(OtherOwnFolders.Select(other => other.Folder));
    }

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
    private static bool Bears(string word, string[] names)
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
                    return true;
                }
            }
        }

        return false;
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
