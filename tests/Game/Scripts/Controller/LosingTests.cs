/*
 * Checks how a level is lost or saved at the last moment: running out of time, buying more, bombs,
 * retries, and kills of the game. Start runs a quick level and records each finish report in a
 * shared list, which the tests compare with the endings they expect. BuyTime takes the time offer
 * with a ticket. Several tests depend on the short grace time between the end of the countdown and
 * the time-out panel, so the order of pulling the bolt and running out of time matters.
 */
namespace Tests;

public class LosingTests
{
    /// <summary>
    /// Holds one entry for each finish report, so comparing the whole list also catches a double
    /// report. xUnit creates the class anew for each test case, so it starts empty.
    /// </summary>
    private readonly List<(bool Won, ELoseReason Reason)> endings = [];

    [Fact]
    public void Time_can_be_bought_once_and_declining_the_second_offer_costs_a_life_that_regrows_across_a_restart()
    {
        using var game = Start("quick,0,3");
        game.Until<TimeOutPanel>(seconds: 6);
        BuyTime(game);
        Assert.Equal(60, game.Level.LevelTimer!.Time, tolerance: 1);
        Assert.Empty(endings);
        game.Until<GamePanel>(seconds: 1);

        // The purchase gave 60 seconds, so the next offer comes within 70. Giving up there ends
        // the level and takes one life, 5 to 4.
        game.Until<TimeOfferPanel>(seconds: 70);
        game.Tap("Give up");
        game.Until<LosePanel>(seconds: 2);
        Assert.Equal([(false, ELoseReason.TimeOut)], endings);
        game.Wait(1);

        game.Kill(hours: 0.1);
        Assert.Equal(4, game.Balance(EResource.Life));
        // One full regrowth period passes while the game is closed, which brings the fourth life
        // back to five.
        game.Restart(hours: GlobalProperty.LifeGenerateTime / 3600.0);
        Assert.Equal(5, game.Balance(EResource.Life));
    }

    [Fact]
    public void A_kill_at_the_time_offer_is_a_level_left_and_like_every_loss_but_the_three_costs_no_life()
    {
        using var game = Start("quick,0,3");
        game.Until<TimeOfferPanel>(seconds: 8);

        game.Kill();
        // The level left is reported only when the game starts again, so the listener has to be in
        // place before the start-up runs.
        game.Always(() => Messenger.AddListener<LevelSession, bool, ELoseReason>(
            EventKey.OnGameFinished, (_, won, reason) => endings.Add((won, reason)), permanent: true));
        game.UntilStarted();
        game.Wait(3);

        Assert.Equal([(false, ELoseReason.LeaveGame)], endings);
        Assert.Equal(5, game.Balance(EResource.Life));
    }

    [Theory]
    [InlineData(ELoseReason.Bomb, "BombLosePanel")]
    [InlineData(ELoseReason.NoMove, "GameLosePanel")]
    public void A_final_defeat_is_reported_once_costs_no_life_and_can_be_tried_again(ELoseReason reason, string banner)
    {
        using var game = Start();
        // The same defeat is announced twice, but only one ending may be recorded.
        Messenger.Broadcast(EventKey.LevelClear, false, reason);
        Messenger.Broadcast(EventKey.LevelClear, false, reason);
        Assert.Equal(banner, game.Until<GameLosePanel>(seconds: 1).Node.Name);
        game.Until<LosePanel>(seconds: 3);
        Assert.Equal([(false, reason)], endings);
        Assert.Equal(5, game.Balance(EResource.Life));

        game.Tap("Try Again");
        game.UntilPlaying();
        Assert.Equal(1, game.Level.Session.retryCount);
        game.PullTheBolt();
        game.Until<EndGamePanel>(seconds: 5);
    }

    [Fact]
    public void A_bomb_set_off_by_the_winning_move_loses_the_level_although_the_plate_falls()
    {
        using var game = Start("mined");
        game.Tap("Got it");
        game.PullTheBolt();

        game.Until<LosePanel>(seconds: 4);
        Assert.Equal([(false, ELoseReason.Bomb)], endings);
        // The level number stays at 2 because the loss outweighs the fallen plate, and the bomb
        // takes none of the five lives.
        Assert.Equal((2, 5), (GlobalProperty.CurrentMainLevel, game.Balance(EResource.Life)));
    }

