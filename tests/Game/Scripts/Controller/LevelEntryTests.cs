/*
 * Checks how levels are entered: with files that fail to load, with start requests that come twice
 * or during another level, and with banners and offers in the way. The tests swap level rows
 * through QuickLevel or call the controller directly, then play on to prove that the game is still
 * usable. Expected errors are announced to the test game first. The last test covers leaving a
 * level by a loss, and what that does to a running lava race.
 */
namespace Tests;

public class LevelEntryTests
{
    [Theory]
    [InlineData("absent")]
    [InlineData("torn")]
    public void A_level_file_that_cannot_be_loaded_is_named_in_an_error_and_the_base_pack_stands_in(string board)
    {
        using var game = QuickLevel.Start("quick;quick", arrange: game =>
        {
            game.ExpectError($"levels/{board}.json");
            game.Configure("LevelPack", "Pack1");
            // Both rounds of level 2 are broken in the configured pack only, so each can fall back
            // on the "quick" board of the base row.
            QuickLevel.Replace(game, 2, $"{board};{board}", "Pack1");
        });

        game.PullTheBolt();
        game.Until<LevelClearPanel>(seconds: 5);
        game.UntilPlaying();
        game.PullTheBolt();
        game.Until<EndGamePanel>(seconds: 5);
        // One error for each of the two rounds, so the second failure is reported as well.
        Assert.Equal(2, game.Errors.Count);
    }

    [Fact]
    public void A_round_with_nothing_to_fall_back_on_leads_home_with_the_screen_usable()
    {
        // The first round is playable and the second is not, and no other pack offers a board for
        // it. The round fails in the middle of a level.
        using var game = QuickLevel.Start("quick;torn", arrange: game =>
        {
            game.ExpectError("levels/torn.json");
            game.ExpectError("has no map");
        });
        game.PullTheBolt();
        game.Until<HomePanel>(seconds: 10);

        // Now the whole level is broken and is entered from home, so the home panel has to go and
        // come back by itself.
        QuickLevel.Replace(game, 2, "torn");
        game.Tap("Level 002");
        game.UntilGone<HomePanel>(seconds: 5);
        game.Until<HomePanel>(seconds: 10);

        // With a good row in place the same button must start the level, which shows that the
        // failures left nothing blocking the screen.
        QuickLevel.Replace(game, 2, "quick");
        game.Tap("Level 002");
        game.UntilPlaying();
    }

    [Fact]
    public void A_first_level_that_cannot_be_built_is_tried_once_and_then_leaves_the_player_at_home()
    {
        using var game = TestGame.Launch(QuickLevel.Register);
        game.ExpectError("levels/torn.json");
        game.ExpectError("has no map");
        QuickLevel.Replace(game, 1, "torn");

        game.Until(() => Situation.IsAtHome, seconds: 30);

        // The row is replaced in the running game, so Play has to load the level afresh rather
        // than stay with the earlier failure.
        QuickLevel.Replace(game, 1, "quick");
        game.Tap("Play");
        game.UntilPlaying();
    }

    [Fact]
    public void A_level_asked_for_twice_starts_once_even_when_no_game_time_has_passed()
    {
        using var game = TestGame.Launch();
        // At a hundredth of the normal speed, loading takes hardly any game time, so a delay
        // measured in game time cannot be what keeps the two starts apart.
        Time.Scale = 0.01f;
        game.Until(() => Scene.Name == SceneKey.MENU, seconds: 300);
        var prepared = 0;
        Messenger.AddListener(EventKey.OnLevelPrepared, () => prepared++);

        // Neither call is awaited, so the second comes before the first has finished.
        Game.Controller.Instance.StartMainLevel().Forget();
        Game.Controller.Instance.StartMainLevel().Forget();
        game.Until(Game.Controller.Instance.IsGameLoaded, seconds: 5);
        Assert.True(Time.Now < 2);
        Time.Scale = 1;
        game.UntilPlaying();

        // Inactive controllers are counted too, so a second level that was built and merely hidden
        // would show up.
        Assert.Equal((1, 1), (prepared, Scene.FindAll<GameController>(includeInactive: true).Count));
    }

    [Fact]
    public void A_level_started_from_within_another_replaces_it()
    {
        using var game = QuickLevel.Start();
        var first = game.Level;

        Game.Controller.Instance.StartMainLevel().Forget();
        game.Until(() => first.IsDestroyed, seconds: 5);
        game.UntilPlaying();
        game.PullTheBolt();

        game.Until<EndGamePanel>(seconds: 5);
        // The player was on level 2 and the win moves on to 3. The replaced level must not add a
        // step of its own.
        Assert.Equal(3, GlobalProperty.CurrentMainLevel);
    }

    [Fact]
    public void The_hard_banner_follows_the_row_being_played_not_the_level_number()
    {
        using var game = TestGame.Idle();
        // The session's level number, 9999, has nothing to do with this row, so the banner can
        // only come from the row itself.
        var row = new LevelEntity { Maps = { [LevelEntity.BASE] = LevelEntity.MapData.Parse("quick,1") } };
        var package = new PreStartPackage(new LevelSession { GameMode = EGameMode.DailyChallenge, Level = 9999, LevelEntity = row });

        Messenger.Broadcast(EventKey.OnLevelPreStart, package);

        game.Until<ExtremeLevelPanel>(seconds: 1);
        // The start of the level waits on this task, which stays open while the banner is shown
        // and completes afterwards.
        Assert.False(package.Task.IsCompleted);
        game.Await(package.Task);
    }

    [Theory]
    [InlineData("Buy")]
    [InlineData("Cancel")]
    [InlineData("Close")]
    public void Ad_offers_taken_over_the_hard_banner_of_a_level_started_over_leave_one_game_panel_and_the_level_running(string answer)
    {
        using var game = TestGame.AtHome(level: 25);
        game.Until(() => IAPService.Default.IsInitialized);
        game.SetLevel(EGameMode.Normal, 20);
        game.Restart();
        game.Until<HomePanel>(seconds: 20);
        game.Wait(2);
        game.Tap("Play");
        game.UntilPlaying();
        game.Tap("Restart");
        game.Tap("Start Over");
        game.Until<ExtremeLevelPanel>(seconds: 20);

        // Taps the place on the screen where the button is, while the hard banner is still up.
        game.TapAt(Sight.ScreenPoint(Sight.Called("RemoveBanner").Single()));
        game.Until<RemoveAdOfferPanel>(seconds: 2);
        game.Tap("72 hours");
        game.Wait(0.5);
        game.Tap(answer);
        game.Escape();
        game.Wait(3);

        Assert.True(Situation.IsPlaying);
        // The level goes on starting behind the offer, so a game panel opened twice would be found
        // here.
        Assert.Single(Sight.OpenPanels().OfType<GamePanel>());
    }

    [Theory]
    [InlineData(EGameMode.Normal, false)]
    [InlineData(EGameMode.HighIQ, true)]
    public void Only_a_loss_in_the_main_mode_forfeits_the_lava_race(EGameMode mode, bool stillRacing)
    {
        using var game = QuickLevel.Start();
        game.ExpectError(Key.LavaRacePanel);
        game.Configure("LavaRace_Enable", "true");
        game.Save.lavaRaceData.ActiveNewRace();
        game.Save.lavaRaceData.StartNewRace();
        // The mode is changed only after the start, so both rows lose the same level and differ in
        // nothing but the mode.
        game.Level.Session.GameMode = mode;

        game.Await(game.Level.Lose(ELoseReason.Bomb));

        Assert.Equal(stillRacing, LavaRaceHandler.IsInLavaRace());
    }
}
