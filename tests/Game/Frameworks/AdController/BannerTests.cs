/*
 * Checks where the banner and its removal offer lie, what makes the banner go, and that a running
 * level stands still while the offer and its rewards are open. Positions are read from the scene's
 * nodes, with Y growing upwards. The simulated ad network tells whether a banner is visible.
 */
using Game.Vellox;
using static Tests.AdRig;

namespace Tests;

public sealed class BannerTests
{
    [Fact]
    public void The_banner_and_its_offer_lie_below_every_bolt_and_button_of_a_level()
    {
        using var game = TestGame.InLevel(5);
        game.Wait(3);
        Ads.ShowBanner();
        game.Until("Simulated banner", 1);
        var offer = Scene.Find<RemoveBannerAdButton>()!.Node;
        // This upper edge is the limit for everything else. Bolts are compared by their position
        // and buttons by the lower edge of their box; the offer's own button is left out, as it
        // lies below that edge itself.
        float top = offer.WorldBox.Max.Y;

        var bolts = Scene.FindAll<Bolt>();
        Assert.NotEmpty(bolts);
        Assert.All(bolts, bolt => Assert.True(bolt.Node.Position.Y > top));
        Assert.All(
            Scene.FindAll<UIHandler.UIButton>().Where(button => button.Node != offer),
            button => Assert.True(button.Node.WorldBox.Min.Y >= top, button.Node.Path));
    }

    [Fact]
    public void Removing_ads_takes_the_banner_away_and_gives_its_place_back()
    {
        using var game = WithBanner();
        float playHeight = PlayButtonHeight();
        Ads.RemoveAd();
        // Asking for the banner again must have no effect once ads are removed.
        Ads.ShowBanner();
        game.Wait(3);

        game.Absent("Simulated banner");
        game.Absent("No ads");
        // The level view sits higher while a banner is present, so a smaller Y shows that the
        // space was given back.
        Assert.True(PlayButtonHeight() < playHeight);

        float PlayButtonHeight() => Scene.Find<LevelView>()!.Node.Position.Y;
    }

    [Fact]
    public void The_fourth_low_memory_warning_gives_the_banner_up_for_the_run()
    {
        using var game = WithBanner();
        for (int warning = 1; warning <= 4; warning++)
        {
            // Checked before each warning, so the fourth pass proves that three warnings left the
            // banner alone.
            Assert.True(Network.IsBannerVisible);
            Device.LowMemory?.Invoke();
        }

        // Two requests three seconds apart must both come to nothing, so the banner isn't just
        // hidden for a moment.
        Ads.ShowBanner();
        game.Wait(3);
        Ads.ShowBanner();
        Assert.False(Network.IsBannerVisible);
    }

    [Fact]
    public void The_level_waits_for_the_banners_offer_and_for_the_goods_bought_there()
    {
        using var game = TestGame.InLevel(3);
        game.Wait(2);
        game.Tap("RemoveBanner");
        game.Until<RemoveAdOfferPanel>(1);
        Assert.False(game.IsCountingDown());

        game.Tap("remove_ads");
        game.AnswerStore("Buy");
        // The purchase opens two panels one after the other. The countdown must stay stopped
        // through both and run again only after Collect.
        game.Until<RewardPanel>(5);
        Assert.False(game.IsCountingDown());
        game.Tap("OK");
        game.Until<IAPBonusRewardPanel>(5);
        Assert.False(game.IsCountingDown());
        game.Tap("Collect");
        Assert.True(game.IsCountingDown());
    }

    private static TestGame WithBanner()
    {
        var game = TestGame.AtHome();
        game.Until("Simulated banner", 3);
        return game;
    }
}
