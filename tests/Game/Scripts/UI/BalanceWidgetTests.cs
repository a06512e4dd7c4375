/*
 * Places single widgets in an idle game, changes the balances, subscriptions or clock behind them
 * and reads the texts they show. The test framework builds a new instance of the class for each
 * case, so each has a game of its own, which Dispose ends. Most expectations depend on how much
 * game time has passed, so the waits and the numbers belong together.
 */
using Content;

namespace Tests;

public sealed class BalanceWidgetTests : IDisposable
{
    private readonly TestGame game = TestGame.Idle(game => game.SetLevel(EGameMode.Normal, 5));

    /// <summary>
    /// Looked up through the game at each use, so it follows whatever save the game holds at that
    /// moment.
    /// </summary>
    private ResourceData Balances => game.Save.resourceData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_counter_logs_the_running_total_of_changes_but_not_the_balance_it_opens_with()
    {
        Balances.Set(EResource.Coin, 100);
        CurrencyView coins = game.Place(Widgets.Currency(EResource.Coin));
        Balances.Add(EResource.Coin, 50);
        // A gap of 1.5 seconds is short enough for the next change to join the same total: 50 + 30
        // gives +80, on a balance of 100 + 80 = 180.
        game.Wait(1.5);
        Balances.Add(EResource.Coin, 30);
        game.Wait(1.5);
        Assert.Equal("180 +80", coins.Texts());

        // Switching the counter off and on drops the total, so the -20 below stands alone instead
        // of making +60. It is gone after 2.5 seconds.
        coins.Node.Active = false;
        coins.Node.Active = true;
        Assert.Equal("180", coins.Texts());

        Balances.Add(EResource.Coin, -20);
        Assert.Equal("160 -20", coins.Texts());
        game.Wait(2.5);
        Assert.Equal("160", coins.Texts());
    }

    [Fact]
    public void Rewards_fly_to_the_newest_counter_of_their_kind_that_has_an_icon()
    {
        game.Place(Widgets.Currency(EResource.Coin));
        CurrencyView newest = game.Place(Widgets.Currency(EResource.Coin));
        game.Place(Widgets.Currency(EResource.Ticket));
        // This one is the newest coin counter but has only a text, so it must be passed over, as
        // must the newer ticket counter.
        game.Place(new CurrencyView { Type = EResource.Coin, text = Kit.Text() });

        // The question is an object that a listener fills in during the broadcast, which is why
        // its answer can be read on the next line.
        var question = new CurrencyViewCallback();
        Messenger.Broadcast(EventKey.OnRewarded, EResource.Coin, question);
        Assert.Same(newest.Node, question.targetView);
    }

    [Fact]
    public void The_life_counter_shows_the_refill_and_gives_way_to_unlimited_lives()
    {
        CurrencyView lives = game.Place(Widgets.Currency(EResource.Life));
        Assert.Equal("MAX 5", lives.Texts());

        LifeService.Default.ConsumeLife();
        game.Wait(3.5);
        Assert.Matches(@"^14:5\d 4$", lives.Texts());

        SubscriptionData subscriptions = game.Save.subscriptionData;
        // 3700 seconds are 1:01:40, which shows as about 01:01:38 after the wait. The refill runs
        // on underneath, so cancelling brings back a time still above 14:50.
        subscriptions.RegisterNewSubscription(ESubscription.UnlimitLife, 3700);
        game.Wait(1.5);
        Assert.Matches(@"^01:01:3\d$", lives.Texts());

        subscriptions.Cancel(subscriptions.GetScription(ESubscription.UnlimitLife)!);
        Assert.Matches(@"^14:5\d 4$", lives.Texts());
    }

    [Fact]
    public void A_subscriptions_countdown_shows_the_days_and_hours_left_and_leaves_when_it_runs_out()
    {
        SubscriptionCountDownView left = Widgets.SubscriptionCountdown(ESubscription.UnlimitLife);
        left.deactivateWhenExpire = true;
        game.Place(left);
        Assert.Equal("", left.Texts());

        // With a day or more left the text has days, hours and minutes: 1 day and 330 seconds
        // reads 1d 00:05.
        game.Save.subscriptionData.RegisterNewSubscription(ESubscription.UnlimitLife, 86400 + 330);
        game.Wait(1.5);
        Assert.Matches("^1d 00:05$", left.Texts());

        // Of the 330 seconds beyond the day, 300 pass here and about 3 in the two waits. The
        // remaining 27 or so now show as minutes and seconds.
        game.Minimise(86400 + 300);
        game.Wait(1.5);
        Assert.Matches(@"^00:2\d$", left.Texts());

        game.Wait(30);
        Assert.Equal(("", false), (left.countDownTxt.Text, left.Node.Active));
    }

    /// <summary>
    /// The two rows lie on either side of the price of 30: a balance equal to it is enough, and a
    /// refused payment takes nothing.
    /// </summary>
    [Theory]
    [InlineData(29, "failed", 29)]
    [InlineData(30, "paid", 0)]
    public void A_price_is_paid_only_from_a_balance_that_covers_it(int balance, string outcome, int left)
    {
        List<string> calls = [];
        Balances.Set(EResource.Coin, balance);
        game.Place(Widgets.PayWith(EResource.Coin)).SetUp(30, _ => calls.Add("paid"), _ => calls.Add("failed"), () => calls.Add("tap"));
        game.Tap("30");
        // The tap is announced before the payment is decided, so the order of the calls matters.
        Assert.Equal(["tap", outcome], calls);
        Assert.Equal(left, game.Balance(EResource.Coin));
    }

    [Fact]
    public void A_price_of_several_advertisements_remembers_those_watched_across_a_kill()
    {
        int purchases = 0;
        PlaceAndWatch(shownBefore: "Free 0/2");
        Assert.Equal(0, purchases);

        game.Kill();
        game.UntilStarted();
        PlaceAndWatch(shownBefore: "Free 1/2");
        // The second advertisement completes the price, which calls back once and sets the stored
        // count to 0 again.
        Assert.Equal((1, 0), (purchases, game.Save.propertyData.GetInt("AD_PayAd")));
        Assert.Equal("Free", game.Place(Widgets.PayWithAd("test")).SetUp(1, null, null).Texts());

        // Each call places a new button, so the count it opens with can't come from the earlier
        // widget. The counter of purchases belongs to the test and outlives the kill.
        void PlaceAndWatch(string shownBefore)
        {
            PurchaseButton button = game.Place(Widgets.PayWithAd("test")).SetUp(2, _ => purchases++, onFailed: null);
            Assert.Equal(shownBefore, button.Texts());
            game.Wait(6);
            game.Tap(button);
            game.Wait(20);
        }
    }

    [Fact]
    public void The_day_countdown_ticks_towards_midnight()
    {
        DayTimeLeft timer = game.Place(Widgets.Countdown(new DayTimeLeft { countDownTxt = Kit.Text() }));
        game.Wait(5);
        TimeSpan untilMidnight = TimeManager.Now.Date.AddDays(1) - TimeManager.Now;
        // TimeSpan.Parse takes two parts as hours and minutes, so the text needs seconds as a
        // third. The tolerance allows for a text that is up to one tick old.
        Assert.Equal(untilMidnight.TotalSeconds, TimeSpan.Parse(timer.Texts()).TotalSeconds, tolerance: 1.1);
    }
}
