namespace Tests;

/// <summary>
/// The tables that the game ships with, besides the modes' level tables, in the order in which they load. A later mode or
/// event adds its tables without naming them here: the tests check its tables by rule and pin these.
/// </summary>
public static class ShippedTables
{
    public static readonly string[] Order =
    [
        "Booster", "Room", "Config", "Item", "LuckyWheel", "Gallery", "IAPProduct", "DailyGift", "Store", "DailyChallenge",
        "BattlePass", "Test", "SmartRace", "EventPass", "ChainOffer", "SeasonMissionTier", "DailyCheckIn", "Quest",
        "LoyalOffer", "Avatar",
    ];
}
