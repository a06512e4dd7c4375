using Condition;
using Platform;

namespace Tests;

public sealed class SaleBeforeLevelTests
{
    // The banner of the starter kit: a slot names what it shows after the sale it stands for.
    private const string Product = nameof(ESaleID.ID_StartInGame_TicketStarterPack);

    [Fact]
    public void An_ignored_sale_goes_after_eight_seconds_and_its_rule_counts_the_showing()
    {
        using var game = AtSale();
        // Nothing has started at 7.5 seconds and the timer must exist by 9.5, which brackets the
        // eight-second limit with room for the closing animation.
        game.Wait(7.5);
        Assert.Null(game.Level.LevelTimer);
        game.Until(() => game.Level.LevelTimer is not null, 2);
        Assert.Null(game.Find<StartGameSalePanel>());

        // Sends the pre-start event again for the same level. The pack's rule allows one showing
        // per run and has counted it, so this time the level banner comes instead of the sale.
        Messenger.Broadcast(EventKey.OnLevelPreStart, new PreStartPackage(game.Level.Session));
        game.Until<StageBanner>(1);
    }

    [Fact]
    public void The_sale_shows_its_offer_at_once_and_leaves_the_board_as_plain_to_see_as_the_level_banner_does()
    {
        using var game = AtSale();
        game.Wait(0.2);
        game.Expect("Starter Kit");
        float saleDim = BackdropOf(game.Find<StartGameSalePanel>()!).A;

        // The sale has to be gone before the event is sent, so that the banner's backdrop is
        // measured on its own. A higher alpha means a darker board.
        game.Wait(8);
        Messenger.Broadcast(EventKey.OnLevelPreStart, new PreStartPackage(game.Level.Session));
        float bannerDim = BackdropOf(game.Until<StageBanner>(1)).A;
        Assert.True(saleDim <= bannerDim, $"the sale dims the board to {saleDim}, the level banner to {bannerDim}");

        static Color BackdropOf(Panel panel) => panel.Node.FindAllBelow<Image>().Single(image => image.Node.Name == "Backdrop").Color;
    }

    [Fact]
    public void The_way_on_comes_after_three_seconds_and_starts_the_level_at_once()
    {
        using var game = AtSale();
        // The button is absent at 2.8 seconds and can be tapped at 3.2, so both sides of the
        // three-second limit are checked.
        game.Wait(2.8);
        game.Absent("Continue Level 3");
        game.Wait(0.4);
        game.Tap("Continue Level 3");
        game.Until(() => game.Level.LevelTimer is not null, 1);
    }

    /// <summary>
    /// Each outcome leaves the purchase by a different path, and each must end with the level
    /// counting down. Between the steps Linger checks that it has not begun too early.
    /// </summary>
    [Theory]
    [InlineData("bought")]
    [InlineData("cancelled")]
    [InlineData("deferred")]
    [InlineData("offline")]
    public void The_countdown_never_starts_behind_a_purchase_however_that_ends(string outcome)
    {
        using var game = AtSale();
        StandIns.Current.Store.DefersPayments = outcome == "deferred";
        // The tap falls well inside the sale's eight seconds, so the time-out is still pending
        // when the purchase begins.
        game.Wait(1);
        // The network is set before the tap because the purchase meets it at once. In the offline
        // case the store is never answered; restoring the network is what lets the flow end.
        game.SetService("network", outcome == "offline" ? "fail" : "ok");
        game.Tap(Product);
        Linger();

        switch (outcome)
        {
            case "bought":
                game.AnswerStore("Buy");
                Linger();
                game.Tap("OK");
                Linger();
                game.Tap("Collect");
                break;
            case "cancelled":
                game.AnswerStore("Cancel");
                break;
            case "deferred":
                game.AnswerStore("Buy");
                Linger();
                game.Tap(WaitingPanel.Instance!.closeBtn);
                break;
            default:
                game.SetService("network", "ok");
                break;
        }

        game.Until(() => game.Level.LevelTimer is not null, 4);
        Assert.True(game.IsCountingDown());

        // Ten seconds is longer than the sale's own eight, so a time-out that kept running behind
        // the purchase would start the timer and fail here.
        void Linger()
        {
            game.Wait(10);
            Assert.Null(game.Level.LevelTimer);
        }
    }

