namespace Game;

/// <summary>Plays a sound effect: <c>Sfx.Play("coin")</c>. Silent while effects are off or not yet set up.</summary>
public static class Sfx
{
    public static void Play(string name, float volume = 1) => Play(AudioClip.Named(name), volume);

    public static void Play(AudioClip? clip, float volume = 1) => Sound.Controller.Instance?.PlayOneShot(clip, volume);
}
