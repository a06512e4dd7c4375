using Platform;

namespace Content;

/// <summary>The places that are kept for ads beside the game's own screens.</summary>
public static class AdWidgets
{
    public const string RemoveAdsProduct = "remove_ads";

    /// <summary>A frame under the banner, and on the banner's corner a tab that offers ad removal.</summary>
    public static Node BannerPlace()
    {
        var offer = new RemoveBannerAdButton();
        var tab = Kit.SmallButton("No ads", Tone.Red, offer.Select, "no_ads").Scaled(0.56f).With(offer).Named("RemoveBanner")
            .At(Anchor.BottomRight, -80, IBannerAd.Height - 14);
        var frame = new Image { Color = Palette.Ink }.Sized(Canvas.Width, IBannerAd.Height)
            .Pivoted(Anchor.Bottom).At(anchor: Anchor.Bottom).With(new ADBannerPlaceHolder { removeAdBtn = tab.Node });
        return new Node(
            "BannerPlace",
            new Canvas { Order = Overlays.BannerOrder - 1 }.Holding(frame),
            new Canvas { Order = Overlays.BannerOrder + 1 }.Holding(tab),
            new RemoveAdPurchaseListenner { id = RemoveAdsProduct });
    }

    /// <summary>For the foot of a dialog. It stays empty until the settings switch native ads on.</summary>
    public static Node NativeSlot()
    {
        var slot = new NativeAdBanner
        {
            bigAdBanner = new Image().Sized(170),
            adBannerSprites = [.. new[] { "trophy", "booster_bundle", "mascot_happy" }.Select(name => Sprite.Named($"props/{name}"))],
        };
        slot.Sized(860, 220).Inactive().With(new InputBlocker()).Holding(Kit.Card(Tone.Navy, 860, 220,
            slot.bigAdBanner.At(Anchor.Left, 125, 6),
            Kit.Text("Enjoying Vellox?", 44, 280).At(-60, 6),
            RemoveAds().Scaled(0.52f).At(Anchor.Right, -185, 6)));
        return Kit.Box(860, 220, slot).With(new NativeAdPlaceHolder { banner = slot });
    }

    private static IAP.PurchaseButton RemoveAds()
    {
        var report = new RemoveAdButton();
        var buy = Widgets.Buy(RemoveAdsProduct, "No ads").With(report);
        buy.Node.Get<UIHandler.UIButton>().AddListenner(report.OnClickRemoveAd);
        buy.onPurchaseComplete += _ => report.OnBuyRemoveAd();
        return buy;
    }
}
