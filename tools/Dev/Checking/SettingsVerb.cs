using System.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using nietras.SeparatedValues;
using Platform;

namespace Dev;

/// <summary>
/// <c>settings</c>: sets each key of the Config table remotely to one bad value after another (words, numbers out of range,
/// lists and JSON of the wrong shape), in turn, and lets a monkey play each for a while: once as a player past the first
/// levels, and once as a late player with every feature switched on who first goes where each feature reads its settings. A
/// bad value must cost its feature nothing: any error, dead end, hang or count that cannot be is a finding. A newer version
/// asked for is the one value that bars the way on purpose.
/// </summary>
public static class SettingsVerb
{
    public const string Usage = "[--minutes M] [--only KEY] [--stage early|late] [--values few|all] [--jobs N]";

    /// <summary>Seeds of their own, apart from those that the plain monkey runs.</summary>
    private const int FirstSeed = 700_000;

    /// <summary>A trial takes seconds; one that has not ended by then is caught in a loop.</summary>
    private static readonly TimeSpan LongestTrial = TimeSpan.FromMinutes(3);

    /// <summary>The values of the short form, as JSON: a word, a negative and a number too big for a whole number.</summary>
    private static readonly string[] FewValues = ["\"zz\"", "-1", "99999999999"];

    /// <summary>Besides two JSON documents of the wrong shape, made from the shipped value.</summary>
    private static readonly string[] AllValues =
        ["\"zz\"", "\"NaN\"", "\"漢字\"", "\"1;1;1;1\"", "0", "-1", "2147483647", "99999999999"];

    public static int Run(string[] args)
    {
        var arguments = new Arguments(args, "--minutes", "--only", "--stage", "--values", "--jobs");
        double minutes = arguments.Value("--minutes", 1.0);
        string only = arguments.Text("--only") ?? "";
        string[] stages = arguments.Text("--stage") is { } chosen ? [Known(chosen, "early", "late")] : ["early", "late"];
        bool all = Known(arguments.Text("--values") ?? "all", "few", "all") == "all";
        int jobs = arguments.Value("--jobs", Environment.ProcessorCount);
        Trial[] trials =
        [
            .. from setting in Settings()
               where only == "" || setting.Key == only
               from value in all ? [.. AllValues, .. WrongShapes(setting.Value)] : FewValues
               from stage in stages
               select new Trial(setting.Key, value, stage == "late"),
        ];
        if (trials is [])
        {
            throw new UsageException($"settings: no key \"{only}\" in tables/Config.csv");
        }

        var watch = Stopwatch.StartNew();
        int findings = 0;
        foreach ((Trial trial, Outing outing) in Workers.Map(trials, jobs, trial => (trial, Play(trial, Array.IndexOf(trials, trial), minutes))))
        {
            if (outing.Finding is not null)
            {
                findings++;
                Console.WriteLine($"{trial.Key} = {trial.Value}{(trial.Late ? ", late" : "")} (seed {outing.Seed}): {outing.Finding}");
                Console.WriteLine($"  its last lines: {string.Join("; ", outing.Script.TakeLast(6))}\n");
            }
        }

        int keys = trials.Select(trial => trial.Key).Distinct().Count();
        Console.WriteLine($"settings: {findings} findings, {keys} keys, {trials.Length} trials of {minutes:0.#} game minutes, "
            + $"in {watch.Elapsed.TotalSeconds:0} s");
        return findings > 0 ? 1 : 0;
    }

    private static string Known(string given, params string[] choices) =>
        choices.Contains(given) ? given : throw new UsageException($"settings: \"{given}\" is none of {string.Join(", ", choices)}");

    /// <summary>The keys and values of the shipped Config table, with their quotes taken off as the game's own reader does.</summary>
    private static List<KeyValuePair<string, string>> Settings()
    {
        using var reader = new SepReaderOptions(new Sep(',')) { Unescape = true }
            .FromFile(Path.Combine(Repository.Root, "content", "tables", "Config.csv"));
        var rows = new List<KeyValuePair<string, string>>();
        foreach (var row in reader)
        {
            rows.Add(new(row["Key"].ToString(), row["Value"].ToString()));
        }
        return [.. rows.DistinctBy(row => row.Key)];
    }

    /// <summary>
    /// For a JSON document, the same document with each top member a number, and with its first value of another kind; for
    /// any other setting, an object and a list.
    /// </summary>
    internal static IEnumerable<string> WrongShapes(string shipped)
    {
        JObject document;
        try
        {
            document = JObject.Parse(shipped);
        }
        catch (JsonException)
        {
            return ["\"{}\"", "\"[1]\""];
        }

        var numbers = new JObject(document.Properties().Select(member => new JProperty(member.Name, 5)));
        var changed = (JObject)document.DeepClone();
        if (changed.Descendants().OfType<JValue>().FirstOrDefault() is { } first)
        {
            first.Replace(first.Type is JTokenType.String ? new JValue(5) : new JValue("zz"));
        }
        return [JsonConvert.ToString(numbers.ToString(Formatting.None)), JsonConvert.ToString(changed.ToString(Formatting.None))];
    }

    /// <summary>Runs on a thread of its own, so that a trial caught in a loop is reported rather than holding up the rest.</summary>
    private static Outing Play(Trial trial, int index, double minutes)
    {
        Outing? outing = null;
        var thread = new Thread(() => outing = PlayNow(trial, index, minutes), maxStackSize: 16 << 20) { IsBackground = true };
        thread.Start();
        // A thread that never ends spins until the tool exits; there is no safe way to stop it sooner.
        return thread.Join(LongestTrial) && outing is not null
            ? outing
            : new Outing(FirstSeed + index, [], $"the game hangs: the trial has not ended after {LongestTrial.TotalMinutes:0} minutes",
                new HashSet<string>(), new HashSet<EGameMode>(), 0, 0);
    }

    private static Outing PlayNow(Trial trial, int index, double minutes)
    {
        DriverOptions options = RemotelySet(trial.Key, trial.Value, FirstSeed + index);
        if (NewerVersion.IsAskedFor(trial.Key, trial.Value))
        {
            return NewerVersion.Play(options);
        }
        return trial.Late
            ? Monkey.Play(options, minutes, game => new LatePlayer(game).Play(trial.Key, Settings().Select(setting => setting.Key)), keepSave: true)
            : Monkey.Play(options, minutes, PlayFromHome);
    }

    /// <summary>A game whose remote settings bring one value, given as JSON.</summary>
    public static DriverOptions RemotelySet(string key, string value, int seed) => new()
    {
        Seed = seed,
        Prepare = () => File.WriteAllText(
            Path.Combine(Host.Current.DataFolder, LocalRemoteSettings.FileName), $"{{ {JsonConvert.ToString(key)}: {value} }}"),
    };

    /// <summary>A player past the first levels presses Play, and a level must come.</summary>
    private static void PlayFromHome(GameDriver game)
    {
        game.SetLevel(EGameMode.Normal, 6);
        game.Restart();
        game.Escape();
        if (Situation.IsAtHome)
        {
            game.Tap("Play");
            game.GoOnUntil(() => Situation.IsPlaying, "a level from Play");
        }
        game.Restart();
    }

    private readonly record struct Trial(string Key, string Value, bool Late);
}
