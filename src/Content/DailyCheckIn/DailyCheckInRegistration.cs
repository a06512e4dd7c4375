/*
 * Describes the daily check-in as one live event for GameEvents to list: two saved records, the
 * handlers and service that run it, its home button and badge check, and the templates and
 * settings it needs.
 */
namespace Content;

/// <summary>The daily check-in: the day's quests and their chests, and the loyalty chests that their tickets open.</summary>
public static class DailyCheckInRegistration
{
    /// <summary>
    /// Built once, so each Make shares these records, while Handlers and Services make new objects
    /// at each call.
    /// </summary>
    public static EventDescription Event { get; } = new("DailyCheckIn")
    {
        Records = [new SaveRecord<DailyCheckInData>(SaveKey.DailyCheckInData), new SaveRecord<LoyalUserData>(SaveKey.LoyalUserData)],
        Handlers = () => [new DailyCheckInHandler(), new NewDayChecker()],
        Services = () => [DailyCheckInScreens.Service()],
        Home = [new(HomeRail.Right, 60, _ => DailyCheckInScreens.Button())],
        Notices = [new(NoticeIcon.NoticeType.DailyCheckIn, () => new NoticeDailyCheckIn())],
        Templates = DailyCheckInScreens.Register,
        Settings = [DailyCheckInSettings.Switch.key, "DailyCheckInLevelUnlock", "DailyCheckInNumQuest", "LoyalMileStoneInterval"],
        MonkeySettings = [$"{DailyCheckInSettings.Switch.key} true"],
        MonkeyTaps = [new(MonkeyAim.Way, 90, "DailyCheckIn")],
    };
}
