/*
 * Checks how lives are spent, regrow with time and stop at a maximum, across kills, restarts and
 * time in the background. AtHome starts a game with a regrowth period of 1800 s, and the expected
 * numbers rest on its five starting lives. The tests change lives through LifeService.Default,
 * move the clock, and read the result from the service or from the resource balance.
 */
namespace Tests;

public class LifeServiceTests
{
    private const int Period = 1800;

    private static LifeService Lives => LifeService.Default;

    /// <summary>
    /// Three of five lives are spent, which leaves 2. After 20 minutes none is back and 10 remain;
    /// 70 minutes give two lives and 10 minutes of the next period, so 4 lives and 20 to go. A
    /// clock set back gives no life and a full period of 30.
    /// </summary>
    [Theory]
    [InlineData(20, 2, 10)]
    [InlineData(70, 4, 20)]
    [InlineData(-60, 2, 30)]
    [InlineData(-24 * 60, 2, 30)]
    public void Lives_regrow_while_the_game_is_closed_and_a_started_period_carries_over_or_counts_from_a_clock_set_back(int minutesAway, int lives, int minutesToNext)
    {
        using var game = AtHome();
        Lives.ConsumeLife(3);
        game.Wait(1);

        // Kill takes hours, and dividing by 60.0 keeps the fraction that a whole-number division
        // would cut to 0 for 20 minutes.
        game.Kill(minutesAway / 60.0);

        Assert.Equal(lives, game.Balance(EResource.Life));
        Assert.InRange(Lives.GetGenerateTimeLeft(), minutesToNext * 60 - 5, minutesToNext * 60);
    }

    [Fact]
    public void Regrowth_stops_at_the_maximum_and_leaves_bought_lives_alone()
    {
        using var game = AtHome();
        Lives.ConsumeLife(5);
        game.Restart(hours: 100);
        Assert.Equal(5, game.Balance(EResource.Life));

        Lives.AddLife(2);
        // Seven is above the maximum of five, so an hour away must neither add lives nor trim the
        // extra two.
        game.Restart(hours: 1);
        Assert.Equal(7, game.Balance(EResource.Life));

        // Seven less three is 4, below the maximum, so a full new period starts now.
        Lives.ConsumeLife(3);
        Assert.Equal(Period, Lives.GetGenerateTimeLeft());
        game.UntilStarted();
        game.Minimise(Period - 30);
        Assert.Equal(4, game.Balance(EResource.Life));
        // 1770 s in the background were too short for a life; these 31 s bring the total to 1801
        // and the fifth life.
        game.Minimise(31);
        Assert.Equal(5, game.Balance(EResource.Life));
    }

    [Fact]
    public void A_player_without_lives_is_not_taken_for_a_new_one()
    {
        using var game = AtHome();
        Lives.ConsumeLife(5);
        game.Restart();
        // A saved zero must be read back as zero, not replaced with the starting lives.
        Assert.Equal(0, game.Balance(EResource.Life));
        Assert.False(Lives.HasLife(1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Lives_are_neither_needed_nor_taken_when_unlimited_or_switched_off(bool unlimited)
    {
        using var game = AtHome();
        if (unlimited)
        {
            game.Save.subscriptionData.RegisterNewSubscription(ESubscription.UnlimitLife, 600);
        }
        else
        {
            game.Configure("Life_Enable", "false");
        }

        Lives.ConsumeLife(1);

        Assert.Equal(5, Lives.Life);
        // Six is more than the five lives held, so this is true only if the count is not
        // consulted.
        Assert.True(Lives.HasLife(6));
    }

    [Fact]
    public void The_paid_pass_raises_the_maximum_and_fills_up_until_the_next_season()
    {
        using var game = AtHome();
        var mission = game.Save.seasonMissionData;
        mission.CreateNewSeason();
        Lives.ConsumeLife(2);

        mission.UnlockPass(ESeasonMission.Vip);
        // Three lives were left; the pass raises the maximum from 5 to 8 and fills up to it at
        // once.
        Assert.Equal((8, 8), (Lives.MaxLife, Lives.Life));

        mission.CreateNewSeason();
        // A new season takes the maximum back to 5, but the eight lives already held stay.
        Assert.Equal((5, 8), (Lives.MaxLife, Lives.Life));
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 8)]
    public void Only_a_bought_pass_raises_the_maximum_also_for_a_player_returning_after_its_season_ended(bool bought, int lives)
    {
        using var game = AtHome();
        var mission = game.Save.seasonMissionData;
        mission.CreateNewSeason();
        if (bought)
        {
            mission.UnlockPass(ESeasonMission.Vip);
        }
        mission.Save();
        Lives.ConsumeLife(3);
        game.Wait(1);

        game.Restart(hours: 20 * 24);

        // Confirms that 20 days really pass the end of the season, without which the next check
        // would prove little.
        Assert.True(game.Save.seasonMissionData.HasSeasonEnded());
        Assert.Equal((lives, lives), (Lives.MaxLife, game.Balance(EResource.Life)));
    }

    [Fact]
    public void Running_out_brings_a_refill_then_one_life_and_then_nothing_more_that_day()
    {
        using var game = AtHome();
        // The first time lives run out the gift is five, the second time one, and the third check
        // below expects no panel.
        foreach (var gift in new[] { 5, 1 })
        {
            Lives.ConsumeLife(Lives.Life);
            Lives.CheckTriggerGrantLife();
            game.Until<GalleryRewardPanel>(seconds: 5);
            game.Tap("Claim");
            game.UntilGone<GalleryRewardPanel>(seconds: 10);
            game.Wait(2);
            Assert.Equal(gift, Lives.Life);
        }

        Lives.ConsumeLife(1);
        Lives.CheckTriggerGrantLife();
        Assert.False(game.RunUntil(game.Shows<GalleryRewardPanel>, seconds: 2));
    }

    private static TestGame AtHome() => TestGame.Started(game =>
    {
        game.Configure("LifeGenerateTime", $"{Period}");
        game.SetLevel(EGameMode.Normal, 2);
    });
}
