/*
 * Takes the season mission from invitation through claims and purchase to the season's end, and
 * checks that each reward is paid once. Each test starts at home on level 16 with a season one day
 * long, so a restart or kill that moves the clock on by 25 hours ends it. Tokens are added
 * straight to the balance to reach tiers, and the tracks are then used by taps. Balances are
 * sampled just before the step under test, so the expected sums cover that step alone.
 */
namespace Tests;

/// <summary>The season mission as a player meets it, on chosen dates.</summary>
public sealed class SeasonMissionByTapsTests
{
    private const int Day = 86400;
    private static readonly DateTime Start = new(2027, 2, 1, 10, 0, 0);

    /// <summary>
    /// The lava race is switched off so that its invitation cannot come up at home among the
    /// season's panels. The caller's own arrangement runs last and can override these settings.
    /// </summary>
    private static TestGame Reached(Action<TestGame>? arrange = null) => TestGame.AtHome(16, game =>
    {
        game.WithSeasonMission();
        game.Configure("LavaRace_Enable", "false");
        game.Configure("SeasonMissionDuration", $"{Day}");
        arrange?.Invoke(game);
    }, now: Start);

    private static SeasonMissionData Mission(TestGame game) => game.Save.seasonMissionData;

    /// <summary>
    /// The extra wait lets the track settle before a tier is tapped.
    /// </summary>
    private static void OpenTrack(TestGame game)
    {
        game.Tap("SeasonMission");
        game.Until<SeasonMissionPanel>();
        game.Wait(1.5);
    }

    [Fact]
    public void A_season_is_joined_claimed_on_both_tracks_once_bought_and_ends_paying_the_rest_once()
    {
        using TestGame game = Reached();
        game.Until<SeasonMissionStartPanel>();
        Assert.Equal((0, 0), (Mission(game).index, game.Balance(EResource.ScrewToken)));
        // The end is counted from the moment the season is created, shortly after the start time,
        // hence the minute of tolerance.
        Assert.InRange(Mission(game).endDate, Start.AddSeconds(Day), Start.AddSeconds(Day + 60));
        game.Tap("Join Now");
        game.Until<SeasonMissionPanel>();
        game.Tap("Close");
        game.UntilGone<SeasonMissionPanel>();

        // 60 tokens reach free tiers 0, 1 and 2 but not 3, which is why the tap on tier 3 below
        // brings nothing.
        game.Save.resourceData.Add(EResource.ScrewToken, 60);
        OpenTrack(game);
        int coins = game.Balance(EResource.Coin);
        game.Tap("FreeTier0");
        game.Wait(2);
        // Tier 0 holds coins alone and pays them without a reward panel, unlike tier 1, whose
        // panel has to be seen off.
        Assert.Equal(coins + 100, game.Balance(EResource.Coin));
        Assert.False(game.Shows<RewardPanel>());

        game.Tap("FreeTier1");
        game.SeeRewardsOff(5);
        game.Tap("FreeTier3");
        game.Wait(1);
        Assert.False(game.Shows<RewardPanel>());

        // The premium track is for sale until bought, and its slots open at once when it is.
        game.Tap("VipTier0");
        game.Until<SeasonMissionOfferPanel>();
        game.Tap(SeasonMissionScreensProduct);
        game.AnswerStore("Buy");
        game.SeeRewardsOff(5);
        game.Until<IAPBonusRewardPanel>(5);
        game.Tap("Collect");
        game.UntilGone<IAPBonusRewardPanel>();
        Assert.False(Mission(game).GetPass(ESeasonMission.Vip)!.isLocked);
        // The purchase raises the maximum number of lives to 8 along with unlocking the track.
        Assert.Equal(8, LifeService.Default.MaxLife);
        game.Tap("Close");
        game.UntilGone<SeasonMissionOfferPanel>();
        game.Tap("VipTier0");
        game.SeeRewardsOff(5);
        game.Wait(6);

        // Reached and unclaimed: free tier 2, and premium tiers 1 and 2.
        coins = game.Balance(EResource.Coin);
        int undo = game.Balance(EResource.UndoToken);
        game.Restart(25);
        game.Until<SeasonMissionEndPanel>(20);
        // The end panel shows the 60 tokens gathered in the season that is over.
        game.Until("60");
        game.Tap("Collect");
        game.SeeRewardsOff(5);
        game.Until<SeasonMissionStartPanel>(5);
        Assert.Equal((coins + 150 + 250, undo + 1), (game.Balance(EResource.Coin), game.Balance(EResource.UndoToken)));
        // The new season starts from nothing: the index goes up by one, tokens and pass are taken
        // back, and the premium track is locked again.
        Assert.Equal((1, 0, 0), (Mission(game).index, game.Balance(EResource.ScrewToken), game.Balance(EResource.SeasonPassToken)));
        Assert.True(Mission(game).GetPass(ESeasonMission.Vip)!.isLocked);
        game.Tap("Join Now");
        game.Until<SeasonMissionPanel>();

        game.Restart();
        game.Until<HomePanel>(20);
        game.Wait(3);
        Assert.False(game.Shows<SeasonMissionEndPanel>());
        // 400 is the 150 + 250 from the end; a second payment after the restart would raise it.
        Assert.Equal((coins + 400, 1), (game.Balance(EResource.Coin), Mission(game).index));
    }

