/*
 * Checks that a tap landing after the end panel has gone, but before the home screen is ready, is
 * kept and still opens the settings.
 */
namespace Tests;

public class WayHomeTests
{
    [Fact]
    public void A_tap_made_while_the_home_screen_loads_after_a_win_is_answered_once_it_is_there()
    {
        using var game = QuickLevel.Start(number: 12, arrange: starting => QuickLevel.Replace(starting, 13, "quick"));
        game.PullTheBolt();
        game.Until<EndGamePanel>(seconds: 10);
        game.Tap("Home");
        game.Until<HomePanel>(seconds: 10);
        game.Until(() => Situation.IsAtHome, seconds: 10, "the home screen");
        // Measured on this first visit, because at the moment of the later tap the home screen is
        // not there to be searched.
        Vector2 gear = Sight.ScreenPoint(Sight.Called("Gear")[0]);

        game.Tap("Play");
        game.UntilPlaying();
        game.PullTheBolt();
        game.Until<EndGamePanel>(seconds: 10);
        game.Tap("Home");
        game.Until(() => !game.Shows<EndGamePanel>(), seconds: 10, "the cover");
        Assert.False(Situation.IsAtHome);
        game.TapAt(gear, framesAfter: 1);

        game.Until<SettingPanel>(seconds: 10);
    }
}
