namespace Sound;

/// <summary>Lets the events of an animation play sounds.</summary>
public sealed class AnimatorSoundPlayer : Component
{
    public void PlaySFX(AudioClip clip) => Sfx.Play(clip);
}
