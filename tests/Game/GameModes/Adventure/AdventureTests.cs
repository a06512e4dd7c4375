/*
 * Plays the adventure mode through its real screens: the island panel, the priced preview, the
 * zones with their keys, the payout and the ways on. A test usually calls AtHome to set up the
 * save, then OpenAdventure and EnterArea, after which Map gives the live area. Won rewards first
 * sit in the save's unclaimedRewards and move to the balance on leaving the end panel, which the
 * payout and kill tests follow step by step. The saved level counts from zero, whereas SetLevel
 * and the labels count from one.
 */
using Game.Adventure;
using Game.Level;
using SkiaSharp;

namespace Tests;

public class AdventureTests
{
    private const int FirstAreaCoins = 60;
    /// <summary>
    /// Dragging from right to left brings the next, locked zone into view; the same drag reversed
    /// returns to the open one.
    /// </summary>
    private static readonly Vector2 SwipeFrom = new(1000, 1000);
    private static readonly Vector2 SwipeTo = new(300, 1000);

    /// <summary>The main level that opens each area, as the shipped settings have it.</summary>
    private static readonly int[] MainLevelOpening = [28, 31, 34, 37, 40, 43];

    /// <summary>
    /// Filled by the handler that EnterArea adds. xUnit makes a new instance for each test, so the
    /// list starts empty.
    /// </summary>
    private readonly List<string> keyPanels = [];

    /// <summary>
    /// Looks the map up on each call, because starting an area over replaces it. The cast holds
    /// only while an adventure area is loaded.
    /// </summary>
    private static AdventureLevelMap Map(TestGame game) => (AdventureLevelMap)game.Level.CurrentLevelMap!;

    [Fact]
    public void An_area_opens_through_its_preview_is_played_zone_by_zone_and_pays_its_coins_once()
    {
        using var game = AtHome(openAreas: 2);
        OpenAdventure(game);
        game.Expect("Coral Cove");
        game.Expect("Area 1");
        EnterArea(game, "PayToken0");
        // Read after the entry price has been paid, so later differences are rewards alone.
        int coins = game.Balance(EResource.Coin);
        Assert.Equal(["adventure/area-01", "0"], [Map(game).Node.Name, $"{Map(game).currentZone}"]);

        SwipeAcrossTheArea(game);
        game.Solve();
        game.Until<AdventureEndGamePanel>(seconds: 20);
        game.Until($"+{FirstAreaCoins}", seconds: 5);
        game.Expect("You got 2/2 Key items!");
        Assert.Equal(["key_coral"], KeyIcons());
        game.Expect("Area 2");

        // One entry for two zones: the key panel comes between zones, and the last key leads to
        // the end panel instead.
        Assert.Equal(["You've got 1/2 Key Items!"], keyPanels);
        // The coins are on record but not yet in the balance, so a kill at this point could not
        // lose them.
        Assert.Equal([$"Coin,{FirstAreaCoins}"], game.Save.playData.GetData(EGameMode.Adventure).unclaimedRewards);
        game.Tap("AdventureMap");
        game.Until<AdventureModePanel>(seconds: 10);
        game.Until("Area 2", seconds: 2);
        Assert.Equal(coins + FirstAreaCoins, game.Balance(EResource.Coin));
        Assert.Empty(game.Save.playData.GetData(EGameMode.Adventure).unclaimedRewards);

        // After the restart, the same balance shows that the payout was saved and is not made a
        // second time.
        game.Kill();
        game.Until<HomePanel>(seconds: 30);
        Assert.Equal((coins + FirstAreaCoins, 1), (game.Balance(EResource.Coin), game.Save.playData.GetData(EGameMode.Adventure).level));
    }

