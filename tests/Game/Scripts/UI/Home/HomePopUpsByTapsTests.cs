/*
 * Checks that pop-ups due at a home load keep out of the way of a player who has opened a screen
 * or gone into a level, and that they still come later. Most tests open the shop on arrival, wait
 * long enough for a wrongly timed pop-up to show itself, then close the shop or return home and
 * expect it. Arrange leaves one of three events enabled, so that the others cannot take its turn.
 * The season tests also move the clock past a season's end and compare coin balances, since the
 * pay arrives before the panel that tells of it.
 */
namespace Tests;

/// <summary>The pop-ups that a home load brings, meeting a player who opened another screen the moment the home screen came.</summary>
public sealed class HomePopUpsByTapsTests
{
    /// <summary>
    /// A fixed clock keeps the seasons and races that depend on the date the same on each run.
    /// </summary>
    private static readonly DateTime Now = new(2027, 2, 1, 10, 0, 0);

    /// <summary>
    /// Each pop-up goes with a level at which it is due; the level is passed on to the game's
    /// start.
    /// </summary>
    public static TheoryData<string, int> Due => new()
    {
        { nameof(SeasonPassStartPanel), 16 },
        { nameof(SeasonMissionStartPanel), 16 },
        { nameof(LavaRaceStartPanel), 30 },
    };

    private static void Arrange(TestGame game, string due)
    {
        game.Configure("LavaRace_Enable", due == nameof(LavaRaceStartPanel) ? "true" : "false");
        game.Configure("SeasonPass_Enable", due == nameof(SeasonPassStartPanel) ? "true" : "false");
        game.Configure("SeasonMission_Enable", due == nameof(SeasonMissionStartPanel) ? "true" : "false");
    }

    /// <summary>
    /// The theory data carries type names, so panels are matched by name; a panel that is no longer
    /// alive does not count as shown.
    /// </summary>
    private static bool Shows(TestGame game, string due) =>
        PanelManager.Instance.Shown.Any(panel => panel.IsAlive() && panel.GetType().Name == due);

    [Theory]
    [MemberData(nameof(Due))]
    public void A_home_pop_up_waits_behind_the_shop_opened_on_arrival_and_comes_once_it_closes(string due, int level)
    {
        // With settle at 0 the test gets control as soon as the home screen is there, before the
        // due pop-up has had its turn.
        using var game = TestGame.AtHome(level, starting => Arrange(starting, due), now: Now, settle: 0);
        game.Tap("Shop");
        game.Until<ShopPanel>();
        // The pop-up would have had time to come in these 4 seconds, so its absence shows that it
        // is waiting and not merely late.
        game.Wait(4);
        Assert.False(Shows(game, due));
        Assert.True(game.Shows<ShopPanel>());

        game.Tap("Close");
        game.Until(() => Shows(game, due), seconds: 5, due);
        Assert.False(game.Shows<ShopPanel>());
    }

    [Fact]
    public void A_pop_up_whose_turn_comes_under_a_screen_opened_from_the_one_before_gives_up_its_place_and_comes_once_after()
    {
        using var game = TestGame.AtHome(30, starting =>
        {
            starting.Configure("LavaRace_Enable", "true");
            starting.Configure("SeasonPass_Enable", "true");
            starting.Configure("SeasonMission_Enable", "false");
        }, now: Now);

        // What else was on screen each time the season's greeting came.
        List<string[]> greetings = [];
        PanelManager.onPanelShow += shown =>
        {
            if (shown is SeasonPassStartPanel)
            {
                // Leaves out the greeting itself and the home screen, so an empty array means that
                // the greeting came over a bare home screen.
                greetings.Add([.. PanelManager.Instance.Shown.Where(other => other != shown && other.IsAlive() && other is not HomePanel)
                    .Select(other => other.GetType().Name)]);
            }
        };

        // The race's invitation goes first; the greeting has queued behind it, and its turn comes under the race's screens.
        game.Until<LavaRaceStartPanel>();
        game.Tap("Start");
        game.Until<CreateAvatarPanel>();
        // Gives the queued greeting time to come up wrongly over the avatar screen, which was
        // opened from the invitation.
        game.Wait(3);
        game.Tap("Let's Go");
        game.Until<LavaRaceIntroPanel>();
        game.Until("Tap to continue");
        game.Tap("TapToContinue");
        game.Until<LavaRacePanel>();
        game.Tap("Lesson0");
        game.Tap("Lesson1");
        game.Until("Play");
        game.Wait(3);
        // By now the avatar, intro and race screens have all been up, and the greeting must not
        // have shown over one of them.
        Assert.Empty(greetings);

        game.Tap("Close");
        game.UntilGone<LavaRacePanel>();
        game.Until<SeasonPassStartPanel>(seconds: 5);
        game.Tap("Close");
        game.UntilGone<SeasonPassStartPanel>();
        game.Wait(5);
        // One empty array stands for one greeting with nothing else on screen. A second greeting,
        // or one over another panel, would make the lists differ.
        Assert.Equal([[]], greetings);
    }

