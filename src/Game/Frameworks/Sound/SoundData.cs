namespace Sound;

/// <summary>The music and the named sounds of one seasonal theme.</summary>
public sealed class SoundData
{
    public string name = Controller.DefaultSoundData;
    public AudioClip[] menuTheme = [];
    public AudioClip[] loseMusics = [];
    public AudioClip[] winMusics = [];
    public AudioClip? purchaseSFX;
    public AudioClip? playSFX;
    public AudioClip[] clickSFXs = [];
    public ThemePack gameThemes = new();

    /// <summary>The sound data of the current theme; null until it has loaded.</summary>
    public static SoundData? Default => Controller.Instance?.SoundData;

    public void PlayWin() => Sfx.Play(winMusics.Random());

    public void PlayLose() => Sfx.Play(loseMusics.Random());

    public void PlayStartSFX() => Sfx.Play(playSFX);

    public void PlayMenuTheme() => PlayMusic(menuTheme.Random());

    /// <summary>Plays from the pack that the remote setting names, or from the first pack when it names none of ours.</summary>
    public void PlayGameTheme() =>
        PlayMusic((gameThemes.GetPack(GlobalProperty.MusicTheme) ?? gameThemes.packs.FirstOrDefault())?.GetRandom());

    private static void PlayMusic(AudioClip? clip)
    {
        if (Controller.Instance is { } controller)
        {
            controller.PlayMusic(clip, controller.GetMusicPlayer().Volume);
        }
    }
}
