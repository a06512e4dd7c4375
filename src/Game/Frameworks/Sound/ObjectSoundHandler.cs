namespace Sound;

/// <summary>Plays sounds on an audio source of its own, heeding the effects switch.</summary>
public sealed class ObjectSoundHandler : Component
{
    public required AudioSource audioSource;
    public bool playOnAwake = true;

    /// <summary>Plays the source's own clip, even while effects are off.</summary>
    public void Play() => audioSource.Play();

    public void Stop() => audioSource.Stop();

    public void PlayOneShot(AudioClip audioClip, float v)
    {
        if (Controller.SfxEnable)
        {
            audioSource.PlayOneShot(audioClip, v);
        }
    }

    /// <summary>Appears at the position for as long as the clip lasts.</summary>
    public void PlayOneShot(Vector2 position, AudioClip collectSFX, float v)
    {
        if (Controller.SfxEnable)
        {
            Node.Position = position;
            Node.Active = true;
            PlayOneShot(collectSFX, v);
            CallAfter(collectSFX.Length, Deactive);
        }
    }

    public void Deactive() => Node.Active = false;

    protected override void OnEnable()
    {
        if (playOnAwake && Controller.SfxEnable)
        {
            Play();
        }
    }
}
