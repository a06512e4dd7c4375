namespace Engine;

/// <summary>
/// Plays one named timeline at a time: <c>new Animator { Entry = "Open", ["Open"] = ..., ["Close"] = ... }</c>.
/// A trigger is the name of the state that it leads to.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Timeline> states = [];
    private Timeline.Playback? playback;
    private string? pending;

    /// <summary>The state that plays each time the animator is enabled.</summary>
    public string? Entry { get; set; }

    /// <summary>Plays on while the game is frozen.</summary>
    public bool RealTime { get; set; }

    public float Speed { get; set; } = 1;
    public string? State { get; private set; }
    public bool IsPlaying => playback is { HasEnded: false };

    public Timeline this[string state]
    {
        get => states.TryGetValue(state, out Timeline? timeline)
            ? timeline
            : throw new InvalidOperationException($"The animator of '{Node.Path}' has no state \"{state}\".");
        set => states[state] = value;
    }

    public bool Has(string state) => states.ContainsKey(state);

    /// <summary>Goes to a state, unless that one is still playing.</summary>
    public void SetTrigger(string state)
    {
        if (State != state || !IsPlaying)
        {
            Play(state);
        }
    }

    /// <summary>Plays a state from its start. An animator that isn't running does so when it is next enabled.</summary>
    public void Play(string state)
    {
        Timeline timeline = this[state];
        Stop();
        if (IsRunning)
        {
            (State, playback) = (state, new Timeline.Playback(timeline));
        }
        else
        {
            pending = state;
        }
    }

    public void Stop()
    {
        playback?.Stop();
        (State, playback, pending) = (null, null, null);
    }

    protected override void OnEnable()
    {
        if ((pending ?? Entry) is { } state)
        {
            Play(state);
        }
    }

    protected internal override void OnUpdate()
    {
        if (playback is { } playing && playing.Advance((RealTime ? Time.RealDelta : Time.Delta) * Speed) && playing.Timeline.Next is { } next)
        {
            Play(next);
        }
    }

    protected override void OnDisable() => Stop();
}
