using System.Diagnostics;
using Desktop;
using Game.Level;
using Game.Vellox;
using UIHandler;

namespace Dev;

/// <summary>
/// Plays the real game in a real window at phone size, and times what a player would feel. Every frame is stepped and drawn
/// as the window's own loop does, without its sleeping.
/// </summary>
internal sealed class Bench : IDisposable
{
    public const int Width = 540;

    private const int TimedFrames = 300;
    private const int EarlyTrips = 5;

    /// <summary>In a timed play, the bare loop is timed for a short slice after every so many of the play's frames.</summary>
    private const int SliceEvery = 120;
    private const int SliceFrames = 30;

    /// <summary>Drawn before each slice and not timed: the first bare frame after the game's meets cold caches.</summary>
    private const int SliceWarmUp = 2;

    /// <summary>Past every mode's unlock level.</summary>
    private const int MainLevel = 80;

    /// <summary>Buttons of the home screen that open no panel of their own: the shop's are opened by its own button.</summary>
    private static readonly string[] NotPanels = ["Play", "RemoveBanner", "CoinCounter", "TicketCounter", "Plus"];

    private readonly GameWindow window = new(Width);
    private readonly GameDriver game;
    private readonly FrameTrace? trace;
    private FrameTimes? timing;
    private BareSlices? slices;
    private bool isDrawing = true;

    /// <param name="traceSlowerThan">Tells what each timed frame slower than so many milliseconds is made of.</param>
    public Bench(double? traceSlowerThan = null)
    {
        trace = traceSlowerThan is { } slow ? new FrameTrace(slow) : null;
        game = new GameDriver(new DriverOptions { RunFrame = RunFrame });
        // Lives would run out in the trips; they gate play, but cost nothing to draw.
        game.Configure("Life_Enable", "false");
        game.SetLevel(EGameMode.Normal, MainLevel);
        Visits.OpenEverything(game);
        game.Restart();
        GoHome();
        // As the game does at its start, its pictures read and its code compiled ahead; a player's first win comes long after
        // both are done, and the frames are timed after them.
        long start = Stopwatch.GetTimestamp();
        Task pictures = Task.Run(() => Renderer.Preload(ContentFiles.Shipped));
        int compiled = CodeWarmUp.Start(CodeWarmUp.OfTheGame(typeof(Content.GameContent).Assembly)).Result;
        pictures.Wait();
        Console.WriteLine($"  the game's code compiled ahead and its pictures read: {compiled} methods in {Stopwatch.GetElapsedTime(start).TotalSeconds:0.0} s");
    }

