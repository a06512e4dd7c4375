namespace Content;

/// <summary>
/// The quarterly season pass, switched off as it ships. It carries the event pass too, whose button stands among the season
/// pass's: the event pass's switch, which adds event tokens to a level's rewards and lets the chain offer open by itself, and
/// its panels, which wait for the flow that will open them.
/// </summary>
public static class SeasonPassRegistration
{
    public static EventDescription Event { get; } = new("SeasonPass")
    {
        Records = [new SaveRecord<SeasonPassData>(SaveKey.SeasonPassData) { AfterLoading = record => record.saveKey = SaveKey.SeasonPassData }],
        Handlers = () => [new SeasonPassHandler()],
        Home = [new(HomeRail.Left, 80, SeasonPassScreens.Button)],
        Notices = [new(NoticeIcon.NoticeType.CheckClaimSeasonPassReward, () => new NoticeCheckClaimSeasonPassReward())],
        Templates = catalogue =>
        {
            SeasonPassScreens.Register(catalogue);
            EventPassScreens.Register(catalogue);
        },
        Settings = [SeasonPassSettings.Switch.key, "SeasonPassUnlockLevel", EventPassSettings.Switch.key],
        MonkeySettings = [$"{SeasonPassSettings.Switch.key} true"],
    };
}
