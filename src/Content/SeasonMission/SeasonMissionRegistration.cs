/*
 * Describes the season mission to the event system in one static value: its save record, handler,
 * home button, notice, screens and setting keys.
 */
namespace Content;

/// <summary>The season mission: two weeks of tiers that the main levels' screws fill.</summary>
public static class SeasonMissionRegistration
{
    /// <summary>
    /// Built once, when the class is first used. The handler and the notice are given as lambdas,
    /// so each call makes a new one.
    /// </summary>
    public static EventDescription Event { get; } = new("SeasonMission")
    {
        Records = [new SaveRecord<SeasonMissionData>(SaveKey.SeasonMissionData)],
        Handlers = () => [new SeasonMissionHandler()],
        Home = [new(HomeRail.Right, 20, SeasonMissionScreens.Button)],
        Notices = [new(NoticeIcon.NoticeType.CheckClaimSeasonMissionReward, () => new NoticeCheckClaimSeasonMissionReward())],
        Templates = SeasonMissionScreens.Register,
        Settings = [SeasonMissionSettings.Switch.key, "SeasonMissionUnlockLevel", SeasonMissionSettings.Duration.key, "MaxLifeSeasonMission"],
    };
}
