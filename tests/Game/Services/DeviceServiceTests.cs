/*
 * Checks how the game reacts to the device and services around it: connection, notifications,
 * frame rate, reviews and privacy consent. A test brings a TestGame to a chosen state, changes a
 * condition such as a service, the clock or a config value, lets game time pass, and then looks at
 * panels, scheduled notifications or device values. Many waits come before a check that something
 * is absent or single, and give a late or repeated panel time to appear. Shortening them would let
 * such a test pass without proving anything.
 */
using Platform;

namespace Tests;

public class DeviceServiceTests
{
    [Fact]
    public void Losing_the_connection_blocks_play_with_one_panel_until_it_is_back()
    {
        using var game = TestGame.Idle();
        game.SetService("network", "fail");
        game.Until<InternetPanel>(seconds: 3.1);
        // Ten more seconds offline give later connection checks the chance to open a second panel,
        // which Assert.Single would catch.
        game.Wait(10);
        Assert.False(Assert.Single(Scene.FindAll<InternetPanel>()).closeBtn.Active);

        // The network is still down here, so closing the panel by force must bring back exactly
        // one.
        PanelManager.Instance.CloseAll();
        game.Wait(4);
        Assert.Single(Scene.FindAll<InternetPanel>());

        game.SetService("network", "ok");
        game.UntilGone<InternetPanel>(seconds: 2);
    }

    [Fact]
    public void One_check_still_watches_the_connection_after_the_way_home()
    {
        using var game = TestGame.InLevel(3);
        Game.Controller.Instance.LoadMenuScene();
        game.Until<HomePanel>(seconds: 10);
        game.Wait(1);
        // The change from level to menu scene must neither lose the verifier nor leave a second
        // one running.
        Assert.Single(Scene.FindAll<InternetVerifier>());

        game.SetService("network", "fail");
        game.Until<InternetPanel>(seconds: 3.1);
        game.Wait(10);
        Assert.Single(Scene.FindAll<InternetPanel>());
    }

    [Fact]
    public void The_countdown_waits_for_the_connection()
    {
        using var game = TestGame.InLevel(3);
        game.SetService("network", "fail");
        game.Until<InternetPanel>(seconds: 4);
        Assert.False(game.IsCountingDown());

        game.SetService("network", "ok");
        game.UntilGone<InternetPanel>(seconds: 2);
        Assert.True(game.IsCountingDown());
    }

    [Fact]
    public void The_strict_switch_holds_start_up_until_there_is_a_connection()
    {
        // Launch does not wait for start-up to finish, so the switch and the outage are in place
        // before the loading scene can be left.
        using var game = TestGame.Launch();
        game.Configure("InternetChecker", "true");
        game.SetService("network", "fail");
        game.Wait(20);
        game.Expect("No connection");
        Assert.Equal(SceneKey.LOADING, Scene.Name);

        game.SetService("network", "ok");
        game.UntilStarted();
    }

    /// <summary>
    /// From 23:30, one hour later is 00:30 and eight hours later is 07:30; both are night and both
    /// move to 10:30. The results 10:45 and 22:00 are allowed hours and stay as they are.
    /// </summary>
    [Theory]
    [InlineData("23:30", 8, "10:30")]
    [InlineData("23:30", 1, "10:30")]
    [InlineData("08:45", 2, "10:45")]
    [InlineData("20:00", 2, "22:00")]
    public void No_notification_fires_at_night(string now, int hoursLater, string expected)
    {
        using var game = new TestGame(new DriverOptions { Now = DateTime.Parse($"2026-03-10 {now}") });
        game.UntilStarted();

        ServiceHandler.GetService<NotificationService>().PushNotification("Title", "Text", TimeSpan.FromHours(hoursLater));

        // Only the time of day is compared, so the date of the moved notification is not covered.
        Assert.Equal(expected, $"{Assert.Single(StandIns.Current.Notifications.Scheduled).FireTime:HH:mm}");
    }

