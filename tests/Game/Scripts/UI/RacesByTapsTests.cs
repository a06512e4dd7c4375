/*
 * Plays lava races and smart races from invitation to prize by running text scripts of taps, waits
 * and checks against a freshly launched game. Short constants hold the stretches that recur, and
 * the longer scripts are put together from them at compile time. Each test runs one script to its
 * end and then reads the save for what a screen cannot show, such as race flags and the level
 * reached. The scripts depend on order: each step starts from the screen the step before it left.
 */
namespace Tests;

/// <summary>The races played through by taps alone, as a player meets them.</summary>
public sealed class RacesByTapsTests
{
    /// <summary>A seasoned player invited to a lava race, up to the choice of an avatar.</summary>
    private const string Joined = """
        config HomeSale_LevelStart 9999
        level Normal 30
        until LavaRaceStartPanel
        tap Start
        until CreateAvatarPanel
        """;

    /// <summary>From the avatar to the first step's level, past the race's lessons.</summary>
    private const string PastTheLessons = """
        tap Let's Go
        until LavaRaceIntroPanel
        until Tap to continue
        tap TapToContinue
        until LavaRacePanel
        tap Lesson0
        tap Lesson1
        wait 1
        tap PlayRace
        """;

    /// <summary>A step of the race: the level won, the climb watched, and on to the next level.</summary>
    private const string Climb = """
        solve
        until LavaRacePanel
        until Continue
        tap Continue
        until Level Complete
        wait 3
        tap Next
        """;

    /// <summary>A main level won, and on to the next.</summary>
    private const string Win = """
        solve
        until Level Complete
        wait 3
        tap Next
        """;

    /// <summary>
    /// Ends inside the gift level without solving it, so that the scripts built on it can decide
    /// how it goes on: one wins it while the race runs, the other lets the race run out first.
    /// </summary>
    private const string ToGiftLevel = $"""
        # A new lava race from its invitation to its gift level, by taps; no flash sale stands in for the level's banner.
        config FlashSale_StartLevel 9999
        {Joined}
        tap Random
        {PastTheLessons}
        # step 1
        {Climb}
        # step 2
        {Climb}
        # step 3
        {Climb}
        # step 4: a gift level of its own, between the main levels, with its own measured pass rate
        until of player can pass this level
        expect Special Gift Level
        absent Only 0%
        until GamePanel
        expect Special Gift Level
        """;

    /// <summary>
    /// The line break has to be added by hand, since a raw string ends without one and the last
    /// check would otherwise run into the comment that follows. Seven steps are climbed: three main
    /// levels, the gift level as step 4, and three more. The last is written out because the race's
    /// prize comes between the climb and the level's completion.
    /// </summary>
    private const string WonRace = ToGiftLevel + "\n" + $"""
        # ... and on to its shared prize.
        solve
        until LavaRacePanel
        until GalleryRewardPanel
        wait 2
        tap Claim
        wait 1
        until Continue
        tap Continue
        until Level Complete
        wait 3
        tap Next
        # step 5
        {Climb}
        # step 6
        {Climb}
        # step 7
        solve
        until LavaRacePanel

        until LavaRaceCongratulationPanel
        until Collect
        tap ClaimPrize
        until GalleryRewardPanel
        wait 2
        tap Claim
        until Level Complete
        """;

    /// <summary>
    /// The long minimise falls between the start of the gift level and its win, so the race ends
    /// with the level still open.
    /// </summary>
    private const string GiftLevelOutlivesItsRace = ToGiftLevel + "\n" + """
        # The race runs out while its gift level is being played: the level stays what it was when it started.
        minimise 80000
        solve
        until Level Complete
        """;

    /// <summary>
    /// The race is given up at the time offer, and the script ends on the next invitation at home.
    /// The test then finds a race active that the player has not started.
    /// </summary>
    private const string LostRace = $"""
        # A race lost by a time-out, and the invitation to the next race that follows.
        {Joined}
        {PastTheLessons}
        solve 0
        wait 130
        until LavaRaceTimeOfferPanel
        until Tap here to give up the race
        tap GiveUpRace
        until You fell into the lava!
        until Continue
        tap Continue
        until LavaRaceLosePanel
        tap Home
        until HomePanel
        until LavaRaceStartPanel
        """;

