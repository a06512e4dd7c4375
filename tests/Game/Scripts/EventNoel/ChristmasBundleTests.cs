/*
 * Checks the daily free pack and the purchase of the Christmas bundles, including what happens
 * when the game is killed around a payment. Time is moved on by restarting or killing the game
 * with a number of hours. `OpenBundle` and `ClaimTheDay` drive the stocking bundle from the home
 * screen, and balances taken at the start are compared with exact sums at the end.
 */
namespace Tests;

public sealed class ChristmasBundleTests
{
    private const string Bundle = "noel_stockingBundle";

    [Fact]
    public void A_bundle_gives_its_free_pack_once_a_day_and_its_purchase_pays_the_days_left_exactly_once()
    {
        // 259200 seconds are three days: two are claimed by hand below and the third is left for
        // the purchase to pay.
        using var game = ChristmasTestGame.AtHome(arrange: starting => starting.Configure("ChristmasBundleDuration", "259200"));
        var (undo, unscrew) = (game.Balance(EResource.UndoToken), game.Balance(EResource.UnscrewToken));
        Assert.NotNull(game.Find<IAP.IAPRewardListenner>()!.christmasRewardConfig);
        ClaimTheDay(game);
        // Half an hour later it is still the same bundle day, so the pack must stay claimed after
        // the kill.
        game.Kill(hours: 0.5);
        OpenBundle(game);
        Assert.False(CanClaim(game));

        game.Kill(hours: 24);
        ClaimTheDay(game);
        game.Restart(hours: 24);
        OpenBundle(game);
        game.Tap("noel_stocking");
        game.AnswerStore("Buy");
        // Three dialogs follow the purchase, and their buttons have to be tapped in this order.
        foreach (string button in new[] { "OK", "Collect", "OK" })
        {
            game.Until(button, seconds: 10);
            game.Wait(1);
            game.Tap(button);
        }

        // Two days claimed, then the product with its thank-you gift, and the one day that was left of three.
        Assert.Equal(undo + 2 + 2 + 1 + 1, game.Balance(EResource.UndoToken));
        Assert.Equal(unscrew + 2, game.Balance(EResource.UnscrewToken));
        game.Kill();
        game.Until<HomePanel>(seconds: 20);
        game.Wait(2);
        // The same total as before the kill, 2 + 2 + 1 + 1 = 6, shows that the next start does not
        // pay the purchase again.
        Assert.Equal(undo + 6, game.Balance(EResource.UndoToken));
        Assert.True(game.Save.specialEventData.Get("noel_stocking")!.iapPurchased);
        game.Absent(Bundle);
    }

    [Fact]
    public void A_bundle_bought_and_killed_before_its_goods_came_is_paid_once_at_the_next_start_and_is_off_sale()
    {
        using var game = ChristmasTestGame.AtHome();
        var (coins, undo) = (game.Balance(EResource.Coin), game.Balance(EResource.UndoToken));
        OpenBundle(game);
        game.Tap("noel_stocking");
        game.AnswerStore("Buy");
        // Killed straight after the store's answer, with no wait for the goods, so the payment
        // falls to the next start.
        game.Kill();

        // The product, the thank-you gift for a small purchase, and the free pack of all seven days.
        for (int run = 0; run < 2; run++)
        {
            game.Until<HomePanel>(seconds: 20);
            // On the second run this holds at once, because the coins are already there. The wait
            // and the exact sum after it then catch a second payment.
            game.Until(() => game.Balance(EResource.Coin) > coins, seconds: 10);
            game.Wait(2);
            Assert.Equal((coins + 800 + 7 * 100, undo + 2 + 1 + 7), (game.Balance(EResource.Coin), game.Balance(EResource.UndoToken)));
            Assert.False(NoelBundleData.Of("noel_stocking").CanClaimFree());
            game.Absent(Bundle);
            game.Kill(hours: 24);
        }
    }

    [Fact]
    public void The_sleigh_shows_what_its_purchase_pays_and_a_claimed_day_less()
    {
        using var game = ChristmasTestGame.AtHome();
        var (coins, hammers) = (game.Balance(EResource.Coin), game.Balance(EResource.HammerToken));
        game.Tap("noel_sleighBundle");
        var panel = game.Until<NoelBundlePanel>(seconds: 10);
        game.Wait(0.5);
        // These amounts include the free pack still unclaimed: 4000 + 250 coins and 10 + 1
        // hammers. Claiming it takes just that part off, which leaves +4000 and +10.
        Assert.Equal(["+4250", "+11", "+3", "+5", "+2"], Shown(panel));

        game.Tap("ClaimFree");
        game.SeeRewardsOff(seconds: 10);
        Assert.Equal(["+4000", "+10", "+3", "+5", "+2"], Shown(panel));
        game.Tap(panel.purchaseBtn.Node);
        game.AnswerStore("Buy");
        // The free pack has already given one hammer, so the wait is for more than that one.
        game.Until(() => game.Balance(EResource.HammerToken) > hammers + 1, seconds: 10);
        Assert.Equal((coins + 250 + 4000, hammers + 1 + 10), (game.Balance(EResource.Coin), game.Balance(EResource.HammerToken)));
    }

    /// <summary>
    /// Hidden slots are left out, and the order on the panel is kept because the tests compare
    /// whole lists.
    /// </summary>
    private static string[] Shown(NoelBundlePanel panel) =>
        [.. panel.paidRewards!.Node.FindAllBelow<RewardSlot>().Where(slot => slot.Node.ActiveInHierarchy).Select(slot => slot.valueText.Text)];

    /// <summary>
    /// A day is 86400 seconds and the rest is dropped: 100000 gives 1, and 86399 gives 0. A bundle
    /// of zero days is expired from the start and has nothing to claim.
    /// </summary>
    [Theory]
    [InlineData(100000, 1)]
    [InlineData(86399, 0)]
    [InlineData(604800, 7)]
    public void A_bundle_lasts_its_setting_in_whole_days(int seconds, int days)
    {
        using var game = TestGame.Idle(starting => starting.Configure("ChristmasBundleDuration", $"{seconds}"));
        var bundle = new NoelBundleData(true, TimeManager.Now, DateTime.MinValue, false, 0);
        Assert.Equal(days, NoelBundlePanel.BundleDayDuration);
        Assert.Equal(days > 0, bundle.CanClaimFree());
        Assert.Equal(days == 0, bundle.IsExpired());
    }

    /// <summary>
    /// Needs the bundle panel to be open, as it reads the claim button there.
    /// </summary>
    private static bool CanClaim(TestGame game) => game.Find<NoelBundlePanel>()!.claimFreeBtn.ActiveInHierarchy;

    private static void OpenBundle(TestGame game)
    {
        game.Until<HomePanel>(seconds: 20);
        game.Wait(1);
        game.Tap(Bundle);
        game.Until<NoelBundlePanel>(seconds: 10);
        game.Wait(0.5);
    }

    /// <summary>
    /// Leaves the panel closed, so the next call can begin from the home screen. The claim button
    /// is checked before and after, which makes a day that cannot be claimed fail here.
    /// </summary>
    private static void ClaimTheDay(TestGame game)
    {
        OpenBundle(game);
        Assert.True(CanClaim(game));
        game.Tap("ClaimFree");
        game.Until<RewardPanel>(seconds: 10);
        game.Wait(1);
        game.Tap("OK");
        game.UntilGone<RewardPanel>(seconds: 5);
        Assert.False(CanClaim(game));
        game.Tap("Close");
        game.UntilGone<NoelBundlePanel>(seconds: 5);
    }
}
