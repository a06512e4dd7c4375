using Sound;

namespace Content;

/// <summary>The sound controller, and which recipe plays on which occasion.</summary>
public static partial class SoundContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddAsset(Sound.Controller.DefaultSoundData, () => Data("music_menu"));
        RegisterThemes(catalogue);
    }

    /// <summary>Adds the sounds of the holiday themes, which are Christmas's theme choice's, in its part of this class.</summary>
    static partial void RegisterThemes(Catalogue catalogue);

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