    /// <summary>
    /// Each wait before an "absent" gives an unwanted invitation time to appear; checking at once
    /// would pass too easily. The last two restarts come after joining, where the invitation must
    /// stay away.
    /// </summary>
    private const string DeclinedInvitation = """
        # A declined invitation comes back at each home load until the race is joined, but not after a level left for home.
        config HomeSale_LevelStart 9999
        level Normal 30
        until LavaRaceStartPanel
        tap Close
        wait 3
        absent LavaRaceStartPanel
        restart
        until LavaRaceStartPanel
        tap Close
        wait 3
        tap Play
        until GamePanel
        wait 2
        tap Pause
        tap Home
        tap Leave
        until HomePanel
        wait 5
        absent LavaRaceStartPanel
        # Joined through the home button, the race invites no more.
        tap LavaRace
        until LavaRaceStartPanel
        tap Start
        until CreateAvatarPanel
        tap Let's Go
        until LavaRaceIntroPanel
        until Tap to continue
        tap TapToContinue
        until LavaRacePanel
        restart
        until HomePanel
        wait 5
        absent LavaRaceStartPanel
        restart 2
        until HomePanel
        wait 5
        absent LavaRaceStartPanel
        """;

    /// <summary>
    /// The third win before the invitation and the third in the race are written out instead of
    /// using Win, because they wait far longer than its 3 before going on. The kill comes while the
    /// reward panel is open, and the race's panel must not return to pay again, neither at the next
    /// load nor after a later restart.
    /// </summary>
    private const string SmartRace = $"""
        # A smart race scheduled by the day's wins, joined, raced, and paid once.
        config LavaRace_Enable false
        config HomeSale_LevelStart 9999
        level Normal 31
        until HomePanel
        wait 1.5
        tap Play
        {Win}
        {Win}
        solve
        until Level Complete
        wait 310
        tap Next
        solve
        until SmartRaceStartPanel
        tap Join
        until SmartRaceProgressPanel
        wait 1
        tap RacePlay
        {Win}
        {Win}
        solve
        until Level Complete
        wait 1800
        tap Next
        solve
        until SmartRaceProgressPanel
        until Claim
        tap ClaimRace
        until RewardPanel
        kill
        until HomePanel
        wait 3
        absent SmartRaceProgressPanel
        restart 24
        until HomePanel
        wait 3
        absent SmartRaceProgressPanel
        """;

    [Fact]
    public void A_lava_race_is_joined_climbed_and_its_prize_shared()
    {
        using var game = TestGame.Launch();
        Run(game, WonRace);
        var race = game.Save.lavaRaceData;
        // Step 7 is the last, and the prize must have been handed over, not left pending in the
        // save.
        Assert.Equal((true, 7, false), (race.completed, race.level, race.HasPendingPrize));
        Assert.True(game.Save.progressData.lavaRaceClaimed);
        Assert.Equal(1, game.Save.propertyData.GetInt("LavaRaceSpecialLevelPlayed"));

        // Six main levels and the gift level between them.
        Assert.Equal(35, game.Save.playData.GetData(EGameMode.Normal).level);
    }

    [Fact]
    public void A_gift_level_whose_race_runs_out_is_won_as_a_gift_level()
    {
        using var game = TestGame.Launch();
        Run(game, GiftLevelOutlivesItsRace);

        // Three main levels were won before it; the gift level is none of them.
        Assert.Equal(32, game.Save.playData.GetData(EGameMode.Normal).level);
        // Either flag being off will do, since a next race may already be active without the
        // player having started it.
        Assert.False(game.Save.lavaRaceData.isActive && game.Save.lavaRaceData.userStarted);
    }

    [Fact]
    public void A_lava_race_lost_to_the_clock_ends_and_the_next_is_offered()
    {
        using var game = TestGame.Launch();
        Run(game, LostRace);
        Assert.Equal((true, false), (game.Save.lavaRaceData.isActive, game.Save.lavaRaceData.userStarted));
    }

    [Fact]
    public void A_declined_lava_race_invitation_returns_at_home_until_the_race_is_joined()
    {
        using var game = TestGame.Launch();
        Run(game, DeclinedInvitation);
        Assert.True(LavaRaceHandler.IsInLavaRace());
    }

    [Fact]
    public void A_smart_race_is_scheduled_joined_raced_and_paid_once()
    {
        using var game = TestGame.Launch();
        Run(game, SmartRace);
        Assert.Equal((ERaceState.Lock, false), (game.Save.raceData.GetState(), game.Save.raceData.IsLastRaceDone));
    }

    /// <summary>
    /// What the runner writes is discarded. The game stays open afterwards, so the caller can
    /// inspect the save the script left behind.
    /// </summary>
    private static void Run(GameDriver game, string script) => new ScriptRunner(game, TextWriter.Null).Run(new StringReader(script));
}
