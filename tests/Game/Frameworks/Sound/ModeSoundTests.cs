/*
 * Plays levels of each mode while listening to Audio.Played, and checks the music that accompanies
 * them and the home screen. The first half of the mode test expects a sound and level music; the
 * second switches both off, restarts and expects silence. Music is judged by the controller's
 * music player.
 */
using Sound;
using SoundController = Sound.Controller;

namespace Tests;

public sealed class ModeSoundTests
{
    /// <summary>Each mode with a sound of its own where it has one: of its pieces, or of its win panel for the daily board.</summary>
    public static TheoryData<EGameMode, string> OwnSounds => new()
    {
        { EGameMode.Normal, "bolt_out" },
        { EGameMode.ScrewJam, "tray_full" },
        { EGameMode.ScrewColor, "nut_clear" },
        { EGameMode.DailyChallenge, "star" },
        { EGameMode.OneLine, "line_snap" },
        { EGameMode.HighIQ, "bolt_out" },
        { EGameMode.OneShot, "bolt_out" },
        { EGameMode.Adventure, "bolt_out" },
        { EGameMode.Christmas, "bolt_out" },
    };

    [Theory]
    [MemberData(nameof(OwnSounds))]
    public void A_level_of_every_mode_plays_its_sounds_over_the_level_music_and_the_switches_silence_both(EGameMode mode, string sound)
    {
        using var game = TestGame.AtHome();
        List<string> played = [];
        Audio.Played += (clip, _) => played.Add(clip.Name);
        new DebugOptions { TestGameMode = mode, TestLevel = 1 }.PlayTestLevel();
        game.UntilPlaying();
        AudioSource music = SoundController.Instance!.GetMusicPlayer();
        Assert.Equal((true, "music_level"), (music.IsPlaying, music.Clip?.Name));
        game.Solve();
        game.Wait(1);
        // A prefix is enough, so a clip name may go on after it. On failure the message lists the
        // sounds that were heard.
        Assert.True(played.Exists(name => name.StartsWith(sound, StringComparison.Ordinal)), string.Join(", ", played.Distinct()));

        // Set before the restart, so the silent half also proves that the switches are kept.
        SoundController.SfxEnable = SoundController.MusicEnable = false;
        game.Restart();
        game.Until<HomePanel>(seconds: 10);
        game.Wait(1.5);
        // Listens again in the restarted game. Should the earlier handler still be there, a sound
        // would only be noted twice, which does no harm where none is expected.
        Audio.Played += (clip, _) => played.Add(clip.Name);
        played.Clear();
        new DebugOptions { TestGameMode = mode, TestLevel = 2 }.PlayTestLevel();
        game.UntilPlaying();
        game.Solve();
        game.Wait(1);
        Assert.Empty(played);
        Assert.False(SoundController.Instance!.GetMusicPlayer().IsPlaying);
    }

    [Fact]
    public void The_winter_look_brings_its_own_music_home_and_the_standard_look_takes_it_back()
    {
        using var game = TestGame.AtHome();
        // The same player is watched throughout, so the theme must change the clip in place. The
        // new clip may take up to five seconds to arrive.
        AudioSource music = SoundController.Instance!.GetMusicPlayer();
        GlobalProperty.Theme = ETheme.Christmas1;
        game.Until(() => music.Clip?.Name == "music_winter", seconds: 5, "the winter music");
        GlobalProperty.Theme = ETheme.Default;
        game.Until(() => music.Clip?.Name == "music_menu", seconds: 5, "the menu music");
    }
}
