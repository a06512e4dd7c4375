using Content;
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

    /// <summary>Values that the remote settings could bring: the game's own, then the live events' from their registrations.</summary>
    private static readonly string[] Settings =
    [
        "Life_Enable false", "LifeGenerateTime 30", "sale_booster_ingame false", "TimesShowIntroPerBooster 3", "InternetChecker true",
        "AdButtonEnableForIAPUser false", "AdBreakEnable false", "NativeAd_BelowPopUp true", "WaitForOpenAdTime 4", "OpenAdLevel 2",
        "OpenAdCoolDown 20", "DelayTimeShowAdAfterWatchingRewardedAd 0", "ReplayWithAdAfterLevel 2", "SkipRound_PlayCount 0",
        "Subscription_Vip1_Duration 60", "Subscription_RemoveAd72H_Duration 60", "NewDayTime 5",
        "HomeSale_AppOpenPackages SalePanel;Vip1SalePanel;Vip2SalePanel;SpringSalePanel", "EventPass_Enable true",
        .. Content.GameEvents.All.SelectMany(description => description.MonkeySettings),
    ];

    /// <summary>The boosters whose last token a player may have used, so that their offers open.</summary>
    private static readonly EResource[] Boosters =
    [
        EResource.UndoToken, EResource.UnscrewToken, EResource.HammerToken, EResource.DrillToken, EResource.TimeToken,
        EResource.ReplayToken, EResource.UnlockHoleToken,
    ];

    /// <summary>Turns of a month, a quarter and the year, and the days on which the holiday event runs and ends.</summary>
    private static readonly DateTime[] Dates =
    [
        new(2026, 3, 31, 23, 58, 0), new(2026, 6, 30, 23, 57, 0), new(2026, 9, 30, 23, 59, 30), new(2026, 12, 24, 10, 0, 0),
        new(2026, 12, 31, 23, 58, 0), new(2027, 1, 10, 23, 55, 0),
    ];

    /// <summary>Ends with the save loaded, which takes being online.</summary>
    public IReadOnlyList<string> Surroundings() =>
    [
        .. Settings.Where(_ => dice.Chance(0.12)).Select(setting => $"config {setting}"),
        ServiceChange(),
        "service network ok",
        $"give Life {-dice.OneOf(0, 0, 0, 3, 4, 5)}",
    ];

    /// <summary>Most players go on playing on the day they started; the others come back on a day on which the calendar turns.</summary>
    public IReadOnlyList<string> ComingBack(DateTime now) =>
        dice.Chance(0.6) ? [] : [$"restart {(dice.OneOf(Dates) - now).TotalHours:0.####}"];

    /// <summary>A new player, one at the end of the table, or one anywhere between.</summary>
    public IReadOnlyList<string> Save(int levels, Func<EResource, int> balance)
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
            .. Boosters.Where(booster => balance(booster) > 0 && dice.Chance(0.15)).Select(booster => $"give {booster} {-balance(booster)}"),
        ];
    }

    /// <summary>
    /// The modes whose packs the monkey may find itself at the end of, in the order of the challenge list: those the list shows
    /// and plays, whose levels come in packs rather than worlds, and whose rounds its fingers play by taps.
    /// </summary>
    private static readonly Lazy<EGameMode[]> PackModes = new(() => [.. GameModes.All
        .Where(mode => mode.ChallengePlace is not null && mode.InChallengeList && mode.IsPlayable)
        .Where(mode => GameModeData.Of(mode.Mode).levelsPerWorld == 0 && ModeLevels.Of(mode.Mode)?.IsTapped == true)
        .OrderBy(mode => mode.ChallengePlace)
        .Select(mode => mode.Mode)]);

    /// <summary>Now and then a player one win short of closing a pack of a side mode.</summary>
    public IReadOnlyList<string> PackEnds() =>
        [.. PackModes.Value.Where(_ => dice.Chance(0.25)).Select(mode => $"level {mode} {10 * dice.Between(1, 3)}")];

    /// <summary>The game ends and is started again, at times a month or a quarter later, or with the device's clock put back.</summary>
    public string Relaunch() =>
        $"{dice.OneOf("kill", "kill", "restart")} {dice.OneOf(0, 0, 0, 0.3, 2, 13, 25, 80, 800, 24 * 31, 24 * 92, -1, -30)}";

    public string Minimising() => $"minimise {dice.OneOf(0.5, 3, 20, 200, 2000, 45_000, 300_000, 31 * 86_400)}";

    /// <summary>The remote settings ask for a newer version, which bars the way until they no longer do.</summary>
    public static IReadOnlyList<string> OutdatedVersion() =>
        ["config LatestVersion 99", "restart", "wait 3", "config LatestVersion 1", "restart"];

    public string ServiceChange()
    {
        OutsideService service = dice.Chance(0.6)
            ? dice.OneOf(OutsideService.Ads, OutsideService.Store, OutsideService.Network)
            : dice.OneOf(Enum.GetValues<OutsideService>());
        return $"service {service.ToString().ToLowerInvariant()} {dice.OneOf("ok", "ok", "slow", "fail")}";
    }
}