    [Fact]
    public void A_game_killed_while_a_claim_flies_or_the_season_end_waits_pays_once()
    {
        using TestGame game = Reached();
        game.Until<SeasonMissionStartPanel>();
        game.Tap("Close");
        game.Save.resourceData.Add(EResource.ScrewToken, 25);
        OpenTrack(game);
        int coins = game.Balance(EResource.Coin);
        // Twenty frames after the tap the coins are still on their way. After the kill both the
        // claim and its 100 coins must be in the save, because one without the other would lose
        // the reward or allow it twice.
        game.Tap("FreeTier0", framesAfter: 20);
        game.Kill();
        game.Until<HomePanel>(20);
        Assert.Equal(coins + 100, game.Balance(EResource.Coin));
        Assert.True(Mission(game).GetPass(ESeasonMission.Free)!.IsClaimed(0));

        // Free tier 1 is reached and waits; the season ends, and the game ends under its panel.
        game.Kill(25);
        game.Until<SeasonMissionEndPanel>(20);
        // Sampled with the end panel already open. The count staying the same after the kill shows
        // that the reward was credited before the panel appeared, and that the next load does not
        // add it again.
        int undo = game.Balance(EResource.UndoToken);
        game.Kill();
        game.Until<HomePanel>(20);
        game.Wait(3);
        Assert.False(game.Shows<SeasonMissionEndPanel>());
        Assert.Equal((undo, coins + 100, 1), (game.Balance(EResource.UndoToken), game.Balance(EResource.Coin), Mission(game).index));
    }

    /// <summary>An end panel that came on screen before the level's start closed it has been seen, and does not come again.</summary>
    public static TheoryData<string, bool> Departures => new()
    {
        { "before", true },
        { "waiting", true },
        { "showing", false },
    };

    [Theory]
    [MemberData(nameof(Departures))]
    public void A_season_end_missed_for_a_level_shows_at_the_next_home_load_and_pays_once_also_across_a_kill(string moment, bool comesBack)
    {
        using TestGame game = Reached();
        game.Until<SeasonMissionStartPanel>();
        game.Tap("Close");
        game.Give(EResource.ScrewToken, 25);
        int coins = game.Balance(EResource.Coin);
        int undo = game.Balance(EResource.UndoToken);

        // Free tiers 0 and 1 are reached and wait; the season ends before the next home load, at which the player sets off.
        game.Wait(1);
        game.Kill(25);
        game.Until<HomePanel>(20);
        // The moment says how far the end panel has come when the player leaves home for a level.
        game.SetOff(moment);
        game.Wait(3);
        Assert.False(game.Shows<SeasonMissionEndPanel>() || game.Shows<SeasonMissionStartPanel>() || game.Shows<RewardPanel>());
        // The rewards, 100 coins from tier 0 and an undo from tier 1, are credited although no
        // panel was seen, and the next season has begun.
        Assert.Equal((coins + 100, undo + 1, 1), (game.Balance(EResource.Coin), game.Balance(EResource.UndoToken), Mission(game).index));
        Assert.Equal(0, game.Balance(EResource.ScrewToken));

        game.LeaveForHome();
        if (comesBack)
        {
            game.Until<SeasonMissionEndPanel>(5);
            // The panel still tells the old season's 25 tokens, though the balance is already 0.
            // Collecting then adds nothing, as the same sums are expected below.
            game.Until("25");
            game.Tap("Collect");
            game.SeeRewardsOff(5);
        }

        game.Wait(3);
        Assert.False(game.Shows<SeasonMissionEndPanel>());
        Assert.Equal((coins + 100, undo + 1), (game.Balance(EResource.Coin), game.Balance(EResource.UndoToken)));

        game.Kill();
        game.Until<HomePanel>(20);
        game.Wait(3);
        Assert.False(game.Shows<SeasonMissionEndPanel>() || game.Shows<RewardPanel>());
        Assert.Equal((coins + 100, undo + 1, 1), (game.Balance(EResource.Coin), game.Balance(EResource.UndoToken), Mission(game).index));
    }

