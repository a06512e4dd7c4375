/*
 * Checks how a token balance turns into reached tiers, scroll position, level span and column
 * height, and how the season clocks are worded and when a quarter ends. The tier count runs
 * against table text built by Tiers and handed to Supply before the tables are read. The other
 * checks call the screens' own calculations with plain numbers, so no game has to be started.
 */
using Content;

namespace Tests;

/// <summary>The tier rules that the passes' screens and rollovers share, on tables of their own.</summary>
public sealed class SeasonTierRuleTests : TableFixture
{
    /// <summary>
    /// The row number serves as id and reward amount, so {0, 10} gives a first row asking for 0
    /// tokens and a second asking for 10. The quotes keep a pair such as "ScrewToken,10" together
    /// as one field despite its comma.
    /// </summary>
    private static string Tiers(params int[] requirements) =>
        string.Join('\n', requirements.Select((required, id) => $"t{id},{id},\"ScrewToken,{required}\",\"Coin,{id}\",\"Gem,{id}\""));

    /// <summary>
    /// Counting stops at the first requirement not met: with 0, 10, 30, 20 and a balance of 25 the
    /// 30 ends the run at 2, although 20 would be met.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 10, 30 }, 29, 2)]
    [InlineData(new[] { 0, 10, 30 }, 30, 3)]
    [InlineData(new[] { 0, 10, 30, 20 }, 25, 2)]
    [InlineData(new[] { 5, 10 }, 0, 0)]
    public void The_reached_tiers_are_the_leading_run_that_the_balance_meets(int[] requirements, int balance, int reached)
    {
        Supply("SeasonMissionTier", Tiers(requirements));
        Supply("BattlePass", Tiers(requirements));

        Assert.Equal(reached, SeasonMissionTable.Default().ReachedCount(balance));
        Assert.Equal(reached, BattlePassTable.Default().ReachedCount(balance));
    }

    /// <summary>
    /// With 60 tokens no next tier exists, so the span stays on the last one, 30 to 60.
    /// </summary>
    [Theory]
    [InlineData(10, 0.5f, 2, 10, 30)]
    [InlineData(0, 0f, 1, 0, 10)]
    [InlineData(60, 1f, 3, 30, 60)]
    public void The_track_scrolls_to_the_next_tier_and_the_small_view_counts_towards_it(
        int balance, float scroll, int level, int from, int to)
    {
        int[] requirements = [0, 10, 30, 60];

        Assert.Equal(scroll, SeasonMissionPanel.ScrollTarget(requirements, balance), 3);
        Assert.Equal((level, from, to), SeasonMissionLevelProgress.Span(requirements, balance));
    }

    /// <summary>
    /// A balance of 20 lies halfway from 10 to 30, hence 1.5 rows; 99 stops at the 3 gaps between
    /// four tiers.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(10, 1f)]
    [InlineData(20, 1.5f)]
    [InlineData(99, 3f)]
    public void The_token_column_fills_tier_by_tier_between_the_requirements(int balance, float rows)
    {
        Assert.Equal(rows * SeasonMissionScreens.RowHeight, SeasonMissionPlayProgressView.GetProgress([0, 10, 30, 60], balance, SeasonMissionScreens.RowHeight), 2);
    }

    [Theory]
    [InlineData(3, 4, 5, 59, "3d 04:05")]
    [InlineData(0, 12, 0, 0, "0d 12:00")]
    public void The_mission_timer_writes_days_then_hours_and_minutes_in_two_digits(int days, int hours, int minutes, int seconds, string text)
    {
        Assert.Equal(text, SeasonMisionTimeLeftView.Text(new TimeSpan(days, hours, minutes, seconds)));
    }

    /// <summary>
    /// The 13 hours added to the creation date must not show in the end, which falls on midnight.
    /// </summary>
    [Theory]
    [InlineData("2027-03-31", "2027-04-01")]
    [InlineData("2027-05-20", "2027-07-01")]
    [InlineData("2027-12-15", "2028-01-01")]
    public void A_quarterly_season_ends_at_midnight_when_the_next_quarter_starts(string created, string ends)
    {
        Assert.Equal(DateTime.Parse(ends, System.Globalization.CultureInfo.InvariantCulture),
            SeasonPassHandler.EndOf(DateTime.Parse(created, System.Globalization.CultureInfo.InvariantCulture).AddHours(13)));
    }

    [Theory]
    [InlineData(0, 7, 5, "0d 07:05")]
    [InlineData(12, 12, 40, "12d 12:40")]
    public void The_quarterly_timer_writes_days_then_hours_and_minutes_in_two_digits(int days, int hours, int minutes, string text)
    {
        Assert.Equal(text, SeasonPassTimeLeftView.Text(new TimeSpan(days, hours, minutes, 30)));
    }
}
