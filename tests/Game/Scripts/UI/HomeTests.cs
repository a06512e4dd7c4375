/*
 * Walks through the home screen as a player meets it: whether it appears at all, what its buttons
 * open, how Play starts a level, and how settings and themes are kept. Each test starts its own
 * game, acts mostly by tapping captions, and then checks the panels shown, the saved values or the
 * messages sent. Where a tap has to finish its animation first, a number of frames is passed with
 * it. The theme tests come home a second time after switching the holiday on, since the choice is
 * asked for on the way home.
 */
using Content;

namespace Tests;

public sealed class HomeTests
{
    [Fact]
    public void A_new_player_goes_straight_into_the_first_level()
    {
        using var game = TestGame.Started();
        game.UntilPlaying();
        Assert.Null(HomePanel.Instance);
    }

    [Fact]
    public void An_outdated_build_shows_only_the_way_to_the_store()
    {
        // The configured latest version is ahead of the build's 1.0.0, which makes this build
        // outdated.
        using var game = TestGame.Started(game => game.Configure("LatestVersion", "2"));
        game.Wait(3);
        game.Tap("Update");
        game.Expect("details?id=example.vellox");
        game.Expect("Please update to the latest version.");
        Assert.Null(Game.Controller.Playing);
        Assert.Null(HomePanel.Instance);
    }

    [Fact]
    public void Each_return_home_is_announced_with_its_number()
    {
        List<int> loads = [];
        // The listener is added while the game is being arranged, so that it hears the first load,
        // and as permanent, so that it still hears the one after the menu scene is loaded again.
        using var game = TestGame.AtHome(arrange: _ => Messenger.AddListener<int>(EventKey.OnHomeLoaded, loads.Add, permanent: true));
        Game.Controller.Instance.LoadMenuScene();
        game.Wait(5);
        // Numbers start at 0: the arrival is 0 and the return is 1.
        Assert.Equal([0, 1], loads);
    }

    [Theory]
    [InlineData(7, "Level 007", false)]
    [InlineData(5000, "Random Level", true)]
    public void Two_taps_on_play_start_one_level(int level, string caption, bool isRandom)
    {
        // With the race off, its invitation cannot cover the Play button.
        using var game = TestGame.AtHome(level, starting => starting.Configure("LavaRace_Enable", "false"));
        game.Expect(caption);
        // Only 2 frames pass before the second tap, so it lands while the first is still being
        // carried out. A second controller in the scene would mean that two levels had started.
        game.Tap(caption, framesAfter: 2);
        game.Tap(caption);
        game.UntilPlaying();
        Assert.Single(Scene.FindAll<GameController>());
        Assert.Equal(isRandom, game.Level.Session.isRandomLevel);
        Assert.False(game.Shows<HomePanel>());
    }

    [Fact]
    public void Without_a_life_play_offers_one_and_buying_it_starts_the_level()
    {
        using var game = TestGame.AtHome();
        // Uses up the lives, so that Play has to make its offer; the coins given next pay for it.
        LifeService.Default.ConsumeLife(5);
        game.Give(EResource.Coin, 5000);
        game.Tap("Play", framesAfter: 60);
        Assert.Null(Game.Controller.Playing);

        game.Tap(game.Until<MoreLifePanel>().Node.FindBelow<PurchaseWithResourceButton>()!);
        game.UntilPlaying();
    }

    [Fact]
    public void A_panel_showing_its_own_balances_over_the_home_takes_the_place_of_the_homes_dimmed_ones()
    {
        using var game = TestGame.AtHome();
        LifeService.Default.ConsumeLife(5);
        HomePanel home = game.Until<HomePanel>();
        // Reads the opacity of the home's own counter for one resource: 1 is visible, 0 is hidden.
        // Single fails if the home has none or two of a kind.
        float Shown(EResource resource) => home.Node.FindAllBelow<CurrencyView>()
            .Single(view => view.Type == resource).Node.Get<AlphaGroup>().Alpha;

        game.Tap("Play", framesAfter: 60);
        MoreLifePanel offer = game.Until<MoreLifePanel>();
        // One more frame lets the counters follow the panel that has just come or gone.
        game.Step();
        // The offer brings its own lives and coins, so the home's two are hidden, while tickets,
        // which it does not show, stay visible.
        Assert.Equal((0f, 0f, 1f), (Shown(EResource.Life), Shown(EResource.Coin), Shown(EResource.Ticket)));

        offer.Close();
        game.Until(() => !game.Shows<MoreLifePanel>());
        game.Step();
        Assert.Equal((1f, 1f, 1f), (Shown(EResource.Life), Shown(EResource.Coin), Shown(EResource.Ticket)));
    }

