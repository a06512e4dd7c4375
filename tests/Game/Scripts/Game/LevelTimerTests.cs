/*
 * Checks the countdown of a level on a LevelTimerHandler of its own, without playing a level. Time
 * comes from the running test game, and the results are read from the timer or from the messages
 * it broadcasts. The test framework creates the class anew for each case, so no case sees the
 * tokens or settings of another.
 */
namespace Tests;

public sealed class LevelTimerTests : IDisposable
{
    private readonly TestGame game = TestGame.Started(game => game.SetLevel(EGameMode.Normal, 2));

    /// <summary>
    /// Each token adds 20 percent: 5 seconds become 6. Counting both ends, that gives 5 / 0.25 + 1
    /// = 21 and 6 / 0.25 + 1 = 25 announcements.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 21)]
    [InlineData(1, 6, 25)]
    public void The_countdown_announces_every_quarter_second_from_the_limit_with_its_bonus(int bonusTokens, float first, int updates)
    {
        game.Configure("BonusTimeMultiplier", "20");
        game.Give(EResource.BonusTimeToken, bonusTokens);
        List<float> announced = [];
        Messenger.AddListener<float, float>(EventKey.OnTimeUpdated, (left, _) => announced.Add(left));
        var start = game.Seconds;

        game.Await(new LevelTimerHandler().StartLevelTimer(5));

        Assert.Equal((first, 0, updates), (announced[0], announced[^1], announced.Count));
        // The final announcement of 0 is followed by one more quarter-second step, so 5 seconds
        // take about 5.25.
        Assert.InRange(game.Seconds - start, first + 0.2, first + 0.3);
    }

    [Fact]
    public void It_stands_still_while_paused_frozen_or_unlimited_and_takes_extra_time()
    {
        var timer = new LevelTimerHandler();
        var countdown = timer.StartLevelTimer(10);
        (Action Stop, Action Go)[] holds =
        [
            (timer.Pause, timer.Continue),
            (Game.TimeHandler.Pause, Game.TimeHandler.UnPause),
            (() => game.Give(EResource.UnlimitToken, 1), () => game.Give(EResource.UnlimitToken, -1)),
        ];
        foreach (var (stop, go) in holds)
        {
            var before = timer.Time;
            stop();
            game.Wait(2);
            Assert.Equal(before, timer.Time);
            go();
            game.Wait(1);
            // The timer moves in quarter seconds, so one second of running may show up as one step
            // more or less.
            Assert.InRange(before - timer.Time, 0.75, 1.25);
        }

        var left = timer.Time;
        Messenger.Broadcast(EventKey.OnGetMoreTime, 60);
        timer.Destroy();
        // A destroyed timer no longer listens: the total stays at 60 extra seconds, not 120.
        Messenger.Broadcast(EventKey.OnGetMoreTime, 60);
        game.Wait(1);
        Assert.Equal((left + 60, true), (timer.Time, countdown.IsCancelled));
    }

    public void Dispose() => game.Dispose();
}
