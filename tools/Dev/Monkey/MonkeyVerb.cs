/*
 * Plays one monkey game per seed through the worker pool and gathers the outings. Each outing with
 * a finding has its script saved and its repeat command printed as it comes in. The totals then
 * set what the outings reached against the panel census, which starts a game of its own once the
 * play is over.
 */
using System.Diagnostics;

namespace Dev;

/// <summary><c>monkey</c>: random play that looks for errors, dead ends and lost goods.</summary>
public static class MonkeyVerb
{
    public const string Usage = "[--seeds N] [--minutes M] [--from SEED] [--jobs N]";

    private const int LinesShown = 6;

    public static int Run(string[] args)
    {
        var arguments = new Arguments(args, "--seeds", "--minutes", "--from", "--jobs");
        // At least one seed is played, even for a count of zero or less; from 5 with a count of 3
        // gives 5, 6 and 7.
        int[] seeds = [.. Enumerable.Range(arguments.Value("--from", 1), Math.Max(1, arguments.Value("--seeds", 20)))];
        double minutes = arguments.Value("--minutes", 10.0);
        int jobs = arguments.Value("--jobs", Environment.ProcessorCount);

        var watch = Stopwatch.StartNew();
        List<Outing> outings = [];
        foreach (Outing outing in Workers.Map(seeds, jobs, seed => Monkey.Play(new DriverOptions { Seed = seed }, minutes)))
        {
            outings.Add(outing);
            Report(outing);
        }

        (SortedSet<string> panels, EGameMode[] modes) = PanelCensus.Shipped();
        // Names seen in play but absent from the census drop out here, so the count of missed
        // panels can be taken from the census total below.
        string[] missed = [.. panels.Except(outings.SelectMany(outing => outing.Panels))];
        int findings = outings.Count(outing => outing.Finding is not null);
        EGameMode[] unplayed = [.. modes.Except(outings.SelectMany(outing => outing.Modes))];
        Console.WriteLine($"never reached: {(missed is [] ? "none" : string.Join(", ", missed))}");
        Console.WriteLine($"modes never played: {(unplayed is [] ? "none" : string.Join(", ", unplayed))}");
        Console.WriteLine($"monkey: {findings} findings, {seeds.Length} seeds, {outings.Sum(outing => outing.Minutes):0} game minutes, "
            + $"{outings.Sum(outing => outing.Script.Count)} lines, {outings.Sum(outing => outing.Wins)} levels won, "
            + $"{panels.Count - missed.Length} of {panels.Count} panels, in {watch.Elapsed.TotalSeconds:0} s");
        // Only findings fail the run; unreached panels and unplayed modes are just printed.
        return findings > 0 ? 1 : 0;
    }

    private static void Report(Outing outing)
    {
        if (outing.Finding is null)
        {
            return;
        }

        string folder = Directory.CreateDirectory(Path.Combine(Repository.Root, "artifacts", "monkey")).FullName;
        string script = Path.Combine(folder, $"seed-{outing.Seed}.play");
        File.WriteAllLines(script, outing.Script);
        Console.WriteLine($"seed {outing.Seed}: {outing.Finding}");
        // The monkey records a line before running it, so a failing line is the last one shown.
        Console.WriteLine($"  its last lines: {string.Join("; ", outing.Script.TakeLast(LinesShown))}");
        Console.WriteLine($"  repeat it with: play {script} --seed {outing.Seed}\n");
    }
}
