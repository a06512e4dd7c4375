using Condition;
using IAP;

namespace Content;

/// <summary>Everything that is sold: the product catalogue, the screens, and the scene's handlers of purchases.</summary>
public static class ShopContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddAsset(IAPService.IAP_PACKAGE_PATH, Products);
        catalogue.Add(Key.ShopPanel, ShopScreen.Build);
        catalogue.Add(Key.StorePanel, StoreScreen.Build);
        OfferScreens.Register(catalogue);
    }

    /// <summary>The listener comes first, since the others grant, and expired passes go before any pass pays.</summary>
    public static Node Handlers() => new("Purchases",
        new IAPRewardListenner
        {
            bonusIAPReward1 = new("BonusIAPReward1"),
            bonusIAPReward2 = new("BonusIAPReward2"),
            payouts = [.. GameEvents.All.Where(description => description.Payout is not null).Select(description => description.Payout!())],
        },
        new SubscriptionVerifier(),
        new VipBonusTimeRewardHandler(),
        new DailyGiftCheckInHandler { DailyGiftConfigs = [.. TokenPerks.VipPasses.Select(DailyGift)] },
        new TicketExchange());

    /// <summary>The way to the shop from inside a level. The first level has none, since the store has not started by then.</summary>
    public static TicketShopTrigger? TicketButton()
    {
        var trigger = new TicketShopTrigger();
        return GlobalProperty.CurrentMainLevel > 1
            ? Kit.IconButton("shop", Tone.Teal, trigger.OpenShop, 88).Named("TicketShop").Node.Add(trigger)
            : null;
    }

    /// <summary>
    /// The sale before a level: the starter kit, for a player who has bought nothing and is trying a level again, at most once
    /// a run, and never in the first levels.
    /// </summary>
    public static LevelPreStartTracker PreLevelSales() => new()
    {
        CoolDownAfterAlertForcedAd = new ConfigValue("CoolDownAfterAlertForcedAd", "30"),
        saleGroup = new SaleGroup
        {
            salePacks =
            [
                new SalePack
                {
                    SaleID = ESaleID.ID_StartInGame_TicketStarterPack,
                    startSaleConditions = new ConditionGroup
                    {
                        conditions =
                        [
                            new HasNoPurchase(),
                            new IsLevelInRange { fromLevel = 6, toLevel = int.MaxValue },
                            new CheckLostCountPerSession { count = 1 },
                            new CheckStartGameShowCount { count = 1 },
                        ],
                    },
                },
            ],
        },
    };

    internal static DailyGiftConfig DailyGift(ESubscription pass) => new(pass, new ConfigValue($"Subscription_{pass}_DailyGift"));

    // Made from the table, so that a product is described in one place.
    private static IAPPackageSO Products() => new()
    {
        products =
        [
            .. IAPProductTable.Default().Products.Select(row => new PurchaseProduct
            {
                id = row.productID,
                price = row.defaultPrice,
                saleRate = row.saleRate,
                title = row.title,
                description = row.description,
                productType = row.productType,
            }),
        ],
    };
}
