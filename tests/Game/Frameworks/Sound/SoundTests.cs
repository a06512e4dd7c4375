/*
 * Checks when effects and music sound, and that the sound switches and the theme survive a
 * restart. Tests collect effect names through Audio.Played and look at the music player for the
 * current theme. Music is never noted in played, so the two are asserted separately. Sounds are
 * triggered directly through SoundData or by playing through a level.
 */
using Sound;
using SoundController = Sound.Controller;

namespace Tests;

public sealed class SoundTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch();

    /// <summary>
    /// Fetched at each use, so after a restart or a change of game it is the player of the current
    /// controller.
    /// </summary>
    private static AudioSource Music => SoundController.Instance!.GetMusicPlayer();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_switches_silence_the_game_and_outlast_a_restart()
    {
        game.UntilStarted();
        List<string> played = [];
        Audio.Played += (clip, _) => played.Add(clip.Name);
        SoundData.Default!.PlayWin();
        SoundData.Default.PlayGameTheme();
        Assert.True(Music.IsPlaying);

        SoundController.SfxEnable = SoundController.MusicEnable = false;
        SoundData.Default.PlayLose();
        SoundData.Default.PlayMenuTheme();
        Assert.Equal(["win"], played);
        Assert.False(Music.IsPlaying);

        SoundController.MusicEnable = true;
        // The menu theme was requested while music was off and has left no mark, so switching on
        // brings back music_level.
        Assert.Equal((true, "music_level"), (Music.IsPlaying, Music.Clip?.Name));

        game.Restart();
        game.UntilStarted();
        Assert.Equal((false, true), (SoundController.SfxEnable, SoundController.MusicEnable));
    }

    [Fact]
    public void A_main_level_by_taps_sounds_its_start_music_win_and_loss_and_a_touch_clicks_only_outside_play()
    {
        // Hides the field of the same name, so the taps below go to this game, which starts at
        // home.
        using var game = TestGame.AtHome();
        Assert.Equal((true, "music_menu"), (Music.IsPlaying, Music.Clip?.Name));
        List<string> played = [];
        Audio.Played += (clip, _) => played.Add(clip.Name);

        game.Tap("Play");
        Assert.Equal(["click", "round"], played);
        game.UntilPlaying();
        Assert.Equal((true, "music_level"), (Music.IsPlaying, Music.Clip?.Name));
        // Forgets the click of the Play button, so that the touch during play is judged alone.
        played.Clear();
        game.TapAt(new Vector2(540, 1800));
        Assert.DoesNotContain("click", played);

        game.Solve();
        game.Until<MainModeEndGamePanel>();
        Assert.Contains("win", played);
        Assert.False(Music.IsPlaying);
        // Lets the sounds of the win pass before the list is emptied, then a touch outside play
        // must click again.
        game.Wait(2);
        played.Clear();
        game.TapAt(new Vector2(540, 100));
        Assert.Contains("click", played);

        Game.Controller.Instance.StartMainLevel().Forget();
        game.UntilPlaying();
        game.RunOutOfTime();
        game.Until<TimeOfferPanel>(seconds: 8);
        // The music already stops at the offer of more time, but the loss is sounded only after it
        // is declined.
        Assert.False(Music.IsPlaying);
        game.Tap("Give up");
        game.Until<LosePanel>(seconds: 2);
        Assert.Contains("lose", played);
        Assert.False(Music.IsPlaying);
    }

    [Fact]
    public void A_win_rustles_with_its_confetti()
    {
        List<string> played = [];
        Audio.Played += (clip, _) => played.Add(clip.Name);
        game.UntilPlaying();
        game.Solve();
        game.Until<MainModeEndGamePanel>();
        game.Wait(2);
        Assert.Contains("confetti", played);
    }

    [Fact]
    public void Choosing_a_theme_saves_it_and_plays_its_own_menu_music()
    {
        // Must be in the catalogue before Halloween is chosen, because the map below names it only
        // by its key.
        game.Host.Catalogue.AddAsset("Spooky", () => new SoundData { menuTheme = [AudioClip.Named("fuse")] });
        game.UntilStarted();
        SoundController.Instance!.themeMapper = new PanelThemeMapper
        {
            themeMaps = [new(SoundController.DefaultSoundData, new PanelThemeMapper.Alternative(ETheme.Halloween, "Spooky"))],
        };

        GlobalProperty.Theme = ETheme.Halloween;
        game.Until(() => Music.Clip?.Name == "fuse");
        // The map has no alternative for NewYear, so the default sound data and its menu music
        // return. Being chosen last, it is also the theme expected after the restart.
        GlobalProperty.Theme = ETheme.NewYear;
        game.Until(() => Music.Clip?.Name == "music_menu");

        game.Restart();
        game.UntilStarted();
        Assert.Equal(ETheme.NewYear, GlobalProperty.Theme);
    }
}