    [Fact]
    public void The_badge_lights_while_a_reached_tier_waits_and_goes_out_once_claimed_also_after_a_restart()
    {
        using TestGame game = Reached();
        game.Until<SeasonMissionStartPanel>();
        game.Tap("Close");
        game.Wait(3);
        // Lit without any tokens, since the first free tier is open from the start.
        Assert.True(Lit(game));
        OpenTrack(game);
        game.Tap("FreeTier0");
        game.Tap("Close");
        game.Wait(3);
        Assert.False(Lit(game));

        // 20 tokens are enough for free tier 1, so a reward waits again and the badge must come
        // back.
        game.Save.resourceData.Add(EResource.ScrewToken, 20);
        game.Wait(3);
        Assert.True(Lit(game));
        OpenTrack(game);
        game.Tap("FreeTier1");
        game.SeeRewardsOff(5);
        game.Tap("Close");
        game.Wait(3);
        Assert.False(Lit(game));

        game.Restart();
        game.Until<HomePanel>(20);
        game.Wait(4);
        Assert.False(Lit(game));
    }

    /// <summary>
    /// The result is the larger of the lives held and the pass's maximum of 8: 3 rises to 8, while
    /// 10 stays 10.
    /// </summary>
    [Theory]
    [InlineData(3, 8)]
    [InlineData(10, 10)]
    public void Buying_the_pass_raises_lives_to_its_maximum_and_never_lowers_more(int lives, int after)
    {
        using TestGame game = Reached();
        game.Until<SeasonMissionStartPanel>();
        game.Save.resourceData.Set(EResource.Life, lives);
        game.Save.resourceData.Add(EResource.SeasonPassToken, 1);
        Assert.Equal((after, 8), (game.Balance(EResource.Life), LifeService.Default.MaxLife));
    }

    [Fact]
    public void The_lives_counter_leads_to_the_track_while_the_premium_track_is_for_sale()
    {
        using TestGame game = Reached();
        game.Until<SeasonMissionStartPanel>();
        game.Tap("Close");
        game.UntilGone<SeasonMissionStartPanel>();
        game.Tap("LifeCounter");
        game.Until<SeasonMissionPanel>(5);
        game.Tap("Close");
        game.UntilGone<SeasonMissionPanel>();

        // Holding the pass token stands for the purchase, after which the lives counter has no
        // premium track to lead to.
        game.Save.resourceData.Add(EResource.SeasonPassToken, 1);
        game.Tap("LifeCounter");
        game.Wait(1);
        Assert.False(game.Shows<SeasonMissionPanel>());
    }

    private const string SeasonMissionScreensProduct = "season_pass";

    /// <summary>
    /// Dark badges must be searched too, or the lookup would fail instead of answering false.
    /// Single also requires that exactly one badge sits under the button of that name. Waits for
    /// the home panel, so it can be called right after a panel is closed.
    /// </summary>
    private static bool Lit(TestGame game) => game.Until<HomePanel>().Node.FindAllBelow<NoticeIcon>(includeInactive: true)
        .Single(badge => badge.Node.FindAbove<UIHandler.UIButton>()?.Node.Name == "SeasonMission").Node.Active;
}