    [Fact]
    public void A_watched_bonus_pays_the_coins_times_its_factor_to_the_coin_however_the_tokens_share_it()
    {
        // The fourth area pays 70 coins, whose doubling twenty tokens do not share out evenly.
        using var game = AtHome(openAreas: 5, arrange: starting =>
        {
            starting.SetLevel(EGameMode.Adventure, 4);
            // With the chance at 1 the bonus button that the test waits for is offered.
            starting.Configure("EndGameX2Chance", "1");
        });
        OpenAdventure(game);
        EnterArea(game, "PayToken0");
        int coins = game.Balance(EResource.Coin);
        game.Solve();
        var panel = game.Until<AdventureEndGamePanel>(seconds: 20);
        game.Until("+70", seconds: 5);
        game.Until(() => Sight.Called("Bonus").Exists(Sight.IsControl), seconds: 10, "the bonus button");
        const int factor = 2;
        Assert.Equal(factor, panel.rewardAdBtn.Multiplier);

        game.Tap("Bonus");
        game.Until($"+{70 * factor}", seconds: 10);
        // The doubled sum replaces the first entry: one line of 140, not 70 and another 70.
        Assert.Equal([$"Coin,{70 * factor}"], game.Save.playData.GetData(EGameMode.Adventure).unclaimedRewards);
        game.Tap("Next");
        game.Until<AdventureMapPreviewPanel>(seconds: 10);
        Assert.Equal(coins + 70 * factor, game.Balance(EResource.Coin));
        Assert.Empty(game.Save.playData.GetData(EGameMode.Adventure).unclaimedRewards);
    }

    [Fact]
    public void The_first_area_opens_once_the_main_level_before_its_own_is_won()
    {
        // Opening level 28 needs level 27 won, so the player starts on 27. The session counts from
        // zero and therefore reports 26 below.
        using var game = TestGame.AtHome(level: MainLevelOpening[0] - 1, arrange: WithoutRaces);
        game.Tap("Adventure");
        game.Until<AdventureModePanel>(seconds: 3);
        game.Until("Level 28", seconds: 2);
        // The area is announced with the level that it needs, but offers nothing to press.
        Assert.False(Sight.Called("PlayArea").Exists(Sight.IsControl));

        game.Tap("PlayNormal");
        game.Until<NormalModeRedirectPanel>(seconds: 3);
        game.Tap("PlayNow");
        game.UntilPlaying();
        Assert.Equal((EGameMode.Normal, MainLevelOpening[0] - 2), (game.Level.Session.GameMode, game.Level.Session.Level));
        game.Solve();
        game.Until(() => Sight.Called("Home").Exists(Sight.IsControl), seconds: 20, "the way home from the win");
        game.Tap("Home");
        game.Until<HomePanel>(seconds: 10);
        game.Wait(1.5);

        OpenAdventure(game);
        game.Expect("Area 1");
        Assert.True(Sight.Called("PlayArea").Exists(Sight.IsControl));
    }

    [Fact]
    public void A_later_island_asks_its_price_and_sends_a_player_without_it_to_the_shop()
    {
        // Area 6 is the first of the second island, where entry is paid in tickets, and this
        // player has none.
        using var game = AtHome(openAreas: 6, arrange: starting => starting.SetLevel(EGameMode.Adventure, 6));
        OpenAdventure(game);
        game.Expect("Emerald Jungle");
        game.Tap("PlayArea");
        game.Until<AdventureMapPreviewPanel>(seconds: 3);

        game.Tap("PayTicket0");
        game.Until<ShopPanel>(seconds: 3);
        game.Expect("Not enough Ticket");
        // The shop opens over the preview, which stays in place, and no level has been started.
        Assert.True(game.Shows<AdventureMapPreviewPanel>());
        Assert.Null(Game.Controller.Playing);
    }

    [Fact]
    public void Bolts_answer_only_in_the_open_zone_that_the_camera_shows()
    {
        using var game = AtHome(openAreas: 1);
        OpenAdventure(game);
        EnterArea(game, "PayToken0");
        var (open, locked) = (Map(game).zones[0], Map(game).zones[1]);

        game.Drag(SwipeFrom, SwipeTo);
        game.Until(() => game.Shows("Swipe back to the open zone"), seconds: 3);
        // IsLocked also answers for the camera: the open zone counts as locked while it is out of
        // view, and is free again once the swipe back has ended.
        Assert.True(open.IsLocked() && locked.IsLocked());
        game.Drag(SwipeTo, SwipeFrom);
        game.Until(() => !game.Shows("Swipe back to the open zone"), seconds: 3);

        Assert.False(open.IsLocked());
        game.Tap(open.bolts[0]);
        Assert.Equal(open.bolts[0], Game.Vellox.ObjectSelectionHandler.Instance!.Current);
        // A tap near the left edge, away from the bolts, drops the selection.
        game.TapAt(new Vector2(12, 1000));
        Assert.Null(Game.Vellox.ObjectSelectionHandler.Instance!.Current);
    }

