/*
 * Lists pictures of the smart race and the lava race, each a script that plays to a panel and,
 * where play alone would take too long or depend on chance, an Arrange step that writes the race
 * into the save first. Smart race scripts start from RaceHome with the lava race switched off;
 * lava race scripts either join through the panels or continue a race that Racing has set up.
 * EndedRace and Racing call the save's own race methods in order, then fill in the standings or
 * the step.
 */
namespace Dev;

/// <summary>The situations of the races that <c>screens</c> shoots.</summary>
public static class RaceShots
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

    /// <summary>
    /// Ends the moment the intro opens, so each script that continues from here brings its own wait
    /// before it taps or is photographed.
    /// </summary>
    private const string Joined = $"{Invited}\ntap Start\nuntil CreateAvatarPanel\nwait 0.6\ntap Let's Go\nuntil LavaRaceIntroPanel";

    /// <summary>
    /// Needs a race from Racing in the save, because these steps only enter a level and let time
    /// pass.
    /// </summary>
    private const string TimedOut = $"{RaceLevel}\nwait 100\nuntil LavaRaceTimeOfferPanel";

    /// <summary>A player who has won the day's levels that schedule a smart race, at home.</summary>
    private const string RaceHome = """
        config LavaRace_Enable false
        level Normal 25
        until HomePanel
        wait 2
        """;

    /// <summary>
    /// Built once, when the class is first used, but each Arrange runs later on the game it is
    /// handed, before that game's script. The smart race scripts tap SmartRace at once, so their
    /// race has to be in the save by then; home-races instead lowers the required wins to 1 and
    /// plays a level.
    /// </summary>
    public static Shot[] All { get; } =
    [
        // Both races on the home screen's rail, the smart race waiting for its start, with the buttons under it clear of its time.
        new("home-races", "HomePanel", """
            config SmartRace_WinRequire 1
            level Normal 24
            until HomePanel
            wait 1.5
            tap Play
            solve
            until Level Complete
            wait 3
            tap Home
            until LavaRaceStartPanel
            wait 1
            tap Close
            until HomePanel
            wait 2
            """),
        new("smart-invite-soon", "SmartRaceStartPanel", $"{RaceHome}\ntap SmartRace\nuntil SmartRaceStartPanel\nwait 3")
        {
            Arrange = game => game.Save.raceData.CreateRace(300, 86400),
        },
        new("smart-invite", "SmartRaceStartPanel", $"{RaceHome}\ntap SmartRace\nuntil SmartRaceStartPanel\nwait 1")
        {
            Arrange = game => game.Save.raceData.CreateRace(0, 86400),
        },
        new("smart-banner", "SmartRaceStartBanner", $"{RaceHome}\ntap SmartRace\nuntil SmartRaceStartPanel\nwait 1\ntap Join\nuntil SmartRaceStartBanner\nwait 0.5")
        {
            Arrange = game => game.Save.raceData.CreateRace(0, 86400),
        },
        new("smart-standings", "SmartRaceProgressPanel", $"{RaceHome}\ntap SmartRace\nuntil SmartRaceStartPanel\nwait 1\ntap Join\nuntil SmartRaceProgressPanel\nwait 700", Full: true)
        {
            Arrange = game => game.Save.raceData.CreateRace(0, 86400),
        },
        new("smart-result", "SmartRaceProgressPanel", $"{RaceHome}\nuntil SmartRaceProgressPanel\nwait 2") { Arrange = game => EndedRace(game, playerLevels: 6) },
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
                // Gives level 7 from 6, with 99 - 49 = 50 opponents left from 57, before the race
                // is finished on the next line.
                Racing(game, step: 7);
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

    /// <summary>A smart race run to its end, with the player's result still to claim.</summary>
    public static void EndedRace(GameDriver game, int playerLevels)
    {
        var race = game.Save.raceData;
        race.CreateRace(0, 86400);
        // Moves the start one second into the past before the player joins, so the race is already
        // available at that moment.
        race.availableTime = TimeManager.Now.AddSeconds(-1);
        race.JoinRace(1800);
        // Relies on JoinRace having entered the player: Single throws unless exactly one racer is
        // marked as the main player.
        var player = race.racers.Values.Single(racer => racer.mainPlayer);
        for (int i = 0; i < playerLevels; i++)
        {
            player.FinishLevel(150);
        }

        string[] names = ["Lea", "Jonas", "Haruto", "Ana"];
        // Paired with the names by index, so it needs at least as many entries; a shorter list
        // would throw in the loop.
        string[] countries = ["FR", "DE", "JP", "BR"];
        for (int i = 0; i < names.Length; i++)
        {
            var opponent = new RaceUser { ID = $"User{i + 1}", userName = names[i], country = countries[i] };
            for (int level = 0; level < 10; level++)
            {
                // Each opponent is slower than the one before: 120, 160, 200 and 240 a level,
                // against the player's 150. All four finish ten levels, while the player finishes
                // only playerLevels, which is 6 in smart-result.
                opponent.FinishLevel(120 + (40 * i));
            }

            opponent.totalTime = 1800;
            // Stored through the indexer, so a racer already held under User1 to User4 is replaced
            // where Add would throw.
            race.racers[opponent.ID] = opponent;
        }

        // Comes last, once the player's levels and all four opponents are in, so that the race
        // ends with the full standings.
        race.EndRace();
    }

    /// <summary>A race joined, its lessons seen, with the player on a step and some of the field already gone.</summary>
    public static void Racing(GameDriver game, int step, bool jumpDue = true)
    {
        var race = game.Save.lavaRaceData;
        race.ActiveNewRace();
        // Both calls come before the assignments, which then have the last word on the step and
        // the field. Step 2 without a jump gives level 2 from 2 and 85 opponents left from 92;
        // Math.Max keeps the previous level from going below 0 at step 0.
        race.StartNewRace();
        (race.level, race.previousLevel) = (step, jumpDue ? Math.Max(step - 1, 0) : step);
        (race.aiPlayerLeft, race.previousAiLeft) = (99 - (7 * step), 99 - (7 * (step - 1)));
        (race.tutStepsShowed, race.startPanelShowed) = (true, true);
        game.Save.propertyData.SetInt("Avartar_Created", 1);
        // Follows the assignments, since an earlier save would miss the step and the counts.
        race.Save();
    }
}
