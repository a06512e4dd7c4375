using Platform;

namespace Content;

/// <summary>The places that are kept for ads beside the game's own screens.</summary>
public static class AdWidgets
{
    public const string RemoveAdsProduct = "remove_ads";

    /// <summary>The strip that the safe area leaves free: the banner's frame, and above it a tab that offers ad removal.</summary>
    public static Canvas BannerPlace()
    {
        var offer = new RemoveBannerAdButton();
        var tab = Kit.SmallButton("No ads", Tone.Red, offer.Select, "no_ads").Scaled(0.56f).With(offer).Named("RemoveBanner");
        var frame = new Image { Color = Palette.Ink }.Named("BannerPlace").Sized(Canvas.Width, IBannerAd.Height)
            .Pivoted(Anchor.Bottom).At(anchor: Anchor.Bottom)
            .With(new ADBannerPlaceHolder { removeAdBtn = tab.Node })
            .Holding(tab.At(Anchor.TopRight, -80, 22));
        return new Canvas { Order = Overlays.PanelOrder + 10 }.Holding(frame, new RemoveAdPurchaseListenner { id = RemoveAdsProduct });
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
