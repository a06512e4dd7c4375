/*
 * Draws the cards of the shop, each around an IAP.PurchaseButton made by Price. A card creates the
 * labels, reward rows and stickers, assigns them to the button's fields and lays them out, so the
 * button can fill them from its product. Pack, Bundle and Vip compose their own card, while Timed,
 * Lasting and FreeCoins share the flat layout of Strip. Held, Line, Sticker and Spotlight are the
 * common pieces. For products that can be owned, a status chip lies beneath the buy button at the
 * same spot and shows when the button is hidden.
 */
using IAP;

namespace Content;

/// <summary>The cards that products are sold on. Texts, contents and prices all come from the product's row.</summary>
public static class ProductCards
{
    /// <summary>
    /// The width of a full card; the shop's gem exchange uses it too, so that it lines up with the
    /// shelves.
    /// </summary>
    public const float Width = 1000;

    /// <summary>
    /// One size for the buttons of strips, whether they buy or open the free coins panel.
    /// </summary>
    private static readonly Vector2 StripButton = new(230, 108);

    /// <summary>A third of a shelf: an amount of one currency.</summary>
    public static Image Pack(string productId, string picture)
    {
        // The button is also the holder of the card's changing parts. The rewards and the banner
        // are assigned to it first, then read back from its fields to be placed.
        IAP.PurchaseButton buy = Price(productId, 260, 112);
        buy.rewards = Widgets.RewardRow(72, prefix: "");
        buy.saleBanner = Sticker("+", Tone.Pink);
        return Kit.Card(Tone.Cream, 316, 470,
            Kit.Glow(300).At(0, 80),
            Kit.Icon(picture, 230).At(0, 94),
            buy.rewards.At(0, -54),
            buy.At(Anchor.Bottom, 0, 84),
            buy.saleBanner.At(Anchor.TopRight, -74, -16).Turned(-6));
    }

    /// <summary>Several things at once.</summary>
    public static Image Bundle(string productId, string picture, Tone tone)
    {
        // Old price, discount, title and description are all created empty and handed to the
        // button. Each must be assigned before the card is composed, since the layout reads them
        // from those fields.
        IAP.PurchaseButton buy = Price(productId, 280, 116);
        buy.rewards = Widgets.RewardsIn(Kit.Row().Gap(12), () => Widgets.Reward(136, Tone.Cream));
        buy.saleRateBanner = Sticker("-", Tone.Red);
        buy.originPriceText = Kit.Text(size: 40);
        // The result is dropped because Line changes the label itself. From left 300 with width
        // 560 the centre falls at 580, and a font of 62 gives a height of 86.8.
        Line(buy.titleText = Kit.Text(size: 62), 300, -66, 560);
        return Kit.Card(tone, Width, 420,
            Spotlight(picture, 270).At(Anchor.Left, 156, 30),
            buy.titleText,
            Kit.DarkWell(670, 172, buy.rewards.With(new ShrinkToParent(new Vector2(14)))).At(Anchor.TopLeft, 635, -194),
            Line(buy.descriptionText = Kit.Text(size: 36), 44, -346, 470),
            StruckOut(buy.originPriceText).At(Anchor.BottomRight, -416, 80),
            buy.At(Anchor.BottomRight, -170, 80),
            buy.saleRateBanner.At(Anchor.TopRight, -84, -20).Turned(-6).Scaled(1.2f));
    }

    public static Image Vip(string productId, ESubscription pass, string picture, Tone tone)
    {
        // The size is set here, before Held reads it further down: 280 by 116 gives a chip of 262
        // by 108, small enough to be covered by the button at the same anchor.
        IAP.PurchaseButton buy = Price(productId, 280, 116);
        buy.descriptionText = Kit.Text();
        // A gift that yields no rewards becomes an empty array, so the line then reads just "Every
        // day".
        Reward[] gift = RewardHandler.GetRewards(ShopContent.DailyGift(pass).reward.GetString()) ?? [];
        // Single demands exactly one coin reward in the product's row. A row with none or with two
        // throws here, as does a missing product, and the shop page cannot be built.
        Reward coins = IAPProductTable.Default().GetItem(productId)!.GetRewards()!.Single(reward => reward.item.resourceType == EResource.Coin);
        return Kit.Card(tone, Width, 400,
            Spotlight(picture, 260).At(Anchor.Left, 156, 40),
            Kit.Tag(buy.descriptionText, Tone.Navy).At(Anchor.BottomLeft, 156, 74).Scaled(1.15f),
            Line(buy.titleText = Kit.Text(size: 68), 310, -70, 600),
            Line(Kit.Text($"{Kit.Inline("no_ads")} No ads   {Kit.Inline("bonus_time_token")} More time", 46), 310, -150, 650),
            Line(Kit.Text($"Every day  {string.Join("  ", gift.Select(Amount))}", 46), 310, -222, 650),
            Line(Kit.Text($"Today  {Amount(coins)}", 46).Colored(Palette.Gold), 310, -312, 360),
            Held(TokenPerks.TokenOf(pass), buy, Widgets.SubscriptionCountdown(pass, 30)).At(Anchor.BottomRight, -170, 84),
            buy.With(new VipSubscriptionObject { Type = pass }).At(Anchor.BottomRight, -170, 84));
    }

