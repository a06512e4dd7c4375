namespace Dev;

/// <summary>The game did not do what a script or a test expected of it.</summary>
public sealed class DriverException(string message) : Exception(message);

/// <summary>
/// Plays the real game with no display, on a virtual clock, as a player would: by looking and tapping. An error that the
/// game logs is thrown from the step in which it happened, unless it was announced with <see cref="ExpectError"/>.
/// </summary>
public partial class GameDriver : IDisposable
{
    public const double LongestWait = 600;

    private readonly DriverOptions options;
    private readonly List<string> expectedErrors = [];
    private readonly Queue<LogEntry> unexpectedErrors = [];
    private Action? prepare;
    private Auditor? auditor;

    public GameDriver(DriverOptions options)
    {
        this.options = options;
        prepare = options.Prepare;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("vellox-").FullName;
        Host = Launch(options.Now);
    }

    /// <summary>For watching only: a handler must not run or change the game.</summary>
    public event Action? FrameEnded;

    public Host Host { get; private set; }
    public string DataFolder { get; }

    /// <summary>Every error logged so far, expected or not.</summary>
    public List<LogEntry> Errors { get; } = [];

    /// <summary>Frames run, over all restarts.</summary>
    public long Frames { get; private set; }

    /// <summary>Real time played on the virtual clock, over all restarts.</summary>
    public double Seconds { get; private set; }

    /// <summary>From now on, errors that contain this text are only recorded.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    /// <summary>From now on, whatever the <see cref="Auditor"/> objects to is an error.</summary>
    public void Audit()
    {
        if (auditor is null)
        {
            auditor = new Auditor();
            Always(auditor.Watch);
        }
    }

    /// <summary>Arranges something now and again after every restart.</summary>
    public void Always(Action arrange)
    {
        Host.MakeCurrent();
        arrange();
        prepare += arrange;
    }

    public void Step(int frames = 1)
    {
        Host.MakeCurrent();
        for (int i = 0; i < frames; i++)
        {
            RunFrame(Device.FrameSeconds);
        }
    }

    /// <summary>Runs this much real time.</summary>
    public void Wait(double seconds)
    {
        for (double end = Seconds + seconds - 1e-6; Seconds < end;)
        {
            Step();
        }
    }

    /// <summary>Minimises the game for this long: real time passes, with no frames.</summary>
    public void Minimise(double seconds)
    {
        Host.MakeCurrent();
        Device.IsPaused = true;
        RunFrame(seconds);
        Device.IsPaused = false;
        Step();
    }

    /// <summary>Runs until the condition holds, and says whether it did in time.</summary>
    public bool RunUntil(Func<bool> condition, double seconds)
    {
        Host.MakeCurrent();
        for (double end = Seconds + seconds; !condition(); Step())
        {
            if (Seconds >= end)
            {
                return false;
            }
        }
        return true;
    }

    public void Until(
        Func<bool> condition,
        double seconds = LongestWait,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!RunUntil(condition, seconds))
        {
            throw Failure($"Waited {seconds} s in vain for {what}.");
        }
    }

    /// <summary>Runs until a job has ended, and throws its failure if it has one.</summary>
    public void Await(Job job)
    {
        // Awaiting it here is what keeps its failure from being logged as unobserved.
        Job<Exception?> outcome = OutcomeOf(job);
        Until(() => outcome.IsCompleted, what: "a job to end");
        job.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Job)"/>
    public T Await<T>(Job<T> job)
    {
        Await((Job)job);
        return job.Result;
    }

    /// <summary>Closes the game cleanly and starts it again that much later.</summary>
    public void Restart(double hours = 0) => Relaunch(hours, Host.Quit);

    /// <summary>Ends the game with no warning and starts it again that much later.</summary>
    public void Kill(double hours = 0) => Relaunch(hours, Host.Dispose);

    /// <summary>Closes the game cleanly, for good.</summary>
    public void Quit()
    {
        Host.Quit();
        ThrowLoggedError();
    }

    public void Dispose()
    {
        Host.Dispose();
        if (options.DataFolder is null && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        GC.SuppressFinalize(this);
    }

    private static async Job<Exception?> OutcomeOf(Job job)
    {
        try
        {
            await job;
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }

    private DriverException Failure(string message) => new($"{message}\n{Look()}");

    private void RunFrame(double seconds)
    {
        options.RunFrame(Host, seconds);
        Frames++;
        Seconds += seconds;
        auditor?.Check();
        FrameEnded?.Invoke();
        ThrowLoggedError();
    }

    private void ThrowLoggedError()
    {
        if (unexpectedErrors.TryDequeue(out LogEntry? error))
        {
            unexpectedErrors.Clear();
            throw new DriverException($"The game logged an error. {error}");
        }
    }

    private void Relaunch(double hours, Action end)
    {
        Host.MakeCurrent();
        DateTime later = Device.LocalNow.AddHours(hours);
        end();
        ThrowLoggedError();
        Host = Launch(later);
    }

    private Host Launch(DateTime now)
    {
        var host = new Host(new HostOptions
        {
            DataFolder = DataFolder,
            Catalogue = options.Catalogue(),
            StartTime = now,
            Seed = unchecked(options.Seed + (int)Frames * 7919),
            LogSink = Record,
        });
        prepare?.Invoke();
        if (options.FirstScene is { } scene)
        {
            Scene.Open(scene);
        }
        return host;
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            Errors.Add(entry);
            if (!expectedErrors.Exists(entry.ToString().Contains))
            {
                unexpectedErrors.Enqueue(entry);
            }
        }
    }
}
