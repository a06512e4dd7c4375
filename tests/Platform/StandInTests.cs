/*
 * Exercises the simulated platform services behind Outside: ads, store, analytics journal, texture
 * memory and debug console. Each test starts an empty TestGame, without scenes, and steps it so
 * that the services can answer. StandIns.Current sets how a service misbehaves, while Outside is
 * the side that the game itself calls. The store tests go through StoreVisit, which connects,
 * fetches and collects the orders and failures; a new one is made after each kill, as a newly
 * started game would do.
 */
using Newtonsoft.Json.Linq;
using Platform;

namespace Tests;

public class StandInTests
{
    /// <summary>
    /// One product of each kind: the test of repeated buying relies on "noads" being
    /// non-consumable.
    /// </summary>
    private static readonly ProductDefinition[] Catalogue =
        [new("coins", ProductType.Consumable, "Bag of coins", 1.99m), new("noads", ProductType.NonConsumable, "No ads", 4.99m)];

    [Theory]
    [InlineData("watched", "displayed paid rewarded closed")]
    [InlineData("closed early", "displayed paid closed")]
    [InlineData("no fill", "not-loaded not-displayed")]
    [InlineData("display failure", "not-displayed")]
    [InlineData("offline", "not-loaded not-displayed")]
    public void A_rewarded_ad_pays_only_when_watched_to_its_end_even_while_time_is_frozen(string situation, string expected)
    {
        using var game = TestGame.Empty();
        (StandIns.Current.Ads.NoFill, StandIns.Current.Ads.FailsToDisplay) = (situation == "no fill", situation == "display failure");
        game.SetService("internet", situation == "offline" ? "fail" : "ok");
        var heard = new List<string>();
        var ad = Outside.Ads.CreateRewarded("unit");
        ad.LoadFailed += _ => heard.Add("not-loaded");
        ad.DisplayFailed += _ => heard.Add("not-displayed");
        ad.Displayed += () => heard.Add("displayed");
        ad.Rewarded += () => heard.Add("rewarded");
        ad.Closed += () => heard.Add("closed");
        // The payment event belongs to the ad service and not to the ad, but goes into the same
        // list so that its place in the order is checked too.
        Outside.Ads.ImpressionReady += _ => heard.Add("paid");
        // The load, the showing and the reward must all go on while game time stands still.
        Time.Scale = 0;

        ad.Load();
        game.Wait(0.1);
        // Shown even if the load failed, which is why "no fill" and "offline" expect "not-loaded"
        // and then "not-displayed".
        ad.Show();
        game.Wait(1);
        if (situation == "closed early")
        {
            game.Tap("Close");
        }
        // Nobody taps here, so a watched ad has to pay its reward and close by itself within these
        // seconds.
        game.Wait(5);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.False(ad.IsReady);
        game.Absent("Simulated ad");
    }

    [Fact]
    public void A_paid_order_comes_back_at_every_start_until_it_is_confirmed()
    {
        using var game = TestGame.Empty();
        var store = new StoreVisit(game);
        store.Buy("noads", "Buy");
        var order = Assert.Single(store.Paid);
        Assert.NotNull(ReceiptData.PurchaseTokenOf(order.Receipt));

        // No frame runs between the confirmation and the kill, so the confirmation is lost and the
        // order has to come back.
        Outside.Store.Confirm(order);
        game.Kill();
        Assert.Equal([order], new StoreVisit(game).Paid);

        Outside.Store.Confirm(order);
        // These two steps are what makes the confirmation last, in contrast to the first try.
        game.Step(2);
        game.Kill();
        store = new StoreVisit(game);
        // No answer is given, as an owned product is refused with DuplicateTransaction before any
        // money is asked for.
        store.Buy("noads");
        Assert.Empty(store.Paid);
        Assert.Equal([PurchaseFailureReason.DuplicateTransaction], store.Failures);
    }

