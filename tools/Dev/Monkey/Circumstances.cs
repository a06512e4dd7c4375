using Platform;

namespace Dev;

/// <summary>Script lines for what the monkey starts with, and for what befalls it from outside the game.</summary>
internal sealed class Circumstances(Dice dice)
{
    private static readonly (EResource Item, int Most)[] Goods =
    [
        (EResource.Coin, 5000), (EResource.Ticket, 12), (EResource.BlueGem, 50), (EResource.Gem, 50), (EResource.UndoToken, 9),
        (EResource.UnscrewToken, 9), (EResource.HammerToken, 9), (EResource.DrillToken, 9), (EResource.TimeToken, 3),
        (EResource.ReplayToken, 3), (EResource.UnlockHoleToken, 3), (EResource.PaintingToken, 12), (EResource.GiftToken, 4),
        (EResource.AdBreakGiftToken, 4),
    ];

    /// <summary>Values that the remote settings could bring.</summary>
    private static readonly string[] Settings =
    [
        "Life_Enable false", "LifeGenerateTime 30", "sale_booster_ingame false", "TimesShowIntroPerBooster 3", "InternetChecker true",
        "AdButtonEnableForIAPUser false", "AdBreakEnable false", "NativeAd_BelowPopUp true", "WaitForOpenAdTime 4", "OpenAdLevel 2",
        "OpenAdCoolDown 20", "DelayTimeShowAdAfterWatchingRewardedAd 0", "ReplayWithAdAfterLevel 2", "SkipRound_PlayCount 0",
        "Subscription_Vip1_Duration 60", "Subscription_RemoveAd72H_Duration 60", "NewDayTime 5", "EventHolliday_Enable true",
    ];

    /// <summary>Ends with the save loaded, which takes being online.</summary>
    public IReadOnlyList<string> Surroundings() =>
    [
        .. Settings.Where(_ => dice.Chance(0.12)).Select(setting => $"config {setting}"),
        ServiceChange(),
        "service network ok",
        $"give Life {-dice.OneOf(0, 0, 0, 3, 4, 5)}",
    ];

    /// <summary>A new player, one at the end of the table, or one anywhere between.</summary>
    public IReadOnlyList<string> Save(int levels)
    {
        int level = dice.Between(0, 9) switch
        {
            0 => 1,
            1 => dice.Between(Math.Max(1, levels - 1), levels + 1),
            _ => dice.Between(1, levels),
        };
        double wealth = dice.OneOf(0, 0.4, 0.9);
        return
        [
            $"level Normal {level}",
            .. Goods.Where(_ => dice.Chance(wealth)).Select(good => $"give {good.Item} {dice.Between(1, good.Most)}"),
        ];
    }

    /// <summary>The game ends and is started again, at times with the device's clock put back.</summary>
    public string Relaunch() => $"{dice.OneOf("kill", "kill", "restart")} {dice.OneOf(0, 0, 0, 0.3, 2, 13, 25, 80, 800, -1, -30)}";

    public string Minimising() => $"minimise {dice.OneOf(0.5, 3, 20, 200, 2000, 45_000, 300_000)}";

    public string ServiceChange()
    {
        OutsideService service = dice.Chance(0.6)
            ? dice.OneOf(OutsideService.Ads, OutsideService.Store, OutsideService.Network)
            : dice.OneOf(Enum.GetValues<OutsideService>());
        return $"service {service.ToString().ToLowerInvariant()} {dice.OneOf("ok", "ok", "slow", "fail")}";
    }
}
