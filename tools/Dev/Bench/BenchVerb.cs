using System.Diagnostics;

namespace Dev;

/// <summary>
/// <c>bench</c>: frame time, allocation, memory and start-up, each against its target. It needs a display; the figures that
/// matter come from a virtual one with software drawing:
/// <c>LIBGL_ALWAYS_SOFTWARE=1 xvfb-run -s '-screen 0 1280x1024x24' dotnet Vellox.Dev.dll bench</c>.
/// </summary>
public static class BenchVerb
{
    public const string Usage = "[short] [home] [wayhome] [--mode MODE [--level N]] [--panel BUTTON] [--trips N] [--trace MS]  (under a display)";

    private const double FrameBudget = 16;
    private const double LoadBudget = 50;

    /// <summary>A frame of the screen's refresh. Shown beside the heaviest boards' worst frames, which do not yet keep to it.</summary>
    private const double SmoothFrame = 16.7;
    private const double AllocationBudget = 1024;
    private const long ResidentBudget = 350L << 20;
    private const double StartBudget = 1.5;
    private const double WayHomeBudget = 0.5;
    private const double HeadlessSpeed = 100;

    public static int Run(string[] args)
    {
        var arguments = new Arguments(args, "--mode", "--level", "--panel", "--trips", "--trace");
        // One case alone, to follow a single figure before and after a change: the home screen, a mode's round (its heaviest
        // board, or the level named), the opening of one home-screen button's panel, or the memory after so many trips.
        EGameMode? onlyMode = arguments.Text("--mode") is { } modeName ? ParseMode(modeName) : null;
        int? onlyLevel = arguments.Text("--level") is { } levelText ? Arguments.Parse<int>(levelText) : null;
        string? onlyPanel = arguments.Text("--panel");
        int? onlyTrips = arguments.Text("--trips") is { } tripsText ? Arguments.Parse<int>(tripsText) : null;
        if (onlyLevel is not null && onlyMode is null)
        {
            throw new UsageException("--level needs --mode.");
        }
        bool onlyHome = arguments.Words.Contains("home");
        bool onlyWayHome = arguments.Words.Contains("wayhome");
        bool isWhole = onlyMode is null && onlyPanel is null && onlyTrips is null && !onlyHome && !onlyWayHome;
        var watch = Stopwatch.StartNew();
        List<Figure> figures = [];
        string software = Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") == "1" ? "software" : "the display's";
        // Other work on the machine slows the frames, and software drawing most of all.
        string load = File.Exists("/proc/loadavg") ? $", load average {File.ReadAllText("/proc/loadavg").Split(' ')[0]} on {Environment.ProcessorCount} cores" : "";
        Console.WriteLine($"bench: {Bench.Width} px wide, {software} OpenGL{load}");

        // Tells what each timed frame slower than that is made of; tracing costs a little of each frame itself.
        double? traceSlowerThan = arguments.Text("--trace") is { } traceText ? Arguments.Parse<double>(traceText) : null;
        using (var bench = new Bench(traceSlowerThan))
        {
            FrameTimes bare = bench.BareLoop();
            Console.WriteLine($"  bare loop of 190 sprites and 6 outlined texts: {bare}");
            if (isWhole || onlyHome)
            {
                figures.AddRange(Frames("home screen", bench.Home(), bare.Median));
            }
            List<(EGameMode Mode, int Level, string Board)> boards = onlyMode is { } named && onlyLevel is { } numbered
                ? [(named, numbered, $"level {numbered}")]
                : isWhole || onlyMode is not null || onlyTrips is not null
                    ? bench.Heaviest(onlyMode is { } one ? [one] : Visits.Modes)
                    : [];
            if (isWhole || onlyTrips is not null)
            {
                figures.AddRange(Memory(bench, onlyTrips ?? (arguments.Words.Contains("short") ? 6 : 50), boards));
            }
            foreach ((EGameMode mode, int level, string board) in onlyTrips is null && onlyPanel is null ? boards : [])
            {
                ModeRound round = bench.Round(mode, level, board);
                figures.AddRange(Frames($"{mode}, heaviest board, {round.Board}, played", round.Playing, round.Yardstick));
                Console.WriteLine($"  {mode}, bare loop beside the play: {round.Bare.Before.Median:0.0} ms before, {round.Bare.Within.Median:0.0} ms within "
                    + $"({round.Bare.Slices} slices of {round.Bare.Within.Count / Math.Max(1, round.Bare.Slices)} frames), {round.Bare.After.Median:0.0} ms after; "
                    + $"{round.Yardstick:0.0} ms over all of them");
                Console.WriteLine($"  {mode}, worst frames against {SmoothFrame} ms: {round.Playing.Worst:0.0} ms played ({round.Playing.WorstStepping:0.0} ms of it stepping), "
                    + $"{round.Loading.Worst:0.0} ms loading it again ({round.Loading.WorstStepping:0.0} ms)");
                Console.WriteLine($"  {mode}, worst frame played, {round.Playing.WorstMakeup}");
                Console.WriteLine($"  {mode}, worst frame loading it again, {round.Loading.WorstMakeup} of {round.Loading.Count}");
                figures.Add(new Figure($"{mode}, worst frame loading it, second time", $"{round.Loading.Worst:0.0} ms, {round.Loading.WorstStepping:0.0} ms of it stepping",
                    $"< {LoadBudget} ms", round.Loading.Worst < LoadBudget));
                figures.Add(new Figure($"{mode}, taps on pieces, frames until answered", string.Join(" ", round.Answers), "1 each",
                    round.Answers is [_, ..] && round.Answers.All(frames => frames <= 1)));
                figures.Add(new Figure($"{mode}, allocation on the resting board", $"{round.BytesPerFrame:0} B a frame", "< 1 KB",
                    round.BytesPerFrame < AllocationBudget));
                figures.Add(new Figure($"{mode}, full collections while it is played", $"{round.FullCollections}", "0", round.FullCollections == 0));
            }
            // Before the races are opened: a win with a race running shows the race's board in place of the win panel.
            if (isWhole || onlyWayHome)
            {
                figures.AddRange(WayHome(bench));
            }
            if (isWhole || onlyPanel is not null)
            {
                bench.OpenRaces();
                foreach ((string panel, FrameTimes frames) in bench.PanelsOpening(onlyPanel))
                {
                    figures.Add(new Figure($"worst frame opening {panel}, second time", $"{frames.Worst:0.0} ms, {frames.WorstStepping:0.0} ms of it stepping",
                        $"< {LoadBudget} ms", frames.Worst < LoadBudget));
                }
            }
        }

        if (isWhole)
        {
            double? start = StartUp.Measure(out string? failure);
            figures.Add(new Figure("process start to the loading screen", start is { } seconds ? $"{seconds:0.00} s" : $"never ({failure})", $"< {StartBudget} s",
                start < StartBudget));
            double speed = Headless.Speed();
            figures.Add(new Figure("play without a display", $"{speed:0}x real time", $">= {HeadlessSpeed}x", speed >= HeadlessSpeed));
        }

        foreach (Figure figure in figures)
        {
            Console.WriteLine($"  {(figure.IsMet ? "ok    " : "MISSED")} {figure.What}: {figure.Measured} (target {figure.Target})");
        }
        int missed = figures.Count(figure => !figure.IsMet);
        Console.WriteLine($"bench: {figures.Count - missed} of {figures.Count} targets met, in {watch.Elapsed.TotalSeconds:0} s{load}");
        return missed > 0 ? 1 : 0;
    }

