/*
 * Follows a race from its scheduling after a win, through joining and ranking, to the claimed
 * reward, and checks that day changes, restarts and a clock set back do not disturb it. Tests that
 * need a win start a quick level and pull its bolt; those about panels start at the home screen;
 * the ranking tests fill in the racers and call the handler directly. Joined and Ended prepare a
 * race in the save before the game starts, and QuietLava switches off the lava race in those runs.
 */
using Platform;

namespace Tests;

public sealed class SmartRaceTests
{
    private const int Seasoned = 25;
    private const string Title = "S.M.A.R.T.R.A.C.E";

    /// <summary>
    /// Two wins are set beforehand, so pulling the bolt brings the third. The reminder may lie ten
    /// seconds either side of the five-minute wait, and one second beyond that wait the race is
    /// ready.
    /// </summary>
    [Fact]
    public void The_day_s_third_win_schedules_a_race_that_opens_after_its_wait_and_is_reminded_in_seconds()
    {
        using var game = QuickLevel.Start(number: Seasoned, arrange: starting =>
        {
            QuietLava(starting);
            starting.Save.progressData.totalWinOfDay = 2;
        });
        game.PullTheBolt();
        game.Until(() => game.Save.raceData.GetState() == ERaceState.Waiting, seconds: 10, "the race to be scheduled");
        Assert.Equal(1, game.Save.progressData.totalRaceOfDay);

        var reminder = Assert.Single(StandIns.Current.Notifications.Scheduled, notification => notification.Title == Title);
        Assert.InRange((reminder.FireTime - Device.LocalNow).TotalSeconds, 290, 310);

        game.Wait(301);
        Assert.Equal(ERaceState.Ready, game.Save.raceData.GetState());
    }

    /// <summary>
    /// The win is the sixth of the day, yet the state stays locked and the day's race count stays 0
    /// while the old result is unclaimed.
    /// </summary>
    [Fact]
    public void A_result_left_unclaimed_holds_off_the_next_race()
    {
        using var game = QuickLevel.Start(number: Seasoned, arrange: starting =>
        {
            QuietLava(starting);
            Ended(starting, playerLevels: 3);
            starting.Save.progressData.totalWinOfDay = 5;
        });
        game.PullTheBolt();
        game.Wait(3);
        Assert.Equal((ERaceState.Lock, true, 0), (game.Save.raceData.GetState(), game.Save.raceData.IsLastRaceDone, game.Save.progressData.totalRaceOfDay));
    }

    /// <summary>
    /// The player wins nothing during the race and so must come fifth. Sorting the ranks and
    /// comparing them with 1 to 5 also rules out ties and gaps.
    /// </summary>
    [Fact]
    public void Joining_matches_four_opponents_and_the_standings_follow_the_race_to_its_result()
    {
        using var game = TestGame.AtHome(Seasoned, starting =>
        {
            QuietLava(starting);
            starting.Save.raceData.CreateRace(0, 100);
        });
        game.Tap("SmartRace");
        game.Until<SmartRaceStartPanel>();
        game.Tap("Join");
        game.Until<SmartRaceProgressPanel>(seconds: 5);
        var race = game.Save.raceData;
        Assert.Equal(5, race.racers.Count);
        Assert.All(race.racers.Values.Where(racer => !racer.mainPlayer), racer => Assert.Equal(10, racer.timeToSolveALevel.Count));

        // Lets the race run out, which takes no more than 1801 seconds.
        game.Wait(1801);
        game.Until("Claim");
        Assert.True(race.IsLastRaceDone);
        Assert.Equal(Enumerable.Range(1, 5), race.racers.Values.Select(racer => racer.rank).Order());
        Assert.Equal(5, race.racers.Values.Single(racer => racer.mainPlayer).rank);
    }

