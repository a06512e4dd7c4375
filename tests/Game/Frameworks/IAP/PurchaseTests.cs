/*
 * Buys products through the game's screens against a simulated store and checks balances, notices
 * and open orders. A payment leaves an order in Store.Unconfirmed; the game grants the goods and
 * then confirms the order, which takes it off that list. Goods that were paid for can therefore
 * still be delivered after a kill between the two. Switches on the store make it decline, defer or
 * not list a product and have to be set before the purchase they affect.
 */
using Platform;

namespace Tests;

public sealed class PurchaseTests
{
    [Fact]
    public void Every_product_is_on_a_shelf_a_sale_banner_or_the_offer_chain()
    {
        using var game = TestGame.ReadyToShop();
        game.Tap("Shop");
        // Inactive nodes are searched too, so that buttons on tabs not showing are counted.
        var shelved = game.Until<ShopPanel>().Node.FindAllBelow<IAP.PurchaseButton>(includeInactive: true)
            .Select(buy => buy.productId).Where(id => id != "");
        // Gathers the products sold outside the shop's shelves. Chain steps with an empty iap have
        // no product to buy.
        IEnumerable<string> onSale = Content.SaleBanners.Offers.Values.Select(offer => offer.Product)
            .Concat(DatabaseService.Default.ChainOfferTable.Get().Values.Select(step => step.iap).Where(id => id != ""))
            .Append("flash_gems")
            .Append(Content.SeasonMissionScreens.PassProduct)
            .Concat(Content.ChristmasBundles.Configs().Select(bundle => bundle.ProductId));

        // The comparison works both ways: a product in the table that is sold nowhere fails, and
        // so does a button for a product the table lacks. Union drops repeats, so a product may be
        // sold in several places but stand in the table only once.
        Assert.Equal(IAPProductTable.Default().Products.Select(row => row.productID).Order(), shelved.Union(onSale).Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_waits_for_the_store_and_goes_on_after_a_cancelled_or_deferred_purchase(bool isDeferred)
    {
        using var game = TestGame.InLevel(3);
        Store.DefersPayments = isDeferred;
        game.Wait(2);
        game.Tap("RemoveAds");
        // The level's clock has to stand still while the store's dialog is open.
        Assert.False(game.IsCountingDown());

        game.AnswerStore(isDeferred ? "Buy" : "Cancel");
        if (isDeferred)
        {
            // A deferred payment brings no result yet, so the player leaves the waiting overlay by
            // its close button.
            game.Wait(5);
            game.Tap(WaitingPanel.Instance!.closeBtn);
        }

        Assert.True(game.IsCountingDown());
    }

    /// <summary>
    /// Looked up on each use, so that it follows StandIns.Current if that changes during a test.
    /// </summary>
    private static SimulatedStore Store => StandIns.Current.Store;

    [Theory]
    [InlineData("Coins", "bundle_starter", EResource.Coin, 2000, 0)]
    [InlineData("Tickets", "bundle_tickets", EResource.UnlockHoleToken, 5, 0)]
    [InlineData("Gems", "gems_2", EResource.BlueGem, 60, 1)]
    public void A_purchase_pays_its_rewards_its_bonus_rewards_and_a_gift_by_price(
        string tab, string product, EResource resource, int amount, int hammers)
    {
        using var game = TestGame.ReadyToShop();
        (int before, int hammersBefore) = (game.Balance(resource), game.Balance(EResource.HammerToken));
        game.OpenShop(tab);
        game.Buy(product);

        Assert.Equal(before + amount, game.Balance(resource));
        // Only the gems_2 case adds a hammer; the zeros in the others check that none slips in.
        Assert.Equal(hammersBefore + hammers, game.Balance(EResource.HammerToken));
        Assert.Equal(1, Prefs.GetInt("PurchaseCount"));
        // An empty list means that the order was confirmed as well as paid out.
        Assert.Empty(Store.Unconfirmed);
    }

    [Theory]
    [InlineData("Cancel", null, "UserCancelled")]
    [InlineData("Buy", PurchaseFailureReason.PaymentDeclined, "PaymentDeclined")]
    public void A_purchase_that_fails_says_why_pays_nothing_and_can_be_tried_again(
        string answer, PurchaseFailureReason? decline, string notice)
    {
        using var game = InCoinShop(out int coins);
        // Matters only when the answer is Buy; null lets the payment through.
        Store.DeclinesWith = decline;
        game.ScrollShopAndTap("coins_1");
        game.AnswerStore(answer);
        game.Until(notice, 2);
        // Leaves time for a grant that comes late, after the notice, to show in the balance.
        game.Wait(3);
        Assert.Equal(coins, game.Balance(EResource.Coin));

        // The second attempt must succeed in the same shop, so the failed one may leave nothing
        // behind that blocks it.
        Store.DeclinesWith = null;
        game.Buy("coins_1");
        Assert.Equal(coins + 600, game.Balance(EResource.Coin));
    }

    [Fact]
    public void A_deferred_purchase_lets_the_player_go_and_pays_when_it_is_approved()
    {
        using var game = InCoinShop(out int coins);
        Store.DefersPayments = true;
        game.ScrollShopAndTap("coins_1");
        game.AnswerStore("Buy");
        game.Wait(5);
        game.Tap(WaitingPanel.Instance!.closeBtn);
        game.Tap("Close");
        game.UntilGone<ShopPanel>(2);
        Assert.Equal(coins, game.Balance(EResource.Coin));

        // The shop is closed by now, so the grant cannot depend on the panel that started the
        // purchase.
        Store.ApproveDeferred();
        game.Until<RewardPanel>(5);
        Assert.Equal(coins + 600, game.Balance(EResource.Coin));
    }

    [Fact]
    public void Offline_the_shop_shows_its_wares_but_refuses_to_sell()
    {
        using var game = ShopWithout("network");
        game.OpenShop("Coins");
        game.Expect("600");
        game.ScrollShopAndTap("coins_1");
        game.Until<InternetPanel>(2);
        Assert.Null(WaitingPanel.Instance);
        game.Tap("Close");
        // The notice comes only after the connection panel has been closed.
        game.Until("noconnection", 2);
    }

    [Fact]
    public void A_store_that_is_down_refuses_purchases_and_is_tried_again_until_it_answers()
    {
        using var game = ShopWithout("store");
        game.OpenShop("Coins");
        game.ScrollShopAndTap("coins_1");
        game.Until("nullpurchaser", 2);

        // The outage goes on for 65 seconds to show that the retries do not give up. Once the
        // store answers, a retry has to reach it within 31 seconds without any action by the
        // player.
        game.Wait(65);
        game.SetService("store", "ok");
        game.Until(() => IAPService.Default.IsInitialized, seconds: 31);
        // The price appears in the shop that is already open, without opening it again.
        game.Expect("$3.98");
    }

    [Fact]
    public void A_kill_at_any_moment_after_paying_yields_the_goods_once()
    {
        // The goods are granted 90 frames after the payment, and the order is settled just after that.
        foreach (int frames in (int[])[0, 1, 45, .. Enumerable.Range(88, 8), 130])
        {
            // The range gives frames 88 to 95, which covers each frame around the grant; 0, 1, 45
            // and 130 lie well before and after it.
            using var game = InCoinShop(out int coins);
            int undos = game.Balance(EResource.UndoToken);
            // Stores the balances from before the purchase, which the sums below build on.
            game.Save.Save();
            Pay(game, "coins_1");
            game.Step(frames);
            // The first restart must deliver whatever was still owed, and the second shows that
            // nothing is granted again.
            for (int run = 0; run < 2; run++)
            {
                game.Kill();
                game.UntilStarted();
                game.Wait(4);
                // The frame number stands on both sides only so that a failure says which kill
                // moment broke.
                Assert.Equal((frames, coins + 600, undos + 1), (frames, game.Balance(EResource.Coin), game.Balance(EResource.UndoToken)));
                Assert.Empty(Store.Unconfirmed);
            }
        }
    }

    [Fact]
    public void An_order_that_could_not_be_confirmed_is_not_granted_again()
    {
        using var game = InCoinShop(out int coins);
        Pay(game, "coins_1");
        // Fails the store after the payment but before the grant, so the goods arrive while the
        // confirmation does not get through.
        StandIns.Current.Conditions.Set("store", "fail");
        game.Until<RewardPanel>(5);
        Assert.Single(Store.Unconfirmed);

        // The next run finds the order still open and must settle it without paying a second 600.
        game.Kill();
        game.UntilStarted();
        game.Wait(4);
        Assert.Equal(coins + 600, game.Balance(EResource.Coin));
        Assert.Empty(Store.Unconfirmed);
    }

    [Fact]
    public void Neither_a_scene_change_nor_a_throwing_listener_loses_the_goods()
    {
        using var game = InCoinShop(out int coins);
        IAPService.OnPurchaseFinished broken = _ => throw new InvalidOperationException("broken listener");
        // A delegate calls its listeners in order and an exception stops the rest. With the broken
        // one in front, the others are reached only if the caller guards each call by itself.
        IAPService.onPurchased = broken + IAPService.onPurchased;
        game.ExpectError("broken listener");
        Pay(game, "coins_1");

        // The scene changes between the payment and the grant, so the grant has to outlive the
        // scene in which it was begun.
        Game.Controller.Instance.LoadMenuScene();
        game.Until("Something's wrong", 10);
        game.Wait(1);
        Assert.Equal(coins + 600, game.Balance(EResource.Coin));
        Assert.Empty(Store.Unconfirmed);
    }

    [Fact]
    public void The_price_before_a_sale_is_exact()
    {
        using var game = InCoinShop(out _);
        var kit = game.Until<ShopPanel>().Node.FindAllBelow<IAP.PurchaseButton>().Single(buy => buy.productId == "bundle_workshop");
        // 9.98 is exactly twice 4.99, so a figure rounded to 9.99 or 10 would fail.
        Assert.Equal(("$4.99", "$9.98"), (kit.priceText?.Text, kit.originPriceText?.Text));
    }

    [Fact]
    public void A_product_that_the_store_does_not_list_fails_alone()
    {
        using var game = TestGame.ReadyToShop(game => game.Always(() => Store.Unlisted.Add("coins_2")));
        game.OpenShop("Coins");
        game.ScrollShopAndTap("coins_2");
        game.Until("ProductUnavailable", 4);
        // Another product still sells after the failure, in the same shop.
        game.Buy("coins_1");
    }

    /// <summary>A player who may shop, with that outside service down from the start; the store may never be ready.</summary>
    private static TestGame ShopWithout(string service) => TestGame.Started(game =>
    {
        game.SetService(service, "fail");
        game.SetLevel(EGameMode.Normal, 3);
    });

    /// <summary>
    /// The balance is read before the shop opens, so callers can add a purchase's coins to it.
    /// </summary>
    private static TestGame InCoinShop(out int coins)
    {
        var game = TestGame.ReadyToShop();
        coins = game.Balance(EResource.Coin);
        game.OpenShop("Coins");
        return game;
    }

    /// <summary>Ends in the frame in which the store has taken the payment.</summary>
    private static void Pay(TestGame game, string product)
    {
        game.ScrollShopAndTap(product);
        // Frames stepped after the answer would shift the kill moments that a caller counts from
        // here.
        game.AnswerStore("Buy", framesAfter: 0);
        game.Until(() => Store.Unconfirmed.Count > 0, seconds: 2);
    }
}
