namespace Tests;

public sealed class NewDayTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();

    public NewDayTests()
    {
        game.Save.progressData.endGameAdsTime = 3;
        game.Save.Save();
    }

    private (int Day, int AdsToday) Counters => (game.Save.userData.day, game.Save.progressData.endGameAdsTime);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 0, 3)]
    [InlineData(24, 1, 0)]
    public void A_start_on_another_day_resets_the_daily_counters(int hoursLater, int day, int adsToday)
    {
        game.Restart(hoursLater);
        game.UntilStarted();
        Assert.Equal((day, adsToday), Counters);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(25)]
    public void A_day_that_begins_while_the_game_runs_is_checked_in_once(int hoursAsleep)
    {
        game.Minimise(hoursAsleep * 3600);
        game.Wait(125);
        Assert.Equal((1, 0), Counters);
        Assert.InRange(game.Save.progressData.totalTimeOfDay, 59, 125);
    }
}