    [Fact]
    public void A_cancelled_or_deferred_order_is_not_paid()
    {
        using var game = TestGame.Empty();
        var store = new StoreVisit(game);
        store.Buy("coins", "Cancel");
        StandIns.Current.Store.DefersPayments = true;
        store.Buy("coins", "Buy");
        // The deferred order for the same product is still open, so this purchase fails at once
        // and needs no answer.
        store.Buy("coins");
        Assert.Empty(store.Paid);
        Assert.Equal([PurchaseFailureReason.UserCancelled, PurchaseFailureReason.ExistingPurchasePending], store.Failures);

        StandIns.Current.Store.ApproveDeferred();
        Assert.Single(store.Paid);
    }

    [Fact]
    public void The_journal_keeps_its_newest_events_within_its_cap()
    {
        using var game = TestGame.Empty();
        // 300 events of 10,000 characters make 3,000,000 characters of text, to push the journal
        // past its cap.
        for (int i = 0; i < 300; i++)
        {
            Outside.Analytics.LogEvent($"event{i}", [new AnalyticsParameter("text", new string('x', 10_000))]);
        }

        string path = Path.Combine(game.DataFolder, EventJournal.FileName);
        // The lower bound catches a trim that throws away far more than it needs to.
        Assert.InRange(new FileInfo(path).Length, EventJournal.MaxBytes / 3, EventJournal.MaxBytes);
        // ToList parses every line, so a trim that cut an event in half would throw here.
        Assert.Equal("event299", (string?)File.ReadLines(path).Select(JObject.Parse).ToList()[^1]["name"]);
    }

    [Fact]
    public void The_low_memory_warning_comes_at_the_budget()
    {
        using var game = TestGame.Empty();
        var textures = new List<IDisposable>();
        bool warned = false;
        Device.LowMemory += () => warned = true;

        // Allocate returns false, so each check adds one more texture until the warning stops the
        // wait.
        game.Until(() => warned || Allocate(), seconds: 10);

        Assert.InRange(Outside.Memory.UsedBytes, MemoryBudget.LimitBytes, MemoryBudget.LimitBytes * 1.01);
        textures.ForEach(texture => texture.Dispose());
        Assert.Equal(0, Outside.Memory.UsedBytes);

        bool Allocate()
        {
            textures.Add(Outside.Memory.AllocateTexture(256, 256));
            return false;
        }
    }

    [Fact]
    public void The_console_edits_values_and_runs_commands()
    {
        using var game = TestGame.Empty();
        var options = new Options();
        Outside.DebugConsole.Start(options);
        game.Wait(0.5);

        game.Tap("Debug");
        game.Tap("DayBack");
        game.Tap("AmountField");
        // The backspace removes the starting 0, the digits make 42, the x must be ignored, and the
        // line break ends the entry.
        game.Type("\b42x\n");
        game.Tap("Apply");

        // Day starts at Sunday, the enum's zero, so one step back has to wrap round to Saturday.
        Assert.Equal("Saturday 42", options.Applied);
    }

    /// <summary>
    /// The console's controls carry these member names, as in "DayBack" and "AmountField", so
    /// renaming a member breaks the taps above.
    /// </summary>
    private sealed class Options
    {
        public DayOfWeek Day { get; set; }
        public int Amount { get; set; }
        public string Applied = "";

        public void Apply() => Applied = $"{Day} {Amount}";
    }

    private sealed class StoreVisit
    {
        private readonly TestGame game;

        public StoreVisit(TestGame game)
        {
            this.game = game;
            // Subscribed before anything is fetched, or the unconfirmed orders that FetchPurchases
            // brings back would be missed.
            Outside.Store.PurchasePending += Paid.Add;
            Outside.Store.PurchaseFailed += failed => Failures.Add(failed.Reason);
            game.Await(Outside.Store.Connect());
            Outside.Store.FetchProducts(Catalogue);
            Outside.Store.FetchPurchases();
            game.Step(2);
        }

        public List<StoreOrder> Paid { get; } = [];
        public List<PurchaseFailureReason> Failures { get; } = [];

        /// <summary>
        /// A null answer leaves the store's dialog out of it, for purchases that are expected to
        /// fail without one. The id must be in the catalogue.
        /// </summary>
        public void Buy(string id, string? answer = null)
        {
            Outside.Store.Purchase(Outside.Store.FindProduct(id)!);
            game.Wait(0.5);
            if (answer is not null)
            {
                game.Expect("No money is taken");
                game.Tap(answer);
            }
        }
    }
}
