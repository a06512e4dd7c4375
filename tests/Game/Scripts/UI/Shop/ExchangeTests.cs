/*
 * Plays the shop's exchanges through the real panels and compares balances before and after. Old
 * gems turn into tickets at startup, coins turn into blue gems under a daily limit, and the coin
 * offer pays out while its panel is being closed.
 */
namespace Tests;

public sealed class ExchangeTests
{
    [Theory]
    [InlineData(75, 1)]
    [InlineData(76, 2)]
    public void Old_gems_become_tickets_rounded_up(int gems, int tickets)
    {
        using var game = TestGame.ReadyToShop(game => game.Give(EResource.Gem, gems));
        game.Until<TicketExchangePanel>(2);
        Assert.Equal((0, tickets), (game.Balance(EResource.Gem), game.Balance(EResource.Ticket)));
    }

    /// <summary>
    /// A blue gem costs 100 coins. Three already converted, three for 300 coins and four for 400
    /// make ten, so the next tap meets the limit although 550 coins are left. A day later those
    /// coins offer 500 again.
    /// </summary>
    [Fact]
    public void Coins_become_blue_gems_by_the_slider_up_to_the_days_limit()
    {
        using var game = TestGame.ReadyToShop();
        game.Save.resourceData.Set(EResource.Coin, 1250);
        game.Save.progressData.blueGemConverted = 3;
        game.OpenShop("Gems");
        game.Tap("Slider");
        game.Expect("300/");
        game.Tap("Convert");
        Assert.Equal((950, 3), (game.Balance(EResource.Coin), game.Balance(EResource.BlueGem)));

        game.Until<ConvertGoldBlueGemBox>().slider.Value = 1;
        game.Wait(0.5);
        game.Tap("Convert", framesAfter: 30);
        game.Tap("Convert");
        game.Until("Daily conversion limit reached", 1);
        Assert.Equal((550, 7), (game.Balance(EResource.Coin), game.Balance(EResource.BlueGem)));

        game.Kill(hours: 24);
        game.UntilStarted();
        game.OpenShop("Gems");
        game.Expect("500/");
    }

    /// <summary>
    /// The panel is closed while the coins are still promised, the moment at which they could be
    /// lost or paid twice; exactly 60 must arrive.
    /// </summary>
    [Fact]
    public void The_coin_offer_pays_once_and_stays_until_its_coins_have_landed()
    {
        using var game = TestGame.ReadyToShop();
        game.Wait(10);
        int coins = game.Balance(EResource.Coin);
        game.OpenShop("Coins");
        game.ScrollShopAndTap("FreeCoins");
        CoinOfferPanel offer = game.Until<CoinOfferPanel>(1);
        game.Tap(offer.btnPool);
        game.Until(() => game.Save.resourceData.promised.Count > 0, seconds: 20);

        offer.Close();
        game.Wait(0.3);
        Assert.True(game.Shows<CoinOfferPanel>());
        game.UntilGone<CoinOfferPanel>(5);
        Assert.Equal(coins + 60, game.Balance(EResource.Coin));
    }
}
