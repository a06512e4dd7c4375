/*
 * Plays levels through the pause panel and the restart warning, and checks the countdown, the
 * lives and what is left on screen afterwards. A private helper brings up the first tests' game
 * with the panel already open and the lives set; the others start their own level and open a panel
 * by its button. The tests drive the game by button name and read the results from the balance and
 * the session. The waits between taps are part of the scenario, since panels take time to come and
 * go.
 */
namespace Tests;

public class PausePanelTests
{
    [Fact]
    public void The_level_stands_still_under_the_warning_and_goes_on_when_the_player_keeps_playing()
    {
        // Tapping Home brings up a warning over the pause panel. The check for "Start Over" tells
        // it from the warning the Restart button gives, which offers those words.
        using var game = Paused();
        game.Tap("Home");
        Assert.False(game.IsCountingDown());
        game.Absent("Start Over");

        game.Tap("Keep Playing");

        game.UntilGone<PausePanel>(seconds: 1);
        Assert.True(game.IsCountingDown());
        Assert.Equal(5, game.Balance(EResource.Life));
    }

    [Fact]
    public void Closing_one_pausing_panel_does_not_start_the_clock_under_another()
    {
        // With no lives left, the replay by advertisement ends at the "Heart depleted" panel on
        // top of the pause panel. Two panels then hold the clock, and closing the upper one must
        // leave it held until Continue closes the lower.
        using var game = Paused(lives: 0);
        game.Tap("ReplayAd");
        game.Until("Simulated ad", seconds: 10);
        game.Tap("Close");
        game.Until("Heart depleted", seconds: 5);
        game.Wait(0.5);

        game.Tap("Close");
        game.UntilGone<MoreLifePanel>(seconds: 1);
        Assert.False(game.IsCountingDown());

        game.Tap("Continue");
        Assert.True(game.IsCountingDown());
    }

    [Fact]
    public void Leaving_costs_one_life_however_often_it_is_tapped()
    {
        using var game = Paused();
        game.Tap("Home");
        game.Wait(0.4);

        // The button is tapped over and over for 1.2 s while the level is being left. Paused gave
        // 5 lives, so 4 at home means that the repeated taps were charged as one.
        game.Hammer("Leave", seconds: 1.2);

        game.Until<HomePanel>(seconds: 10);
        Assert.Equal(4, game.Balance(EResource.Life));
    }

    [Theory]
    [InlineData("Pause", "Continue")]
    [InlineData("Hammer", "Close")]
    public void A_panel_over_the_level_leaves_one_coin_counter_in_sight(string opener, string closer)
    {
        using var game = TestGame.InLevel(5, starting => starting.Configure("sale_booster_ingame", "false"));
        game.Give(EResource.Coin, 1234);
        game.Wait(0.5);
        Assert.Single(Counters());

        game.Tap(opener);
        game.Wait(0.8);
        // The counter in sight must belong to the opened panel, so the level's own one has to be
        // hidden meanwhile and come back after closing.
        Assert.IsNotType<GamePanel>(Assert.Single(Counters()).FindAbove<Panel>());

        game.Tap(closer);
        game.Wait(0.8);
        Assert.Single(Counters());

        // A counter is recognised by its text alone, so the balance must read exactly 1234, and
        // labels out of sight are not counted.
        static List<Node> Counters() => [.. Sight.VisibleLabels().Where(label => label.Text == "1234").Select(label => label.Node)];
    }

    [Fact]
    public void Replaying_costs_one_life_and_starts_from_the_first_round()
    {
        using var game = TestGame.InLevel(TestGame.FirstLevelOfRounds(3));
        // Clearing a round first moves the session off round 0; without that, the final check for
        // SubLevel 0 would prove nothing about going back to the start.
        game.ClearRound();
        game.UntilPlaying();
        game.Tap("Pause");
        game.Wait(0.4);

        game.Hammer("PayLife", seconds: 1);
        game.UntilPlaying();

        Assert.Equal((0, 1, 4), (game.Level.Session.SubLevel, game.Level.Session.retryCount, game.Balance(EResource.Life)));
        Assert.True(game.IsCountingDown());
    }

    [Fact]
    public void The_restart_button_warns_first_and_then_costs_one_life()
    {
        using var game = TestGame.InLevel(6);
        // Recording begins after the level is up, so its first start is not in the list. The
        // single 6 expected at the end is the restart, however many taps landed on "Start Over".
        List<int> started = game.RecordLevelStarts();
        game.Tap("Restart");
        Assert.False(game.IsCountingDown());
        game.Tap("Keep Playing");
        Assert.True(game.IsCountingDown());
        game.Tap("Restart");
        game.Wait(0.5);

        game.Hammer("Start Over", seconds: 1);
        game.UntilPlaying();

        Assert.Equal([6], started);
        Assert.Equal(4, game.Balance(EResource.Life));
    }

    [Theory]
    [InlineData("Pause")]
    [InlineData("Restart")]
    public void A_bomb_that_goes_off_behind_a_panel_leaves_it_out_of_the_next_attempt(string button)
    {
        using var level = new DrawnLevel("free -5,6; bar -3,4 0,4 orange; timebomb 6 -1.5,4");
        TestGame game = level.Game;
        game.Tap(button);
        // The panel opened by the button stays up while the bomb runs down, so the loss has to
        // arrive on top of it within 15 s.
        game.Until<LosePanel>(seconds: 15);
        game.Wait(0.5);

        game.Tap("Try Again");
        game.UntilPlaying();

        Assert.False(game.Shows<PausePanel>() || game.Shows<QuitGamePanel>());
        Assert.True(game.IsCountingDown());
    }

    // Time's Up comes 2 s after the countdown ends, and the pause panel can be opened and used until then.
    [Theory]
    [InlineData(0.0)]
    [InlineData(1.0)]
    public void A_replay_just_after_the_time_ran_out_costs_one_life_and_leaves_no_banner(double hesitation)
    {
        using var game = TestGame.InLevel(6);
        game.Wait(1);
        game.RunOutOfTime();
        game.Wait(0.3);
        game.Tap("Pause");
        // The two pauses add up to 0.6 s or 1.6 s after the countdown's end, both inside the 2 s
        // before the banner.
        game.Wait(0.3 + hesitation);

        game.Tap("PayLife");
        // Long enough for a banner still pending from the old attempt to show itself over the new
        // one.
        game.Wait(15);

        Assert.False(game.Shows<TimeOutPanel>() || game.Shows<TimeOfferPanel>() || game.Shows<LosePanel>(), game.Look().ToString());
        Assert.True(game.IsCountingDown());
        Assert.Equal(4, game.Balance(EResource.Life));
    }

    private static TestGame Paused(int lives = 5)
    {
        // The lives are set after the level has started and before the panel opens, so the panel
        // already meets the wanted balance.
        var game = TestGame.InLevel(6);
        game.Save.resourceData.Set(EResource.Life, lives);
        game.Tap("Pause");
        game.Wait(0.4);
        return game;
    }
}