    /// <summary>The boosters of an area that pick a bolt or a plate.</summary>
    public static TheoryData<string, EResource> Picks => new()
    {
        { "Unscrew", EResource.UnscrewToken },
        { "Hammer", EResource.HammerToken },
    };

    [Theory]
    [MemberData(nameof(Picks))]
    public void A_booster_aimed_from_a_locked_zone_brings_the_camera_back_and_picks_in_the_open_zone(string button, EResource token)
    {
        using var game = AtHome(openAreas: 1);
        OpenAdventure(game);
        EnterArea(game, "PayToken0");
        // Exactly one token, so a balance of zero at the end means that the pick was paid for
        // once.
        game.Save.resourceData.Set(token, 1);
        var open = Map(game).zones[0];
        // Taken before the pick. A hammered plate may remain in originBlocks, so the plates are
        // counted by whether they are still on the board.
        var (bolts, blocks) = (open.bolts.Count, open.originBlocks.Count(IsOnBoard));
        game.Drag(SwipeFrom, SwipeTo);
        game.Until(() => game.Shows("Swipe back to the open zone"), seconds: 3);

        game.Tap(button);
        game.Until(() => open.IsInView, seconds: 3, "the camera back on the open zone");
        game.Wait(0.8);
        // The same swipe that moved the camera before must do nothing while a pick is running.
        game.Drag(SwipeFrom, SwipeTo);
        game.Wait(1);
        Assert.True(open.IsInView);
        game.TapAt(Camera.WorldToScreen(button switch
        {
            "Unscrew" => open.bolts[0].Node.Position,
            _ => open.originBlocks.First(IsOnBoard).Node.Position,
        }), framesAfter: 2);
        game.Until(() => !BoosterPick.IsRunning, seconds: 5, "the pick to end");
        game.Wait(1);

        Assert.Equal(0, game.Balance(token));
        // Just the picked kind goes down by one: a bolt for Unscrew, a plate for Hammer.
        Assert.Equal(button == "Unscrew" ? (bolts - 1, blocks) : (bolts, blocks - 1), (open.bolts.Count, open.originBlocks.Count(IsOnBoard)));
        Assert.False(game.Shows("Swipe back to the open zone"));
        Assert.True(Situation.IsPlaying);
    }

    [Fact]
    public void The_key_panel_shows_the_time_left_and_a_dropped_advert_leaves_time_and_taps_running()
    {
        using var game = AtHome(openAreas: 1);
        OpenAdventure(game);
        EnterArea(game, "PayToken0");
        // Leaves the advert unfilled, so that paying by advert comes to nothing and the panel has
        // to stay usable.
        Platform.StandIns.Current.Ads.NoFill = true;
        game.Await(Map(game).zones[0].HideAllHole());
        var panel = game.Until<AdventureKeyPanel>(seconds: 10);
        float left = game.Level.LevelTimer!.Time;
        // The colour tags are cut out, because the screen is searched for the text as it reads and
        // not for its markup.
        game.Expect(AdventureKeyPanel.TimeLeft((int)left).Replace("<color=#f83033>", "").Replace("</color>", ""));

        game.Tap("PayAd0");
        game.Wait(12);
        Assert.True(panel.IsRunning);
        // Twelve seconds have passed under the panel without costing any level time. The clock
        // must move again once play goes on, as the last assertion checks.
        Assert.Equal(left, game.Level.LevelTimer!.Time);
        game.Tap("Continue");
        game.Until(() => Situation.IsPlaying && Map(game).currentZone == 1, seconds: 10);
        game.Wait(2);
        Assert.True(game.Level.LevelTimer!.Time < left);
    }

    /// <summary>
    /// The key panel and the last zone's banner are made as their moment comes and shown after a pause, in which their
    /// pictures are painted ahead: the frame in which each first shows paints next to none of the 21 and 12 it painted there.
    /// </summary>
    [Fact]
    public void The_key_panel_and_the_area_banner_open_with_their_pictures_painted_ahead()
    {
        using var game = AtHome(openAreas: 1);
        OpenAdventure(game);
        EnterArea(game, "PayToken0");
        using var window = new Window(game);
        // Sixty drawn frames let the pictures of the area itself be painted first, so that they do
        // not count towards the panel.
        window.Draw(frames: 60);
        // Not awaited yet: the panel opens while the zone is still being cleared, and the frames
        // have to be drawn one by one to catch that moment.
        Job hiding = Map(game).zones[0].HideAllHole();
        int keyPanel = window.PaintedAsItOpens<AdventureKeyPanel>();
        game.Await(hiding);
        game.Tap("Continue");
        game.Until(() => Situation.IsPlaying && Map(game).currentZone == 1, seconds: 10);
        window.Draw(frames: 60);
        hiding = Map(game).zones[1].HideAllHole();
        int banner = window.PaintedAsItOpens<ChallengeLevelClearPanel>();
        game.Await(hiding);

        // A bolt's shank stretches as the key goes, a picture a frame.
        Assert.InRange(keyPanel, 0, 2);
        Assert.InRange(banner, 0, 2);
    }

