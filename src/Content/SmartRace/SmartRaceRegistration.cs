/*
 * Describes the smart race as one static EventDescription: its saved record, handler, buttons,
 * notices, templates and setting keys. The handlers, buttons, notices and templates are given as
 * lambdas, so initialising Event builds none of them; each is made when its lambda is invoked. The
 * screens themselves come from SmartRaceScreens.
 */
using UI.Group;
namespace Content;

/// <summary>The smart race: so many main wins against four racers before the time runs out.</summary>
public static class SmartRaceRegistration
{
    public static EventDescription Event { get; } = new("SmartRace")
    {
        Records = [new SaveRecord<RaceData>(SaveKey.RaceData)],
        Handlers = () => [SmartRaceScreens.Handler()],
        Home =
        [
            new(HomeRail.Right, 50, _ => SmartRaceScreens.Button().Holding(HomeScreen.Badge(NoticeIcon.NoticeType.SmartRaceReady | NoticeIcon.NoticeType.SmartRaceFinish))),
        ],
        WinPanel = [() => SmartRaceScreens.Button().At(Anchor.TopLeft, 120, -300)],
        Notices =
        [
            new(NoticeIcon.NoticeType.SmartRaceReady, () => new NoticeCheckSmartRaceReady()),
            new(NoticeIcon.NoticeType.SmartRaceFinish, () => new NoticeCheckSmartRaceFinish()),
        ],
        Templates = catalogue =>
        {
            // Register covers only the panels and flags, so the state check of the SmartRace group
            // has to be added separately.
            SmartRaceScreens.Register(catalogue);
            catalogue.AddAsset(ObjectActiveHandler.StateKey(ObjectActiveHandler.GroupType.SmartRace), () => new StateCheckSmartRace());
        },
        MonkeyTaps = [new(MonkeyAim.Way, 70, "SmartRace")],
        Settings =
        [
            "SmartRace_Enable", "RaceLevelUnlock", "SmartRace_WinRequire", "SmartRace_TimeLimit", "SmartRace_StartWaitingTime",
            "SmartRace_DisposeTime", "SmartRace_ShowInvitationCount", "RaceTimeLimit", "SmartRace_BonusReward",
        ],
    };
}
