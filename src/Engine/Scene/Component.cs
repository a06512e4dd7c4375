namespace Engine;

/// <summary>A behaviour on a node. A hook that throws is logged and the frame goes on.</summary>
public abstract class Component : IHasNode
{
    private Node? node;
    private bool enabled = true;
    private bool isCreated;
    private bool isDestroyNotified;
    private Action? onNextDisable;
    private CancellationTokenSource? whileRunning;
    private CancellationTokenSource? whileAlive;
    private List<Routine>? routines;
    private List<Routine>? calls;

    /// <summary>A component that was attached to no node makes one of its own, named after its class, when first asked.</summary>
    public Node Node => node ?? new Node(GetType().Name).Add(this).Node;

    public bool IsDestroyed { get; internal set; }

    /// <summary>Between the enable hook and the disable hook.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Cancelled when the component is next disabled, and already so if it isn't running.</summary>
    public CancellationToken WhileRunning => IsRunning ? (whileRunning ??= new()).Token : new CancellationToken(true);

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken WhileAlive => isDestroyNotified ? new CancellationToken(true) : (whileAlive ??= new()).Token;

    internal bool HasStarted { get; private set; }

    /// <summary>The per-frame lists of the <see cref="Lifecycle"/> that hold this component.</summary>
    internal FrameHooks ListedIn { get; set; }

    /// <summary>Runs a clean-up, such as unsubscribing, when the component is next disabled.</summary>
    public void WhenDisabled(Action cleanUp) => onNextDisable += cleanUp;

    /// <summary>Starts a frame routine, which stops when the component is disabled and doesn't begin unless it is running.</summary>
    public Routine StartRoutine(Func<CancellationToken, Job> body)
    {
        var routine = new Routine();
        if (IsRunning)
        {
            return Keep(ref routines, routine).Run(body);
        }
        routine.Stop();
        return routine;
    }

    public void StopRoutines() => StopAll(routines);

    /// <summary>A delayed call. It goes on while the node is inactive and ends with its destruction.</summary>
    public Routine CallAfter(float seconds, Action call, bool realTime = false) => KeepCall(Routine.After(seconds, call, realTime));

    /// <summary>A repeating call. It goes on while the node is inactive and ends with its destruction.</summary>
    public Routine CallEvery(float interval, Action call, float? firstAfter = null, bool realTime = false) =>
        KeepCall(Routine.Every(interval, call, firstAfter, realTime));

    public void CancelCalls() => StopAll(calls);

    /// <summary>Once, when the node first shows, before any component that shows with it is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the first enabling and before the first update.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>After the last disabling, and only if the node ever showed.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on '{node.Path}'.");

    internal void CreateIfShowing()
    {
        if (!isCreated && !IsDestroyed && node is { ActiveInHierarchy: true })
        {
            isCreated = true;
            Log.Guard(static component => component.OnCreate(), this);
        }
    }

    /// <summary>Runs whichever hook brings the component in line with its switch and its node.</summary>
    internal void Refresh()
    {
        CreateIfShowing();
        bool shouldRun = enabled && !isDestroyNotified && node is { ActiveInHierarchy: true };
        if (shouldRun == IsRunning)
        {
            return;
        }
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Host.Current.Lifecycle.Enlist(this);
            Log.Guard(static component => component.OnEnable(), this);
        }
        else
        {
            Disable();
        }
    }

    internal void StartIfRunning()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            Log.Guard(static component => component.OnStart(), this);
        }
    }

    internal void NotifyDestroyed()
    {
        if (isDestroyNotified)
        {
            return;
        }
        isDestroyNotified = true;
        if (isCreated)
        {
            Log.Guard(static component => component.OnDestroy(), this);
        }
        RunCleanUps();
        CancelCalls();
        whileAlive?.Cancel();
    }

    private static Routine Keep(ref List<Routine>? kept, Routine routine)
    {
        kept ??= [];
        kept.RemoveAll(static earlier => !earlier.IsRunning);
        kept.Add(routine);
        return routine;
    }

    private static void StopAll(List<Routine>? kept)
    {
        kept?.ForEach(static routine => routine.Stop());
        kept?.Clear();
    }

    private Routine KeepCall(Routine call)
    {
        if (isDestroyNotified)
        {
            call.Stop();
        }
        return Keep(ref calls, call);
    }

    private void Disable()
    {
        StopRoutines();
        whileRunning?.Cancel();
        whileRunning = null;
        RunCleanUps();
        Log.Guard(static component => component.OnDisable(), this);
    }

    private void RunCleanUps()
    {
        Action? cleanUps = onNextDisable;
        onNextDisable = null;
        Log.GuardEach(cleanUps);
    }
}
