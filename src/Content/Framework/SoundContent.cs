using Sound;

namespace Content;

/// <summary>The sound controller, and which recipe plays on which occasion.</summary>
public static class SoundContent
{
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
        // The music recipes are mixed well under the effects, so the music source plays at full volume: a caller that asks
        // for volume 1, as the lava race does, keeps the balance, and so does every music that follows at that volume.
        var music = new AudioSource().Named("Music");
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
