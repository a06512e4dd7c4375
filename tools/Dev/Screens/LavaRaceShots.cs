/*
 * Supplies the lava race's pictures as short scripts that play a game up to a panel, which
 * ScreensVerb.Take then photographs. One chain of constants joins a race through its own panels,
 * the other plays into a level and waits there for the time offer. Pictures that need a race
 * already under way call Racing from Arrange, which Take runs before the script, so the save holds
 * the race when play begins. ChristmasShots borrows Racing for its crowded home screen.
 */
namespace Dev;

/// <summary>The lava race's panels that <c>screens</c> shoots.</summary>
public sealed class LavaRaceShots : EventShots
{
    /// <summary>A seasoned player at home, where a lava race has just been opened to them.</summary>
    private const string Invited = """
        level Normal 30
        until LavaRaceStartPanel
        wait 1
        """;

    /// <summary>A player half way up the stones, in a level of the race.</summary>
    private const string RaceLevel = """
        level Normal 30
        until HomePanel
        wait 1.5
        tap Play
        solve 0
        """;

    private const string Joined = $"{Invited}\ntap Start\nuntil CreateAvatarPanel\nwait 0.6\ntap Let's Go\nuntil LavaRaceIntroPanel";

    /// <summary>
    /// Nothing in these steps joins a race, so each picture built on them arranges one with Racing
    /// first.
    /// </summary>
    private const string TimedOut = $"{RaceLevel}\nwait 100\nuntil LavaRaceTimeOfferPanel";

    /// <summary>
    /// EventShots.All looks this name up among the registrations, so a name that none of them has
    /// drops these pictures without an error.
    /// </summary>
    public override string Event => "LavaRace";

    public override IEnumerable<Shot> Pictures =>
    [
        new("lava-invite", "LavaRaceStartPanel", Invited),
        new("lava-picker", "CreateAvatarPanel", $"{Invited}\ntap Start\nuntil CreateAvatarPanel\nwait 1"),
        new("lava-intro", "LavaRaceIntroPanel", $"{Joined}\nwait 4", Full: true),
        new("lava-board", "LavaRacePanel", $"{Joined}\nwait 4\ntap TapToContinue\nuntil LavaRacePanel\nwait 1.5", Full: true),
        new("lava-lesson", "LavaRaceTutPanel", $"{Joined}\nwait 4\ntap TapToContinue\nuntil LavaRacePanel\nwait 1\ntap Lesson0\ntap Lesson1\ntap Info\nwait 1"),
        new("lava-jump", "LavaRacePanel", "level Normal 30\nuntil HomePanel\nwait 1.5\ntap LavaRace\nuntil LavaRacePanel\nwait 1.6")
        {
            Arrange = game => Racing(game, step: 3),
        },
        new("lava-won", "LavaCongratulationPanel", "level Normal 30\nuntil LavaRaceCongratulationPanel\nwait 3")
        {
            Arrange = game =>
            {
                Racing(game, step: 7);
                // Comes after Racing, which would otherwise start a new race over the finished
                // one.
                game.Save.lavaRaceData.FinishRace();
            },
        },
        new("lava-time-offer", "LavaRaceTimeOfferPanel", $"{TimedOut}\nwait 4") { Arrange = game => Racing(game, step: 2, jumpDue: false) },
        new("lava-fall", "LavaRacePanel", $"{TimedOut}\nwait 4\ntap GiveUpRace\nuntil LavaRacePanel\nwait 1.6")
        {
            Arrange = game => Racing(game, step: 2, jumpDue: false),
        },
        new("lava-lose", "LavaRaceLosePanel", $"{TimedOut}\nwait 4\ntap GiveUpRace\nuntil LavaRacePanel\nwait 4\ntap Continue\nuntil LavaRaceLosePanel\nwait 0.6")
        {
            Arrange = game => Racing(game, step: 2, jumpDue: false),
        },
        new("lava-replay", "LavaRaceReplayPanel", $"config Life_Enable false\n{RaceLevel}\ntap Restart\nuntil LavaRaceReplayPanel\nwait 0.6")
        {
            Arrange = game => Racing(game, step: 2, jumpDue: false),
        },
    ];

    /// <summary>A race joined, its lessons seen, with the player on a step and some of the field already gone.</summary>
    public static void Racing(GameDriver game, int step, bool jumpDue = true)
    {
        var race = game.Save.lavaRaceData;
        race.ActiveNewRace();
        // The fields below are set after both calls, so that nothing the calls assign replaces
        // them. Step 3 with a jump due gives level 3 from 2, and 78 opponents left from 85;
        // without the jump both levels are 3, but the opponents still differ.
        race.StartNewRace();
        (race.level, race.previousLevel) = (step, jumpDue ? Math.Max(step - 1, 0) : step);
        (race.aiPlayerLeft, race.previousAiLeft) = (99 - (7 * step), 99 - (7 * (step - 1)));
        (race.tutStepsShowed, race.startPanelShowed) = (true, true);
        // Scripts that start from this state have no step for CreateAvatarPanel, unlike those that
        // join through Joined.
        game.Save.propertyData.SetInt("Avartar_Created", 1);
        race.Save();
    }
}