    /// <summary>A lava race climbed part of the way and a smart race open to join, whose buttons join the home screen's.</summary>
    public void OpenRaces()
    {
        LavaRaceShots.Racing(game, step: 3);
        game.Save.raceData.CreateRace(0, 86400);
        game.Restart();
        GoHome();
    }

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
        trace?.Dispose();
    }

    /// <summary>The yardstick, in the same window and the same run.</summary>
    public FrameTimes BareLoop()
    {
        using var loop = new BareLoop();
        var times = new FrameTimes();
        TimeBare(loop, warmUp: 30, TimedFrames, times);
        return times;
    }

    public FrameTimes Home()
    {
        game.Step(60);
        return Timed(() => game.Step(TimedFrames));
    }

    /// <summary>The worst frame of opening and closing each panel that a button of the home screen opens, the second time.</summary>
    /// <param name="only">One button's name, or all of them.</param>
    public IEnumerable<(string Panel, FrameTimes Frames)> PanelsOpening(string? only = null)
    {
        // The side rails scroll: a tap scrolls to a button that lies below their fold.
        string[] buttons = [.. Scene.Find<HomePanel>()!.Node.FindAllBelow<UIButton>().Select(button => button.Node.Name)
            .Where(name => !NotPanels.Contains(name) && (only is null || name == only)).Distinct()];
        if (only is not null && buttons.Length == 0)
        {
            throw new UsageException($"The home screen has no button \"{only}\" that opens a panel.");
        }
        foreach (string button in buttons)
        {
            QuietHome();
            OpenAndClose(button);
            QuietHome();
            yield return (button, Timed(() => OpenAndClose(button)));
        }
    }

    /// <summary>
    /// The way home from a main level's win panel, the second time: its frames, and the seconds on the clock from the press on
    /// "Home" to a home screen whose Play button takes a tap. An interstitial would come between, at times, and is kept away.
    /// </summary>
    public (FrameTimes Frames, double Seconds) WayHomeFromWin()
    {
        game.Give(EResource.RemoveAdToken, 1);
        try
        {
            WinAndGoHome();
            var times = new FrameTimes();
            timing = times;
            try
            {
                return (times, WinAndGoHome());
            }
            finally
            {
                timing = null;
            }
        }
        finally
        {
            game.Give(EResource.RemoveAdToken, -1);
            GoHome();
        }
    }

    /// <summary>The heaviest board of each mode, for the rounds and the trips.</summary>
    public List<(EGameMode Mode, int Level, string Board)> Heaviest(IEnumerable<EGameMode> modes)
    {
        isDrawing = false;
        try
        {
            return [.. modes.Select(mode => Visits.Heaviest(game, mode, Console.Out) is var (level, board, _) ? (mode, level, board) : default)];
        }
        finally
        {
            isDrawing = true;
        }
    }

    /// <summary>
    /// A mode's heaviest board: the allocation while it rests and the answers to taps; then, loaded a second time, the frames
    /// of its loading and of playing it from rest to its end.
    /// </summary>
    public ModeRound Round(EGameMode mode, int level, string board)
    {
        Visits.Start(game, mode, level);
        Settle();
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(TimedFrames);
        double bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)TimedFrames;
        List<int> answers = Visits.Answers(game);
        Visits.Leave(game);

        FrameTimes loading = Timed(() => Visits.Start(game, mode, level), $"{mode} level {level}, loading it the second time");
        // The machine's speed drifts by a third from one minute to the next, so the yardstick is timed on either side of
        // the play, the game's clock standing still meanwhile.
        FrameTimes bareBefore = BareLoop();
        Settle();
        int collections = GC.CollectionCount(2);
        FrameTimes playing;
        using (var within = new BareSlices())
        {
            TimeBare(within.Loop, warmUp: 30, frames: 0, within.Times);
            slices = within;
            try
            {
                playing = Timed(() => game.Solve(), $"{mode} level {level}, played");
            }
            finally
            {
                slices = null;
            }
            collections = GC.CollectionCount(2) - collections;
            FrameTimes bareAfter = BareLoop();
            game.Wait(1);
            Visits.Leave(game);
            game.SetLevel(EGameMode.Normal, MainLevel);
            return new ModeRound(mode, $"level {level} ({board})", playing, loading, bytesPerFrame, collections, [.. answers],
                new BareBeside(bareBefore, within.Times, within.Count, bareAfter));
        }
    }

    /// <summary>What stays alive at home after a few trips through every mode and back, and after many.</summary>
    public (Census Early, Census Late) Trips(int trips, IReadOnlyList<(EGameMode Mode, int Level, string Board)> boards)
    {
        Census? early = null;
        for (int trip = 1; trip <= trips; trip++)
        {
            foreach ((EGameMode mode, int level, _) in boards)
            {
                Visits.Start(game, mode, level);
                game.Wait(1);
                Visits.Leave(game);
            }
            if (trip == EarlyTrips)
            {
                early = TakeCensus(trip);
            }
        }
        return (early!, TakeCensus(trips));
    }

    /// <summary>A lesson on the board's special objects comes up a moment after the start.</summary>
    private void Settle()
    {
        game.Wait(4);
        game.Until(() => Interruptions.Clear(game), what: "the lessons to end");
        game.Wait(2);
    }

    /// <summary>The seconds from the press on the win panel's "Home" to the home screen; the win itself is not timed.</summary>
    private double WinAndGoHome()
    {
        FrameTimes? timed = timing;
        timing = null;
        QuietHome();
        Vector2 home = Visits.WinToHomeButton(game, MainLevel);

        timing = timed;
        long start = Stopwatch.GetTimestamp();
        Visits.TapHome(game, home);
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        timing = null;
        game.SetLevel(EGameMode.Normal, MainLevel);
        return seconds;
    }

    private void OpenAndClose(string button)
    {
        game.Tap(button);
        game.Wait(1.5);
        if (Sight.Tappables().Any(node => node.Name == "Close"))
        {
            game.Tap("Close");
        }
        else
        {
            game.Escape();
        }
        GoHome();
    }

    private void GoHome() => game.GoOnUntil(() => Situation.IsAtHome, "the home screen");

    /// <summary>
    /// Lets the pop-ups that the home screen brings up by itself come, and closes them. One that came up under a tap would take
    /// it, and the panel's first opening, with its code compiled and its pictures painted, would be timed as its second; one
    /// left open would be counted in a census.
    /// </summary>
    private void QuietHome()
    {
        const int Attempts = 5;
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            game.Wait(3);
            if (Situation.IsAtHome && PanelManager.Instance.Shown.All(panel => panel is HomePanel))
            {
                return;
            }
            game.Escape();
        }
    }

    private Census TakeCensus(int trips)
    {
        // Each census is of the home screen with nothing over it. The trips set off into a level under whichever pop-up the
        // home load brought, and the gate shows the waiting ones in turn, so a census taken under it would count one pop-up
        // after 5 trips and another after 50.
        QuietHome();
        // Sparkles come and go, so count the most that a few seconds draw.
        int images = 0;
        for (int frame = 0; frame < 3 * Device.RefreshRate; frame++)
        {
            game.Step();
            images = Math.Max(images, window.Renderer.ImagesDrawn);
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        game.Host.MakeCurrent();
        using var process = Process.GetCurrentProcess();
        return new Census(
            trips,
            string.Join(", ", PanelManager.Instance.Shown.Where(panel => panel is not HomePanel).Select(panel => panel.GetType().Name)),
            process.WorkingSet64,
            GC.GetTotalMemory(forceFullCollection: false),
            Scene.Roots.Sum(root => root.SelfAndDescendants(includeInactive: true).Count()),
            Messenger.ListenerCount,
            PicturesHeld(),
            images,
            window.Renderer.ImageCount,
            window.Renderer.ImageBytes,
            window.Renderer.PageCount);
    }

    /// <summary>
    /// The graphics of the live scene, hidden ones too, that hold a picture: what a panel left alive or a widget that keeps
    /// adding pictures would grow. The renderer's store is no measure of a leak, as it keeps what was drawn until its budget
    /// is spent and then lets go of a few a frame, so its size breathes with whatever the trips happened to draw last.
    /// </summary>
    private static int PicturesHeld() => Scene.Roots.Sum(root =>
        root.FindAllBelow<Image>(includeInactive: true).Count(image => image.Sprite is not null)
        + root.FindAllBelow<Particles>(includeInactive: true).Count(particles => particles.Sprite is not null));

    private FrameTimes Timed(Action play, string what = "a case")
    {
        var times = new FrameTimes();
        timing = times;
        try
        {
            play();
        }
        finally
        {
            timing = null;
        }
        trace?.Report(what, Console.Out);
        return times;
    }

    /// <summary>Draws the bare loop so many frames untimed, then so many timed.</summary>
    private void TimeBare(BareLoop loop, int warmUp, int frames, FrameTimes times)
    {
        for (int frame = 0; frame < warmUp; frame++)
        {
            window.Draw(loop.Draw);
        }
        for (int frame = 0; frame < frames; frame++)
        {
            TimeSpan processor = Environment.CpuUsage.TotalTime;
            long start = Stopwatch.GetTimestamp();
            window.Draw(loop.Draw);
            times.Add(Stopwatch.GetElapsedTime(start), processor: Environment.CpuUsage.TotalTime - processor);
        }
    }

    private void RunFrame(Host host, double seconds)
    {
        host.MakeCurrent();
        FrameTrace? traced = timing is not null ? trace : null;
        traced?.Begin();
        RuntimeCounters before = timing is not null ? RuntimeCounters.Now() : default;
        TimeSpan processor = Environment.CpuUsage.TotalTime;
        long start = Stopwatch.GetTimestamp();
        host.Step(seconds);
        TimeSpan step = host.LastStepTime;
        if (!isDrawing)
        {
            return;
        }
        window.Draw(host);
        TimeSpan clock = Stopwatch.GetElapsedTime(start);
        TimeSpan spent = Environment.CpuUsage.TotalTime - processor;
        if (timing is not null)
        {
            FrameMakeup? makeup = timing.WouldBeWorst(clock) || traced?.Tells(clock) == true
                ? new FrameMakeup(timing.Count + 1, clock, spent, step, window.LastFrame, before, RuntimeCounters.Now(),
                    window.Renderer.PaintedLastFrame, window.Renderer.DrawnLastFrame,
                    (window.Renderer.PagesDrawnLastFrame, window.Renderer.ImageChangesLastFrame))
                : null;
            timing.Add(clock, step, spent, window.Renderer.DrawnLastFrame, makeup);
            traced?.End(makeup);
        }
        // Between the play's frames, not in them: the game's clock stands still while the slice is drawn.
        if (timing is not null && slices is { } within && ++within.PlayFrames % SliceEvery == 0)
        {
            TimeBare(within.Loop, SliceWarmUp, SliceFrames, within.Times);
            within.Count++;
        }
    }

    /// <summary>The bare loop timed in short slices through a play, so that the yardstick sees the minutes that the play saw.</summary>
    private sealed class BareSlices : IDisposable
    {
        public BareLoop Loop { get; } = new();
        public FrameTimes Times { get; } = new();
        public int PlayFrames { get; set; }
        public int Count { get; set; }

        public void Dispose() => Loop.Dispose();
    }
}