    [Theory]
    [InlineData("CoinCounter", nameof(ShopPanel))]
    [InlineData("Shop", nameof(ShopPanel))]
    [InlineData("VIP", nameof(ShopPanel))]
    [InlineData("Store", nameof(StorePanel))]
    [InlineData("Gallery", "GalleryPanel")]
    [InlineData("RemoveAdOffer", nameof(RemoveAdOfferPanel))]
    [InlineData("Rank", nameof(PlayerNameEditPanel))]
    [InlineData("Gear/Gift code", nameof(RedeemGiftCodePanel))]
    [InlineData("Gear/Rate us", nameof(RatePanel))]
    public void Every_button_leads_somewhere(string taps, string panel)
    {
        using var game = TestGame.AtHome();
        // A slash separates taps made one after the other: "Gear/Gift code" opens the settings
        // first and then taps the entry in them.
        Array.ForEach(taps.Split('/'), button => game.Tap(button, framesAfter: 40));
        game.Until(panel, seconds: 3);
    }

    /// <summary>
    /// The player is at level 7. Unlock 10 with no visible level hides the button, and a visible
    /// level of 5 shows it locked. Unlock 7 is already open, so the bound is inclusive, and an
    /// empty unlock level is open too. A null answer stands for hidden.
    /// </summary>
    [Theory]
    [InlineData("10", "", "", null)]
    [InlineData("10", "5", "Lv.7/10 to unlock Race", "Reach level 10 to unlock")]
    [InlineData("7", "", "Race", "opened")]
    [InlineData("", "", "Race", "opened")]
    public void A_feature_is_hidden_locked_or_open_by_level(string unlock, string visible, string caption, string? answer)
    {
        using var game = TestGame.Idle(game => game.SetLevel(EGameMode.Normal, 7));
        var feature = new ProbeFeature { LevelUnlock = new("", unlock), VisibleLevel = new("", visible) };
        game.Place(Widgets.Feature(feature, "trophy", "Race"));
        Assert.Equal(answer is not null, feature.Node.Active);
        if (answer is not null)
        {
            Assert.Equal(caption, feature.Texts().Replace('\n', ' '));
            game.Tap(feature);
            // A locked button answers with the level to reach, an open one with the word that
            // ProbeFeature says when selected.
            game.Until(answer, seconds: 1);
        }
    }

    [Fact]
    public void The_switches_of_the_settings_outlast_a_restart()
    {
        using var game = TestGame.AtHome();
        game.Tap("Gear", framesAfter: 40);
        game.Tap("SoundSwitch");
        game.Tap("MusicSwitch");
        // Music is flipped twice and must end ON, while the switches tapped once must end up
        // changed. A restart that simply reset them would therefore show.
        game.Tap("MusicSwitch");
        game.Tap("VibrationSwitch");
        game.Tap("BatterySwitch");

        game.Restart();
        game.UntilStarted();
        game.Tap("Gear", framesAfter: 40);
        Assert.StartsWith("Sound OFF Music ON Vibration OFF Battery saver ON", game.Until<SettingPanel>().Texts());
        game.Expect("Version 1.0.0-1");
    }

    [Fact]
    public void A_switch_snaps_when_flipped_until_the_sound_is_off()
    {
        using var game = TestGame.AtHome();
        game.Tap("Gear", framesAfter: 40);
        List<string> played = [];
        Audio.Played += (clip, _) => played.Add(clip.Name);
        game.Tap("MusicSwitch");
        game.Tap("SoundSwitch");
        game.Tap("SoundSwitch");
        // Three flips but two snaps, because the sound goes off and on again along the way.
        Assert.Equal(2, played.Count(name => name == "toggle"));
    }