    [Fact]
    public void Reminders_are_replaced_a_minute_into_a_run_and_shown_when_due()
    {
        using var game = TestGame.Idle();
        // Reminders are scheduled after a minute of play, so 61 s is just enough to see the three
        // of them.
        game.Wait(61);
        var first = StandIns.Current.Notifications.Scheduled.ToList();
        Assert.Equal(3, first.Count);

        // After 25 hours the first reminder is due and is shown, which leaves the other two
        // scheduled.
        game.Restart(hours: 25);
        game.Until(first[0].Title, seconds: 3);
        // Still within the first minute of this run, so the old reminders have to be untouched.
        game.Wait(30);
        Assert.Equal(first[1..], StandIns.Current.Notifications.Scheduled);

        // Together with the 30 s above this passes the minute, and three reminders that were not
        // in the first list must now be there.
        game.Wait(35);
        Assert.Equal(3, StandIns.Current.Notifications.Scheduled.Except(first).Count());
    }

    /// <summary>
    /// Without the saver the configured 50 applies, with it the rate is held to 30, and an empty
    /// setting gives 60.
    /// </summary>
    [Theory]
    [InlineData(false, "50", 50)]
    [InlineData(true, "50", 30)]
    [InlineData(false, "", 60)]
    public void The_frame_rate_follows_the_present_state_within_the_battery_saver(bool saver, string inGame, int expected)
    {
        using var game = TestGame.Idle();
        game.Configure("InGameFrameRate", inGame);
        game.Configure("PauseFrameRate", "20");
        FrameRateHandler.SetBatterySaver(saver);
        var resolution = Device.Resolution;

        Messenger.Broadcast(EventKey.OnGameStateChanged, EGameState.Paused);
        game.Await(WaitingPanel.ShowAsync());
        // The state changes while the waiting panel is up. Until the panel is hidden, the rate
        // stays at 20 and the width at half; hiding it applies the state that was sent last.
        Messenger.Broadcast(EventKey.OnGameStateChanged, EGameState.InGame);
        Assert.Equal((20, resolution.Width / 2), (Device.TargetFrameRate, Device.Resolution.Width));

        WaitingPanel.Hide();
        Assert.Equal((expected, resolution), (Device.TargetFrameRate, Device.Resolution));
    }

    [Fact]
    public void The_battery_saver_switch_keeps_the_rate_of_the_home_screen()
    {
        // The rate is configured during start-up, so the home screen already opens with 40.
        using var game = TestGame.AtHome(arrange: starting => starting.Configure("MenuFrameRate", "40"));
        Assert.Equal(40, Device.TargetFrameRate);
        game.Tap("Gear");
        game.Until<SettingPanel>();

        game.Tap("BatterySwitch");
        // The saver lowers 40 to 30, and switching it off must return to 40, the home screen's own
        // rate, not to a general default.
        Assert.Equal(30, Device.TargetFrameRate);
        game.Tap("BatterySwitch");
        Assert.Equal(40, Device.TargetFrameRate);
    }

    [Theory]
    [InlineData("reviewed", true)]
    [InlineData("refused", false)]
    [InlineData("unreachable", false)]
    public void A_review_request_tells_the_truth_and_takes_its_overlay_away(string situation, bool expected)
    {
        using var game = TestGame.Idle();
        // The two failures differ: a refusal comes from a service that can be reached, while an
        // unreachable one fails as a whole. Both must end as false.
        StandIns.Current.Reviews.Refuses = situation == "refused";
        game.SetService("review", situation == "unreachable" ? "fail" : "ok");

        // The request is awaited only after the tap, because in the successful case it finishes
        // through that tap on Submit.
        var request = ReviewHandler.Request();
        if (expected)
        {
            game.Tap("Submit");
        }

        Assert.Equal(expected, game.Await(request));
        Assert.Null(WaitingPanel.Instance);
    }

