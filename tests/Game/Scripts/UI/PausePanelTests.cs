namespace Tests;

public class PausePanelTests
{
    [Fact]
    public void The_level_stands_still_under_the_warning_and_goes_on_when_the_player_keeps_playing()
    {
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

        game.Hammer("Leave", seconds: 1.2);

        game.Until<HomePanel>(seconds: 10);
        Assert.Equal(4, game.Balance(EResource.Life));
    }

    [Fact]
    public void Replaying_costs_one_life_and_starts_from_the_first_round()
    {
        using var game = TestGame.InLevel(5);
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

    private static TestGame Paused(int lives = 5)
    {
        var game = TestGame.InLevel(6);
        game.Save.resourceData.Set(EResource.Life, lives);
        game.Tap("Pause");
        game.Wait(0.4);
        return game;
    }
}
