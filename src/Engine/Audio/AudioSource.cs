namespace Engine;

/// <summary>Plays one clip at a time, such as music, and any number of one-shots over it.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = Clip is not null;

    public void Stop() => IsPlaying = false;

    public void Pause() => IsPlaying = false;

    public void Resume() => Play();

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (!Mute)
        {
            Audio.Played?.Invoke(clip, volume * Volume);
        }
    }
}
