namespace Content;

/// <summary>The quarterly season pass, switched off as it ships.</summary>
public static class SeasonPassRegistration
{
    public static EventDescription Event { get; } = new("SeasonPass")
    {
        Records = [new SaveRecord<SeasonPassData>(SaveKey.SeasonPassData) { AfterLoading = record => record.saveKey = SaveKey.SeasonPassData }],
        Handlers = () => [new SeasonPassHandler()],
        Home = [new(HomeRail.Left, 80, SeasonPassScreens.Button)],
        Notices = [new(NoticeIcon.NoticeType.CheckClaimSeasonPassReward, () => new NoticeCheckClaimSeasonPassReward())],
        Templates = SeasonPassScreens.Register,
        Settings = [SeasonPassSettings.Switch.key, "SeasonPassUnlockLevel"],
        MonkeySettings = [$"{SeasonPassSettings.Switch.key} true"],
    };
}
