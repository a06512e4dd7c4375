/*
 * Buys and wears looks in the store, and checks what a price does to the balance, the save and the
 * open tab. InStore starts a game with a given number of coins and the store open; PriceOn,
 * Surprises and Worn then read the panel and the inventory. The last test leaves the store and
 * checks that a level's timer stands still behind the ticket shop.
 */
namespace Tests;

public sealed class StoreTests
{
    /// <summary>
    /// Killing the game straight after the purchase shows that it was saved at once: 1000 coins
    /// less 400 leave 600. Afterwards a tap on the owned Bolt0 wears it, while a tap on the
    /// unbought Bolt2 changes nothing.
    /// </summary>
    [Fact]
    public void A_bought_look_is_worn_and_saved_with_its_price()
    {
        using var game = InStore(coins: 1000);
        game.Tap("Bolts");
        game.Tap(PriceOn(game, "Bolt1"));
        game.Kill();
        game.UntilStarted();
        Assert.Equal((600, "Bolt1"), (game.Balance(EResource.Coin), Worn(game, EItemGroupType.Bolt)));

        game.Tap("Store");
        game.Tap("Bolts");
        game.Tap("Bolt0");
        Assert.Equal("Bolt0", Worn(game, EItemGroupType.Bolt));
        game.Tap("Bolt2");
        Assert.Equal("Bolt0", Worn(game, EItemGroupType.Bolt));
    }

    /// <summary>
    /// The three prices add up to 2250, leaving 2750 of 5000. A background won twice would leave
    /// fewer than three names in the set and fail the comparison.
    /// </summary>
    [Fact]
    public void Each_surprise_costs_more_and_is_new_until_none_is_left()
    {
        using var game = InStore(coins: 5000);
        HashSet<string?> won = [];
        foreach (int price in (int[])[500, 750, 1000])
        {
            PurchaseButton offer = Assert.Single(Surprises(game));
            Assert.Equal(price, offer.value);
            game.Tap(offer);
            won.Add(Worn(game, EItemGroupType.BackGround));
        }

        Assert.Equal(["BackGround2", "BackGround3", "BackGround4"], won.Order());
        Assert.Equal(2750, game.Balance(EResource.Coin));
        Assert.Empty(Surprises(game));
    }

    [Fact]
    public void A_price_that_cannot_be_paid_says_so_or_leads_to_the_shop()
    {
        using var game = InStore(coins: 399);
        game.Tap(PriceOn(game, "BackGround1"));
        game.Until("Not enough coin", 1);
        game.Tap(PriceOn(game, "BackGround5"));
        game.Until("Express Kit", 1);
        Assert.Equal((399, "BackGround0"), (game.Balance(EResource.Coin), Worn(game, EItemGroupType.BackGround)));
    }

    /// <summary>
    /// The avatar is equipped behind the store's back while the bolts are shown; finding Bolt1 in
    /// the pool proves that the tab was not rebuilt for another group.
    /// </summary>
    [Fact]
    public void A_new_avatar_chosen_over_the_store_leaves_its_tab_alone()
    {
        using var game = InStore(coins: 1000);
        game.Tap("Bolts");
        game.Save.inventoryData.Equip(EItemGroupType.Avatar, new InventoryItem { id = "Avatar1", value = 1 });
        game.Wait(1);
        Assert.NotNull(game.Until<StorePanel>().pool.Node.Child("Bolt1"));
    }

    [Fact]
    public void The_level_waits_while_its_shop_is_open()
    {
        using var game = TestGame.InLevel(3);
        game.Wait(1);
        game.Tap("TicketShop");
        game.Until("Express Kit", 1);
        var left = game.Level.LevelTimer!.Time;
        game.Buy("tickets_1");
        Assert.Equal(left, game.Level.LevelTimer.Time);

        game.Tap("Close");
        game.Wait(3);
        Assert.True(game.Level.LevelTimer.Time < left);
    }

    /// <summary>
    /// The coins are saved before the store opens, so a later kill starts from them. The caller
    /// disposes of the game.
    /// </summary>
    private static TestGame InStore(int coins)
    {
        var game = TestGame.ReadyToShop();
        game.Save.resourceData.Set(EResource.Coin, coins);
        game.Save.Save();
        game.Tap("Store");
        game.Until<StorePanel>();
        return game;
    }

    private static List<PurchaseButton> Surprises(TestGame game) => game.Until<StorePanel>().buttons.Node.FindAllBelow<PurchaseButton>();

    /// <summary>
    /// Finds items of the tab that is open, so a test taps "Bolts" before asking for a bolt.
    /// </summary>
    private static PurchaseButton PriceOn(TestGame game, string item) =>
        game.Until<StorePanel>().pool.Node.Child(item)!.FindBelow<PurchaseButton>()!;

    private static string? Worn(TestGame game, EItemGroupType group) => game.Save.inventoryData.GetEquip(group)?.id;
}
