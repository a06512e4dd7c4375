/*
 * Follows the sales that depend on time, wins and earlier purchases, from their creation to their
 * end. Most tests start at the home screen, open or await HomeSalePanel and then read the deals in
 * saleData, where a TimedDeal keeps its type, sale ID and dates. The automatic pop-ups and flash
 * sales come only where AllowSalePopUps or AllowFlashSales was called at the start. The last tests
 * compare the analytics events of a banner with the player's counts and kill the game in the
 * middle of a purchase.
 */
using Newtonsoft.Json;
using Platform;

namespace Tests;

/// <summary>The sales that come and go: the home sale pop-up, its hot deal, the day's flash sale and their banners.</summary>
public sealed class TimedSaleTests
{
    [Fact]
    public void A_player_who_has_not_paid_meets_a_hot_deal_after_two_home_sales_and_it_counts_down_to_a_dead_button()
    {
        using var game = TestGame.AtHome(12, starting => starting.AllowSalePopUps());
        game.Until<SpringSalePanel>();
        game.Tap("Close");
        game.Until<HomeSalePanel>();
        game.Until("Starter Pack");
        // The first showing came by itself and creates no deal. The second, opened from the
        // button, creates it, and the deal's own banner is seen on the third.
        Assert.False(game.Save.saleData.ContainsDealOfType(ESaleType.HotDeal));
        game.Tap("Close");

        game.Tap("HomeSale");
        game.Until<HomeSalePanel>();
        TimedDeal deal = game.Save.saleData.GetDealOfType(ESaleType.HotDeal)!;
        // The deal runs for 7200 seconds, measured between its own dates so that the time spent in
        // the test plays no part.
        Assert.Equal((ESaleID.HotDealList1, 7200.0), (deal.saleID, (deal.expireDate - deal.startDate).TotalSeconds));
        game.Tap("Close");
        game.Wait(2);

        game.Tap("HomeSale");
        game.Until("Hot Deal");
        // Matches 119:50 to 119:59, a few seconds into two hours. The minutes run past 60 and are
        // not split into hours.
        game.Expect("119:5");
        var buy = game.Find<HotDealBanner>()!.purchaseBtn;
        Assert.True(buy.canInteract);
        // Moving the end of the stored deal is enough, since the open banner reads the live deal
        // on each tick. The button must go dead without the panel being opened again.
        deal.expireDate = TimeManager.Now.AddSeconds(2);
        game.Wait(3.5);
        Assert.False(buy.canInteract);
        game.Expect("00:00");

        // The price shows it spent: its chip has gone from green to grey.
        var chip = buy.Node.FindAllBelow<UI.ImageStateHandler>().Single(state => state.GetImage().Sprite?.Name.Contains("chip") == true);
        Assert.Equal(UI.StateHandler.StatusState.Lock, chip.currentState);
    }

    [Theory]
    [InlineData("Shop")]
    [InlineData("Rank")]
    public void The_home_sale_pop_ups_wait_behind_a_screen_opened_on_arrival_and_then_come_one_at_a_time(string button)
    {
        // With settle at 0 the test gets control on arrival and can open the other screen before
        // the first pop-up is due.
        using var game = TestGame.AtHome(12, starting => starting.AllowSalePopUps(), settle: 0);
        game.Tap(button);
        game.Wait(4);
        Assert.False(game.Shows<SpringSalePanel>() || game.Shows<HomeSalePanel>());

        game.Tap("Close");
        game.Until<SpringSalePanel>();
        Assert.False(game.Shows<HomeSalePanel>());
        game.Tap("Close");
        game.Until<HomeSalePanel>();
        game.Tap("No, thanks");
        game.UntilGone<HomeSalePanel>();
        // Both pop-ups have had their turn. Four more quiet seconds show that neither comes a
        // second time on the same visit.
        game.Wait(4);
        Assert.False(game.Shows<SpringSalePanel>() || game.Shows<HomeSalePanel>());
    }

