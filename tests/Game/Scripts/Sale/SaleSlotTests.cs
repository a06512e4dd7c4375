/*
 * Covers how a sale slot asks for a banner and what the widgets around it do with time and
 * purchases. The first tests call the distributor and the slot directly and then read the sale
 * record in the save. The later ones hang a pop-up or a timer under the home panel, because these
 * work only as nodes of the running scene, and let game time pass.
 */
using Condition;

namespace Tests;

/// <summary>How a sale slot picks its banner, and the small sale widgets around it.</summary>
public sealed class SaleSlotTests
{
    [Fact]
    public void A_group_whose_banners_all_refuse_shows_the_twenty_first_candidate()
    {
        using var game = TestGame.AtHome(12);
        // Both banners share this one condition, so its counter is the number of candidates tried
        // across the whole group.
        var refusing = new Never();
        var distributor = ServiceHandler.GetService<SaleDistributorService>();
        distributor.bannerGroup.groups =
        [
            new SaleBannerList
            {
                id = ESaleID.SaleHomeList3,
                bannerIds = [ESaleID.ID_Original_VipTicketStarterPack, ESaleID.ID_Original_VipTicketPack1],
                bannerConditions = [refusing, refusing],
            },
        ];
        distributor.OnRequested(this, ESalePlace.Home, new SaleConfig { saleID = ESaleID.SaleHomeList3, refreshTime = new("", "9999") });

        // The search gives up on refusals at the 21st candidate and shows it anyway. Its
        // zero-based index is 20, and with two banners 20 % 2 = 0, so the first of them is shown
        // and has its showing counted.
        Assert.Equal(21, refusing.Asked);
        Sale sale = game.Save.saleData.sales.GetOrCreateNew(ESalePlace.Home, ESaleID.SaleHomeList3);
        Assert.Equal(20, sale.data.index);
        Assert.Equal(1, sale.GetBannerShowCount(ESaleID.ID_Original_VipTicketStarterPack));
    }

    [Fact]
    public void A_slot_with_nothing_valid_clears_its_place_once_and_hides_requests_closer_than_a_second_are_dropped()
    {
        using var game = TestGame.AtHome(12);
        game.Save.saleData.sales.GetOrCreateNew(ESalePlace.SaleLoseGame, ESaleID.ID_Original_Sale);
        // The player has bought nothing, so HasNoPurchase is true while the config wants false.
        // That makes the only config invalid and leads to the end action, which clears the place.
        var slot = new SalePackBanner
        {
            place = ESalePlace.SaleLoseGame,
            configs = [new SaleConfig { saleID = ESaleID.ID_Original_Sale, anyMatch = true, targetResult = false, conditions = [new HasNoPurchase()] }],
            endActions = [new ClearSaleDataFromPlace()],
        };
        // The slot makes its request when its node becomes active. It is kept inactive until it
        // hangs under the home panel, so that the request runs once and in place.
        slot.Node.Active = false;
        slot.Node.SetParent(game.Find<HomePanel>());
        slot.Node.Active = true;

        Assert.False(slot.Node.Active);
        Assert.False(game.Save.saleData.sales.ContainsSaleFromPlace(ESalePlace.SaleLoseGame));

        // This config has no conditions and would be valid, but the request on activation was less
        // than a second ago, so the call is dropped and the counter stays at 0. After 1.1 seconds
        // the same call goes through.
        slot.configs = [new SaleConfig { saleID = ESaleID.ID_Original_TicketShop }];
        slot.Request();
        Assert.Equal(0, slot.request);
        game.Wait(1.1);
        slot.Request();
        Assert.Equal(1, slot.request);
    }

    /// <summary>
    /// The order of the names is the order of preference. SalePopUp_RemoveAdPack1_Pack comes first
    /// in both lists yet is not available here, so the holder must go on to the next name.
    /// </summary>
    [Theory]
    [InlineData(true, "StartSalePopUp_RemoveAd_Pack")]
    [InlineData(false, "StartSalePopUp_Gem_Pack")]
    public void The_holder_shows_the_first_pop_up_that_is_available(bool firstRemovesAds, string expected)
    {
        using var game = TestGame.AtHome(5);
        var holder = new SalePopUpPlaceHolder();
        // The node names are what SetPack is given, so they must match its strings exactly. The
        // pop-ups start inactive and the holder activates its choice.
        Node popUp(string name, SalePopUp kind) => new Node(name).Add(kind).Node.Inactive();
        popUp("SalePopUp_RemoveAdPack1_Pack", new SalePopUp_RemoveAdPack1()).SetParent(holder);
        popUp("StartSalePopUp_RemoveAd_Pack", new StartSalePopUp_RemoveAd()).SetParent(holder);
        popUp("StartSalePopUp_Gem_Pack", new StartSalePopUp_Gem()).SetParent(holder);
        holder.Node.SetParent(game.Find<HomePanel>());

        string[] names = firstRemovesAds
            ? ["SalePopUp_RemoveAdPack1_Pack", "StartSalePopUp_RemoveAd_Pack", "StartSalePopUp_Gem_Pack"]
            : ["SalePopUp_RemoveAdPack1_Pack", "StartSalePopUp_Gem_Pack"];
        Assert.True(holder.SetPack(names));

        Assert.Equal([expected], holder.Node.FindAllBelow<SalePopUp>().Select(shown => shown.Node.Name));
    }