    /// <summary>
    /// A duration of -1 creates a deal that is already over. A sale record for either flash list
    /// blocks the showing, even FlashSaleList2 while the running deal is for FlashSaleList1.
    /// </summary>
    [Theory]
    [InlineData(600, null, true)]
    [InlineData(-1, null, false)]
    [InlineData(600, ESaleID.FlashSaleList1, false)]
    [InlineData(600, ESaleID.FlashSaleList2, false)]
    public void A_flash_sale_comes_up_while_it_runs_and_no_slot_has_shown_it(int seconds, ESaleID? shown, bool comesUp)
    {
        using var game = TestGame.AtHome(3);
        game.Save.saleData.CreateDeal(ESaleType.FlashSale, ESaleID.FlashSaleList1, seconds);
        if (shown is { } list)
        {
            // Creating the record is enough to count as shown, and it is made for Home, so the
            // place where it was shown does not matter.
            game.Save.saleData.sales.GetOrCreateNew(ESalePlace.Home, list);
        }

        game.Tap("Play");
        // Waits for whichever panel comes first. The arrival of StageBanner shows that the sale
        // was passed over, so the negative cases need no fixed delay.
        game.Until(() => game.Find<StageBanner>() is not null || game.Find<StartGameSalePanel>() is not null, 10);
        Assert.Equal(comesUp, game.Find<StartGameSalePanel>() is not null);
    }

    /// <summary>
    /// Level 5 lies below the level from which the kit is offered and level 7 does not. One earlier
    /// purchase of any product, here coins_1, rules the kit out.
    /// </summary>
    [Theory]
    [InlineData(5, false, false)]
    [InlineData(7, false, true)]
    [InlineData(7, true, false)]
    public void A_player_who_has_bought_nothing_is_offered_the_starter_kit_on_trying_again(int level, bool hasBought, bool isOffered)
    {
        using var game = TestGame.InLevel(level, arrange: game => game.Save.progressData.PurchasedProducts.AddRange(hasBought ? ["coins_1"] : []));
        game.Wait(1);
        // The offer is tied to a retry, so the level is first lost on time, the extra time refused
        // and the level tried again.
        game.RunOutOfTime();
        game.Until<TimeOfferPanel>(5);
        game.Wait(0.5);
        game.Tap("Give up");
        game.Until("Try Again", 3);
        game.Wait(0.5);
        game.Tap("Try Again");

        game.Until(() => game.Find<StageBanner>() is not null || game.Find<StartGameSalePanel>() is not null, 10);
        Assert.Equal(isOffered, game.Find<StartGameSalePanel>() is not null);
    }

    [Fact]
    public void After_the_notice_of_an_ad_the_next_level_begins_without_a_sale_or_its_name()
    {
        using var game = AdRig.DueForInterstitial(level: 12);
        List<string> shown = [];
        // A banner could come and go before UntilPlaying returns, so each panel is noted as it
        // shows. The listener is added before the ad starts so that none is missed.
        Messenger.AddListener<string, string, string>(EventKey.PanelShow, (_, panel, _) => shown.Add(panel), permanent: true);
        GlobalProperty.LastShowInterCount = -10;
        Game.Controller.ShowAdWithNotice(() => Game.Controller.Instance.StartMainLevel().Forget());
        game.Until<ForceAdNoticePanel>(2);
        game.Wait(2);
        game.Tap("Close");

        game.UntilPlaying();
        Assert.DoesNotContain(typeof(StageBanner).FullName, shown);
    }

    /// <summary>
    /// Stops with the sale on screen before level 3. The shipped sale group is replaced by a single
    /// pack that may show once per run, so the tests do not depend on which sales are configured.
    /// The swap must come before Play is tapped, since the group is consulted then.
    /// </summary>
    private static TestGame AtSale()
    {
        var game = TestGame.AtHome(3);
        var oncePerRun = new ConditionGroup { conditions = [new CheckStartGameShowCount { count = 1 }] };
        Scene.Find<LevelPreStartTracker>()!.saleGroup.salePacks =
            [new SalePack { SaleID = ESaleID.ID_StartInGame_TicketStarterPack, startSaleConditions = oncePerRun }];
        game.Tap("Play");
        game.Until<StartGameSalePanel>(10);
        return game;
    }
}
