namespace Tests;

/// <summary>Countdowns read alike, and a clock set back never makes one longer than what it counts down.</summary>
public sealed class CountdownTextTests
{
    [Fact]
    public void After_the_clock_goes_back_a_fourteen_day_season_shows_fourteen_days_at_most()
    {
        using TestGame game = TestGame.AtHome(16, starting =>
        {
            starting.WithSeasonMission();
            starting.Configure("LavaRace_Enable", "false");
        }, now: new DateTime(2027, 2, 1, 10, 0, 0));
        game.Until<SeasonMissionStartPanel>();
        game.Tap("Close");
        game.UntilGone<SeasonMissionStartPanel>();
        game.Until("13d 23:59");

        game.Restart(-32 * 24);
        game.Until<HomePanel>(20);
        game.Until("14d 00:00");
        game.Absent("46d 00:00");
    }

    [Fact]
    public void After_the_clock_goes_back_a_seven_day_bundle_shows_seven_days_at_most()
    {
        using var game = ChristmasTestGame.AtHome(arrange: starting => starting.Configure("ChristmasBundleDuration", "604800"));
        OpenBundle(game);
        game.Until("6d 23:59");
        game.Tap("Close");
        game.UntilGone<NoelBundlePanel>(seconds: 5);

        game.Restart(-36);
        OpenBundle(game);
        game.Until("7d 00:00");
    }

    [Theory]
    [InlineData(3, 4, 5, 59, "3d 04:05")]
    [InlineData(0, 12, 0, 0, "0d 12:00")]
    [InlineData(46, 0, 0, 0, "14d 00:00")]
    public void A_countdown_of_days_reads_days_then_hours_and_minutes_and_stops_at_its_length(int days, int hours, int minutes, int seconds, string text) =>
        Assert.Equal(text, Countdown.Text(new TimeSpan(days, hours, minutes, seconds), TimeSpan.FromDays(14)));

    private static void OpenBundle(TestGame game)
    {
        game.Until<HomePanel>(seconds: 20);
        game.Wait(1);
        game.Tap("noel_stockingBundle");
        game.Until<NoelBundlePanel>(seconds: 10);
        game.Wait(0.5);
    }
}