    [Fact]
    public void A_notice_that_blocks_nothing_does_not_hold_the_home_sale_pop_ups_back()
    {
        using var game = TestGame.AtHome(12, starting => starting.AllowSalePopUps(), settle: 0);
        // The notice stays for ten seconds and the sale is awaited for five, so the two must be on
        // screen together.
        QuickNoticePopUp.Say("Not available", seconds: 10);
        game.Until<SpringSalePanel>(seconds: 5);
        Assert.True(game.Shows<QuickNoticePopUp>());
    }

    /// <summary>
    /// With no cool-down and no tickets the sale comes on each of the four loads. With 30 tickets
    /// it skips two loads after a showing, and with a cool-down of 420 only the first load shows
    /// it.
    /// </summary>
    [Theory]
    [InlineData("0", 30, new[] { true, false, false, true })]
    [InlineData("0", 0, new[] { true, true, true, true })]
    [InlineData("420", 0, new[] { true, false, false, false })]
    public void The_home_sale_comes_home_load_after_home_load_unless_its_cool_down_runs_or_the_player_has_many_tickets(
        string coolDown, int tickets, bool[] expected)
    {
        using var game = TestGame.AtHome(12, starting =>
        {
            starting.AllowSalePopUps();
            starting.Configure("HomeSale_AppOpenPackages", "");
            starting.Configure("HomeSale_CoolDown", coolDown);
            // Gives the difference to the present balance, which leaves exactly the wanted number
            // of tickets whatever the player starts with.
            starting.Give(EResource.Ticket, tickets - starting.Balance(EResource.Ticket));
        }, settle: 0);
        List<bool> shown = [];
        for (int load = 0; load < 4; load++)
        {
            // The start of the game is load 0, so the menu is reloaded only from the second round
            // on.
            if (load > 0)
            {
                Game.Controller.Instance.LoadMenuScene();
                game.Until<HomePanel>();
            }
            game.Wait(3);
            shown.Add(game.Shows<HomeSalePanel>());
            if (shown[^1])
            {
                game.Tap("No, thanks");
                game.UntilGone<HomeSalePanel>();
            }
        }

        Assert.Equal(expected, shown);
    }

    [Fact]
    public void A_hot_deal_that_the_new_day_removed_reads_as_over()
    {
        using var game = TestGame.AtHome(12);
        game.Save.saleData.CreateDeal(ESaleType.HotDeal, ESaleID.HotDealList1, 7200);
        game.Tap("HomeSale");
        game.Until("Hot Deal");
        var banner = game.Find<HotDealBanner>()!;

        // The new day's first login removes the deal while its banner is on screen. The banner
        // then has no end date to read and must show the deal as over: a dead button and 00:00.
        game.Save.saleData.OnFirstLogin();
        game.Wait(1.5);

        Assert.False(banner.purchaseBtn.canInteract);
        game.Expect("00:00");
    }

    [Fact]
    public void A_paying_player_gets_neither_the_hot_deal_nor_the_glow_of_its_button()
    {
        using var game = TestGame.AtHome(12);
        game.Save.progressData.PurchaseProduct("coins_1");
        // Three visits are one more than it takes to create the deal for a player who has not
        // paid, so its absence is due to the purchase.
        for (int i = 0; i < 3; i++)
        {
            game.Tap("HomeSale");
            game.Until<HomeSalePanel>();
            game.Tap("Close");
            game.UntilGone<HomeSalePanel>();
        }

        Assert.False(game.Save.saleData.ContainsDealOfType(ESaleType.HotDeal));
        Assert.False(game.Find<FlashSaleOfferButton>()!.Node.Child("Hot")!.Active);
    }