    [Fact]
    public void The_countdown_stops_as_the_last_key_is_collected_so_the_clock_can_not_undo_the_win()
    {
        using var game = AtHome(openAreas: 1);
        OpenAdventure(game);
        EnterArea(game, "PayToken0");
        List<bool> endings = [];
        Messenger.AddListener<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, (_, won, _) => endings.Add(won));
        Messenger.AddListener<CollectableItem>(EventKey.OnCollectableItemSelected, _ =>
        {
            if (Map(game).IsLastZone())
            {
                // Half a second is left when the last zone's key is picked up. Were the countdown
                // still running, it would end before the win was reported.
                game.Level.LevelTimer!.Time = 0.5f;
            }
        });

        game.Solve();
        game.Until(() => endings is not [], seconds: 20);
        // Exactly one ending, and it is a win; a time-out as well would add a second entry.
        Assert.Equal([true], endings);
        Assert.False(game.Shows<TimeOutPanel>());
    }

    [Fact]
    public void A_time_out_offers_more_time_and_declining_it_loses_the_area_without_a_life()
    {
        using var game = AtHome(openAreas: 1);
        OpenAdventure(game);
        EnterArea(game, "PayToken0");
        game.RunOutOfTime();
        game.Until<TimeOfferPanel>(seconds: 6);
        game.Tap("Give up");
        game.Until<LosePanel>(seconds: 3);
        game.Expect("Area Failed");
        // All five lives remain, and the saved level stays at 0 since the area was not won.
        Assert.Equal((5, 0), (game.Balance(EResource.Life), game.Save.playData.GetData(EGameMode.Adventure).level));

        game.Tap("AdventureMap");
        game.Until<AdventureModePanel>(seconds: 20);
        game.Until("Area 1", seconds: 2);
    }

    [Fact]
    public void Starting_an_area_over_is_sold_at_a_price_of_its_own_and_plays_the_area_anew()
    {
        using var game = AtHome(openAreas: 1);
        OpenAdventure(game);
        EnterArea(game, "PayToken0");
        var played = Map(game);
        game.Give(EResource.Coin, 80);

        ActionButton.Action(EGameAction.ReplayAdventure);
        game.Until<BoosterPanel>(seconds: 3);
        game.Expect("Play this stage again from the start.");
        game.Tap("PayCoin0");

        // A different map object proves that the area was loaded again and not merely rewound.
        game.Until(() => Situation.IsPlaying && Map(game) != played, seconds: 10, "the area anew");
        Assert.Equal((30, 0), (game.Balance(EResource.Coin), Map(game).currentZone));
    }

    [Fact]
    public void Finishing_a_zone_from_the_debug_console_opens_the_next_and_after_the_last_wins()
    {
        using var game = AtHome(openAreas: 1);
        OpenAdventure(game);
        EnterArea(game, "PayToken0");
        var options = new DebugOptions();

        options.FinishZone();
        // Checked straight after the call, with no frame in between: the next zone is open
        // although no key was collected.
        Assert.Equal((1, 0, false), (Map(game).currentZone, Map(game).totalCollectedKey, Map(game).zones[1].isLocked));
        options.FinishZone();
        game.Until<AdventureEndGamePanel>(seconds: 10);
    }

    [Fact]
    public void The_last_area_of_an_island_leads_the_island_map_on_to_the_next_island()
    {
        using var game = AtHome(openAreas: 6, arrange: starting => starting.SetLevel(EGameMode.Adventure, 5));
        OpenAdventure(game);
        game.Expect("Area 5");
        EnterArea(game, "PayToken0");
        int tickets = game.Balance(EResource.Ticket);
        var options = new DebugOptions();
        // The zone count is read once, before the first call. Each call finishes the current zone,
        // and the last one brings up the end panel.
        for (int zone = Map(game).zones.Count; zone > 0; zone--)
        {
            options.FinishZone();
        }

        game.Until<AdventureEndGamePanel>(seconds: 10);
        game.Until(() => Sight.Called("AdventureMap").Exists(Sight.IsControl), seconds: 10, "the way back to the island map");
        game.Tap("AdventureMap");
        game.Until<AdventureModePanel>(seconds: 20);
        game.Until("1/4 Islands", seconds: 2);
        game.Expect("Emerald Jungle");
        game.Expect("Area 6");

        // The fare of the next island's five doors.
        Assert.Equal(tickets + 5, game.Balance(EResource.Ticket));
        game.Wait(0.5);
        // The finished island's key_coral is no longer among the icons, in line with 1 of 4
        // islands done.
        Assert.Equal(["key_jungle", "key_frost", "key_ember"], KeyIcons());
    }

    [Theory]
    [InlineData("PlayNow")]
    [InlineData("Close")]
    public void The_last_area_pays_once_and_its_one_way_on_leads_to_the_main_mode(string answer)
    {
        const int Areas = 20;
        // AtHome knows the main levels for six areas, so this test sets the main level and maxTier
        // itself to have all twenty open.
        using var game = TestGame.AtHome(level: 90, arrange: starting =>
        {
            WithoutRaces(starting);
            starting.Save.playData.GetData(EGameMode.Adventure).maxTier = Areas;
            starting.SetLevel(EGameMode.Adventure, Areas);
            starting.Give(EResource.Ticket, 8);
        });
        OpenAdventure(game);
        game.Expect($"Area {Areas}");
        EnterArea(game, "PayTicket0");
        var adventure = game.Save.playData.GetData(EGameMode.Adventure);
        // Read after the ticket fare has been paid and before the win, as the base for both
        // rewards.
        var (coins, timeTokens) = (game.Balance(EResource.Coin), game.Balance(EResource.TimeToken));
        game.Solve();
        game.Until<AdventureEndGamePanel>(seconds: 60);
        game.Until("+110", seconds: 5);
        Assert.Equal(["Coin,110", "TimeToken,1"], adventure.unclaimedRewards);
        // The saved level now equals the number of areas, which means that none is left to play.
        Assert.Equal(Areas, adventure.level);

        // No area is left to name or to go on to: only the way to the main mode.
        game.Until(() => Sight.Called("PlayVellox").Exists(Sight.IsControl), seconds: 10, "the way to the main mode");
        game.Absent("Next");
        game.Absent($"Area {Areas + 1}");
        Assert.False(Sight.Called("GoOn").Exists(Sight.IsControl) || Sight.Called("AdventureMap").Exists(Sight.IsControl));

        game.Tap("PlayVellox");
        game.Until<NormalModeRedirectPanel>(seconds: 10);
        Assert.Null(Game.Controller.Playing);
        Assert.Equal((coins + 110, timeTokens + 1), (game.Balance(EResource.Coin), game.Balance(EResource.TimeToken)));
        Assert.Empty(adventure.unclaimedRewards);
        game.Expect("Level 090");
        game.Tap(answer);
        if (answer == "PlayNow")
        {
            game.UntilPlaying();
            // The label pads its number to three digits, Level 090, and the session counts from
            // zero, hence 89.
            Assert.Equal((EGameMode.Normal, 89), (game.Level.Session.GameMode, game.Level.Session.Level));
        }
        else
        {
            game.Until<HomePanel>(seconds: 10);
            game.Wait(1.5);
        }

        game.Kill();
        game.Until<HomePanel>(seconds: 30);
        Assert.Equal((coins + 110, timeTokens + 1, Areas), (game.Balance(EResource.Coin), game.Balance(EResource.TimeToken), adventure.level));
        game.Tap("Adventure");
        game.Until<AdventureModePanel>(seconds: 3);
        game.Wait(1);
        // With all areas won, the panel still opens after the restart but has nothing to play.
        Assert.False(Sight.Called("PlayArea").Exists(Sight.IsControl));
    }

    [Fact]
    public void A_kill_during_the_payout_or_in_the_middle_of_an_area_pays_nothing_twice_and_loses_nothing_paid()
    {
        using var game = AtHome(openAreas: 2);
        OpenAdventure(game);
        EnterArea(game, "PayToken0");
        int coins = game.Balance(EResource.Coin);
        game.Solve();
        game.Until<AdventureEndGamePanel>(seconds: 20);
        game.Until(() => Sight.Called("AdventureMap").Exists(Sight.IsControl), seconds: 10, "the way back to the island map");
        // Twenty frames after the tap the payout is under way, which is where the kill has to
        // fall.
        game.Tap("AdventureMap", framesAfter: 20);
        game.Kill();
        game.Until<HomePanel>(seconds: 30);
        // The full 60 coins arrive even though the payout was cut short, and they arrive once.
        Assert.Equal((coins + FirstAreaCoins, 1), (game.Balance(EResource.Coin), game.Save.playData.GetData(EGameMode.Adventure).level));

        // The greeting was already dismissed before the kill, so waiting for it again would time
        // out.
        OpenAdventure(game, greeted: true);
        EnterArea(game, "PayToken0");
        // One zone is finished but the area is not, so the kill must leave the level, the coins
        // and the unclaimed rewards as they were.
        new DebugOptions().FinishZone();
        game.Wait(1);
        game.Kill();
        game.Until<HomePanel>(seconds: 30);
        Assert.Equal((coins + FirstAreaCoins, 1), (game.Balance(EResource.Coin), game.Save.playData.GetData(EGameMode.Adventure).level));
        Assert.Empty(game.Save.playData.GetData(EGameMode.Adventure).unclaimedRewards);
    }

    [Fact]
    public void A_locked_area_shows_its_padlock_beside_its_number_not_over_it()
    {
        using var game = AtHome(openAreas: 2);
        OpenAdventure(game);
        game.Wait(1);

        var markers = game.Find<AdventureModePanel>()!.Node.SelfAndDescendants()
            .Where(node => node.Name.StartsWith("Area", StringComparison.Ordinal) && node.ActiveInHierarchy && node.Find<IslandMarker>() is not null)
            .ToList();
        var locked = markers.Where(marker => marker.SelfAndDescendants().Any(node => node.Name == "Padlock" && node.ActiveInHierarchy)).ToList();
        // Without a locked marker the loop below would check nothing and the test would pass by
        // default.
        Assert.NotEmpty(locked);
        foreach (Node marker in locked)
        {
            Label number = marker.Get<IslandMarker>().levelText;
            Rect padlock = marker.SelfAndDescendants().First(node => node.Name == "Padlock").WorldBox;
            // Compares the padlock with the centre of the number, so boxes that merely touch at
            // the edges are allowed.
            Assert.False(padlock.Contains(number.Node.WorldBox.Center), $"{marker.Name}'s padlock {padlock} covers its number {number.Node.WorldBox}");
        }
    }

    [Theory]
    [InlineData(42, "00:42")]
    [InlineData(9, "00:09")]
    [InlineData(75, "01:15")]
    [InlineData(600, "10:00")]
    [InlineData(605, "10:05")]
    public void The_key_panel_writes_the_time_left_in_minutes_and_seconds(int seconds, string shown) =>
        Assert.Equal($"Only <color=#f83033>{shown}</color> left!", AdventureKeyPanel.TimeLeft(seconds));

    /// <summary>
    /// Each axis is rounded to a step by itself. Parts of 0.34 and 0.5 give none, 0.707 gives a
    /// full one, so an exact diagonal moves along both axes while a steep 0.5 by 0.866 moves along
    /// y alone.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0)]
    [InlineData(0.94f, 0.34f, 1, 0)]
    [InlineData(0.707f, 0.707f, 1, 1)]
    [InlineData(0.5f, 0.866f, 0, 1)]
    [InlineData(-1, 0, -1, 0)]
    public void A_swipe_steps_along_the_axes_it_is_near(float x, float y, int stepX, int stepY) =>
        Assert.Equal((stepX, stepY), (ScreenMoveHandler.Step(x), ScreenMoveHandler.Step(y)));

    /// <summary>On the home screen, with the main level that opens so many areas.</summary>
    private static TestGame AtHome(int openAreas, Action<TestGame>? arrange = null) =>
        TestGame.AtHome(level: MainLevelOpening[openAreas - 1] + 1, arrange: starting =>
        {
            // For two open areas the main level is 31 + 1 = 32. The lookup allows one to six
            // areas; other counts fall outside the array.
            WithoutRaces(starting);
            starting.Save.playData.GetData(EGameMode.Adventure).maxTier = openAreas;
            // Runs last, so a test can override what was set above.
            arrange?.Invoke(starting);
        });

    // The races that open at these levels would greet the player first.
    private static void WithoutRaces(TestGame starting)
    {
        starting.Configure("LavaRace_Enable", "false");
        starting.Configure("SmartRace_Enable", "false");
    }

    /// <summary>The adventure panel, past its greeting of the areas that have opened.</summary>
    private static void OpenAdventure(TestGame game, bool greeted = false)
    {
        game.Tap("Adventure");
        game.Until<AdventureModePanel>(seconds: 3);
        // The greeting covers the panel until it is dismissed, so it is awaited when due and
        // skipped when the player has seen it.
        if (!greeted)
        {
            game.Until<AdventureNewLevelPanel>(seconds: 3);
            game.Tap("Great");
            game.UntilGone<AdventureNewLevelPanel>(seconds: 3);
        }
    }

    private void EnterArea(TestGame game, string price)
    {
        game.Tap("PlayArea");
        game.Until<AdventureMapPreviewPanel>(seconds: 3);
        game.Tap(price);
        game.UntilPlaying();
        // Waits on until the situation counts as playing too, since taps and drags sent earlier
        // could go unanswered.
        game.Until(() => Situation.IsPlaying, seconds: 10);
        PanelManager.onPanelShow += panel =>
        {
            if (panel is AdventureKeyPanel shown)
            {
                // The text is copied as the panel shows, because the panel has gone by the time
                // the test compares it.
                keyPanels.Add(shown.keyText.PlainText);
            }
        };
    }

    /// <summary>Draws the game's frames as its window does, for the pictures that a frame paints.</summary>
    private sealed class Window(TestGame game) : IDisposable
    {
        private readonly SKBitmap screen = new(540, 960);
        private readonly Renderer renderer = new();
        private SKCanvas? canvas;

        public void Draw(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                Step();
            }
        }

        /// <summary>The pictures painted anew in the frame in which a panel's content first shows.</summary>
        public int PaintedAsItOpens<T>() where T : Panel
        {
            // Gives up after 20 times the refresh rate in frames, about twenty seconds of play, so
            // a panel that never opens fails the test instead of hanging it.
            for (int frame = 0; frame < 20 * Device.RefreshRate; frame++)
            {
                Step();
                // A panel can be in the Shown list while its content is still transparent; the
                // frame that counts is the first with some alpha.
                if (PanelManager.Instance.Shown.OfType<T>().FirstOrDefault() is { contentGroup.Alpha: > 0 })
                {
                    return renderer.PaintedLastFrame.Count;
                }
            }
            throw new TimeoutException($"No {typeof(T).Name} showed.");
        }

        public void Dispose()
        {
            // The canvas draws into the bitmap, so it goes first. It is null if no frame was ever
            // drawn.
            canvas?.Dispose();
            renderer.Dispose();
            screen.Dispose();
        }

        private void Step()
        {
            // The game moves on before it is drawn, so the count belongs to the state that the
            // caller inspects next.
            game.Step();
            canvas ??= new SKCanvas(screen);
            renderer.Draw(game.Host, canvas, screen.Info.Rect);
        }
    }

    /// <summary>The island keys that the key icons on screen show, in the order of the screen's objects.</summary>
    private static string[] KeyIcons() =>
        [.. Scene.FindAll<WorldKeyItemIconUI>().Where(icon => icon.Node.ActiveInHierarchy).Select(icon => Path.GetFileName(icon.Node.Get<Image>().Sprite?.Name ?? "none"))];

    /// <summary>
    /// A plate that has dropped to -10 or below counts as removed, even while its object still
    /// exists.
    /// </summary>
    private static bool IsOnBoard(Block block) => block.Node.Position.Y > -10;

    private static void SwipeAcrossTheArea(TestGame game)
    {
        game.Drag(SwipeFrom, SwipeTo);
        game.Until(() => game.Shows("Swipe back to the open zone"), seconds: 3);
        game.Drag(SwipeTo, SwipeFrom);
        // The hint going away is not enough: the camera must also be back on the first zone before
        // the caller goes on to solve it.
        game.Until(() => !game.Shows("Swipe back to the open zone") && Map(game).zones[0].IsInView, seconds: 3);
    }
}
