using System.Diagnostics;

namespace Engine;

/// <summary>
/// One run of the game: its frame loop, clocks, scene and preferences. The window and the tests drive the same host,
/// and the engine's static classes all speak for the current host of the calling thread.
/// </summary>
public sealed class Host : IDisposable
{
    [ThreadStatic] private static Host? current;

    private readonly List<EngineSystem> systems = [];
    private readonly DataFolder dataFolder;
    private object?[] slots = new object?[128];

    /// <exception cref="DataFolderException">The data folder can't be written, or another game is using it.</exception>
    public Host(HostOptions options)
    {
        Options = options;
        dataFolder = new DataFolder(options.DataFolder);
        MakeCurrent();
        Random = new Random(options.Seed);
        Stage = Node.CreateStage();
        try
        {
            Preferences = new PreferenceStore(dataFolder.Path);
        }
        catch (DataFolderException)
        {
            dataFolder.Dispose();
            throw;
        }
    }

    /// <summary>Raised on a clean close, while the scene still stands. What it stores is flushed afterwards.</summary>
    public event Action? Quitting;

    public static Host Current => current ?? throw new InvalidOperationException("No host is running on this thread.");

    public HostOptions Options { get; }
    public string DataFolder => dataFolder.Path;
    public Catalogue Catalogue => Options.Catalogue;
    public bool HasEnded { get; private set; }

    /// <summary>Set when the game asks to be closed; whoever drives the host then calls <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>The parent of every root node.</summary>
    internal Node Stage { get; }
    internal Random Random { get; }
    internal PreferenceStore Preferences { get; }
    internal Clock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();

    /// <summary>Makes the engine's static classes speak for this host. Needed only when one thread drives several.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>This host's instance of a system, which joins the frame loop on first use.</summary>
    public T System<T>() where T : EngineSystem, new()
    {
        ref T? system = ref SystemSlot<T>.Instance.Of(this);
        if (system is null)
        {
            system = new T();
            systems.Add(system);
        }
        return system;
    }

    /// <summary>How long the last <see cref="Step"/> took to run, on the clock of the wall.</summary>
    public TimeSpan LastStepTime { get; private set; }

    /// <summary>Runs one frame that took this much real time.</summary>
    public void Step(double realSeconds)
    {
        ObjectDisposedException.ThrowIf(HasEnded, this);
        long start = Stopwatch.GetTimestamp();
        StepNow(realSeconds);
        LastStepTime = Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Closes the game cleanly: it is told, its scene is destroyed and its preferences are written.</summary>
    public void Quit()
    {
        if (HasEnded)
        {
            return;
        }
        MakeCurrent();
        Log.GuardEach(Quitting);
        Lifecycle.DestroyNow([.. Stage.Children]);
        Scheduler.ReportUnobservedFailures();
        Preferences.Flush();
        Dispose();
    }

    /// <summary>Ends the run as a killed process would: nothing is told and nothing more is written.</summary>
    public void Dispose()
    {
        if (HasEnded)
        {
            return;
        }
        HasEnded = true;
        systems.ForEach(system => system.Shutdown());
        dataFolder.Dispose();
    }

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
        {
            Array.Resize(ref slots, index * 2);
        }
        return ref slots[index];
    }

    private void StepNow(double realSeconds)
    {
        MakeCurrent();
        Clock.BeginFrame(realSeconds);
        Lifecycle.RunStarts();
        RunSystems(static system => system.BeginFrame());
        while (Clock.TakeFixedStep())
        {
            Lifecycle.RunFixedSteps();
            RunSystems(static system => system.FixedStep());
            Scheduler.ResumeFixedStepWaits();
        }
        Scheduler.ResumeFrameWaits();
        Lifecycle.RunUpdates();
        RunSystems(static system => system.Update());
        Lifecycle.RunLateUpdates();
        Lifecycle.RunDestructions();
        RunSystems(static system => system.EndFrame());
        Scheduler.ReportUnobservedFailures();
        Preferences.FlushIfDue(Clock.RealNow);
    }

    private void RunSystems(Action<EngineSystem> phase)
    {
        for (int i = 0; i < systems.Count; i++)
        {
            Log.Guard(phase, systems[i]);
        }
    }

    private static class SystemSlot<T> where T : EngineSystem
    {
        public static readonly PerHost<T?> Instance = new();
    }
}