    /// <summary>
    /// Without a purchase the sale needs three wins that day and a level that includes 8 but
    /// neither 7 nor 20. After one purchase it comes at level 12 but not 11, with the second list.
    /// After two purchases there is none, even with five wins.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 3, ESaleID.FlashSaleList1)]
    [InlineData(0, 8, 2, ESaleID.None)]
    [InlineData(0, 7, 3, ESaleID.None)]
    [InlineData(0, 20, 3, ESaleID.None)]
    [InlineData(1, 12, 3, ESaleID.FlashSaleList2)]
    [InlineData(1, 11, 3, ESaleID.None)]
    [InlineData(2, 15, 5, ESaleID.None)]
    public void A_flash_sale_comes_after_the_days_wins_to_a_player_who_has_paid_at_most_once(
        int purchases, int level, int wins, ESaleID expected)
    {
        using var game = TestGame.AtHome(level, starting => starting.AllowFlashSales());
        for (int i = 0; i < purchases; i++)
        {
            game.Save.progressData.PurchaseProduct("coins_1");
        }
        game.Save.progressData.totalWinOfDay = wins;
        game.Tap("Play");
        game.UntilPlaying();

        // A missing deal reads as ESaleID.None, so one comparison serves both the rows with a sale
        // and those without.
        Assert.Equal(expected, game.Save.saleData.GetDealOfType(ESaleType.FlashSale)?.saleID ?? ESaleID.None);
    }

    [Fact]
    public void The_flash_sale_shows_before_one_level_only_and_none_comes_again_that_day_after_it_has_run_out()
    {
        using var game = TestGame.AtHome(9, starting => starting.AllowFlashSales());
        game.Save.progressData.totalWinOfDay = 3;
        game.Tap("Play");
        game.Until<StartGameSalePanel>();
        game.Until("Flash Sale");
        // Matches 59:50 to 59:59, so the flash sale runs for an hour from its creation.
        game.Expect("59:5");
        game.UntilPlaying();
        // Ends the deal at once instead of waiting an hour. The day's wins still meet the rule, so
        // only the deal already made that day can keep another from coming.
        game.Save.saleData.GetDealOfType(ESaleType.FlashSale)!.expireDate = TimeManager.Now;
        game.WinLevel();
        game.Escape();
        if (game.Shows<HomePanel>())
        {
            game.Tap("Play");
        }

        game.UntilPlaying();
        Assert.Null(game.Find<StartGameSalePanel>());
        // The spent deal stays in the list, so a single entry means that no second one was
        // created.
        Assert.Single(game.Save.saleData.deals);
    }

    [Fact]
    public void A_group_shows_its_banners_in_turn_over_home_visits_and_reports_each_showing_click_and_purchase()
    {
        using var game = TestGame.AtHome(12);
        // A refresh time of 0 lets each visit move on to the next banner. The high trigger count
        // keeps a hot deal from being created during the visits and taking the banner's place.
        game.Configure("SaleBanner_RefreshTime", "0");
        game.Configure("HotDeal_CreateTriggerCount", "99");
        List<string> seen = [];
        for (int visit = 0; visit < 3; visit++)
        {
            game.Tap("HomeSale");
            game.Until<HomeSalePanel>();
            game.Wait(0.5);
            seen.Add(game.Find<SaleBanner>()!.bannerID.ToString());
            game.Tap("Close");
            game.UntilGone<HomeSalePanel>();
        }
        Assert.Equal(["ID_Sale_RemoveAdPack1", "ID_Original_VipTicketPack1", "ID_Original_VipTicketStarterPack"], seen);

        game.Tap("HomeSale");
        game.Until<HomeSalePanel>();
        game.Wait(0.5);
        // The fourth visit has wrapped round to the first of the three banners.
        game.Tap("ID_Sale_RemoveAdPack1");
        game.AnswerStore("Buy");
        game.Until<RewardPanel>(5);

        // Three visits and the one with the purchase make four showings. The click is reported
        // before the goods arrive, hence 0 purchases and 0 tickets in its text.
        Assert.Equal(4, Events("iap_sale_open").Count);
        string click = Assert.Single(Events("iap_sale_click"));
        Assert.Equal(
            """iap_sale_click {"saleID":"SaleHomeList1","bannerID":"ID_Sale_RemoveAdPack1","totalpurchase":0,"productprice":3.99,"level":12,"ticket":0,"product":"sale_remove_ads"}""",
            click);
        Assert.Contains("\"product\":\"sale_remove_ads\"", Assert.Single(Events("iap_sale_success")));
    }

