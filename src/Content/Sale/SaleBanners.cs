/*
 * Makes sale banners on demand from keys that name a place and a banner. Find checks a key and
 * returns a function that builds the banner, while Keys lists the keys for the same pairs of place
 * and banner. Both rely on SaleContent for what a place may show, and Offers supplies the product
 * and the look. Banner then lays out one card around a PurchaseButton, with a countdown if the
 * deal is timed. A new banner therefore needs an entry in Offers as well as a place in
 * SaleContent.
 */
using UIHandler;

namespace Content;

/// <summary>
/// Every banner that a sale slot can show, all from one template: the product's picture, title, contents, price and
/// discount, with the whole banner as its buy button. Timed deals carry their countdown.
/// </summary>
public static class SaleBanners
{
    public const float Width = 860;
    public const float Height = 400;

    private const string Folder = "Sale/";

    /// <summary>
    /// Timed decides two things in Banner: whether there is a countdown, and whether the root gets
    /// a HotDealBanner or a SaleBanner.
    /// </summary>
    public sealed record Offer(string Product, string Picture, Tone Tone, string Headline, bool Timed = false);

    /// <summary>The banner of each single sale, and what it sells.</summary>
    public static readonly IReadOnlyDictionary<ESaleID, Offer> Offers = new Dictionary<ESaleID, Offer>
    {
        [ESaleID.ID_Original_VipTicketStarterPack] = new("sale_starter_pack", "props/booster_bundle", Tone.Teal, "Welcome!"),
        [ESaleID.ID_Original_VipTicketPack1] = new("sale_ticket_pack", "props/tickets_2", Tone.Blue, "Best value"),
        [ESaleID.ID_Sale_RemoveAdPack1] = new("sale_remove_ads", "props/no_ads", Tone.Purple, "No more breaks"),
        [ESaleID.ID_Original_VipTicketExtraPack] = new("sale_extra_pack", "props/tickets_3", Tone.Blue, "For you"),
        [ESaleID.ID_Original_VipTicketMegaPack] = new("sale_mega_pack", "props/chest", Tone.Purple, "Mega value"),
        [ESaleID.ID_HotDeal_HotDeal1] = new("hot_deal_1", "props/hot_deal", Tone.Red, "Hot deal", Timed: true),
        [ESaleID.ID_FlashSale_FlashSale1] = new("flash_sale_1", "props/flash_sale", Tone.Purple, "Flash sale", Timed: true),
        [ESaleID.ID_FlashSale_FlashSale2] = new("flash_sale_2", "props/flash_sale", Tone.Teal, "Flash sale", Timed: true),
        [ESaleID.ID_FlashSale_FlashSale3] = new("flash_sale_3", "props/flash_sale", Tone.Orange, "Flash sale", Timed: true),
        [ESaleID.ID_Original_TicketShop] = new("ticket_shop_deal", "props/tickets_1", Tone.Teal, "Today only"),
        [ESaleID.ID_Original_NoTimeLimit] = new("no_time_limit", "props/alarm_clock", Tone.Orange, "Never rushed"),
        [ESaleID.ID_Original_VipTicketNextPack] = new("bundle_tickets", "props/tickets_2", Tone.Blue, "Try again"),
        [ESaleID.ID_StartInGame_TicketStarterPack] = new("bundle_starter", "props/booster_bundle", Tone.Teal, "Special offer"),
    };

    /// <summary>"Sale/{place}/{banner}.prefab" for every banner that a slot of that place can be given.</summary>
    public static Func<IHasNode>? Find(string key)
    {
        // A key passes only if it has exactly three parts and both names can be read; "Sale/a/b/c"
        // has four and is turned down. Enum.TryParse also accepts numbers that belong to no
        // member, so the last test is what ensures that the banner is one of that place's. The
        // order matters, since that test uses the two parsed values.
        if (!key.StartsWith(Folder, StringComparison.Ordinal) || key.Split('/') is not [_, var place, var file]
            || !Enum.TryParse(place, out ESalePlace at) || !Enum.TryParse(Path.GetFileNameWithoutExtension(file), out ESaleID banner)
            || !SaleContent.BannersAt(at).Contains(banner))
        {
            // Null tells the caller that the key is no banner of this class; nothing is thrown.
            return null;
        }
        // Offers is read only when the function runs, so a banner without an entry there would
        // throw at that moment and not in Find.
        return () => Banner(banner, Offers[banner]);
    }