    /// <summary>
    /// The player's ten levels beat an opponent who finishes none. The reward is claimed by a tap,
    /// again by a direct call, and then given a chance to return after a kill and after a day; the
    /// balance may rise by 500 just once.
    /// </summary>
    [Fact]
    public void The_ranked_reward_is_paid_once_across_kills_and_restarts()
    {
        using var game = TestGame.AtHome(Seasoned, starting =>
        {
            QuietLava(starting);
            starting.Configure("RaceRewards_1", "Coin,500");
            Ended(starting, playerLevels: 10);
        });
        var standings = game.Until<SmartRaceProgressPanel>(seconds: 5);
        Assert.StartsWith("Congratulation!\nYou got 500", standings.rankText.Text);
        Assert.EndsWith("for 1st place", standings.rankText.Text);
        int coins = game.Balance(EResource.Coin);
        game.Tap("ClaimRace");
        Assert.Equal(coins + 500, game.Balance(EResource.Coin));
        standings.Claim();
        Assert.Equal(coins + 500, game.Balance(EResource.Coin));

        game.Kill();
        game.Until<HomePanel>();
        game.Wait(3);
        Assert.False(game.Shows<SmartRaceProgressPanel>());
        game.Restart(hours: 24);
        game.Until<HomePanel>();
        game.Wait(3);
        Assert.False(game.Shows<SmartRaceProgressPanel>());
        Assert.Equal(coins + 500, game.Balance(EResource.Coin));
    }

    /// <summary>
    /// The first-login event comes before the win. If it had replaced the race, the player would be
    /// gone or the win would not be recorded as the single level time.
    /// </summary>
    [Fact]
    public void A_new_day_leaves_a_joined_race_and_its_player_alone()
    {
        using var game = QuickLevel.Start(number: Seasoned, arrange: starting =>
        {
            QuietLava(starting);
            var race = starting.Save.raceData;
            race.CreateRace(0, 100);
            race.availableTime = TimeManager.Now.AddSeconds(-1);
            race.JoinRace(3600);
        });
        Messenger.Broadcast(EventKey.OnFirstLoginOfDay);
        game.PullTheBolt();
        game.Until<EndGamePanel>();
        var player = game.Save.raceData.racers.Values.Single(racer => racer.mainPlayer);
        Assert.Single(player.timeToSolveALevel);
    }

    /// <summary>
    /// Half an hour before the start, the end is about 90 minutes away; the timer still shows the
    /// race's own length of 60:00.
    /// </summary>
    [Fact]
    public void A_joined_race_stays_on_the_home_screen_while_the_clock_is_put_back_before_its_start()
    {
        using var game = TestGame.AtHome(Seasoned, starting =>
        {
            QuietLava(starting);
            Joined(starting, seconds: 3600);
        });
        game.Restart(hours: -0.5);
        game.Until<HomePanel>();
        game.Wait(3);

        game.Tap("SmartRace");
        game.Until<SmartRaceProgressPanel>(seconds: 5);
        game.Wait(3);
        Assert.Equal(ERaceState.InProgress, game.Save.raceData.GetState());
        game.Expect("60:00");
    }

    /// <summary>
    /// Start and end move an hour ahead, which has the same effect as a clock put back. Measured
    /// from that start, the win would take a negative time, so it is recorded as 0.
    /// </summary>
    [Fact]
    public void A_win_while_the_clock_is_put_back_before_the_start_counts_as_a_level_of_no_time()
    {
        using var game = QuickLevel.Start(number: Seasoned, arrange: starting =>
        {
            QuietLava(starting);
            var race = Joined(starting, seconds: 3600);
            (race.startTime, race.endTime) = (race.startTime.AddHours(1), race.endTime.AddHours(1));
        });
        game.PullTheBolt();
        game.Until<EndGamePanel>();

        Assert.Equal([0f], game.Save.raceData.racers.Values.Single(racer => racer.mainPlayer).timeToSolveALevel);
    }

