/*
 * Runs the quarterly season pass through its start, claims and end, and checks how it shares
 * tokens and timing with the season mission. The pass follows the calendar, so tests start late on
 * a quarter's last evening and move the clock by a few hours to cross into the next. The later
 * tests switch the mission on beside it, either taking over a running quarterly season or running
 * on when the pass arrives. As with the mission, balances are sampled before the step in question
 * to catch lost and repeated payments.
 */
namespace Tests;

/// <summary>The quarterly season pass switched on remotely, and the season mission's first season taking one over.</summary>
public sealed class SeasonPassByTapsTests
{
    /// <summary>
    /// Starts at home on level 16 at the given time, which decides the quarter and thus the
    /// season's name. The lava race is off so that its invitation does not mix with the pass's
    /// panels.
    /// </summary>
    private static TestGame PassOn(DateTime now, Action<TestGame>? arrange = null) => TestGame.AtHome(16, game =>
    {
        game.Configure("SeasonPass_Enable", "true");
        game.Configure("LavaRace_Enable", "false");
        arrange?.Invoke(game);
    }, now: now);

    [Fact]
    public void A_pass_switched_on_runs_its_quarter_and_ends_with_it_paying_the_rest_once()
    {
        using TestGame game = PassOn(new DateTime(2027, 3, 31, 20, 0, 0));
        game.Until<SeasonPassStartPanel>();
        game.Until("Spring Season");
        game.Tap("Join Now");
        game.Until<SeasonPassPanel>();
        game.Tap("Close");
        game.UntilGone<SeasonPassPanel>();

        // 80 tokens reach free tiers 0, 1 and 2. The first two are claimed by hand, and the third
        // is left for the season's end to pay.
        game.Save.resourceData.Add(EResource.ScrewToken, 80);
        game.Wait(3);
        Assert.True(Lit(game));
        game.Tap("SeasonPass");
        game.Until<SeasonPassPanel>();
        game.Wait(1);
        int coins = game.Balance(EResource.Coin);
        game.Tap("FreePass0");
        game.Tap("FreePass1");
        game.SeeRewardsOff(5);
        // A tap on the premium track before it is bought leads to the offer, which is closed again
        // without buying, so no premium reward enters the sums.
        game.Tap("VipPass0");
        game.Until<SeasonPassOfferPanel>();
        game.Tap("Close");
        game.UntilGone<SeasonPassOfferPanel>();
        game.Wait(3);
        Assert.Equal(coins + 100, game.Balance(EResource.Coin));

        // Free tier 2 is reached and not claimed when April comes.
        game.Restart(5);
        game.Until<SeasonPassEndPanel>(20);
        game.Until("Spring Season 2027 has ended!");
        game.Tap("Collect");
        game.SeeRewardsOff(5);
        game.Until<SeasonPassStartPanel>(5);
        game.Until("Summer Season");
        // 250 is the 100 claimed by hand plus 150 from tier 2, and the tokens do not carry over
        // into the new season.
        Assert.Equal((coins + 250, 0), (game.Balance(EResource.Coin), game.Balance(EResource.ScrewToken)));
        // Quarters count from 0, so 1 is the second one.
        Assert.Equal(1, SeasonPassHandler.QuarterOf(DateText.Read(game.Save.seasonPassData.createDate!)));

        game.Restart();
        game.Until<HomePanel>(20);
        game.Wait(3);
        Assert.False(game.Shows<SeasonPassEndPanel>());
        Assert.Equal(coins + 250, game.Balance(EResource.Coin));
    }

    [Fact]
    public void The_event_pass_s_button_in_the_pass_opens_its_page_and_its_close_leads_back_to_the_pass()
    {
        using TestGame game = PassOn(new DateTime(2027, 3, 1, 20, 0, 0));
        game.Until<SeasonPassStartPanel>();
        game.Tap("Join Now");
        game.Until<SeasonPassPanel>();
        game.Tap("EventPass");
        game.Until<PlainPanel>();
        game.Until("Climb the event pass");
        // The event pass opens as a plain page over the pass, so closing it must uncover the pass
        // and not lead home.
        game.Tap("OK");
        game.UntilGone<PlainPanel>();
        Assert.True(game.Shows<SeasonPassPanel>());
    }

