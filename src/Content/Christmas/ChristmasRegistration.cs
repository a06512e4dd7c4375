namespace Content;

/// <summary>The Christmas event: its chapter map and levels, its bundles, its holiday look and its invitation.</summary>
public static class ChristmasRegistration
{
    public static EventDescription Event { get; } = new("Christmas")
    {
        Records = [new SaveRecord<SpecialEventData>(SaveKey.SpecialEventData) { InPackage = false, AfterLoading = record => record.SaveKey = SaveKey.SpecialEventData }],
        Handlers = () => [new ChristmasTutHandler(), new ChristmasInvitation(), new ThemeChoice()],
        Home =
        [
            new(HomeRail.Left, 40, ChristmasButtons.Home),
            new(HomeRail.Left, 50, location => ChristmasBundles.Buttons(location).Take(1)),
            new(HomeRail.Right, 30, location => ChristmasBundles.Buttons(location).Skip(1)),
        ],
        // Across from the smart race's button, beside the stars, where the panel's frame and its screws are not.
        WinPanel = [() => ChristmasButtons.State().At(Anchor.TopRight, -125, -WinScreen.StripRoom - 165)],
        Templates = catalogue =>
        {
            ChristmasScreens.Register(catalogue);
            ChristmasMapScreen.Register(catalogue);
            ChristmasBundles.Register(catalogue);
            ChristmasWinScreen.Register(catalogue);
            ThemeScreen.Register(catalogue);
        },
        Settings =
        [
            ChristmasSettings.HeroSwitch.key, ChristmasSettings.HolidaySwitch.key, ChristmasSettings.ThemeLevel.key, "ChristmasUnlockLevel",
            ChristmasSettings.BundleDuration.key,
            "Christmas_Chapter1_Unlock", "Christmas_Chapter2_Unlock", "Christmas_Chapter3_Unlock", "ChristmasTimeCloseAfterComplete",
            "ChristmasRewardTiers", "EventEndDate", "ChristmasStockingFreeReward", "ChristmasSleighFreeReward",
        ],
        MonkeySettings = [$"{ChristmasSettings.HolidaySwitch.key} true"],
        MonkeyTaps =
        [
            new(MonkeyAim.Way, 40, "ChristmasEvent"),
            new(MonkeyAim.Shop, 30, "noel_stockingBundle"),
            new(MonkeyAim.Shop, 30, "noel_sleighBundle"),
        ],
        // Its bundles pay the free rewards of the days that were not claimed.
        Payout = () => new ChristmasIAPRewardHandlerSO { rewardConfigs = ChristmasBundles.Configs() },
    };
}
