using System.Diagnostics;

namespace Dev;

/// <summary>
/// <c>bench</c>: frame time, allocation, memory and start-up, each against its target. It needs a display; the figures that
/// matter come from a virtual one with software drawing:
/// <c>LIBGL_ALWAYS_SOFTWARE=1 xvfb-run -s '-screen 0 1280x1024x24' dotnet Vellox.Dev.dll bench</c>.
/// </summary>
public static class BenchVerb
{
    public const string Usage = "[short]  (under a display)";

    private const double FrameBudget = 16;
    private const double LoadBudget = 50;
    private const double AllocationBudget = 1024;
    private const long ResidentBudget = 350L << 20;
    private const double StartBudget = 1.5;
    private const double HeadlessSpeed = 100;

    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        var watch = Stopwatch.StartNew();
        List<Figure> figures = [];
        string software = Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") == "1" ? "software" : "the display's";
        // Other work on the machine slows the frames, and software drawing most of all.
        string load = File.Exists("/proc/loadavg") ? $", load average {File.ReadAllText("/proc/loadavg").Split(' ')[0]} on {Environment.ProcessorCount} cores" : "";
        Console.WriteLine($"bench: {Bench.Width} px wide, {software} OpenGL{load}");

        using (var bench = new Bench())
        {
            FrameTimes bare = bench.BareLoop();
            Console.WriteLine($"  bare loop of 190 sprites and 6 outlined texts: {bare}");
            figures.AddRange(Frames("home screen", bench.Home(), bare));
            var boards = bench.Heaviest();
            // Before the panels, whose pictures would otherwise be let go in the course of the trips.
            (Census early, Census late) = bench.Trips(arguments.Words.Contains("short") ? 6 : 50, boards);
            figures.Add(new Figure($"resident memory after {late.Trips} trips through every mode",
                $"{late.ResidentBytes >> 20} MB ({early.ResidentBytes >> 20} MB after {early.Trips}), {late.ManagedBytes >> 20} MB managed, {late.ImageBytes >> 20} MB of images on {late.Pages} pages ({early.Pages} after {early.Trips})",
                $"< {ResidentBudget >> 20} MB", late.ResidentBytes < ResidentBudget));
            // What the home screen draws changes with its state (the lives, the banner's advertisement),
            // so a leak shows in what is kept.
            figures.Add(new Figure($"nodes, listeners, images kept after {early.Trips} and {late.Trips} trips",
                $"{early.Nodes}/{early.Listeners}/{early.ImagesKept} and {late.Nodes}/{late.Listeners}/{late.ImagesKept} ({early.Images} and {late.Images} drawn)",
                "no more",
                late.Nodes <= early.Nodes && late.Listeners <= early.Listeners && late.ImagesKept <= early.ImagesKept));
            foreach ((EGameMode mode, int level, string board) in boards)
            {
                ModeRound round = bench.Round(mode, level, board);
                figures.AddRange(Frames($"{mode}, heaviest board, {round.Board}, played", round.Playing, bare));
                figures.Add(new Figure($"{mode}, worst frame loading it, second time", $"{round.Loading.Worst:0.0} ms, {round.Loading.WorstStepping:0.0} ms of it stepping",
                    $"< {LoadBudget} ms", round.Loading.Worst < LoadBudget));
                figures.Add(new Figure($"{mode}, taps on pieces, frames until answered", string.Join(" ", round.Answers), "1 each",
                    round.Answers is [_, ..] && round.Answers.All(frames => frames <= 1)));
                figures.Add(new Figure($"{mode}, allocation on the resting board", $"{round.BytesPerFrame:0} B a frame", "< 1 KB",
                    round.BytesPerFrame < AllocationBudget));
                figures.Add(new Figure($"{mode}, full collections while it is played", $"{round.FullCollections}", "0", round.FullCollections == 0));
            }
            bench.OpenRaces();
            foreach ((string panel, FrameTimes frames) in bench.PanelsOpening())
            {
                figures.Add(new Figure($"worst frame opening {panel}, second time", $"{frames.Worst:0.0} ms, {frames.WorstStepping:0.0} ms of it stepping",
                    $"< {LoadBudget} ms", frames.Worst < LoadBudget));
            }
        }

        double? start = StartUp.Measure();
        figures.Add(new Figure("process start to the loading screen", start is { } seconds ? $"{seconds:0.00} s" : "never", $"< {StartBudget} s",
            start < StartBudget));
        double speed = Headless.Speed();
        figures.Add(new Figure("play without a display", $"{speed:0}x real time", $">= {HeadlessSpeed}x", speed >= HeadlessSpeed));

        foreach (Figure figure in figures)
        {
            Console.WriteLine($"  {(figure.IsMet ? "ok    " : "MISSED")} {figure.What}: {figure.Measured} (target {figure.Target})");
        }
        int missed = figures.Count(figure => !figure.IsMet);
        Console.WriteLine($"bench: {figures.Count - missed} of {figures.Count} targets met, in {watch.Elapsed.TotalSeconds:0} s{load}");
        return missed > 0 ? 1 : 0;
    }

    private static IEnumerable<Figure> Frames(string what, FrameTimes times, FrameTimes bare)
    {
        Console.WriteLine($"  {what}: {times}");
        yield return new Figure($"{what}, median frame", $"{times.Median:0.0} ms", $"<= 2 x {bare.Median:0.0} ms",
            times.Median <= 2 * bare.Median);
        yield return new Figure($"{what}, 99th percentile", $"{times.Percentile(99):0.0} ms", $"< {FrameBudget} ms",
            times.Percentile(99) < FrameBudget);
    }
}
