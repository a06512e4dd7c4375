namespace Engine;

/// <summary>A step of a <see cref="Feedback"/> that is more than a movement.</summary>
public abstract class FeedbackStep
{
    /// <summary>Seconds from the start of the sequence.</summary>
    public float Delay { get; init; }

    public abstract void Play();
}

/// <summary>A short answer to something that happened, such as a punch, a flash and a sound, played on demand.</summary>
public sealed class Feedback : Component
{
    private readonly Timeline timeline;
    private Timeline.Playback? playback;

    public Feedback(Timeline timeline, params IEnumerable<FeedbackStep> steps)
    {
        this.timeline = timeline;
        foreach (FeedbackStep step in steps)
        {
            timeline.Event(step.Delay, step.Play);
        }
    }

    public bool PlayOnEnable { get; set; }

    /// <summary>Plays on while the game is frozen.</summary>
    public bool RealTime { get; set; }

    public float Speed { get; set; } = 1;
    public float Duration => timeline.Duration;
    public bool IsPlaying => playback is { HasEnded: false };

    /// <summary>Plays from the start, if the component is running.</summary>
    public void Play()
    {
        Stop();
        playback = IsRunning ? new Timeline.Playback(timeline) : null;
    }

    public void Stop() => playback?.Stop();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnUpdate() => playback?.Advance((RealTime ? Time.RealDelta : Time.Delta) * Speed);

    protected override void OnDisable() => Stop();
}
