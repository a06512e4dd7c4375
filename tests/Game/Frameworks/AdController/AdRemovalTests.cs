/*
 * Follows a player who gets rid of advertisements, from the ad break, from a failed purchase that
 * proves ownership, or from the tab on the banner. The break tests start with an interstitial due
 * and then let the simulated store buy, cancel or stay silent. What counts is whether the
 * interstitial still comes and whether the break ends.
 */
using Platform;
using static Tests.AdRig;

namespace Tests;

public sealed class AdRemovalTests
{
    [Fact]
    public void A_break_waits_for_the_store_and_ends_without_an_ad_once_their_removal_is_bought()
    {
        using var game = DueForInterstitial();
        int closes = 0;
        Ads.ShowInterstitial(() => closes++);
        game.Until("Ad break", 1);
        game.Tap("RemoveAds");
        game.Until("Simulated store", 5);
        // The break must stand still while the store is open. Had it run on in these ten seconds,
        // the ad would turn up in Network.Shown below.
        game.Wait(10);
        game.Tap("Buy");

        game.Until(() => closes > 0, 5);
        // Leaves time for a late ad or a second callback, so that the count of one means
        // something.
        game.Wait(5);
        Assert.Equal((1, false), (closes, Ads.IsAd));
        Assert.Empty(Network.Shown);
        Assert.Null(AdBreakPanel.Instance);
    }

    [Fact]
    public void A_break_goes_on_to_its_ad_when_the_purchase_is_cancelled()
    {
        using var game = DueForInterstitial();
        Ads.ShowInterstitial(onClosed: null);
        game.Until("Ad break", 1);
        game.Tap("RemoveAds");
        game.Until("Simulated store", 5);
        game.Wait(1);
        game.Tap("Cancel");
        game.Until("Simulated ad", 5);
    }

    [Fact]
    public void A_purchase_that_never_ends_does_not_trap_the_player_in_the_break()
    {
        using var game = DueForInterstitial();
        Ads.ShowInterstitial(onClosed: null);
        game.Until("Ad break", 1);
        game.Absent("Continue");
        // Raising only the start event gives a purchase without any outcome, so Continue, absent
        // until now, has to appear by itself.
        IAPService.onPurchaseStarted?.Invoke("remove_ads");
        game.Wait(10);
        game.Tap("Continue");
        game.Until("Simulated ad", 5);
    }

    [Theory]
    [InlineData("remove_ads", PurchaseFailureReason.DuplicateTransaction, false)]
    [InlineData("remove_ads", PurchaseFailureReason.UserCancelled, true)]
    [InlineData("coins_1", PurchaseFailureReason.DuplicateTransaction, true)]
    public void Removal_that_the_store_already_holds_is_restored_for_good(string product, PurchaseFailureReason reason, bool hasAds)
    {
        using var game = TestGame.AtHome();
        IAPService.Default.OnPurchaseFailed(product, reason.ToString(), "");
        game.Step();
        Assert.Equal(hasAds, Ads.IsAd);

        // Only a saved removal survives the kill; one held in memory would be lost here.
        game.Kill();
        game.UntilStarted();
        Assert.Equal(hasAds, Ads.IsAd);
    }

    [Fact]
    public void The_tab_on_the_banner_opens_the_offer_and_is_back_when_that_is_declined()
    {
        using var game = TestGame.AtHome();
        game.Tap("RemoveBanner");
        game.Until<RemoveAdOfferPanel>(2);
        game.Wait(0.5);
        Assert.Null(Scene.Find<RemoveBannerAdButton>());

        game.Tap("Close");
        game.Until(() => Scene.Find<RemoveBannerAdButton>() is not null, 2);
    }
}