    /// <summary>Something that lasts a while. Buying it again adds to the time left, which the card shows.</summary>
    public static Image Timed(string productId, string picture, ESubscription perk)
    {
        // The countdown is not part of the button's layout: it hangs at the card's top right
        // corner, so the button stays usable while time is left.
        IAP.PurchaseButton buy = Price(productId, StripButton.X, StripButton.Y);
        SubscriptionCountDownView left = Widgets.SubscriptionCountdown(perk, 36);
        left.countDownTxt.Colored(Palette.Good);
        return Strip(picture, buy.titleText = Kit.Heading(), buy.descriptionText = Kit.Heading(), buy)
            .Holding(left.At(Anchor.TopRight, -145, -20));
    }

    /// <summary>Something that is bought once.</summary>
    public static Image Lasting(string productId, string picture, EResource token)
    {
        // Chip and button share one node, chip first so that the button covers it. The
        // OwnedProductView gets only the button's node as buyObj, so hiding that uncovers the chip
        // while the card remains.
        IAP.PurchaseButton buy = Price(productId, StripButton.X, StripButton.Y);
        return Strip(picture, buy.titleText = Kit.Heading(), buy.descriptionText = Kit.Heading(), new Node("Price", Held(token, buy), buy))
            .With(new OwnedProductView { token = token, buyObj = buy.Node });
    }

    /// <summary>
    /// Not a product, so there is no purchase button and the texts are fixed. The click opens the
    /// coin offer panel.
    /// </summary>
    public static Image FreeCoins() => Strip("props/coins_1", Kit.Heading("Free Coins"), Kit.Heading("For watching an ad"),
        Kit.Button("Free", Tone.Orange, CoinOfferPanel.Open, "ad").Sized(StripButton).Named("FreeCoins"));

    /// <summary>
    /// Font sizes are set here, whatever size the caller's labels came with. FontSized has to run
    /// before Line, which works out the height from the font: 58 gives 81.2.
    /// </summary>
    private static Image Strip(string picture, Label title, Label description, IHasNode button) => Kit.Card(Tone.Cream, Width, 200,
        Kit.Glow(220).At(Anchor.Left, 110, 6),
        Kit.Icon(picture, 144).At(Anchor.Left, 110, 8),
        Line(title.FontSized(58).Colored(Palette.Ink), 210, -66, 510),
        Line(description.FontSized(38), 210, -126, 510),
        button.At(Anchor.Right, -145, 4));

    /// <summary>
    /// Sizing happens in the same step as creation because Held later derives its chip from the
    /// button's size.
    /// </summary>
    private static IAP.PurchaseButton Price(string productId, float width, float height) => Widgets.Buy(productId).Sized(width, height);

    /// <summary>Lies under a buy button, and is seen once that has gone.</summary>
    private static Image Held(EResource token, IHasNode buy, IHasNode? timeLeft = null)
    {
        // Text shrinks from 40 to 34 when a countdown has to fit below it. The chip is 18 narrower
        // and 8 lower than the button, so a strip's 230 by 108 button gives 212 by 100. The button
        // must already have its size.
        Label state = Kit.Text(size: timeLeft is null ? 40 : 34).Colored(Palette.Good);
        return Skin.Chip.Image(Tone.Navy).Sized(buy.Node.Size - new Vector2(18, 8))
            .Holding(Kit.Column(state, timeLeft).Gap(-6).At(0, 6).With(new ShrinkToParent(new Vector2(8))))
            .With(new VipPassActiveStateView { stateText = state, resource = token });
    }

    /// <summary>
    /// Everything scales with the picture: at 270 the glow is 337.5 and the sparkles cover 216, so
    /// the glow reaches past the box.
    /// </summary>
    private static Node Spotlight(string picture, float size) =>
        Kit.Box(size, size, Kit.Glow(size * 1.25f), Kit.Icon(picture, size), Kit.Sparkles(size * 0.8f, size * 0.8f));

    /// <summary>
    /// The tag shows the sign, and a separate empty label inside it takes the rate. The returned
    /// banner is the component on the tag's node, which lets callers both store it and position it.
    /// </summary>
    internal static SaleRateBanner Sticker(string sign, Tone tone)
    {
        Label rate = Kit.Text(size: 38);
        Image tag = Kit.Tag(sign, tone).Holding(rate);
        return tag.Node.Add(new SaleRateBanner { rateText = rate });
    }

    /// <summary>The line is as long as the text, and so vanishes with it.</summary>
    internal static Label StruckOut(Label price)
    {
        // The stroke stretches over the whole label, is squeezed to a tenth of its height and
        // tilted by 4 degrees, which turns a rectangle into a line through the price.
        Image stroke = new Image { Color = Palette.Bad }.Stretched().Turned(4);
        stroke.Node.LocalScale = new Vector2(1, 0.1f);
        return price.Holding(stroke);
    }

    /// <summary>
    /// Takes a left edge and converts it to the centre that At expects: left 210 and width 510 give
    /// 465. The label itself is modified and returned.
    /// </summary>
    private static Label Line(Label label, float left, float y, float width) =>
        label.Aligned(Anchor.Left).Sized(width, label.FontSize * 1.4f).At(Anchor.TopLeft, left + width / 2, y);

    /// <summary>
    /// The icon is text as well, so icon and value join into one string that can stand inside a
    /// label.
    /// </summary>
    private static string Amount(Reward reward) => $"{reward.item.smallIcon}{reward.value}";
}
