namespace Tests;

/// <summary>
/// The race's boards that a home load brings, meeting a player who sets off into a level just then: before the board starts
/// to wait, while it waits for its turn, or as it comes on screen. Whichever it is, no board stands over the level, and the
/// race comes out right at the next home load.
/// </summary>
public sealed class LavaRaceHomeBoardsByTapsTests
{
    private const int Seasoned = 30;

    /// <summary>
    /// The board that the level's start closes opens the next race at once; its invitation, never seen, waits for the next
    /// home load.
    /// </summary>
    [Theory]
    [MemberData(nameof(SettingOff.Moments), MemberType = typeof(SettingOff))]
    public void A_loss_board_missed_for_a_level_leaves_the_race_lost_and_the_next_home_load_offers_a_new_one(string moment)
    {
        using var game = QuickLevel.Start(number: Seasoned, arrange: starting =>
            LavaRaceTests.Racing(starting, step: 2, left: 80, finishing: 40));
        LevelExit.GiveUp();
        game.Until<HomePanel>(seconds: 10);
        game.SetOff(moment);
        game.Wait(3);
        Assert.False(game.Shows<LavaRacePanel>());
        Assert.False(game.Shows<LavaRaceStartPanel>());
        var race = game.Save.lavaRaceData;
        Assert.False(race.lastRaceState);
        Assert.False(LavaRaceHandler.IsInLavaRace());

        game.LeaveForHome();
        game.Wait(3);
        Assert.Equal((true, false), (game.Shows<LavaRaceStartPanel>(), game.Shows<LavaRacePanel>()));
        Assert.Equal((true, false, false), (race.isActive, race.userStarted, race.completed));
        game.Tap("Start");
        game.Until<LavaRaceIntroPanel>(seconds: 5);
        Assert.True(LavaRaceHandler.IsInLavaRace());
    }

    [Theory]
    [MemberData(nameof(SettingOff.Moments), MemberType = typeof(SettingOff))]
    public void A_prize_missed_for_a_level_waits_for_the_next_home_load_and_is_paid_once(string moment)
    {
        using var game = TestGame.AtHome(Seasoned, starting =>
        {
            starting.Configure("LavaRaceReward", "Coin,1000");
            LavaRaceTests.Racing(starting, step: LavaRaceHandler.LevelNumber, left: 3, finishing: 3);
            starting.Save.lavaRaceData.FinishRace();
        }, settle: 0);
        var race = game.Save.lavaRaceData;
        game.SetOff(moment);
        game.Wait(3);
        Assert.False(game.Shows<LavaRaceCongratulationPanel>());
        Assert.True(race.HasPendingPrize);

        game.Solve();
        game.Until(() => Sight.Called("Home").Exists(Sight.IsControl), seconds: 20, "the way home from the win");
        game.Tap("Home");
        game.Until<HomePanel>(seconds: 10);
        game.Until<LavaRaceCongratulationPanel>(seconds: 5);
        game.Until("You are sharing the reward with 3 others winners");
        int coins = game.Balance(EResource.Coin);
        game.Tap("ClaimPrize");
        game.Until<GalleryRewardPanel>();
        game.Tap("Claim");
        game.UntilGone<LavaRaceCongratulationPanel>();
        Assert.Equal((coins + 333, false, 1), (game.Balance(EResource.Coin), race.HasPendingPrize, race.levelAfterWinPassed));

        game.Kill();
        game.Until<HomePanel>(seconds: 10);
        game.Wait(3);
        Assert.False(game.Shows<LavaRaceCongratulationPanel>());
        Assert.Equal(coins + 333, game.Balance(EResource.Coin));
    }
}