    /// <summary>
    /// Both months have a thirty-first day that ends a quarter, and the second case also crosses
    /// into a new year.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    public void A_clock_moved_back_over_the_quarter_end_and_forward_again_ends_the_season_once(int month)
    {
        using TestGame game = PassOn(new DateTime(2027, month, 31, 20, 0, 0));
        game.Until<SeasonPassStartPanel>();
        game.Tap("Close");
        game.UntilGone<SeasonPassStartPanel>();
        string created = game.Save.seasonPassData.createDate!;

        // Free tier 0 asks for no tokens, so every season that ends pays it.
        game.Restart(5);
        game.Until<SeasonPassEndPanel>(20);
        game.Tap("Collect");
        game.SeeRewardsOff(5);
        game.Until<SeasonPassStartPanel>(5);
        game.Tap("Close");
        game.UntilGone<SeasonPassStartPanel>();
        int coins = game.Balance(EResource.Coin);
        // The creation date serves as the season's identity: it changes at the real quarter end
        // and must then stay the same through the clock moves below.
        string next = game.Save.seasonPassData.createDate!;
        Assert.NotEqual(created, next);

        // Each pair goes back before the quarter's end and then over it again. Neither an end nor
        // a start may show on the way, or a season would have been replaced once more.
        foreach (double hours in new[] { -5.0, 5.0, -5.0, 5.0 })
        {
            game.Restart(hours);
            game.Until<HomePanel>(20);
            game.Wait(3);
            Assert.False(game.Shows<SeasonPassEndPanel>() || game.Shows<SeasonPassStartPanel>());
        }
        Assert.Equal((coins, next), (game.Balance(EResource.Coin), game.Save.seasonPassData.createDate));
    }

    /// <summary>
    /// The kill comes either one frame after the claim is recorded or well into the flight, to
    /// catch a payment that is saved later than the claim.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void A_kill_while_a_claimed_tier_flies_home_pays_it_once(int framesBeforeKill)
    {
        using TestGame game = PassOn(new DateTime(2027, 3, 10, 20, 0, 0));
        game.Until<SeasonPassStartPanel>();
        game.Tap("Join Now");
        game.Until<SeasonPassPanel>();
        game.Save.resourceData.Add(EResource.ScrewToken, 80);
        game.Tap("Close");
        game.UntilGone<SeasonPassPanel>();
        game.Tap("SeasonPass");
        game.Until<SeasonPassPanel>();
        game.Wait(1);
        int coins = game.Balance(EResource.Coin);
        game.Tap("FreePass0", framesAfter: 1);
        // Waits for the claim itself and not for a fixed time, so that the frames to the kill are
        // counted from a known point.
        game.Until(() => game.Save.seasonPassData.GetPass(ESeasonPass.Free)!.IsClaimed(0), seconds: 5, "the claim");
        game.Step(framesBeforeKill);

        game.Kill();
        game.Until<HomePanel>(20);
        game.Wait(3);
        game.Tap("SeasonPass");
        game.Until<SeasonPassPanel>();
        game.Wait(1);
        // A second try at the same tier after the kill. The sum must be 100 in total: less means
        // that the first payment was lost, more that this tap paid again.
        game.Tap("FreePass0");
        game.Wait(3);
        Assert.True(game.Save.seasonPassData.GetPass(ESeasonPass.Free)!.IsClaimed(0));
        Assert.Equal(coins + 100, game.Balance(EResource.Coin));
    }

