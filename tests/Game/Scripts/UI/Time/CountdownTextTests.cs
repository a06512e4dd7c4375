/*
 * Checks the wording of the countdowns and their upper bound when the clock moves. Some tests
 * really restart the game with an earlier clock and read the panels again. Others push a deal's or
 * race's end 30 hours further off, which leaves the same gap, and read a timer placed on the home
 * screen. The last one looks at the stored deal itself after a restart.
 */
namespace Tests;

/// <summary>Countdowns read alike, and a clock set back never makes one longer than what it counts down.</summary>
public sealed class CountdownTextTests
{
    [Fact]
    public void After_the_clock_goes_back_a_fourteen_day_season_shows_fourteen_days_at_most()
    {
        using TestGame game = TestGame.AtHome(16, starting =>
        {
            starting.WithSeasonMission();
            starting.Configure("LavaRace_Enable", "false");
        }, now: new DateTime(2027, 2, 1, 10, 0, 0));
        game.Until<SeasonMissionStartPanel>();
        game.Tap("Close");
        game.UntilGone<SeasonMissionStartPanel>();
        game.Until("13d 23:59");

        // Going back 32 days puts the end of the season 46 days away, the figure that must not
        // appear.
        game.Restart(-32 * 24);
        game.Until<HomePanel>(20);
        game.Until("14d 00:00");
        game.Absent("46d 00:00");
    }

    /// <summary>
    /// The configured 604800 seconds are seven days. Set back 36 hours, the bundle's end lies about
    /// eight and a half days away, but the panel shows seven.
    /// </summary>
    [Fact]
    public void After_the_clock_goes_back_a_seven_day_bundle_shows_seven_days_at_most()
    {
        using var game = ChristmasTestGame.AtHome(arrange: starting => starting.Configure("ChristmasBundleDuration", "604800"));
        OpenBundle(game);
        game.Until("6d 23:59");
        game.Tap("Close");
        game.UntilGone<NoelBundlePanel>(seconds: 5);

        game.Restart(-36);
        OpenBundle(game);
        game.Until("7d 00:00");
    }

    /// <summary>
    /// Leftover seconds are dropped, not rounded up: 5 minutes 59 reads 05. The 46 days are cut to
    /// the length of 14 passed as the second argument.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 5, 59, "3d 04:05")]
    [InlineData(0, 12, 0, 0, "0d 12:00")]
    [InlineData(46, 0, 0, 0, "14d 00:00")]
    public void A_countdown_of_days_reads_days_then_hours_and_minutes_and_stops_at_its_length(int days, int hours, int minutes, int seconds, string text) =>
        Assert.Equal(text, Countdown.Text(new TimeSpan(days, hours, minutes, seconds), TimeSpan.FromDays(14)));

    /// <summary>A clock set back 30 hours leaves each of these that much further from its end than it lasts.</summary>
    [Theory]
    [InlineData("hot deal", "120:00")]
    [InlineData("flash sale", "60:00")]
    [InlineData("smart race to join", "05:00")]
    [InlineData("lava race", "20:00:00")]
    public void After_the_clock_goes_back_a_sale_or_race_shows_its_length_at_most(string countdown, string text)
    {
        using var game = TestGame.AtHome(25, starting => starting.Configure("LavaRace_Enable", "false"));
        var shown = new Label();
        TimeSpan setBack = TimeSpan.FromHours(30);
        // Each case stretches its end by setBack and hangs the matching timer on the shared label.
        // Deals are written in minutes even beyond an hour, so 7200 seconds read 120:00, while the
        // lava race's 72000 read 20:00:00.
        switch (countdown)
        {
            case "hot deal" or "flash sale":
                var (type, id, seconds) = countdown == "hot deal"
                    ? (ESaleType.HotDeal, ESaleID.HotDealList1, 7200)
                    : (ESaleType.FlashSale, ESaleID.ID_Sale_VipPass1, 3600);
                game.Save.saleData.CreateDeal(type, id, seconds);
                game.Save.saleData.GetDeal(id)!.expireDate += setBack;
                // The banner carries the sale's id, and the timer is placed below it.
                var banner = new Node("Deal").Add(new SaleBanner { saleID = id }).Node;
                banner.SetParent(game.Find<HomePanel>());
                new Node("Timer", shown).Add(new HotDealTimer { timeText = shown }).Node.SetParent(banner);
                break;
            case "smart race to join":
                // The wait is 30 hours and 300 seconds, of which the label may show the 300. After
                // 2.5 seconds it still reads 05:00, as the real end is far beyond that length.
                game.Save.raceData.CreateRace((int)setBack.TotalSeconds + 300, 0);
                new Node("Timer", shown).Add(new SmartRaceWaitingTimeView { text = shown }).Node.SetParent(game.Find<HomePanel>());
                game.Wait(2.5);
                break;
            case "lava race":
                var race = game.Save.lavaRaceData;
                (race.isActive, race.endTime) = (true, TimeManager.Now.AddSeconds(72000) + setBack);
                new Node("Timer", shown).Add(new LavaRaceTimeLeft { timeLeftTxt = shown }).Node.SetParent(game.Find<HomePanel>());
                break;
        }

        Assert.Equal(text, shown.Text);
    }

    /// <summary>
    /// Both dates move 30 hours ahead, so the deal would have 32 hours to run. After the restart no
    /// more than its own two hours may be left; the lower bound of 1.9 allows for the time that
    /// starting takes.
    /// </summary>
    [Fact]
    public void A_hot_deal_started_under_a_clock_a_day_ahead_ends_within_its_two_hours_once_the_clock_is_right()
    {
        using var game = TestGame.AtHome(12);
        game.Save.saleData.CreateDeal(ESaleType.HotDeal, ESaleID.HotDealList1, 7200);
        TimedDeal started = game.Save.saleData.GetDeal(ESaleID.HotDealList1)!;
        (started.startDate, started.expireDate) = (started.startDate.AddHours(30), started.expireDate.AddHours(30));
        // Written to the save, because the restarted game reads the deal from there.
        game.Save.saleData.Save();

        game.Restart();
        game.Until<HomePanel>(20);
        TimedDeal deal = game.Save.saleData.GetDeal(ESaleID.HotDealList1)!;
        Assert.InRange((deal.expireDate - TimeManager.Now).TotalHours, 1.9, 2);
    }

    /// <summary>
    /// Used before and after a restart, so it first waits for the home screen to come up.
    /// </summary>
    private static void OpenBundle(TestGame game)
    {
        game.Until<HomePanel>(seconds: 20);
        game.Wait(1);
        game.Tap("noel_stockingBundle");
        game.Until<NoelBundlePanel>(seconds: 10);
        game.Wait(0.5);
    }
}