    [Fact]
    public void A_time_bomb_waits_behind_the_time_offer_and_counts_on_once_time_is_bought()
    {
        using var game = Start("timed");
        game.Tap("Got it");
        game.RunOutOfTime();
        game.Until<TimeOfferPanel>(seconds: 5);
        // The bomb must not go off while the offer is open. It does so only after the time has
        // been bought.
        game.Wait(3);
        Assert.Empty(endings);

        BuyTime(game);
        game.Until<LosePanel>(seconds: 8);
        Assert.Equal([(false, ELoseReason.Bomb)], endings);
    }

    [Fact]
    public void A_block_that_lands_within_the_grace_time_wins()
    {
        using var game = Start();
        game.PullTheBolt();
        game.RunOutOfTime();

        // RunUntil gives false when the panel has not appeared in 5 seconds, so the plate landed
        // in time and no time-out followed.
        Assert.False(game.RunUntil(game.Shows<TimeOutPanel>, seconds: 5));
        Assert.Equal([(true, ELoseReason.None)], endings);
    }

    [Theory]
    [InlineData("quick")]
    [InlineData("quick;quick")]
    public void Time_bought_for_a_board_that_has_emptied_meanwhile_wins_the_round(string rooms)
    {
        using var game = Start(rooms);
        game.PullTheBolt();
        var plate = game.Level.CurrentLevelMap!.Blocks()[0].rb;
        // Holds the plate in mid-air, so that the time runs out with the board not yet empty. It
        // is released once the time-out panel is up, and the board empties behind it.
        plate.IsKinematic = true;
        plate.Stop();
        game.RunOutOfTime();
        game.Until<TimeOutPanel>(seconds: 4);
        plate.IsKinematic = false;
        game.Until(() => game.Level.CurrentLevelMap!.Blocks() is [], seconds: 3);

        BuyTime(game);

        Assert.Equal(1, game.Level.Session.GetFinishCount(0));
        // With one room the level ends here. With two, the next round opens and the level is not
        // finished.
        game.Until(() => game.Shows<EndGamePanel>() || (game.Shows<GamePanel>() && !game.Level.isFinished), seconds: 10);
    }

    [Fact]
    public void A_panel_that_comes_and_goes_after_the_time_has_run_out_lets_no_move_through()
    {
        using var game = Start();
        game.Until(() => IAPService.Default.IsInitialized);
        game.RunOutOfTime();
        game.Until(() => game.Level.IsRoundOver, seconds: 1);
        game.Tap("RemoveBanner");
        game.Until<RemoveAdOfferPanel>(seconds: 3);
        game.Tap("Close");
        game.UntilGone<RemoveAdOfferPanel>(seconds: 2);

        // The round is already over, so this move must be ignored even though a panel has just
        // closed. The one block is still there at the end.
        game.MoveTheBolt();

        game.Until<TimeOfferPanel>(seconds: 5);
        Assert.Empty(endings);
        Assert.Single(game.Level.CurrentLevelMap!.Blocks());
    }

    [Fact]
    public void A_replay_during_the_grace_time_is_not_lost_to_the_old_countdown()
    {
        using var game = Start();
        game.RunOutOfTime();
        // One second into the grace time the level is prepared and started again. The old
        // countdown would reach its end within the 5 seconds that follow.
        game.Wait(1);
        game.Await(game.Level.PrepareLevel());
        game.Await(game.Level.StartBattle());

        Assert.False(game.RunUntil(() => game.Level.isFinished, seconds: 5));
    }

    /// <summary>
    /// The ticket is given first because the offer is paid from the player's own balance. Returns
    /// once the offer has closed.
    /// </summary>
    private static void BuyTime(TestGame game)
    {
        game.Give(EResource.Ticket, 1);
        game.Until<TimeOfferPanel>(seconds: 5);
        game.Tap(Scene.FindAll<PurchaseWithResourceButton>()[0]);
        game.UntilGone<TimeOfferPanel>(seconds: 2);
    }

    private TestGame Start(string rooms = "quick")
    {
        var game = QuickLevel.Start(rooms);
        // Added after the level has started, so only later endings are recorded. The caller has to
        // dispose the returned game.
        Messenger.AddListener<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, (_, won, reason) => endings.Add((won, reason)));
        return game;
    }
}
