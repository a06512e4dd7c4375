/*
 * Checks that a new day is counted once and clears the daily counters, whether it begins at a
 * restart, during sleep or around a scene reload. The constructor prepares one shared game for
 * each test case.
 */
namespace Tests;

public sealed class NewDayTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();

    public NewDayTests()
    {
        // A count other than zero makes the reset visible, and it is saved so that a restart reads
        // it back.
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

    [Fact]
    public void A_scene_reload_just_after_the_day_starts_still_checks_in_the_new_day()
    {
        // Sleeps until 40 seconds before midnight; waiting 30 and then 11 seconds reloads the
        // scene one second into the new day.
        double toDayStart = (Device.LocalNow.Date.AddDays(1) - Device.LocalNow).TotalSeconds;
        game.Minimise(toDayStart - 40);
        game.Wait(30);
        Assert.Equal(0, game.Save.userData.day);

        game.Wait(11);
        Scene.Open(SceneKey.MENU);
        game.Wait(5);
        Assert.Equal(1, game.Save.userData.day);
    }
}
