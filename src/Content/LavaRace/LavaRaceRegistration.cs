/*
 * Describes the lava race to the event system in one object: its save record, handler, home
 * button, screen templates, automated taps and setting keys. Handlers, buttons and templates are
 * given as functions, so they are built when asked for.
 */
namespace Content;

/// <summary>The lava race: a run of main levels against the crowd, with its gift steps.</summary>
public static class LavaRaceRegistration
{
    public static EventDescription Event { get; } = new("LavaRace")
    {
        Records = [new SaveRecord<LavaRaceData>(SaveKey.LavaRaceData)],
        Handlers = () => [LavaRaceScreens.Handler()],
        Home = [new(HomeRail.Right, 40, _ => LavaRaceScreens.Button())],
        Templates = LavaRaceScreens.Register,
        MonkeyTaps = [new(MonkeyAim.Way, 60, "LavaRace")],
        Settings =
        [
            LavaRaceSettings.Switch.key, "LavaRaceLevelUnlock", "LavaRaceDuration", "LavaRaceAINumber", "LavaRaceLevelNumber",
            "LavaRaceSpecialLevelReward", "LavaRaceReward", "LavaRaceLevelsAfterWinRestart", "LavaRaceTimeOfferShowExit",
        ],
    };
}
