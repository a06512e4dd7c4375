using System.Diagnostics;
using Desktop;
using Game.Level;
using Game.Vellox;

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
    private const int LevelAtHome = 5;
    private const double SecondsForHomeOffers = 4;

    private readonly GameWindow window = new(Width);
    private readonly GameDriver game;
    private FrameTimes? timing;

    public Bench()
    {
        game = new GameDriver(new DriverOptions { RunFrame = RunFrame });
        // Lives would run out in the trips; they gate play, but cost nothing to draw.
        game.Configure("Life_Enable", "false");
        game.SetLevel(EGameMode.Normal, LevelAtHome);
        game.Restart();
        GoHome();
    }

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
    }

    /// <summary>The yardstick, in the same window and the same run.</summary>
    public FrameTimes BareLoop()
    {
        using var loop = new BareLoop();
        for (int frame = 0; frame < 30; frame++)
        {
            window.Draw(loop.Draw);
        }
        var times = new FrameTimes();
        for (int frame = 0; frame < TimedFrames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            window.Draw(loop.Draw);
            times.Add(Stopwatch.GetElapsedTime(start));
        }
        return times;
    }

    public FrameTimes Home()
    {
        game.Step(60);
        return Timed(() => game.Step(TimedFrames));
    }

    /// <summary>The worst frame of opening each panel of the home screen, the second time.</summary>
    public IEnumerable<(string Panel, double Worst)> PanelsOpening()
    {
        foreach (string button in (string[])["Gear", "Shop", "Store", "Gallery", "Profile"])
        {
            OpenAndClose(button);
            FrameTimes times = Timed(() => OpenAndClose(button));
            yield return (button, times.Worst);
        }
    }

    /// <summary>The worst frame from the home screen's play button to a running round, the second time.</summary>
    public double LevelLoading()
    {
        Trip();
        FrameTimes times = Timed(() =>
        {
            game.Tap("Play");
            game.GoOnUntil(() => Situation.IsPlaying, "a running level");
        });
        LeaveLevel();
        return times.Worst;
    }

    /// <summary>Plays the board with the most plates and bolts, from rest to its last falling plate.</summary>
    public HeavyRound HeaviestBoard()
    {
        (int level, string map) = Heaviest();
        game.SetLevel(EGameMode.Normal, level);
        game.Tap("Play");
        game.GoOnUntil(() => Situation.IsPlaying, "the heaviest level");
        // A lesson on the board's special objects comes up a moment after the start.
        game.Wait(4);
        game.Until(() => Interruptions.Clear(game), what: "the lessons to end");
        game.Wait(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(TimedFrames);
        double bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)TimedFrames;

        int[] answers = [.. AnswersToBoltTaps()];
        int collections = GC.CollectionCount(2);
        FrameTimes falling = Timed(() => game.Solve());
        collections = GC.CollectionCount(2) - collections;

        game.GoOnUntil(() => Situation.IsAtHome || Situation.IsPlaying, "what follows the heaviest level");
        if (Situation.IsPlaying)
        {
            LeaveLevel();
        }

        // A level in the middle of the game is followed by the offers that the home screen brings up a moment later.
        game.Wait(SecondsForHomeOffers);
        GoHome();
        return new HeavyRound($"level {level} ({map})", falling, bytesPerFrame, collections, answers);
    }

    /// <summary>What stays alive at home after a few trips to a level and back, and after many.</summary>
    public (Census Early, Census Late) Trips(int trips)
    {
        Census? early = null;
        for (int trip = 1; trip <= trips; trip++)
        {
            Trip();
            if (trip == EarlyTrips)
            {
                early = TakeCensus(trip);
            }
        }
        return (early!, TakeCensus(trips));
    }

    private static (int Level, string Map) Heaviest()
    {
        var levels = DatabaseService.Default.GetLevelData(EGameMode.Normal);
        return Enumerable.Range(0, levels.Total)
            .Select(index => (Level: index + 1, levels.GetLevel(index)?.GetMap().map))
            .Where(row => !string.IsNullOrEmpty(row.map))
            .Select(row => (row.Level, Map: row.map!, Board: Assets.Load<LevelMapSO>($"Level/{row.map}.asset")))
            .MaxBy(row => row.Board.blocks.Count + row.Board.pins.Count) is var (number, name, _)
            ? (number, name)
            : throw new DriverException("The level table is empty.");
    }

    /// <summary>For a few bolts, the frames from the release of a tap until the bolt is lifted; then it goes back.</summary>
    private IEnumerable<int> AnswersToBoltTaps()
    {
        const int Patience = 30;
        var map = (NormalLevelMap)Controller.Playing!.CurrentLevelMap!;
        foreach (Bolt bolt in map.Bolts().Where(bolt => Input.TargetAt(bolt.Node.Position)?.IsWithin(bolt.Node) == true).Take(5).ToList())
        {
            Vector2 point = Camera.WorldToScreen(bolt.Node.Position);
            Input.Press(point);
            game.Step(2);
            Input.Release(point);
            int frames = 0;
            while (ObjectSelectionHandler.Instance?.Current != bolt && frames < Patience)
            {
                game.Step();
                frames++;
            }
            yield return frames;
            game.TapAt(point);
            game.Wait(1);
        }
    }

    private void OpenAndClose(string button)
    {
        game.Tap(button);
        game.Wait(1.5);
        game.Tap("Close");
        GoHome();
    }

    private void Trip()
    {
        game.Tap("Play");
        game.GoOnUntil(() => Situation.IsPlaying, "a running level");
        game.Wait(1);
        LeaveLevel();
    }

    private void LeaveLevel()
    {
        game.Tap("Pause");
        game.Tap("Home");
        GoHome();
    }

    private void GoHome() => game.GoOnUntil(() => Situation.IsAtHome, "the home screen");

    private Census TakeCensus(int trips)
    {
        game.Wait(3);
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
            process.WorkingSet64,
            GC.GetTotalMemory(forceFullCollection: false),
            Scene.Roots.Sum(root => root.SelfAndDescendants(includeInactive: true).Count()),
            Messenger.ListenerCount,
            images,
            window.Renderer.ImageCount);
    }

    private FrameTimes Timed(Action play)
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
        return times;
    }

    private void RunFrame(Host host, double seconds)
    {
        host.MakeCurrent();
        long start = Stopwatch.GetTimestamp();
        host.Step(seconds);
        TimeSpan step = Stopwatch.GetElapsedTime(start);
        window.Draw(host);
        timing?.Add(Stopwatch.GetElapsedTime(start), step);
    }
}

/// <param name="Board">Which level it was.</param>
/// <param name="Falling">The frames of solving it.</param>
/// <param name="BytesPerFrame">Allocated while the board rested.</param>
/// <param name="FullCollections">During the solving.</param>
/// <param name="BoltAnswers">For each tapped bolt, the frames after the release until it was lifted.</param>
internal sealed record HeavyRound(string Board, FrameTimes Falling, double BytesPerFrame, int FullCollections, int[] BoltAnswers);

/// <summary>What is alive at home after so many trips.</summary>
/// <param name="ResidentBytes">Of the whole process, the tool's own code and the virtual display's drawing included.</param>
/// <param name="ManagedBytes">The part of it that the collector holds.</param>
/// <param name="Images">The most drawn in one frame.</param>
/// <param name="ImagesKept">Drawn or not; the renderer lets them go as they exceed its budget.</param>
internal sealed record Census(int Trips, long ResidentBytes, long ManagedBytes, int Nodes, int Listeners, int Images, int ImagesKept);