    /// <summary>
    /// In the first case OK with nothing marked does nothing, and then Sweets replaces Winter. In
    /// the second, Winter is marked and unmarked, so OK is again without effect and only keeping
    /// the workshop moves on, which stores Default and not NotSet.
    /// </summary>
    [Theory]
    [InlineData("OK/Winter/Sweets/OK", ETheme.Valentine, "backgrounds/candy")]
    [InlineData("Winter/Winter/OK/Keep the workshop", ETheme.Default, "backgrounds/default")]
    public void A_holiday_asks_for_a_theme_before_the_home_screen_and_its_end_drops_it(string taps, ETheme theme, string background)
    {
        using var game = TestGame.AtHome(level: 12);
        ComeHome(isHoliday: true);
        foreach (string button in taps.Split('/'))
        {
            // Checked before each tap, the last one included, so the home screen must hold back
            // until a choice has really been made.
            Assert.False(game.Shows<HomePanel>());
            game.Tap(button, framesAfter: 40);
        }

        game.Until<HomePanel>(seconds: 1);
        Assert.Equal((theme, Sprite.Named(background)), (GlobalProperty.Theme, Scene.Find<GameBackGround>()!.backGroundImg.Sprite));

        ComeHome(isHoliday: false);
        // At level 12, where the choice is offered, coming home after the holiday clears the
        // theme.
        Assert.Equal(ETheme.NotSet, GlobalProperty.Theme);

        // Below the level of the choice, the end of a holiday leaves a theme alone.
        game.SetLevel(EGameMode.Normal, 5);
        GlobalProperty.Theme = theme;
        ComeHome(isHoliday: false);
        Assert.Equal(theme, GlobalProperty.Theme);

        // Sets the holiday switch before loading the menu, because the load is what acts on it,
        // and then waits for the scene and its panels to come.
        void ComeHome(bool isHoliday)
        {
            game.Configure("EventHolliday_Enable", $"{isHoliday}");
            Game.Controller.Instance.LoadMenuScene();
            game.Wait(4);
        }
    }

    [Fact]
    public void Marking_a_theme_unmarks_the_other_unmarking_it_greys_the_confirm_and_a_confirm_stores_it_once()
    {
        using var game = TestGame.AtHome(level: 12);
        game.Configure("EventHolliday_Enable", "true");
        Game.Controller.Instance.LoadMenuScene();
        var panel = game.Until<ChooseThemePanel>(seconds: 5);
        game.Wait(1);
        ThemeOption Option(ETheme theme) => panel.themeOptions.Single(option => option.theme == theme);
        var (winter, sweets) = (Option(ETheme.Christmas1), Option(ETheme.Valentine));

        game.Tap("Winter", framesAfter: 20);
        game.Tap("Sweets", framesAfter: 20);
        // Sweets has taken the mark from Winter, and the grey confirm image is inactive as long as
        // one theme is marked.
        Assert.Equal((false, true, false), (winter.IsMarked, sweets.IsMarked, panel.grayOkImg.Node.ActiveInHierarchy));
        game.Tap("Sweets", framesAfter: 20);
        Assert.True(panel.grayOkImg.Node.ActiveInHierarchy);
        game.Tap("OK", framesAfter: 20);
        // The tap on the greyed OK must leave the theme unset and the panel open for the next
        // choice.
        Assert.Equal(ETheme.NotSet, GlobalProperty.Theme);

        int updates = 0;
        Messenger.AddListener<ETheme>(EventKey.OnThemeUpdated, _ => updates++);
        game.Tap("Winter", framesAfter: 20);
        game.Tap("OK", framesAfter: 40);
        // One update from one confirm; a count of 2 would mean that the theme was stored or
        // announced twice.
        Assert.Equal((ETheme.Christmas1, 1), (GlobalProperty.Theme, updates));
    }

    /// <summary>
    /// The smallest concrete feature button: its notice makes a selection visible on screen, so a
    /// test can tell an open button from a locked one.
    /// </summary>
    private sealed class ProbeFeature : GameFunctionButton
    {
        protected override void OnSelected() => QuickNoticePopUp.Say("opened");
    }
}
