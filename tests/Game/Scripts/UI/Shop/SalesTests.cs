/*
 * Opens the sales from the shop's coin page and closes them again, expecting the shop panel to be
 * still there underneath.
 */
namespace Tests;

public sealed class SalesTests
{
    [Fact]
    public void The_shops_coin_page_leads_to_todays_sales_and_closing_them_leaves_the_shop_as_it_was()
    {
        using var game = TestGame.ReadyToShop();
        game.OpenShop("Coins");
        game.Tap("Sales");
        game.Until<SalePanel>(5);
        game.Expect("Sale");
        game.Wait(1);
        game.Tap("Close");
        game.UntilGone<SalePanel>(5);
        Assert.True(game.Shows<ShopPanel>());
    }
}