/// <param name="Board">Which level it was.</param>
/// <param name="Playing">The frames of solving it, from rest to its end.</param>
/// <param name="Loading">The frames from the start of its second loading to its running round.</param>
/// <param name="BytesPerFrame">Allocated while the board rested.</param>
/// <param name="FullCollections">During the solving.</param>
/// <param name="Answers">For each tapped piece, the frames after the press, or the release it waits for, until it was answered.</param>
/// <param name="Bare">The bare loop's frames timed beside the play.</param>
internal sealed record ModeRound(EGameMode Mode, string Board, FrameTimes Playing, FrameTimes Loading, double BytesPerFrame, int FullCollections, int[] Answers,
    BareBeside Bare)
{
    /// <summary>The yardstick for the play's median frame: the bare loop's median over every frame of it timed beside the play.</summary>
    public double Yardstick => FrameTimes.MedianOf(Bare.Before, Bare.Within, Bare.After);
}

/// <param name="Before">Just before the play.</param>
/// <param name="Within">In short slices between the play's frames.</param>
/// <param name="Slices">How many slices those were.</param>
/// <param name="After">Just after the play.</param>
internal sealed record BareBeside(FrameTimes Before, FrameTimes Within, int Slices, FrameTimes After);

/// <summary>What is alive at home after so many trips.</summary>
/// <param name="Over">The panels over the home screen, which should be none.</param>
/// <param name="ResidentBytes">Of the whole process, the tool's own code and the virtual display's drawing included.</param>
/// <param name="ManagedBytes">The part of it that the collector holds.</param>
/// <param name="PicturesHeld">By the graphics of the live scene, hidden ones included.</param>
/// <param name="Images">The most drawn in one frame.</param>
/// <param name="ImagesKept">Drawn or not; the renderer lets them go as they exceed its budget.</param>
/// <param name="ImageBytes">The pixels of those kept.</param>
/// <param name="Pages">The shared textures that the settled images are kept on.</param>
internal sealed record Census(int Trips, string Over, long ResidentBytes, long ManagedBytes, int Nodes, int Listeners, int PicturesHeld, int Images, int ImagesKept, long ImageBytes, int Pages);
