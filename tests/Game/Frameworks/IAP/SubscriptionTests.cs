/*
 * Checks passes and timed perks: what they pay, when they end and how they fare across restarts
 * and clock changes. Buying one gives a token and an entry in the subscription data with an end
 * time. ComeBack then kills the game and starts it again the given number of hours later, where
 * zero is a plain restart and a negative number sets the clock back. The tests read the tokens,
 * the subscription data and whether ads are on.
 */
namespace Tests;

public sealed class SubscriptionTests
{
    [Fact]
    public void A_vip_pass_pays_daily_once_and_expires_with_its_perks()
    {
        using var game = TestGame.ReadyToShop();
        game.OpenShop("VIP");
        game.Buy("vip_bronze");
        game.Expect("Activated");
        game.Absent("$2.99");
        Assert.False(AdService.Default.IsAd);
        int coins = game.Balance(EResource.Coin);

        // Hours count from the previous visit, gifts from the purchase. Two visits 24 hours apart
        // bring the total to 2 gifts, or 300 coins, and the plain restart between them adds none.
        foreach ((double hours, int gifts) in new[] { (0.0, 0), (24, 1), (0, 1), (24, 2) })
        {
            ComeBack(game, hours);
            Assert.Equal(coins + gifts * 150, game.Balance(EResource.Coin));
            Assert.Equal(1, game.Balance(EResource.BonusTimeToken));
            game.Absent("VIP");
        }

        // Now 73 hours after the purchase the pass is over, and this visit brings no third gift.
        ComeBack(game, 25);
        Assert.Equal(coins + 300, game.Balance(EResource.Coin));
        Assert.Equal((0, 0), (game.Balance(EResource.Vip1Token), game.Balance(EResource.BonusTimeToken)));
        Assert.True(AdService.Default.IsAd);
        game.Expect("VIP");
    }

    [Fact]
    public void A_vip_pass_ended_by_a_clock_a_year_ahead_runs_again_with_its_perks_when_the_clock_comes_back()
    {
        using var game = TestGame.ReadyToShop();
        game.OpenShop("VIP");
        game.Buy("vip_bronze");
        game.Expect("Activated");
        // Kept to show later that the pass resumes with its old end time instead of getting a new
        // one.
        string end = game.Save.subscriptionData.GetScription(ESubscription.Vip1)!.endTime;
        ComeBack(game, 24);

        ComeBack(game, 365 * 24);
        Assert.Equal((0, 0), (game.Balance(EResource.Vip1Token), game.Balance(EResource.BonusTimeToken)));
        Assert.True(AdService.Default.IsAd);

        // The first step undoes the year, back to 24 hours after the purchase. The second restarts
        // without moving the clock, so the revived state must also have been saved.
        foreach (double hours in new[] { -365 * 24.0, 0 })
        {
            ComeBack(game, hours);
            Assert.True(game.Save.subscriptionData.IsScriptionActivated(ESubscription.Vip1));
            Assert.Equal(end, game.Save.subscriptionData.GetScription(ESubscription.Vip1)!.endTime);
            Assert.Equal((1, 1), (game.Balance(EResource.Vip1Token), game.Balance(EResource.BonusTimeToken)));
            Assert.False(AdService.Default.IsAd);
            game.Absent("VIP");
        }
    }

    [Theory]
    [InlineData("remove_ads_72h", ESubscription.RemoveAd72H, EResource.RemoveAd72HToken, 72)]
    [InlineData("unlimited_lives", ESubscription.UnlimitLife, EResource.UnlimitedLifeToken, 24)]
    [InlineData("unlimited_boosters", ESubscription.UnlimitedHammerBooster, EResource.UnlimitedHammerToken, 2)]
    public void Buying_again_extends_across_restarts(string product, ESubscription perk, EResource token, int hours)
    {
        using var game = TestGame.ReadyToShop();
        game.OpenShop("VIP");
        game.Buy(product);
        game.Buy(product);

        // Two purchases add up: 72 hours become 144, and 143.9 hours later the perk still runs.
        ComeBack(game, 2 * hours - 0.1);
        Assert.True(game.Save.subscriptionData.IsScriptionActivated(perk));

        // Only 0.1 hours, or 6 minutes, are left, so 600 seconds in the background run past the
        // end. The perk must end without a restart.
        game.Minimise(600);
        game.Wait(2);
        Assert.False(game.Save.subscriptionData.IsScriptionActivated(perk));
        Assert.Equal(0, game.Balance(token));
        Assert.True(AdService.Default.IsAd);
    }

    [Fact]
    public void Ads_removed_for_good_stay_off_when_a_pass_ends()
    {
        using var game = TestGame.ReadyToShop();
        game.Give(EResource.Vip2Token, 1);
        game.OpenShop("VIP");
        game.Buy("remove_ads");
        game.Absent("$4.99");

        // The pass is over after eight days, but its end may not bring back the ads that
        // remove_ads took away for good.
        ComeBack(game, 8 * 24);
        Assert.Equal(0, game.Balance(EResource.Vip2Token));
        Assert.False(AdService.Default.IsAd);
    }

    [Fact]
    public void The_offer_on_the_home_screen_removes_ads_and_itself()
    {
        using var game = TestGame.ReadyToShop();
        game.Tap(game.Until<RemoveAdOfferButton>(1));
        game.Tap("remove_ads");
        game.AnswerStore("Buy");
        game.UntilGone<RemoveAdOfferPanel>(5);
        // The button on the home screen has to go too, not just the panel it opened.
        Assert.False(game.Shows<RemoveAdOfferButton>());
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    public void A_vip_without_bonus_time_gets_it_for_each_pass(int held, int expected)
    {
        using var game = TestGame.ReadyToShop();
        RewardHandler.Grant(EResource.Vip1Token, 1);
        RewardHandler.Grant(EResource.Vip3Token, 1);
        // With none held, each of the two passes adds one; with one already held, nothing is
        // added.
        RewardHandler.Grant(EResource.BonusTimeToken, held);
        // The grants bypass the shop, so they are saved here before the kill.
        game.Save.Save();
        game.Wait(0.1);

        // The bonus time is made up for at the next start, so a plain restart is enough.
        ComeBack(game, 0);

        Assert.Equal(expected, game.Balance(EResource.BonusTimeToken));
    }

    private static void ComeBack(TestGame game, double hours)
    {
        game.Kill(hours);
        game.UntilStarted();
        // Leaves time after the start for gifts and expiries to take effect before the caller
        // reads balances.
        game.Wait(1.5);
    }
}
