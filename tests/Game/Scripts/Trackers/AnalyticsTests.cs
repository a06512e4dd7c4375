/*
 * Plays a simulated game for each case, by taps, solved levels, broadcast messages or direct calls
 * to the ad and purchase services, and then compares what was recorded. Events reads
 * StandIns.Current.Analytics, keeps the entries with the given name prefixes and turns each into
 * its name, a space and compact JSON. The comparison is of plain text, so the order of events, the
 * order of parameters and the difference between 7 and "7" all count. Tests let game time pass
 * before they read, and those that start after other events have been recorded count these first
 * and skip them. The milestone test reads the journal instead, and several tests also check
 * counters in the save.
 */
using Newtonsoft.Json;
using Platform;

namespace Tests;

/// <summary>What play writes to the analytics file. Each event is compared as its name and its parameters in JSON.</summary>
public sealed class AnalyticsTests
{
    [Fact]
    public void A_won_level_is_reported_counted_and_opens_the_packs_that_it_reaches()
    {
        // The marks are 2, 6 and 7. At level 5 only the first is reached, so maxTier is 1; winning
        // moves the player to level 6, which reaches the second but not the third, so it becomes
        // 2.
        using var game = TestGame.InLevel(5, starting => starting.Configure("Christmas_UnlockLevels", "2,6,7"));
        Assert.Equal(1, game.Save.playData.GetData(EGameMode.Christmas).maxTier);
        // The session's number is still below 5 while the level reported as "5" is played, and
        // becomes 5 once it is won. Between two calls of Solve the loop waits for a running timer,
        // so that it doesn't solve while nothing can be played.
        while (game.Level.Session.Level < 5)
        {
            game.Solve();
            game.Until(() => game.Level.Session.Level == 5 || game.Level.LevelTimer is { active: true, isPaused: false }, 30);
        }

        game.Until(() => game.Save.progressData.totalWinOfDay == 1, 30);
        game.Wait(1);

        Assert.Equal(
            [
                """level_start {"level":"5","level_mode":"Tracking_Level"}""",
                """level_end {"level":"5","level_mode":"Tracking_Level","reason":"None","success":"True"}""",
            ],
            Events("level_"));
        // The kill shows that the opened tier was saved, and that a level already won isn't
        // reported a second time as one that was left.
        game.Kill();
        game.UntilStarted();
        game.Wait(3);
        Assert.Equal(2, game.Save.playData.GetData(EGameMode.Christmas).maxTier);
        Assert.Single(Events("level_end"));
    }

    /// <summary>
    /// Level 5 gives pack 0 and level 10 gives pack 1, while 7 lies between two packs and gives
    /// only the finish. The last row repeats level 10 as a loss and expects nothing.
    /// </summary>
    [Theory]
    [InlineData(5, true, "demo-pack-0 demo-level-finish")]
    [InlineData(7, true, "demo-level-finish")]
    [InlineData(10, true, "demo-pack-1 demo-level-finish level_complete_10")]
    [InlineData(10, false, "")]
    public void Milestones_of_the_main_mode_reach_attribution_only_when_won(int level, bool win, string expected)
    {
        using var game = TestGame.InLevel(level);
        if (win)
        {
            game.WinLevel();
        }
        else
        {
            // The loss is broadcast rather than played. The wait gives a wrong milestone time to
            // turn up, without which the empty result would prove little.
            Messenger.Broadcast(EventKey.LevelClear, false, ELoseReason.Bomb);
            game.Wait(5);
        }

        // The journal also holds entries of other sources and names, so both are filtered. Its
        // order is kept, and the joined text therefore checks which milestone comes first.
        var milestones = StandIns.Current.Journal.Read().Where(entry =>
            entry.Source is LocalAttribution.EventSource or LocalAttribution.InstallSource
            && (entry.Name.StartsWith("demo-pack-", StringComparison.Ordinal) || entry.Name is "demo-level-finish"
                || entry.Name.StartsWith("level_complete_", StringComparison.Ordinal)));
        Assert.Equal(expected, string.Join(' ', milestones.Select(entry => entry.Name)));
    }