    [Fact]
    public void The_rate_panel_reports_the_last_star_chosen()
    {
        using var game = TestGame.Idle();
        game.Await(RatePanel.Open());
        var panel = game.Until<RatePanel>();
        var ratings = new List<int>();
        panel.onRated = ratings.Add;
        Assert.False(panel.rateBtn.canInteract);

        game.Tap("Star4");
        game.Tap("Star2");
        // Going from four stars down to two has to clear the upper ones, so exactly two show the
        // star sprite.
        Assert.Equal(2, panel.starBtns.Count(star => star.look.GetImage().Sprite == Sprite.Named("icons/star")));
        game.Tap(panel.rateBtn);

        // One entry means that choosing a star reports nothing by itself; only the rate button
        // does, with the last choice.
        Assert.Equal([2], ratings);
    }

    /// <summary>
    /// Accept and Decline both count as an answer and differ only in what is granted. Close gives
    /// no answer, so the status stays Required.
    /// </summary>
    [Theory]
    [InlineData("Accept", ConsentStatus.Obtained, true)]
    [InlineData("Decline", ConsentStatus.Obtained, false)]
    [InlineData("Close", ConsentStatus.Required, false)]
    public void The_consent_form_shows_once_for_a_request_and_its_answer_is_kept(string choice, ConsentStatus status, bool granted)
    {
        using var game = TestGame.Idle();
        var updates = new List<ConsentStatus>();
        Messenger.AddListener<ConsentStatus>(EventKey.OnConsentUpdated, updates.Add);

        new GDPRButton().ShowDialog();
        game.Until("Your privacy");
        game.Tap(choice);
        game.Wait(3);

        game.Absent("Your privacy");
        Assert.Null(WaitingPanel.Instance);
        Assert.Equal([status], updates);
        // The kill comes before the status is read, so the answer has to survive the end of the
        // process.
        game.Kill();
        Assert.Equal((status, granted), (Outside.Consent.Status, Outside.Consent.IsGranted));
    }

    /// <summary>
    /// In the first case the service works but has no form outside test mode, which is announced
    /// once. In the second the service itself fails, and no such notice is sent.
    /// </summary>
    [Theory]
    [InlineData(false, "ok", 1)]
    [InlineData(true, "fail", 0)]
    public void A_consent_request_that_finds_no_form_ends_without_its_overlay(bool testMode, string condition, int unavailable)
    {
        using var game = TestGame.Idle();
        ServiceHandler.GetService<GDPRService>().testMode = testMode;
        game.SetService("consent", condition);
        int notices = 0;
        Messenger.AddListener(EventKey.OnConsentUnavailable, () => notices++);

        new GDPRButton().ShowDialog();
        game.Wait(3);

        game.Absent("Your privacy");
        Assert.Null(WaitingPanel.Instance);
        Assert.Equal(unavailable, notices);
    }

    /// <summary>
    /// Level 6 is the last one here after which consent is asked; a win at level 7 no longer leads
    /// to it.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void Consent_is_asked_after_an_early_win_and_never_before(int level, bool isAsked)
    {
        using var game = TestGame.Started(game => game.SetLevel(EGameMode.Normal, level));
        // Level 1 goes straight into play, while higher levels stop at the home screen and need
        // the tap.
        if (level > 1)
        {
            game.Tap("Play");
        }
        game.UntilPlaying();
        game.Wait(6);
        game.Absent("Your privacy");

        new DebugOptions().FinishLevel();
        game.Until(() => game.Save.progressData.totalWinOfDay == 1, seconds: 30);

        // It waits for the home screen, rather than cover the win panel or the next level.
        game.Wait(6);
        game.Absent("Your privacy");
        Game.Controller.Instance.LoadMenuScene();
        game.Until<HomePanel>(seconds: 10);
        // Two seconds are enough for an expected form. Where none may come, the longer wait gives
        // a late one time to show.
        game.Wait(isAsked ? 2 : 6);

        Assert.Equal(isAsked, game.Shows("Your privacy"));
    }
}
