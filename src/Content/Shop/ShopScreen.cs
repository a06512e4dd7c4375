/*
 * Builds the shop panel from four pages of shelves and a bar of tabs. Build creates the pages,
 * gives them to the tab handler, and wraps both in Stall, which adds the title, awning, balances
 * and tab bar. Each page method lists its shelves from top to bottom, using the cards of
 * ProductCards, ribbons as section signs and sale slots. Shelves makes each list scroll and leaves
 * it inactive, so a page stays hidden until it is activated. GemExchange is the one shelf with a
 * control of its own: a slider that chooses how many coins to convert.
 */
namespace Content;

/// <summary>The shop: balances on the awning, a scrolling page of shelves, and the four tabs at the foot.</summary>
public static class ShopScreen
{
    /// <summary>
    /// The pages come first because the tab handler is built around their node. A tab carries only
    /// a caption and an icon, no page name, so pages and tabs must be listed in the same order: the
    /// third tab, Coins, goes with CoinPage.
    /// </summary>
    public static Sheet Build()
    {
        var pages = new Node("Pages", VipPage(), TicketPage(), CoinPage(), GemPage());
        var panel = new ShopPanel
        {
            tabHandler = Widgets.Tabs(pages, 250, ("VIP", "crown"), ("Tickets", "ticket"), ("Coins", "coin"), ("Gems", "blue_gem")),
        };
        return Stall(panel, "Shop", pages, panel.tabHandler);
    }

    /// <summary>The frame that the shop and the cosmetic store share.</summary>
    internal static Sheet Stall(Panel panel, string title, IHasNode wares, TabHandler tabs) => Kit.Page(panel, title, panel.Close,
        wares.Stretched(0, 110, 0, 160),
        new Image("scenery/awning").Sized(Canvas.Width, 200).At(Anchor.Top, 0, -80).With(new InputBlocker()),
        Widgets.CurrencyBar(plus: true, EResource.Coin, EResource.Ticket, EResource.BlueGem).Gap(80).At(Anchor.Top, 16, -70),
        new Node("TabBar",
            new Image { Color = Palette.Ink }.Stretched(0, -6, 0, -SafeAreaHandler.AdOffset),
            new Image { Color = Color.Hex(0x2c3a9a) }.Stretched(0, 0, 0, -SafeAreaHandler.AdOffset),
            tabs).Sized(Canvas.Width, 160).At(Anchor.Bottom, 0, 80));

    /// <summary>
    /// Passes come first, then the lasting and timed products under their own sign. Every id here
    /// has to exist in the product table; for the passes, a missing row stops the page from being
    /// built.
    /// </summary>
    private static Node VipPage() => Shelves("Vip",
        ProductCards.Vip("vip_bronze", ESubscription.Vip1, "props/vip_1", Tone.Orange),
        ProductCards.Vip("vip_silver", ESubscription.Vip2, "props/vip_2", Tone.Blue),
        ProductCards.Vip("vip_gold", ESubscription.Vip3, "props/vip_3", Tone.Purple),
        Sign("Play your way"),
        ProductCards.Lasting("remove_ads", "remove_ad_token", EResource.RemoveAdToken),
        AdHoliday(),
        ProductCards.Timed("unlimited_lives", "unlimited_life_token", ESubscription.UnlimitLife),
        ProductCards.Bundle("unlimited_boosters", "props/booster_bundle", Tone.Teal));

    /// <summary>
    /// The sale slot stands at the top, and Packs asks for tickets_1 to tickets_3, which fill a
    /// single row.
    /// </summary>
    private static Node TicketPage() => Shelves("Tickets",
        SaleContent.Slot(ESalePlace.ShopTicketPage),
        ProductCards.Bundle("bundle_tickets", "props/alarm_clock", Tone.Pink),
        Sign("Tickets"),
        Packs("tickets", 3),
        ProductCards.Lasting("no_time_limit", "unlimit_token", EResource.UnlimitToken));

    /// <summary>
    /// Packs with 6 produces coins_1 to coins_6 in two rows of three. Raising the count calls for
    /// both a product and a picture of the next number.
    /// </summary>
    private static Node CoinPage() => Shelves("Coins",
        SalesButton(),
        ProductCards.Bundle("bundle_starter", "gift", Tone.Teal),
        Sign("Coins"),
        Packs("coins", 6),
        ProductCards.FreeCoins(),
        ProductCards.Bundle("bundle_workshop", "props/booster_bundle", Tone.Purple));

