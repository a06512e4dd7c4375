/*
 * Checks the display shown during a level: boosters, skipping a round, the timer, the badge that
 * counts blocks, and the offer to remove advertisements. The tests enter a level with
 * TestGame.InLevel and change the state by playing, by setting resources or the timer, or by
 * broadcasting an event. They then read the nodes of GamePanel and its views. Replaying a round
 * can replace the panel, so a reference taken before it may be out of date.
 */
namespace Tests;

public class GamePanelTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Boosters_and_more_time_come_with_the_second_level(int level, bool areShown)
    {
        using var game = TestGame.InLevel(level);
        Assert.Equal(areShown, game.Find<GamePanel>()!.boosters!.Active);
        Assert.Equal(areShown, game.Shows<AddMoreTimeButton>());
    }

    [Theory]
    [InlineData(0, "SkipRoundAd")]
    [InlineData(99, "SkipRound")]
    public void Skipping_is_offered_for_a_ticket_or_an_advertisement_but_never_on_the_last_round(int tickets, string button)
    {
        // The level has three rounds: the first clear leads to round 2, where one offer shows, and
        // the second to round 3, the last, where there must be none.
        using var game = TestGame.InLevel(TestGame.FirstLevelOfRounds(3), arranged => arranged.Configure("SkipRound_PlayCount", "0"));
        game.Save.resourceData.Set(EResource.Ticket, tickets);
        GamePanel panel = game.Find<GamePanel>()!;

        game.ClearRound();
        game.UntilPlaying();
        Assert.Equal([button], Offers());

        game.ClearRound();
        game.UntilPlaying();
        Assert.Empty(Offers());

        // Returns the names of the skip buttons that are active, so comparing with a single name
        // also proves that the other one is hidden.
        string[] Offers() => [.. new[] { panel.skipRoundBtn!, panel.skipRoundAdBtn! }.Where(node => node.Active).Select(node => node.Name)];
    }

    [Fact]
    public void An_advertisement_skips_a_round_that_was_won_before_the_replay()
    {
        using var game = TestGame.InLevel(TestGame.FirstLevelOfRounds(3));
        // The button is hidden on the first try at this round. Clearing the round and restarting
        // the level is what must bring it out.
        Assert.False(game.Find<GamePanel>()!.skipRoundAdBtn!.Active);
        game.ClearRound();
        game.UntilPlaying();
        // The restart is not awaited, because the game has to keep running for it to finish; the
        // wait on the next line does that.
        LevelExit.Restart().Forget();
        game.UntilPlaying();

        game.Tap("SkipRoundAd");

        game.Until("Round 2", seconds: 20);
    }

    [Fact]
    public void Buying_the_removal_of_advertisements_takes_its_offer_away()
    {
        using var game = TestGame.InLevel(6);
        game.Tap("RemoveAds");
        game.Tap("Buy");
        // The panel is looked up again on each check, since the purchase takes a while to come
        // through.
        game.Until(() => !game.Find<GamePanel>()!.removeAdBtn!.Active, seconds: 10);
    }

    [Fact]
    public void Every_fallen_block_reaches_the_badge()
    {
        using var game = TestGame.InLevel(5);
        // The count is taken before solving, while the blocks are still on the map.
        int blocks = game.Level.CurrentLevelMap!.OriginBlocks().Count;
        game.Solve();
        game.Until($"+{blocks}", seconds: 5);
    }

    [Fact]
    public void The_timer_warns_in_the_last_seconds_and_calms_down_with_more_time()
    {
        using var game = TestGame.InLevel(6);
        GameTimeView timer = game.Find<GameTimeView>()!;
        // Starting at 15.5 seconds brings the display to 00:14, where the colour is still calm.
        // Two seconds later, at about 12, it must be urgent.
        game.Level.LevelTimer!.Time = 15.5f;
        game.Until("00:14", seconds: 2);
        Assert.Equal(timer.calmColor, timer.timeText.Color);

        game.Wait(2);
        Assert.Equal(timer.urgentColor, timer.timeText.Color);

        Messenger.Broadcast(EventKey.OnGetMoreTime, 60);
        // 60 seconds added to the 12 left make 72, shown as 01:12. The scale is checked with the
        // colour, so that no part of the warning stays behind.
        game.Expect("01:12");
        Assert.Equal((timer.calmColor, Vector2.One), (timer.timeText.Color, timer.timeText.Node.LocalScale));
    }

    [Fact]
    public void The_timer_and_its_plus_come_back_when_unlimited_time_ends()
    {
        using var game = TestGame.InLevel(6);
        game.Save.resourceData.Set(EResource.UnlimitToken, 1);
        Assert.False(game.Shows<GameTimeView>() || game.Shows<AddMoreTimeButton>());

        game.Save.resourceData.Set(EResource.UnlimitToken, 0);
        Assert.True(game.Shows<GameTimeView>() && game.Shows<AddMoreTimeButton>());
    }

    [Fact]
    public void A_shop_opened_as_the_round_is_replayed_stays_over_the_new_display_and_closes_into_play()
    {
        using var game = TestGame.InLevel(3, game => game.Give(EResource.ReplayToken, 1));
        game.Wait(2);
        GamePanel first = GamePanel.Instance!;
        // One frame after each tap puts the shop's opening inside the replay, before the new
        // display has replaced the old one.
        game.Tap("ReplayRound", framesAfter: 1);
        game.Tap("TicketShop", framesAfter: 1);
        // Waits for a different GamePanel instance, because the old one can still be active for a
        // while and would end the wait too early.
        game.Until(() => GamePanel.Instance is { Node.ActiveInHierarchy: true } display && display != first, seconds: 8);
        game.Wait(1);
        Assert.NotNull(game.Find<ShopPanel>());
        // No button of the new display may be tappable, which shows that the shop lies over it and
        // not beneath.
        Assert.DoesNotContain(Sight.Tappables(), button => button.FindAbove<GamePanel>() is not null);

        game.Tap("Close");
        game.Until(() => Situation.IsPlaying, seconds: 5);
        Assert.Null(game.Find<ShopPanel>());
    }
}