    [Fact]
    public void A_pop_up_whose_purchase_is_deferred_lets_the_game_go_on_once_the_wait_is_closed()
    {
        using var game = TestGame.AtHome(5);
        Platform.StandIns.Current.Store.DefersPayments = true;
        IAP.PurchaseButton buy = Content.Widgets.Buy("flash_gems");
        new Node("StartSalePopUp_Gem_Pack", buy).Add(new StartSalePopUp_Gem()).Node.SetParent(game.Find<HomePanel>());
        game.Wait(0.5);

        game.Tap(buy.Node);
        game.AnswerStore("Buy");
        game.Wait(6);
        // The game stands still while the purchase is pending. The deferred payment never
        // completes here, so closing the wait must set the time scale back to 1, or the game would
        // stay frozen.
        Assert.Equal(0, Time.Scale);
        game.Tap(WaitingPanel.Instance!.closeBtn);

        game.Until(() => Time.Scale == 1, 2);
    }

    /// <summary>
    /// The minutes get a 0 in front whatever their length: 725 seconds is 12 minutes and 5 seconds
    /// and reads 012:05. The seconds are padded to two digits.
    /// </summary>
    [Theory]
    [InlineData(61, "End in: 01:01")]
    [InlineData(725, "End in: 012:05")]
    [InlineData(9, "End in: 00:09")]
    public void A_flash_sale_counts_down_in_its_own_format(int seconds, string first)
    {
        using var game = TestGame.AtHome(5);
        Label text = new();
        var timer = new FlashSale_Timer { timeText = text };
        new Node("Timer", text).Add(timer).Node.SetParent(game.Find<HomePanel>());
        int timeOuts = 0;
        Messenger.AddListener(EventKey.OnFlashSaleTimeOut, () => timeOuts++);

        timer.SetTime(seconds);
        Assert.Equal(first, text.Text);
        // For nine seconds this checks 7.5 and 8.5: no event at the first, exactly one at the
        // second. The timer thus ends within the last second, not after a full display of 00:00,
        // and hides its own node.
        game.Wait(seconds - 1.5);
        Assert.Equal(0, timeOuts);
        game.Wait(1);
        Assert.Equal((1, false), (timeOuts, timer.Node.Active));
    }

    [Fact]
    public void A_flash_sale_whose_time_runs_out_during_a_purchase_stays_until_the_purchase_is_over()
    {
        using var game = TestGame.AtHome(5);
        Label text = new();
        var timer = new FlashSale_Timer { timeText = text };
        new Node("Timer", text).Add(timer).Node.SetParent(game.Find<HomePanel>());
        game.Await(WaitingPanel.ShowAsync());

        // Two seconds would be over during the wait of three, but an open WaitingPanel holds the
        // timer at 00:01. Hiding the sale then would take away the button whose purchase is still
        // going on.
        timer.SetTime(2);
        game.Wait(3);
        Assert.True(timer.Node.Active);
        Assert.Equal("End in: 00:01", text.Text);

        WaitingPanel.Hide();
        game.Wait(1.5);
        Assert.False(timer.Node.Active);
    }

    [Fact]
    public void A_paid_step_whose_click_the_button_drops_can_be_taken_again()
    {
        using var game = TestGame.AtHome(14, starting => starting.Save.propertyData.SetInt(ChainOfferPanel.STREAK_KEY, 2));
        game.Tap("ChainOffer");
        OfferSlot first = game.Until<ChainOfferPanel>().offerSlots[0];
        game.Wait(0.5);
        // The methods are called directly, so the second claim follows the failure with no time
        // between them. The slot must not stay locked when that click leads to no purchase, as no
        // later result would come to free it.
        first.ClaimIAP();
        first.OnPurchaseFailed(first.purchaseButton.productId, "UserCancelled", "");

        first.ClaimIAP();

        Assert.True(first.CanClaim);
    }

    /// <summary>
    /// Refuses each time and counts how often it was asked.
    /// </summary>
    private sealed class Never : Game.Condition
    {
        public int Asked;

        public override bool IsValid()
        {
            Asked++;
            return false;
        }
    }
}