    /// <summary>
    /// Six levels of 45 seconds take 270 of the 300 seconds and a seventh would need 315, so 6
    /// count; at 40 seconds seven take 280. The list of times holds ten entries afterwards, even
    /// for the opponent who began with none.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 45, 45, 45, 45, 45, 45, 45, 45, 45, 45 }, 300, 6)]
    [InlineData(new float[] { 40, 40, 40, 40, 40, 40, 40, 40, 40, 40 }, 300, 7)]
    [InlineData(new float[] { }, 300, 0)]
    public void At_the_end_an_opponent_has_finished_the_levels_that_fit_into_the_race(float[] times, int limit, int finished)
    {
        using var game = TestGame.Idle();
        var race = game.Save.raceData;
        var racer = new RaceUser { ID = "User1", country = "US" };
        Array.ForEach(times, racer.FinishLevel);
        // FinishLevel has summed the times, so the total is cut to the race's length, as 450 to
        // 300.
        racer.totalTime = Math.Min(racer.totalTime, limit);
        race.racers = new() { [racer.ID] = racer };

        Handler(game).CalculateFinalRank();

        Assert.Equal(finished, racer.totalFinishedLevel);
        Assert.Equal(10, racer.timeToSolveALevel.Count);
    }

    /// <summary>
    /// "far" leads with five levels. "fast" and "slow" have four each, in 360 and 400 seconds, so
    /// the smaller total decides. The one level of "idle" needs 500 seconds, more than the 400
    /// since the start, which puts it last.
    /// </summary>
    [Fact]
    public void More_levels_rank_first_and_equal_levels_go_to_the_faster()
    {
        using var game = TestGame.Idle();
        var race = game.Save.raceData;
        race.startTime = TimeManager.Now.AddSeconds(-400);
        RaceUser Racer(string id, params float[] times)
        {
            var racer = new RaceUser { ID = id };
            Array.ForEach(times, racer.FinishLevel);
            return racer;
        }

        race.racers = new()
        {
            ["slow"] = Racer("slow", 100, 100, 100, 100),
            ["fast"] = Racer("fast", 90, 90, 90, 90),
            ["far"] = Racer("far", 60, 60, 60, 60, 60),
            ["idle"] = Racer("idle", 500),
        };

        Handler(game).CalculateRank();

        Assert.Equal(["far", "fast", "slow", "idle"], race.racers.Values.OrderBy(racer => racer.rank).Select(racer => racer.ID));
    }

    /// <summary>
    /// Fails with a clear message if the idle game holds no race handler.
    /// </summary>
    private static RaceHandler Handler(TestGame game) => game.Find<RaceHandler>() ?? throw new InvalidOperationException("no race");

    private static void QuietLava(TestGame game) => game.Configure("LavaRace_Enable", "false");

    /// <summary>A race that the player has just joined, for so many seconds.</summary>
    private static RaceData Joined(TestGame game, int seconds)
    {
        var race = game.Save.raceData;
        race.CreateRace(0, 100);
        // Moves the opening a second into the past, so that the wait is over when the race is
        // joined.
        race.availableTime = TimeManager.Now.AddSeconds(-1);
        race.JoinRace(seconds);
        return race;
    }

    /// <summary>A race that has ended, with the player's result still to claim.</summary>
    private static void Ended(TestGame game, int playerLevels)
    {
        var race = Joined(game, seconds: 60);
        var player = race.racers.Values.Single(racer => racer.mainPlayer);
        // At 5 seconds a level, even ten levels take 50 seconds and fit into the race of 60.
        for (int i = 0; i < playerLevels; i++)
        {
            player.FinishLevel(5);
        }

        var opponent = new RaceUser { ID = "User1", country = "FR", userName = "Lea", rank = 2 };
        for (int i = 0; i < 10; i++)
        {
            opponent.FinishLevel(4000);
        }

        // Replaces the sum of 40000 seconds by the race's length; with 4000 seconds a level, none
        // fits into 60.
        opponent.totalTime = 60;
        race.racers[opponent.ID] = opponent;
        // Ending comes last, when both racers and their times are in place.
        race.EndRace();
    }
}
