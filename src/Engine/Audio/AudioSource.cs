namespace Engine;

/// <summary>Plays one clip at a time, such as music, and any number of one-shots over it.</summary>
public sealed class AudioSource : Component
{
    private double endsAt;
    private double? pausedAt;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool IsPlaying => !IsPaused && Time.RealNow < endsAt;
    public bool IsPaused => pausedAt is not null;

    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            endsAt = Loop ? double.MaxValue : Time.RealNow + Clip.Length / Pitch;
            Audio.Output?.Start(this, Clip, volume: 1, isOneShot: false);
        }
    }

    /// <summary>Stops its own clip; one-shots ring out.</summary>
    public void Stop()
    {
        (endsAt, pausedAt) = (0, null);
        Audio.Output?.Stop(this);
    }

    /// <summary>Holds its own clip where it is, until <see cref="Resume"/>.</summary>
    public void Pause() => pausedAt ??= Time.RealNow;

    public void Resume() => (endsAt, pausedAt) = (endsAt + (Time.RealNow - pausedAt ?? 0), null);

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (!Mute)
        {
            Audio.Played?.Invoke(clip, volume * Volume);
            Audio.Output?.Start(this, clip, volume, isOneShot: true);
        }
    }

    protected override void OnDisable() => Stop();
}
