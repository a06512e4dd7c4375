using Sound;

namespace Content;

/// <summary>The sound controller, and which recipe plays on which occasion.</summary>
public static class SoundContent
{
    /// <summary>Music stays well under the effects.</summary>
    private const float MusicVolume = 0.5f;

    /// <summary>The sound of the winter look: its own music at home, the rest as always.</summary>
    public const string WinterSoundData = "Sound Data Winter";

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddAsset(Sound.Controller.DefaultSoundData, () => Data("music_menu"));
        catalogue.AddAsset(WinterSoundData, () => Data("music_winter"));
    }

    public static IHasNode Controller()
    {
        var effects = new AudioSource().Named("Effects");
        var music = new AudioSource { Volume = MusicVolume }.Named("Music");
        return new Sound.Controller { sfxPlayer = effects, musicPlayer = music, themeMapper = ThemeMappers.Sound() }
            .Named("Sound")
            .Holding(effects, music);
    }

    public static AudioClip[] Clips(params string[] names) => Array.ConvertAll(names, AudioClip.Named);

    private static SoundData Data(string menuMusic) => new()
    {
        menuTheme = Clips(menuMusic),
        gameThemes = new Sound.ThemePack(new Sound.Pack("Default", Clips("music_level"))),
        winMusics = Clips("win"),
        loseMusics = Clips("lose"),
        clickSFXs = Clips("click"),
        purchaseSFX = AudioClip.Named("purchase"),
        playSFX = AudioClip.Named("round"),
    };
}
