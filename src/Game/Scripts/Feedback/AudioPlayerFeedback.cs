namespace Game;

/// <summary>A feedback step that plays its clip, or without one a random clip of its play list.</summary>
public sealed class AudioPlayerFeedback : FeedbackStep
{
    public AudioClip? clip;
    public AudioClip[] playist = [];
    public float volumn = 1;

    public bool Active { get; set; } = true;

    /// <summary>The length of the clip played last.</summary>
    public float Duration { get; private set; }

    public override void Play()
    {
        if (Active && (clip ?? playist.Random()) is { } chosen)
        {
            Duration = chosen.Length;
            Sfx.Play(chosen, volumn);
        }
    }
}
