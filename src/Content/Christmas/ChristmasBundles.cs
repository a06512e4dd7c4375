using UIHandler;

namespace Content;

/// <summary>The Christmas bundles: their products, their daily free packs, the offer panel and the home screen's buttons.</summary>
public static class ChristmasBundles
{
    public static void Register(Catalogue catalogue) => catalogue.Add(Key.ChristmasBundlePanel, Offer);

    /// <summary>Each bundle's product and free pack; a new list for each caller, since the payout keeps its own map.</summary>
    public static NoelBundleDataSO[] Configs() =>
    [
        Bundle("noel_stocking", "sock", "ChristmasStockingFreeReward"),
        Bundle("noel_sleigh", "sleigh", "ChristmasSleighFreeReward"),
    ];

    public static IEnumerable<IHasNode> Buttons(string location) =>
        Configs().Select(config => Widgets.Feature(
                new NoelBundleButton { bundleDataSo = config, localtion = location, LevelUnlock = new ConfigValue("ChristmasUnlockLevel") },
                $"{ChristmasLook.Art}{IconOf(config)}", CaptionOf(config), Tone.Red)
            .Named($"{config.ProductId}Bundle"));

    /// <summary>Each bundle by its own name, so that the two buttons on the home screen can be told apart.</summary>
    private static string CaptionOf(NoelBundleDataSO config) => config.ProductId == "noel_sleigh" ? "Sleigh" : "Stocking";

    private static string IconOf(NoelBundleDataSO config) => config.ProductId == "noel_sleigh" ? "gift" : "sock";

    private static NoelBundleDataSO Bundle(string productId, string icon, string freeReward) => new()
    {
        productId = productId,
        iconSprite = Sprite.Named($"{ChristmasLook.Art}{(icon == "sleigh" ? "gift" : icon)}"),
        freeRewardConfig = new ConfigValue(freeReward),
    };

    private static Sheet Offer()
    {
        var free = new FreeRewardHandler { rewardConfig = new ConfigValue("ChristmasStockingFreeReward"), pool = Widgets.RewardRow(96) };
        IAP.PurchaseButton buy = Widgets.Buy("noel_stocking", "Buy");
        // The sleigh's purchase pays five kinds of goods, more than one line holds.
        RewardPoolHandler paid = Widgets.RewardsIn(Kit.Grid(3).Gap(24), () => Widgets.RewardChip(72, "+"));
        Label timeLeft = Kit.Text(size: 44).Named("BundleTimeLeft");
        UIButton claim = Kit.Button("Claim", Tone.Green).Named("ClaimFree");
        var panel = new NoelBundlePanel
        {
            sockIcon = new Image($"{ChristmasLook.Art}sock").Sized(210),
            freePackBackground = Kit.Card(Tone.Green, Kit.ContentWidth, 330),
            iapPackBackground = Kit.Card(Tone.Yellow, Kit.ContentWidth, 470),
            bundleNameTxt = Kit.Heading(size: 56),
            bundleTimeLeftTxt = timeLeft,
            tickIcon = Kit.Icon("check", 110).Node.Named("Claimed"),
            claimFreeBtn = claim.Node,
            purchaseBtn = buy,
            iapBtn = buy.Node,
            freePack = free,
            paidRewards = paid,
        };

        // Bound to both: the bookkeeping of the day's claim, and the grant of the pack itself.
        claim.OnClick(() =>
        {
            panel.OnClaimFree();
            free.ClaimReward();
        });

        panel.freePackBackground.Holding(
            Kit.Text("Free every day", 46).At(Anchor.Top, 0, -50),
            free.Holding(free.pool).Sized(700, 120).At(0, 20),
            claim.Sized(360, 130).At(Anchor.Bottom, 0, 80),
            panel.tickIcon.At(Anchor.Bottom, 0, 80));
        panel.iapPackBackground.Holding(
            Kit.Text("Christmas pack", 46).At(Anchor.Top, 0, -50),
            paid.At(0, 60),
            buy.Node.At(Anchor.Bottom, 0, 86));
        return ChristmasLook.Winter(Kit.Dialog(panel, "Christmas Bundle", onClose: panel.Close,
            Kit.Box(Kit.ContentWidth, 220,
                panel.sockIcon.At(-250, 0).Floating(),
                Kit.Column(panel.bundleNameTxt, Kit.Pill("clock", timeLeft, width: 380)).Gap(12).At(90, 0)),
            panel.freePackBackground,
            panel.iapPackBackground));
    }
}
