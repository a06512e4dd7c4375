/*
 * Checks what follows when a level's time runs out: the time offer with its countdown, the lose
 * panel, and the offer of lives once none are left. AtTimeOffer brings a game to the open time
 * offer, and OutOfLives goes on from there to the offer of lives. The tests then tap or hammer the
 * price buttons and compare balances, to show that each payment is taken once and that the level
 * goes on or restarts once.
 */
namespace Tests;

public class LosePanelTests
{
    [Fact]
    public void An_unanswered_time_offer_runs_out_and_costs_one_life_and_trying_again_restarts_once()
    {
        using var game = AtTimeOffer();
        double opened = game.Seconds;
        game.Until<LosePanel>(seconds: 20);
        // The offer counts down ten seconds; the tolerance covers the short wait in AtTimeOffer
        // before the clock is read.
        Assert.Equal(10, game.Seconds - opened, tolerance: 0.6);
        game.Wait(0.5);
        game.Expect("Level 6");
        // Recording begins only now, so the first start of level 6 is not in the list and a single
        // entry means a single restart.
        List<int> started = game.RecordLevelStarts();

        game.Hammer("Try Again", seconds: 1);
        game.UntilPlaying();

        Assert.Equal([6], started);
        Assert.Equal(4, game.Balance(EResource.Life));
    }

    [Fact]
    public void Without_a_waiting_time_the_offer_declines_at_once()
    {
        using var game = TestGame.InLevel(6, arranged => arranged.Configure("TimeOffer_WaitingTime", ""));
        game.RunOutOfTime();
        game.Until<LosePanel>(seconds: 5);
        game.Wait(1);
        Assert.False(game.Shows<TimeOfferPanel>(), game.Look().ToString());
        Assert.Equal(4, game.Balance(EResource.Life));
    }

    [Theory]
    [InlineData("PayTicket1", 2)]
    [InlineData("PayAd0", 3)]
    public void Paying_the_time_offer_gives_a_minute_and_charges_once(string button, int ticketsLeft)
    {
        using var game = AtTimeOffer();
        game.Save.resourceData.Set(EResource.Ticket, 3);
        // Paying this late, with about a second of the ten left, shows that the countdown does not
        // also decline an offer being paid.
        game.Wait(8.5);

        game.Hammer(button, seconds: 0.6);
        game.UntilPlaying();

        Assert.InRange(game.Level.LevelTimer!.Time, 59, 60);
        Assert.Equal(ticketsLeft, game.Balance(EResource.Ticket));
        Assert.Equal(5, game.Balance(EResource.Life));
        Assert.True(game.IsCountingDown());
        Assert.Equal(game.Find<GameTimeView>()!.calmColor, game.Find<GameTimeView>()!.timeText.Color);
    }

    [Fact]
    public void A_time_offer_whose_advertisement_is_closed_early_counts_on()
    {
        using var game = AtTimeOffer();
        game.Tap("PayAd0");
        game.Until("Simulated ad", seconds: 10);
        game.Tap("Close");
        game.Tap("PayAd0");

        // An advertisement closed early earns nothing, so the count must go on to its end.
        game.Until<LosePanel>(seconds: 12);
    }

    [Fact]
    public void Without_a_ticket_the_offer_waits_for_as_long_as_the_shop_is_open()
    {
        using var game = AtTimeOffer();
        game.Tap("PayTicket1");
        game.Until("Not enough Ticket", seconds: 1);
        // Twice the length of the countdown, so an offer that kept counting behind the shop would
        // be gone by now.
        game.Wait(20);
        Assert.True(game.Shows<ShopPanel>() && game.Shows<TimeOfferPanel>());

        game.Tap("Close");
        game.Until<LosePanel>(seconds: 11);
    }

    /// <summary>
    /// Coins buy five lives for 200, leaving 300 of 500; the advertisement gives one life and costs
    /// no coins. The replay itself takes no life.
    /// </summary>
    [Theory]
    [InlineData("PayCoin1", 5, 300)]
    [InlineData("PayAd0", 1, 500)]
    public void Buying_lives_gives_what_the_button_shows_charges_once_and_replays(string button, int lives, int coinsLeft)
    {
        using var game = OutOfLives();
        game.Save.resourceData.Set(EResource.Coin, 500);
        List<int> started = game.RecordLevelStarts();

        game.Hammer(button, seconds: 1);
        game.UntilPlaying();

        Assert.Equal([6], started);
        Assert.Equal((lives, coinsLeft), (game.Balance(EResource.Life), game.Balance(EResource.Coin)));
        Assert.True(game.IsCountingDown());
    }

    // A panel that has been paid fades out inert: the other price, tapped while it fades, neither charges nor shows an advertisement.
    [Theory]
    [InlineData(false, "PayTicket1", "PayAd0", 300, 2)]
    [InlineData(true, "PayCoin1", "PayAd0", 100, 3)]
    public void A_second_price_tapped_while_the_panel_closes_does_nothing(bool isOutOfLives, string first, string second, int coinsLeft, int ticketsLeft)
    {
        using var game = isOutOfLives ? OutOfLives() : AtTimeOffer();
        game.Save.resourceData.Set(EResource.Coin, 300);
        game.Save.resourceData.Set(EResource.Ticket, 3);
        // The place is worked out before the first tap, since the second tap must hit the same
        // spot while the panel fades. PayAd0 names a button in both offers, so the last match in
        // the tree is taken.
        Node other = PanelManager.Instance.Node.SelfAndDescendants().Last(node => node.Name == second);
        Vector2 place = Camera.WorldToScreen(other.Position);

        game.Tap(first, framesAfter: 1);
        game.TapAt(place, framesAfter: 1);
        game.UntilPlaying();
        game.Wait(1);

        game.Absent("Simulated ad");
        // Only the first price is charged: 300 - 200 leaves 100 coins, or 3 - 1 leaves 2 tickets.
        Assert.Equal((coinsLeft, ticketsLeft), (game.Balance(EResource.Coin), game.Balance(EResource.Ticket)));
    }

    [Fact]
    public void Closing_the_offer_of_lives_goes_home()
    {
        using var game = OutOfLives();
        game.Tap("Close");
        game.Until<HomePanel>(seconds: 10);
    }

    private static TestGame AtTimeOffer()
    {
        var game = TestGame.InLevel(6);
        game.RunOutOfTime();
        game.Until("Time's Up!", seconds: 3);
        game.Until<TimeOfferPanel>(seconds: 2);
        game.Wait(0.4);
        return game;
    }

    private static TestGame OutOfLives()
    {
        TestGame game = AtTimeOffer();
        // With a single life left, giving up uses the last one, and Try Again then leads to the
        // offer of lives instead of a restart.
        game.Save.resourceData.Set(EResource.Life, 1);
        game.Tap("Give up");
        game.Wait(0.5);
        game.Tap("Try Again");
        game.Until<MoreLifePanel>(seconds: 1);
        game.Wait(0.4);
        return game;
    }
}