    [Fact]
    public void A_lava_race_invitation_dropped_for_a_level_comes_again_at_the_next_home_load()
    {
        using var game = TestGame.AtHome(30, starting => Arrange(starting, nameof(LavaRaceStartPanel)), now: Now, settle: 0);
        game.Tap("Shop");
        game.Until<ShopPanel>();
        // The level starts while the shop is still open, so the invitation behind it never gets
        // its turn in this home load.
        Controller.Instance.StartMainLevel().Forget();
        game.Until(() => Controller.Playing is not null, seconds: 10, "the level");
        game.Wait(3);
        Assert.False(game.Shows<LavaRaceStartPanel>());

        Controller.Instance.LoadMenuScene();
        game.Until<HomePanel>(seconds: 10);
        game.Until<LavaRaceStartPanel>(seconds: 5);
    }

    [Fact]
    public void The_more_lives_offer_that_a_level_left_for_home_waits_behind_the_shop()
    {
        using var game = TestGame.InLevel(6);
        game.Save.resourceData.Set(EResource.Life, 0);
        // Asking for a life with none left is what calls for the offer; during the level it must
        // stay unseen and be kept for home.
        LifeService.Default.HasLife(onAction: null);
        Assert.False(game.Shows<MoreLifePanel>());

        Controller.Instance.LoadMenuScene();
        game.Until<HomePanel>(seconds: 10);
        game.Tap("Shop");
        game.Until<ShopPanel>();
        game.Wait(3);
        Assert.False(game.Shows<MoreLifePanel>());
        game.Tap("Close");
        game.Until<MoreLifePanel>(seconds: 5);
    }

    [Fact]
    public void A_season_end_kept_from_view_by_a_level_shows_at_the_next_home_load()
    {
        // Four hours before the end of March, so that a short jump of the clock crosses into the
        // next season.
        using var game = TestGame.AtHome(16, starting => Arrange(starting, nameof(SeasonPassStartPanel)), now: new DateTime(2027, 3, 31, 20, 0, 0));
        game.Until<SeasonPassStartPanel>();
        game.Tap("Join Now");
        game.Until<SeasonPassPanel>();
        game.Tap("Close");
        game.UntilGone<SeasonPassPanel>();
        // Enough tokens to reach tiers that stay unclaimed, which gives the season something to
        // pay at its end.
        game.Save.resourceData.Add(EResource.ScrewToken, 80);
        // Taken before the restart, because a rise above this balance is the only sign of the
        // season's end while the shop covers its panel.
        int coins = game.Balance(EResource.Coin);

        // April: the season ends at the home load, which finds the shop open.
        game.Restart(5);
        // Five hours on from 20:00 on 31 March is 01:00 on 1 April.
        game.Until<HomePanel>(20);
        game.Tap("Shop");
        game.Until<ShopPanel>();
        game.Until(() => game.Balance(EResource.Coin) > coins, seconds: 5, "the season's pay");
        Controller.Instance.StartMainLevel().Forget();
        game.Until(() => Controller.Playing is not null, seconds: 10, "the level");
        game.Wait(3);
        // Both the old season's end and the new season's greeting were due, and neither may show
        // over the level.
        Assert.False(game.Shows<SeasonPassEndPanel>() || game.Shows<SeasonPassStartPanel>());

        Controller.Instance.LoadMenuScene();
        game.Until<SeasonPassEndPanel>(seconds: 10);
        game.Until("Spring Season 2027 has ended!");
        game.Tap("Collect");
        game.SeeRewardsOff(5);

        // The new season's greeting, kept from view with the end, comes after it.
        game.Until<SeasonPassStartPanel>(seconds: 5);
        game.Tap("Close");
        game.Wait(3);
        // Once collected and closed, neither panel may come back in the same home load.
        Assert.False(game.Shows<SeasonPassEndPanel>() || game.Shows<SeasonPassStartPanel>());
    }
    /// <summary>
    /// The two seasons that end at a home load, each brought to its end with tokens for tiers it reached and left unclaimed, and
    /// what their end panels tell.
    /// </summary>
    public static TheoryData<string, string> Seasons => new()
    {
        { nameof(SeasonPassEndPanel), "Spring Season 2027 has ended!" },
        { nameof(SeasonMissionEndPanel), "25" },
    };

