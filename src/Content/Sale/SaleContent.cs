/*
 * Gives the catalogue builders for the sale panels and banners, and gives scenes and screens their
 * sale slots, buttons and handlers. A place's sales start in Configs, an ordered list of sale ids
 * with conditions. Slot hands that list to a SalePackBanner, while BannersAt expands it through
 * Groups into banner ids, so a slot and its templates follow the same table. GemFlashSale is the
 * one object shared here: its banner name is a catalogue key, and BelowPopUp gives the same object
 * to its placeholder.
 */
using Condition;
using UIHandler;

namespace Content;

/// <summary>
/// The timed sales: which banners take turns in each sale group, the slots of each screen with their rules, the home
/// sale pop-ups, the flash sale and hot deal, and the chain offer.
/// </summary>
public static class SaleContent
{
    /// <summary>
    /// Hands over methods and lambdas, not finished screens, so no panel or banner is built while
    /// registering. GemFlashSale itself is read at once, for the key of its banner.
    /// </summary>
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddFamily(SaleBanners.Find);
        catalogue.Add(Key.HomeSalePanel, HomeSale);
        catalogue.Add(Key.SalePanel, SaleScreen);
        catalogue.Add(Key.SpringSalePanel, SpringSale);
        // PassSale takes arguments, so a lambda puts off the build. Both passes share its layout
        // and differ in product, subscription, picture and tone.
        catalogue.Add(Key.Vip1SalePanel, () => PassSale("vip_bronze", ESubscription.Vip1, "props/vip_1", Tone.Orange));
        catalogue.Add(Key.Vip2SalePanel, () => PassSale("vip_silver", ESubscription.Vip2, "props/vip_2", Tone.Blue));
        catalogue.Add(Key.ChainOfferPanel, ChainOfferScreen.Build);
        catalogue.Add(GemFlashSale.BannerName, GemFlashSaleBanner);
    }

    /// <summary>The flash sale that pop-ups carry below their content.</summary>
    public static readonly FlashSaleGemPack_SO GemFlashSale = new() { bannerName = "FlashSaleGems" };

    public static FlashSale_PlaceHolder BelowPopUp() =>
        new Node("FlashSaleBelow").Sized(SaleBanners.Width, 220).Add(new FlashSale_PlaceHolder { targetFlashSale = GemFlashSale });

    /// <summary>
    /// Each call builds new lists and conditions, so a change to one result doesn't reach another.
    /// A list's id is what Configs names as a saleID. For ESalePlace.ShopTicketPage, BannersAt
    /// turns HotDealList1 into its one banner, then keeps ID_Original_TicketShop as it is, because
    /// no list here has that id.
    /// </summary>
    public static SaleBannerGroup Groups() => new()
    {
        groups =
        [
            new SaleBannerList
            {
                id = ESaleID.SaleHomeList1,
                bannerIds = [ESaleID.ID_Original_VipTicketStarterPack, ESaleID.ID_Sale_RemoveAdPack1, ESaleID.ID_Original_VipTicketPack1],
                bannerConditions = [new Game.Condition(), new CheckRemoveAd()],
            },
            new SaleBannerList
            {
                id = ESaleID.SaleHomeList2,
                bannerIds = [ESaleID.ID_Original_VipTicketExtraPack, ESaleID.ID_Original_VipTicketMegaPack, ESaleID.ID_Sale_RemoveAdPack1],
                bannerConditions = [new Game.Condition(), new Game.Condition(), new CheckRemoveAd()],
            },
            new SaleBannerList { id = ESaleID.HotDealList1, bannerIds = [ESaleID.ID_HotDeal_HotDeal1] },
            new SaleBannerList { id = ESaleID.FlashSaleList1, bannerIds = [ESaleID.ID_FlashSale_FlashSale1, ESaleID.ID_FlashSale_FlashSale2] },
            new SaleBannerList { id = ESaleID.FlashSaleList2, bannerIds = [ESaleID.ID_FlashSale_FlashSale3] },
            new SaleBannerList
            {
                id = ESaleID.SaleInGameList1,
                bannerIds = [ESaleID.ID_Original_NoTimeLimit, ESaleID.ID_Original_VipTicketNextPack],
                bannerConditions = [new HaveVipAccess { resourceType = EResource.UnlimitToken, target = false }],
            },
        ],
    };

    /// <summary>The banners that the slots of a place may be given, so that each has its template.</summary>
    public static IReadOnlyCollection<ESaleID> BannersAt(ESalePlace place) =>
        [.. Configs(place).SelectMany(config => Groups().GetGroup(config.saleID)?.bannerIds ?? [config.saleID]).Distinct()];

    /// <summary>A screen's place for a sale, which shows the first of its sales whose rules hold.</summary>
    public static SalePackBanner Slot(ESalePlace place) =>
        new Node($"Sale{place}").Sized(SaleBanners.Width, SaleBanners.Height).Add(new SalePackBanner { place = place, configs = Configs(place) });

    /// <summary>
    /// The strings are names of settings, not values. "ChainOffer_UnlockLevel" is named again in
    /// ChainOfferButton, and the two must stay equal for the tracker and the button to follow the
    /// same level.
    /// </summary>
    public static Node Handlers() => new("Sales",
        new FlashSaleDistributor
        {
            flashSaleStartLevel = new("FlashSale_StartLevel"),
            flashSaleExcludeLevel = new("FlashSale_ExcludeLevel"),
            flashSaleTriggerWinCount = new("FlashSale_TriggerWinCount"),
            flashSaleDuration = new("FlashSale_Duration"),
            flashSaleSaleID = new("FlashSale_SaleID"),
            flashSale2SaleID = new("FlashSale2_SaleID"),
            flashSale2StartLevel = new("FlashSale2_StartLevel"),
        },
        new FlashSaleStartHandler
        {
            coolDown = new("HomeSale_CoolDown"),
            ticketValue = new("HomeSale_TicketValue"),
            levelStart = new("HomeSale_LevelStart"),
            openTriggerCountByTicket = new("HomeSale_OpenTriggerCountByTicket"),
            hotDealCreateTriggerCount = new("HotDeal_CreateTriggerCount"),
            hotDealTriggerLevel = new("HotDeal_TriggerLevel"),
            hotDealDuration = new("HotDeal_Duration"),
            hotDealID = new("HotDeal_SaleID"),
            appOpenSalePackagesConfig = new("HomeSale_AppOpenPackages"),
        },
        new ChainOfferActivationTracker { ChainOfferUnlockLevelConfig = new("ChainOffer_UnlockLevel") });

    /// <summary>Opens the home sale at any time; glows while a hot deal runs.</summary>
    public static FlashSaleOfferButton HomeSaleButton()
    {
        Node hot = Kit.Icon("props/hot_deal", 96).At(Anchor.TopRight, -8, 0).Beating().Node.Named("Hot");
        var button = Widgets.Feature(new FlashSaleOfferButton(), "sale_tag", "Sale", Tone.Pink).Named("HomeSale");
        // The icon's index in objs ties it to a state: three nulls fill 0 to 2 and put it at 3, so
        // removing one would move it to another state.
        button.Node.Add(new ObjectStateHandler { objs = [null, null, null, hot] });
        return button.Holding(hot.Inactive());
    }

    public static ChainOfferFunctionButton ChainOfferButton() =>
        Widgets.Feature(new ChainOfferFunctionButton { LevelUnlock = new("ChainOffer_UnlockLevel") }, "chain", "Chain", Tone.Teal)
            .Named("ChainOffer");

    /// <summary>
    /// Order is priority, since a slot takes the first sale whose conditions hold. An entry without
    /// conditions must come last, or those after it could never show. At Home a running hot deal
    /// wins, then SaleHomeList1 for a player with no purchase, then SaleHomeList2 for everyone
    /// else. SaleLoseGame has no such last entry, so a player who has bought something gets no sale
    /// there. A place without a case gets an empty array, so BannersAt gives no ids for it.
    /// </summary>
    private static SaleConfig[] Configs(ESalePlace place) => place switch
    {
        ESalePlace.Home =>
        [
            Deal(ESaleID.HotDealList1),
            new SaleConfig { saleID = ESaleID.SaleHomeList1, conditions = [new HasNoPurchase()] },
            new SaleConfig { saleID = ESaleID.SaleHomeList2 },
        ],
        ESalePlace.ShopTicketPage => [Deal(ESaleID.HotDealList1), new SaleConfig { saleID = ESaleID.ID_Original_TicketShop }],
        // After a loss, for a player who has bought nothing: more time, or tickets for the next try.
        ESalePlace.SaleLoseGame => [new SaleConfig { saleID = ESaleID.SaleInGameList1, conditions = [new HasNoPurchase()] }],
        ESalePlace.StartInGame =>
        [
            Deal(ESaleID.FlashSaleList1),
            Deal(ESaleID.FlashSaleList2),
            new SaleConfig { saleID = ESaleID.ID_StartInGame_TicketStarterPack },
        ],
        _ => [],
    };

    /// <summary>A timed deal's sale, while its deal runs.</summary>
    private static SaleConfig Deal(ESaleID sale) => new() { saleID = sale, conditions = [new IsHotDealActivated()] };

    private static IHasNode GemFlashSaleBanner()
    {
        const string product = "flash_gems";
        IAP.PurchaseButton buy = Widgets.Buy(product).Sized(250, 110);
        // The button keeps references to its title and old price, but both are placed on the card
        // beside it, not inside it. They must be set before the card is built, which takes them
        // from the button's fields.
        buy.titleText = Kit.Heading(size: 52);
        buy.originPriceText = Kit.Text(size: 36);
        Label left = Kit.Text(size: 36).Colored(Palette.Gold);
        return Kit.Card(Tone.Purple, SaleBanners.Width, 210,
            Kit.Glow(220).At(Anchor.Left, 110, 4),
            Kit.Icon("props/gems_2", 150).At(Anchor.Left, 110, 6),
            buy.titleText.Colored(Color.White).Aligned(Anchor.Left).Sized(330, 70).At(Anchor.TopLeft, 385, -60),
            ProductCards.StruckOut(buy.originPriceText).Aligned(Anchor.Left).At(Anchor.TopLeft, 260, -128),
            left.With(new FlashSale_Timer { timeText = left }).At(Anchor.TopLeft, 380, -170),
            buy.At(Anchor.Right, -150, 0)).Named("FlashSaleGems");
    }

    /// <summary>
    /// Holds the same Home slot as SaleScreen, so both choose their sale by the same rules.
    /// </summary>
    private static Sheet HomeSale()
    {
        // The panel is made before the dialog because the dialog and the link below both close
        // through its Close method.
        var panel = new HomeSalePanel();
        return Kit.Dialog(panel, "Special offer", panel.Close,
            Kit.Showcase(Kit.Icon("props/mascot_happy", 260), 280),
            Slot(ESalePlace.Home),
            Kit.Body("Prices like these don't last long."),
            Kit.Link(Kit.Heading("No, thanks"), panel.Close)).Wide().Toned(Tone.Pink, Tone.Purple);
    }

    private static Sheet SaleScreen()
    {
        var panel = new SalePanel();
        return Kit.Dialog(panel, "Sale", panel.Close,
            Slot(ESalePlace.Home),
            Kit.Link(Kit.Heading("Close"), panel.Close)).Wide().Toned(Tone.Pink, Tone.Purple);
    }

    private static Sheet PassSale(string product, ESubscription pass, string picture, Tone tone)
    {
        var panel = new SubscriptionSalePanel();
        return Kit.Dialog(panel, "VIP offer", panel.Close,
            Kit.Body("No ads, more time and a gift every day."),
            ProductCards.Vip(product, pass, picture, tone).Scaled(0.84f),
            Kit.Link(Kit.Heading("No, thanks"), panel.Close)).Wide().Toned(Tone.Purple, tone);
    }

    private static Sheet SpringSale()
    {
        // The slots go straight into the grid, which lays them out; a pool on a node of its own would stack them.
        GridLayout rewards = Kit.Grid(4);
        // Node.Add returns the component it is given, so the pool is put on the grid and stored in
        // the panel in one step; the grid must exist first. The buy button below names
        // "bundle_workshop" again, and the two must match, or the panel would present one product
        // and sell another.
        var panel = new SpringSalePanel
        {
            productID = "bundle_workshop",
            pool = rewards.Node.Add(new Game.Pooling.PoolHandler(() => Widgets.Reward(170, Tone.Cream))),
        };
        return Kit.Dialog(panel, "Workshop sale", panel.Close,
            Kit.Showcase(Kit.Icon("props/booster_bundle", 300)),
            rewards,
            Widgets.Buy("bundle_workshop", "Buy", Tone.Green)).Toned(Tone.Green, Tone.Pink);
    }
}