    /// <summary>
    /// A running quarterly season hands over its 70 tokens, and its premium track stays unlocked if
    /// it was bought. Without one, the 70 are cleared and the track is locked.
    /// </summary>
    [Theory]
    [InlineData(true, true, 70, false)]
    [InlineData(true, false, 70, true)]
    [InlineData(false, false, 0, true)]
    public void The_first_season_of_the_mission_takes_over_a_running_quarterly_season_and_never_a_fresh_record(
        bool quarterlyRuns, bool quarterlyBought, int screws, bool premiumLocked)
    {
        using TestGame game = TestGame.AtHome(16, starting =>
        {
            starting.WithSeasonMission();
            starting.Configure("LavaRace_Enable", "false");
            // Set in each case, so the last one shows that tokens without a quarterly season
            // behind them are not carried in.
            starting.Save.resourceData.Set(EResource.ScrewToken, 70);
            if (quarterlyRuns)
            {
                var tiers = BattlePassTable.Default();
                starting.Save.seasonPassData.CreateNewSeason(tiers.freePass, tiers.vipPass);
                starting.Save.seasonPassData.seasons[1]!.isLocked = !quarterlyBought;
            }
        });
        game.Until<SeasonMissionStartPanel>();
        SeasonMissionData mission = game.Save.seasonMissionData;
        Assert.Equal((0, screws, premiumLocked), (mission.index, game.Balance(EResource.ScrewToken), mission.GetPass(ESeasonMission.Vip)!.isLocked));
        // The stored mark exists just when a quarterly season was there to be taken over.
        Assert.Equal(quarterlyRuns, Prefs.Has(SeasonMissionHandler.CheckOldSeasonPass));
    }

    [Fact]
    public void A_running_mission_season_ends_paying_its_tiers_when_the_quarterly_pass_is_switched_on_later()
    {
        using TestGame game = TestGame.AtHome(16, starting =>
        {
            starting.WithSeasonMission();
            starting.Configure("LavaRace_Enable", "false");
            starting.Configure("SeasonMissionDuration", "86400");
        }, now: new DateTime(2027, 2, 1, 10, 0, 0));
        game.Until<SeasonMissionStartPanel>();
        game.Tap("Close");
        game.UntilGone<SeasonMissionStartPanel>();
        game.Save.resourceData.Add(EResource.ScrewToken, 25);

        // Configured while the mission's season is under way, and followed by a restart without
        // moving the clock, so the pass starts with the mission still unfinished.
        game.Configure("SeasonPass_Enable", "true");
        game.Restart();
        game.Until<SeasonPassStartPanel>(20);
        game.Tap("Close");
        game.UntilGone<SeasonPassStartPanel>();
        // Balances are taken with both seasons active, before the day runs out.
        Assert.True(game.Save.seasonPassData.IsActivated());
        (int coins, int undo) = (game.Balance(EResource.Coin), game.Balance(EResource.UndoToken));

        // Free tiers 0 and 1 are reached and unclaimed when the mission's season ends.
        game.Restart(25);
        game.Until<SeasonMissionEndPanel>(20);
        game.Tap("Collect");
        game.SeeRewardsOff(5);
        // The mission still pays its own two tiers, 100 coins and an undo, though the pass is now
        // on. It then moves to index 1 with the tokens at 0.
        Assert.Equal((coins + 100, undo + 1), (game.Balance(EResource.Coin), game.Balance(EResource.UndoToken)));
        Assert.Equal((1, 0), (game.Save.seasonMissionData.index, game.Balance(EResource.ScrewToken)));
        // No mark of a takeover, since the mission's first season began before there was a
        // quarterly one.
        Assert.False(Prefs.Has(SeasonMissionHandler.CheckOldSeasonPass));
    }

    /// <summary>
    /// Includes inactive icons, because a badge that is off would otherwise not be found and Single
    /// would throw. The badge is matched by the name of the button above it, which keeps other
    /// badges on the home panel out.
    /// </summary>
    private static bool Lit(TestGame game) => game.Until<HomePanel>().Node.FindAllBelow<NoticeIcon>(includeInactive: true)
        .Single(badge => badge.Node.FindAbove<UIHandler.UIButton>()?.Node.Name == "SeasonPass").Node.Active;
}