    /// <summary>
    /// Returns a running game just short of the season's end, with the start panel already
    /// dismissed and tokens earned; the caller owns it and disposes of it. A name other than the
    /// pass's end panel gives the mission season.
    /// </summary>
    private static TestGame SeasonAboutToEnd(string end)
    {
        if (end == nameof(SeasonPassEndPanel))
        {
            TestGame pass = TestGame.AtHome(16, starting => Arrange(starting, nameof(SeasonPassStartPanel)), now: new DateTime(2027, 3, 31, 20, 0, 0));
            pass.Until<SeasonPassStartPanel>();
            pass.Tap("Close");
            pass.UntilGone<SeasonPassStartPanel>();
            pass.Save.resourceData.Add(EResource.ScrewToken, 80);
            return pass;
        }

        TestGame mission = TestGame.AtHome(16, starting =>
        {
            Arrange(starting, nameof(SeasonMissionStartPanel));
            // 86400 seconds is 24 hours, so the jump of 25 that the test makes takes the mission
            // past its end.
            starting.Configure("SeasonMissionDuration", "86400");
        }, now: Now);
        mission.Until<SeasonMissionStartPanel>();
        mission.Tap("Close");
        mission.UntilGone<SeasonMissionStartPanel>();
        mission.Give(EResource.ScrewToken, 25);
        mission.Wait(1);
        return mission;
    }

    [Theory]
    [MemberData(nameof(Seasons))]
    public void A_season_end_that_the_game_ended_before_showing_shows_at_the_next_start_and_pays_once(string end, string told)
    {
        using TestGame game = SeasonAboutToEnd(end);
        int coins = game.Balance(EResource.Coin);
        // Takes the place of the class's method of the same name and needs no arguments, so it can
        // be handed to Until as a condition.
        bool Shows() => PanelManager.Instance.Shown.Any(panel => panel.IsAlive() && panel.GetType().Name == end);

        // The season ends at the home load, which finds the shop open; the game ends while its panel waits behind the shop.
        game.Kill(25);
        game.Until<HomePanel>(20);
        game.Tap("Shop");
        game.Until<ShopPanel>();
        game.Until(() => game.Balance(EResource.Coin) > coins, seconds: 5, "the season's pay");
        // The pay is already in the balance before the end panel has been seen, so this is the
        // figure that must stay unchanged from here on.
        int paid = game.Balance(EResource.Coin);
        game.Wait(2);
        Assert.False(Shows());
        // Killed with the panel still waiting: what was not yet told has to come back from the
        // save.
        game.Kill();

        game.Until<HomePanel>(20);
        game.Until(Shows, seconds: 10, end);
        game.Until(told);
        game.Tap("Collect");
        game.SeeRewardsOff(5);
        game.Wait(3);
        Assert.False(Shows());
        // Collect only shows what was paid at the earlier start; a higher balance here would mean
        // a second payment.
        Assert.Equal(paid, game.Balance(EResource.Coin));

        // Told once: the next start does not tell it again.
        game.Kill();
        game.Until<HomePanel>(20);
        game.Wait(5);
        Assert.False(Shows() || game.Shows<RewardPanel>());
        Assert.Equal(paid, game.Balance(EResource.Coin));
    }
}