    /// <summary>Before the panels, whose pictures would otherwise be let go in the course of the trips.</summary>
    private static IEnumerable<Figure> Memory(Bench bench, int trips, IReadOnlyList<(EGameMode Mode, int Level, string Board)> boards)
    {
        (Census early, Census late) = bench.Trips(trips, boards);
        yield return new Figure($"resident memory after {late.Trips} trips through every mode",
            $"{late.ResidentBytes >> 20} MB ({early.ResidentBytes >> 20} MB after {early.Trips}), {late.ManagedBytes >> 20} MB managed, {late.ImageBytes >> 20} MB of images on {late.Pages} pages ({early.Pages} after {early.Trips})",
            $"< {ResidentBudget >> 20} MB", late.ResidentBytes < ResidentBudget);
        // What the home screen draws changes with its state (the lives, the banner's advertisement), and the renderer's store
        // keeps what the last trips drew until its budget is spent, so a leak shows in what the live scene holds. Both counts
        // are of the home screen alone; one taken under a pop-up compares nothing.
        string over = string.Join("", new[] { early, late }.Where(census => census.Over != "").Select(census => $", under {census.Over} after {census.Trips}"));
        yield return new Figure($"nodes, listeners, pictures held after {early.Trips} and {late.Trips} trips",
            $"{early.Nodes}/{early.Listeners}/{early.PicturesHeld} and {late.Nodes}/{late.Listeners}/{late.PicturesHeld} "
                + $"({early.Images} and {late.Images} drawn, {early.ImagesKept} and {late.ImagesKept} kept by the renderer){over}",
            "no more",
            over == "" && late.Nodes <= early.Nodes && late.Listeners <= early.Listeners && late.PicturesHeld <= early.PicturesHeld);
    }

    /// <summary>
    /// The home screen comes no sooner than the waits that the level flow and the scene change hold it for: the pay-out of the
    /// win panel's coins, at least 0.5 s of loading, 0.2 s for the new scene to settle and 0.5 s before the cover opens. Its
    /// target is those waits, as the virtual clock counts them in a run without a display, and 0.5 s more.
    /// </summary>
    private static IEnumerable<Figure> WayHome(Bench bench)
    {
        double held = Headless.WayHomeFromWin();
        (FrameTimes frames, double seconds) = bench.WayHomeFromWin();
        Console.WriteLine($"  way home from a win, second time: {frames}; {seconds:0.00} s from the tap, {held:0.00} s of it held by the waits");
        yield return new Figure("way home from a win, second time, worst frame", $"{frames.Worst:0.0} ms, {frames.WorstStepping:0.0} ms of it stepping",
            $"< {LoadBudget} ms", frames.Worst < LoadBudget);
        yield return new Figure("way home from a win, second time, tap to home screen", $"{seconds:0.00} s",
            $"< {held:0.00} + {WayHomeBudget} s", seconds < held + WayHomeBudget);
    }

    private static EGameMode ParseMode(string name) =>
        Enum.TryParse(name, ignoreCase: true, out EGameMode mode) && Visits.Modes.Contains(mode)
            ? mode
            : throw new UsageException($"\"{name}\" is no mode; the modes are {string.Join(", ", Visits.Modes)}.");

    /// <param name="bare">The bare loop's median frame, timed beside these.</param>
    private static IEnumerable<Figure> Frames(string what, FrameTimes times, double bare)
    {
        Console.WriteLine($"  {what}: {times}");
        yield return new Figure($"{what}, median frame", $"{times.Median:0.0} ms", $"<= 2 x {bare:0.0} ms",
            times.Median <= 2 * bare);
        yield return new Figure($"{what}, 99th percentile", $"{times.Percentile(99):0.0} ms", $"< {FrameBudget} ms",
            times.Percentile(99) < FrameBudget);
    }
}