    /// <summary>
    /// The exchange leads the page, so coins can be turned into gems above the packs that sell
    /// gems.
    /// </summary>
    private static Node GemPage() => Shelves("Gems",
        GemExchange(),
        Sign("Blue gems"),
        Packs("gems", 3));

    /// <summary>Not for a player who is rid of advertisements for good.</summary>
    private static Image AdHoliday()
    {
        // The view is given the whole card as buyObj, not just the button as in
        // ProductCards.Lasting, so owning the permanent token takes the entire strip off the
        // shelf.
        Image card = ProductCards.Timed("remove_ads_72h", "remove_ad72_h_token", ESubscription.RemoveAd72H);
        return card.With(new OwnedProductView { token = EResource.RemoveAdToken, buyObj = card.Node });
    }

    /// <summary>
    /// The name gets the suffix Page, so Vip becomes VipPage. The bottom padding and the gap are
    /// the same for all the pages.
    /// </summary>
    private static Node Shelves(string name, params IEnumerable<IHasNode> shelves) =>
        Kit.List(Kit.Column(shelves).Gap(26).Padded(new Edges(24, 90, 24, 40))).Named($"{name}Page").Inactive().Node;

    /// <summary>Where a player looks for a bargain: the way to the sale panel, with today's sales.</summary>
    private static UIHandler.UIButton SalesButton()
    {
        // One object does two jobs: its Trigger method is the click handler, and it is attached to
        // the button so that it lives on the same node.
        var trigger = new SalePanelTrigger();
        return Kit.Button("Today's sales", Tone.Pink, trigger.Trigger, "sale_tag").Named("Sales").Sized(600, 140).With(trigger);
    }

    private static Image Sign(string text) => Kit.Ribbon(text, Tone.Yellow, 600);

    /// <summary>A pack's picture has the name of its product.</summary>
    private static GridLayout Packs(string currency, int count) =>
        Kit.Grid(3, Enumerable.Range(1, count).Select(size => ProductCards.Pack($"{currency}_{size}", $"props/{currency}_{size}"))).Gap(26);

    private static ConvertGoldBlueGemBox GemExchange()
    {
        // Coins is the amount chosen and balance the total beside it; both, like gems, are placed
        // in the row and assigned to the box, which keeps them up to date.
        Label coins = Kit.Text(size: 58), balance = Kit.Text(size: 58), gems = Kit.Number(size: 72);
        // Held in a local since the box reads it and the amounts node displays it.
        Slider slider = CoinSlider();
        // The box is given every part it changes. The button has no handler here, so the click is
        // left to the box. Amounts and resetTxt are separate nodes, which allows one to be shown
        // in place of the other.
        var box = new ConvertGoldBlueGemBox
        {
            maxCoinConvertTxt = Kit.Text(size: 38),
            totalCoinTxt = balance,
            coinConvertTxt = coins,
            blueGemTxt = gems,
            slider = slider,
            okButton = Kit.Button("Convert").Sized(280, 116),
            resetTxt = Kit.Text("That's all for today. Come back tomorrow!", 48, 880).Node,
            amountsObj = new Node("Amounts",
                Kit.Row(Kit.Icon("coin", 96), Kit.Row(coins, balance).Gap(0), Kit.Icon("next", 72), Kit.Icon("blue_gem", 96), gems)
                    .Gap(20).At(0, 46),
                slider.At(0, -56)),
        };
        // Both amountsObj and resetTxt lie in the same well and would cover each other if both
        // were active. The box is added to the finished card's node and returned, so the shelf
        // receives the component and not the image.
        return Kit.Card(Tone.Teal, ProductCards.Width, 490,
            Kit.Text("Gem Exchange", 62).At(Anchor.Top, 0, -62),
            Kit.DarkWell(930, 230, box.amountsObj, box.resetTxt).At(0, 24),
            box.maxCoinConvertTxt.At(Anchor.BottomLeft, 330, 82),
            box.okButton.At(Anchor.BottomRight, -174, 84)).Node.Add(box);
    }

    private static Slider CoinSlider()
    {
        // This fill is drawn by the bar and also set as the slider's Fill, so the yellow part
        // follows the slider's value.
        Image fill = Kit.BarFill(Tone.Yellow);
        // The knob is a child of the bar, and its node becomes the slider's Handle. At 88 it is a
        // larger target for a finger than the bar alone.
        Image knob = new Image { Sprite = Kit.Art("disc", Tone.Cream) }.Sized(88);
        return Kit.Bar(fill, width: 780).Named("Slider").Holding(knob).Node
            .Add(new Slider { Fill = fill, Handle = knob.Node, Interactable = true });
    }
}