    /// <summary>
    /// The player starts with 7 tickets and the pack brings 10, so the report must say 17 tickets
    /// and 1 purchase. Sent before the delivery it would say 7 and 0. The killed case must give the
    /// same text, so the sale and banner IDs have to outlive the run that made the purchase.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_banner_purchase_is_reported_with_the_counts_after_its_goods_also_when_it_is_delivered_after_a_kill(bool killed)
    {
        using var game = TestGame.AtHome(12, starting => starting.Give(EResource.Ticket, 7));
        game.Tap("HomeSale");
        game.Until("Starter Pack");
        game.Wait(0.5);
        game.Tap("ID_Original_VipTicketStarterPack");
        game.AnswerStore("Buy");
        if (killed)
        {
            game.Kill();
            game.UntilStarted();
        }

        game.Until(() => Events("iap_sale_success").Count > 0, 10, "the purchase's report");
        Assert.Equal(
            """iap_sale_success {"saleID":"SaleHomeList1","bannerID":"ID_Original_VipTicketStarterPack","totalpurchase":1,"productprice":1.99,"level":12,"ticket":17,"product":"sale_starter_pack"}""",
            Assert.Single(Events("iap_sale_success")));
        // Another start must not send the report again; the recorded events are kept across the
        // restart, so a repeat would show as a second entry.
        game.Restart();
        game.UntilStarted();
        game.Wait(5);
        Assert.Single(Events("iap_sale_success"));
    }

    [Fact]
    public void A_banner_bought_and_killed_before_its_reward_panel_closes_pays_once()
    {
        using var game = TestGame.AtHome(12);
        game.Tap("HomeSale");
        game.Until("Starter Pack");
        game.Wait(0.5);
        game.Tap("ID_Original_VipTicketStarterPack");
        game.AnswerStore("Buy");
        game.Until<RewardPanel>(5);
        // The reward panel is open, so delivery has begun but the player has not confirmed it.
        // Paying again at the next start would give 20 tickets and 3000 coins, and losing the
        // goods would give none.
        game.Kill();
        game.UntilStarted();
        game.Wait(5);
        game.Escape();

        Assert.Equal((10, 1500), (game.Balance(EResource.Ticket), game.Balance(EResource.Coin)));
        Assert.Equal(1, game.Save.progressData.TotalPurchase);
    }

    [Theory]
    [InlineData(0, "No Time Limit")]
    [InlineData(1, null)]
    public void A_lost_level_offers_more_time_to_a_player_who_has_bought_nothing(int purchases, string? offer)
    {
        using var game = TestGame.InLevel(6);
        for (int i = 0; i < purchases; i++)
        {
            game.Save.progressData.PurchaseProduct("coins_1");
        }
        game.RunOutOfTime();
        game.Until<TimeOfferPanel>(seconds: 10);
        // Refusing the extra time leads to LosePanel, which is where the banner is looked for.
        game.Tap("Give up");
        game.Until<LosePanel>(seconds: 3);
        game.Wait(1);

        // Finds the offer by the product on the banner's button and takes its title from the
        // product table. Without a banner the result is null, which is what a player with a
        // purchase should see.
        Assert.Equal(offer, game.Find<SaleBanner>() is { } banner ? IAPProductTable.Default().GetItem(banner.Node.Get<IAP.PurchaseButton>().productId)!.title : null);
    }

    /// <summary>
    /// Writes each event as its name and its parameters in compact JSON, so a whole report compares
    /// as one string, including the order of its fields.
    /// </summary>
    private static List<string> Events(string name) =>
    [
        .. StandIns.Current.Analytics.Events.Where(entry => entry.Name == name)
            .Select(entry => $"{entry.Name} {entry.Parameters.ToString(Formatting.None)}"),
    ];
}
