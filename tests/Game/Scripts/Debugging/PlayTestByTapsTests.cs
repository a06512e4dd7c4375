/*
 * Starts levels the way a tester does, by tapping through the debug console. `AtConsole` opens the
 * console, steps to a mode and types a level; each test then taps play, closes the console and
 * checks what is running.
 */
namespace Tests;

public sealed class PlayTestByTapsTests
{
    public static TheoryData<EGameMode> PlayedModes =>
    [
        EGameMode.Normal, EGameMode.ScrewJam, EGameMode.ScrewColor, EGameMode.DailyChallenge, EGameMode.OneLine,
        EGameMode.HighIQ, EGameMode.OneShot, EGameMode.Adventure, EGameMode.Christmas,
    ];

    [Theory]
    [MemberData(nameof(PlayedModes))]
    public void The_console_starts_the_chosen_level_of_every_mode(EGameMode mode)
    {
        using var game = AtConsole(mode, level: 2);
        game.Tap("PlayTestLevel");
        game.Tap("Close");
        game.UntilPlaying();
        Assert.Equal((mode, 2), (GlobalProperty.CurrentMode, GlobalProperty.CurrentLevel));
    }

    [Fact]
    public void A_mode_that_nothing_plays_leaves_the_home_screen_as_it_is()
    {
        using var game = AtConsole(EGameMode.TrickyRope, level: 1);
        game.Tap("PlayTestLevel");
        game.Until("No level of TrickyRope to play", 1);
        game.Tap("Close");
        game.Until<HomePanel>(1);
        Assert.Null(Game.Controller.Playing);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. One tap is made per unit of the
    /// mode's enum value, so the selector has to start at value 0 and advance in numeric order.
    /// </summary>
    private static TestGame AtConsole(EGameMode mode, int level)
    {
        var game = TestGame.AtHome(arrange: starting => starting.Configure("DebugMode", "2"));
        game.Tap("Debug");
        for (int step = 0; step < (int)mode; step++)
        {
            game.Tap("TestGameModeNext", 2);
        }

        game.Tap("TestLevelField");
        // Level 2 is typed as backspace, 2, Enter.
        game.Type($"\b{level}\n");
        return game;
    }
}