    /// <summary>
    /// BannerKey has to write keys in the form that Find takes apart, so the two must change
    /// together.
    /// </summary>
    public static IEnumerable<string> Keys() => Enum.GetValues<ESalePlace>()
        .SelectMany(place => SaleContent.BannersAt(place).Select(banner => SaleDistributorService.BannerKey(place, banner)));

    private static UIButton Banner(ESaleID id, Offer offer)
    {
        // The labels, rewards and sticker are made here and placed on the card below. They are the
        // same objects, so what the purchase button writes to them appears on the banner.
        var buy = new IAP.PurchaseButton
        {
            productId = offer.Product,
            titleText = Kit.Text(size: 64),
            priceText = Widgets.ListPrice(offer.Product).FontSized(62),
            originPriceText = Kit.Text(size: 40),
            rewards = Widgets.RewardsIn(Kit.Row().Gap(10), () => Widgets.Reward(128, Tone.Cream)),
            saleRateBanner = ProductCards.Sticker("-", Tone.Red),
        };
        // Stays null for a deal without a time limit, and the card then gets no clock.
        Label? left = offer.Timed ? Kit.Text(size: 44).Colored(Palette.Gold) : null;
        // The glow, picture and sparkles share one spot on the left and are listed from back to
        // front. The rewards shrink to fit their well, so a long row doesn't spill out. The old
        // price is added only if the product table has a sale rate above zero; a product missing
        // from the table counts as not on sale.
        Image card = Kit.Card(offer.Tone, Width, Height,
            Kit.Glow(340).At(Anchor.Left, 150, 20),
            Kit.Icon(offer.Picture, 230).At(Anchor.Left, 150, 24).Floating(),
            Kit.Sparkles(200, 200).At(Anchor.Left, 150, 24),
            Kit.Tag(offer.Headline, Tone.Navy).At(Anchor.TopLeft, 150, -28).Turned(-4),
            buy.titleText.Aligned(Anchor.Left).Sized(470, 90).At(Anchor.TopLeft, 555, -66),
            Kit.DarkWell(500, 150, buy.rewards.With(new ShrinkToParent(new Vector2(14)))).At(Anchor.TopLeft, 555, -182),
            left is null ? null : Kit.Pill("clock", left, width: 230).At(Anchor.BottomLeft, 150, 58)
                .With(new HotDealTimer { timeText = left }),
            OnSale(offer) ? ProductCards.StruckOut(buy.originPriceText).At(Anchor.BottomRight, -380, 70) : null,
            PriceChip(buy.priceText).At(Anchor.BottomRight, -165, 70).Beating(),
            buy.saleRateBanner.At(Anchor.TopRight, -70, -16).Turned(-8).Scaled(1.25f));
        // Makes the whole card the button, named after its product.
        UIButton root = Kit.Tappable(card).Named(offer.Product);
        root.Node.Add(buy);
        // A timed banner is handed the root button itself, so that it can act on the button as
        // well as on the countdown's end.
        root.Node.Add(offer.Timed ? new HotDealBanner { purchaseBtn = root } : new SaleBanner());
        // Returned inactive, so the banner stays hidden until it is activated.
        return root.Inactive();
    }

    /// <summary>The price on a green chip, which goes grey with the button when a timed deal has run out and no longer sells.</summary>
    private static Image PriceChip(Label price)
    {
        Image chip = Skin.Chip.Image(Tone.Green).Sized(270, 112).Holding(price.At(0, 6));
        // The first state is grey and the other two are both green, so only the first one changes
        // how the chip looks.
        chip.Node.Add(new ImageStateHandler { sprites = [Skin.Chip.In(Tone.Grey), Skin.Chip.In(Tone.Green), Skin.Chip.In(Tone.Green)] });
        return chip;
    }

    /// <summary>A product at its full price has no price before the sale to strike out.</summary>
    private static bool OnSale(Offer offer) => IAPProductTable.Default().GetItem(offer.Product)?.saleRate > 0;
}
