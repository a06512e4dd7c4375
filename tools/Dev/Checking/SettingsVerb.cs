using System.Diagnostics;
using Newtonsoft.Json;
using Platform;

namespace Dev;

/// <summary>
/// <c>settings</c>: sets each key of the Config table remotely to a word, to -1 and to a number too big for it, in turn, and
/// lets a monkey play each for a while. A bad value must cost its feature nothing: any error or dead end is a finding.
/// </summary>
public static class SettingsVerb
{
    public const string Usage = "[--minutes M] [--only KEY] [--jobs N]";

    /// <summary>Seeds of their own, apart from those that the plain monkey runs.</summary>
    private const int FirstSeed = 700_000;

    private static readonly string[] BadValues = ["\"abc\"", "-1", "99999999999"];

    public static int Run(string[] args)
    {
        var arguments = new Arguments(args, "--minutes", "--only", "--jobs");
        double minutes = arguments.Value("--minutes", 1.0);
        string only = arguments.Text("--only") ?? "";
        int jobs = arguments.Value("--jobs", Environment.ProcessorCount);
        Trial[] trials =
        [
            .. from key in Keys()
               where only == "" || key == only
               from value in BadValues
               select new Trial(key, value),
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
                Console.WriteLine($"{trial.Key} = {trial.Value} (seed {outing.Seed}): {outing.Finding}");
                Console.WriteLine($"  its last lines: {string.Join("; ", outing.Script.TakeLast(6))}\n");
            }
        }

        Console.WriteLine($"settings: {findings} findings, {trials.Length / BadValues.Length} keys, {trials.Length} trials of "
            + $"{minutes:0.#} game minutes, in {watch.Elapsed.TotalSeconds:0} s");
        return findings > 0 ? 1 : 0;
    }

    /// <summary>The keys of the shipped Config table, read as the game's own table reader would see its first column.</summary>
    private static IEnumerable<string> Keys()
    {
        string table = Path.Combine(Repository.Root, "content", "tables", "Config.csv");
        return File.ReadLines(table).Skip(1).Where(line => line != "").Select(line => line.Split(',')[1]).Distinct();
    }

    private static Outing Play(Trial trial, int index, double minutes)
    {
        string remote = $"{{ {JsonConvert.ToString(trial.Key)}: {trial.Value} }}";
        return Monkey.Play(new DriverOptions
        {
            Seed = FirstSeed + index,
            Prepare = () => File.WriteAllText(Path.Combine(Host.Current.DataFolder, LocalRemoteSettings.FileName), remote),
        }, minutes, PlayFromHome);
    }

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

    private readonly record struct Trial(string Key, string Value);
}