    /// <summary>
    /// The tier follows the number of full packs in the saved level. One level short gives 0, the
    /// exact size or one more gives 1, and ten more gives 2 where a pack has ten levels (20 / 10).
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    [InlineData(10, 2)]
    public void Only_the_win_that_fills_a_pack_moves_a_challenge_mode_to_its_next_tier(int levelsPastPack, int tier)
    {
        using var game = TestGame.AtHome();
        var saved = game.Save.playData.GetData(EGameMode.OneLine);
        // The level goes straight into the save because the session broadcast below carries only
        // its mode. It is built from levelPerTier, so the rows don't depend on a fixed pack size.
        saved.level = game.Await(ChallengeModeProgressHandler.GetProgress(EGameMode.OneLine)).levelPerTier + levelsPastPack;
        Messenger.Broadcast(EventKey.OnGameFinished, new LevelSession { GameMode = EGameMode.OneLine }, true, default(ELoseReason));
        game.Wait(1);
        // The zero shows that a challenge win leaves the day's count of wins alone.
        Assert.Equal((tier, 0), (saved.currentTier, game.Save.progressData.totalWinOfDay));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_level_left_by_a_kill_is_reported_once(int level)
    {
        using var game = TestGame.InLevel(level);
        game.Wait(1);
        game.Kill();
        game.UntilStarted();
        game.Wait(10);

        // With two dollar signs only double braces are filled in, so the single ones stay part of
        // the JSON.
        string report = $$"""level_end {"level":"{{level}}","level_mode":"Tracking_Level","reason":"LeaveGame","success":"False"}""";
        Assert.Equal([report], Events("level_end"));

        // A new player is put straight back into the first level, and so leaves it a second time.
        game.Kill();
        game.UntilStarted();
        game.Wait(10);
        // After level 5 the second kill finds no level in progress, so the one report stays alone.
        Assert.Equal(level == 1 ? [report, report] : [report], Events("level_end"));
    }

    [Fact]
    public void A_watched_ad_is_reported_with_its_revenue_and_its_place()
    {
        // Without a banner, which has revenue of its own.
        using var game = TestGame.AtHome(arrange: starting => starting.Configure("BannerAdRamRequire", "99999"));
        AdService.Default.ShowRewardedAd(AdPlacementKey.LuckySpin, onRewarded: null);
        game.Wait(15);

        // The raw string drops the line breaks next to its quotes, which leaves one line of JSON.
        // Two events must carry exactly these parameters, while ad_reward_ggcamp has only the
        // value and the currency.
        const string Revenue = """
            {"ad_platform":"IronSource","ad_network":"simulated","ad_unit_name":"simulated_rewarded_video","ad_format":"rewarded_video","placement":"lucky_spin","currency":"USD","value":0.012,"level_mode":"Tracking_Level","level":"5"}
            """;
        Assert.Equal(
            [
                "AD_START_Reward {}", "AD_FINISH_Reward {}", $"ad_revenue_sdk {Revenue}", $"ad_impression {Revenue}",
                """ad_reward_ggcamp {"value":0.012,"currency":"USD"}""",
            ],
            Events("ad_"));
        // Start and finish are also counted in the save, apart from the events.
        Assert.Equal((1, 1), (game.Save.propertyData.GetInt("AdStart_Reward"), game.Save.propertyData.GetInt("AdFinish_Reward")));
    }

    [Theory]
    [InlineData("app_open", "ad_revenue_sdk ad_impression cc_openad_native_revenue")]
    [InlineData("interstitial", "ad_revenue_sdk ad_impression")]
    public void An_impression_is_reported_under_the_events_of_its_format(string format, string expected)
    {
        using var game = TestGame.AtHome(arrange: starting => starting.Configure("BannerAdRamRequire", "99999"));
        game.Wait(5);
        // Events recorded since the start are counted here and skipped below. The prefix "cc_" is
        // needed for the extra event of the app_open format.
        int before = Events("ad_", "cc_").Count;

        if (format == "app_open")
        {
            // The amount is in millionths of the currency: 500,000 is reported as 0.5.
            AdRevenueTracker.SendRevenueAdmob(new AdValue(500_000, "EUR"), format);
        }
        else
        {
            AdRevenueTracker.SendRevenueIronsource(new AdImpression(format, 0.02, "net", "unit"), place: null);
        }
        game.Wait(3);

        var reports = Events("ad_", "cc_").Skip(before).ToList();
        Assert.Equal(expected, string.Join(' ', reports.Select(report => report.Split(' ')[0])));
        string parameters = format == "app_open"
            ? """{"ad_platform":"GoogleAdMob","ad_network":"admob","ad_unit_name":"","ad_format":"app_open","placement":"","currency":"EUR","value":0.5,"level_mode":"Tracking_Level","level":"5"}"""
            : """{"ad_platform":"IronSource","ad_network":"net","ad_unit_name":"unit","ad_format":"interstitial","placement":"","currency":"USD","value":0.02,"level_mode":"Tracking_Level","level":"5"}""";
        // Everything after the first space is the JSON, so each event of one impression must carry
        // the same parameters, whatever its name.
        Assert.All(reports, report => Assert.Equal(parameters, report[(report.IndexOf(' ') + 1)..]));
    }

    [Fact]
    public void A_purchase_is_reported_and_recorded_and_a_cancelled_one_only_reported()
    {
        using var game = TestGame.AtHome(7);
        foreach (string answer in new[] { "Cancel", "Buy" })
        {
            // The purchase can't be awaited here, since it ends only after the store's dialog has
            // been answered by the tap below.
            IAPService.Default.InitiatePurchase(null, null, "coins_1").Forget();
            game.Until("Simulated store", 5);
            game.Wait(0.5);
            game.Tap(answer);
            game.Wait(3);
        }

        // Each attempt is reported when it starts, and only the bought one goes on to
        // item_purchase. The sale then appears as iap_sdk twice, with the level as the number 7 in
        // one mode and as the text "71" in the other.
        Assert.Equal(
            [
                "tryiap_coins_1 {}",
                """cancel_purchase {"item":"coins_1","reason":"UserCancelled"}""",
                "tryiap_coins_1 {}",
                $$"""item_purchase {"product":"coins_1","count":1,"day":{{game.Save.userData.day}},"level":"007"}""",
                """iap_sdk {"product_id":"coins_1","value":0.99,"currency":"USD","level":7,"level_mode":"Tracking_Level"}""",
                """iap_sdk {"product_id":"coins_1","value":0.99,"currency":"USD","level":"71","level_mode":"Tracking_Round"}""",
            ],
            Events("tryiap_", "cancel_", "item_", "iap_sdk"));
        Assert.Equal(["coins_1"], game.Save.progressData.PurchasedProducts);
    }

    [Theory]
    [InlineData(5, "Submit")]
    [InlineData(5, "Not now")]
    [InlineData(3, null)]
    public void A_rating_after_a_win_is_reported_and_full_marks_lead_to_the_review(int stars, string? answer)
    {
        using var game = TestGame.InLevel(6);
        // A chance of 1 at level 6 makes the rating certain, and it has to be in place before that
        // level is won.
        Game.GameConfig.GameConfigDataHandler.ApplyData("""{"gameConfig":{"rateConfig":{"configs":[{"level":6,"chance":1}]}}}""");
        game.WinLevel();
        game.Tap("Next");
        game.Until<RatePanel>(seconds: 10);
        game.Wait(0.5);

        game.Tap($"Star{stars}");
        game.Tap("Rate");
        if (answer != null)
        {
            game.Until("Store review", seconds: 5);
            game.Tap(answer);
        }
        game.UntilPlaying();

        // "Submit" and "Not now" give the same finish events, so these tell that the review step
        // ended and not that a review was written. Three stars skip the step and have no finish.
        string[] finish = answer == null ? [] : ["Rate_Finish {}", """Rate_Level_6 {"Action":"Finish"}"""];
        Assert.Equal(
            [
                "Rate_Show {}", """Rate_Level_6 {"Action":"Show"}""", $"Rate_Star_{stars} {{}}",
                $$"""Rate_Level_6 {"Action":"Rate","Star":"{{stars}}"}""", .. finish,
            ],
            Events("Rate_"));
    }

    [Fact]
    public void Close_changes_of_a_balance_are_netted_and_reported_one_a_second()
    {
        using var game = TestGame.AtHome(arrange: starting => starting.Give(EResource.Coin, 500));
        // Lets the events of the start pass, so that the count taken next covers them.
        game.Wait(10);
        int before = Events("resource_").Count;
        RewardHandler.Grant(EResource.Coin, -70);
        RewardHandler.Grant(EResource.Ticket, 2);
        RewardHandler.Grant(EResource.Coin, -30);
        game.Until(() => Events("resource_").Count > before, 2);
        // The second report must still be held back 0.9 seconds after the first was seen.
        game.Wait(0.9);
        Assert.Single(Events("resource_").Skip(before));

        game.Wait(2);
        // The coins net to -70 - 30 = -100, reported as a positive amount spent with 500 - 100 =
        // 400 left. Sorting makes the result independent of which resource is reported first.
        Assert.Equal(
            [
                """resource_earn {"level_mode":"Tracking_Level","level":5,"name":"Ticket","amount":2,"balance":2}""",
                """resource_spend {"level_mode":"Tracking_Level","level":5,"name":"Coin","amount":100,"balance":400}""",
            ],
            Events("resource_").Skip(before).Order());
    }

    [Fact]
    public void Taps_and_boosters_are_reported_with_their_level()
    {
        using var game = TestGame.AtHome();
        game.Tap("Play");
        game.UntilPlaying();
        Messenger.Broadcast(EventKey.SendPlayBoosterTracker, EBooster.Undo, EResource.Coin);
        Messenger.Broadcast(EventKey.SendPlayBoosterTracker, EBooster.Skip, EResource.Coin);
        game.Wait(0.5);

        // Only Skip gives a BOOSTER_ event. Undo shows up solely as the counter checked below.
        Assert.Equal(
            ["""HomeClick {"Action":"Play","Level":"005"}""", """BOOSTER_Skip {"Level":"005","Round":1}"""],
            Events("HomeClick", "BOOSTER_"));
        Assert.Equal(1, game.Save.propertyData.GetInt("BoosterActive_Undo"));
    }

    [Fact]
    public void A_button_of_the_level_is_reported_with_the_time_of_each_round()
    {
        using var game = TestGame.InLevel(3, starting => starting.Give(EResource.ReplayToken, 1));
        game.Wait(2.3);
        game.Tap("ReplayRound");
        game.Wait(0.5);

        string click = Assert.Single(Events("PlayClick"));
        // The 2.3 seconds played are reported as 2 whole seconds under Round1, and rounds not yet
        // reached are 0. The action's name is left open.
        Assert.Matches("""^PlayClick {"Action":"\w+","Level":"003","Round":1,"Round1":2,"Round2":0,"Round3":0}$""", click);
    }

    /// <summary>
    /// Matching ignores case, so "ad_" also finds AD_START_Reward. Recorded order and repeats are
    /// kept, and an event without parameters ends in {}.
    /// </summary>
    private static List<string> Events(params string[] prefixes) =>
    [
        .. StandIns.Current.Analytics.Events
            .Where(entry => prefixes.Any(prefix => entry.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)))
            .Select(entry => $"{entry.Name} {entry.Parameters.ToString(Formatting.None)}"),
    ];
}
